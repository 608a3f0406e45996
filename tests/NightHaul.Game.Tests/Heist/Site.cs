/*
 * Builds a whole heist inside a test world, without assets. The constructor registers the scene
 * factories, starts in scene 0, sets configuration and saved keys, and only then loads scene 1.
 * That load runs HeistScene, which fills Robber, Squad, Zone, Result and Level, while Building
 * supplies the map scenes registered from 9 to 17. Afterwards a test moves the robber with Walk,
 * lets time pass with Seconds or Until, and compares the error count with the one taken at the
 * start.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Heist;

/// <summary>
/// A real heist: the heist scene (1) with its robber, crew, truck, export zone and level controller, which adds a
/// small building scene (9 + map) laid out as the level builder lays them out: markers, valuables, guidance, and a
/// group for placed enemies. Each valuable is a painting at the given x, or a statue when it needs several helpers.
/// </summary>
internal sealed class Site
{
    public static readonly Vector3 Truck = new(0, 0, -8);
    /// <summary>
    /// Both the export zone and the building's drop-off marker use this point, so they stay
    /// together when it changes. The zone is 3 deep around z = -6, reaching from -7.5 to -4.5,
    /// which leaves Start at z = -4 outside it.
    /// </summary>
    public static readonly Vector3 DropOff = new(0, 0, -6);
    public static readonly Vector3 Start = new(0, 0, -4);

    public World World { get; }
    /// <summary>
    /// Null until HeistScene runs during the load of scene 1, as are the four properties below; the
    /// constructor's before action must not use them.
    /// </summary>
    public LevelManager Level { get; private set; } = null!;
    public CompanionsManager Squad { get; private set; } = null!;
    public Transform Robber { get; private set; } = null!;
    public Export Zone { get; private set; } = null!;
    public GameOverManager Result { get; private set; } = null!;
    /// <summary>
    /// Error count once scene 0 has started. NoErrors compares against it, so errors logged earlier
    /// do not fail the test.
    /// </summary>
    private readonly int errorsAtStart;

    /// <summary>The statue carriers each valuable needs; 1 makes a painting.</summary>
    public record Plan(int Helpers = 1, int[]? Valuables = null, bool Tutorial = false, bool PublisherReady = true);

    /// <summary>
    /// The before action runs after the default configuration and saved keys are written and before
    /// the heist loads, so it can override those defaults in time for the level controller to see
    /// them.
    /// </summary>
    public Site(Plan? plan = null, Action? before = null)
    {
        plan ??= new Plan();
        // Without a list there is one valuable with one carrier, which is a painting.
        int[] valuables = plan.Valuables ?? [1];
        var catalog = new SceneCatalog();
        catalog.Add(0, "Hideout", () => [new SceneObject("Hideout")]);
        catalog.Add(1, "Heist", HeistScene);
        catalog.Add(7, "Extra rewards", () => [new SceneObject("Extra rewards")]);
        for (int map = 0; map < 9; map++)
        {
            // The factory runs later than this loop. A for loop has a single counter, so without
            // the copy every factory would see its final value, 9.
            int m = map;
            catalog.Add(9 + m, $"Building {m}", () => Building(m, valuables));
        }
        World = World.Create(catalog);
        World.Start(0);
        errorsAtStart = Log.ErrorCount;
        // These configurations are static and outlive a test; fresh objects keep one test's
        // changes from reaching the next.
        EnemyTypes.config = new();
        IterationThree.config = new() { archeTypes = false, moreAds = false };
        IterationTwo.config = new();
        CombatKeys.Tutorial.Set(plan.Tutorial ? 0 : 1);
        SavedKeys.Helpers.Set(plan.Helpers);
        before?.Invoke();
        if (plan.PublisherReady)
        {
            GameData.zorvikInitilized = true;
            GameWorld.InitialisePublisher();
        }
        World.LoadScene(1);
        // The constructor returns only after three frames, so the level controller has had frames
        // to run in before a test touches the site.
        World.StepFrames(3);
    }

    /// <summary>
    /// Builds the objects in order of dependence: the level controller comes last because it takes
    /// references to nearly all the others. It also replaces the static GlobalRef entries, so the
    /// newest site is the one they point to.
    /// </summary>
    private IReadOnlyList<SceneObject> HeistScene()
    {
        var floor = new SceneObject("Floor");
        // The box is 1 thick and centred at -0.5, which puts its top at y = 0, the height of the
        // markers and valuables.
        floor.Transform.Position = new Vector3(0, -0.5f, 0);
        floor.Add(new BoxCollider { size = new Vector3(60, 1, 60) });
        var game = new SceneObject("Game");
        GlobalRef.gameController = game.Add(new GameController { levelLoaded = true });

        var robber = new SceneObject("Robber") { Tag = Tags.Player, Layer = 10 };
        // Kinematic and without gravity, the robber neither falls nor gets pushed; it stays where
        // Walk puts it.
        robber.Add(new Rigidbody { useGravity = false, isKinematic = true });
        robber.Add(new CapsuleCollider());
        robber.Add(new PlayerHealth());
        robber.Add(new PlayerShooting());
        var controller = robber.Add(new PlayerController());
        GlobalRef.playerController = controller;
        Robber = robber.Transform;

        var truck = new SceneObject("Truck");
        var steal = new SceneObject("Steal");
        var squad = new SceneObject("Squad") { Tag = Tags.CompanionsManager };
        Squad = squad.Add(new CompanionsManager { companion = HelperTemplate(), exportPos = steal.Transform });

        var zone = new SceneObject("Export");
        zone.Transform.Position = DropOff;
        zone.Add(new BoxCollider { size = new Vector3(3, 2, 3), isTrigger = true });
        Zone = zone.Add(new Export());
        // Linked here and not in the initializer above, because the zone is created after the
        // squad.
        Squad.exportScript = Zone;

        var result = new SceneObject("Result");
        Result = result.Add(new GameOverManager { mapImage = result.AddChild("Map").Add(new Image()) });
        // The result window starts hidden; the level controller holds it as newZone.
        result.SetActive(false);

        var surface = new SceneObject("Surface");
        var nav = surface.Add(new NavSurface { floorsOnly = true });
        var valuablesController = new SceneObject("Valuables").Add(new ValuablesController());

        var level = new SceneObject(LevelManager.ObjectName);
        Level = level.Add(
            new LevelManager
            {
                truck = truck.Transform,
                player = robber.Transform,
                playerController = controller,
                steal = steal.Transform,
                cManager = Squad,
                exportScript = Zone,
                newZone = result,
                navmesh = nav,
                mapIcons = [.. Enumerable.Range(0, 9).Select(i => Icon(i))],
                levels = [new LevelData(), new LevelData(), new LevelData()],
            }
        );
        // The window's multiply event calls back into the level, so the listener can be added only
        // once both exist.
        Result.multiplyCall.AddListener(Level.MultiplyLoot);
        return [floor, game, robber, truck, steal, squad, zone, result, surface, valuablesController.Object, level];
    }

    /// <summary>A one-pixel picture per building, told apart by its name.</summary>
    public static Sprite Icon(int map) => new(new Texture($"map {map}", 1, 1), new RectI(0, 0, 1, 1));

    /// <summary>
    /// Each run of the factory makes a separate helper, with its shooting component tied to its own
    /// movement component.
    /// </summary>
    private static Template HelperTemplate() =>
        new(
            "helper",
            () =>
            {
                var o = new SceneObject("Helper") { Tag = Tags.Companion, Layer = 10 };
                o.Add(new NavAgent { speed = 6f });
                o.Add(new CapsuleCollider());
                var brain = o.Add(new CompanionMovement());
                o.Add(new CompanionHealth { health = 50f });
                o.Add(new CompanionShooting { companion = brain });
                return o;
            }
        );

    /// <summary>
    /// Each number in valuables sets both kind and carrier count: [1, 3] gives a painting at x = -4
    /// and a statue for three at x = 0.
    /// </summary>
    private static IReadOnlyList<SceneObject> Building(int map, int[] valuables)
    {
        var root = new SceneObject($"Building {map}") { Tag = Tags.Level };
        var markers = root.AddChild("Markers");
        markers.AddChild("Truck").Transform.Position = Truck;
        markers.AddChild("Drop-off").Transform.Position = DropOff;
        markers.AddChild("Start").Transform.Position = Start;
        // The groups stand at x = -10, 0 and 10, with points at z = 12 and 14, behind the
        // valuables at z = 6.
        for (int g = 0; g < 3; g++)
        {
            var group = markers.AddChild($"Spawns {g}");
            group.AddChild("a").Transform.Position = new Vector3(-10 + 10 * g, 0, 12);
            group.AddChild("b").Transform.Position = new Vector3(-10 + 10 * g, 0, 14);
        }
        var group1 = root.AddChild("Valuables");
        for (int i = 0; i < valuables.Length; i++)
        {
            var v = group1.AddChild($"Valuable {i}");
            // ValuableAt repeats this formula; change both together or tests will walk to the
            // wrong place.
            v.Transform.Position = new Vector3(-4 + 4 * i, 0, 6);
            v.Add(new Valuable());
            v.Add(
                new ValuablesPrice
                {
                    price = valuables[i] > 1 ? GameController.ValuablesPrice.statueLow : GameController.ValuablesPrice.medium,
                }
            );
            if (valuables[i] > 1)
            {
                var statue = v.Add(new Statue { carryAmount = valuables[i] });
                for (int s = 0; s < valuables[i]; s++)
                {
                    var slot = v.AddChild($"Slot {s}");
                    // Slots run along x in steps of 2.4: -1.2, 1.2, then 3.6 for a third carrier.
                    slot.Transform.LocalPosition = new Vector3(1.2f * (2 * s - 1), 0, 0);
                    statue.companionPositions.Add(slot.Transform);
                }
                // Added switched off, so the agent does not steer the statue until something
                // enables it.
                v.Add(new NavAgent { speed = 7f }).Enabled = false;
                v.Add(new StatueMovement());
            }
            else
                v.Add(new Painting());
        }
        var guide = root.AddChild("Guidance");
        for (int i = 0; i < 5; i++)
            guide.AddChild($"Guide {i}");
        root.AddChild("Scenery");
        var enemies = new SceneObject("Placed enemies") { Tag = Tags.LevelEnemies };
        // Only the group is inactive; its tagged parent stays active.
        enemies.AddChild("Group").SetActive(false);
        return [root, enemies];
    }

    /// <summary>Puts the robber at a point, as its walk would.</summary>
    public void Walk(Vector3 to)
    {
        // Sets the transform and the body together so that they agree on the position. The robber
        // jumps there in one step and visits no point in between.
        Robber.Position = to;
        if (Robber.GetComponent<Rigidbody>() is { } body)
            body.Position = to;
    }

    public Vector3 ValuableAt(int i) => new(-4 + 4 * i, 0, 6);

    /// <summary>
    /// Counts 60 frames to the second and rounds up, so even 0.01 seconds steps one frame.
    /// </summary>
    public void Seconds(float seconds) => World.StepFrames((int)MathF.Ceiling(seconds * 60f));

    public bool Until(Func<bool> done, float seconds) => World.StepUntil(done, seconds);

    /// <summary>The analytics reports of one kind sent so far, oldest first.</summary>
    public static List<System.Text.Json.JsonElement> Reports(string kind)
    {
        string path = Path.Combine(Profile.DataDirectory, AnalyticsLog.FileName);
        // No log file means that nothing was reported, which gives an empty list and not an error.
        if (!File.Exists(path))
            return [];
        // The log holds one JSON object per line. Lines without an "event" property are skipped,
        // but a line that is not valid JSON throws.
        return
        [
            .. File.ReadAllLines(path)
                .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement)
                .Where(e => e.TryGetProperty("event", out var name) && name.GetString() == kind),
        ];
    }

    public void NoErrors() => Assert.True(Log.ErrorCount == errorsAtStart, Log.LastError);
}
