namespace NightHaul.Engine;

/// <summary>
/// Counts the errors logged while it is open and keeps the first of them, so a host can fail a run on any error
/// and say which. Dispose it to stop listening.
/// </summary>
public sealed class LogWatch : IDisposable
{
    /// <summary>How many messages are kept; the count goes on past them.</summary>
    private const int Kept = 20;

    private readonly List<string> errors = [];
    private readonly Lock gate = new();
    private int dropped;

    public LogWatch() => Log.AddSink(Collect);

    public int ErrorCount
    {
        get
        {
            lock (gate)
                return errors.Count + dropped;
        }
    }

    /// <summary>The first errors, oldest first.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (gate)
                return [.. errors];
        }
    }

    /// <summary>The first line of the first error, for a one-line report.</summary>
    public string? FirstError
    {
        get
        {
            lock (gate)
                return errors.Count > 0 ? FirstLine(errors[0]) : null;
        }
    }

    /// <summary>A message's first line: an exception's message without its stack.</summary>
    public static string FirstLine(string message) => message.Split('\n', 2)[0];

    public void Dispose() => Log.RemoveSink(Collect);

    private void Collect(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (gate)
        {
            if (errors.Count < Kept)
                errors.Add(message);
            else
                dropped++;
        }
    }
}
