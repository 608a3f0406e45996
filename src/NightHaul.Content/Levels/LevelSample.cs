using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// A sample building seen from the street camera, as a first heist opens: guidance shown, barriers up, the truck
/// at its marker, the robber and a few helpers at the door and the placed enemies at their spots.
/// </summary>
public static class LevelSample
{
    public const int BuildIndex = 901;

    /// <summary>The camera looks along +z, pitched down, and shows about this many units across.</summary>
    public const float ViewWidth = 20f;

    public const float CameraPitch = 55f;

    private const float FieldOfView = 40f;

    /// <summary>How far north of the robber the view is centred, so the street and the first rooms both show.</summary>
    private const float LookAhead = 7f;

    public static IReadOnlyList<SceneObject> Build() => Build(SamplePlans.Gallery, "gallery");

    public static IReadOnlyList<SceneObject> Build(string plan, string source)
    {
        LevelLayers.SetContacts(World.Current.Physics);
        var building = LevelBuilder.Build(plan, source, new SampleRules());
        building.Enemies.Transform.GetChild(0).Object.SetActive(true);
        foreach (var piece in building.Guidance.Children)
            piece.Object.SetActive(true);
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
        ];
    }

    /// <summary>A camera that shows <see cref="ViewWidth"/> across the portrait screen at the point it looks at.</summary>
    public static SceneObject Camera(Vector3 lookAt)
    {
        var obj = new SceneObject("Camera");
        var camera = obj.Add(new Camera { fieldOfView = FieldOfView, background = Paint.Ink });
        Quaternion rotation = QuaternionX.Euler(CameraPitch, 0, 0);
        Vector2 screen = HeadlessHost.ScreenSize;
        float halfHeight = MathF.Tan(FieldOfView * 0.5f * MathX.Deg2Rad);
        float distance = ViewWidth * 0.5f / (halfHeight * screen.X / screen.Y);
        obj.Transform.SetPositionAndRotation(lookAt - rotation.Forward() * distance, rotation);
        return obj;
    }

    private static SceneObject Moon()
    {
        var moon = new SceneObject("Moon");
        moon.Add(
            new Light
            {
                kind = LightKind.Directional,
                color = Color.Hex("#c9d4ff"),
                intensity = 0.85f,
                shadows = true,
            }
        );
        moon.Transform.Rotation = QuaternionX.Euler(60, 30, 0);
        return moon;
    }

    /// <summary>The drop-off painted on the road: a dashed green square.</summary>
    private static SceneObject DropOff(Vector3 at)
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

    /// <summary>The robber at its marker and four helpers behind it.</summary>
    private static IEnumerable<SceneObject> Crew(Vector3 robber)
    {
        Vector3 feet = robber - new Vector3(0f, LevelBuilder.RobberHeight - LevelBuilder.BodyHeight, 0f);
        Vector3[] offsets = [Vector3.Zero, new(-1.6f, 0f, -1.4f), new(1.6f, 0f, -1.4f), new(-2.4f, 0f, 0.6f), new(2.4f, 0f, 0.6f)];
        for (int i = 0; i < offsets.Length; i++)
        {
            var look = i == 0 ? Cast.Skins[0] : Cast.Helpers[i - 1];
            var rig = Dresser.Dress(look);
            rig.Transform.Position = feet + offsets[i];
            rig.Transform.Rotation = QuaternionX.Yaw(180f);
            rig.Hold(Armory.Pistol);
            rig.ApplyPose(Poses.IdleArmed);
            yield return rig.Object;
        }
    }
}
