/*
 * Adds direction constants, ground-plane conversions, angles, and stepping or smoothing towards a
 * target to the numerics vectors. The methods keep no state; SmoothDamp leaves its velocity with
 * the caller. Degenerate input such as a zero-length vector is answered with a plain value rather
 * than a division by zero.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>Vector helpers. Angles between directions use atan2, so they stay exact near zero.</summary>
public static class VectorX
{
    public static readonly Vector3 Forward = new(0, 0, 1);
    public static readonly Vector3 Back = new(0, 0, -1);
    public static readonly Vector3 Right = new(1, 0, 0);
    public static readonly Vector3 Left = new(-1, 0, 0);
    public static readonly Vector3 Up = new(0, 1, 0);
    public static readonly Vector3 Down = new(0, -1, 0);

    /// <summary>The unit vector along v, or zero when v is (almost) zero.</summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        // Below this length the direction is mostly rounding noise, so callers get zero and can
        // test for it.
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 v) => new(v.X, 0, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    /// <summary>
    /// Undoes XZ: the 2D y becomes depth, and the height, which XZ drops, must be given again.
    /// </summary>
    public static Vector3 FromXZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    /// <summary>Unsigned angle between two directions in degrees, exact near zero.</summary>
    public static float Angle(Vector3 a, Vector3 b)
    {
        // Cross length and dot both scale with the two lengths, which cancel in atan2, so inputs
        // needn't be unit vectors: (1,0,0) and (0,0,2) give 2 and 0, hence 90.
        float cross = Vector3.Cross(a, b).Length();
        float dot = Vector3.Dot(a, b);
        // Both are zero when either vector is zero; the angle is then taken as 0.
        if (cross == 0f && dot == 0f)
            return 0f;
        return MathF.Atan2(cross, dot) * MathX.Rad2Deg;
    }

    /// <summary>Signed angle from a to b around axis, in degrees.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis)
    {
        float angle = Angle(a, b);
        // The axis only picks the sign; the angle isn't projected onto its plane. Forward to Right
        // around Up is +90, the reverse -90. Exactly opposite vectors have a zero cross product
        // and give +180.
        return Vector3.Dot(axis, Vector3.Cross(a, b)) < 0f ? -angle : angle;
    }

    public static float Angle(Vector2 a, Vector2 b)
    {
        float cross = a.X * b.Y - a.Y * b.X;
        float dot = Vector2.Dot(a, b);
        if (cross == 0f && dot == 0f)
            return 0f;
        // The 2D cross product carries a sign for the turn's direction; dropping it keeps this
        // unsigned like the 3D version.
        return MathF.Abs(MathF.Atan2(cross, dot)) * MathX.Rad2Deg;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        Vector3 delta = target - current;
        float distance = delta.Length();
        // Returns the target itself once within reach, so repeated steps land on it without
        // overshoot. The zero check prevents dividing by zero when maxDistance is negative.
        return distance <= maxDistance || distance == 0f ? target : current + delta / distance * maxDistance;
    }

    public static Vector3 ClampMagnitude(Vector3 v, float maxLength)
    {
        float length = v.Length();
        // Shortens without turning: length 10 with a limit of 4 scales by 0.4. Shorter vectors
        // pass unchanged.
        return length > maxLength && length > 0f ? v * (maxLength / length) : v;
    }

    public static Vector2 ClampMagnitude(Vector2 v, float maxLength)
    {
        float length = v.Length();
        return length > maxLength && length > 0f ? v * (maxLength / length) : v;
    }

    /// <summary>
    /// Vector3.Lerp extrapolates outside 0 to 1, so t is clamped first to stay between a and b.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, MathX.Clamp01(t));

    /// <summary>
    /// Smooths each axis separately, so maxSpeed applies per axis and not to the combined length.
    /// Pass the same velocity variable on every call, since each step continues from the last.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime,
        float maxSpeed = float.PositiveInfinity
    )
    {
        float vx = velocity.X,
            vy = velocity.Y,
            vz = velocity.Z;
        var result = new Vector3(
            MathX.SmoothDamp(current.X, target.X, ref vx, smoothTime, deltaTime, maxSpeed),
            MathX.SmoothDamp(current.Y, target.Y, ref vy, smoothTime, deltaTime, maxSpeed),
            MathX.SmoothDamp(current.Z, target.Z, ref vz, smoothTime, deltaTime, maxSpeed)
        );
        velocity = new Vector3(vx, vy, vz);
        return result;
    }

    public static bool IsFinite(this Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
