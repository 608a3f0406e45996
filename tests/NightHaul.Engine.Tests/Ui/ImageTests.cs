/*
 * Checks what images add to the draw list: partial fills, nine-slice pieces and sprites rasterised
 * from SVG. Each test places an image on a screen, steps it so that the list is built, then reads
 * the vertices. DrawnArea turns the list into one number, which lets the fill and slice tests
 * compare areas without knowing how the triangles are cut.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

public class ImageTests
{
    /// <summary>
    /// At 1080 by 1920 a canvas unit is one pixel, so the full square covers 40000. An amount of
    /// 0.625 must draw 25000, which is five triangles of 5000, whatever the origin or direction.
    /// </summary>
    [Theory]
    // Amounts at whole eighths cut a square into exact triangles, so the area drawn is the amount of the square.
    [InlineData(FillMethod.Radial360, 0.125f, 0, true)]
    [InlineData(FillMethod.Radial360, 0.25f, 1, false)]
    [InlineData(FillMethod.Radial360, 0.625f, 2, true)]
    [InlineData(FillMethod.Radial360, 0.875f, 3, false)]
    [InlineData(FillMethod.Radial360, 1f, 0, true)]
    [InlineData(FillMethod.Horizontal, 0.3f, 1, true)]
    [InlineData(FillMethod.Vertical, 0.6f, 0, true)]
    public void FilledImagesCoverTheirShare(FillMethod method, float amount, int origin, bool clockwise)
    {
        var screen = new UiScreen(1080, 1920);
        var rect = screen.Add("fill", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(200, 200)));
        rect.Object.Add(
            new Image
            {
                type = ImageType.Filled,
                fillMethod = method,
                fillAmount = amount,
                fillOrigin = origin,
                fillClockwise = clockwise,
            }
        );
        screen.Step();
        Assert.Equal(amount * 200 * 200, DrawnArea(screen.World.Ui.DrawList), 1);
    }

    [Fact]
    public void NineSliceCornersKeepTheirSize()
    {
        var screen = new UiScreen(1080, 1920);
        var sprite = new Sprite(new Texture("panel", 64, 64), new Vector4(16, 16, 16, 16));
        var rect = screen.Add("panel", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(400, 100)));
        rect.Object.Add(new Image { sprite = sprite, type = ImageType.Sliced });
        screen.Step();
        var list = screen.World.Ui.DrawList;
        // Nine pieces do not share vertices, so each brings its own four. The 16-unit border of a
        // 64-pixel texture ends at 16 / 64 = 0.25.
        Assert.Equal(9 * 4, list.Vertices.Count);
        // The top-left piece: 16 pixels of the window for 16 of the sprite, and a quarter of the texture across.
        var corner = list.Vertices.Take(4).ToList();
        Assert.Equal(16, corner.Max(v => v.Position.X) - corner.Min(v => v.Position.X), 3);
        Assert.Equal(16, corner.Max(v => v.Position.Y) - corner.Min(v => v.Position.Y), 3);
        Assert.Equal(0.25f, corner.Max(v => v.Uv.X), 3);
        Assert.Equal(400 * 100, DrawnArea(list), 1);
    }

    [Fact]
    public void SvgIconsLoadInTheBackgroundAndDrawOnceReady()
    {
        var screen = new UiScreen();
        const string svg =
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 20 10'><rect width='20' height='10' fill='#ff0000'/></svg>";
        var sprite = Sprites.FromSvg(svg, 64);
        var rect = screen.Add("icon", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(100, 100)));
        rect.Object.Add(new Image { sprite = sprite });
        screen.Step();
        Assert.Empty(screen.World.Ui.DrawList.Vertices);
        // Rasterising runs off this thread, so the test waits up to 20 seconds for the pending
        // count to reach zero before it steps again.
        Assert.True(SpinWait.SpinUntil(() => Sprites.Pending == 0, 20_000));
        screen.Step();
        Assert.True(sprite.IsReady);
        // The 20 by 10 view box keeps its shape: the longer side becomes 64 and the other 32.
        Assert.Equal((64, 32), (sprite.Texture.Width, sprite.Texture.Height));
        Assert.Equal([255, 0, 0, 255], sprite.Texture.Pixels.Take(4).Select(b => (int)b));
        Assert.Equal(4, screen.World.Ui.DrawList.Vertices.Count);
    }

    /// <summary>
    /// Adds half the cross product of two edges for each index triple. The absolute value makes
    /// winding irrelevant; overlapping triangles count twice.
    /// </summary>
    private static float DrawnArea(DrawList2D list)
    {
        float area = 0;
        for (int i = 0; i < list.Indices.Count; i += 3)
        {
            Vector2 a = list.Vertices[list.Indices[i]].Position;
            Vector2 b = list.Vertices[list.Indices[i + 1]].Position;
            Vector2 c = list.Vertices[list.Indices[i + 2]].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return area;
    }
}
