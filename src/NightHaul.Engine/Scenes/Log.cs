namespace NightHaul.Engine;

/// <summary>
/// The engine's log. Diagnostics go here and nowhere else; sinks decide where they end up. Errors are counted, so
/// tests and playtests can fail a run on any unexpected one.
/// </summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = [];
    private static readonly Lock gate = new();

    /// <summary>Errors logged since the last <see cref="ResetCounts"/>.</summary>
    public static int ErrorCount { get; private set; }

    public static int WarningCount { get; private set; }

    /// <summary>The most recent error, for a failure report.</summary>
    public static string? LastError { get; private set; }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (gate)
            sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (gate)
            sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error, naming where it happened.</summary>
    public static void Exception(Exception exception, string where) =>
        Write(LogLevel.Error, $"{exception.GetType().Name} in {where}: {exception.Message}\n{exception.StackTrace}");

    public static void ResetCounts()
    {
        lock (gate)
        {
            ErrorCount = 0;
            WarningCount = 0;
            LastError = null;
        }
    }

    private static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] targets;
        lock (gate)
        {
            if (level == LogLevel.Error)
            {
                ErrorCount++;
                LastError = message;
            }
            else if (level == LogLevel.Warning)
                WarningCount++;
            targets = [.. sinks];
        }
        foreach (var sink in targets)
            sink(level, message);
    }
}
