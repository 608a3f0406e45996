using NightHaul.Content.Levels;
using NightHaul.Content.Scenes.Versus;

namespace NightHaul.Content.Tests.Versus;

public class VersusMapsTests
{
    [Fact]
    public void Every_versus_building_holds_paintings_only_no_shield_and_the_rival_starts_inside_and_drops_off_outside()
    {
        Assert.Equal(3, VersusMaps.All.Count);
        foreach (var map in VersusMaps.All)
        {
            var plan = PlanReader.Parse(map.Plan, map.Source);
            var building = LevelBuilder.Build(plan);
            Assert.True(building.Valuables.Count >= 6, map.Source);
            Assert.All(building.Valuables, v => Assert.Equal(ValuableKind.Painting, v.Kind));
            Assert.DoesNotContain(plan.Cells(), c => c.entry.Kind == CellKind.Enemy && c.entry.Number == 5);
            Assert.Equal(CellKind.Floor, plan.At(map.RivalStart.column, map.RivalStart.row)!.Kind);
            Assert.Null(plan.At(map.RivalExport.column, map.RivalExport.row));
        }
    }
}
