/*
 * Checks what LevelBuilder makes of a text plan, from the child order the heist relies on to
 * doorway widths, materials and layer contacts. Layout tests build the objects alone and read
 * them, with Recorder noting the callbacks to the level rules. Tests that need physics or
 * animation go through Live, which puts the building in a running headless world and builds a
 * navigation mesh. Reachability is left to LevelSurvey, and Samples feeds both the sample plans
 * and the real buildings to the tests that must hold for any plan.
 */
using System.Numerics;
using NightHaul.Content.Levels;
using NightHaul.Content.Levels.Plans;

namespace NightHaul.Content.Tests.Levels;

public sealed class LevelBuilderTests
{
    /// <summary>
    /// Pairs of plan name and plan text, in the order of the theories' source and text parameters.
    /// </summary>
    public static TheoryData<string, string> Samples
    {
        get
        {
            var data = new TheoryData<string, string>();
            foreach (var (name, text) in SamplePlans.All.Concat(BuildingPlans.All))
                data.Add(name, text);
            return data;
        }
    }

    /// <summary>A live scene of the building and a crew surface over it, built as the heist builds its own.</summary>
    private static (HeadlessHost host, Building building) Live(string text, string source)
    {
        // The catalog's factory runs when the host loads the scene, so the building is handed out
        // through this captured variable and is set once the host has been made.
        Building? building = null;
        var catalog = new SceneCatalog().Add(
            0,
            "Level",
            () =>
            {
                building = LevelBuilder.Build(text, source);
                return [.. building.Roots, LevelSurvey.CrewSurface()];
            }
        );
        var host = new HeadlessHost(new GameSetup("Levels", catalog, 0));
        // Built after loading, when the building's objects are in the scene for the surface to
        // take in.
        host.World.ActiveScene.AllObjects().Single(o => o.Name == "Crew surface").GetComponent<NavSurface>()!.BuildNavMesh();
        // The caller owns the host and must dispose of it, together with the world the building
        // lives in.
        return (host, building!);
    }

    [Fact]
    public void The_building_has_the_child_layout_the_heist_reads_with_markers_where_the_plan_puts_them()
    {
        var plan = PlanReader.Parse(PlanFixtures.Room, "test.plan");
        var building = LevelBuilder.Build(plan);
        var root = building.Root.Transform;
        // Centre of the one cell with this symbol; Single throws if the symbol is missing or
        // stands twice in the plan.
        Vector3 Cell(char symbol) => plan.Cells().Where(c => c.entry.Symbol == symbol).Select(c => plan.Center(c.column, c.row)).Single();

        Assert.Equal(Building.LevelTag, building.Root.Tag);
        var markers = root.GetChild(0);
        // The marker order is fixed: T, X, the robber, then three groups of two spawn points. Code
        // that reads children by index depends on it.
        Assert.Equal(6, markers.ChildCount);
        Assert.Equal(Cell('T'), markers.GetChild(0).Position);
        Assert.Equal(-90f, markers.GetChild(0).Rotation.YawOf(), 3);
        Assert.Equal(Cell('X'), markers.GetChild(1).Position);
        Assert.Equal(Cell('R') + new Vector3(0, LevelBuilder.RobberHeight, 0), markers.GetChild(2).Position);
        for (int n = 0; n < 6; n++)
        {
            // Six spawn points lie in pairs under children 3 to 5: for n = 5 that is child 3 + 2 =
            // 5, and in it child 1.
            var spawn = markers.GetChild(3 + n / 2).GetChild(n % 2);
            Assert.Equal($"Spawn {n}", spawn.Object.Name);
            Assert.True(Vector3.Distance(Cell((char)('0' + n)) + new Vector3(0, LevelBuilder.BodyHeight, 0), spawn.Position) < 1e-4f);
        }

        // Valuables in child order from the south: the loot, the statue, then the painting in the far corner.
        var valuables = root.GetChild(1);
        Assert.Equal([ValuableKind.Loot, ValuableKind.Statue, ValuableKind.Painting], building.Valuables.Select(v => v.Kind));
        // The list and the children run in the same order, so an index in one is valid in the
        // other.
        Assert.Equal(building.Valuables.Select(v => v.Object.Transform), valuables.Children);
        Assert.Equal(Cell('$'), building.Valuables[0].Object.Transform.Position);
        var statue = building.Valuables[1];
        Assert.Equal((4, 2), (statue.Hands.Count, statue.Slots.Count));
        // Slots are children of the statue, so they move and turn with it when it is carried.
        Assert.All(statue.Slots, s => Assert.Equal(statue.Object.Transform, s.Parent));
        var painting = building.Valuables[2];
        Assert.Equal(2, painting.Hands.Count);
        Assert.Equal(new Vector3(0, 0, -LevelBuilder.StandOff), painting.CompanionOffset);

        // This plan has no arrows or barriers, yet the guidance holder exists and is empty, so
        // indices counted from the end do not shift.
        Assert.Equal(0, building.Guidance.ChildCount);
        Assert.Equal("Street", root.GetChild(root.ChildCount - 1).Object.Name);
        Assert.Equal(Building.EnemiesTag, building.Enemies.Tag);
        // The placed enemies start switched off.
        Assert.False(building.Enemies.Transform.GetChild(0).Object.ActiveSelf);
    }

