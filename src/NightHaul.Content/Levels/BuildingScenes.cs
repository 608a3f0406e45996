using System.Numerics;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Props;
using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// The heist buildings as scenes, one to a map from <see cref="SceneIndex.FirstBuilding"/>. A heist adds its building
/// to the scene it runs in, and the building brings only itself. Opened on its own, as the playtest tool's pictures
/// and a developer's look do, a building brings the street camera, the moon, the truck and its enemies standing ready.
/// </summary>
public static class BuildingScenes
{
    /// <summary>Adds every building to a catalog; added to a heist, a building is built the way the heist builds it.</summary>
    public static SceneCatalog Register(SceneCatalog catalog, Func<LevelPlan, IReadOnlyList<SceneObject>> inHeist)
    {
        for (int map = 0; map < BuildingPlans.Count; map++)
        {
            int m = map;
            catalog.Add(SceneIndex.FirstBuilding + map, Name(map), () => Build(m, inHeist));
        }
        return catalog;
    }

    /// <summary>A building's scene name: its map number and its file's words, such as "Building 0 gallery".</summary>
    public static string Name(int map)
    {
        string file = Path.GetFileNameWithoutExtension(BuildingPlans.All[map].Source);
        return $"Building {map} {file[(file.IndexOf('-') + 1)..].Replace('-', ' ')}";
    }

    private static IReadOnlyList<SceneObject> Build(int map, Func<LevelPlan, IReadOnlyList<SceneObject>> inHeist)
    {
        var plan = BuildingPlans.Plan(map);
        // Nothing else is open while a scene that replaces the others is built.
        if (World.Current.LoadedScenes.Count > 0)
            return inHeist(plan);
        GameLayers.SetContacts(World.Current.Physics);
        return View(LevelBuilder.Build(plan, new SampleRules()));
    }

    /// <summary>The building as the heist's camera shows it at the start, its placed enemies awake.</summary>
    private static IReadOnlyList<SceneObject> View(Building building)
    {
        building.Enemies.Transform.GetChild(0).Object.SetActive(true);
        var markers = building.Markers;
        var truck = Vehicles.Truck();
        truck.Transform.SetPositionAndRotation(markers.GetChild(0).Position, markers.GetChild(0).Rotation);
        var robber = markers.GetChild(2).Position with { Y = 0f };
        return
        [
            LevelSample.Camera(robber + new Vector3(0f, 0f, LevelSample.LookAhead)),
            LevelSample.Moon(),
            .. building.Roots,
            truck,
            LevelSample.DropOff(markers.GetChild(1).Position),
        ];
    }
}
