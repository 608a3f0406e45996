using NightHaul.Content.Levels;
using NightHaul.Content.Levels.Plans;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// The fifteen buildings of the heist, by map number: building scene <see cref="SceneIndex.FirstBuilding"/> + map is
/// the plan at that map, built with the heist's rules.
/// </summary>
public static class HeistBuildings
{
    /// <summary>
    /// The plan of each map. For now the three sample buildings take turns; a list of fifteen real plans takes
    /// their place here.
    /// </summary>
    public static IReadOnlyList<string> Plans { get; } =
    [
        .. Enumerable
            .Range(0, SceneIndex.BuildingCount)
            .Select(map =>
                (map % 3) switch
                {
                    0 => SamplePlans.Gallery,
                    1 => SamplePlans.Bank,
                    _ => SamplePlans.Villa,
                }
            ),
    ];

    public static int Count => Plans.Count;

    /// <summary>The checked plan of a map, read once.</summary>
    public static LevelPlan Plan(int map) => Parsed[map].Value;

    private static readonly Lazy<LevelPlan>[] Parsed =
    [
        .. Enumerable
            .Range(0, SceneIndex.BuildingCount)
            .Select(map => new Lazy<LevelPlan>(() => PlanReader.Parse(Plans[map], Source(map)))),
    ];

    private static string Source(int map) => $"building {map}";

    /// <summary>Adds one building scene per map to the catalog.</summary>
    public static void Register(SceneCatalog catalog)
    {
        for (int map = 0; map < Count; map++)
        {
            int m = map;
            catalog.Add(SceneIndex.FirstBuilding + m, $"Building {m}", () => BuildingScene.Build(Plan(m)));
        }
    }
}
