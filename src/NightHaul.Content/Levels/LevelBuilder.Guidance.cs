/*
 * Turns the arrow and barrier cells of a plan into objects under the guidance object. The order in
 * which they are added fixes their child indices, so a new child may only go after the last arrow.
 * Arrows are placed one per number, while the cells sharing a barrier number merge into one box.
 * Meshes come through the art cache and all arrows use one lazily built animator controller, so a
 * change to either shows wherever it is used.
 */
using System.Numerics;
using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

public static partial class LevelBuilder
{
    private static readonly Color ArrowColor = Color.Hex("#5fe084");
    private static readonly Color BarrierColor = Color.Hex("#ffc233");

    /// <summary>
    /// The first heist's arrows and barriers, in the order its rules read them: arrows 0 and 1, barriers 0 and 1,
    /// arrow 2. Barriers start inactive; the rules raise them and the arrows' animators show each in turn.
    /// </summary>
    private static void Guidance(LevelPlan plan, SceneObject guidance)
    {
        // A plan with neither kind leaves the guidance object childless. A single arrow or barrier
        // cell commits the plan to the full set: arrows 0 to 2 and at least one cell for each
        // barrier.
        if (!plan.Cells().Any(c => c.entry.Kind is CellKind.Arrow or CellKind.Barrier))
            return;
        Arrow(plan, guidance, 0);
        Arrow(plan, guidance, 1);
        Barrier(plan, guidance, 0);
        Barrier(plan, guidance, 1);
        Arrow(plan, guidance, 2);
    }

    private static void Arrow(LevelPlan plan, SceneObject guidance, int number)
    {
        // Throws when no arrow has this number; if several do, the first in south-first order is
        // used.
        var (column, row, entry) = plan.SouthFirst(CellKind.Arrow).First(a => a.entry.Number == number);
        var arrow = guidance.AddChild($"Arrow {number}");
        arrow.Transform.LocalPosition = plan.Center(column, row) + new Vector3(0f, 0.06f, 0f);
        arrow.Transform.LocalRotation = QuaternionX.Yaw(Yaw(entry.Facing));
        // The clips address this child by the name "Model", so the names must match. Animating the
        // child leaves the arrow's own position and yaw untouched, and the bob follows the way it
        // faces.
        var model = arrow.AddChild("Model");
        model.Transform.LocalScale = Vector3.Zero;
        arrow.Add(new Animator { controller = ArrowAnimator.Value });
        model.Add(
            new MeshRenderer
            {
                mesh = ArtCache.Get("guidance arrow", ArrowMesh),
                material = Materials.Glow,
                castShadows = false,
            }
        );
    }

    /// <summary>
    /// An arrow waits hidden until the rules set its "Show"; shown, it grows in, then bobs forward and pulses so it
    /// catches the eye on a busy floor.
    /// </summary>
    private static readonly Lazy<AnimatorController> ArrowAnimator = new(() =>
    {
        var hidden = new AnimationClip("Arrow hidden") { Loop = true }.SetScale("Model", (0f, Vector3.Zero), (0.5f, Vector3.Zero));
        // First and last keys are equal, so the 0.8 second loop has no jump. The growing in comes
        // from the 0.25 second blend out of the hidden clip's zero scale.
        var shown = new AnimationClip("Arrow shown") { Loop = true }
            .SetScale("Model", (0f, Vector3.One), (0.4f, new Vector3(1.12f)), (0.8f, Vector3.One))
            .SetPosition("Model", (0f, Vector3.Zero), (0.4f, new Vector3(0f, 0.05f, -0.3f)), (0.8f, Vector3.Zero));
        var controller = new AnimatorController().AddBool("Show");
        var layer = controller.AddLayer("Base");
        var off = layer.AddState("Hidden", hidden);
        var on = layer.AddState("Shown", shown);
        layer.DefaultState = off;
        off.AddTransition(on).If("Show").Over(0.25f);
        on.AddTransition(off).IfNot("Show").Over(0.2f);
        return controller;
    });

    /// <summary>A flat chevron on the floor, pointing along its front (−z).</summary>
    private static Mesh ArrowMesh()
    {
        var b = new MeshBuilder();
        Vector2[] outline =
        [
            new(0f, -1.1f),
            new(0.9f, -0.1f),
            new(0.35f, -0.1f),
            new(0.35f, 0.9f),
            new(-0.35f, 0.9f),
            new(-0.35f, -0.1f),
            new(-0.9f, -0.1f),
        ];
        // The quarter turn lays the outline flat, taking its y to z: the tip at y −1.1 lands at z
        // −1.1, the front.
        using (b.Placed(Matrix4x4.CreateRotationX(MathF.PI / 2f)))
            b.Extrude(outline, 0.06f, ArrowColor, 0.02f);
        return b.ToMesh("Guidance arrow");
    }

    private static void Barrier(LevelPlan plan, SceneObject guidance, int number)
    {
        var cells = plan.SouthFirst(CellKind.Barrier).Where(b => b.entry.Number == number).ToList();
        // Starts inside out, so the first cell sets both corners.
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var (column, row, _) in cells)
        {
            // Cells are one unit wide and centres lie half a unit in: four in a row centred at x
            // 2.5 to 5.5 span 2 to 6, giving length 4.
            min = Vector3.Min(min, plan.Center(column, row) - new Vector3(0.5f, 0f, 0.5f));
            max = Vector3.Max(max, plan.Center(column, row) + new Vector3(0.5f, 0f, 0.5f));
        }
        Vector3 size = new(max.X - min.X, LowWallHeight, max.Z - min.Z);
        var barrier = guidance.AddChild($"Barrier {number}");
        barrier.Transform.LocalPosition = (min + max) * 0.5f;
        barrier.Add(new MeshRenderer { mesh = ArtCache.Get(("barrier", size), () => BarrierMesh(size)), material = Materials.World });
        Solid(barrier, new Vector3(0f, size.Y / 2, 0f), size, GameLayers.Walls);
        barrier.SetActive(false);
    }

    /// <summary>Posts at both ends of the doorway and striped rails between them.</summary>
    private static Mesh BarrierMesh(Vector3 size)
    {
        var b = new MeshBuilder();
        bool alongX = size.X >= size.Z;
        float length = alongX ? size.X : size.Z;
        Vector3 along = alongX ? Vector3.UnitX : Vector3.UnitZ;
        // Posts are 0.3 wide, so an inset of 0.15 puts their outer faces flush with the ends.
        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
            b.Box(along * end * (length / 2 - 0.15f) + new Vector3(0f, 0.55f, 0f), new Vector3(0.3f, 1.1f, 0.3f), Paint.Gunmetal, 0.05f);
        // Stripes run between post centres. For length 4 that is 6 stripes of about 0.62 over 3.7;
        // the minimum of 2 keeps both colours on a short barrier.
        int stripes = Math.Max(2, (int)(length / 0.6f));
        float step = (length - 0.3f) / stripes;
        for (int i = 0; i < stripes; i++)
        {
            Vector3 at = along * (-length / 2 + 0.15f + step * (i + 0.5f));
            Color color = i % 2 == 0 ? BarrierColor : Paint.Black;
            Vector3 bar = alongX ? new Vector3(step, 0.18f, 0.12f) : new Vector3(0.12f, 0.18f, step);
            b.Box(at + new Vector3(0f, 0.85f, 0f), bar, color);
            b.Box(at + new Vector3(0f, 0.45f, 0f), bar, color);
        }
        return b.ToMesh("Barrier");
    }
}
