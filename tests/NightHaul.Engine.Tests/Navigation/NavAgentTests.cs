/*
 * Walks agents over small levels built by NavLevel and checks that they arrive, stop, avoid walls
 * and each other, and stay cheap in numbers. A typical test puts up walls, builds a surface over
 * them, places agents, sets destinations and steps the world until a condition holds or time runs
 * out. The order matters: a wall added after a build is not in the ground until BuildNavMesh runs
 * again. StepUntil conditions often record or assert something on each step as well as deciding
 * when to end.
 */
using System.Diagnostics;
using System.Numerics;

namespace NightHaul.Engine.Tests.Navigation;

public class NavAgentTests
{
    /// <summary>
    /// The cases vary one thing at a time from a plain walk: a fast agent with hard acceleration, a
    /// coarse frame of 1/20 s, where overshooting is likeliest, and a stopping distance that ends
    /// the walk short of the goal.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 8f, 0f, 1 / 60f)]
    [InlineData(11f, 40f, 0f, 1 / 60f)]
    [InlineData(6f, 8f, 0f, 1 / 20f)]
    [InlineData(3.5f, 8f, 1.5f, 1 / 60f)]
    public void ArrivesExactlyAndStaysWithoutOrbiting(float speed, float acceleration, float stoppingDistance, float frame)
    {
        var level = new NavLevel();
        level.Room(-10, -10, 10, 10);
        level.Surface();
        var agent = level.Agent(new Vector3(-6, 0, -5), speed: speed, acceleration: acceleration);
        agent.stoppingDistance = stoppingDistance;
        var goal = new Vector3(5.3f, 0, 4.1f);
        Assert.True(agent.SetDestination(goal));

        // Once close, the distance only ever shrinks: no circling round the goal.
        float closest = float.MaxValue;
        bool arrived = level.World.StepUntil(
            () =>
            {
                float d = NavLevel.Flat(agent.Transform.Position, goal);
                // The check starts only within 1 of the stopping point, since a path may lead away
                // from the goal earlier on. The closest distance is updated after the check, so
                // each step is compared with the best of those before it.
                if (d < 1f + stoppingDistance)
                    Assert.True(d <= closest + 1e-4f, $"moved away from the goal: {d} after {closest}");
                closest = MathF.Min(closest, d);
                // Being at the right distance is not enough: an agent passing through it at speed
                // would match too, so it must also have come to rest.
                return MathF.Abs(d - stoppingDistance) < 0.01f && agent.Velocity == Vector3.Zero;
            },
            20f,
            frame
        );
        Assert.True(arrived, $"ended {closest} from the goal");
        level.World.StepFrames(60, frame);
        Assert.InRange(NavLevel.Flat(agent.Transform.Position, goal), stoppingDistance - 0.01f, stoppingDistance + 0.01f);
        Assert.Equal(0f, agent.Transform.Position.Y);
        Assert.Equal(NavPathStatus.Complete, agent.PathStatus);
        // It turned toward travel on the way.
        Assert.True(Vector3.Dot(agent.Transform.Forward, Vector3.Normalize((goal - new Vector3(-6, 0, -5)).Flat())) > 0.9f);

        // A goal that creeps by less than a hundredth a frame is followed all the same.
        for (int i = 1; i <= 120; i++)
        {
            agent.SetDestination(goal + new Vector3(0.005f * i, 0, 0));
            level.World.Step(frame);
        }
        level.World.StepFrames(60, frame);
        // The goal has crept 120 × 0.005 = 0.6 in all. The lower bound gives way by that much, so
        // an agent with a stopping distance may end nearer than it; for a stopping distance of 0
        // only the upper bound counts.
        Assert.InRange(
            NavLevel.Flat(agent.Transform.Position, goal + new Vector3(0.6f, 0, 0)),
            stoppingDistance - 0.6f,
            stoppingDistance + 0.01f
        );
    }

    [Fact]
    public void UnreachableGoalEndsAtTheNearestReachablePoint()
    {
        var level = new NavLevel();
        level.Room(-10, -10, 20, 10);
        // A closed box whose inside runs from x 10 to 14; the goal inside is nearest to the west wall.
        level.Room(10, -4, 14, 4);
        level.Surface();
        var agent = level.Agent(new Vector3(-5, 0, 0));
        var goal = new Vector3(11.5f, 0, 0);
        Assert.True(agent.SetDestination(goal));
        // SetDestination still returns true for a goal that cannot be reached; only the path
        // status tells the two cases apart.
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);

