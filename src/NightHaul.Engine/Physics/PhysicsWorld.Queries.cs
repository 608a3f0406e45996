using System.Numerics;

namespace NightHaul.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>Sweeps and rays longer than this are cut to it, so that an endless cast ends.</summary>
    private const float LongestCast = 10000f;

    private readonly List<Collider> queryCandidates = [];
    private readonly List<Collider> overlapResults = [];
    private readonly List<RaycastHit> hitResults = [];

    /// <summary>
    /// The first collider that a ray from origin along direction meets within maxDistance, on the layers of the
    /// mask (all layers when none is given). A ray that starts inside a collider does not hit that collider.
    /// </summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    )
    {
        hit = default;
        if (!StartRay(origin, ref direction, ref maxDistance, layerMask))
            return false;
        float best = maxDistance;
        bool found = false;
        foreach (var collider in queryCandidates)
        {
            if (!Accepts(collider, layerMask, triggers))
                continue;
            if (Geometry.Raycast(collider.Shape, origin, direction, best, out float distance, out var normal))
            {
                best = distance;
                found = true;
                hit = new RaycastHit(origin + direction * distance, normal, distance, collider);
            }
        }
        return found;
    }

    /// <summary>Every collider that the ray meets, nearest first.</summary>
    public RaycastHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    )
    {
        if (!StartRay(origin, ref direction, ref maxDistance, layerMask))
            return [];
        hitResults.Clear();
        foreach (var collider in queryCandidates)
        {
            if (
                Accepts(collider, layerMask, triggers)
                && Geometry.Raycast(collider.Shape, origin, direction, maxDistance, out float distance, out var normal)
            )
                hitResults.Add(new RaycastHit(origin + direction * distance, normal, distance, collider));
        }
        hitResults.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return [.. hitResults];
    }

    /// <summary>
    /// The first collider that a ball of the radius meets on its way from origin along direction. A collider that
    /// the ball overlaps at the start is met at distance 0, so a cast of length zero finds what the ball overlaps.
    /// </summary>
    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    )
    {
        hit = default;
        direction = direction.Normalized();
        maxDistance = direction == Vector3.Zero ? 0f : MathF.Min(maxDistance, LongestCast);
        if (!(maxDistance >= 0f))
            return false;
        var ball = WorldShape.Sphere(origin, MathF.Max(radius, 0f));
        Vector3 delta = direction * maxDistance;
        Bounds start = ball.Bounds;
        Candidates(start.Encapsulate(new Bounds(start.Min + delta, start.Max + delta)));
        float best = float.MaxValue;
        bool found = false;
        foreach (var collider in queryCandidates)
        {
            if (!Accepts(collider, layerMask, triggers))
                continue;
            if (!Geometry.Sweep(ball, delta, collider.Shape, out float fraction, out var normal))
                continue;
            float distance = fraction * maxDistance;
            if (distance >= best)
                continue;
            best = distance;
            found = true;
            Vector3 at = origin + direction * distance;
            hit = new RaycastHit(Geometry.ClosestPoint(collider.Shape, at), normal, distance, collider);
        }
        return found;
    }

    /// <summary>The first collider on the segment from start to end.</summary>
    public bool Linecast(
        Vector3 start,
        Vector3 end,
        out RaycastHit hit,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    ) => Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, triggers);

    /// <summary>Every collider that touches the ball.</summary>
    public Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    )
    {
        Overlap(WorldShape.Sphere(center, MathF.Max(radius, 0f)), layerMask, triggers, stopAtFirst: false);
        return [.. overlapResults];
    }

    /// <summary>Like <see cref="OverlapSphere"/>, into a buffer; returns how many were written.</summary>
    public int OverlapSphereNonAlloc(
        Vector3 center,
        float radius,
        Collider[] results,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    )
    {
        Overlap(WorldShape.Sphere(center, MathF.Max(radius, 0f)), layerMask, triggers, stopAtFirst: false);
        int count = Math.Min(results.Length, overlapResults.Count);
        overlapResults.CopyTo(0, results, 0, count);
        return count;
    }

    /// <summary>Every collider that touches the box of the given half-size, turned by orientation.</summary>
    public Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion? orientation = null,
        LayerMask? layerMask = null,
        QueryTriggers triggers = QueryTriggers.UseGlobal
    )
    {
        Overlap(WorldShape.Box(center, orientation ?? Quaternion.Identity, halfExtents), layerMask, triggers, stopAtFirst: false);
        return [.. overlapResults];
    }

    /// <summary>Whether any collider touches the ball.</summary>
    public bool CheckSphere(Vector3 center, float radius, LayerMask? layerMask = null, QueryTriggers triggers = QueryTriggers.UseGlobal)
    {
        Overlap(WorldShape.Sphere(center, MathF.Max(radius, 0f)), layerMask, triggers, stopAtFirst: true);
        return overlapResults.Count > 0;
    }

    private void Overlap(in WorldShape shape, LayerMask? layerMask, QueryTriggers triggers, bool stopAtFirst)
    {
        overlapResults.Clear();
        Bounds bounds = shape.Bounds;
        Candidates(bounds);
        foreach (var collider in queryCandidates)
        {
            if (!Accepts(collider, layerMask, triggers) || !bounds.Intersects(collider.ShapeBounds))
                continue;
            if (Geometry.Overlaps(shape, collider.Shape))
            {
                overlapResults.Add(collider);
                if (stopAtFirst)
                    return;
            }
        }
    }

    private bool StartRay(Vector3 origin, ref Vector3 direction, ref float maxDistance, LayerMask? layerMask)
    {
        direction = direction.Normalized();
        if (direction == Vector3.Zero || !(maxDistance >= 0f) || layerMask is { Value: 0 })
            return false;
        maxDistance = MathF.Min(maxDistance, LongestCast);
        // Queries read transforms live: whatever moved since the last look is placed again first.
        RefreshMoved();
        grid.QueryRay(origin, direction, maxDistance, queryCandidates);
        foreach (var collider in queryCandidates)
            Refresh(collider);
        return true;
    }

    private void Candidates(Bounds bounds)
    {
        RefreshMoved();
        grid.Query(bounds, queryCandidates);
        foreach (var collider in queryCandidates)
            Refresh(collider);
    }

    private bool Accepts(Collider collider, LayerMask? layerMask, QueryTriggers triggers)
    {
        if (!TakesPart(collider) || collider.Shape.Kind == ShapeKind.Cone)
            return false;
        if (layerMask is { } mask && !mask.Contains(collider.Object.Layer))
            return false;
        if (!collider.IsTriggerShape)
            return true;
        return triggers == QueryTriggers.Collide || (triggers == QueryTriggers.UseGlobal && QueriesHitTriggers);
    }
}
