using System.Numerics;

namespace NightHaul.Game;

/// <summary>Smoothed rotation following.</summary>
public static class QuaternionUtil
{
    /// <summary>
    /// Moves a rotation toward a target by a critically damped spring on each component, the short way round.
    /// <paramref name="deriv"/> is the caller's velocity, kept between frames and starting at zero.
    /// </summary>
    public static Quaternion SmoothDamp(Quaternion rot, Quaternion target, ref Quaternion deriv, float time)
    {
        float dt = Time.Delta;
        if (dt < float.Epsilon)
            return rot;
        if (Quaternion.Dot(rot, target) <= 0f)
            target = new Quaternion(-target.X, -target.Y, -target.Z, -target.W);
        var result = new Vector4(
            MathX.SmoothDamp(rot.X, target.X, ref deriv.X, time, dt),
            MathX.SmoothDamp(rot.Y, target.Y, ref deriv.Y, time, dt),
            MathX.SmoothDamp(rot.Z, target.Z, ref deriv.Z, time, dt),
            MathX.SmoothDamp(rot.W, target.W, ref deriv.W, time, dt)
        );
        float length = result.Length();
        result = length > 0.00001f ? result / length : Vector4.Zero;
        var d = new Vector4(deriv.X, deriv.Y, deriv.Z, deriv.W);
        float square = Vector4.Dot(result, result);
        if (square > 0f)
            d -= Vector4.Dot(result, d) / square * result;
        deriv = new Quaternion(d.X, d.Y, d.Z, d.W);
        return new Quaternion(result.X, result.Y, result.Z, result.W);
    }
}
