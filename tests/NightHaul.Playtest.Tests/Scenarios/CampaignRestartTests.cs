using NightHaul.Playtest.Scenarios.Campaign;

namespace NightHaul.Playtest.Tests.Scenarios;

public sealed class CampaignRestartTests
{
    private static readonly SavedState Before = new(500, 3, "1,1", "2,1", "1,0", "1,0", Zone: 2, Alarm: 2, Cards: 10, SafesOwed: 1);

    [Theory]
    // Quitting while the cards are dealt: the safe counts whole (struck off with its cards in hand) or not at all.
    [InlineData(10, 1, 500, true)]
    [InlineData(16, 0, 500, true)]
    // Half of it counted is a fault: cards credited with the safe still owed, or the safe gone without its cards.
    [InlineData(16, 1, 500, false)]
    [InlineData(10, 0, 500, false)]
    // Nothing else may move while a safe opens.
    [InlineData(16, 0, 400, false)]
    public void A_safe_cut_short_counts_whole_or_not_at_all(int cards, int owed, double money, bool sound)
    {
        var found = Before with { Cards = cards, SafesOwed = owed, Money = money };

        Assert.Equal(sound, found.IsWholeOpening(Before));
    }
}
