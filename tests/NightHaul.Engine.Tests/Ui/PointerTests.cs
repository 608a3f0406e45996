/*
 * Checks how pointer, wheel, key and text input reaches buttons, scroll views, the joystick,
 * sliders and text fields. The tests queue input through the screen and then call Step, which
 * handles it; an assertion before that step would still see the old state. Click counts live in
 * clicks[0] and add up over a test. OverUiProbe sits in the scene as a component and shows which
 * pointers game code would see as taken by the interface. Window Y grows downward, while anchored
 * positions and joystick directions grow upward.
 */
using System.Numerics;

namespace NightHaul.Engine.Tests.Ui;

public class PointerTests
{
    /// <summary>
    /// Counts are never reset, so each stage shows its effect as the one number that changes, or as
    /// no change at all.
    /// </summary>
    [Fact]
    public void TheTopMostTargetTakesTheTapUnlessAGroupLetsItThrough()
    {
        var screen = new UiScreen(1080, 1920);
        var (under, underClicks) = screen.AddButton("under", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(400, 400)));
        var (over, overClicks) = screen.AddButton("over", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(200, 200)));
        screen.Step();
        var centre = new Vector2(540, 960);
        // Both buttons are centred here; the one added later lies on top and wins the hit test.
        Assert.Equal(over.GetComponent<UiRect>(), screen.World.Ui.HitTest(centre));

        screen.Tap(centre);
        screen.Step();
        Assert.Equal((1, 0), (overClicks[0], underClicks[0]));

        // An inert group still catches the tap, so nothing below it clicks.
        var group = over.Object.Add(new CanvasGroup { interactable = false });
        screen.Step();
        screen.Tap(centre);
        screen.Step();
        Assert.Equal((1, 0), (overClicks[0], underClicks[0]));

        // Now the group no longer stops the pointer, so the same tap falls through to the larger
        // button below and its count goes from 0 to 1.
        group.blocksPointer = false;
        screen.Step();
        screen.Tap(centre);
        screen.Step();
        Assert.Equal((1, 1), (overClicks[0], underClicks[0]));

        // Hidden objects catch nothing; a later canvas with a higher sort order draws, and so hits, on top.
        over.Object.SetActive(false);
        var top = new SceneObject("top");
        top.Add(new Canvas { sortOrder = 5 });
        var (cover, coverClicks) = screen.AddButton("cover", UiRect.Stretch(), top);
        screen.World.Spawn(top);
        // Raising the root to 10 puts it above the cover's 5. The cover fills its canvas and was
        // spawned later, yet the tap still reaches the lower button, whose count becomes 2.
        screen.Root.GetComponent<Canvas>()!.sortOrder = 10;
        screen.Step();
        screen.Tap(centre);
        screen.Step();
        Assert.Equal((2, 0), (underClicks[0], coverClicks[0]));
    }

    /// <summary>
    /// All the taps wait in the queue for a single step, so every Down and Up pair has to be
    /// handled in turn; keeping only the latest pointer state would lose clicks.
    /// </summary>
    [Fact]
    public void TwentyInstantClicksCountTwentyEvenWhenPaused()
    {
        var screen = new UiScreen();
        var (button, clicks) = screen.AddButton("go", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 120)));
        var probe = screen.Root.Add(new OverUiProbe());
        screen.Step();
        Time.Scale = 0;
        var centre = screen.ScreenRect(button.GetComponent<UiRect>()!).Center;
        for (int i = 0; i < 20; i++)
            screen.Tap(centre);
        screen.Step();
        Assert.Equal(20, clicks[0]);
        // The pointer is already up again by the end of the queue, but game code must still see it
        // as claimed in that frame.
        Assert.Contains(0, probe.Seen);
    }

    /// <summary>
    /// With the time scale at 0, a sink or tint that ran on game time would never move; twenty
    /// steps give both time to settle at their final values.
    /// </summary>
    [Fact]
    public void AHeldButtonSinksAndTintsOnRealTime()
    {
        var screen = new UiScreen(1080, 1920);
        var (button, clicks) = screen.AddButton("go", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 120)));
        var image = button.GetComponent<Image>()!;
        screen.Step();
        float restY = screen.ScreenRect(button.GetComponent<UiRect>()!).Y;
        Time.Scale = 0;
        screen.Pointer(PointerPhase.Down, new Vector2(540, 960));
        screen.Step(20);
        // Sinking moves the button down the window, which is a larger Y.
        Assert.Equal(restY + button.sinkDepth, screen.ScreenRect(button.GetComponent<UiRect>()!).Y, 2);
        Assert.Equal(button.pressedColor, image.Tint);

        screen.Pointer(PointerPhase.Up, new Vector2(540, 960));
        // Switched off before the step that handles the release, so the Up event finds an inert
        // button: it rises and takes the disabled colour but does not click.
        button.interactable = false;
        screen.Step(20);
        Assert.Equal(restY, screen.ScreenRect(button.GetComponent<UiRect>()!).Y, 2);
        Assert.Equal(button.disabledColor, image.Tint);
        Assert.Equal(0, clicks[0]);
    }

    /// <summary>
    /// Inertia is off, so the content moves exactly as far as the finger and the offsets can be
    /// checked as plain numbers.
    /// </summary>
    [Fact]
    public void APressDraggedOffIntoAScrollViewScrollsInsteadOfClicking()
    {
        var screen = new UiScreen(1080, 1920);
        var (view, content, scroll) = screen.AddScrollView(0, inertia: false);
        view.Object.Add(new Mask());
        content.Object.Add(new VerticalLayout { controlChildWidth = true });
        content.Object.Add(new ContentSizeFitter());
        var rows = Enumerable
            .Range(0, 24)
            .Select(i => screen.AddButton($"slot{i}", new UiRect { sizeDelta = new Vector2(0, 100) }, content.Object))
            .ToList();
        screen.Step();
        // 24 rows of 100 units, with no spacing or padding.
        Assert.Equal(2400, content.Rect.Height, 1);

        // The first row clicks when tapped; dragged, the list moves and nothing clicks.
        var first = screen.ScreenRect(rows[0].button.GetComponent<UiRect>()!).Center;
        screen.Tap(first);
        // Starts on the same button as the tap, and both are handled in one step. The count of 1
        // therefore comes from the tap alone, and the drag has to cancel its own press.
        screen.Drag(first, first - new Vector2(0, 300));
        screen.Step();
        Assert.Equal(1, rows[0].clicks[0]);
        Assert.Equal(300, content.anchoredPosition.Y, 1);

        // Dragging far past either end stops at the end; the masked rows outside the view catch no tap.
        screen.Drag(first, first - new Vector2(0, 5000));
        screen.Step();
        // The furthest offset is the content height less the view height: 2400 - 800 = 1600, which
        // is 1 in normalised terms.
        Assert.Equal(1600, content.anchoredPosition.Y, 1);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 3);
        Assert.Null(screen.World.Ui.HitTest(new Vector2(540, 400)));
        screen.Drag(first, first + new Vector2(0, 5000));
        screen.Step();
        Assert.Equal(0, content.anchoredPosition.Y, 1);

        screen.World.Input.QueueWheel(-2);
        // Places the pointer over the list in the same step as the wheel. A negative wheel value
        // moves towards the end of the list, here by two wheel steps.
        screen.World.Input.QueuePointer(new PointerEvent(0, PointerPhase.Move, first));
        screen.Step();
        Assert.Equal(2 * scroll.wheelStep, content.anchoredPosition.Y, 1);
    }

    /// <summary>
    /// The content is 3000 high in a view of 800, so the glide may go no further than 2200.
    /// </summary>
    [Fact]
    public void ScrollViewGlidesAfterAFlingAndStopsInside()
    {
        var screen = new UiScreen(1080, 1920);
        var (_, content, scroll) = screen.AddScrollView(3000, inertia: true);
        screen.Step();
        var at = new Vector2(540, 960);
        screen.Pointer(PointerPhase.Down, at);
        // Down, Move and Up are handled in separate steps so that the 60 units of travel take up
        // frame time and give a speed at release.
        screen.Step();
        screen.Pointer(PointerPhase.Move, at - new Vector2(0, 60));
        screen.Step();
        screen.Pointer(PointerPhase.Up, at - new Vector2(0, 60));
        screen.Step();
        float released = content.anchoredPosition.Y;
        Assert.True(scroll.Velocity.Y > 0);
        screen.Step(30);
        Assert.True(content.anchoredPosition.Y > released + 100, "the list should glide on");
        // Long enough for the glide to die out; the velocity must end at exactly zero and not just
        // become small.
        screen.Step(600);
        Assert.InRange(content.anchoredPosition.Y, released, 2200.01f);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Fact]
    public void JoystickFollowsTheFingerOrTheKeysAndLeavesItsPointerToTheWorld()
    {
        var screen = new UiScreen(1080, 1920);
        var area = screen.Add(
            "area",
            new UiRect
            {
                anchorMin = Vector2.Zero,
                anchorMax = new Vector2(1, 0.5f),
                sizeDelta = Vector2.Zero,
            }
        );
        var ring = screen.Add("ring", new UiRect { sizeDelta = new Vector2(260, 260) }, area.Object);
        ring.Object.Add(new Image());
        var knob = screen.Add("knob", new UiRect { sizeDelta = new Vector2(100, 100) }, ring.Object);
        knob.Object.Add(new Image());
        var stick = area.Object.Add(
            new FloatingJoystick
            {
                background = ring,
                handle = knob,
                radius = 100,
            }
        );
        var (button, _) = screen.AddButton("pause", UiRect.At(new Vector2(1, 1), new Vector2(100, 100)));
        var probe = screen.Root.Add(new OverUiProbe());
        screen.Step();
        // The ring stays hidden until a finger lands in the area, and then appears centred on that
        // point.
        Assert.False(ring.Object.ActiveSelf);

        var down = new Vector2(300, 1500);
        // Moves 50 of the 100-unit radius and keeps the finger down, which gives a direction of
        // half length.
        screen.Drag(down, down + new Vector2(50, 0), id: 3, release: false);
        screen.Step();
        Assert.True(ring.Object.ActiveSelf);
        Assert.Equal(new Vector2(300, 1500), screen.ScreenRect(ring).Center, new Vector2Comparer(0.5f));
        Assert.Equal(new Vector2(0.5f, 0), stick.Direction, new Vector2Comparer(1e-3f));
        screen.Pointer(PointerPhase.Down, screen.ScreenRect(button.GetComponent<UiRect>()!).Center, id: 4);
        screen.Step();
        // Finger 3 is still steering, yet only finger 4 on the button counts as claimed, so the
        // world can go on using the joystick's pointer.
        Assert.Equal([4], probe.Seen);

        // Far beyond the radius, up the screen: the handle stays on the ring, and the direction is unit length.
        screen.Pointer(PointerPhase.Move, down + new Vector2(0, -700), id: 3);
        screen.Step();
        Assert.Equal(new Vector2(0, 1), stick.Direction, new Vector2Comparer(1e-3f));
        Assert.Equal(new Vector2(0, 100), knob.anchoredPosition, new Vector2Comparer(1e-3f));

        screen.Pointer(PointerPhase.Up, down, id: 3);
        // Keys steer once the finger is gone. D and Up together give (1, 1), which is normalised
        // so that diagonals are no faster than straight lines.
        screen.World.Input.QueueKey(Key.D, true);
        screen.World.Input.QueueKey(Key.Up, true);
        screen.Step();
        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Normalize(new Vector2(1, 1)), stick.Direction, new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void SliderTakesTheValueUnderThePointer()
    {
        var screen = new UiScreen(1080, 1920);
        var track = screen.Add("slider", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(1000, 40)));
        track.Object.Add(new Image());
        var fill = screen.Add("fill", UiRect.Stretch(), track.Object);
        var handle = screen.Add("handle", new UiRect { sizeDelta = new Vector2(40, 40) }, track.Object);
        var slider = track.Object.Add(
            new Slider
            {
                minValue = 0,
                maxValue = 10,
                wholeNumbers = true,
                fillRect = fill,
                handleRect = handle,
            }
        );
        // Starts outside the slider's range, so a listener that was never called would be noticed.
        float heard = -1;
        slider.onValueChanged.AddListener(v => heard = v);
        screen.Step();

        // The track runs from x = 40 to 1040. Position 770 is 730 / 1000 of the way, or 7.3 out of
        // 10, and whole numbers make it 7; the fill and handle follow the rounded value.
        screen.Drag(new Vector2(540, 960), new Vector2(40 + 730, 960));
        screen.Step();
        Assert.Equal((7f, 7f), (slider.value, heard));
        Assert.Equal(0.7f, fill.anchorMax.X, 3);
        Assert.Equal(40 + 700, screen.ScreenRect(handle).Center.X, 1);

        slider.interactable = false;
        // On a live slider this tap near the left end would change the value.
        screen.Tap(new Vector2(100, 960));
        screen.Step();
        Assert.Equal(7f, slider.value);
    }

    [Fact]
    public void TextFieldTakesTypingWhileFocused()
    {
        var screen = new UiScreen(1080, 1920);
        var box = screen.Add("name", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(600, 100)));
        var shown = screen.Add("text", UiRect.Stretch(), box.Object).Object.Add(new Text());
        var field = box.Object.Add(new TextField { textComponent = shown, characterLimit = 6 });
        string? ended = null;
        field.onEndEdit.AddListener(t => ended = t);
        // Typed before the field has focus, so it must be dropped and not kept for later.
        screen.World.Input.QueueText("ignored");
        screen.Step();
        Assert.Equal("", field.text);

        screen.Tap(new Vector2(540, 960));
        screen.Step();
        Assert.True(field.IsFocused);
        // Eight characters against a limit of 6 leave "Robber", and the backspace then takes off
        // the last letter.
        screen.World.Input.QueueText("Robber99");
        screen.Step();
        screen.World.Input.QueueKey(Key.Backspace, true);
        screen.Step();
        Assert.Equal("Robbe", field.text);
        Assert.Equal("Robbe", shown.text);

        // A tap elsewhere ends the edit.
        screen.Tap(new Vector2(10, 10));
        screen.Step();
        Assert.False(field.IsFocused);
        Assert.Equal("Robbe", ended);
    }
}

/// <summary>Notes, from a game update, which pointers the interface claimed this frame.</summary>
internal sealed class OverUiProbe : Component
{
    public HashSet<int> Seen { get; } = [];

    /// <summary>
    /// Clears first so that the set holds the latest frame only. The tests read it after a single
    /// step, which relies on the interface claiming its pointers before components get their frame
    /// call.
    /// </summary>
    protected override void OnFrame()
    {
        Seen.Clear();
        Seen.UnionWith(Object.Scene!.World.Input.PointersOverUi);
    }
}
