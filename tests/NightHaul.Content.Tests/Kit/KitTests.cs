/*
 * Tries out the interface kit in a headless world: pieces are put on a KitScreen, stepped through
 * frames or tapped with queued pointer events, and then judged by their rectangles, scales,
 * colours and click counts. Builders supplies the pieces for the broad layout test, while the
 * later tests follow one behaviour at a time. Two tests set the global Time.Scale to 0 to show
 * that motions run in a paused game, and set it back to 1 at their end. DrawnBounds and Overlap do
 * the geometry for the gallery test.
 */
using System.Numerics;
using NightHaul.Content;

namespace NightHaul.Content.Tests.Kit;

public sealed class KitTests
{
    /// <summary>Every builder, each making one piece in a state that shows all its parts.</summary>
    public static TheoryData<string> Pieces => [.. Builders.Keys];

    /// <summary>
    /// Holds factories, not finished pieces, so that a piece is made after the test's KitScreen has
    /// started its world. The keys serve as theory data and as names in failure messages, so a
    /// builder added here is tested at once. Banner and message are shown for an infinite time, or
    /// they might be gone before Settle has ended.
    /// </summary>
    private static readonly Dictionary<string, Func<Component>> Builders = new()
    {
        ["button"] = () => NightHaul.Content.Kit.Button("PLAY", Tone.Go, new Vector2(320, 150), Icon.Play),
        ["long label"] = () => NightHaul.Content.Kit.Button("CONTINUE WITHOUT REWARD", Tone.Panel, new Vector2(320, 120)),
        ["price"] = () => NightHaul.Content.Kit.PriceButton("UPGRADE", Tone.Gold, new Vector2(320, 170), "1.23M", Icon.Gem),
        ["video"] = () => NightHaul.Content.Kit.VideoButton("x2 MONEY", new Vector2(360, 140)),
        ["icon button"] = () => NightHaul.Content.Kit.IconButton(Icon.Settings, Tone.Panel, 120),
        ["counter"] = () => NightHaul.Content.Kit.Counter(Icon.Money, "999.99T", plus: true),
        ["steal bar"] = () => NightHaul.Content.Kit.StealBar(),
        ["health bar"] = () => NightHaul.Content.Kit.HealthBar(enemy: true),
        ["countdown"] = () => Ready(NightHaul.Content.Kit.Countdown(150), r => r.Set(0.2f, "888")),
        ["badge"] = () => NightHaul.Content.Kit.CountBadge(99),
        ["new tag"] = () => NightHaul.Content.Kit.NewTag(),
        ["banner"] = () => Ready(NightHaul.Content.Kit.Banner("WAVE INCOMING", Tone.Gold, Icon.Alarm), b => b.Play(float.PositiveInfinity)),
        ["message"] = () =>
            Ready(NightHaul.Content.Kit.Message(), m => m.Show("Not enough money to buy this yet", Icon.Money, float.PositiveInfinity)),
        ["window"] = () => Ready(NightHaul.Content.Kit.Window("SETTINGS", new Vector2(900, 640)), w => w.Show()),
        ["card"] = () => Ready(NightHaul.Content.Kit.Card("LOCKSMITH", Tone.Crew), c => c.SetProgress(120, 150)),
        ["switch"] = () => NightHaul.Content.Kit.Switch(Icon.Vibration, "VIBRATION", true),
        ["slider"] = () => NightHaul.Content.Kit.SliderRow(Icon.SoundOn, "MUSIC", 0.5f),
        ["list row"] = () => NightHaul.Content.Kit.ListRow(Icon.FireRate, "FIRE RATE", 940, 340, "LEVEL 12 · +15%", 200),
        ["field"] = () => NightHaul.Content.Kit.Field("Your name"),
        ["joystick"] = () => NightHaul.Content.Kit.Joystick(new Vector2(500, 500), hideWhenIdle: false),
    };

    /// <summary>
    /// Puts the show call off until the piece is live, by adding a component that makes the call
    /// from OnCreate. It returns the same piece, so it fits inside a factory expression.
    /// </summary>
    private static T Ready<T>(T piece, Action<T> show)
        where T : Component
    {
        piece.Object.Add(new ShowOnStart(() => show(piece)));
        return piece;
    }

