using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// The first heist anyone plays: a small gallery of two rooms. A painting by the door, a barrier across the inner
/// doorway that lifts once it is in the truck, and four guards behind it with the last two paintings. Arrows float
/// over what to do next and a line at the top of the screen says it, one step at a time.
/// </summary>
public static class TutorialScene
{
    public const string Name = "Tutorial";

    /// <summary>Painting by the door, then the two in the inner room, as the lesson names them.</summary>
    public const string Plan = """
        building: building_tutorial
        theme: Gallery

        legend:
          # wall
          = low wall
          . floor
          w floor Parquet #d9a066 #b8763e
          ~ floor Carpet #c23a4d #ffc233
          D door
          A painting medium art=2 worth=lowMedium
          B painting medium art=5 worth=medium
          C painting large art=7 worth=highMedium
          m enemy melee
          p furniture Plant
          h furniture Bench
          T truck east
          X drop-off
          R robber
          0 spawn 0
          1 spawn 1
          2 spawn 2
          3 spawn 3
          4 spawn 4
          5 spawn 5

        plan:
        ##################
        #pwwwBwwwwwwwCwwp#
        #wwwwwwwwwwwwwwww#
        #wwwmwwwwwwwwmwww#
        #wwwwwwwwwwwwwwww#
        #wwwwwmwwwwmwwwww#
        #pwwwwwwwwwwwwwwp#
        #======DDDD======#
        #....A...........#
        #................#
        #..h.........h...#
        #.......~~.......#
        #p......~R......p#
        #======DDDD======#


        0                2
        1                3
        4    T  X        5
        """;

    public static IReadOnlyList<SceneObject> Build()
    {
        var parts = HeistScene.Build(tutorial: true);
        var plan = PlanReader.Parse(Plan, "tutorial");
        var building = LevelBuilder.Build(plan, HeistLevelRules.Instance);
        var walk = BuildingScene.WalkPlane(plan);
        var barrier = Barrier(plan);
        walk.Add(new SurfaceFollowsBarriers { surface = walk.GetComponent<NavSurface>()!, barriers = [barrier] });
        var level = parts.Level;
        Place(parts, building);
        // The lesson says what to steal; the stealing bar and the alarm clock belong to the real heists.
        level.progressBarAnim!.SetBool(HeistAnimators.Show, false);

        var enemies = building.Enemies.Transform.GetChild(0).Object;
        enemies.SetActive(true);
        level.tutorialEnemies = [.. enemies.SelfAndDescendants().Where(o => o.GetComponent<EnemyMovement>() is not null)];
        var paintings = building.Valuables.Select(v => v.Object).ToArray();
        level.tutorialPaintings = [paintings[1], paintings[2]];
        level.tutorialBarrier = barrier;

        var zone = parts.Zone.Transform.Parent!;
        var hands = new[]
        {
            Pointer("Hand 0", [paintings[0].Transform, paintings[1].Transform]),
            Pointer("Hand 1", [paintings[2].Transform]),
            Pointer("Hand 2", [zone]),
            Pointer("Hand 3", [.. level.tutorialEnemies.OfType<SceneObject>().Select(e => e.Transform)]),
        };
        level.hands = [.. hands.Select(h => h.GetComponent<Animator>())];
        var (screen, panels) = Lesson(parts.Hud);
        level.tutorialScreen = screen;
        level.tutorialPanels = panels;
        return
        [
            .. parts.Roots.Where(r => r.GetComponent<LegacyEnemyReplacerDELUX>() is null),
            Pools(parts),
            .. building.Roots,
            walk,
            barrier,
            .. hands,
        ];
    }

    /// <summary>
    /// The tutorial's pools without the replacer: its guards are the older enemies placed in the plan and stay so,
    /// whatever the enemy system.
    /// </summary>
    private static SceneObject Pools(HeistScene.Parts parts)
    {
        var pools = parts.Roots.First(r => r.GetComponent<LegacyEnemyReplacerDELUX>() is not null);
        pools.DestroyComponent(pools.GetComponent<LegacyEnemyReplacerDELUX>()!);
        return pools;
    }

    /// <summary>In the tutorial nothing is moved at the start, so everyone stands at the markers as built.</summary>
    private static void Place(HeistScene.Parts parts, Building building)
    {
        var markers = building.Markers;
        var level = parts.Level;
        level.truck!.SetPositionAndRotation(markers.GetChild(0).Position, markers.GetChild(0).Rotation);
        level.steal!.Position = markers.GetChild(1).Position;
        level.player!.Position = markers.GetChild(2).Position;
        level.cManager!.Transform.Position = markers.GetChild(2).Position;
    }