    [Fact]
    public void The_first_building_puts_its_guidance_at_count_minus_two_and_its_enemies_in_room_groups()
    {
        var calls = new List<string>();
        var building = LevelBuilder.Build(SamplePlans.Gallery, "gallery", new Recorder(calls));

        // Counted from the end, because the Street is the last child and the guidance stands just
        // before it.
        var guidance = building.Root.Transform.GetChild(building.Root.Transform.ChildCount - 2);
        // Children keep one common order while arrows and barriers are numbered separately, so
        // Arrow 2 is child 4.
        Assert.Equal(["Arrow 0", "Arrow 1", "Barrier 0", "Barrier 1", "Arrow 2"], guidance.Children.Select(c => c.Object.Name));
        Assert.False(guidance.GetChild(2).Object.ActiveSelf);
        Assert.False(guidance.GetChild(3).Object.ActiveSelf);
        Assert.Equal(4, building.Valuables.Count);
        // Valuables share one running index across their kinds. The group is reported last and
        // already with 2 children, so rules may rely on its enemies being in place.
        Assert.Equal(["painting 0", "painting 1", "loot 2", "painting 3", "enemy melee room 0", "enemy melee room 0", "group 2"], calls);
        var placed = building.Enemies.Transform.GetChild(0);
        Assert.Equal(2, Assert.Single(placed.Children).ChildCount);
    }

    [Fact]
    public void Guidance_arrows_stay_hidden_until_their_Show_is_set_and_hide_again_when_it_is_cleared()
    {
        var (host, building) = Live(SamplePlans.Gallery, "gallery");
        using var _ = host;
        var guidance = building.Root.Transform.GetChild(building.Root.Transform.ChildCount - 2);
        // Children 2 and 3 are the barriers, so the arrows are 0, 1 and 4.
        var arrows = new[] { 0, 1, 4 }.Select(i => guidance.GetChild(i)).ToList();
        // The animation scales the Model child and not the arrow itself, so that is where its
        // visible size is read.
        float Size(Transform arrow) => arrow.Find("Model")!.LocalScale.X;

        // Frames pass before the first check, so an arrow that grew without being asked would be
        // caught.
        host.World.StepFrames(30);
        Assert.All(arrows, a => Assert.True(a.Object.GetComponent<Animator>()!.HasParameter("Show")));
        Assert.All(arrows, a => Assert.Equal(0f, Size(a)));

        arrows[0].Object.GetComponent<Animator>()!.SetBool("Show", true);
        host.World.StepFrames(60);
        Assert.InRange(Size(arrows[0]), 0.9f, 1.2f);
        // The second arrow stays at 0, which shows that Show acts on one arrow and not on the set.
        Assert.Equal(0f, Size(arrows[1]));

        arrows[0].Object.GetComponent<Animator>()!.SetBool("Show", false);
        host.World.StepFrames(60);
        Assert.Equal(0f, Size(arrows[0]), 3);
    }

    /// <summary>
    /// Notes the rule callbacks in the caller's list in the order they come. Enemy returns a bare
    /// object parented to the group, so the group's child count is real when EnemyGroup is called.
    /// </summary>
    private sealed class Recorder(List<string> calls) : ILevelRules
    {
        public void Painting(ValuableSite site) => calls.Add($"painting {site.Index}");

        public void Loot(ValuableSite site) => calls.Add($"loot {site.Index}");

        public SceneObject Enemy(EnemySite site, Transform group)
        {
            calls.Add($"enemy {site.Kind} room {site.Room}");
            return new SceneObject("Enemy", group);
        }

        public void EnemyGroup(SceneObject group, Bounds room) => calls.Add($"group {group.Transform.ChildCount}");
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Every_stand_point_statue_slot_spawn_point_and_the_drop_off_is_reachable_from_the_robber(string source, string text) =>
        Assert.Empty(LevelSurvey.Problems(PlanReader.Parse(text, source)));

