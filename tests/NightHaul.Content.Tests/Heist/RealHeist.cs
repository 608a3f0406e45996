using System.Numerics;
using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Heist;

/// <summary>
/// The game opened headless straight on the heist, on a profile past the tutorial that has reached a building, with
/// a finger that taps what is drawn. The helpers, the gauges and the screen are the game's own.
/// </summary>
internal sealed class RealHeist : IDisposable
{
    public RealHeist(int map = 0, int helpers = 3, Action? profile = null, bool keepGuards = false)
    {
        var setup = GameContent.Setup();
        Host = new HeadlessHost(
            setup with
            {
                FirstScene = SceneIndex.Heist,
                Prepare = world =>
                {
                    setup.Prepare?.Invoke(world);
                    // A profile of its own, so no earlier test's keys or reports are read.
                    Profile.Open(Foundation.Room.ProfileFolder());
                    CombatKeys.Tutorial.Set(1);
                    HeistKeys.Map.Set(map);
                    SavedKeys.Map_Fake.Set(map);
                    // Past the first heist's guidance, whose barriers and held-back unloading are tested elsewhere.
                    SavedKeys.Attempt.Set(1);
                    string slots = CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i < helpers ? "1" : "0"));
                    CombatKeys.HelperAvailable.Set(slots);
                    CombatKeys.HelperLevels.Set(slots);
                    SavedKeys.Helpers.Set(helpers);
                    profile?.Invoke();
                },
            }
        );
        // Past the heist's opening clock, when the alarm's countdown runs.
        Host.RunFor(3);
        // Nothing wanders in while a test sets up what it looks at, unless the test is about the building's guards.
        if (!keepGuards)
        {
            foreach (var enemy in Engine.Scenes.FindComponents<EnemyMovement>(includeInactive: true))
                enemy.Object.Destroy();
            foreach (var agent in LegacyEnemyReplacerDELUX.instance?.enemiesDelux ?? [])
                agent.Object.SetActive(false);
        }
        // Nor come waves: the spawner has nobody to send.
        Level.enemySpawner!.regularEnemy = null;
        Level.enemySpawner.bigEnemy = null;
    }

    public HeadlessHost Host { get; }

    public LevelManager Level => Engine.Scenes.Find(LevelManager.ObjectName)!.GetComponent<LevelManager>()!;

    public CompanionsManager Squad => Level.cManager!;

    public Transform Robber => Engine.Scenes.FindWithTag(Tags.Player)!.Transform;

    public GameOverManager Result => Engine.Scenes.FindComponent<GameOverManager>(includeInactive: true)!;

    public bool Shown(string name) => Engine.Scenes.Find(name) is { } o && o.ActiveInHierarchy;

    public void Seconds(double seconds) => Host.RunFor(seconds);

    /// <summary>Plays until something holds, for at most a while; whether it came to hold.</summary>
    public bool Until(Func<bool> done, double seconds)
    {
        bool held = false;
        Host.Run(_ => !(held = held || done()), seconds);
        return held;
    }

    /// <summary>Puts the robber at a point of the floor, as a walk there would.</summary>
    public void Stand(Vector3 at)
    {
        var body = Robber.GetComponent<Rigidbody>()!;
        var to = at with { Y = Robber.Position.Y };
        body.Position = to;
        Robber.Position = to;
    }

    public void StandInZone() => Stand(Level.steal!.Position);

    /// <summary>A finger's tap on the named button where it is drawn; false when nothing by that name takes it there.</summary>
    public bool Tap(string name)
    {
        if (Engine.Scenes.Find(name)?.GetComponent<UiRect>() is not { } rect)
            return false;
        var at = Host.World.Ui.ScreenRectOf(rect).Center;
        var hit = Host.World.Ui.HitTest(at);
        if (hit is null || !(hit == rect || hit.Transform.IsChildOf(rect.Transform)))
            return false;
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, at));
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, at));
        Host.Step();
        return true;
    }

    /// <summary>A finger's tap in the middle of the window, on whatever is there.</summary>
    public void TapScreen()
    {
        var at = Host.World.Input.ScreenSize / 2f;
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, at));
        Host.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, at));
        Host.Step();
    }

    /// <summary>Counts valuables as delivered, the way the crew's delivery credits and counts them.</summary>
    public void Deliver(params int[] indices)
    {
        foreach (int i in indices)
        {
            var worth = Level.valuablesObject[i]!.GetComponent<ValuablesPrice>()!.worth;
            Level.valuablesObject[i]!.SetActive(false);
            Squad.ExportMoney(worth, $"valuable {i}", true);
            Level.StoleImage(i, true, false);
        }
        Host.Step();
    }

    /// <summary>The analytics reports of one kind sent so far, oldest first.</summary>
    public static List<System.Text.Json.JsonElement> Reports(string kind)
    {
        string path = Path.Combine(Profile.DataDirectory, AnalyticsLog.FileName);
        if (!File.Exists(path))
            return [];
        return
        [
            .. File.ReadAllLines(path)
                .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
                .Where(e => e.TryGetProperty("event", out var name) && name.GetString() == kind),
        ];
    }

    public void AssertNoError()
    {
        var run = Host.Result();
        Assert.True(run.Succeeded, run.Describe());
    }

    public void Dispose() => Host.Dispose();
}
