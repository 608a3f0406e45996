/*
 * Checks where rectangles end up on screen, from canvas scaling and anchors to parent transforms,
 * layout groups and world-space canvases. Each test builds a small tree, steps the screen so that
 * layout runs, and compares window rectangles through AssertRect or Vector2Comparer. Canvas
 * coordinates start at the centre with Y up, while window coordinates start at the top left with Y
 * down, so many expected values flip the vertical sign. The canvas measures 1080 by 1920 units, so
 * a window of that size has scale 1.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1080 and height / 1920. For 540 by 1200 that is min(0.5,
    /// 0.625) = 0.5; the canvas is then 960 high, which leaves (1200 - 960) / 2 = 120 above and
    /// below.
    /// </summary>
    [Theory]
    // A narrow window fits the canvas by width; a wide one by height, with bands left and right.
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    [InlineData(1920, 1080, 0.5625f, 656.25f, 0f)]
    public void CanvasFitsTheWindowCentredAndFullScreenElementsFillIt(float w, float h, float scale, float bandX, float bandY)
    {
        var screen = new UiScreen(w, h);
        var stretched = screen.Add("panel", UiRect.Stretch());
        var dimmer = screen.Add(
            "dimmer",
            new UiRect
            {
                fillWindow = true,
                anchorMin = Vector2.Zero,
                anchorMax = Vector2.One,
                sizeDelta = Vector2.Zero,
            }
        );
        var corner = screen.Add("corner", UiRect.At(new Vector2(1, 1), new Vector2(100, 50), new Vector2(-10, -20)));
        var inset = screen.Add("inset", new UiRect { anchorMin = new Vector2(0, 0), anchorMax = new Vector2(1, 0.5f) });
        // The anchors span 1080 by 960 units, and 40 taken off each side leaves 1000 by 880. The
        // lower half has its centre 480 units below the canvas centre, hence the pivot at -480.
        inset.SetOffsets(new Vector2(40, 40), new Vector2(-40, -40));
        screen.Step();

        Assert.Equal(scale, screen.World.Ui.Scale, 3);
        AssertRect(new RectF(bandX, bandY, 1080 * scale, 1920 * scale), screen.ScreenRect(stretched));
        AssertRect(new RectF(0, 0, w, h), screen.ScreenRect(dimmer));
        // Anchored to the top-right corner and pivoted there: it hangs 10 units in and 20 down.
        AssertRect(new RectF(bandX + (1080 - 110) * scale, bandY + 20 * scale, 100 * scale, 50 * scale), screen.ScreenRect(corner));
        Assert.Equal(new RectF(-500, -440, 1000, 880), inset.Rect);
        Assert.Equal(new Vector2(0, -480), inset.LocalPivot);
    }

    [Fact]
    public void ChildrenFollowTheirParentsScaleAndTurn()
    {
        var screen = new UiScreen(1080, 1920);
        var parent = screen.Add("parent", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(400, 200)));
        // The scale reaches the child as well: its 20 units become 40 pixels, and its distance
        // from the parent's pivot doubles.
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = screen.Add("child", UiRect.At(new Vector2(1, 0.5f), new Vector2(20, 20)), parent.Object);
        screen.Step();
        // Canvas scale 1: the parent spans 800 wide, its right edge at 540 + 400.
        AssertRect(new RectF(940 - 40, 960 - 20, 40, 40), screen.ScreenRect(child));

        // A positive turn about Z is anticlockwise, so right becomes up, which is a smaller Y in
        // the window.
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        screen.Step();
        // The child centre sits 190 units right of the parent pivot, twice that once scaled, and the turn takes it up.
        Assert.Equal(new Vector2(540, 960 - 380), screen.ScreenRect(child).Center, new Vector2Comparer(0.5f));
    }

    /// <summary>
    /// The left parent is centred at x = 100 and the right one at 1080 - 100 = 980, so the coin's
    /// place shows which parent its anchor refers to.
    /// </summary>
    [Fact]
    public void MovingTheTransformOrTheWorldPositionMovesTheRectangle()
    {
        var screen = new UiScreen(1080, 1920);
        var left = screen.Add("left", UiRect.At(new Vector2(0, 0.5f), new Vector2(200, 200)));
        var right = screen.Add("right", UiRect.At(new Vector2(1, 0.5f), new Vector2(200, 200)));
        var coin = screen.Add("coin", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(20, 20)), left.Object);
        screen.Step();
        Assert.Equal(new Vector2(100, 960), screen.ScreenRect(coin).Center, new Vector2Comparer(0.01f));

        // Writing the transform must feed back into the layout; otherwise the next step would put
        // the coin back at its anchored place, x = 100.
        coin.Transform.Position += new Vector3(30, 0, 0);
        screen.Step();
        Assert.Equal(new Vector2(130, 960), screen.ScreenRect(coin).Center, new Vector2Comparer(0.01f));

        // Handed to another parent where it stands, it stays put on screen, then flies by its anchored position.
        coin.Transform.SetParent(right.Transform, keepWorld: true);
        screen.Step();
        Assert.Equal(new Vector2(130, 960), screen.ScreenRect(coin).Center, new Vector2Comparer(0.01f));
        coin.anchoredPosition = Vector2.Zero;
        screen.Step();
        Assert.Equal(new Vector2(980, 960), screen.ScreenRect(coin).Center, new Vector2Comparer(0.01f));

        // World position is measured from the canvas centre and not from the parent: 100 up from
        // (540, 960) is (540, 860).
        coin.WorldPosition = new Vector3(0, 100, 0);
        screen.Step();
        Assert.Equal(new Vector2(540, 860), screen.ScreenRect(coin).Center, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void LayoutGroupsAndFitterPlaceChildren()
    {
        var screen = new UiScreen(1080, 1920);
        var list = screen.Add("list", UiRect.At(new Vector2(0.5f, 1), new Vector2(500, 0)));
        list.Object.Add(
            new VerticalLayout
            {
                padding = new Padding(10),
                spacing = 5,
                controlChildWidth = true,
            }
        );
        // The list starts with height 0, and the fitter sets it from the rows, gaps and padding.
        list.Object.Add(new ContentSizeFitter());
        var rows = Enumerable
            .Range(0, 3)
            .Select(i => screen.Add($"row{i}", new UiRect { sizeDelta = new Vector2(50, 100) }, list.Object))
            .ToList();
        var grid = screen.Add("grid", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(430, 600)));
        grid.Object.Add(
            new GridLayout
            {
                cellSize = new Vector2(100, 100),
                cellSpacing = new Vector2(10, 10),
                childAlignment = TextAlign.Top,
            }
        );
        var cells = Enumerable.Range(0, 5).Select(i => screen.Add($"cell{i}", new UiRect(), grid.Object)).ToList();
        // A first pass runs with the original rows, so the changes below also test that a finished
        // layout is redone.
        screen.Step();

        // A layout element may ask for its own height, or keep out of the layout.
        rows[0].Object.Add(new LayoutElement { preferredHeight = 50 });
        var badge = screen.Add("badge", UiRect.At(new Vector2(1, 1), new Vector2(30, 30)), list.Object);
        badge.Object.Add(new LayoutElement { ignoreLayout = true });
        screen.Step();
        // Padding 20, rows of 50, 100 and 100, and two gaps of 5 give 280. The badge adds nothing
        // to it.
        Assert.Equal(new Vector2(500, 10 + 50 + 2 * 100 + 2 * 5 + 10), list.Rect.Size);
        // The list spans x from 290 to 790. The second row starts after padding 10, a first row of
        // 50 and a gap of 5, at y = 65, and is 500 - 20 = 480 wide.
        AssertRect(new RectF(290 + 10, 10 + 55, 480, 100), screen.ScreenRect(rows[1]));
        AssertRect(new RectF(790 - 30, 0, 30, 30), screen.ScreenRect(badge));
        // Four cells to a row (430 wide), the block of 430 centred: the fifth starts the second row at the left.
        AssertRect(new RectF(325, 660, 100, 100), screen.ScreenRect(cells[0]));
        AssertRect(new RectF(325, 770, 100, 100), screen.ScreenRect(cells[4]));
    }

    /// <summary>
    /// The camera looks at the origin from 10 units away, so a bar standing there must appear at
    /// the window centre, (270, 480).
    /// </summary>
    [Fact]
    public void WorldCanvasFollowsItsTransformThroughTheMainCamera()
    {
        var screen = new UiScreen(540, 960);
        var cam = new SceneObject("camera");
        cam.Add(new Camera());
        cam.Transform.Position = new Vector3(0, 0, -10);
        screen.World.Spawn(cam);
        var bar = new SceneObject("bar");
        bar.Add(new Canvas { mode = CanvasMode.World });
        bar.Add(new UiRect { sizeDelta = new Vector2(100, 20) });
        // At this scale the 100 by 20 rectangle measures 1 by 0.2 world units.
        bar.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var fill = new SceneObject("fill", bar.Transform).Add(UiRect.Stretch());
        fill.Object.Add(new Image());
        screen.World.Spawn(bar);
        screen.Step();
        Assert.Equal(new Vector2(270, 480), screen.ScreenRect(fill).Center, new Vector2Comparer(0.5f));

        bar.Transform.Position = new Vector3(1, 0, 0);
        screen.Step();
        Vector3 expected = screen.World.Graphics.MainCamera!.WorldToScreen(new Vector3(1, 0, 0));
        Assert.Equal(new Vector2(expected.X, expected.Y), screen.ScreenRect(fill).Center, new Vector2Comparer(0.5f));
        // Guards against both sides of the comparison above staying near the centre at 270.
        Assert.True(screen.ScreenRect(fill).Center.X > 300);
    }

    /// <summary>
    /// Compares to one decimal place, since scaling and centring leave small rounding errors.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        Assert.Equal(expected.X, actual.X, 1);
        Assert.Equal(expected.Y, actual.Y, 1);
        Assert.Equal(expected.Width, actual.Width, 1);
        Assert.Equal(expected.Height, actual.Height, 1);
    }
}

/// <summary>
/// Treats two vectors as equal when their distance is within the tolerance, so the limit applies to
/// the whole offset and not to each axis.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors that compare equal must share a hash code, and nearness gives no finer grouping, so
    /// one constant serves them all.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