        level.World.StepUntil(() => agent.HasPath && agent.RemainingDistance == 0f, 20f);
        Vector3 end = agent.Transform.Position;
        // Outside the west wall (x 9.5 to 10), at least a radius away from it and at most about two cells more.
        Assert.InRange(end.X, 9.5f - 0.5f - 0.45f, 9.5f - 0.5f);
        // Start and goal both lie on z = 0, so the nearest point outside the west wall does as
        // well, give or take the grid.
        Assert.InRange(end.Z, -0.2f, 0.2f);
        level.World.StepFrames(60);
        // Compared exactly, so an agent that keeps pushing or trembling at the end of a partial
        // path fails.
        Assert.Equal(end, agent.Transform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void DozenAgentsPassOneDoorwayAndAllArrive()
    {
        var level = new NavLevel();
        level.Room(-10, -8, 10, 8);
        // A dividing wall at x 0 with a doorway 4 wide at z -2 to 2.
        level.Wall(-0.25f, -8, 0.25f, -2);
        level.Wall(-0.25f, 2, 0.25f, 8);
        level.Surface();
        var agents = new List<(NavAgent agent, Vector3 goal)>();
        for (int i = 0; i < 12; i++)
        {
            // Starts stand in four rows of three and goals in three rows of four, so the routes
            // cross on their way through the doorway. Agent 5, for instance, goes from (-4.6,
            // -1.8) to (4.5, -0.5).
            var start = new Vector3(-7 + (i % 3) * 1.2f, 0, -4 + (i / 3) * 2.2f);
            var goal = new Vector3(3 + (i % 4) * 1.5f, 0, -5 + (i / 4) * 4.5f);
            var agent = level.Agent(start);
            agents.Add((agent, goal));
        }

        bool allThere = level.World.StepUntil(
            () =>
            {
                // Every goal is set again on each step, so setting an unchanged destination must
                // not cost an agent its progress.
                foreach (var (agent, goal) in agents)
                    agent.SetDestination(goal);
                return agents.All(a => NavLevel.Flat(a.agent.Transform.Position, a.goal) < 0.01f);
            },
            30f
        );
        var late = agents.Where(a => NavLevel.Flat(a.agent.Transform.Position, a.goal) >= 0.01f).Select(a => a.agent.Transform.Position);
        Assert.True(allThere, "still on the way: " + string.Join(", ", late));
    }

    [Fact]
    public void PathRoundAnLShapedCorridorHasFewCorners()
    {
        var level = new NavLevel();
        // An L: a corridor 3 wide east along z 0..3, then north along x 17..20.
        level.Wall(-1, -0.5f, 20.5f, 0);
        level.Wall(-1, 3, 17, 3.5f);
        level.Wall(-1, 0, -0.5f, 3);
        level.Wall(20, 0, 20.5f, 20);
        level.Wall(16.5f, 3.5f, 17, 20);
        level.Surface();

        var path = new NavPath();
        Assert.True(NavSurface.CalculatePath(new Vector3(1, 0, 1.5f), new Vector3(18.5f, 0, 18), path));
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Start and end plus one or two turns at the inner corner make 3 or 4. Legs drawn right
        // through (17, 3) would measure about 16.07 + 15.07 = 31.14, so the length asked for below
        // leaves a little for keeping clear of the corner.
        Assert.True(path.Corners.Count is >= 3 and <= 4, string.Join(" ", path.Corners));
        // As short as the two straight legs that just clear the inner corner at (17, 3).
        Assert.True(path.Length is > 31.5f and < 32.5f, string.Join(" ", path.Corners));

        var agent = level.Agent(new Vector3(1, 0, 1.5f));
        agent.SetDestination(new Vector3(18.5f, 0, 18));
        Assert.True(level.World.StepUntil(() => NavLevel.Flat(agent.Transform.Position, new Vector3(18.5f, 0, 18)) < 0.01f, 20f));
    }

    [Fact]
    public void FortyEightAgentsSettingDestinationsEveryFrameStayCheap()
    {
        var level = new NavLevel();
        BuildHouse(level);
        // Each agent type needs a surface of its own. Odd agents get type 1 and even ones type 0,
        // which is the same split that decides below who keeps the ring and who chases.
        var crew = level.Surface(agentTypeID: 1);
        var enemies = level.Surface(agentTypeID: 0);
        var agents = new List<NavAgent>();
        for (int i = 0; i < 48; i++)
            agents.Add(level.Agent(new Vector3(-16 + (i % 8) * 1.5f, 0, -16 + (i / 8) * 1.5f), agentTypeID: i % 2, speed: 6f));

        // The robber runs a loop through the rooms; the crew keeps a ring round him and the enemies chase him.
        Vector3 Robber(int frame)
        {
            // A quarter of a radian a second at radius 9 is 2.25 units a second, well below the
            // agents' speed of 6, so they can keep up. The circle crosses the dividing walls at 9
            // from the centre, inside the doorways that run from 8 to 12.
            float t = frame / 60f * 0.25f;
            return new Vector3(9 * MathF.Cos(t), 0, 9 * MathF.Sin(t));
        }
        void Frame(int frame)
        {
            Vector3 robber = Robber(frame);
            for (int i = 0; i < agents.Count; i++)
            {
                // The angle is shared out over all 48 agents but only the odd ones use it, so the
                // 24 crew stand 15 degrees apart.
                float a = i * MathF.Tau / agents.Count;
                agents[i].SetDestination(robber + (i % 2 == 1 ? new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * 3f : Vector3.Zero));
            }
            level.World.Step(1 / 60f);
        }

        // The median of several windows, so that warming up and a busy machine do not decide the figure.
        int frames = 0;
        for (; frames < 300; frames++)
            Frame(frames);
        var windows = new List<double>();
        for (int window = 0; window < 7; window++)
        {
            long started = Stopwatch.GetTimestamp();
            // The frame number runs on from the warm-up, so the goals keep moving smoothly and
            // each window measures real replanning.
            for (int end = frames + 100; frames < end; frames++)
                Frame(frames);
            windows.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds / 100);
        }
        // Once sorted, index 3 of the 7 is the median, so up to three slow windows cannot raise
        // it.
        windows.Sort();
        // The budget is 1 ms; four times that only catches planning gone quadratic on a machine busy with other runs.
        Assert.True(windows[3] < 4.0, $"{windows[3]:F3} ms per frame");

        // Rebuilding under walking agents also prepares the next check, that they are all still on
        // the ground afterwards.
        crew.BuildNavMesh();
        enemies.BuildNavMesh();
        Assert.True(
            crew.LastBuildMilliseconds + enemies.LastBuildMilliseconds < 100,
            $"rebuild took {crew.LastBuildMilliseconds + enemies.LastBuildMilliseconds:F1} ms"
        );
        // Everyone is still on the ground and got somewhere near the robber.
        Assert.All(agents, a => Assert.True(a.IsOnNavMesh));
        Assert.True(agents.Count(a => NavLevel.Flat(a.Transform.Position, Robber(frames)) < 8f) > 40);
    }