    [Fact]
    public void The_survey_finds_stand_points_that_walls_and_furniture_close_off_though_every_cell_is_open()
    {
        // The small room passes every cell-by-cell check, yet its statue stands a row from the north wall, too close
        // for a helper at its far slot.
        string tight = Assert.Single(LevelSurvey.Problems(PlanReader.Parse(PlanFixtures.Room, "room.plan")));
        // Slot 1 is the far slot; the message must name it, so a problem at some other point does
        // not pass for this one.
        Assert.StartsWith("statue 'Statue Blue Amphora': its Slot 1 cannot be reached", tight);

        // The statue moved a row out, a table where the painting's helper must stand is all that is wrong.
        string moved = PlanFixtures.Room.Replace("#.....S...4..#\n#..$.......5.#", "#..........4.#\n#..$..S....5.#");
        // The moved plan must be free of problems first, so that the one found below can come from
        // the table alone.
        Assert.Empty(LevelSurvey.Problems(PlanReader.Parse(moved, "moved.plan")));
        // Two edits are needed: the t in the row, and the legend line that makes t a table.
        string blocked = moved.Replace("#..........4.#", "#..t.......4.#").Replace("  . floor", "  . floor\n  t furniture Table");
        string problem = Assert.Single(LevelSurvey.Problems(PlanReader.Parse(blocked, "blocked.plan")));
        Assert.StartsWith("painting 'Painting Lilac Mountains' cannot be reached", problem);
    }

    [Theory]
    [MemberData(nameof(Samples))]
    public void Every_doorway_leaves_four_units_clear_between_its_walls(string source, string text)
    {
        var (host, building) = Live(text, source);
        using var _ = host;
        var plan = building.Plan;
        // Door cells already dealt with, so that a doorway of several cells is measured once, from
        // its first cell.
        var seen = new HashSet<(int, int)>();
        int doorways = 0;

        foreach (var (column, row, entry) in plan.Cells().Where(c => c.entry.Kind == CellKind.Door))
        {
            // A cell whose left or upper neighbour was seen belongs to a doorway already measured.
            // Add comes first, so a skipped cell is remembered too and passes this on to the next.
            if (!seen.Add((column, row)) || seen.Contains((column - 1, row)) || seen.Contains((column, row - 1)))
                continue;
            // A door cell in the next column means the doorway runs along X; otherwise it is
            // followed down the rows, which is towards negative Z.
            bool across = plan.KindAt(column + 1, row) == CellKind.Door;
            Vector3 step = across ? Vector3.UnitX : -Vector3.UnitZ;
            // The ray starts 0.49 before the cell's centre and runs 3.98, so it ends 3.49 past it.
            // That leaves 0.01 free at both ends of the four units, so walls that just border the
            // doorway are not hit.
            Vector3 start = plan.Center(column, row) - step * 0.49f + new Vector3(0, 0.5f, 0);
            // Nothing solid may stand within the first four units along the doorway.
            var hits = Physics.RaycastAll(start, step, 3.98f, LayerMask.GetMask("Walls"));
            Assert.True(
                hits.Length == 0,
                $"{source}: doorway at {column},{row} is blocked by {string.Join(", ", hits.Select(h => h.Collider.Object.Name))}"
            );
            // Marks eight cells from the start, so the rest of a wider doorway is not measured
            // again as a new one.
            for (int i = 0; i < 8; i++)
                seen.Add(across ? (column + i, row) : (column, row + i));
            doorways++;
        }
        // A plan in which no doorway was found would otherwise pass unchecked.
        Assert.True(doorways >= 1);
    }

    [Fact]
    public void Someone_carrying_a_painting_fits_between_any_two_posts_along_the_kerb()
    {
        var (host, _) = Live(SamplePlans.Villa, "villa");
        using var _ = host;
        // Posts are picked by shape: colliders of wall objects directly under the Street whose
        // footprint is below 1 unit both ways. Long walls and fences are left out by that.
        var posts = host
            .World.ActiveScene.AllObjects()
            .Where(o => o.Layer == GameLayers.Walls && o.Transform.Parent?.Object.Name == "Street")
            .SelectMany(o => o.GetComponents<Collider>())
            .Select(c => c.Bounds)
            .Where(b => b.Max.X - b.Min.X < 1f && b.Max.Z - b.Min.Z < 1f)
            .ToList();
        // Keeps the pair loop from passing because the filter above found next to nothing.
        Assert.True(posts.Count >= 10, $"only {posts.Count} posts");
        // Two people side by side, as a robber and the helper carrying behind him walk.
        const float carrying = 2f;
        foreach (var a in posts)
        foreach (var b in posts.Where(b => b != a))
        {
            // The gap on an axis is negative where the posts overlap on it, so the larger one
            // counts. Posts at X 0 to 0.5 and 3 to 3.5 on the same Z give 2.5 and -0.5, hence 2.5,
            // which is enough.
            float gap = MathF.Max(MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X), MathF.Max(b.Min.Z - a.Max.Z, a.Min.Z - b.Max.Z));
            Assert.True(gap >= carrying, $"posts at {a.Min} and {b.Min} leave {gap:0.00} between them");
        }
    }

