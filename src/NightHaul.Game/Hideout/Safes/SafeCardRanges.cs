using System.Numerics;

namespace NightHaul.Game;

/// <summary>How many cards a safe of a tier gives: a per-kind amount range and a range of kinds, upper bounds excluded.</summary>
public static class SafeCardRanges
{
    /// <summary>The per-kind amount range of one safe, and the range of how many kinds are rewarded.</summary>
    public static (Vector2 amount, Vector2 kinds) For(int tier, int mapFake, bool skipIts)
    {
        if (skipIts)
            return tier switch
            {
                0 => (new(Math.Clamp(mapFake + 4, 4, 40), Math.Clamp(2 * mapFake + 21, 20, 201)), mapFake <= 2 ? new(2, 4) : new(5, 10)),
                1 => (new(40, 201), new(5, 10)),
                2 => (new(400, 2001), new(5, 10)),
                3 => (new(4000, 20001), new(5, 10)),
                _ => (Vector2.Zero, Vector2.Zero),
            };
        return tier switch
        {
            0 => (new(5, 11), mapFake <= 4 ? new(1, 5) : new(1, 10)),
            1 => (new(20, 101), new(5, 10)),
            2 => (new(200, 1001), new(5, 10)),
            3 => (new(2000, 10001), new(5, 10)),
            _ => (Vector2.Zero, Vector2.Zero),
        };
    }

    /// <summary>The localisation key of a tier's title; null for other tiers.</summary>
    public static string? TitleKey(int tier) =>
        tier switch
        {
            0 => "SafeOpening_CommonSafe",
            1 => "SafeOpening_UncommonSafe",
            2 => "SafeOpening_RareSafe",
            3 => "SafeOpening_EpicSafe",
            _ => null,
        };
}
