using System.Numerics;

namespace NightHaul.Game;

/// <summary>Where something that follows the robber stands: beside him on the floor, never on him.</summary>
public static class FollowSpot
{
    /// <summary>
    /// The point of the floor nearest to <paramref name="robber"/> + <paramref name="offset"/>; where a wall takes
    /// that side, the same a quarter turn round him either way, then across from him: the first that stays at least
    /// <paramref name="clear"/> from him. Null when every side is walled in.
    /// </summary>
    public static Vector3? Beside(Vector3 robber, Vector3 offset, float clear)
    {
        var across = new Vector3(offset.Z, 0f, -offset.X);
        foreach (var side in (ReadOnlySpan<Vector3>)[offset, across, -across, -offset])
            if (NavSurface.SamplePosition(robber + side, side.Length() + SampleSlack, out var hit) && Flat(hit.Position - robber) >= clear)
                return hit.Position;
        return null;
    }

    /// <summary>How much farther than the offset the floor is looked for: the robber may stand off it, by a wall.</summary>
    private const float SampleSlack = 1f;

    public static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);
}
