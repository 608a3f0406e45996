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
    public static int Count => BuildingPlans.Count;

    /// <summary>The checked plan of a map, read once.</summary>
    public static LevelPlan Plan(int map) => BuildingPlans.Plan(map);

    /// <summary>Adds one building scene per map to the catalog.</summary>
    public static void Register(SceneCatalog catalog) => BuildingScenes.Register(catalog, BuildingScene.Build);
}