    /// <summary>A 36 × 36 building of four rooms joined by doorways 4 wide, round a solid core.</summary>
    private static void BuildHouse(NavLevel level)
    {
        // The walls along both axes leave gaps from 8 to 12 on each side of the centre, which are
        // the four doorways.
        level.Room(-18, -18, 18, 18);
        level.Wall(-0.25f, -18, 0.25f, -12);
        level.Wall(-0.25f, -8, 0.25f, 8);
        level.Wall(-0.25f, 12, 0.25f, 18);
        level.Wall(-18, -0.25f, -12, 0.25f);
        level.Wall(-8, -0.25f, 8, 0.25f);
        level.Wall(12, -0.25f, 18, 0.25f);
        level.Wall(-3, -3, 3, 3);
        // Six blocks 1 by 1 stand in a row 5 apart, from x = -15 to x = 11, as clutter to plan
        // round.
        for (int i = 0; i < 6; i++)
            level.Wall(-15 + i * 5, 14, -14 + i * 5, 15);
    }

    [Fact]
    public void RebuiltSurfaceIsWalkedRoundItsNewWall()
    {
        var level = new NavLevel();
        level.Room(-10, -10, 10, 10);
        var surface = level.Surface();
        var agent = level.Agent(new Vector3(-8, 0, 0));
        var goal = new Vector3(8, 0, 0);
        agent.SetDestination(goal);
        // At speed 3.5 half a second covers at most 1.75, so the agent is on its way but still far
        // west of the wall about to appear.
        level.World.StepFrames(30);

        level.Wall(-1, -6, 1, 6);
        // The destination is not set again after this, so the agent has to notice the rebuilt
        // ground and replan by itself.
        surface.BuildNavMesh();
        var crossed = false;
        bool arrived = level.World.StepUntil(
            () =>
            {
                Vector3 p = agent.Transform.Position;
                // The box is the new wall grown by 0.5 on every side, and the flag stays set once
                // the agent has been inside it.
                crossed |= p.X > -1.5f && p.X < 1.5f && MathF.Abs(p.Z) < 6.5f;
                return NavLevel.Flat(p, goal) < 0.01f;
            },
            20f
        );
        Assert.True(arrived);
        Assert.False(crossed, "walked through the new wall");
    }

