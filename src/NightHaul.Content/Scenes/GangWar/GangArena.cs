using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.GangWar;

/// <summary>
/// One gang arena as a level template: the building of its plan with the gang placed, and what the gang war reads
/// by name — the robber's start ("Player Position"), the boss's gate ("GangWarBossDoors"), the arrow to it
/// ("GangWarArrows") and the kill count painted on the floor ("enemiesKilledTextGrond").
/// </summary>
public static class GangArena
{
    public const string PlayerPosition = "Player Position";
    public const string BossDoors = "GangWarBossDoors";
    public const string Arrows = "GangWarArrows";
    public const string GroundCount = "enemiesKilledTextGrond";

    public static Template Template(int index)
    {
        var (name, plan) = GangArenaPlans.All[index];
        return new Template($"Gang arena {name}", () => Build(plan, name, index));
    }

    /// <summary>The arena of a plan; <paramref name="arena"/> is its place in the order of the wars, which sets how tough its gang is.</summary>
    public static SceneObject Build(string text, string source, int arena)
    {
        var plan = PlanReader.Parse(text, source);
        var building = LevelBuilder.Build(plan, new GangRules(arena));
        var root = building.Root;
        var start = root.AddChild(PlayerPosition);
        start.Transform.LocalPosition = building.Markers.GetChild(2).LocalPosition;
        var (gateCentre, gateWidth) = BossDoorway(plan);
        Gate(root, gateCentre, gateWidth);
        GuideArrow(root, gateCentre - new Vector3(0f, 0f, 2f));
        GroundText(root, start.Transform.LocalPosition with { Y = 0.03f } + new Vector3(0f, 0f, 2.2f));
        return root;
    }

    /// <summary>The doorway of the northernmost wall that has one: the boss's room lies behind it.</summary>
    public static (Vector3 centre, float width) BossDoorway(LevelPlan plan)
    {
        var doors = plan.SouthFirst(CellKind.Door).Select(d => plan.Center(d.column, d.row)).ToList();
        float north = doors.Max(d => d.Z);
        var row = doors.Where(d => MathF.Abs(d.Z - north) < 0.01f).ToList();
        float west = row.Min(d => d.X) - 0.5f;
        float east = row.Max(d => d.X) + 0.5f;
        return (new Vector3((west + east) / 2f, 0f, north), east - west);
    }

    /// <summary>
    /// Two steel leaves across the doorway, solid until the gate's animator runs and slides them into the walls;
    /// a sign over them says whose room it is.
    /// </summary>
    private static void Gate(SceneObject root, Vector3 centre, float width)
    {
        var gate = root.AddChild(BossDoors);
        gate.Transform.LocalPosition = centre;
        float half = width / 2f;
        var leaf = new Vector3(half, LevelBuilder.WallHeight, 0.3f);
        foreach (var (name, side) in new[] { ("Left leaf", -1f), ("Right leaf", 1f) })
        {
            var piece = gate.AddChild(name);
            piece.Transform.LocalPosition = new Vector3(side * half / 2f, 0f, 0f);
            piece.Add(
                new MeshRenderer { mesh = ArtCache.Get(("gang gate leaf", width), () => LeafMesh(leaf)), material = Materials.World }
            );
            piece.Layer = GameLayers.Walls;
            piece.Add(new BoxCollider { center = new Vector3(0f, leaf.Y / 2f, 0f), size = leaf });
        }
        var controller = new AnimatorController().AddBool("Open");
        var layer = controller.AddLayer("Base");
        var shut = layer.AddState(
            "Shut",
            new AnimationClip("Gate shut") { Loop = true }
                .SetPosition("Left leaf", (0f, new Vector3(-half / 2f, 0f, 0f)), (1f, new Vector3(-half / 2f, 0f, 0f)))
                .SetPosition("Right leaf", (0f, new Vector3(half / 2f, 0f, 0f)), (1f, new Vector3(half / 2f, 0f, 0f)))
        );
        var open = layer.AddState(
            "Open",
            new AnimationClip("Gate open")
                .SetPosition("Left leaf", (0f, new Vector3(-half / 2f, 0f, 0f)), (0.8f, new Vector3(-half * 1.45f, 0f, 0f)))
                .SetPosition("Right leaf", (0f, new Vector3(half / 2f, 0f, 0f)), (0.8f, new Vector3(half * 1.45f, 0f, 0f)))
        );
        layer.DefaultState = shut;
        shut.AddTransition(open).If("Open").Over(0.1f);
        gate.Add(new Animator { controller = controller, Enabled = false });
        Sign(gate, leaf.Y);
    }

