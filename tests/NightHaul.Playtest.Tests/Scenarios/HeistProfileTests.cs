using NightHaul.Game;
using NightHaul.Playtest.Scenarios.Heist;

namespace NightHaul.Playtest.Tests.Scenarios;

public sealed class HeistProfileTests
{
    [Theory]
    // The first building: only the two helpers open from the start, the first gun and the first outfit.
    [InlineData(0, new[] { 0, 1 }, 0, 0)]
    // By the fifth: the four toughest of the five open helpers, the best of three guns, the toughest outfit so far.
    [InlineData(4, new[] { 0, 1, 2, 4 }, 2, 2)]
    public void A_building_is_played_with_the_strongest_cards_unlocked_by_then(int map, int[] crew, int gun, int outfit)
    {
        Start();

        HeistScenario.Prepare(map);

        string level = HeistScenario.CardLevelFor(map).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var available = CardSlots.Split(CombatKeys.HelperAvailable.Get());
        Assert.Equal(crew, Enumerable.Range(0, available.Length).Where(i => available[i] == "1"));
        Assert.All(crew, slot => Assert.Equal(level, CardSlots.Split(CombatKeys.HelperLevels.Get())[slot]));
        Assert.Equal(crew.Length, SavedKeys.Helpers.Get());
        Assert.Equal(gun, SavedKeys.Equipped_gun.Get());
        Assert.Equal(level, CardSlots.Split(CombatKeys.GunLevels.Get())[gun]);
        Assert.All(CardSlots.Split(CombatKeys.HelperGuns.Get()), g => Assert.Equal(gun.ToString(), g));
        Assert.Equal(outfit, SavedKeys.Equipped_skin.Get());
        Assert.Equal(level, CardSlots.Split(CombatKeys.SkinLevels.Get())[outfit]);
    }

    [Fact]
    public void A_lost_attempt_leaves_the_next_one_rehired_and_with_a_longer_alarm()
    {
        Start();
        HeistScenario.Prepare(5);
        // What a lost heist leaves behind: a fallen helper marked dead, and the alarm bought back to its first level.
        var available = CardSlots.Split(CombatKeys.HelperAvailable.Get());
        int fallen = Array.IndexOf(available, "1");
        available[fallen] = "-1";
        CombatKeys.HelperAvailable.Set(CardSlots.Join(available));
        HeistKeys.Alarm.Set(1);

        HeistScenario.Prepare(5, attempt: 2);

        Assert.Equal("1", CardSlots.Split(CombatKeys.HelperAvailable.Get())[fallen]);
        Assert.Equal(HeistScenario.AlarmFor(5) + 1, HeistKeys.Alarm.Get());
        Assert.Equal(HeistScenario.AlarmFor(5, attempt: 8), HeistScenario.AlarmFor(5, attempt: 20));
    }

    private static void Start() => World.Create(new SceneCatalog().Add(0, "Empty", () => [])).Start(0);
}