    [Fact]
    public void OperationsOnDisabledOrUnplacedAgentsAreHarmless()
    {
        var level = new NavLevel();
        level.Room(-10, -10, 10, 10);
        // Counts are cleared here so that the zero errors asked for at the end cover only the
        // calls below.
        Log.ResetCounts();
        // No surface yet: the destination waits for one.
        var early = level.Agent(new Vector3(-5, 0, 0));
        Assert.False(early.SetDestination(new Vector3(5, 0, 0)));
        Assert.True(early.PathPending);
        level.World.StepFrames(5);

        var surface = level.Surface();
        var agent = level.Agent(new Vector3(-5, 0, 3));
        // The agent is put out of action in two ways, first by disabling the component and then by
        // deactivating its object, and calls are made in both states.
        agent.Enabled = false;
        Assert.False(agent.SetDestination(new Vector3(5, 0, 3)));
        Assert.False(agent.Warp(new Vector3(0, 0, 3)));
        Assert.False(agent.CalculatePath(new Vector3(5, 0, 3), new NavPath()));
        agent.isStopped = true;
        agent.ResetPath();
        Assert.False(agent.IsOnNavMesh);
        Assert.Equal(new Vector3(-5, 0, 3), agent.Transform.Position);
        agent.Object.SetActive(false);
        Assert.False(agent.SetDestination(new Vector3(5, 0, 3)));
        level.World.StepFrames(5);
        // The ground is rebuilt while the agent is inactive, so it has to find its place on the
        // new surface when it comes back.
        surface.BuildNavMesh();

        agent.Object.SetActive(true);
        agent.Enabled = true;
        agent.isStopped = false;
        Assert.True(agent.SetDestination(new Vector3(5, 0, 3)));
        Assert.True(level.World.StepUntil(() => NavLevel.Flat(agent.Transform.Position, new Vector3(5, 0, 3)) < 0.01f, 10f));
        // This agent was given its goal once, before any surface existed, and must have set off
        // when one was built.
        Assert.True(NavLevel.Flat(early.Transform.Position, new Vector3(5, 0, 0)) < 0.01f);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void AgentStepsRoundAnObstacleAndAStandingAgentInItsWay()
    {
        var level = new NavLevel();
        level.Room(-10, -5, 10, 5);
        level.Surface();
        var statue = level.World.Spawn(new SceneObject("Statue"));
        // The statue keeps the default position at the origin, which is why its distance is
        // measured from zero below. It and the guard at x = 4 both stand on the straight line from
        // the walker to its goal.
        statue.Add(new NavObstacle { radius = 0.6f });
        var guard = level.Agent(new Vector3(4, 0, 0));
        var walker = level.Agent(new Vector3(-6, 0, 0));
        var goal = new Vector3(8, 0, 0);
        walker.SetDestination(goal);

        float nearStatue = float.MaxValue,
            nearGuard = float.MaxValue;
        bool arrived = level.World.StepUntil(
            () =>
            {
                // The nearest approach is kept over the whole walk, as a look at the end alone
                // would miss a pass through either of them.
                nearStatue = MathF.Min(nearStatue, NavLevel.Flat(walker.Transform.Position, Vector3.Zero));
                nearGuard = MathF.Min(nearGuard, NavLevel.Flat(walker.Transform.Position, guard.Transform.Position));
                return NavLevel.Flat(walker.Transform.Position, goal) < 0.01f;
            },
            10f
        );
        Assert.True(arrived);
        Assert.True(nearStatue > 0.6f, $"walked into the obstacle ({nearStatue})");
        Assert.True(nearGuard > 0.5f, $"walked through the standing agent ({nearGuard})");
        // The guard has no destination and must not be pushed aside, so its position is compared
        // exactly.
        Assert.Equal(new Vector3(4, 0, 0), guard.Transform.Position);
    }
}
