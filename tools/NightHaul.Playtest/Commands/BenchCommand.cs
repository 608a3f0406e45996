using System.Diagnostics;
using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Playtest.Hosting;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Commands;

/// <summary>
/// Measures the game's speed in its busiest fight, and its memory over many scene changes. Measures what can be measured of the game's speed and memory and reports it. It never fails on a slow
/// machine: only an error in the game fails it. A figure that cannot be had in this build is reported as null.
/// </summary>
internal static class BenchCommand
{
    /// <summary>Frames before the timing starts: the crew has walked in and the enemies have reached it.</summary>
    private const int WarmUpFrames = 300;
    private const int CrowdFactor = 4;
    private const int TimedFrames = 1200;
    private const int GrowthFromChange = 10;
    private const int GrowthToChange = 60;

    /// <summary>
    /// As many changes again after the growth is measured, and on to the next change that opens the same scene as
    /// the 60th did: memory that keeps climbing shows here too, and not the size of another scene.
    /// </summary>
    private const int LateFromChange = 120;
    private const int FramesPerQuality = 90;
    private const int QualityLevels = 8;
    private const double Megabyte = 1024 * 1024;

    public static int Run(PlaytestContext playtest)
    {
        double? simMs4x = null;
        // A game without the fight (a test's) is measured on its first scene, and not crowded.
        int? fight = playtest.Game().Catalog.TryGet(BenchFight.BuildIndex, out _) ? BenchFight.BuildIndex : null;
        var host = playtest.Headless(fight);
        double startMs = SinceProcessStart(host);
        playtest.Progress($"bench: first frame {startMs:0} ms after the process started");

        var (simMs, simP99Ms, allocBytes) = Simulate(host);
        playtest.Progress($"bench: one frame of '{host.SceneName}' takes {simMs:0.000} ms (p99 {simP99Ms:0.000}), {allocBytes:0} bytes");

        var (growthMb, lateGrowthMb, changes) = ChangeScenes(host);
        double sceneChangeMs = host.World.SlowestSceneChangeMs;
        playtest.Progress(
            $"bench: slowest of {changes} scene changes {sceneChangeMs:0.0} ms; memory grew {growthMb:0.0} MB from change {GrowthFromChange} to {GrowthToChange}, {lateGrowthMb:0.0} MB from then to {changes}"
        );
        var measured = host.Result();
        host.Dispose();
        if (!measured.Succeeded)
            return playtest.Finish(new FailureReport(playtest.Fail(measured)), false);

        if (fight is not null)
        {
            using var crowd = Crowded(playtest);
            var (crowdedMs, _, _) = Simulate(crowd);
            playtest.Progress($"bench: with {CrowdFactor} times the enemies a frame takes {crowdedMs:0.000} ms");
            if (crowd.Failed)
                return playtest.Finish(new FailureReport(playtest.Fail(crowd.Result())), false);
            simMs4x = crowdedMs;
        }

        var (frameMs, failure) = DrawnFrames(playtest, fight);
        if (failure is not null)
            return playtest.Finish(new FailureReport(failure), false);
        using var process = Process.GetCurrentProcess();
        var report = new BenchReport(
            Round(simMs),
            Round(simP99Ms),
            simMs4x is { } crowded ? Round(crowded) : null,
            Round(allocBytes),
            frameMs,
            Round(startMs),
            Round(sceneChangeMs),
            Round(process.PeakWorkingSet64 / Megabyte),
            Round(growthMb),
            Round(lateGrowthMb)
        );
        return playtest.Finish(report, true);
    }

    /// <summary>Runs the first frame and measures it from the moment the process started.</summary>
    private static double SinceProcessStart(HeadlessHost host)
    {
        host.Step();
        using var process = Process.GetCurrentProcess();
        return (TimeProvider.System.GetUtcNow() - process.StartTime.ToUniversalTime()).TotalMilliseconds;
    }

    /// <summary>The same fight with four times the enemies standing.</summary>
    private static HeadlessHost Crowded(PlaytestContext playtest)
    {
        var setup = playtest.Game() with { Catalog = BenchFight.Alone(BenchFight.Enemies * CrowdFactor), FirstScene = 0 };
        return new HeadlessHost(setup, playtest.Options.Fps, playtest.Options.Seed);
    }

