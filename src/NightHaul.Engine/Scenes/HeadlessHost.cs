using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Runs a game's world with no window: frames of exactly 1/fps seconds, as fast as the processor allows, on a
/// virtual portrait screen. Tests and the playtest tool use it; any error logged while it runs fails the run.
/// </summary>
/// <remarks>
/// Errors are counted from the moment the host is made, so an error logged while the first scene is built counts
/// too. Dispose the host to stop listening to the log.
/// </remarks>
public sealed class HeadlessHost : IDisposable
{
    public const int DefaultFps = 60;

    /// <summary>The lowest rate whose frames the world simulates whole; a longer frame is cut to <see cref="Time.MaxFrame"/>.</summary>
    public const int MinFps = 10;

    /// <summary>The size of the virtual screen that cameras and the interface measure against.</summary>
    public static readonly Vector2 ScreenSize = new(540, 960);

    private readonly LogWatch watch;

    /// <summary>Creates the world of the setup and opens its first scene.</summary>
    /// <param name="setup">The game to run.</param>
    /// <param name="fps">The simulated frame rate; each frame is 1/fps seconds of game time.</param>
    /// <param name="seed">Seeds the engine's global generator after the world is made, before the first scene.</param>
    /// <param name="clock">Where dates come from; the system clock by default.</param>
    public HeadlessHost(GameSetup setup, int fps = DefaultFps, int? seed = null, TimeProvider? clock = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(fps, MinFps);
        Setup = setup;
        Fps = fps;
        Seed = seed;
        Log.ResetCounts();
        watch = new LogWatch();
        try
        {
            World = (setup with { Prepare = w => Prepare(w, setup.Prepare, seed) }).CreateWorld(clock);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"opening scene {setup.FirstScene} of {setup.Title}");
            World = World.Current;
        }
    }

    public GameSetup Setup { get; }

    public int Fps { get; }

    public int? Seed { get; }

    /// <summary>Game seconds of one frame.</summary>
    public float FrameSeconds => 1f / Fps;

    public World World { get; }

    /// <summary>Frames run by this host.</summary>
    public long Frames { get; private set; }

    /// <summary>Errors logged since the host was made.</summary>
    public int ErrorCount => watch.ErrorCount;

    /// <summary>The first errors logged since the host was made, oldest first.</summary>
    public IReadOnlyList<string> Errors => watch.Errors;

    public bool Failed => ErrorCount > 0;

    /// <summary>The name of the scene the world shows now, for a failure report.</summary>
    public string SceneName => World.ActiveScene?.Name ?? "(no scene)";

    /// <summary>Runs one frame. An exception that escapes the world is logged, so it fails the run like any error.</summary>
    public void Step()
    {
        try
        {
            World.Step(FrameSeconds);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"frame {Time.FrameCount} of {SceneName}");
        }
        Frames++;
    }

    /// <summary>
    /// Runs frames while <paramref name="keepGoing"/> says so, no error is logged and the game-time budget lasts.
    /// keepGoing is asked before every frame, so a caller may queue input there.
    /// </summary>
    /// <remarks>
    /// A frame in which game time stands still (a paused game, <see cref="Time.Scale"/> 0) spends its real length of
    /// the budget, so a run over a paused game ends when the budget would have, and reports how many frames it ran.
    /// </remarks>
    public HeadlessRun Run(Func<World, bool> keepGoing, double maxGameSeconds = double.PositiveInfinity)
    {
        double spent = 0;
        while (!Failed && spent < maxGameSeconds - 1e-9 && Ask(keepGoing))
        {
            double before = Time.Elapsed;
            Step();
            double advanced = Time.Elapsed - before;
            spent += advanced > 0 ? advanced : FrameSeconds;
        }
        return Result();
    }

    /// <summary>Runs frames for this much game time, or until an error; while the game is paused, for as many real frames.</summary>
    public HeadlessRun RunFor(double gameSeconds) => Run(static _ => true, gameSeconds);

    /// <summary>Opens the setup's world, runs it as <see cref="Run"/> does and lets go of the log.</summary>
    public static HeadlessRun Run(
        GameSetup setup,
        Func<World, bool> keepGoing,
        int fps = DefaultFps,
        int? seed = null,
        double maxGameSeconds = double.PositiveInfinity
    )
    {
        using var host = new HeadlessHost(setup, fps, seed);
        return host.Run(keepGoing, maxGameSeconds);
    }

    /// <summary>What happened so far.</summary>
    public HeadlessRun Result() => new(!Failed, ErrorCount, Errors, Frames, Time.Elapsed, SceneName, Seed);

    public void Dispose() => watch.Dispose();

    private bool Ask(Func<World, bool> keepGoing)
    {
        try
        {
            return keepGoing(World);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"the caller of the headless host, at frame {Time.FrameCount} of {SceneName}");
            return false;
        }
    }

    private static void Prepare(World world, Action<World>? prepare, int? seed)
    {
        world.Input.ScreenSize = ScreenSize;
        if (seed is int s)
            Rng.SeedGlobal(s);
        prepare?.Invoke(world);
    }
}
