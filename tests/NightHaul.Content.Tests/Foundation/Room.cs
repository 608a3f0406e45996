using System.Numerics;
using NightHaul.Content.Screens;
using NightHaul.Content.Sounds;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Foundation;

/// <summary>
/// The game opened headless on the hideout, on a profile in a folder (a fresh one unless given), with the pointer as
/// a finger. The player has played before unless asked otherwise: a first run leaves for the tutorial at once.
/// </summary>
internal sealed class Room : IDisposable
{
    public Room(string? profileFolder = null, bool returning = true, Action? profile = null)
    {
        var setup = GameContent.Setup();
        string folder = profileFolder ?? ProfileFolder();
        // The profile is opened as the game opens it: before the first scene.
        Host = new HeadlessHost(
            setup with
            {
                Prepare = world =>
                {
                    setup.Prepare?.Invoke(world);
                    Profile.Open(folder);
                    if (returning && HideoutKeys.Tutorial.Get() == 0)
                        HideoutKeys.Tutorial.Set(1);
                    profile?.Invoke();
                },
            }
        );
        Settle();
    }

    public HeadlessHost Host { get; }

    public T Find<T>()
        where T : Component => Engine.Scenes.FindComponent<T>(includeInactive: true)!;

    public SettingsPanel Settings => Find<SettingsPanel>();

    public SponsorBreakCard SponsorBreak => Find<SponsorBreakCard>();

    public Text Label(string objectName) => Engine.Scenes.Find(objectName, includeInactive: true)!.GetComponent<Text>()!;

    /// <summary>Runs real seconds of frames; the game's clock may stand still meanwhile.</summary>
    public void Wait(float seconds)
    {
        for (float t = 0; t < seconds; t += Host.FrameSeconds)
            Host.Step();
    }

    /// <summary>Steps until the icons drawn on other threads have arrived and the windows have finished moving.</summary>
    public void Settle()
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Host.Step();
        while (Sprites.Pending > 0 && clock.Elapsed.TotalSeconds < 20)
            Task.Delay(5).Wait();
        Wait(0.7f);
    }

    /// <summary>A finger's tap at the middle of a control, through the same hit test as a player's.</summary>
    public void Tap(Component control) => TapAt(Host.World.Ui.ScreenRectOf(control.GetComponent<UiRect>()!).Center);

    /// <summary>A finger's tap at a window pixel.</summary>
    public void TapAt(Vector2 at)
    {
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, at));
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, at));
        Host.Step();
    }

    public void AssertNoError()
    {
        var run = Host.Result();
        Assert.True(run.Succeeded, run.Describe());
    }

    /// <summary>Waits for the music loop to be made, then lets the scene hand it over.</summary>
    public void AwaitMusic()
    {
        Assert.True(SoundBank.Shared.PrepareMusic(MusicTrack.Hideout).Wait(TimeSpan.FromSeconds(60)));
        Wait(0.1f);
    }

    public void Dispose() => Host.Dispose();

    public static string ProfileFolder()
    {
        string folder = Path.Combine(Path.GetTempPath(), "NightHaul-tests-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
