using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Navigation surfaces and the agents that walk them. Once a frame, after updates and routines, every agent moves
/// along its path, then agents that overlap are pushed apart softly.
/// </summary>
/// <remarks>
/// Planning is bounded: a frame searches at most about <see cref="PlanBudget"/> cells in full plans. A plan that
/// does not fit waits for a later frame (the agent's <see cref="NavAgent.PathPending"/>) while the agent keeps its
/// old path. Most new destinations need no full plan at all: a goal in plain sight, or one that moved a little
/// while the last corner still sees it, only changes the path's end.
/// </remarks>
public sealed class NavigationWorld(World world)
{
    /// <summary>Cells a frame may search in full plans; one plan that starts within it always finishes.</summary>
    public const int PlanBudget = 8_000;

    /// <summary>How far a point off the ground is looked for on it, when an agent or a path starts there.</summary>
    internal const float SnapDistance = 5f;

    private readonly List<NavSurface> surfaces = [];
    private readonly List<NavAgent> agents = [];
    private readonly List<NavObstacle> obstacles = [];
    private NavAgent[] stepping = [];

    internal World World { get; } = world;

    public IReadOnlyList<NavSurface> Surfaces => surfaces;

    public IReadOnlyList<NavAgent> Agents => agents;

    /// <summary>Cells searched by full plans in the current frame.</summary>
    internal int PlanWork { get; private set; }

    internal bool CanPlan => PlanWork < PlanBudget;

    internal void Add(NavSurface surface) => AddOnce(surfaces, surface);

    internal void Remove(NavSurface surface) => surfaces.Remove(surface);

    internal void Add(NavAgent agent) => AddOnce(agents, agent);

    internal void Remove(NavAgent agent) => agents.Remove(agent);

    internal void Add(NavObstacle obstacle) => AddOnce(obstacles, obstacle);

    internal void Remove(NavObstacle obstacle) => obstacles.Remove(obstacle);

    private static void AddOnce<T>(List<T> list, T item)
    {
        if (!list.Contains(item))
            list.Add(item);
    }

    /// <summary>A built surface of the type (any type when negative), preferring one whose ground holds the point.</summary>
    internal NavSurface? SurfaceFor(int agentTypeID, Vector3 point)
    {
        NavSurface? fallback = null;
        foreach (var surface in surfaces)
        {
            if (surface.Grid is not { } grid || (agentTypeID >= 0 && surface.agentTypeID != agentTypeID))
                continue;
            if (grid.RegionAt(point.XZ()) >= 0)
                return surface;
            fallback ??= surface;
        }
        return fallback;
    }

    /// <summary>Finds the ground near a point, in any region.</summary>
    internal static bool Snap(NavGrid grid, Vector3 point, out Vector2 ground) => grid.Nearest(point.XZ(), -1, SnapDistance, out ground);

    /// <summary>Plans from near from toward to, into path; counts toward the frame's budget but is never refused.</summary>
    internal bool Plan(NavGrid grid, Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (!Snap(grid, from, out Vector2 start))
            return false;
        bool complete = PlanFor(grid, start, to.XZ(), path.corners);
        path.Status = complete ? NavPathStatus.Complete : NavPathStatus.Partial;
        return path.corners.Count > 0;
    }

    /// <summary>Runs a full plan for an agent; the caller checks <see cref="CanPlan"/> first.</summary>
    internal bool PlanFor(NavGrid grid, Vector2 start, Vector2 goal, List<Vector3> corners)
    {
        int work = PlanWork;
        bool complete = grid.Plan(start, goal, corners, ref work);
        PlanWork = work;
        return complete;
    }

    internal void Update(float delta)
    {
        PlanWork = 0;
        // A copy, so the list may change under the agents' feet; reused, so a frame allocates nothing.
        if (stepping.Length != agents.Count)
            stepping = new NavAgent[agents.Count];
        agents.CopyTo(stepping);
        foreach (var agent in stepping)
            agent.Advance(delta);
        Separate(stepping, delta);
        KeepOutOfObstacles(stepping, delta);
        foreach (var agent in stepping)
            agent.Commit(delta);
    }

    private void KeepOutOfObstacles(NavAgent[] live, float delta)
    {
        if (delta <= 0f || obstacles.Count == 0)
            return;
        foreach (var obstacle in obstacles)
        {
            Vector2 at = obstacle.Ground;
            float reach = obstacle.Reach;
            foreach (var agent in live)
            {
                if (!agent.Separates || agent.PushWeight <= 0f || (obstacle.agentMask & (1 << agent.Object.Layer)) == 0)
                    continue;
                Vector2 d = agent.Ground - at;
                float distance = d.Length();
                float overlap = reach + agent.radius - distance;
                if (overlap > 0f && distance > 1e-5f)
                    agent.Push(Sidestep(agent, d / distance) * (overlap * agent.PushWeight));
            }
        }
    }

    /// <summary>
    /// The direction to push an agent away from something: straight away when it is behind, but only sideways
    /// when it is ahead, so that the agent steps round it instead of being held back.
    /// </summary>
    private static Vector2 Sidestep(NavAgent agent, Vector2 away)
    {
        Vector2 heading = agent.Heading;
        float along = Vector2.Dot(away, heading);
        if (along >= 0f)
            return away;
        Vector2 side = away - heading * along;
        return side.LengthSquared() > 1e-6f ? Vector2.Normalize(side) : new Vector2(-heading.Y, heading.X);
    }

    /// <summary>
    /// Pushes overlapping agents apart. Only agents under way are pushed, and less as they near their end, so a
    /// crowd never keeps anyone from arriving; a push from ahead only moves an agent sideways, so it never stops one.
    /// </summary>
    private static void Separate(NavAgent[] live, float delta)
    {
        if (delta <= 0f)
            return;
        for (int i = 0; i < live.Length; i++)
        {
            var a = live[i];
            if (!a.Separates)
                continue;
            for (int j = i + 1; j < live.Length; j++)
            {
                var b = live[j];
                if (!b.Separates || (a.PushWeight <= 0f && b.PushWeight <= 0f))
                    continue;
                Vector2 d = a.Ground - b.Ground;
                float reach = a.radius + b.radius;
                float distanceSquared = d.LengthSquared();
                if (distanceSquared >= reach * reach)
                    continue;
                float distance = MathF.Sqrt(distanceSquared);
                // Two agents on the same spot part along a direction fixed by their order, so runs repeat.
                Vector2 away = distance > 1e-5f ? d / distance : new Vector2(MathF.Cos(i * 2.39996f), MathF.Sin(i * 2.39996f));
                float overlap = reach - distance;
                float share = a.PushWeight + b.PushWeight;
                a.Push(Sidestep(a, away) * (overlap * 0.5f * a.PushWeight / share));
                b.Push(Sidestep(b, -away) * (overlap * 0.5f * b.PushWeight / share));
            }
        }
    }
}
