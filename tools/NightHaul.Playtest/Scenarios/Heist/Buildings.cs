using NightHaul.Content.Scenes;

namespace NightHaul.Playtest.Scenarios.Heist;

/// <summary>
/// Building scenes are never opened alone: the heist adds the one of the saved map. The tool opens a building the
/// same way, as the heist with a profile that has reached that map.
/// </summary>
internal static class Buildings
{
    public static bool IsBuilding(int buildIndex) =>
        buildIndex >= SceneIndex.FirstBuilding && buildIndex < SceneIndex.FirstBuilding + SceneIndex.BuildingCount;

    /// <summary>The scene to open and the profile to open it on, to see a scene as the game shows it.</summary>
    public static (int first, Action? prepare) Opening(int buildIndex)
    {
        if (!IsBuilding(buildIndex))
            return (buildIndex, null);
        int map = buildIndex - SceneIndex.FirstBuilding;
        return (SceneIndex.Heist, () => HeistScenario.Prepare(map));
    }
}
