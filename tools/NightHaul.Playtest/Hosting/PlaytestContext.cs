using NightHaul.Desktop;
using NightHaul.Engine;
using NightHaul.Playtest.Cli;
using NightHaul.Playtest.Reports;

namespace NightHaul.Playtest.Hosting;

/// <summary>
/// One command's run: its options, where progress and the closing JSON go, the game it runs and the throw-away
/// profile it runs on. Game warnings and errors are echoed to the progress stream as they happen.
/// </summary>
internal sealed class PlaytestContext : IDisposable
{
    private readonly TextWriter output;
    private readonly TextWriter progress;
    private readonly Func<GameSetup> game;
    private readonly ThrowAwayProfile profile;
    private readonly WindowHost windowHost;

    public PlaytestContext(
        PlaytestOptions options,
        TextWriter output,
        TextWriter progress,
        Func<GameSetup> game,
        WindowHost? windowHost = null
    )
    {
        this.windowHost = windowHost ?? DesktopHost.Run;
        Options = options;
        this.output = output;
        this.progress = progress;
        this.game = game;
        profile = ThrowAwayProfile.Create();
        Log.AddSink(Echo);
    }

    public PlaytestOptions Options { get; }

    /// <summary>A line for the person watching; never part of the JSON.</summary>
    public void Progress(string line) => progress.WriteLine(line);

    /// <summary>The game as the playtest runs it.</summary>
    public GameSetup Game() => game();

    /// <summary>
    /// A headless run of the game (or of another catalog), opening on the given scene (the game's own first scene by
    /// default). A scenario that starts from a prepared profile writes it in <paramref name="prepareProfile"/>,
    /// before the first scene.
    /// </summary>
    public HeadlessHost Headless(int? firstScene = null, Action? prepareProfile = null, SceneCatalog? catalog = null)
    {
        var setup = Game();
        if (catalog is not null)
            setup = setup with { Catalog = catalog };
        setup = setup with { FirstScene = firstScene ?? setup.FirstScene, Prepare = Then(setup.Prepare, prepareProfile) };
        return new HeadlessHost(setup, Options.Fps, Options.Seed);
    }

    private static Action<World>? Then(Action<World>? prepare, Action? prepareProfile) =>
        prepareProfile is null
            ? prepare
            : world =>
            {
                prepare?.Invoke(world);
                prepareProfile();
            };

    /// <summary>Runs the game in the window, seeded the way a headless run is, opening on the given scene.</summary>
    /// <param name="firstScene">The scene to open on; the game's own first scene when null.</param>
    /// <param name="fixedFps">Frames of exactly 1/fps game seconds, or real time when null.</param>
    /// <param name="afterFrame">Asked after each drawn frame; false closes the window.</param>
    /// <param name="catalog">Another catalog to run instead of the game's own.</param>
    /// <param name="prepareProfile">Fills the throw-away profile before the first scene is built.</param>
    public WindowRun InWindow(
        int? firstScene,
        int? fixedFps,
        Func<World, DesktopFrame, bool>? afterFrame = null,
        SceneCatalog? catalog = null,
        Action? prepareProfile = null
    ) => Window.Run(windowHost, Windowed(firstScene, catalog, prepareProfile), Options.Window, fixedFps, afterFrame);

    private GameSetup Windowed(int? firstScene, SceneCatalog? catalog, Action? prepareProfile)
    {
        var setup = Game();
        if (catalog is not null)
            setup = setup with { Catalog = catalog };
        var prepare = setup.Prepare;
        int seed = Options.Seed;
        return setup with
        {
            FirstScene = firstScene ?? setup.FirstScene,
            Prepare = world =>
            {
                Rng.SeedGlobal(seed);
                prepare?.Invoke(world);
                prepareProfile?.Invoke();
            },
        };
    }

    public Failure Fail(string reason, string scene, double gameSeconds) => new(reason, Options.Seed, scene, gameSeconds);

    /// <summary>A failure from a headless run: its first error, where and when it happened.</summary>
    public Failure Fail(HeadlessRun run) => Fail(run.FirstError ?? "failed", run.Scene, run.GameSeconds);

    /// <summary>A failure from a played stretch of the game.</summary>
    public Failure Fail(PlaythroughResult result) => Fail(result.Reason ?? "failed", result.Scene, result.GameSeconds);

    /// <summary>Writes the closing JSON line and turns success into the exit code.</summary>
    public int Finish<T>(T report, bool succeeded)
        where T : notnull
    {
        output.WriteLine(ReportJson.Serialize(report));
        output.Flush();
        return succeeded ? 0 : 1;
    }

    /// <summary>Ends a command that threw: the exception is a failure like any logged error.</summary>
    public int Crash(Exception exception)
    {
        Progress(exception.ToString());
        string scene = World.Current?.ActiveScene?.Name ?? "(none)";
        return Finish(new FailureReport(Fail($"{exception.GetType().Name}: {exception.Message}", scene, Time.Elapsed)), false);
    }

    public void Dispose()
    {
        Log.RemoveSink(Echo);
        profile.Dispose();
    }

    private void Echo(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            progress.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
    }
}
