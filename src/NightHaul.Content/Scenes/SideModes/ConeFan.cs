using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>
/// Draws a sight cone as a fan of light on the floor, each ray cut short where a wall stops it, and keeps the
/// cone's reach to what the middle of the fan can see, so that what looks safe behind a wall is safe. Guards and
/// cameras of every side mode look through it.
/// </summary>
public sealed class ConeFan : Component
{
    public const int Rays = 18;

    public required ViewCone cone;
    public required MeshRenderer fan;
    public LayerMask walls;
    public float range = 5f;

    /// <summary>Seconds between redraws; the cone moves slowly enough that ten a second look smooth.</summary>
    public float every = 0.1f;

    private float since = float.MaxValue;

    public static Mesh NewMesh(Color color)
    {
        var mesh = new Mesh("Sight cone")
        {
            Positions = new Vector3[Rays + 2],
            Normals = [.. Enumerable.Repeat(Vector3.UnitY, Rays + 2)],
            Colors = [.. Enumerable.Repeat(color.ToRgba32(), Rays + 2)],
            Uvs = new Vector2[Rays + 2],
            Indices = [.. Enumerable.Range(0, Rays).SelectMany(i => new[] { 0, i + 2, i + 1 })],
        };
        mesh.MarkChanged();
        return mesh;
    }

    protected override void OnAfterFrame()
    {
        since += Time.Delta;
        if (since < every)
            return;
        since = 0f;
        var mesh = fan.mesh;
        var floor = fan.Transform;
        // Walls are lower than a camera's head: every ray runs at the people's height over the fan's floor, where
        // walls stop sight.
        var eye = Transform.Position with
        {
            Y = floor.Position.Y + GameLayers.PeopleHeight,
        };
        // Worked out in the world and brought back, so the fan matches the cone whatever scale the model has.
        Matrix4x4.Invert(floor.LocalToWorld, out var toFloor);
        float half = cone.halfAngle;
        float middle = range;
        for (int i = 0; i <= Rays; i++)
        {
            float yaw = -half + 2f * half * i / Rays;
            var local = Vector3.Transform(Vector3.UnitZ, QuaternionX.Yaw(yaw));
            var world = Vector3.Normalize(Vector3.TransformNormal(local, Transform.LocalToWorld) with { Y = 0f });
            float reach = Physics.Raycast(eye, world, out var hit, range, walls, QueryTriggers.Ignore) ? hit.Distance : range;
            mesh.Positions[i + 1] = Vector3.Transform(eye + world * reach, toFloor) with { Y = 0f };
            if (MathF.Abs(yaw) <= half * 0.5f)
                middle = MathF.Min(middle, reach);
        }
        mesh.MarkChanged();
        cone.range = middle;
    }

    /// <summary>A cone on an eye and its fan <paramref name="drop"/> under it, on the floor: for a guard or a camera.</summary>
    public static ConeFan Build(SceneObject eye, float halfAngle, float range, Color color, float drop)
    {
        var cone = eye.Add(new ViewCone { halfAngle = halfAngle, range = range });
        var light = eye.AddChild("Light");
        light.Transform.LocalPosition = new Vector3(0f, -drop, 0f);
        var renderer = light.Add(
            new MeshRenderer
            {
                mesh = NewMesh(color),
                material = Cones.Value,
                castShadows = false,
            }
        );
        return eye.Add(
            new ConeFan
            {
                cone = cone,
                fan = renderer,
                walls = GameLayers.WallsOnly,
                range = range,
            }
        );
    }

    private static readonly Lazy<Material> Cones = new(() =>
        new Material("Sight cone", Shading.Transparent) { Color = Color.White, CastShadows = false }
    );
}
