using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Levels;
using NightHaul.Content.Props;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// One assassination floor as a level template: the building of its plan, its guards on their rounds, its safes
/// under "Safes" and the alarm's sensors, tripwires and cameras, under "Alarm".
/// </summary>
public static class RaidFloor
{
    public const string AlarmName = "Alarm";

    /// <summary>What each safe holds, paid out the moment it opens.</summary>
    public const int ItemsPerSafe = 2;

    public const float CameraHalfAngle = 26f;
    public const float CameraRange = 7f;

    public static Template Template(int index)
    {
        var floor = AssassinationPlans.All[index];
        return new Template($"Raid floor {floor.Name}", () => Build(floor));
    }

    public static SceneObject Build(AssassinationPlans.Floor floor)
    {
        var marks = new MissionMarks(floor.Plan);
        var plan = PlanReader.Parse(marks.Plan, floor.Name);
        var building = LevelBuilder.Build(plan, new RaidRules(floor.Sight));
        var root = building.Root;
        building.Enemies.Transform.GetChild(0).Object.SetActive(true);
        Safes(root, plan, marks);
        var alarm = root.AddChild(AlarmName);
        int n = 0;
        foreach (var wire in marks.Wires())
        {
            var rhythm = n < floor.Wires.Length ? floor.Wires[n] : (0f, 1f, 0f);
            Tripwire(alarm, plan, wire, rhythm);
            n++;
        }
        foreach (var cell in marks.Of(MissionMarks.Camera))
            Camera(alarm, MissionMarks.Centre(plan, cell), floor.CameraSweep);
        return root;
    }

    private static void Safes(SceneObject root, LevelPlan plan, MissionMarks marks)
    {
        var safes = root.AddChild(AssassinationManager.SafesName);
        int tier = 0;
        foreach (var cell in marks.Of(MissionMarks.Safe))
        {
            var safe = Valuables.Safe(tier++ % 4, safes.Transform);
            safe.Transform.LocalPosition = MissionMarks.Centre(plan, cell);
            ActorParts.WalkInTrigger(safe, new Vector3(1.8f, 2f, 1.8f));
            var money = safe.AddChild("Money");
            for (int i = 0; i < ItemsPerSafe; i++)
            {
                var item = money.AddChild($"Cash {i + 1}");
                item.Transform.LocalPosition = new Vector3(i - 0.5f, 0.6f, -0.9f);
                item.AddChild("Model").Add(new MeshRenderer { mesh = Valuables.Loot(LootKind.CashBag), material = Materials.World });
                item.Add(new ValuablesPrice { price = GameController.ValuablesPrice.mediumLoot });
                item.Add(new BonusLoot());
            }
            money.SetActive(false);
            safe.Add(new Safe { moneyParent = money });
            // A safe stands in the way like the furniture it is.
            var block = safe.AddChild("Body");
            block.Layer = GameLayers.Walls;
            block.Add(new BoxCollider { size = new Vector3(1f, 1.2f, 1f), center = new Vector3(0f, 0.6f, 0f) });
        }
    }

    /// <summary>A red beam across a doorway between two posts; it blinks on its rhythm and trips the alarm.</summary>
    private static void Tripwire(
        SceneObject alarm,
        LevelPlan plan,
        List<(int column, int row)> cells,
        (float delay, float up, float down) rhythm
    )
    {
        var west = MissionMarks.Centre(plan, cells[0]);
        var east = MissionMarks.Centre(plan, cells[^1]);
        float width = east.X - west.X + 1f;
        var wire = alarm.AddChild("Tripwire");
        wire.Transform.LocalPosition = (west + east) * 0.5f;
        ActorParts.WalkInTrigger(wire, new Vector3(width, 2f, 0.5f));
        var posts = new MeshBuilder();
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            posts.Box(new Vector3(side * width / 2f, 0.6f, 0f), new Vector3(0.2f, 1.2f, 0.2f), Paint.Gunmetal, 0.04f);
        wire.AddChild("Posts").Add(new MeshRenderer { mesh = posts.ToMesh("Tripwire posts"), material = Materials.World });
        var beam = wire.AddChild("Beam");
        var shine = new MeshBuilder();
        foreach (float y in (ReadOnlySpan<float>)[0.45f, 0.8f])
            shine.Box(new Vector3(0f, y, 0f), new Vector3(width - 0.2f, 0.06f, 0.06f), Paint.Danger);
        beam.Add(
            new MeshRenderer
            {
                mesh = shine.ToMesh("Tripwire beam"),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        wire.Add(
            new AlarmTrip
            {
                startDelay = rhythm.delay,
                upTime = rhythm.up,
                downTime = rhythm.down,
                shine = beam,
            }
        );
    }

    /// <summary>A camera on a post, its head sweeping the room with a lit cone; seeing the robber trips the alarm.</summary>
    private static void Camera(SceneObject alarm, Vector3 at, float sweep)
    {
        var camera = alarm.AddChild("Camera");
        camera.Transform.LocalPosition = at;
        var body = new MeshBuilder();
        body.Box(new Vector3(0f, 1f, 0f), new Vector3(0.15f, 2f, 0.15f), Paint.Gunmetal);
        camera.AddChild("Post").Add(new MeshRenderer { mesh = body.ToMesh("Camera post"), material = Materials.World });
        var head = camera.AddChild("Head");
        head.Transform.LocalPosition = new Vector3(0f, 2.1f, 0f);
        // Turned north across the room, toward the doorway the robber must reach, never back at the way he came.
        head.Transform.LocalRotation = QuaternionX.Yaw(at.X < 0f ? 30f : -30f);
        ActorParts.Zone(head);
        var look = new MeshBuilder();
        look.Box(new Vector3(0f, 0f, 0.1f), new Vector3(0.4f, 0.3f, 0.6f), Paint.White, 0.05f);
        head.AddChild("Housing").Add(new MeshRenderer { mesh = look.ToMesh("Camera housing"), material = Materials.World });
        var lens = new MeshBuilder();
        lens.Box(new Vector3(0f, 0f, 0.42f), new Vector3(0.18f, 0.18f, 0.05f), Paint.Danger);
        var light = head.AddChild("Lens");
        light.Add(
            new MeshRenderer
            {
                mesh = lens.ToMesh("Camera lens"),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        var fan = ConeFan.Build(head, CameraHalfAngle, CameraRange, Paint.Danger.WithAlpha(0.5f), 2.1f - 0.06f);
        // The camera watches from head height but sees the floor: its cone works at the people's height.
        fan.cone.center = new Vector3(0f, GameLayers.PeopleHeight - 2.1f, 0f);
        head.Add(
            new AlarmTrip
            {
                head = head.Transform,
                sweepDegrees = sweep,
                needsSight = true,
                sightBlockers = GameLayers.WallsOnly,
                shine = light,
            }
        );
    }
}
