/*
 * Draws a sight cone as a flat triangle fan that is reshaped every frame from raycasts. Attach
 * hangs a fan object under the cone with its own mesh, which the renderer and this component
 * share. Each frame rays go out from the cone's position, the points they reach are converted to
 * the fan's local space, and the mesh positions are replaced.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The guard's cone drawn on the floor, cut short wherever a wall or crate stands in its way, so the player sees
/// exactly where the guard sees.
/// </summary>
public sealed class SightFan : Component
{
    /// <summary>
    /// Counts the slices; there is one more edge direction than slices, hence 19 ends and 20
    /// vertices with the tip.
    /// </summary>
    public const int Rays = 18;

    public required Mesh mesh;
    public float range;
    public float halfAngle;
    private readonly Vector3[] ends = new Vector3[Rays + 1];

    public static void Attach(SceneObject cone, float range, float halfAngle)
    {
        var fan = cone.AddChild("Fan");
        // Works out to -0.77, so a cone 0.8 above the floor gets its fan at 0.03.
        fan.Transform.LocalPosition = new Vector3(0, -(VaultBuilder.BeamHeight - 0.2f) + 0.03f, 0);
        var mesh = new Mesh("Sight");
        fan.Add(
            new MeshRenderer
            {
                mesh = mesh,
                material = Look.Value,
                castShadows = false,
            }
        );
        fan.Add(
            new SightFan
            {
                mesh = mesh,
                range = range,
                halfAngle = halfAngle,
            }
        );
    }

    /// <summary>
    /// Created on first use and then shared by every fan.
    /// </summary>
    private static readonly Lazy<Material> Look = new(() =>
        new Material("Sight", Shading.Transparent) { Color = Color.Hex("#ff4a5f").WithAlpha(0.38f), CastShadows = false }
    );

    protected override void OnFrame()
    {
        // Rays start at the cone, not at the fan, which lies near the floor where the view would
        // differ.
        var eye = Transform.Parent!.Position;
        Matrix4x4.Invert(Transform.LocalToWorld, out var inverse);
        for (int i = 0; i <= Rays; i++)
        {
            // With a half angle of 32, i = 0 gives -32 degrees, i = 9 gives 0 and i = 18 gives 32.
            float a = (-halfAngle + 2f * halfAngle * i / Rays) * MathX.Deg2Rad;
            var local = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            // Flattened and normalised again, so tilt or scale in the transform cannot change the
            // reach, which is in world units.
            var world = Vector3.Normalize(Vector3.TransformNormal(local, Transform.LocalToWorld) with { Y = 0 });
            float reach = range;
            if (Physics.Raycast(eye, world, out var hit, range, GameLayers.WallsOnly, QueryTriggers.Ignore))
                reach = hit.Distance;
            // Worked out in the world and brought back, so the fan matches the cone whatever scale the model has.
            var end = Vector3.Transform(eye + world * reach, inverse);
            ends[i] = end with { Y = 0f };
        }
        var positions = new Vector3[Rays + 2];
        positions[0] = Vector3.Zero;
        for (int i = 0; i <= Rays; i++)
            positions[i + 1] = ends[i];
        // The vertex count never changes, so normals, colours and indices are filled only until
        // the mesh holds its 20 positions.
        if (mesh.Positions.Length != positions.Length)
        {
            var indices = new int[Rays * 3];
            for (int i = 0; i < Rays; i++)
            {
                // Each slice joins the tip to two neighbouring ends: the first is 0, 1, 2 and the
                // last 0, 18, 19.
                indices[3 * i] = 0;
                indices[3 * i + 1] = i + 1;
                indices[3 * i + 2] = i + 2;
            }
            mesh.Normals = [.. Enumerable.Repeat(Vector3.UnitY, positions.Length)];
            mesh.Colors = [.. Enumerable.Repeat(Color.White.ToRgba32(), positions.Length)];
            mesh.Indices = indices;
        }
        mesh.Positions = positions;
        mesh.MarkChanged();
    }
}
