using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// Where a melee attacker runs to: a spot short of its target, on a ring round it, that no other attacker of the same
/// target holds. The spot is chosen when the attacker picks the target, as near as free to the side it comes from,
/// and kept while the target stays the same: it moves with the target but never round it, so the attacker does not
/// circle. A crowd closing in on one target therefore rings it instead of piling into one place.
/// </summary>
public sealed class MeleeSlot
{
    /// <summary>How far short of the target an attacker stops, as a share of the distance it strikes from.</summary>
    public const float StandOffShare = 0.8f;

    /// <summary>Room between neighbours on the ring: a little more than two bodies across.</summary>
    public const float Spacing = 1.05f;

    // Who holds which bearing round each target; a ring with nobody left on it is dropped.
    private static readonly Dictionary<Transform, List<MeleeSlot>> rings = [];

    static MeleeSlot() => ProcessState.OnReset(rings.Clear);

    private Transform? target;
    private float bearing;
    private float radius;

    /// <summary>Degrees round the target, from +z toward +x, of the spot this attacker holds.</summary>
    public float Bearing => bearing;

    /// <summary>The spot to run to, for an attacker at <paramref name="self"/> that strikes from <paramref name="reach"/>.</summary>
    public Vector3 Toward(Vector3 self, Transform to, float reach)
    {
        if (!ReferenceEquals(to, target))
            Claim(self, to, reach * StandOffShare);
        float rad = bearing * MathX.Deg2Rad;
        return to.Position + new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad)) * radius;
    }

    /// <summary>Gives the spot up, so the next target is approached from wherever the attacker then stands.</summary>
    public void Clear()
    {
        if (target is not null && rings.TryGetValue(target, out var ring))
        {
            ring.Remove(this);
            if (ring.Count == 0)
                rings.Remove(target);
        }
        target = null;
    }

    private void Claim(Vector3 self, Transform to, float r)
    {
        Clear();
        target = to;
        radius = r;
        var away = (self - to.Position).Flat();
        float wanted = away.LengthSquared() < 1e-6f ? 0f : MathF.Atan2(away.X, away.Z) * MathX.Rad2Deg;
        if (!rings.TryGetValue(to, out var ring))
            rings[to] = ring = [];
        bearing = Free(ring, wanted, Step(r));
        ring.Add(this);
    }

    /// <summary>Degrees between neighbours on a ring of this radius.</summary>
    private static float Step(float r) => r <= Spacing / 2f ? 180f : 2f * MathF.Asin(Spacing / (2f * r)) * MathX.Rad2Deg;

    /// <summary>The bearing nearest the wanted one that keeps a step from every holder; the wanted one when the ring is full.</summary>
    private static float Free(List<MeleeSlot> ring, float wanted, float step)
    {
        int tries = (int)(180f / step);
        for (int k = 0; k <= tries; k++)
        {
            foreach (int sign in (ReadOnlySpan<int>)[1, -1])
            {
                float b = wanted + sign * k * step;
                if (ring.TrueForAll(s => MathF.Abs(Apart(s.bearing, b)) >= step - 0.01f))
                    return b;
                if (k == 0)
                    break;
            }
        }
        return wanted;
    }

    private static float Apart(float a, float b) => ((a - b) % 360f + 540f) % 360f - 180f;
}
