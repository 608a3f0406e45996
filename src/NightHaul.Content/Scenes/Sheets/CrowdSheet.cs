using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Levels;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The sample gallery as the level builder makes it, at the game's pitch, in the thick of a heist: the robber and
/// six of his crew firing up the hall at every agent kind, two more carrying paintings out to the truck and two
/// lifting a statue, visitors with their hands up, the older enemy line and a guard waiting in the back room, the
/// alarm sweeping the hall, and the walls hung with pictures. The building's own lamps light each room warm against
/// the cool street; the alarm is the one light added, so it stays within what the renderer lights at once.
/// </summary>
internal static class CrowdSheet
{
    /// <summary>Where the rooms of the sample gallery start, in units north of the robber's row.</summary>
    private const float MiddleRoom = 8f;

    private const float BackRoom = 15f;

    /// <summary>
    /// The view is drawn in closer than the heist's, on the hall and the room of agents, so that faces and guns
    /// read; the back room shows beyond them and the truck below.
    /// </summary>
    private const float ViewWidth = 16f;

    private const float LookAhead = 7.5f;

    /// <summary>
    /// Cells whose north wall carries a picture besides the plan's own paintings, as a gallery hangs its walls:
    /// along the back wall, and on the far side of each room's doorway.
    /// </summary>
    private static readonly (int column, int row, PaintingSize size)[] wallArt =
    [
        (10, 1, PaintingSize.Large),
        (14, 1, PaintingSize.Medium),
        (5, 9, PaintingSize.Medium),
        (14, 9, PaintingSize.Medium),
        (3, 16, PaintingSize.Medium),
        (5, 16, PaintingSize.Small),
        (13, 16, PaintingSize.Small),
    ];

    public static IReadOnlyList<SceneObject> Build()
    {
        GameLayers.SetContacts(World.Current.Physics);
        var plan = PlanReader.Parse(SamplePlans.Gallery, "gallery");
        var building = LevelBuilder.Build(plan, new SampleRules());
        building.Enemies.Transform.GetChild(0).Object.SetActive(true);
        var markers = building.Markers;
        var truck = Vehicles.Truck();
        truck.Transform.SetPositionAndRotation(markers.GetChild(0).Position, markers.GetChild(0).Rotation);
        Vector3 robber = markers.GetChild(2).Position;
        // People stand at body height on the robber's row; x is the building's own.
        var origin = new Vector3(0f, LevelBuilder.BodyHeight, robber.Z);
        var crowd = new SceneObject("Crowd");
        var agents = Agents(crowd, origin);
        var crew = Crew(crowd, origin, robber.X, agents);
        BackRoomWaiting(crowd, origin);
        Visitors(crowd, origin, crew[0].Transform.LocalPosition);
        WallArt(plan, crowd);
        return
        [
            LevelSample.Camera(robber with { Y = 0f } + new Vector3(0f, 0f, LookAhead), ViewWidth),
            LevelSample.Moon(),
            .. building.Roots,
            truck,
            LevelSample.DropOff(markers.GetChild(1).Position),
            crowd,
            Fight(crew, agents),
            Alarm(origin + new Vector3(0f, -LevelBuilder.BodyHeight, 3.5f)),
        ];
    }

    private static SceneObject Alarm(Vector3 at)
    {
        var alarm = Effects.AlarmLight(4.5f);
        alarm.Transform.Position = at;
        // Half a turn a second: the beam swells each second, as it faces the street.
        var sweep = alarm.GetComponent<AlarmSweep>()!;
        sweep.turnsPerSecond = 0.5f;
        // Softer than the heist's, so that the warm rooms still read under it.
        sweep.peakIntensity = 2.2f;
        return alarm;
    }

    /// <summary>Every agent kind in the middle room, spread round its doorway and facing down the hall.</summary>
    private static List<CharacterRig> Agents(SceneObject crowd, Vector3 origin)
    {
        (int kind, float x, float z)[] places =
        [
            (5, -0.2f, 0.9f),
            (2, -2.6f, 2.4f),
            (4, 2.5f, 2.6f),
            (0, -5.6f, 1.7f),
            (1, 5.8f, 1.8f),
            (3, 0.9f, 4.6f),
        ];
        var rigs = new List<CharacterRig>();
        foreach (var (kind, x, z) in places)
        {
            var rig = Outfitter.Agent(kind, crowd.Transform);
            rig.Transform.LocalPosition = origin + new Vector3(x, 0f, MiddleRoom + z);
            rig.Transform.LocalRotation = QuaternionX.Yaw(180f - x * 5f);
            Animators.Agent(rig, kind, Outfitter.AgentWeapon(kind));
            rigs.Add(rig);
        }
        return rigs;
    }