    [Fact]
    public void Static_geometry_shares_a_few_materials_and_every_collider_is_on_a_level_layer()
    {
        var building = LevelBuilder.Build(SamplePlans.Villa, "villa");
        var all = building.Roots.SelectMany(r => r.SelfAndDescendants()).ToList();

        var statics = all.SelectMany(o => o.GetComponents<MeshRenderer>()).Where(r => r.isStatic).ToList();
        // The few materials below mean something only when many renderers share them.
        Assert.True(statics.Count > 30);
        // The world material, the building's floors, the pavement: the renderer merges each into one draw.
        Assert.InRange(statics.Select(r => r.material).Distinct().Count(), 2, 5);

        int[] named = [GameLayers.Walls, GameLayers.Floor, GameLayers.Valuables];
        // A collider on some other layer would escape the masks and contact rules that are set by
        // layer.
        Assert.All(all.Where(o => o.GetComponent<Collider>() is not null), o => Assert.Contains(o.Layer, named));
        Assert.Equal("Walls", Layers.LayerToName(GameLayers.Walls));
        Assert.Equal(LayerMask.GetMask("Walls", "Crew", "Enemy"), GameLayers.WallsAndTargets);
        // The floor must stay out of this mask, or a ray meant for walls and people could end on
        // the ground.
        Assert.False(GameLayers.WallsAndTargets.Contains(GameLayers.Floor));
    }

    [Fact]
    public void Dead_bodies_rest_on_the_ground_carried_valuables_pass_through_people_and_zones_report_only_bodies()
    {
        // The scene is empty because the test reads the contact table between layers and needs no
        // bodies.
        using var host = new HeadlessHost(new GameSetup("Levels", new SceneCatalog().Add(0, "Empty", () => []), 0));
        var physics = host.World.Physics;
        // Must run before the questions below, since it writes the contact rules into this world's
        // physics.
        GameLayers.SetContacts(physics);
        // Physics stores which pairs are ignored; this turns the answer round into which pairs
        // touch.
        bool Touch(int a, int b) => !physics.GetIgnoreLayerCollision(a, b);

        Assert.True(Touch(GameLayers.Dead, GameLayers.Floor) && Touch(GameLayers.Dead, GameLayers.Walls));
        Assert.False(Touch(GameLayers.Dead, GameLayers.Crew) || Touch(GameLayers.Dead, GameLayers.Dead));
        Assert.False(Touch(GameLayers.Valuables, GameLayers.Crew) || Touch(GameLayers.Valuables, GameLayers.Enemy));
        Assert.True(Touch(GameLayers.Valuables, GameLayers.Floor));
        // Zones meet crew and enemies but not walls or default objects, so whatever sets one off
        // is a body.
        Assert.True(Touch(GameLayers.Zones, GameLayers.Crew) && Touch(GameLayers.Zones, GameLayers.Enemy));
        Assert.False(Touch(GameLayers.Zones, GameLayers.Walls) || Touch(GameLayers.Zones, Layers.Default));
        Assert.True(Touch(GameLayers.Crew, GameLayers.Walls) && Touch(GameLayers.Crew, GameLayers.Enemy));
        Assert.False(Touch(GameLayers.Walk, GameLayers.Crew) || Touch(GameLayers.Walk, GameLayers.Floor));
    }

    [Fact]
    public void The_sample_scene_runs_without_error_with_the_robber_in_view()
    {
        using var host = new HeadlessHost(new GameSetup(GameContent.Title, GameContent.Catalog(), LevelSample.BuildIndex));
        var run = host.RunFor(1);

        Assert.True(run.Succeeded, run.Describe());
        var camera = host.World.Graphics.MainCamera!;
        // Child 0 of the level root holds the markers and its child 2 is the robber's, in the
        // order the first layout test fixes.
        var robber = NightHaul.Engine.Scenes.FindWithTag(Building.LevelTag)!.Transform.GetChild(0).GetChild(2).Position;
        Vector3 onScreen = camera.WorldToScreen(robber);
        Assert.InRange(onScreen.X, 0f, HeadlessHost.ScreenSize.X);
        Assert.InRange(onScreen.Y, 0f, HeadlessHost.ScreenSize.Y);
    }
}
