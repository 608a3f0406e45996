namespace NightHaul.Engine;

/// <summary>
/// The clock of the running world. Game time is scaled by <see cref="Scale"/>; real time is not. Inside a physics
/// step <see cref="Delta"/> is the length of that step.
/// </summary>
public static class Time
{
    /// <summary>The longest frame the world will simulate; a longer gap is cut to this.</summary>
    public const float MaxFrame = 0.1f;

    /// <summary>The longest physics step; a frame is cut into equal steps no longer than this.</summary>
    public const float MaxPhysicsStep = 1f / 50f;

    private static float scale = 1f;

    /// <summary>Scaled seconds of this frame (or of this physics step, during physics).</summary>
    public static float Delta { get; internal set; }

    /// <summary>Real seconds of this frame, capped at <see cref="MaxFrame"/>.</summary>
    public static float UnscaledDelta { get; internal set; }

    /// <summary>Scaled seconds since the world started.</summary>
    public static double Elapsed { get; internal set; }

    /// <summary>Real seconds since the world started.</summary>
    public static double RealElapsed { get; internal set; }

    /// <summary>The number of the frame being run (or, between frames, of the last one); the first frame is 1.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>The global time scale; 0 pauses game time while frames, real-time waits and buttons go on.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) && value >= 0 ? value : 1f;
    }

    /// <summary>The target frame rate that the game asks the host for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>True while physics steps run.</summary>
    public static bool InPhysics { get; internal set; }

    internal static void Reset()
    {
        scale = 1f;
        Delta = 0;
        UnscaledDelta = 0;
        Elapsed = 0;
        RealElapsed = 0;
        FrameCount = 0;
        TargetFrameRate = 60;
        InPhysics = false;
    }
}
