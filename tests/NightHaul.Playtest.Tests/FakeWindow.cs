using NightHaul.Desktop;

namespace NightHaul.Playtest.Tests;

/// <summary>
/// Stands in for the desktop host: runs the world at the fixed rate asked for (60 otherwise) and writes a stub
/// file for every picture, noting which scene it showed and when. It may fail to draw one frame, as a driver can.
/// </summary>
internal sealed class FakeWindow(int exitCode = 0, int maxFrames = 5000, int? failsToDrawFrame = null)
{
    public List<(string path, string scene, double gameSeconds)> Pictures { get; } = [];

    public int Run(GameSetup setup, DesktopOptions options)
    {
        var world = setup.CreateWorld();
        var frame = new Frame(this, world);
        for (int i = 0; i < maxFrames; i++)
        {
            world.Step(1f / (options.FixedFps ?? 60));
            if (i == failsToDrawFrame)
                Log.Error("the graphics driver lost the context while drawing the frame");
            if (options.AfterFrame?.Invoke(world, frame) == false)
                break;
        }
        return exitCode;
    }

    private sealed class Frame(FakeWindow window, World world) : DesktopFrame
    {
        public override double FrameMilliseconds => 1;

        public override void SaveScreenshot(string path)
        {
            File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G']);
            window.Pictures.Add((path, world.ActiveScene.Name, Time.Elapsed));
        }
    }
}
