using System.Diagnostics;
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Walkable ground for one kind of agent, built at run time from the solid colliders of the live scenes. The ground
/// lies at this object's height; a collider whose top is within a step of it is floor, one that reaches into the
/// band from a step up to the agent's height is in the way, and anything higher is ignored. Triggers, disabled
/// colliders and colliders on or under a navigation agent or a rigid body (things that move) are left out.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>Agents with this type walk on this surface.</summary>
    public int agentTypeID;

    /// <summary>Layers whose colliders count.</summary>
    public int layerMask = ~0;

    /// <summary>
    /// Layers whose colliders stand in the way however low they are, so a low table or a sofa is walked round rather
    /// than taken for a floor to step onto. Only colliders also on <see cref="layerMask"/> count.
    /// </summary>
    public int obstacleMask;

    /// <summary>Centre of the built volume, in local space.</summary>
    public Vector3 center;

    /// <summary>Size of the built volume (scaled with the object, kept level); zero takes every collider.</summary>
    public Vector3 size;

    public float agentRadius = 0.5f;
    public float agentHeight = 2f;

    /// <summary>The highest ledge an agent steps onto.</summary>
    public float stepHeight = 0.4f;

    /// <summary>Edge of one grid cell; smaller is finer and slower to build.</summary>
    public float cellSize = 0.25f;

    /// <summary>Walkable only over floors (colliders whose top is within a step of the ground), not beside them.</summary>
    public bool floorsOnly;

    /// <summary>No build grows past this many cells: a larger volume is built coarser.</summary>
    private const int MaxCells = 1 << 21;

    internal NavGrid? Grid { get; private set; }

    /// <summary>Counts builds, so agents notice that the ground under them has changed.</summary>
    internal int Version { get; private set; }

    public bool IsBuilt => Grid is not null;

    /// <summary>Real milliseconds the last build took, for the benchmark.</summary>
    public double LastBuildMilliseconds { get; private set; }

    /// <summary>Builds the walkable ground from the colliders as they stand now. Agents on it carry on.</summary>
    public void BuildNavMesh()
    {
        long started = Stopwatch.GetTimestamp();
        var world = Object.World ?? World.Current;
        var footprints = new List<NavFootprint>();
        foreach (var scene in world.SearchOrder())
        foreach (var root in scene.Roots)
            Collect(root, moving: false, footprints);

        Vector2 min,
            max;
        if (size == Vector3.Zero)
        {
            min = new Vector2(float.MaxValue);
            max = new Vector2(float.MinValue);
            foreach (var f in footprints)
            {
                min = Vector2.Min(min, f.Min);
                max = Vector2.Max(max, f.Max);
            }
            if (footprints.Count == 0)
                min = max = Transform.Position.XZ();
        }
        else
        {
            Vector2 half = (size * Vector3.Abs(Transform.LossyScale)).XZ() * 0.5f;
            Vector2 mid = Transform.TransformPoint(center).XZ();
            min = mid - half;
            max = mid + half;
            footprints.RemoveAll(f => f.Max.X < min.X || f.Max.Y < min.Y || f.Min.X > max.X || f.Min.Y > max.Y);
        }
        var settings = new NavGrid.Settings(
            min,
            max,
            Transform.Position.Y,
            cellSize,
            agentRadius,
            agentHeight,
            stepHeight,
            MaxCells,
            floorsOnly
        );
        Grid = NavGrid.Build(settings, footprints);
        Version++;
        LastBuildMilliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    private void Collect(SceneObject obj, bool moving, List<NavFootprint> footprints)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf)
            return;
        foreach (var component in obj.Components)
            if (component is NavAgent or Rigidbody && !component.IsDestroyed)
                moving = true;
        if (!moving && (layerMask & (1 << obj.Layer)) != 0)
            foreach (var component in obj.Components)
                if (
                    component is Collider { isTrigger: false, Enabled: true, IsDestroyed: false } collider
                    && NavFootprint.Of(collider) is { } footprint
                )
                    footprints.Add(footprint with { Obstacle = (obstacleMask & (1 << obj.Layer)) != 0 });
        foreach (var child in obj.Transform.Children)
            Collect(child.Object, moving, footprints);
    }

    protected override void OnEnable() => Navigation?.Add(this);

    protected override void OnDisable() => Navigation?.Remove(this);

    private NavigationWorld? Navigation => Object.World?.Navigation;

    /// <summary>
    /// The point on a built surface nearest to point, within maxDistance; of agent type agentTypeID, or of any
    /// type when it is negative.
    /// </summary>
    public static bool SamplePosition(Vector3 point, float maxDistance, out NavHit hit, int agentTypeID = -1)
    {
        hit = default;
        float best = float.MaxValue;
        foreach (var surface in World.Current.Navigation.Surfaces)
        {
            if (surface.Grid is not { } grid || (agentTypeID >= 0 && surface.agentTypeID != agentTypeID))
                continue;
            if (!grid.Nearest(point.XZ(), -1, maxDistance, out Vector2 ground))
                continue;
            Vector3 position = grid.On(ground);
            float distance = Vector3.Distance(point, position);
            if (distance <= maxDistance && distance < best)
            {
                best = distance;
                hit = new NavHit(position, distance);
            }
        }
        return best < float.MaxValue;
    }

    /// <summary>
    /// Plans from a point on (or near) a surface toward a goal. A goal that cannot be reached gives a partial path
    /// to the reachable point nearest to it. Returns whether a path was found.
    /// </summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path, int agentTypeID = -1)
    {
        var navigation = World.Current.Navigation;
        path.Clear();
        if (navigation.SurfaceFor(agentTypeID, from) is not { Grid: { } grid })
            return false;
        return navigation.Plan(grid, from, to, path);
    }
}
