/*
 * Walks the quality levels from best to cheapest and compares each with its neighbour, so a level
 * added or changed must not raise any setting above the level before it.
 */
namespace NightHaul.Engine.Tests;

public class RenderQualityTests
{
    [Fact]
    public void EachLevelCostsNoMoreThanTheOneBeforeAndOutOfRangeLevelsClamp()
    {
        var best = RenderQuality.For(0);
        Assert.Equal(new RenderQuality(true, 1024, true, true, 1f), best);
        for (int level = 1; level <= RenderQuality.Cheapest; level++)
        {
            var (previous, current) = (RenderQuality.For(level - 1), RenderQuality.For(level));
            Assert.True(!current.SmoothEdges || previous.SmoothEdges, $"smoothing at {level}");
            Assert.True(current.ShadowMapSize <= previous.ShadowMapSize, $"shadows at {level}");
            Assert.True(!current.SoftShadows || previous.SoftShadows, $"soft shadows at {level}");
            Assert.True(!current.Outlines || previous.Outlines, $"outlines at {level}");
            Assert.True(current.ResolutionScale <= previous.ResolutionScale, $"resolution at {level}");
            // Equal settings would pass the checks above, so this makes each level differ from the
            // last in at least one.
            Assert.NotEqual(previous, current);
        }
        // Below the range the best level is returned, and far above it the same level as for 7.
        Assert.Equal(best, RenderQuality.For(-3));
        Assert.Equal(RenderQuality.For(7), RenderQuality.For(12));
    }
}
