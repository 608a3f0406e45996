/*
 * Builds each versus map as a scene with a walkable surface and checks that both sides can play
 * it. The plan is parsed and built inside the catalog's scene factory, so the building exists only
 * once the host has loaded the scene. Paths are then asked of NavSurface, from both starts and the
 * rival's drop-off to the paintings, and from each start to that side's drop-off.
 */
using System.Numerics;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes.Versus;

namespace NightHaul.Content.Tests.Versus;

public class VersusMapsTests
{
    /// <summary>
    /// One case per map, passed as an index, so a failure names the map it belongs to.
    /// </summary>
    public static TheoryData<int> Maps => [.. Enumerable.Range(0, VersusMaps.All.Count)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void A_versus_building_holds_paintings_only_every_one_reachable_by_both_sides(int index)
    {
        var map = VersusMaps.All[index];
        // Filled by the factory below when the scene loads; reading it before the host has stepped
        // would find null.
        Building? building = null;
        var catalog = new SceneCatalog().Add(
            0,
            "Level",
            () =>
            {
                var plan = PlanReader.Parse(map.Plan, map.Source);
                building = LevelBuilder.Build(plan);
                // Returned with the building's roots, because path queries need a surface in the
                // loaded scene.
                var surface = Content.Scenes.Heist.BuildingScene.WalkPlane(plan);
                surface.Name = "Navigation";
                return [.. building.Roots, surface];
            }
        );
        using var host = new HeadlessHost(new GameSetup("Versus maps", catalog, 0));
        host.Step();
        var plan = building!.Plan;

        Assert.True(building.Valuables.Count >= 6, map.Source);
        Assert.All(building.Valuables, v => Assert.Equal(ValuableKind.Painting, v.Kind));
        Assert.DoesNotContain(plan.Cells(), c => c.entry.Kind == CellKind.Enemy && c.entry.Number == 5);
        // The rival's drop-off has to be an empty cell of the plan.
        Assert.Null(plan.At(map.RivalExport.column, map.RivalExport.row));
        // Marker 2 is the robber's start and marker 1, used below, his drop-off. Y is set to 0 to
        // measure on the floor.
        Vector3 robber = building.Markers.GetChild(2).Position with { Y = 0f };
        Vector3 rival = plan.Center(map.RivalStart.column, map.RivalStart.row);
        var path = new NavPath();
        // Three starting points for each painting: six paintings make 18 paths.
        foreach (var from in new[] { robber, rival, plan.Center(map.RivalExport.column, map.RivalExport.row) })
        foreach (var site in building.Valuables)
        {
            // A path that was found may still stop short of its goal, so its last corner is also
            // held to within 0.1 of the stand point.
            Assert.True(NavSurface.CalculatePath(from, site.StandPoint, path), $"{map.Source}: no path to {site.Object.Name}");
            Assert.True(
                Vector3.Distance(path.Corners[^1] with { Y = 0f }, site.StandPoint) < 0.1f,
                $"{map.Source}: {site.Object.Name} at {site.StandPoint} ends short, at {path.Corners[^1]}"
            );
        }
        // Each side's carriers reach its own drop-off from its own start.
        foreach (
            var (from, to) in new[]
            {
                (rival, plan.Center(map.RivalExport.column, map.RivalExport.row)),
                (robber, building.Markers.GetChild(1).Position),
            }
        )
        {
            // True alone does not prove arrival here either, hence the check for a complete path.
            Assert.True(NavSurface.CalculatePath(from, to with { Y = 0f }, path));
            Assert.True(
                path.Status == NavPathStatus.Complete,
                $"{map.Source}: no way from {from} to the drop-off at {to}, only to {path.Corners[^1]}"
            );
        }
    }
}
