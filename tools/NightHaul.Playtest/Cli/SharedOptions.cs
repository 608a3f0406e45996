/*
 * Declares the command-line options common to the commands and turns what was typed into one
 * PlaytestOptions record. AddTo must put the options on the root before the line is parsed, and
 * Read must then be called on the same instance, since a ParseResult looks values up by option
 * object, not by name. Validators and custom parsers report a bad value as a parse error on the
 * result instead of throwing, so a command's action does not start with it.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using NightHaul.Engine;

namespace NightHaul.Playtest.Cli;

/// <summary>The options that every command takes, declared once on the root so that they follow any command.</summary>
internal sealed class SharedOptions
{
    public Option<int> Seed { get; } =
        new("--seed")
        {
            Description = "Seed of the game's generator; a failure names it so the run can be replayed",
            DefaultValueFactory = _ => PlaytestOptions.DefaultSeed,
            Recursive = true,
        };

    public Option<int> Fps { get; } =
        new("--fps")
        {
            Description = "Simulated frames per game second",
            DefaultValueFactory = _ => HeadlessHost.DefaultFps,
            Recursive = true,
        };

    /// <summary>
    /// Each value needs its own --flag, because a token takes one argument only: --flag a=true
    /// --flag b=false. ParseFlags still receives the values of all the repeats together, in one
    /// result.
    /// </summary>
    public Option<IReadOnlyDictionary<string, bool>> Flags { get; } =
        new("--flag")
        {
            Description = "A remote flag to force, as NAME=true or NAME=false; repeatable",
            HelpName = "NAME=true|false",
            Arity = ArgumentArity.OneOrMore,
            AllowMultipleArgumentsPerToken = false,
            CustomParser = ParseFlags,
            DefaultValueFactory = _ => new Dictionary<string, bool>(),
            Recursive = true,
        };

    /// <summary>
    /// There is no default, so an option left out reads as null and a command can tell that from a
    /// typed 0.
    /// </summary>
    public Option<int?> Level { get; } = new("--level") { Description = "The level to start on", Recursive = true };

    public Option<int?> Zones { get; } = new("--zones") { Description = "How many zones the campaign plays", Recursive = true };

    public Option<string?> Film { get; } =
        new("--film")
        {
            Description = "Run in a window and save a picture every two game seconds into this folder",
            HelpName = "DIR",
            Recursive = true,
        };

    public Option<(int Width, int Height)> Window { get; } =
        new("--window")
        {
            Description = "The size of the real window, as WIDTHxHEIGHT",
            HelpName = "WIDTHxHEIGHT",
            CustomParser = ParseSize,
            DefaultValueFactory = _ => (Hosting.Window.Width, Hosting.Window.Height),
            Recursive = true,
        };

    public SharedOptions()
    {
        Fps.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < HeadlessHost.MinFps)
                result.AddError($"--fps must be at least {HeadlessHost.MinFps}, since no frame is longer than {Time.MaxFrame} s");
        });
        Level.Validators.Add(result => RequireNonNegative(result, "--level"));
        Zones.Validators.Add(result => RequireNonNegative(result, "--zones"));
    }

    /// <summary>
    /// An option missing from this list would be rejected as unknown on the command line, even
    /// though its property exists.
    /// </summary>
    public void AddTo(Command command)
    {
        command.Options.Add(Seed);
        command.Options.Add(Fps);
        command.Options.Add(Flags);
        command.Options.Add(Level);
        command.Options.Add(Zones);
        command.Options.Add(Film);
        command.Options.Add(Window);
    }

    /// <summary>
    /// The arguments go by position and must keep the order of the record's parameters. Seed and
    /// Fps share a type, as do Level and Zones, so swapping either pair would still compile.
    /// </summary>
    public PlaytestOptions Read(ParseResult parse) =>
        new(
            parse.GetValue(Seed),
            parse.GetValue(Fps),
            parse.GetValue(Flags) ?? new Dictionary<string, bool>(),
            parse.GetValue(Level),
            parse.GetValue(Zones),
            parse.GetValue(Film),
            parse.GetValue(Window)
        );

    private static void RequireNonNegative(OptionResult result, string name)
    {
        // Null < 0 is false, so an option left out passes; 0 passes too, and -1 is an error.
        if (result.GetValueOrDefault<int?>() < 0)
            result.AddError($"{name} cannot be negative");
    }

    /// <summary>
    /// Splits at the first lower-case x: 800x600 gives (800, 600), while 800x600x2 leaves "600x2"
    /// as the height, which is no number. The (0, 0) returned on failure always comes with an
    /// error.
    /// </summary>
    private static (int Width, int Height) ParseSize(ArgumentResult result)
    {
        string text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        string[] parts = text.Split('x', 2);
        if (
            parts.Length == 2
            && int.TryParse(parts[0], out int width)
            && int.TryParse(parts[1], out int height)
            && width is >= 200 and <= 4096
            && height is >= 200 and <= 4096
        )
            return (width, height);
        result.AddError($"--window takes WIDTHxHEIGHT, each from 200 to 4096, not '{text}'");
        return default;
    }

    /// <summary>Reads every NAME=true|false given; a later value of the same flag wins, as on a command line.</summary>
    private static IReadOnlyDictionary<string, bool> ParseFlags(ArgumentResult result)
    {
        // Names are compared exactly, so two that differ only in case are two flags.
        var flags = new Dictionary<string, bool>(StringComparer.Ordinal);
        foreach (var token in result.Tokens)
        {
            // Only the first = splits, so a=b=true has the value "b=true" and is refused. The
            // value itself may be in either case, as in a=True.
            string[] parts = token.Value.Split('=', 2);
            if (parts.Length != 2 || parts[0].Length == 0 || !bool.TryParse(parts[1], out bool value))
            {
                result.AddError($"--flag takes NAME=true or NAME=false, not '{token.Value}'");
                // Going on after a bad value lets one run report all the bad ones.
                continue;
            }
            flags[parts[0]] = value;
        }
        return flags;
    }
}
