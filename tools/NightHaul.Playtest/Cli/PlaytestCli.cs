using System.CommandLine;
using NightHaul.Engine;
using NightHaul.Playtest.Commands;
using NightHaul.Playtest.Hosting;

namespace NightHaul.Playtest.Cli;

/// <summary>
/// The tool's command line. Every command prints progress on the error stream and ends with one line of JSON on
/// the output stream; the exit code is 0 only if all went well.
/// </summary>
internal static class PlaytestCli
{
    /// <param name="args">The command line.</param>
    /// <param name="output">Where the closing JSON line goes.</param>
    /// <param name="progress">Where progress, diagnostics and usage errors go.</param>
    /// <param name="game">Makes the game to run; called afresh for every world.</param>
    /// <param name="windowHost">Runs the game in a window; the desktop host unless a test stands in for it.</param>
    public static int Run(string[] args, TextWriter output, TextWriter progress, Func<GameSetup> game, WindowHost? windowHost = null)
    {
        var shared = new SharedOptions();
        var root = new RootCommand("Runs the real scenes of the game on a throw-away profile, headless or in a window.");
        shared.AddTo(root);

        int Start(ParseResult parse, Func<PlaytestContext, int> command)
        {
            using var playtest = new PlaytestContext(shared.Read(parse), output, progress, game, windowHost);
            try
            {
                return command(playtest);
            }
            catch (Exception e)
            {
                return playtest.Crash(e);
            }
        }

        var check = new Command("check", "Load every scene headless and list every problem found");
        check.SetAction(parse => Start(parse, CheckCommand.Run));

        var scenario = new Argument<string>("SCENARIO") { Description = "What the bot plays" };
        var play = new Command("play", "A bot plays a scenario headless; succeeds when it wins") { scenario };
        play.SetAction(parse => Start(parse, s => PlayCommand.Run(s, parse.GetRequiredValue(scenario))));

        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time", DefaultValueFactory = _ => 1 };
        minutes.Validators.Add(result =>
        {
            if (!(result.GetValueOrDefault<double>() > 0))
                result.AddError("--minutes must be more than 0");
        });
        var monkey = new Command("monkey", "Random taps and drags, with restarts at random frames") { minutes };
        monkey.SetAction(parse => Start(parse, s => MonkeyCommand.Run(s, parse.GetValue(minutes))));

        var directory = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var only = new Option<string?>("--only")
        {
            Description = "Picture only the scenes and moments whose names hold this text",
            HelpName = "TEXT",
        };
        var shots = new Command("shots", "In a window, one picture of every scene in the midst of play") { directory, only };
        shots.SetAction(parse => Start(parse, s => ShotsCommand.Run(s, parse.GetRequiredValue(directory), parse.GetValue(only))));

        var bench = new Command("bench", "Measure speed and memory; reports, never fails on a slow machine");
        bench.SetAction(parse => Start(parse, BenchCommand.Run));

        var scene = new Argument<string>("SCENE") { Description = "A build index or a scene name" };
        var open = new Command("open", "A window on one scene for a person to play") { scene };
        open.SetAction(parse => Start(parse, s => OpenCommand.Run(s, parse.GetRequiredValue(scene))));

        foreach (var command in new[] { check, play, monkey, shots, bench, open })
            root.Subcommands.Add(command);
        return root.Parse(args).Invoke(new InvocationConfiguration { Output = progress, Error = progress });
    }

    /// <summary>The shared options as a command line would set them; for tests of the parsing.</summary>
    internal static (PlaytestOptions? options, IReadOnlyList<string> errors) Parse(params string[] args)
    {
        var shared = new SharedOptions();
        var root = new RootCommand();
        shared.AddTo(root);
        root.Subcommands.Add(new Command("check"));
        var parse = root.Parse(args);
        var errors = parse.Errors.Select(e => e.Message).ToList();
        return (errors.Count == 0 ? shared.Read(parse) : null, errors);
    }
}
