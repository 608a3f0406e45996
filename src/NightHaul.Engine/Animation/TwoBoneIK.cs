using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Bends a two-bone limb (shoulder, elbow, hand) so the tip reaches a target, after animation each frame. The elbow
/// bends toward the hint when there is one, otherwise it keeps the plane the animation gave it. A target out of reach
/// straightens the limb and points it at the target. The weight blends between the animated and the solved pose.
/// </summary>
public sealed class TwoBoneIK : Component
{
    public required Transform root;
    public required Transform mid;
    public required Transform tip;
    public Transform? target;
    public Transform? hint;

    /// <summary>0 leaves the animated pose, 1 reaches the target.</summary>
    public float weight = 1f;

    /// <summary>Turns the tip to the target's rotation too, by the same weight.</summary>
    public bool matchTargetRotation;

    /// <summary>The hands component whose master weight scales this one.</summary>
    internal HandIK? Owner { get; set; }

    /// <summary>The weight after the master weight of the hands that own this limb.</summary>
    public float EffectiveWeight => MathX.Clamp01(weight) * (Owner is { } owner ? MathX.Clamp01(owner.positionWeight) : 1f);

    protected override void OnEnable() => Object.World?.Animation.Add(this);

    protected override void OnDisable() => Object.World?.Animation.Remove(this);

    internal void Solve()
    {
        float w = EffectiveWeight;
        if (w <= 0f || target is null || target.IsDestroyed)
            return;
        Reach(target.Position, w);
        if (matchTargetRotation)
            tip.Rotation = Quaternion.Slerp(tip.Rotation, target.Rotation, w);
    }

    /// <summary>Bends the limb toward a world point now, by a weight.</summary>
    public void Reach(Vector3 goal, float w = 1f)
    {
        Quaternion rootBefore = root.LocalRotation,
            midBefore = mid.LocalRotation;
        Vector3 a = root.Position,
            b = mid.Position,
            c = tip.Position;
        float upper = Vector3.Distance(a, b),
            lower = Vector3.Distance(b, c);
        if (upper < 1e-5f || lower < 1e-5f)
            return;
        float slack = 1e-4f * (upper + lower);
        float reach = Math.Clamp(Vector3.Distance(a, goal), MathF.Abs(upper - lower) + slack, upper + lower - slack);

        Bend(a, b, c, upper, lower, reach);
        root.Rotation = Turn(tip.Position - a, goal - a) * root.Rotation;
        if (hint is not null)
            TwistTowardHint(a, goal);

        if (w < 1f)
        {
            root.LocalRotation = Quaternion.Slerp(rootBefore, root.LocalRotation, w);
            mid.LocalRotation = Quaternion.Slerp(midBefore, mid.LocalRotation, w);
        }
    }

    /// <summary>Opens or closes the elbow until the shoulder-to-tip distance is the one needed.</summary>
    private void Bend(Vector3 a, Vector3 b, Vector3 c, float upper, float lower, float reach)
    {
        float current = VectorX.Angle(a - b, c - b) * MathX.Deg2Rad;
        // The elbow angle of the triangle (upper, lower, reach), from atan2 of its sine and cosine: an arccosine
        // loses precision just where a nearly straight arm needs it.
        float cosWanted = (upper * upper + lower * lower - reach * reach) / (2f * upper * lower);
        float heron =
            MathF.Max(0f, upper + lower + reach)
            * MathF.Max(0f, lower + reach - upper)
            * MathF.Max(0f, upper + reach - lower)
            * MathF.Max(0f, upper + lower - reach);
        float sinWanted = 0.5f * MathF.Sqrt(heron) / (upper * lower);
        float wanted = MathF.Atan2(sinWanted, cosWanted);
        Vector3 axis = Vector3.Cross(c - b, a - b);
        if (axis.LengthSquared() < 1e-10f)
        {
            // A straight limb has no plane of its own: bend toward the hint, or any way across the reach.
            Vector3 side = hint is not null ? hint.Position - a : root.Up;
            axis = Vector3.Cross(c - b, side);
            if (axis.LengthSquared() < 1e-10f)
                axis = Vector3.Cross(c - b, MathF.Abs(Vector3.Normalize(c - b).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        }
        mid.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), current - wanted) * mid.Rotation;
    }

    /// <summary>Swings the solved limb about the shoulder-to-goal line so the elbow lies on the hint's side.</summary>
    private void TwistTowardHint(Vector3 a, Vector3 goal)
    {
        Vector3 line = goal - a;
        if (line.LengthSquared() < 1e-10f)
            return;
        line = Vector3.Normalize(line);
        Vector3 elbow = mid.Position - a;
        Vector3 toHint = hint!.Position - a;
        Vector3 e = elbow - Vector3.Dot(elbow, line) * line;
        Vector3 h = toHint - Vector3.Dot(toHint, line) * line;
        if (e.LengthSquared() < 1e-10f || h.LengthSquared() < 1e-10f)
            return;
        float angle = VectorX.SignedAngle(e, h, line) * MathX.Deg2Rad;
        root.Rotation = Quaternion.CreateFromAxisAngle(line, angle) * root.Rotation;
    }

    /// <summary>The rotation taking one direction onto another, exact at small angles (atan2, not a cosine test).</summary>
    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from, to);
        float sin = axis.Length();
        float dot = Vector3.Dot(from, to);
        if (sin < 1e-12f)
            return dot >= 0f ? Quaternion.Identity : QuaternionX.FromToRotation(from, to);
        return Quaternion.CreateFromAxisAngle(axis / sin, MathF.Atan2(sin, dot));
    }
}
