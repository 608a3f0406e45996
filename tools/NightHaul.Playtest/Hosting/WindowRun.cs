namespace NightHaul.Playtest.Hosting;

/// <summary>How a run in the window ended: the host's exit code and the errors logged meanwhile.</summary>
internal sealed record WindowRun(int ExitCode, int ErrorCount, string? FirstError)
{
    public bool Succeeded => ExitCode == 0 && ErrorCount == 0;

    public string Reason =>
        FirstError is { } error ? error
        : ExitCode != 0 ? $"the window closed with exit code {ExitCode}"
        : "ok";
}
