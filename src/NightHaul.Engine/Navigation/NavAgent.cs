using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Walks its object over the surface of its agent type: toward a destination along a smoothed path, at its speed,
/// speeding up and braking at its acceleration so that it stops on the end point (or at the stopping distance
/// before it) without overshooting. It moves the transform itself, keeps it on the ground, and turns it toward
/// travel. A goal that cannot be reached brings it to the reachable point nearest to it.
/// </summary>
/// <remarks>
/// Every operation of a disabled agent is harmless: it does nothing and answers false. Moving the transform by
/// hand moves the agent there. When its surface is rebuilt the agent plans its way again.
/// </remarks>
public sealed class NavAgent : Component
{
    public float speed = 3.5f;

    /// <summary>Degrees per second that the transform turns toward travel.</summary>
    public float angularSpeed = 120f;
    public float acceleration = 8f;

    /// <summary>The agent stops this far before its end point.</summary>
    public float stoppingDistance;

    /// <summary>Room the agent keeps around itself from other agents.</summary>
    public float radius = 0.5f;

    /// <summary>Agents walk on surfaces of the same type.</summary>
    public int agentTypeID;

    /// <summary>A stopped agent keeps its path and stands still until this is cleared.</summary>
    public bool isStopped;
    public bool updatePosition = true;
    public bool updateRotation = true;

    /// <summary>Whether other agents push this one aside, and it them.</summary>
    public bool separation = true;

    /// <summary>A goal this close to the previous one keeps the path as it is.</summary>
    private const float SameGoal = 0.01f;

    /// <summary>A path that has grown this long by small repairs is planned again in full.</summary>
    private const int MaxCorners = 24;

    private readonly List<Vector3> corners = [];
    private int next;
    private Vector3 position;
    private Vector3 written;
    private Vector3 requested;
    private bool hasRequest;
    private bool replan;
    private bool complete;
    private NavSurface? surface;
    private int surfaceVersion;
    private int region = -1;
    private float currentSpeed;
    private Vector2 push;

    private NavigationWorld? Navigation => Object.World?.Navigation;

    private NavGrid? Grid => surface?.Grid;

    /// <summary>Where the agent is going: the reachable point nearest to the goal asked for.</summary>
    public Vector3 Destination
    {
        get =>
            corners.Count > 0 ? corners[^1]
            : hasRequest ? requested
            : position;
        set => SetDestination(value);
    }

    /// <summary>Distance left along the path; zero without one.</summary>
    public float RemainingDistance => corners.Count > 0 ? PathRemaining() : 0f;

    public bool HasPath => corners.Count > 0;

    /// <summary>A destination is waiting for a plan (for a later frame, or for a surface to be built).</summary>
    public bool PathPending => hasRequest && replan;

    public NavPathStatus PathStatus =>
        corners.Count == 0 ? NavPathStatus.Invalid
        : complete ? NavPathStatus.Complete
        : NavPathStatus.Partial;

    /// <summary>How the agent moved this frame, pushes by others included.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>How the agent wants to move: along its path at full speed.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>Where the agent stands on its surface (its transform's place unless updatePosition is off).</summary>
    public Vector3 NextPosition => position;

    public bool IsOnNavMesh => IsActiveAndEnabled && Attach() && region >= 0;

    /// <summary>The corners of the path from where the agent stands, for drawing or inspection.</summary>
    public void CopyPath(NavPath path)
    {
        path.Clear();
        if (corners.Count == 0)
            return;
        path.corners.Add(position);
        for (int i = next; i < corners.Count; i++)
            path.corners.Add(corners[i]);
        path.Status = PathStatus;
    }

