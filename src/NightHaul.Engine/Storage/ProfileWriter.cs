using System.Diagnostics;

namespace NightHaul.Engine;

/// <summary>
/// Writes profile snapshots on a background thread, so the main thread never waits for the disk. Only the newest
/// snapshot matters: one handed over while another is waiting replaces it. A failed write is logged and tried again,
/// at once for a flush and otherwise after a growing pause.
/// </summary>
internal sealed class ProfileWriter(Action<byte[]> write, string what)
{
    private static readonly TimeSpan FirstRetry = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan LongestRetry = TimeSpan.FromSeconds(5);

    // Monitor.Wait needs a plain object rather than a Lock.
    private readonly object gate = new();
    private Thread? thread;
    private byte[]? pending;
    private long pendingGeneration;
    private long writtenGeneration;
    private long attempts;
    private int failuresInRow;
    private long retryAt;
    private bool urgent;
    private bool stopping;

    /// <summary>Hands over the newest snapshot; the caller keeps no reference to it.</summary>
    public void Submit(byte[] snapshot)
    {
        lock (gate)
        {
            pending = snapshot;
            pendingGeneration++;
            thread ??= StartThread();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Waits until everything handed over is on disk; true when it is. A write that fails while waiting ends the
    /// wait with false, and the writer keeps trying.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        long deadline = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        lock (gate)
        {
            long target = pendingGeneration;
            long attemptsBefore = attempts;
            urgent = true;
            Monitor.PulseAll(gate);
            while (writtenGeneration < target)
            {
                if (attempts > attemptsBefore && failuresInRow > 0)
                    return false;
                long left = deadline - Stopwatch.GetTimestamp();
                if (left <= 0)
                    return false;
                Monitor.Wait(gate, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency));
            }
            return true;
        }
    }

    /// <summary>Makes one last attempt at anything unwritten and ends the thread.</summary>
    public void Stop(TimeSpan timeout)
    {
        Thread? running;
        lock (gate)
        {
            stopping = true;
            urgent = true;
            running = thread;
            Monitor.PulseAll(gate);
        }
        running?.Join(timeout);
    }

    private Thread StartThread()
    {
        var started = new Thread(Run) { IsBackground = true, Name = "Profile writer" };
        started.Start();
        return started;
    }

    private void Run()
    {
        while (TakeNext(out byte[] snapshot, out long generation))
        {
            Exception? error = null;
            try
            {
                write(snapshot);
            }
            catch (Exception e)
            {
                error = e;
            }
            if (!Finish(generation, error))
                return;
        }
    }

    private bool TakeNext(out byte[] snapshot, out long generation)
    {
        lock (gate)
        {
            while (true)
            {
                if (pending is null)
                {
                    if (stopping)
                        break;
                    Monitor.Wait(gate);
                    continue;
                }
                long wait = urgent ? 0 : retryAt - Stopwatch.GetTimestamp();
                if (wait <= 0)
                {
                    urgent = false;
                    snapshot = pending;
                    generation = pendingGeneration;
                    return true;
                }
                Monitor.Wait(gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
            }
        }
        snapshot = [];
        generation = 0;
        return false;
    }

    /// <summary>Records the outcome of one attempt; false when the thread should end.</summary>
    private bool Finish(long generation, Exception? error)
    {
        lock (gate)
        {
            attempts++;
            if (error is null)
            {
                writtenGeneration = generation;
                if (pendingGeneration == generation)
                    pending = null;
                if (failuresInRow > 0)
                    Log.Info($"Saved {what} again after {failuresInRow} failed attempts");
                failuresInRow = 0;
            }
            else
            {
                failuresInRow++;
                var pause = TimeSpan.FromTicks(Math.Min(FirstRetry.Ticks << Math.Min(failuresInRow - 1, 16), LongestRetry.Ticks));
                retryAt = Stopwatch.GetTimestamp() + (long)(pause.TotalSeconds * Stopwatch.Frequency);
                if (failuresInRow == 1)
                    Log.Error($"Could not save {what}; trying again: {error.GetType().Name}: {error.Message}");
                if (stopping)
                    Log.Error($"Gave up saving {what} on closing: {error.Message}");
            }
            Monitor.PulseAll(gate);
            return !(stopping && error is not null);
        }
    }
}
