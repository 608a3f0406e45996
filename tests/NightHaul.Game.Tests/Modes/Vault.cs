/*
 * Supplies a small running bonus vault for the mode tests. Create registers two scenes, prepares
 * the profile and the publisher services, and starts the vault scene; Build makes the objects and
 * hands back the Vault that tests hold. From there a test moves time on with Seconds, or calls
 * Started to get past the intro, and reads the manager, result window and robber.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Modes;

/// <summary>
/// A bonus vault as small as the rules allow: a manager with maps whose second child holds the loot, a robber,
/// and a result window. Scene 0 is the vault; scene 1 stands in for the hideout it returns to.
/// </summary>
internal sealed class Vault
{
    public required World World;
    public required BonusManager Manager;
    public required GameOverManager Result;
    public required SceneObject Robber;

    /// <summary>
    /// Loot has to be the second child, since it is looked up with GetChild(1); Markers only holds
    /// the first place.
    /// </summary>
    public static SceneObject Map(string name, int items, GameController.ValuablesPrice price = GameController.ValuablesPrice.lowMedium)
    {
        var map = new SceneObject(name);
        map.AddChild("Markers");
        var loot = map.AddChild("Loot");
        for (int i = 0; i < items; i++)
        {
            var item = loot.AddChild($"{name} item {i}");
            item.Add(new ValuablesPrice { price = price });
            item.Add(new BonusLoot());
        }
        // Maps start switched off, leaving it to the manager to bring one into play.
        map.SetActive(false);
        return map;
    }

    /// <summary>Builds the vault after <paramref name="before"/> has prepared the profile.</summary>
    public static Vault Create(Action? before = null, int[]? itemsPerMap = null, bool video = true)
    {
        itemsPerMap ??= [3, 5];
        Vault? built = null;
        var catalog = new SceneCatalog();
        catalog.Add(0, "Hideout", () => [new SceneObject("Hideout")]);
        catalog.Add(1, "Vault", () => Build(itemsPerMap, out built));
        var world = World.Create(catalog);
        // Runs once the world exists but before the scene starts, so saved values are in place
        // when the manager first reads them.
        before?.Invoke();
        if (video)
            GameWorld.InitialisePublisher();
        else
            ZorvikBrix.Services = new NoVideos(new LocalPublisherServices());
        // Starting scene 1 runs Build, which assigns built; the lines below depend on that.
        world.Start(1);
        built!.World = world;
        GlobalRef.bonusManager = built.Manager;
        return built;
    }

    /// <summary>
    /// World is left null here because the scene is built while the world is starting; Create fills
    /// it in straight afterwards.
    /// </summary>
    private static IReadOnlyList<SceneObject> Build(int[] itemsPerMap, out Vault built)
    {
        var maps = itemsPerMap.Select((n, i) => Map($"Map {i}", n)).ToArray();
        var robber = new SceneObject("Robber") { Tag = Tags.Player };
        var controller = robber.Add(new PlayerController());
        var end = new SceneObject("End screen");
        var result = end.Add(new GameOverManager());
        end.SetActive(false);
        var holder = new SceneObject("Bonus Manager");
        var manager = holder.Add(
            new BonusManager
            {
                maps = [.. maps.Select(m => new BonusMapData { map = m, alarmTime = 30f })],
                pController = controller,
                endScreen = end,
                reviveAdWindow = new SceneObject("Revive", holder.Transform),
            }
        );
        manager.reviveAdWindow!.SetActive(false);
        built = new Vault
        {
            World = null!,
            Manager = manager,
            Result = result,
            Robber = robber,
        };
        return [holder, robber, end, .. maps];
    }

    /// <summary>
    /// Counts 60 frames to a second and rounds up, so 0.02 seconds, or 1.2 frames, steps 2.
    /// </summary>
    public void Seconds(float s) => World.StepFrames((int)MathF.Ceiling(s * 60f));

    /// <summary>
    /// Works only once the manager has set its map transform.
    /// </summary>
    public IEnumerable<BonusLoot> Loot() => Manager.mapTransform!.GetChild(1).Object.GetComponentsInChildren<BonusLoot>();

    /// <summary>Lets the intro pass and the countdown start.</summary>
    public Vault Started()
    {
        // Written before any time passes, so the first-time state is settled when the intro runs.
        SideModeKeys.FirstTimeBonus.Set(1);
        Seconds(SideModeManager.IntroSeconds + SideModeManager.StartSeconds + 0.1f);
        Assert.True(Manager.startCount);
        return this;
    }

    public static readonly Vector3 Nowhere = new(0, 0, 500);
}
