/*
 * Reads the building plans as data and checks the course of the game across them: variety of
 * themes and walls, a slow rise in valuables, statues and enemy kinds, and guidance kept to the
 * first building. The plans are parsed once into a shared list that the tests read without
 * changing. The last test ties the same map numbers to scenes in the catalog.
 */
using NightHaul.Content.Levels;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Scenes;

namespace NightHaul.Content.Tests.Levels;

public sealed class BuildingPlansTests
{
    /// <summary>
    /// The index in this list is the map number, so its order is the order of play.
    /// </summary>
    private static readonly IReadOnlyList<LevelPlan> Plans = [.. Enumerable.Range(0, BuildingPlans.Count).Select(BuildingPlans.Plan)];

    /// <summary>
    /// Counts cells of any of the given kinds together, so a thing drawn over several cells counts
    /// several times.
    /// </summary>
    private static int Count(LevelPlan plan, params CellKind[] kinds) => plan.Cells().Count(c => kinds.Contains(c.entry.Kind));

    [Fact]
    public void There_is_a_building_for_every_map_each_with_its_own_theme_name_and_floor_plan()
    {
        Assert.Equal(SceneIndex.BuildingCount, Plans.Count);
        Assert.Equal(Plans.Count, Plans.Select(p => p.Theme).Distinct().Count());
        Assert.Equal(Plans.Count, Plans.Select(p => p.Name).Distinct().Count());
        // Rooms laid out alike would read alike even in other colours: no two plans share their walls.
        string Walls(LevelPlan p) =>
            string.Join(
                '\n',
                Enumerable
                    .Range(0, p.Height)
                    .Select(r => new string([.. Enumerable.Range(0, p.Width).Select(c => p.At(c, r)?.IsSolid == true ? '#' : ' ')]))
            );
        // Walls turns a plan into rows of '#' for solid cells and blanks for the rest, so plans
        // that differ just in furniture or markers count as alike.
        Assert.Equal(Plans.Count, Plans.Select(Walls).Distinct().Count());
    }

    [Fact]
    public void Valuables_grow_from_four_to_fourteen_and_statues_and_enemy_kinds_arrive_one_at_a_time()
    {
        var valuables = Plans.Select(p => Count(p, CellKind.Painting, CellKind.Statue, CellKind.Loot)).ToList();
        Assert.Equal(4, valuables[0]);
        Assert.Equal(14, valuables[^1]);
        // Each building is paired with the next: after 4 valuables, 4 to 6 are allowed, while 3 or
        // 7 fails.
        Assert.All(valuables.Zip(valuables.Skip(1)), pair => Assert.InRange(pair.Second, pair.First, pair.First + 2));

        var statues = Plans.Select(p => Count(p, CellKind.Statue)).ToList();
        var kinds = Plans
            .Select(p => p.Cells().Where(c => c.entry.Kind == CellKind.Enemy).Select(c => c.entry.EnemyKind).ToHashSet())
            .ToList();
        var seen = new HashSet<string>();
        int mostStatues = 0;
        for (int map = 0; map < Plans.Count; map++)
        {
            // Has to come before the union below, which would make the new kinds look already
            // known.
            Assert.True(kinds[map].Except(seen).Count() <= 1, $"building {map} brings more than one new enemy kind");
            seen.UnionWith(kinds[map]);
            // Measured against the most seen so far, not the building before: 2, 0, 3 passes and
            // 2, 0, 4 fails.
            Assert.True(statues[map] <= mostStatues + 1, $"building {map} brings more than one new statue");
            mostStatues = Math.Max(mostStatues, statues[map]);
        }
        Assert.Equal(PlanReader.EnemyKinds.Count, seen.Count);
    }

    [Fact]
    public void The_first_building_has_the_first_heist_guidance_and_asks_no_more_than_two_helpers()
    {
        var first = Plans[0];
        Assert.Equal(3, Count(first, CellKind.Arrow));
        // A barrier may span several cells, so barriers are told apart by their number.
        Assert.Equal(2, first.Cells().Where(c => c.entry.Kind == CellKind.Barrier).Select(c => c.entry.Number).Distinct().Count());
        Assert.Equal(0, Count(first, CellKind.Statue));
        Assert.All(Plans.Skip(1), p => Assert.Equal(0, Count(p, CellKind.Arrow, CellKind.Barrier)));
        // Statues ask for helpers by and by: two at first, three once a town's worth of buildings is behind.
        Assert.All(
            Plans.SelectMany((p, map) => p.Cells().Where(c => c.entry.Kind == CellKind.Statue).Select(c => (map, c.entry.Carry))),
            s => Assert.True(s.Carry <= (s.map < 7 ? 2 : 3), $"a statue of building {s.map} needs {s.Carry}")
        );
    }

    [Fact]
    public void Each_building_is_its_own_scene_from_the_first_building_index()
    {
        var catalog = GameContent.Catalog();
        for (int map = 0; map < SceneIndex.BuildingCount; map++)
        {
            // The expected name prefix ends in a space, so building 1 cannot be mistaken for
            // building 10.
            Assert.True(catalog.TryGet(SceneIndex.FirstBuilding + map, out var scene));
            Assert.StartsWith($"Building {map} ", scene.Name);
        }
    }
}
