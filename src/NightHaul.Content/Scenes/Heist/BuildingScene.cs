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
    public static IReadOnlyList<SceneObject> Build(LevelPlan plan)
    {
        GameLayers.SetContacts(World.Current.Physics);
        var building = LevelBuilder.Build(plan, HeistLevelRules.Instance);
        return [.. building.Roots, WalkPlane(plan)];
    }

    /// <summary>
    /// The walkable plane under the whole plan, the street rows with the truck and the drop-off included, so that
    /// carriers can walk out to them; the walls and furniture cut it.
    /// </summary>
    public static SceneObject WalkPlane(LevelPlan plan)
    {
        Vector3 a = plan.Center(plan.West, plan.North);
        Vector3 b = plan.Center(plan.East, Math.Max(plan.South, plan.Height - 1));
        Vector3 min = Vector3.Min(a, b) - new Vector3(0.5f, 0f, 0.5f);
        Vector3 max = Vector3.Max(a, b) + new Vector3(0.5f, 0f, 0.5f);
        var plane = new SceneObject("Walk plane") { Layer = GameLayers.Walk };
        plane.Transform.Position = new Vector3((min.X + max.X) / 2f, GameLayers.PeopleHeight - 0.05f, (min.Z + max.Z) / 2f);
        plane.Add(new BoxCollider { size = new Vector3(max.X - min.X, 0.1f, max.Z - min.Z) });
        plane.Add(
            new NavSurface
            {
                floorsOnly = true,
                agentRadius = 0.5f,
                layerMask = LayerMask.Of(GameLayers.Walk) | GameLayers.WallsOnly,
            }
        );
        plane.Add(new SurfaceFirst());
        return plane;
    }
}
