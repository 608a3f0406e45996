using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Content.Characters;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>
/// Every gun side on and up to three times life size, muzzle to the right, with its points marked: green where the hand
/// grips, red where the shot leaves, blue where the other hand rests.
/// </summary>
internal static class GunSheet
{
    private const int Columns = 3;
    private const float Enlarge = 3f;
    private static readonly Vector2 Spacing = new(3.9f, 2.5f);

    public static IReadOnlyList<SceneObject> Build()
    {
        List<GunModel> guns = [.. Armory.Guns, .. Armory.OlderGuns, Armory.Baton, Armory.Grenade];
        int rows = (guns.Count + Columns - 1) / Columns;
        float bottom = -(rows - 1) * Spacing.Y - 1.4f;
        var rack = SheetStage.Rows("Guns", guns, Columns, Spacing, 0f, Place, g => g.Name, labelDrop: 0.35f);
        return
        [
            .. SheetFrame.Around(
                1.9f,
                bottom,
                Columns * Spacing.X,
                "GUNS",
                "<color=#5fe084>grip</color>, <color=#f64a5f>muzzle</color>, <color=#2fc4d6>support hand</color>"
            ),
            rack,
        ];
    }

    private static SceneObject Place(GunModel gun, Transform parent)
    {
        var holder = new SceneObject(gun.Name, parent);
        var model = holder.AddChild("Model");
        Bounds bounds = gun.Mesh.Bounds;
        // Long guns shrink to keep inside their cell; the rest are shown at the same size.
        float enlarge = MathF.Min(Enlarge, Spacing.X * 0.92f / MathF.Max(bounds.Size.Z, 1e-3f));
        model.Transform.LocalPosition = new Vector3(-bounds.Center.Z * enlarge, 1f - bounds.Center.Y * enlarge, 0f);
        // Turned a little toward the camera and tipped, so the top and the near side catch the light.
        model.Transform.LocalRotation = QuaternionX.Euler(-12f, 0f, 0f) * QuaternionX.Yaw(72f);
        model.Transform.LocalScale = new Vector3(enlarge);
        model.Add(new MeshRenderer { mesh = gun.Mesh, material = Materials.Crew });
        Mark(model, Vector3.Zero, Paint.Go);
        Mark(model, gun.Muzzle, Paint.Danger);
        Mark(model, gun.Support, Paint.Crew);
        return holder;
    }

    /// <summary>A small glowing bead at a point of the gun, pushed out toward the camera so the body does not hide it.</summary>
    private static void Mark(SceneObject model, Vector3 at, Color color)
    {
        var bead = model.AddChild("Mark");
        bead.Transform.LocalPosition = at + new Vector3(0.09f, 0f, 0f);
        bead.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get(
                    ("mark bead", color),
                    () =>
                    {
                        var builder = new MeshBuilder();
                        builder.Sphere(Vector3.Zero, 0.035f, color, 8, 6);
                        return builder.ToMesh("Mark");
                    }
                ),
                material = Materials.Glow,
            }
        );
    }
}