    [Fact]
    public void Every_icon_loads_and_draws_an_ink_outline()
    {
        foreach (Icon icon in Enum.GetValues<Icon>())
        {
            var (width, height, pixels) = Sprites.Rasterise(Icons.Svg(icon), 64);
            Assert.Equal((64, 64), (width, height));
            int ink = 0;
            // A pixel takes four bytes, the last being its opacity. Fully opaque pixels of the
            // exact ink colour are counted, so the blended ones along an edge are not. More than
            // 40 of the 4096 pixels must be ink.
            for (int i = 0; i < pixels.Length; i += 4)
                ink += pixels[i + 3] == 255 && pixels[i] == 0x1b && pixels[i + 1] == 0x17 && pixels[i + 2] == 0x33 ? 1 : 0;
            Assert.True(ink > 40, $"{icon} has {ink} ink pixels");
        }
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_keeps_its_texts_inside_their_rectangles_and_its_controls_in_reach(string name)
    {
        var screen = new KitScreen();
        var piece = Builders[name]();
        var root = screen.Add(piece);
        // Measuring has to wait for this: icons arrive from other threads, and opening motions
        // change the scale of a piece.
        screen.Settle();

        // Empty and inactive texts draw nothing, so their rectangles may have any size.
        var texts = root.Object.GetComponentsInChildren<Text>().Where(t => t.text.Length > 0 && t.IsActiveAndEnabled).ToList();
        foreach (var text in texts)
        {
            Vector2 room = text.GetComponent<UiRect>()!.Rect.Size;
            // The size the laid-out text takes up, compared with its own rectangle; half a unit is
            // allowed for rounding.
            Vector2 used = text.TextSize;
            Assert.True(
                used.X <= room.X + 0.5f && used.Y <= room.Y + 0.5f,
                $"{name}: '{text.text}' needs {used} in {room} at {text.ShownSize} ({text.minSize}..{text.maxSize}, auto {text.autoSize})"
            );
            // A '<' left in the plain text would mean that a markup tag is shown to the player as
            // letters.
            Assert.DoesNotContain('<', text.Rich.Plain);
        }
        foreach (var control in root.Object.GetComponentsInChildren<Selectable>().Where(s => s.IsActiveAndEnabled))
            Assert.True(screen.World.Ui.IsTappable(control.GetComponent<UiRect>()!), $"{name}: {control} cannot be tapped");
        // An image without a sprite is a plain shape and passes. One with a sprite must have
        // finished loading, which Settle waits for up to 20 seconds.
        Assert.All(
            root.Object.GetComponentsInChildren<Image>(),
            i => Assert.True(i.sprite is null or { IsReady: true }, $"{name}: {i} ({i.sprite}) not drawn")
        );
    }

    [Theory]
    [InlineData("5")]
    [InlineData("350")]
    [InlineData("1.23M")]
    public void A_price_and_its_icon_stay_on_a_narrow_tile(string price)
    {
        var screen = new KitScreen();
        // At 215 units this tile is much narrower than the 320 of the price button in Builders, so
        // a long price and its icon compete for the width.
        var tile = NightHaul.Content.Kit.PriceButton("", Tone.Go, new Vector2(215, 240), price, Icon.Gem);
        screen.Add(tile);
        screen.Settle();

        var face = screen.ScreenRect(tile.face.GetComponent<UiRect>()!);
        foreach (var part in new Component[] { tile.price!, tile.priceIcon! })
        {
            var drawn = screen.ScreenRect(part.GetComponent<UiRect>()!);
            // Both rectangles are upright, so two opposite corners inside the face prove that the
            // whole part is inside.
            Assert.True(face.Contains(drawn.Min) && face.Contains(drawn.Max), $"'{price}': {part} at {drawn} leaves the tile {face}");
        }
    }

    [Fact]
    public void The_gallery_runs_without_error_and_nothing_in_it_overlaps_another_piece()
    {
        var catalog = new SceneCatalog().Add(KitGallery.BuildIndex, KitGallery.Name, KitGallery.Build);
        using var host = new HeadlessHost(new GameSetup("Kit", catalog, KitGallery.BuildIndex));
        // Joins the world the host already runs, to borrow Settle and ScreenRect. The extra canvas
        // it adds is empty and does not come under "Pieces", so it is not measured.
        var screen = new KitScreen(host.World);
        screen.Settle();
        var run = host.RunFor(1);
        Assert.True(run.Succeeded, run.Describe());

        var pieces = screen.World.ActiveScene.AllObjects().First(o => o.Name == "Pieces").Transform.Children;
        var bounds = pieces.Select(p => (p.Object.Name, box: DrawnBounds(screen, p.Object))).ToList();
        // Without this, a gallery that lost its pieces would pass the loops below with nothing to
        // compare.
        Assert.True(bounds.Count > 20, $"{bounds.Count} pieces");
        var canvas = new RectF(0, 0, host.World.Input.ScreenSize.X, host.World.Input.ScreenSize.Y);
        // A box wholly on the screen overlaps the canvas by its full area. A 100 by 50 box hanging
        // 2 units over the edge overlaps by 4900 of 5000 and fails; one square unit is left for
        // rounding.
        foreach (var (piece, box) in bounds)
            Assert.True(Overlap(box, canvas) >= box.Width * box.Height - 1, $"{piece} runs off the screen: {box}");
        // Starting j after i compares each pair once and no piece with itself. Less than 4 square
        // units of overlap is let pass, so edges may touch.
        for (int i = 0; i < bounds.Count; i++)
        for (int j = i + 1; j < bounds.Count; j++)
            Assert.True(
                Overlap(bounds[i].box, bounds[j].box) < 4f,
                $"{bounds[i].Name} {bounds[i].box} overlaps {bounds[j].Name} {bounds[j].box}"
            );
    }

    [Fact]
    public void A_button_sinks_while_held_and_clicks_only_when_usable()
    {
        var screen = new KitScreen();
        var button = NightHaul.Content.Kit.PriceButton("HIRE", Tone.Crew, new Vector2(320, 170), "500");
        screen.Add(button);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        screen.Settle();
        var face = button.face.GetComponent<UiRect>()!;
        // Taken after Settle, as the height at rest that the face must come back to exactly.
        float top = screen.ScreenRect(face).Y;

        // Down and Up are queued apart, unlike in Tap, so that the button is held for ten frames.
        // Y grows downwards on the screen, so a sunk face has a larger Y.
        screen.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Down, screen.ScreenRect(face).Center));
        screen.World.StepFrames(10);
        Assert.True(screen.ScreenRect(face).Y > top + 5, "the face did not sink");
        screen.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Up, screen.ScreenRect(face).Center));
        screen.World.StepFrames(10);
        Assert.Equal((1, top), (clicks, screen.ScreenRect(face).Y));

        // Neither state may add a click, so the count is still 1 after this loop.
        foreach (var state in new[] { ButtonState.Locked, ButtonState.Disabled })
        {
            button.SetState(state);
            screen.Tap(face);
        }
        // A button that is too dear marks its price in the danger colour but still clicks, so its
        // owner can respond. That makes the second click of the final count.
        button.SetState(ButtonState.TooDear);
        Assert.Equal(Palette.Danger, button.price!.color);
        screen.Tap(face);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_window_springs_past_full_size_and_fades_away_while_the_game_is_paused()
    {
        var screen = new KitScreen();
        var window = NightHaul.Content.Kit.Window("SHOP", new Vector2(800, 900));
        screen.Add(window);
        // Set before Show, so that the whole opening motion has to run without game time.
        Time.Scale = 0;
        window.Show();
        float largest = 0;
        // The scale is sampled after each frame, because the overshoot is gone by the time the
        // spring has come to rest at 1.
        for (int i = 0; i < 30; i++)
        {
            screen.World.StepFrames(1);
            largest = Math.Max(largest, window.panel.Transform.LocalScale.X);
        }
        Assert.True(largest > 1.05f, $"grew only to {largest}");
        Assert.Equal(1f, window.panel.Transform.LocalScale.X, 3);

        screen.Tap(window.close!.face.GetComponent<UiRect>()!);
        // The window switches itself off after its fade, not at the tap, so frames have to pass
        // before the check.
        screen.World.StepFrames(30);
        Assert.False(window.Object.ActiveSelf);
        Time.Scale = 1;
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_tap_beside_a_window_closes_it_only_when_it_has_a_close_button(bool closable, bool staysOpen)
    {
        // The two cases are opposites: with a close button the tap on the dimmer closes the
        // window, and without one it stays, so a forced choice cannot be skipped.
        var screen = new KitScreen();
        var window = NightHaul.Content.Kit.Window("RESULT", new Vector2(800, 900), closable);
        screen.Add(window);
        window.Show();
        screen.World.StepFrames(30);

        // Near the dimmer's corner, well clear of the panel in the middle.
        screen.Tap(screen.ScreenRect(window.Transform.Find("Dimmer")!.Object.GetComponent<UiRect>()!).Min + new Vector2(20, 20));
        screen.World.StepFrames(30);
        Assert.Equal(staysOpen, window.Object.ActiveSelf);
    }

    [Fact]
    public void A_health_bar_trail_shows_the_loss_then_follows_it_down()
    {
        var screen = new KitScreen();
        var bar = NightHaul.Content.Kit.HealthBar(enemy: false);
        screen.Add(bar);
        screen.Settle();

        bar.Value = 0.4f;
        // After ten frames the trail must still stand at 1, or the player could not see how much
        // was lost.
        screen.World.StepFrames(10);
        Assert.Equal((0.4f, 1f), (bar.Value, bar.TrailValue));
        screen.World.StepFrames(120);
        Assert.Equal(0.4f, bar.TrailValue, 3);

        // No frame is stepped between these lines, so on a gain the trail has to jump up within
        // the setter itself.
        bar.Value = 0.9f;
        Assert.Equal(0.9f, bar.TrailValue);
    }

    [Fact]
    public void A_clear_fade_lets_taps_through_and_a_dark_one_stops_them()
    {
        var screen = new KitScreen();
        var button = NightHaul.Content.Kit.Button("GO", Tone.Go, new Vector2(400, 160));
        screen.Add(button);
        var fade = NightHaul.Content.Kit.Fade();
        // Added after the button, so that it lies over it; underneath, it could not stop the
        // second tap.
        screen.Add(fade);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        screen.Settle();
        var face = button.face.GetComponent<UiRect>()!;

        // The fade is still clear here, so this tap goes through and gives the one click expected
        // at the end.
        screen.Tap(face);
        Time.Scale = 0;
        // Game time stands still, so the fade reaches 1 only if its routine runs on unscaled time.
        fade.StartRoutine(fade.To(1f, 0.2f));
        screen.World.StepFrames(20);
        Assert.Equal(1f, fade.Alpha);
        screen.Tap(face);
        Assert.Equal(1, clicks);
        Time.Scale = 1;
    }

    /// <summary>
    /// Joins the screen rectangles of what a piece really draws, since children may reach beyond
    /// its root. Clear elements, empty texts and those without width are left out, as they would
    /// enlarge the box with nothing to see.
    /// </summary>
    private static RectF DrawnBounds(KitScreen screen, SceneObject piece)
    {
        // Reversed extremes, so the first rectangle replaces both whatever its place.
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var element in piece.GetComponentsInChildren<UiElement>())
        {
            if (element.color.A <= 0 || element is Text { text.Length: 0 })
                continue;
            RectF r = screen.ScreenRect(element.GetComponent<UiRect>()!);
            if (r.Width <= 0)
                continue;
            min = Vector2.Min(min, r.Min);
            max = Vector2.Max(max, r.Max);
        }
        return RectF.FromMinMax(min, max);
    }

    /// <summary>
    /// Area shared by two upright rectangles. With X from 0 to 10 and from 8 to 20, and both Y from
    /// 0 to 5, w is 2, h is 5 and the result 10. Both sides are tested for being positive, since
    /// rectangles apart on both axes would otherwise multiply two negatives into an area.
    /// </summary>
    private static float Overlap(RectF a, RectF b)
    {
        float w = Math.Min(a.X + a.Width, b.X + b.Width) - Math.Max(a.X, b.X);
        float h = Math.Min(a.Y + a.Height, b.Y + b.Height) - Math.Max(a.Y, b.Y);
        return w > 0 && h > 0 ? w * h : 0;
    }

    /// <summary>Puts a piece in the state it is looked at in, once it is live.</summary>
    private sealed class ShowOnStart(Action show) : Component
    {
        protected override void OnCreate() => show();
    }
}
