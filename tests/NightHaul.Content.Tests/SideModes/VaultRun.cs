/*
 * Opens one vault scene on a profile folder of its own and steps it past the intro, so a test
 * begins when play does. The scene's keys are written inside the host's Prepare step, before the
 * scene exists. Afterwards time moves only when Wait, Stand, Tap or the test itself steps the
 * host. Manager and Robber are looked up afresh in the open scene, and Reports reads the analytics
 * file of the open profile.
 */
using System.Numerics;
using System.Text.Json;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.SideModes;

/// <summary>A vault scene opened headless on a fresh profile prepared before the scene, played through its buttons.</summary>
internal sealed class VaultRun : IDisposable
{
    public VaultRun(int scene, Action? profile = null)
    {
        var setup = GameContent.Setup();
        string folder = Room.ProfileFolder();
        Host = new HeadlessHost(
            setup with
            {
                FirstScene = scene,
                Prepare = world =>
                {
                    // Prepare is replaced by this lambda, so the standard one must be called here
                    // or its work is lost.
                    setup.Prepare?.Invoke(world);
                    // The profile opens before any key is set, so that the keys land in it. The
                    // caller's callback comes last and can override them.
                    Profile.Open(folder);
                    HideoutKeys.Tutorial.Set(1);
                    SideModeKeys.FirstTimeBonus.Set(1);
                    SideModeKeys.FirstTimeLasers.Set(1);
                    profile?.Invoke();
                },
            }
        );
        Wait(SideModeManager.IntroSeconds + SideModeManager.StartSeconds + 0.2f);
        Assert.True(Manager.startCount);
    }

    public HeadlessHost Host { get; }

    public BonusManager Manager => Engine.Scenes.FindComponent<BonusManager>()!;

    public Transform Robber => Engine.Scenes.FindWithTag(Tags.Player)!.Transform;

    /// <summary>
    /// Counts frames, not game time, so it ends even while time is stopped. It rounds up: 0.05 s at
    /// 0.02 s a frame takes three steps.
    /// </summary>
    public void Wait(float seconds)
    {
        for (float t = 0; t < seconds; t += Host.FrameSeconds)
            Host.Step();
    }

    /// <summary>Puts the robber at a point of the floor, as if he had walked there.</summary>
    public void Stand(Vector3 at)
    {
        var p = at with { Y = Robber.Position.Y };
        Robber.Position = p;
        Host.Step();
    }

    public void Tap(string button)
    {
        // Found by object name; a missing button throws here.
        var rect = Engine.Scenes.Find(button)!.GetComponent<UiRect>()!;
        var at = Host.World.Ui.ScreenRectOf(rect).Center;
        // Press and release go through the input queue at the button's centre and are both handled
        // in the one step below.
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, at));
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, at));
        Host.Step();
    }

    /// <summary>
    /// No file means no reports. Lines without an "event" property are passed over, but a line that
    /// is not JSON throws.
    /// </summary>
    public static List<JsonElement> Reports(string kind)
    {
        string path = Path.Combine(Profile.DataDirectory, AnalyticsLog.FileName);
        return !File.Exists(path)
            ? []
            :
            [
                .. File.ReadAllLines(path)
                    .Select(l => JsonDocument.Parse(l).RootElement)
                    .Where(e => e.TryGetProperty("event", out var n) && n.GetString() == kind),
            ];
    }

    public void AssertNoError()
    {
        var run = Host.Result();
        Assert.True(run.Succeeded, run.Describe());
    }

    public void Dispose() => Host.Dispose();
}
