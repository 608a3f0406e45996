/*
 * Covers small presentation pieces: the currency burst, the gauge needle, door admission, the
 * player name field and the closing of the loading screen. Geometry and tag rules are checked by
 * calling the methods directly, while the burst, name and loading tests assemble scene objects and
 * let a world run them. Components there are wired by hand through their public fields, before the
 * world is created.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Foundation;

public class PresentationTests
{
    [Fact]
    public void A_burst_of_twelve_fills_rings_of_one_six_and_five()
    {
        var places = CurrencyScatterGatherToPoint.RingPositions(12, Vector2.Zero, 0.1f);
        // Radii are rounded to three decimals so that floating-point noise does not split one ring
        // into several groups.
        var radii = places.Select(p => MathF.Round(p.Length(), 3)).GroupBy(r => r).Select(g => (g.Key, g.Count()));
        // Twelve places split into 1 at the centre, 6 at radius 0.1 and the remaining 5 at radius
        // 0.2, so the outer ring may be part filled.
        Assert.Equal([(0f, 1), (0.1f, 6), (0.2f, 5)], radii);
        Assert.Equal(new Vector2(0.1f, 0), places[1]);
    }

    [Fact]
    public void A_burst_lands_every_icon_on_the_counter_and_says_so_once_at_the_end()
    {
        var screen = new SceneObject("screen");
        screen.Add(new Canvas());
        screen.Add(new UiRect());
        var start = screen.AddChild("start").Add(new UiRect { anchoredPosition = new Vector2(-200, -300) });
        var end = screen.AddChild("counter").Add(new UiRect { anchoredPosition = new Vector2(200, 400) });
        var coin = new Template("coin", () => new SceneObject("coin"));
        var burst = screen
            .AddChild("burst")
            .Add(
                new CurrencyScatterGatherToPoint
                {
                    objectTemplate = coin,
                    startPosition = start,
                    endPosition = end,
                    layerDistance = 40f,
                    travelTimeMin = 0.1f,
                    travelTimeMax = 0.2f,
                }
            );
        // The burst's own listeners are attached during creation, so the test adds its counters
        // afterwards and they are called later in the order.
        var world = GameWorld.Create(() => [screen]);
        // Its own two listeners come first; the scene's follow.
        Assert.Equal((1, 1), (burst.OnObjectGatheredEvent.ListenerCount, burst.OnObjectGatheredIntEvent.ListenerCount));
        int landed = 0,
            finished = 0;
        // Sums the amounts passed, so the total must be 7 however the landings are divided into
        // calls.
        burst.OnObjectGatheredIntEvent.AddListener(n => landed += n);
        burst.OnAllObjectGatheredEvent.AddListener(() => finished++);

        burst.Play(7);
        Assert.True(world.StepUntil(() => finished == 1, 10f));
        // Ten further frames would expose a second finish event or a late landing.
        world.StepFrames(10);
        Assert.Equal((7, 1), (landed, finished));
        // Landed icons remain in the list, inactive and reparented to the counter, rather than
        // being removed.
        Assert.All(burst.listOfObjectRects, r => Assert.False(r.Object.ActiveSelf));
        Assert.All(burst.listOfObjectRects, r => Assert.Same(end.Transform, r.Transform.Parent));
    }

    /// <summary>
    /// From 350 to 10 the short way is +20, so half of it reaches 360, which equals 0; comparing by
    /// angle difference accepts either form. A factor of 2 is held at the end value, 90.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 0f)]
    [InlineData(10f, 90f, 0.5f, 50f)]
    [InlineData(10f, 90f, 2f, 90f)]
    public void The_needle_turns_the_short_way(float from, float to, float factor, float angle) =>
        Assert.Equal(0f, MathX.DeltaAngle(angle, GaugePanelView.NeedleAngle(new Vector2(from, to), factor)), 0.001f);

    [Fact]
    public void A_side_door_opens_for_enemies_only()
    {
        var anim = new Animator { controller = new AnimatorController() };
        var side = new Door { anim = anim, sideDoor = true };
        var front = new Door { anim = anim };
        // The side door admits the enemy tag alone, while a door without the flag admits all three
        // tags tested.
        Assert.Equal([true, false, false], new[] { Tags.Enemy, Tags.Player, Tags.Companion }.Select(side.Admits));
        Assert.Equal([true, true, true], new[] { Tags.Enemy, Tags.Player, Tags.Companion }.Select(front.Admits));
    }

    [Fact]
    public void A_long_name_is_saved_cut_to_twenty_and_an_empty_one_empty()
    {
        var field = new SceneObject("field");
        var label = field.Add(new Text());
        var input = field.Add(new TextField { textComponent = label });
        var tag = field.Add(new Text());
        var name = field.Add(new PlayerName { playerNameInputText = input, playerNameTag = tag });
        GameWorld.Create(() => [field]).StepFrames(1);
        // With no name saved, the tag shows the default after the first frame.
        Assert.Equal("Player", tag.text);

        input.text = new string('x', 25);
        name.processNameString();
        // 25 characters go in and the first 20 are saved.
        Assert.Equal(new string('x', 20), SavedKeys.Name.Get());
        input.text = "";
        name.processNameString();
        // An empty entry is stored as empty; the saved value is not replaced by the default name.
        Assert.Equal("", SavedKeys.Name.Get());
    }

    [Fact]
    public void The_loading_screen_hides_itself_without_a_clip()
    {
        var screen = new SceneObject("Loading");
        var other = new SceneObject("Spinner");
        var closing = screen.Add(new DisableObjectEvent { other = [other] });
        GameWorld.Create(() => [screen, other]);
        // Without a clip there is no animation to wait for, so both objects must be hidden within
        // this call, with no frame stepped.
        closing.PlayAnimation();
        Assert.False(screen.ActiveSelf || other.ActiveSelf);
    }
}
