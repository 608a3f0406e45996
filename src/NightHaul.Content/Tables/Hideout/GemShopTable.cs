namespace NightHaul.Content.Tables.Hideout;

/// <summary>The gem shop's packs: safes by tier group, and money packs by their gem price.</summary>
public static class GemShopTable
{
    /// <summary>A pack of premium safes: how many, for how many gems, from which best card level.</summary>
    public sealed record SafePack(int Safes, int Gems, int UnlockCardLevel);

    /// <summary>Groups of safe packs; a group's position plus one is the tier of its safes.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<SafePack>> SafeGroups =
    [
        [new(1, 10, 2), new(3, 25, 2)],
        [new(1, 30, 25), new(3, 80, 25)],
        [new(1, 90, 50), new(3, 240, 50)],
    ];

    /// <summary>The gem price of each of the four money packs.</summary>
    public static readonly IReadOnlyList<int> MoneyPackGems = [5, 35, 100, 350];
}
