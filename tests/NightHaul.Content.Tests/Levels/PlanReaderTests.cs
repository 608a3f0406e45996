/*
 * Checks how PlanReader answers plans that are wrong: TryParse must return false with errors that
 * name a line and column, and Parse must throw a PlanException that carries them. The grid and
 * legend cases start from the sound room in PlanFixtures, spoil it in one way and go through
 * OnlyError, so a knock-on error fails them too. Lines and columns count from 1 over the whole
 * text, header included.
 */
using NightHaul.Content.Levels;

namespace NightHaul.Content.Tests.Levels;

public sealed class PlanReaderTests
{
    /// <summary>
    /// Assert.Single both demands exactly one error and returns it, so a plan that sets off a
    /// follow-on complaint fails here, before its position or wording is looked at.
    /// </summary>
    private static PlanError OnlyError(string text)
    {
        Assert.False(PlanReader.TryParse(text, "test.plan", out var plan, out var errors));
        Assert.Null(plan);
        return Assert.Single(errors);
    }

    public static TheoryData<string, int, int, string> BadGrids =>
        new()
        {
            // an unknown character, where it stands
            { PlanFixtures.With(4, "#.....?......#"), PlanFixtures.LineOf(4), 7, "unknown character '?'" },
            // a gap in the east wall leaves the room open
            { PlanFixtures.With(5, "#............ "), PlanFixtures.LineOf(5), 13, "not closed" },
            // a doorway of three
            { PlanFixtures.With(9, "#====DDD=====#"), PlanFixtures.LineOf(9), 6, "3 wide" },
            // a second truck
            { PlanFixtures.With(13, "  T X  T"), PlanFixtures.LineOf(13), 8, "second truck" },
            // a truck parked indoors
            { PlanFixtures.With(7, "#......T.....#").Replace("  T X", "    X"), PlanFixtures.LineOf(7), 8, "must stand in the street" },
            // a painting with no wall behind it
            { PlanFixtures.With(4, "#...P........#").Replace("#.P..", "#...."), PlanFixtures.LineOf(4), 5, "hangs on a wall" },
            // a painting in a corner, where its helper would stand against the side wall
            { PlanFixtures.With(1, "#P...........#"), PlanFixtures.LineOf(1), 2, "against a side wall" },
            // a robber against the wall, where no body fits
            { PlanFixtures.With(6, "#R...........#").Replace("#......R", "#......."), PlanFixtures.LineOf(6), 2, "against a wall" },
            // a valuable walled off from the robber
            {
                PlanFixtures.With(3, "#====......5.#").Replace("#.P..........#\n#.....S", "#.P..=.......#\n#....=S"),
                PlanFixtures.LineOf(1),
                3,
                "cannot reach this painting"
            },
        };

    [Theory]
    [MemberData(nameof(BadGrids))]
    public void A_mistake_in_the_grid_is_named_with_its_line_and_column(string text, int line, int column, string says)
    {
        var error = OnlyError(text);

        Assert.Equal(("test.plan", line, column), (error.Source, error.Line, error.Column));
        Assert.Contains(says, error.Message);
        Assert.StartsWith($"test.plan:{line}:{column}: ", error.ToString());
    }

    [Theory]
    [InlineData("theme: Bank", "theme: Igloo", 2, 8, "unknown theme 'Igloo'")]
    [InlineData("  S statue carry=2", "  S statue carry=9", 9, 18, "carry is a number from 1 to 4")]
    [InlineData("  $ loot GoldBars", "  $ loot GoldBars worth=lots", 10, 25, "unknown worth 'lots'")]
    [InlineData("  P painting small", "  P painting", 8, 5, "needs its size")]
    [InlineData("  . floor", "  . carpet", 6, 5, "unknown kind 'carpet'")]
    [InlineData("  D door", "  D door\n  . door", 8, 3, "already in the legend, at line 6")]
    [InlineData("  5 spawn 5", "  5 spawn 6", 19, 11, "from 0 to 5")]
    public void A_mistake_in_the_header_or_legend_is_named_where_it_is(string line, string replacement, int at, int column, string says)
    {
        var error = OnlyError(PlanFixtures.Room.Replace(line, replacement));

        Assert.Equal((at, column), (error.Line, error.Column));
        Assert.Contains(says, error.Message);
    }

    [Fact]
    public void Missing_markers_are_each_reported_and_a_bad_plan_throws_a_plan_exception_not_a_crash()
    {
        string text = PlanFixtures.Room.Replace("  T X", "   ").Replace("#......R.....#", "#............#");

        var thrown = Assert.Throws<PlanException>(() => PlanReader.Parse(text, "test.plan"));

        // The list is compared whole and in order, so a missing robber must not add complaints
        // about valuables out of reach.
        Assert.Equal(
            ["the plan has no truck marker", "the plan has no drop-off marker", "the plan has no robber marker"],
            thrown.Errors.Select(e => e.Message)
        );
        Assert.Contains("test.plan:", thrown.Message);
    }

    [Fact]
    public void Guidance_needs_a_painting_before_each_barrier()
    {
        // Barrier 0 closes the only doorway and the one painting lies beyond barrier 1.
        string text = PlanFixtures
            .Room.Replace("  D door", "  D door\n  [ barrier 0\n  ] barrier 1\n  a arrow 0\n  b arrow 1\n  c arrow 2")
            .Replace("#====DDDD====#", "#====[[[[====#")
            .Replace("#............#\n#......R", "#===]]]]=====#\n#......R")
            .Replace("#.....S......#", "#.....S..abc.#");

        // The robber starts between the two barriers: the row of [ fills the doorway below, and
        // the row of ] above cuts off the painting. Barrier 0 therefore counts 0 paintings within
        // reach where it needs 1.
        Assert.False(PlanReader.TryParse(text, "test.plan", out _, out var errors));
        Assert.Contains(errors, e => e.Message.StartsWith("barrier 0 needs 1 painting(s) before it, and the robber reaches 0"));

        // A barrier split over two doorways cannot be one gate.
        Assert.False(PlanReader.TryParse(text.Replace("#===]]]]=====#", "#===]]]]=[[[[#"), "test.plan", out _, out errors));
        Assert.Contains(errors, e => e.Message == "barrier 0 is in pieces; a barrier closes one doorway");
    }

    [Theory]
    [InlineData("")]
    [InlineData("plan:")]
    [InlineData("building: b\ntheme: Bank\nlegend:\n  x\nplan:\nxx")]
    [InlineData("building: b\ntheme: Bank\nlegend:\n  . floor\nplan:\n\t..\n...")]
    [InlineData("building: b\ntheme: Bank\nlegend:\n  # wall\n  R robber\nplan:\n###\n#R#\n###")]
    public void Half_written_plans_give_errors_and_never_throw(string text)
    {
        Assert.False(PlanReader.TryParse(text, "test.plan", out _, out var errors));
        Assert.NotEmpty(errors);
        // Even the empty text must give a position from 1 up.
        Assert.All(errors, e => Assert.True(e.Line >= 1 && e.Column >= 1, e.ToString()));
    }
}
