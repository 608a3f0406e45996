using System.Text.Json;
using NightHaul.Playtest.Cli;

namespace NightHaul.Playtest.Tests;

/// <summary>One run of the tool in this process: its exit code, its closing JSON and what it told the person.</summary>
internal sealed record ToolRun(int ExitCode, JsonElement Json, string Progress)
{
    public static ToolRun Of(Func<GameSetup> game, params string[] args) => Of(game, null, args);

    public static ToolRun Of(Func<GameSetup> game, FakeWindow? window, params string[] args)
    {
        var output = new StringWriter();
        var progress = new StringWriter();
        int code = PlaytestCli.Run(args, output, progress, game, window is null ? null : window.Run);
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"expected one line of JSON, got:\n{output}\n{progress}");
        return new ToolRun(code, JsonDocument.Parse(lines[0]).RootElement.Clone(), progress.ToString());
    }

    /// <summary>The names of the JSON object's fields, in order.</summary>
    public string[] Fields => [.. Json.EnumerateObject().Select(p => p.Name)];
}
