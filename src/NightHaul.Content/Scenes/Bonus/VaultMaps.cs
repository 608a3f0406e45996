namespace NightHaul.Content.Scenes;

/// <summary>
/// The bonus vault's three maps, each harder than the one before: more loot, more guards, tighter gaps between
/// their rounds, and a guarded strong room at the end.
/// </summary>
public static class VaultMaps
{
    public static IReadOnlyList<VaultPlan> All { get; } = [Hall, Wings, StrongRoom];

    /// <summary>One hall, two guards pacing across it; the loot waits at the sides.</summary>
    public static VaultPlan Hall =>
        new(
            "Bonus map 1",
            [
                "##############",
                "#$..........$#",
                "#............#",
                "#............#",
                "#...c....c...#",
                "#............#",
                "#............#",
                "#..$......$..#",
                "#............#",
                "#............#",
                "#....c..c....#",
                "#............#",
                "#............#",
                "#............#",
                "#............#",
                "#............#",
                "#......R.....#",
                "##############",
            ],
            45f
        )
        {
            Guards = [new GuardRound((2, 5), (11, 5)), new GuardRound((11, 9), (2, 9))],
        };

    /// <summary>Two wings behind narrow doorways and three guards, two of them crossing each other's path.</summary>
    public static VaultPlan Wings =>
        new(
            "Bonus map 2",
            [
                "################",
                "#$.....##.....$#",
                "#......##......#",
                "#..c...##...c..#",
                "#......##......#",
                "#..............#",
                "#..............#",
                "#$............$#",
                "####..####..####",
                "#..............#",
                "#..............#",
                "#..............#",
                "#..............#",
                "#.$..........$.#",
                "#..............#",
                "#......##......#",
                "#..............#",
                "#..............#",
                "#..............#",
                "#.......R......#",
                "################",
            ],
            55f
        )
        {
            Guards = [new GuardRound((2, 5), (13, 5)), new GuardRound((13, 10), (2, 10)), new GuardRound((2, 12), (13, 12)) { Sight = 4f }],
        };

    /// <summary>A strong room in the north ringed by a guard on a square round, and two guarded halls before it.</summary>
    public static VaultPlan StrongRoom =>
        new(
            "Bonus map 3",
            [
                "################",
                "#$............$#",
                "#..............#",
                "#....######....#",
                "#....#$..$#....#",
                "#....#....#....#",
                "#....##..##....#",
                "#..............#",
                "#..............#",
                "######....######",
                "#..............#",
                "#.$..........$.#",
                "#..............#",
                "#...c......c...#",
                "#..............#",
                "#..............#",
                "####..####..####",
                "#..............#",
                "#.$..........$.#",
                "#..............#",
                "#..............#",
                "#..............#",
                "#..............#",
                "#.......R......#",
                "################",
            ],
            75f
        )
        {
            Guards =
            [
                new GuardRound((2, 2), (13, 2), (13, 7), (2, 7)),
                new GuardRound((2, 12), (13, 12)),
                new GuardRound((13, 14), (2, 14)),
                new GuardRound((3, 19), (12, 19)) { Sight = 4f },
            ],
        };
}
