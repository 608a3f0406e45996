using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Props;
using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// A sample building seen from the street camera, a moment into a first heist: the first arrow shown, the
/// inner barrier still up, the truck at its marker, the robber's crew in the first hall with a painting already
/// taken, a squad of agents trading shots with them through the opened doorway and the placed enemies waiting
/// beyond.
/// </summary>
public static class LevelSample
{
    public const int BuildIndex = 901;

    /// <summary>The camera looks along +z, pitched down, and shows about this many units across.</summary>
    public const float ViewWidth = 20f;

    public const float CameraPitch = 55f;

    private const float FieldOfView = 40f;

    /// <summary>How far north of the robber the view is centred, so the street and the first rooms both show.</summary>
    internal const float LookAhead = 7f;

    public static IReadOnlyList<SceneObject> Build() => Build(SamplePlans.Gallery, "gallery");

    public static IReadOnlyList<SceneObject> Build(string plan, string source)
    {
        GameLayers.SetContacts(World.Current.Physics);
        var building = LevelBuilder.Build(plan, source, new SampleRules());
        building.Enemies.Transform.GetChild(0).Object.SetActive(true);
        // The first barrier has been opened by taking its painting; the second still closes the last room.
        building.Guidance.GetChild(3).Object.SetActive(true);
        building.Guidance.GetChild(0).Object.GetComponent<Animator>()!.SetBool("Show", true);
        var markers = building.Markers;
        var truck = Vehicles.Truck();
        truck.Transform.SetPositionAndRotation(markers.GetChild(0).Position, markers.GetChild(0).Rotation);
        Vector3 robber = markers.GetChild(2).Position;
        var squad = Squad(robber);
        var crew = Crew(robber, squad);
        return
        [
            Camera(robber with { Y = 0f } + new Vector3(0f, 0f, LookAhead)),
            Moon(),
            .. building.Roots,
            truck,
            DropOff(markers.GetChild(1).Position),
            .. crew.Select(r => r.Object),
            .. squad.Select(r => r.Object),
            Fight(crew, squad),
        ];
    }

    /// <summary>A camera that shows <see cref="ViewWidth"/> across the portrait screen at the point it looks at.</summary>
    public static SceneObject Camera(Vector3 lookAt, float width = ViewWidth) => GameCamera.Build(lookAt, width, Paint.Ink, CameraPitch);

    internal static SceneObject Moon() => GameCamera.Moon(Color.Hex("#c9d4ff"), 0.7f, QuaternionX.Euler(60f, 30f, 0f));

