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
/// taken, a squad of agents coming at them through the opened doorway and the placed enemies waiting beyond.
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
        return
        [
            Camera(robber with { Y = 0f } + new Vector3(0f, 0f, LookAhead)),
            Moon(),
            .. building.Roots,
            truck,
            DropOff(markers.GetChild(1).Position),
            .. Crew(robber),
            .. Squad(robber),
            Shots(robber),
        ];
    }

    /// <summary>A camera that shows <see cref="ViewWidth"/> across the portrait screen at the point it looks at.</summary>
    public static SceneObject Camera(Vector3 lookAt) => GameCamera.Build(lookAt, ViewWidth, Paint.Ink, CameraPitch);

    internal static SceneObject Moon()
    {
        var moon = new SceneObject("Moon");
        moon.Add(
            new Light
            {
                kind = LightKind.Directional,
                color = Color.Hex("#c9d4ff"),
                intensity = 0.7f,
                shadows = true,
            }
        );
        moon.Transform.Rotation = QuaternionX.Euler(60, 30, 0);
        return moon;
    }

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
    /// The robber in the first hall with four helpers round him, guns up toward the squad; the last of them carries
    /// the painting that opened the barrier.
    /// </summary>
    private static IEnumerable<SceneObject> Crew(Vector3 robber)
    {
        Vector3 feet = Feet(robber) + new Vector3(0f, 0f, 4.5f);
        Vector3[] offsets = [Vector3.Zero, new(-2.1f, 0f, 1f), new(2.1f, 0f, 1f), new(-2.8f, 0f, -1.4f), new(3f, 0f, -1.8f)];
        GunModel?[] guns = [Armory.Pistol, Armory.Guns[2], Armory.Guns[4], Armory.Guns[1], null];
        float[] yaws = [0f, -10f, 12f, -6f, 200f];
        for (int i = 0; i < offsets.Length; i++)
        {
            var look = i == 0 ? Cast.Skins[0] : Cast.Helpers[i - 1];
            var rig = Dresser.Dress(look);
            rig.Transform.Position = feet + offsets[i];
            rig.Transform.Rotation = QuaternionX.Yaw(yaws[i]);
            if (guns[i] is { } gun)
                rig.Hold(gun);
            if (i == 0)
                Animators.Robber(rig, guns[i]);
            else
                Animators.Helper(rig, guns[i]);
            if (guns[i] is null)
                Carrying.Painting(rig, 3 % Artworks.All.Count, PaintingSize.Medium);
            yield return rig.Object;
        }
    }

    /// <summary>Agents of three kinds through the opened doorway, facing the crew: a shield, a pistol and a grenadier.</summary>
    private static IEnumerable<SceneObject> Squad(Vector3 robber)
    {
        Vector3 feet = Feet(robber) + new Vector3(0f, 0f, 10.5f);
        (int kind, Vector3 offset)[] squad = [(5, Vector3.Zero), (2, new(-2.2f, 0f, 1.2f)), (4, new(2.2f, 0f, 1.4f))];
        foreach (var (kind, offset) in squad)
        {
            var rig = Outfitter.Agent(kind);
            rig.Transform.Position = feet + offset;
            rig.Transform.Rotation = QuaternionX.Yaw(180f - offset.X * 6f);
            Animators.Agent(rig, kind, Outfitter.AgentWeapon(kind));
            yield return rig.Object;
        }
    }

    /// <summary>The robber's and a helper's shots crossing to the squad.</summary>
    private static SceneObject Shots(Vector3 robber)
    {
        Vector3 feet = Feet(robber);
        var shots = new SceneObject("Shots");
        foreach (
            var (from, to) in new[]
            {
                (new Vector3(0.2f, 1.1f, 5.2f), new Vector3(0f, 1f, 10f)),
                (new(1.8f, 1.1f, 6f), new(-2f, 1f, 11.4f)),
            }
        )
        {
            var tracer = Effects.TracerTemplate();
            tracer.Transform.SetParent(shots.Transform, keepWorld: false);
            shots.Add(
                new Scenes.TracerLoop
                {
                    tracer = tracer.GetComponent<Tracer>()!,
                    from = feet + from,
                    to = feet + to,
                    every = 0.15f,
                }
            );
        }
        return shots;
    }

    private static Vector3 Feet(Vector3 robber) => robber - new Vector3(0f, LevelBuilder.RobberHeight - LevelBuilder.BodyHeight, 0f);
}