    /// <summary>
    /// Sends the agent toward target. Answers whether it has a path there (or toward the nearest reachable point);
    /// false when disabled, and false while it has no surface yet, in which case it sets off once one is built.
    /// </summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled || !target.IsFinite())
            return false;
        // Compared with the goal the path was made for, so that a goal creeping a little each frame still counts.
        bool moved = !hasRequest || (target - requested).Flat().LengthSquared() > SameGoal * SameGoal;
        if (!moved && corners.Count > 0 && !replan)
            return true;
        requested = target;
        hasRequest = true;
        if (!Attach())
        {
            replan = true;
            return false;
        }
        Repath();
        return corners.Count > 0 || replan;
    }

    /// <summary>Moves the agent to the ground nearest to point at once, keeping its destination.</summary>
    public bool Warp(Vector3 point)
    {
        if (!IsActiveAndEnabled || !point.IsFinite() || !Attach())
            return false;
        // Ground of the agent's own region comes first, so a warp does not carry it into a closed-off place.
        var grid = Grid!;
        if (
            !grid.Nearest(point.XZ(), region, NavigationWorld.SnapDistance, out Vector2 ground)
            && !NavigationWorld.Snap(grid, point, out ground)
        )
            return false;
        Place(ground);
        currentSpeed = 0f;
        Write();
        if (hasRequest)
            Repath();
        return true;
    }

    /// <summary>Forgets the destination and the path; the agent stands.</summary>
    public void ResetPath()
    {
        corners.Clear();
        next = 0;
        hasRequest = false;
        replan = false;
        currentSpeed = 0f;
        Velocity = DesiredVelocity = Vector3.Zero;
    }

    /// <summary>Plans from where the agent stands to target without following it. Answers whether a path exists.</summary>
    public bool CalculatePath(Vector3 target, NavPath path)
    {
        path.Clear();
        if (!IsActiveAndEnabled || !Attach() || Navigation is not { } navigation)
            return false;
        return navigation.Plan(Grid!, position, target, path);
    }

    protected override void OnEnable()
    {
        surface = null;
        position = written = Transform.Position;
        Navigation?.Add(this);
        if (Attach())
            Write();
    }

    protected override void OnDisable()
    {
        Navigation?.Remove(this);
        ResetPath();
        surface = null;
    }

    // ---- the frame ----

    internal bool Separates => separation && surface is not null && Grid is not null;

    /// <summary>How much pushes move this agent: fully while under way, fading out over its last stretch.</summary>
    internal float PushWeight { get; private set; }

    internal Vector2 Ground => position.XZ();

    /// <summary>Unit direction of travel along the path; zero when standing.</summary>
    internal Vector2 Heading { get; private set; }

    internal void Push(Vector2 offset) => push += offset;

    /// <summary>Follows the path for one frame, before agents are pushed apart.</summary>
    internal void Advance(float delta)
    {
        push = Vector2.Zero;
        PushWeight = 0f;
        Heading = Vector2.Zero;
        if (!Attach())
        {
            Velocity = DesiredVelocity = Vector3.Zero;
            return;
        }
        FollowTransform();
        if (replan && hasRequest && Navigation!.CanPlan)
            PlanNow();
        if (corners.Count == 0 || isStopped || next >= corners.Count)
        {
            Stand();
            return;
        }
        float travel = PathRemaining() - stoppingDistance;
        if (travel <= 0f || speed <= 0f)
        {
            Stand();
            return;
        }
        // Brake so that the speed left at the end point is zero: v² = 2 a s.
        float brake = MathF.Max(acceleration, 0.01f);
        float limit = MathF.Min(speed, MathF.Sqrt(2f * brake * travel));
        currentSpeed = currentSpeed > limit ? limit : MathX.MoveTowards(currentSpeed, limit, brake * delta);
        float step = currentSpeed * delta;
        if (step >= travel - 1e-4f && delta > 0f)
            step = travel;
        Vector3 before = position;
        Walk(step);
        Velocity = delta > 0f ? (position - before) / delta : Vector3.Zero;
        DesiredVelocity = next < corners.Count ? (corners[next] - position).Flat().Normalized() * speed : Vector3.Zero;
        Heading = (DesiredVelocity / speed).XZ();
        PushWeight = MathX.Clamp01((travel - step) / (4f * radius + 0.01f));
    }

    /// <summary>Takes the frame's push, stays on the ground, and writes the transform.</summary>
    internal void Commit(float delta)
    {
        if (Grid is not { } grid)
            return;
        if (push != Vector2.Zero)
        {
            float cap = speed * delta * 0.75f;
            if (push.Length() > cap)
                push = push.Normalized() * cap;
            Vector3 before = position;
            Place(Pushed(grid));
            if (delta > 0f)
                Velocity += (position - before) / delta;
            // Where the spot it was pushed from did not see its next corner either, walking back through it keeps
            // the path whole.
            if (next < corners.Count && !grid.LineOfSight(position.XZ(), corners[next].XZ()))
            {
                if (grid.LineOfSight(position.XZ(), before.XZ()) && corners.Count < MaxCorners)
                    corners.Insert(next, before);
                else
                    replan = true;
            }
        }
        Write();
        Turn(delta);
    }

    /// <summary>
    /// Where the frame's push takes the agent, shortened as far as needed to keep its next corner in sight. A push
    /// that put a wall between them would turn the agent back to go round again, and a push that comes every frame
    /// (someone standing by a doorway, pressing it toward the jamb) would turn it back every frame.
    /// </summary>
    private Vector2 Pushed(NavGrid grid)
    {
        Vector2 here = position.XZ();
        Vector2 to = Settle(grid, here + push);
        if (next >= corners.Count)
            return to;
        Vector2 corner = corners[next].XZ();
        if (grid.LineOfSight(to, corner) || !grid.LineOfSight(here, corner))
            return to;
        for (float part = 0.5f; part > 0.1f; part *= 0.5f)
        {
            to = Settle(grid, here + push * part);
            if (grid.LineOfSight(to, corner))
                return to;
        }
        return here;
    }

    private void Stand()
    {
        currentSpeed = 0f;
        Velocity = DesiredVelocity = Vector3.Zero;
    }

    private void Walk(float step)
    {
        var grid = Grid!;
        Vector2 at = position.XZ();
        while (step > 0f && next < corners.Count)
        {
            Vector2 corner = corners[next].XZ();
            float d = Vector2.Distance(at, corner);
            if (d <= step)
            {
                at = corner;
                step -= d;
                next++;
            }
            else
            {
                at += (corner - at) * (step / d);
                step = 0f;
            }
        }
        Place(Settle(grid, at));
    }

    private void Turn(float delta)
    {
        if (!updateRotation)
            return;
        Vector3 heading = Velocity.Flat();
        if (heading.LengthSquared() < 1e-4f)
            return;
        Transform.Rotation = QuaternionX.RotateTowards(Transform.Rotation, QuaternionX.LookRotation(heading), angularSpeed * delta);
    }

    private float PathRemaining()
    {
        if (next >= corners.Count)
            return 0f;
        float length = Vector2.Distance(position.XZ(), corners[next].XZ());
        for (int i = next + 1; i < corners.Count; i++)
            length += Vector2.Distance(corners[i - 1].XZ(), corners[i].XZ());
        return length;
    }

    // ---- surface and path ----

    /// <summary>Finds the agent's surface; when it is new or rebuilt, puts the agent on it and plans again.</summary>
    private bool Attach()
    {
        if (Navigation is not { } navigation)
            return false;
        var current =
            surface is { Grid: not null } s && navigation.Surfaces.Contains(s) && s.agentTypeID == agentTypeID
                ? s
                : navigation.SurfaceFor(agentTypeID, position);
        if (current?.Grid is not { } grid)
        {
            surface = null;
            region = -1;
            return false;
        }
        if (current == surface && current.Version == surfaceVersion)
            return true;
        surface = current;
        surfaceVersion = current.Version;
        if (NavigationWorld.Snap(grid, position, out Vector2 ground))
            Place(ground);
        else
            region = -1;
        if (hasRequest)
            replan = true;
        return true;
    }

    /// <summary>Adopts a move of the transform made by someone else since the agent last wrote it.</summary>
    private void FollowTransform()
    {
        if (!updatePosition)
            return;
        Vector3 now = Transform.Position;
        if ((now - written).LengthSquared() < 1e-8f)
            return;
        position = written = now;
        if (NavigationWorld.Snap(Grid!, now, out Vector2 ground))
            Place(ground);
        else
            region = -1;
        if (hasRequest)
            Repath();
    }

    /// <summary>
    /// A new path toward the requested goal: the straight line when the goal is in sight, the old path with a new
    /// end when its last corner sees the goal, otherwise a full plan now or, past the frame's budget, later.
    /// </summary>
    private void Repath()
    {
        var grid = Grid!;
        if (region < 0 || !grid.Nearest(requested.XZ(), region, float.PositiveInfinity, out Vector2 end))
        {
            replan = true;
            return;
        }
        Vector2 here = position.XZ();
        if (grid.LineOfSight(here, end))
        {
            corners.Clear();
            corners.Add(position);
            corners.Add(grid.On(end));
            next = 1;
            complete = IsGoal(end);
            replan = false;
            return;
        }
        if (!replan && corners.Count >= 2 && next >= 1)
        {
            int last = corners.Count - 1;
            if (next < last && grid.LineOfSight(corners[last - 1].XZ(), end))
            {
                corners[last] = grid.On(end);
                complete = IsGoal(end);
                return;
            }
            // A goal that slipped round a corner is followed along its trail.
            if (corners.Count < MaxCorners && grid.LineOfSight(corners[last].XZ(), end))
            {
                corners.Add(grid.On(end));
                complete = IsGoal(end);
                return;
            }
        }
        if (Navigation!.CanPlan)
            PlanNow();
        else
            replan = true;
    }

    private void PlanNow()
    {
        var grid = Grid!;
        replan = false;
        if (region < 0)
            return;
        complete = Navigation!.PlanFor(grid, position.XZ(), requested.XZ(), corners);
        next = corners.Count > 1 ? 1 : corners.Count;
    }

    private bool IsGoal(Vector2 end) => Vector2.DistanceSquared(end, requested.XZ()) < 1e-6f;

    /// <summary>A walkable point of the agent's region at or near p (where it was, failing that).</summary>
    private Vector2 Settle(NavGrid grid, Vector2 p)
    {
        if (region < 0 || grid.RegionAt(p) == region)
            return p;
        return grid.Nearest(p, region, 4f * grid.CellSize + radius, out Vector2 q) ? q : position.XZ();
    }

    private void Place(Vector2 ground)
    {
        var grid = Grid!;
        position = grid.On(ground);
        int at = grid.RegionAt(ground);
        if (at >= 0)
            region = at;
    }

    private void Write()
    {
        if (!updatePosition || (position - written).LengthSquared() == 0f)
            return;
        Transform.Position = position;
        written = Transform.Position;
    }
}
