using System.Numerics;
using NightHaul.Content.Levels;
using NightHaul.Engine;

namespace NightHaul.Content.Scenes.Heist;

/// <summary>
/// A building as the heist adds it: the built plan with the heist's rules, and the surface everyone walks on,
/// over the building and its street at the people's height, which is built on its first frame.
/// </summary>
public static class BuildingScene
{
    /// <summary>How far south of the plan's last line people may still walk.</summary>
    private const float StreetBeyond = 3f;

    public static IReadOnlyList<SceneObject> Build(LevelPlan plan)
    {
        GameLayers.SetContacts(World.Current.Physics);
        var building = LevelBuilder.Build(plan, HeistLevelRules.Instance);
        var walk = WalkPlane(plan);
        walk.Add(new SurfaceFollowsBarriers { surface = walk.GetComponent<NavSurface>()!, barriers = [.. Barriers(building)] });
        return [.. building.Roots, walk];
    }

    /// <summary>The first heist's two barriers, children 2 and 3 of the guidance, when the plan has them.</summary>
    private static IEnumerable<SceneObject> Barriers(Building building)
    {
        var guidance = building.Guidance;
        for (int i = 2; i <= 3 && i < guidance.ChildCount; i++)
            yield return guidance.GetChild(i).Object;
    }

    /// <summary>The walkable plane under the whole plan and its street; the walls and furniture cut it.</summary>
    public static SceneObject WalkPlane(LevelPlan plan)
    {
        // Every line of the plan, the street's included, and a strip past its last line for the truck's far side.
        Vector3 a = plan.Center(0, 0);
        Vector3 b = plan.Center(plan.Width - 1, plan.Height - 1);
        Vector3 min = Vector3.Min(a, b) - new Vector3(0.5f, 0f, 0.5f + StreetBeyond);
        Vector3 max = Vector3.Max(a, b) + new Vector3(0.5f, 0f, 0.5f);
        var plane = WalkSurface.Build((min + max) / 2f, max.X - min.X, max.Z - min.Z);
        plane.Add(new SurfaceFirst());
        return plane;
    }
}