    /// <summary>
    /// The robber on the carpet with six armed helpers fanned round him, each turned to the agent it fires at so
    /// faces and guns show from the street; two carriers bringing paintings out and two lifting a statue.
    /// </summary>
    private static List<CharacterRig> Crew(SceneObject crowd, Vector3 origin, float robberX, IReadOnlyList<CharacterRig> agents)
    {
        (float x, float z, int target)[] fighters =
        [
            (robberX, 3.9f, 0),
            (-3.6f, 4.8f, 1),
            (3.3f, 4.9f, 2),
            (-5.8f, 5.5f, 2),
            (-2.2f, 2.4f, 0),
            (2.2f, 2.3f, 5),
            (5.8f, 4.8f, 1),
        ];
        GunModel[] guns = [Armory.Pistol, Armory.Guns[9], Armory.Guns[0], Armory.Guns[12], Armory.Guns[3], Armory.Guns[6], Armory.Guns[1]];
        var crew = new List<CharacterRig>();
        for (int i = 0; i < fighters.Length; i++)
        {
            var (x, z, target) = fighters[i];
            var rig = Dresser.Dress(i == 0 ? Cast.Skins[0] : Cast.Helpers[i - 1], crowd.Transform);
            rig.Transform.LocalPosition = origin + new Vector3(x, 0f, z);
            rig.Transform.LocalRotation = LevelSample.Facing(rig.Transform.LocalPosition, agents[target].Transform.LocalPosition);
            rig.Hold(guns[i]);
            if (i == 0)
                Animators.Robber(rig, guns[i]);
            else
                Animators.Helper(rig, guns[i]);
            crew.Add(rig);
        }
        // Carriers on their way to the south door, turned toward the street.
        (float x, float z, float yaw)[] carriers = [(-5.6f, 1.0f, 160f), (5.5f, 0.7f, 205f)];
        for (int i = 0; i < carriers.Length; i++)
        {
            var rig = Dresser.Dress(Cast.Helpers[6 + i], crowd.Transform);
            rig.Transform.LocalPosition = origin + new Vector3(carriers[i].x, 0f, carriers[i].z);
            rig.Transform.LocalRotation = QuaternionX.Yaw(carriers[i].yaw);
            Animators.Helper(rig);
            Carrying.Painting(rig, (i + 1) % Artworks.All.Count, PaintingSize.Medium);
        }
        CharacterRig[] lifters = [Lifter(crowd, Cast.Helpers[8]), Lifter(crowd, Cast.Helpers[9])];
        var statueAt = origin with { Y = 0f } + new Vector3(3.9f, 0f, 0.9f);
        Carrying.Statue(2 % Valuables.Statues.Count, crowd.Transform, statueAt, lifters);
        return crew;
    }

    private static CharacterRig Lifter(SceneObject crowd, Look look)
    {
        var rig = Dresser.Dress(look, crowd.Transform);
        Animators.Helper(rig);
        return rig;
    }

    /// <summary>Three of the older enemy line and a guard in the back room, turned toward the barrier.</summary>
    private static void BackRoomWaiting(SceneObject crowd, Vector3 origin)
    {
        (int kind, float x, float z)[] older = [(2, -7f, 2.4f), (3, 1.2f, 2.4f), (6, 5.6f, 2.8f)];
        foreach (var (kind, x, z) in older)
        {
            var rig = Outfitter.LegacyEnemy(kind, crowd.Transform);
            rig.Transform.LocalPosition = origin + new Vector3(x, 0f, BackRoom + z);
            rig.Transform.LocalRotation = QuaternionX.Yaw(180f - x * 4f);
            Animators.LegacyEnemy(rig, Outfitter.LegacyWeapon(kind));
        }
        var guard = Dresser.Dress(Cast.Guards[0], crowd.Transform);
        guard.Transform.LocalPosition = origin + new Vector3(-2.2f, 0f, BackRoom + 2.6f);
        guard.Transform.LocalRotation = QuaternionX.Yaw(170f);
        Animators.Guard(guard);
    }

    /// <summary>Two visitors caught in the hall, hands up, turned toward the robber.</summary>
    private static void Visitors(SceneObject crowd, Vector3 origin, Vector3 robber)
    {
        Vector2[] places = [new(-5.8f, 3.2f), new(5.6f, 2.9f)];
        for (int i = 0; i < places.Length; i++)
        {
            var rig = Dresser.Dress(Cast.Vendors[i % Cast.Vendors.Count], crowd.Transform);
            rig.ApplyPose(Poses.HandsUp);
            rig.Transform.LocalPosition = origin + new Vector3(places[i].X, 0f, places[i].Y);
            rig.Transform.LocalRotation = LevelSample.Facing(rig.Transform.LocalPosition, robber);
        }
    }

    private static void WallArt(LevelPlan plan, SceneObject crowd)
    {
        for (int i = 0; i < wallArt.Length; i++)
        {
            var (column, row, size) = wallArt[i];
            // Pictures the plan's own paintings do not show, each once.
            LevelBuilder.Hang(plan, column, row, (i + 4) % Artworks.All.Count, size, crowd.Transform);
        }
    }

    /// <summary>The crew firing up the hall, two agents firing back, and a grenade's ring closing among the crew.</summary>
    private static SceneObject Fight(IReadOnlyList<CharacterRig> crew, IReadOnlyList<CharacterRig> agents)
    {
        var fight = new SceneObject("Fight");
        (CharacterRig shooter, CharacterRig target, float every)[] volleys =
        [
            (crew[0], agents[0], 0.32f),
            (crew[1], agents[1], 0.22f),
            (crew[2], agents[2], 0.26f),
            (crew[3], agents[2], 0.3f),
            (crew[5], agents[5], 0.28f),
            (crew[6], agents[1], 0.24f),
            (agents[1], crew[1], 0.45f),
            (agents[4], crew[2], 0.5f),
        ];
        Volley.Exchange(fight, volleys, crewNumberEvery: 3);
        var ring = Effects.GrenadeRing(1.6f, 4f);
        ring.Transform.SetParent(fight.Transform, keepWorld: false);
        Vector3 between = (crew[1].Transform.Position + crew[4].Transform.Position) * 0.5f;
        ring.Transform.Position = between with { Y = 0.05f };
        return fight;
    }
}
