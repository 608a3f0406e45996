using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Hideout;

/// <summary>
/// The hideout's hint: a green arrow that floats over the place the player should go next (his first hire, the
/// truck, the alarm station) while the rules set its "Show", bobbing so it catches the eye.
/// </summary>
public static class HintMarker
{
    /// <summary>How high over the floor the arrow's tip hangs.</summary>
    private const float Height = 3.4f;

    private static readonly Lazy<AnimatorController> Controller = new(() =>
    {
        var hidden = new AnimationClip("Hint hidden") { Loop = true }.SetScale("Model", (0f, Vector3.Zero), (0.5f, Vector3.Zero));
        var shown = new AnimationClip("Hint shown") { Loop = true }
            .SetScale("Model", (0f, Vector3.One), (0.45f, new Vector3(1.1f)), (0.9f, Vector3.One))
            .SetPosition("Model", (0f, Vector3.Zero), (0.45f, new Vector3(0f, 0.35f, 0f)), (0.9f, Vector3.Zero));
        var controller = new AnimatorController().AddBool("Show");
        var layer = controller.AddLayer("Base");
        var off = layer.AddState("Hidden", hidden);
        var on = layer.AddState("Shown", shown);
        layer.DefaultState = off;
        off.AddTransition(on).If("Show").Over(0.25f);
        on.AddTransition(off).IfNot("Show").Over(0.2f);
        return controller;
    });

    /// <summary>An arrow over a place on the floor, hidden until shown.</summary>
    public static Animator Over(Vector3 floor, string name)
    {
        var marker = new SceneObject($"Hint {name}");
        marker.Transform.Position = floor with { Y = Height };
        var model = marker.AddChild("Model");
        model.Transform.LocalScale = Vector3.Zero;
        model.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("hideout hint arrow", ArrowMesh),
                material = Materials.Glow,
                castShadows = false,
            }
        );
        return marker.Add(new Animator { controller = Controller.Value });
    }

    /// <summary>An arrow standing upright and pointing down, its tip at its origin.</summary>
    private static Mesh ArrowMesh()
    {
        var b = new MeshBuilder();
        Vector2[] outline =
        [
            new(0f, 0f),
            new(0.8f, 0.9f),
            new(0.3f, 0.9f),
            new(0.3f, 1.8f),
            new(-0.3f, 1.8f),
            new(-0.3f, 0.9f),
            new(-0.8f, 0.9f),
        ];
        b.Extrude(outline, 0.18f, Paint.Go, 0.04f);
        return b.ToMesh("Hideout hint arrow");
    }
}
