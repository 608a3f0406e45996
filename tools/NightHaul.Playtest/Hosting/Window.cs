using NightHaul.Desktop;
using NightHaul.Engine;

namespace NightHaul.Playtest.Hosting;

/// <summary>Runs the game in the real window, counting the errors logged meanwhile as a headless run would.</summary>
internal static class Window
{
    /// <summary>The portrait size pictures and the benchmark are taken at unless asked otherwise.</summary>
    public const int Width = 540;
    public const int Height = 960;

    /// <param name="host">Opens the window and runs the game in it; the real desktop host but in tests.</param>
    /// <param name="setup">The game, opening on the scene wanted.</param>
    /// <param name="size">The window's drawable size.</param>
    /// <param name="fixedFps">Frames of exactly 1/fps game seconds, or real time when null.</param>
    /// <param name="afterFrame">
    /// Asked after each drawn frame; false closes the window. An exception closes it too, as an error, and so does
    /// any logged error, so that the run ends where and when it went wrong as a headless one does.
    /// </param>
    public static WindowRun Run(
        WindowHost host,
        GameSetup setup,
        (int Width, int Height) size,
        int? fixedFps,
        Func<World, DesktopFrame, bool>? afterFrame = null
    )
    {
        using var watch = new LogWatch();
        int code = host(
            setup,
            new DesktopOptions
            {
                Width = size.Width,
                Height = size.Height,
                FixedFps = fixedFps,
                AfterFrame = afterFrame is null ? null : (world, frame) => watch.ErrorCount == 0 && Guarded(afterFrame, world, frame),
            }
        );
        return new WindowRun(code, watch.ErrorCount, watch.FirstError);
    }

    private static bool Guarded(Func<World, DesktopFrame, bool> afterFrame, World world, DesktopFrame frame)
    {
        try
        {
            return afterFrame(world, frame);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"the playtest, after frame {Time.FrameCount}");
            return false;
        }
    }
}