    /// <summary>The drop-off painted on the road: a dashed green square.</summary>
    internal static SceneObject DropOff(Vector3 at)
    {
        var zone = new SceneObject("Drop-off zone");
        zone.Transform.Position = at + new Vector3(0f, 0.03f, 0f);
        var b = new MeshBuilder();
        const float half = 2f;
        for (int side = 0; side < 4; side++)
            using (b.Placed(Matrix4x4.CreateRotationY(side * MathF.PI / 2f)))
                for (float x = -half + 0.3f; x < half; x += 0.8f)
                    b.Box(new Vector3(x + 0.25f, 0f, -half), new Vector3(0.5f, 0.03f, 0.22f), Paint.Go);
        b.Box(Vector3.Zero, new Vector3(half * 2 - 0.4f, 0.01f, half * 2 - 0.4f), Paint.Go.Shade(-0.55f).WithAlpha(0.6f));
        zone.Add(
            new MeshRenderer
            {
                mesh = b.ToMesh("Drop-off zone"),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        return zone;
    }

    /// <summary>
    /// The robber in the first hall with four helpers fanned out round him, each turned toward the agent it fires
    /// at, so the guns show side-on from the street camera; the last of them carries the painting that opened the
    /// barrier out toward the truck.
    /// </summary>
    private static List<CharacterRig> Crew(Vector3 robber, IReadOnlyList<CharacterRig> squad)
    {
        Vector3 feet = Feet(robber) + new Vector3(0f, 0f, 4.5f);
        Vector3[] offsets = [Vector3.Zero, new(-3.6f, 0f, 0.4f), new(3.6f, 0f, 0.6f), new(-1.9f, 0f, -1.9f), new(3.4f, 0f, -2.6f)];
        GunModel?[] guns = [Armory.Pistol, Armory.Guns[9], Armory.Guns[0], Armory.Guns[12], null];
        // Fire crosses the hall, so the flanks turn well off the camera's line and their guns show beside them.
        int[] targets = [0, 2, 1, 2, -1];
        var crew = new List<CharacterRig>();
        for (int i = 0; i < offsets.Length; i++)
        {
            var look = i == 0 ? Cast.Skins[0] : Cast.Helpers[i - 1];
            var rig = Dresser.Dress(look);
            rig.Transform.Position = feet + offsets[i];
            rig.Transform.Rotation =
                targets[i] >= 0 ? Facing(rig.Transform.Position, squad[targets[i]].Transform.Position) : QuaternionX.Yaw(200f);
            if (guns[i] is { } gun)
                rig.Hold(gun);
            if (i == 0)
                Animators.Robber(rig, guns[i]);
            else
                Animators.Helper(rig, guns[i]);
            if (guns[i] is null)
                Carrying.Painting(rig, 3 % Artworks.All.Count, PaintingSize.Medium);
            crew.Add(rig);
        }
        return crew;
    }

    /// <summary>Agents of three kinds through the opened doorway, facing the crew: a shield, a pistol and a grenadier.</summary>
    private static List<CharacterRig> Squad(Vector3 robber)
    {
        Vector3 feet = Feet(robber) + new Vector3(0f, 0f, 10.5f);
        (int kind, Vector3 offset)[] squad = [(5, Vector3.Zero), (2, new(-2.2f, 0f, 1.2f)), (4, new(2.2f, 0f, 1.4f))];
        var rigs = new List<CharacterRig>();
        foreach (var (kind, offset) in squad)
        {
            var rig = Outfitter.Agent(kind);
            rig.Transform.Position = feet + offset;
            rig.Transform.Rotation = QuaternionX.Yaw(180f - offset.X * 6f);
            Animators.Agent(rig, kind, Outfitter.AgentWeapon(kind));
            rigs.Add(rig);
        }
        return rigs;
    }

    /// <summary>
    /// The fight under way: every armed crew member firing at its agent, the pistol agent firing back, and a
    /// grenade's fuse ring closing on the floor beside the crew.
    /// </summary>
    private static SceneObject Fight(IReadOnlyList<CharacterRig> crew, IReadOnlyList<CharacterRig> squad)
    {
        var fight = new SceneObject("Fight");
        (CharacterRig shooter, CharacterRig target, float every)[] volleys =
        [
            (crew[0], squad[0], 0.32f),
            (crew[1], squad[2], 0.22f),
            (crew[2], squad[1], 0.26f),
            (crew[3], squad[2], 0.3f),
            (squad[1], crew[1], 0.45f),
        ];
        Scenes.Volley.Exchange(fight, volleys, crewNumberEvery: 2);
        var ring = Effects.GrenadeRing(1.6f, 4f);
        ring.Transform.SetParent(fight.Transform, keepWorld: false);
        Vector3 between = (crew[1].Transform.Position + crew[3].Transform.Position) * 0.5f;
        ring.Transform.Position = between with { Y = between.Y - Rig.OriginHeight + 0.05f };
        return fight;
    }

    /// <summary>Turned about the vertical to look from one point toward another.</summary>
    internal static Quaternion Facing(Vector3 from, Vector3 to) =>
        QuaternionX.Yaw(MathF.Atan2(to.X - from.X, to.Z - from.Z) * MathX.Rad2Deg);

    private static Vector3 Feet(Vector3 robber) => robber - new Vector3(0f, LevelBuilder.RobberHeight - LevelBuilder.BodyHeight, 0f);
}
