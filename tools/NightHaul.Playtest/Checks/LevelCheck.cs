using NightHaul.Content.Levels;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Scenes;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Checks;

/// <summary>
/// The heist buildings among a game's scenes, held to what a heist needs of its building: a plan without mistakes, a
/// name in every language, every valuable, spawn point and the drop-off within the crew's reach, and a town map with
/// five buildings to a town and a building for each.
/// </summary>
internal static class LevelCheck
{
    /// <summary>The building maps that a catalog holds scenes for, in map order.</summary>
    public static IReadOnlyList<int> Maps(SceneCatalog catalog) =>
        [.. Enumerable.Range(0, SceneIndex.BuildingCount).Where(map => catalog.TryGet(SceneIndex.FirstBuilding + map, out _))];

    /// <summary>Every problem of the buildings, each naming the building's scene; nothing for a game without buildings.</summary>
    public static IEnumerable<string> Problems(SceneCatalog catalog)
    {
        var maps = Maps(catalog);
        if (maps.Count == 0)
            yield break;
        foreach (string problem in Towns(maps.Count))
            yield return $"town map: {problem}";
        foreach (int map in maps)
        {
            catalog.TryGet(SceneIndex.FirstBuilding + map, out var scene);
            var (source, text) = BuildingPlans.All[map];
            foreach (string problem in Problems(source, text))
                yield return $"{scene!.Name}: {problem}";
        }
    }

    /// <summary>
    /// A building as a heist plays it, in a heist opened on that map: the heist added that building, and its own
    /// components send the crew only where the crew's walking surface reaches.
    /// </summary>
    public static IEnumerable<string> InHeist(int map)
    {
        if (Scenes.FindComponent<LevelManager>()?.mapIndex is not { } added || added != SceneIndex.FirstBuilding + map)
        {
            yield return $"the heist did not add building scene {SceneIndex.FirstBuilding + map}";
            yield break;
        }
        if (Scenes.FindWithTag(Building.LevelTag) is { } level)
            foreach (string problem in LevelSurvey.Unreached(level.Transform, Goals(level.Transform.GetChild(1))))
                yield return problem;
    }

    /// <summary>Where the heist's own components send the crew: a painting's helper spot, a statue's slots, the loot.</summary>
    private static IEnumerable<LevelSurvey.Goal> Goals(Transform valuables)
    {
        foreach (var o in valuables.Children.Select(c => c.Object))
        {
            if (o.GetComponent<Painting>() is { } painting)
                yield return LevelSurvey.Goal.Stand($"painting '{o.Name}'", o.Transform.Position + painting.companionsPos);
            else if (o.GetComponent<Statue>() is { } statue)
                foreach (var slot in statue.companionPositions)
                    yield return LevelSurvey.Goal.Stand($"statue '{o.Name}': its {slot.Object.Name}", slot.Position);
            else
                yield return LevelSurvey.Goal.Within($"loot '{o.Name}'", o.Transform.Position);
        }
    }

    /// <summary>What is wrong with one building's plan, in its own world.</summary>
    internal static IEnumerable<string> Problems(string source, string text)
    {
        if (!PlanReader.TryParse(text, source, out var plan, out var errors))
        {
            foreach (var error in errors)
                yield return error.ToString();
            yield break;
        }
        foreach (string problem in TextKeyCheck.Missing(plan!.Name))
            yield return $"the building's name {problem}";
        foreach (string problem in LevelSurvey.Problems(plan))
            yield return problem;
    }

    /// <summary>With any other count the map counter wraps early or late, and the last gang war never opens.</summary>
    internal static IEnumerable<string> Towns(int buildings)
    {
        foreach (var town in HideoutTowns.All.Where(t => t.Buildings.Count != HideoutTowns.BuildingsPerTown))
            yield return $"{town.Name} has {town.Buildings.Count} buildings, not {HideoutTowns.BuildingsPerTown}";
        int listed = HideoutTowns.All.Sum(t => t.Buildings.Count);
        if (listed != buildings)
            yield return $"the towns list {listed} buildings and there are {buildings} building scenes";
    }
}
