using NightHaul.Content.Levels.Plans;

namespace NightHaul.Content.Tables.Hideout;

/// <summary>
/// The towns of the map: three, each with five buildings to rob, in the order they are played. A building is named
/// by the key of the plan that its mission plays, so the map and the heist call it the same in every language.
/// </summary>
public static class HideoutTowns
{
    /// <summary>Buildings to a town; the gang war that ends a town opens at its fifth.</summary>
    public const int BuildingsPerTown = 5;

    private static readonly string[] TownKeys = ["hideout_town_harbour", "hideout_town_mint", "hideout_town_heights"];

    private static readonly Lazy<IReadOnlyList<Town>> Built = new(() =>
        [.. TownKeys.Select((key, t) => new Town(key, [.. Enumerable.Range(t * BuildingsPerTown, BuildingsPerTown).Select(BuildingKey)]))]
    );

    public static IReadOnlyList<Town> All => Built.Value;

    /// <summary>The name key of the building that map number <paramref name="map"/> plays.</summary>
    public static string BuildingKey(int map) => BuildingPlans.Plan(map).Name;

    /// <summary>The map records of every building, in play order, for the map panel.</summary>
    public static List<Game.HideoutManager.LevelInfo> Levels() =>
        [.. All.SelectMany(t => t.Buildings).Select(b => new Game.HideoutManager.LevelInfo { name = b, nameKEY = b })];

    public static List<Game.HideoutManager.TownInfo> Towns() =>
        [.. All.Select(t => new Game.HideoutManager.TownInfo { townName = t.Name })];

    /// <summary>A town and its buildings, each by its text key.</summary>
    public sealed record Town(string Name, IReadOnlyList<string> Buildings);
}