    /// <summary>Striped rails across the inner doorway, solid until the first painting is in the truck.</summary>
    private static SceneObject Barrier(LevelPlan plan)
    {
        var doors = plan.Cells().Where(c => c.entry.Kind == CellKind.Door).ToList();
        int innerRow = doors.Min(c => c.row);
        var cells = doors.Where(c => c.row == innerRow).Select(c => plan.Center(c.column, c.row)).ToList();
        Vector3 min = cells.Aggregate(Vector3.Min) - new Vector3(0.5f, 0f, 0.5f);
        Vector3 max = cells.Aggregate(Vector3.Max) + new Vector3(0.5f, 0f, 0.5f);
        var barrier = new SceneObject("Tutorial barrier") { Layer = GameLayers.Walls };
        barrier.Transform.Position = (min + max) * 0.5f;
        float width = max.X - min.X;
        var b = new MeshBuilder();
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(new Vector3(end * (width / 2 - 0.15f), 0.55f, 0f), new Vector3(0.3f, 1.1f, 0.3f), Paint.Gunmetal, 0.05f);
        int stripes = (int)(width / 0.6f);
        float step = (width - 0.3f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float x = -width / 2 + 0.15f + step * (i + 0.5f);
            Color color = i % 2 == 0 ? Palette.Gold : Paint.Black;
            b.Box(new Vector3(x, 0.85f, 0f), new Vector3(step, 0.18f, 0.12f), color);
            b.Box(new Vector3(x, 0.45f, 0f), new Vector3(step, 0.18f, 0.12f), color);
        }
        barrier.Add(new MeshRenderer { mesh = b.ToMesh("Tutorial barrier"), material = Materials.World });
        barrier.Add(new BoxCollider { center = new Vector3(0f, 0.5f, 0f), size = new Vector3(width, 1f, max.Z - min.Z) });
        return barrier;
    }

    /// <summary>A gold arrow that bobs over the first of its targets still there, shown while its flag is set; the hideout points with it too.</summary>
    internal static SceneObject Pointer(string name, Transform[] targets)
    {
        var o = new SceneObject(name);
        var model = o.AddChild("Arrow");
        model.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("tutorial pointer", PointerMesh),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        var anim = o.Add(new Animator { controller = HeistAnimators.Shown() });
        o.Add(new ShownWhile { anim = anim, target = model });
        o.Add(new PointerBob { targets = targets, model = model.Transform });
        return o;
    }

    /// <summary>A fat arrow pointing down, its tip at the origin.</summary>
    private static Mesh PointerMesh()
    {
        var b = new MeshBuilder();
        Vector2[] outline =
        [
            new(0f, 0f),
            new(0.8f, 0.9f),
            new(0.3f, 0.9f),
            new(0.3f, 1.9f),
            new(-0.3f, 1.9f),
            new(-0.3f, 0.9f),
            new(-0.8f, 0.9f),
        ];
        using (b.Placed(Matrix4x4.CreateRotationX(-GameCamera.Pitch * MathX.Deg2Rad * 0.4f)))
            b.Extrude(outline, 0.25f, Palette.Gold, 0.04f);
        return b.ToMesh("Tutorial pointer");
    }

    /// <summary>The lesson's line at the top of the screen, one panel per step, and the helper-exporting variant.</summary>
    private static (SceneObject screen, SceneObject?[] panels) Lesson(Hud hud)
    {
        var screen = Kit.Node("Tutorial", UiRect.Stretch(), hud.canvas).Object;
        (string key, Icon icon)[] steps =
        [
            ("tutorial_move", Icon.Arrow),
            ("tutorial_pick", Icon.Painting),
            ("tutorial_deliver", Icon.Stealing),
            ("tutorial_fight", Icon.Sword),
            ("tutorial_steal", Icon.Painting),
            ("tutorial_escape", Icon.Escape),
            ("tutorial_deliver_alone", Icon.Helper),
        ];
        var panels = new SceneObject?[steps.Length];
        for (int i = 0; i < steps.Length; i++)
        {
            var panel = Kit.Node($"Panel {i}", UiRect.At(new Vector2(0.5f, 1), new Vector2(960, 150), new Vector2(0, -420)), screen);
            Kit.Shape(panel.Object, "Back", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.88f));
            Kit.IconImage(panel.Object, steps[i].icon, Kit.LeftMiddle(new Vector2(110, 110), 24));
            var text = Kit.Label(panel.Object, "Text", "", Kit.Inset(150, 40, 20, 20), 54f, Palette.Cream);
            Translated.Bind(text, steps[i].key);
            panel.Object.SetActive(false);
            panels[i] = panel.Object;
        }
        screen.SetActive(false);
        return (screen, panels);
    }
}