    /// <summary>Median and 99th percentile of a frame without drawing, and the mean bytes it allocates.</summary>
    private static (double median, double p99, double allocBytes) Simulate(HeadlessHost host)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            host.Step();
        var times = new double[TimedFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < TimedFrames; i++)
        {
            long started = Stopwatch.GetTimestamp();
            host.Step();
            times[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        double bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)TimedFrames;
        Array.Sort(times);
        return (times[times.Length / 2], times[(int)(times.Length * 0.99)], bytes);
    }

    /// <summary>
    /// Goes round the scenes; returns how much resident memory grew between two late scene changes, how much more it
    /// grew from the later of them to the last change, which opens the same scene, and how many changes there were.
    /// </summary>
    private static (double growth, double lateGrowth, int changes) ChangeScenes(HeadlessHost host)
    {
        var scenes = host.World.Catalog.All.Select(s => s.BuildIndex).ToArray();
        int lastChange = LateFromChange + ((GrowthToChange - LateFromChange) % scenes.Length + scenes.Length) % scenes.Length;
        double from = 0;
        double to = 0;
        double last = 0;
        for (int change = 1; change <= lastChange && !host.Failed; change++)
        {
            host.World.LoadScene(scenes[change % scenes.Length]);
            host.Step();
            host.Step();
            if (change == GrowthFromChange)
                from = SettledResidentMb();
            if (change == GrowthToChange)
                to = SettledResidentMb();
            if (change == lastChange)
                last = SettledResidentMb();
        }
        return (to - from, last - to, lastChange);
    }

    private static double SettledResidentMb()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / Megabyte;
    }

    /// <summary>
    /// Median whole-frame milliseconds at each quality level, in the window; null when no window can be had. An
    /// error logged in the window fails the bench as it would a headless run.
    /// </summary>
    private static (IReadOnlyList<double>? frameMs, Failure? failure) DrawnFrames(PlaytestContext playtest, int? scene)
    {
        var samples = Enumerable.Range(0, QualityLevels).Select(_ => new List<double>()).ToArray();
        int level = 0;
        int skipped = 0;
        using var self = Process.GetCurrentProcess();
        TimeSpan busySince = TimeSpan.Zero;
        var run = playtest.InWindow(
            firstScene: scene,
            fixedFps: null,
            (world, frame) =>
            {
                // Until the fight is on, nothing is measured.
                if (skipped++ < WarmUpFrames)
                    return true;
                world.Graphics.QualityLevel = level;
                // The first frames at a level still pay for its change.
                if (samples[level].Count < FramesPerQuality)
                {
                    if (samples[level].Count == 0)
                        busySince = Busy(self);
                    samples[level].Add(frame.FrameMilliseconds);
                }
                else
                {
                    // With --film, the fight as drawn at each level, taken after its timing.
                    if (playtest.Options.Film is { } film)
                    {
                        Directory.CreateDirectory(film);
                        frame.SaveScreenshot(Path.Combine(film, $"bench-level-{level}.png"));
                    }
                    // Processor time over all threads, the rasteriser's included: steadier than the clock on a busy machine.
                    double busyMs = (Busy(self) - busySince).TotalMilliseconds / FramesPerQuality;
                    playtest.Progress(
                        $"bench: level {level} sends {frame.DrawCalls} draw calls of {frame.Triangles} triangles; {busyMs:0.0} ms of processor time a frame"
                    );
                    if (++level == QualityLevels)
                        return false;
                }
                return true;
            }
        );
        if (run.ErrorCount > 0)
            return (null, playtest.Fail(run.Reason, World.Current?.ActiveScene?.Name ?? "(none)", Time.Elapsed));
        if (!run.Succeeded || level < QualityLevels)
        {
            playtest.Progress($"bench: no drawn frames measured ({run.Reason})");
            return (null, null);
        }
        return ([.. samples.Select(s => Round(Median(s.Skip(s.Count / 10).ToList())))], null);
    }

    private static TimeSpan Busy(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }

    private static double Round(double value) => Math.Round(value, 3);
}
