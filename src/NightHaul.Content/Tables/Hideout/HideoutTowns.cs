namespace NightHaul.Content.Tables.Hideout;

/// <summary>The towns of the map: three, each with five buildings to rob, in the order they are played.</summary>
public static class HideoutTowns
{
    /// <summary>Buildings to a town; the gang war that ends a town opens at its fifth.</summary>
    public const int BuildingsPerTown = 5;

    public static readonly IReadOnlyList<Town> All =
    [
        new("Harbour Row", ["Fish Market", "Bonded Warehouse", "Harbour Bank", "Shipping Office", "Customs House"]),
        new("Old Mint", ["Pawn Shop", "Jeweller", "Auction Rooms", "Mint Vault", "Exchange Hall"]),
        new("Glass Heights", ["Art Gallery", "Penthouse", "Data Centre", "Private Bank", "Tower Vault"]),
    ];

    /// <summary>The map records of every building, in play order, for the map panel.</summary>
    public static List<Game.HideoutManager.LevelInfo> Levels() =>
        [.. All.SelectMany(t => t.Buildings).Select(b => new Game.HideoutManager.LevelInfo { name = b, nameKEY = b })];

    public static List<Game.HideoutManager.TownInfo> Towns() =>
        [.. All.Select(t => new Game.HideoutManager.TownInfo { townName = t.Name })];

    /// <summary>A town and its buildings.</summary>
    public sealed record Town(string Name, IReadOnlyList<string> Buildings);
}