    private static Mesh LeafMesh(Vector3 size)
    {
        var b = new MeshBuilder();
        b.Box(new Vector3(0f, size.Y / 2f, 0f), size, Paint.Gunmetal, 0.05f);
        for (float y = 0.35f; y < size.Y; y += 0.5f)
            b.Box(new Vector3(0f, y, -size.Z / 2f - 0.02f), new Vector3(size.X - 0.2f, 0.12f, 0.04f), Paint.Danger);
        return b.ToMesh("Gang gate leaf");
    }

    /// <summary>A board above the gate with the boss's mark; it goes dark when the gate opens.</summary>
    private static void Sign(SceneObject gate, float height)
    {
        var board = gate.AddChild("Sign");
        board.Transform.LocalPosition = new Vector3(0f, height + 0.6f, -0.4f);
        board.Transform.LocalRotation = QuaternionX.Euler(GameCamera.Pitch, 0f, 0f);
        board.Transform.LocalScale = new Vector3(0.006f);
        board.Add(
            new Engine.Canvas
            {
                mode = CanvasMode.World,
                takesPointer = false,
                sortOrder = SideModes.SideModeStage.WorldLabelOrder,
            }
        );
        board.Add(new UiRect { sizeDelta = new Vector2(420, 130) });
        Kit.Shape(board, "Plate", KitSprites.Round, UiRect.Stretch(), Paint.Ink);
        Kit.IconImage(board, Icon.Lock, UiRect.At(new Vector2(0f, 0.5f), new Vector2(96, 96), new Vector2(70, 0)));
        Translated.Bind(
            Kit.Label(board, "Label", "", UiRect.At(new Vector2(0.6f, 0.5f), new Vector2(300, 110)), 72f, Paint.Danger),
            "missions.boss_gate"
        );
    }

    /// <summary>A chevron on the floor before the gate, pointing in; hidden until the gate opens.</summary>
    private static void GuideArrow(SceneObject root, Vector3 at)
    {
        var arrows = root.AddChild(Arrows);
        var arrow = arrows.AddChild("To the boss");
        arrow.Transform.LocalPosition = at with { Y = 0.05f };
        var model = arrow.AddChild("Model");
        var b = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            float z = i * 0.9f - 0.9f;
            b.Box(new Vector3(-0.45f, 0f, z), new Vector3(1.1f, 0.05f, 0.3f), Paint.Go);
            b.Box(new Vector3(0.45f, 0f, z), new Vector3(1.1f, 0.05f, 0.3f), Paint.Go);
        }
        model.Add(
            new MeshRenderer
            {
                mesh = b.ToMesh("Guide chevrons"),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        model.Add(new ChevronPulse());
        arrow.SetActive(false);
    }

    /// <summary>The kill count painted large on the floor in front of the robber.</summary>
    private static void GroundText(SceneObject root, Vector3 at)
    {
        var board = root.AddChild(GroundCount);
        board.Transform.LocalPosition = at;
        board.Transform.LocalRotation = QuaternionX.Euler(90f, 0f, 0f);
        board.Transform.LocalScale = new Vector3(0.01f);
        board.Add(
            new Engine.Canvas
            {
                mode = CanvasMode.World,
                takesPointer = false,
                sortOrder = SideModes.SideModeStage.WorldLabelOrder,
            }
        );
        board.Add(new UiRect { sizeDelta = new Vector2(400, 160) });
        Kit.Label(board, "Count", "0/0", UiRect.Stretch(), 140f, Paint.Gold.WithAlpha(0.85f));
    }
}
