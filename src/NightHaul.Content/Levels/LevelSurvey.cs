using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// Walks a built building as the crew will: from the robber's marker, on a surface built from its floors for a
/// helper's girth, to every painting's stand point, every statue slot, the drop-off and every spawn point. The plan's
/// own checks go cell by cell; this finds what furniture, posts and wall thickness close off once the building stands.
/// </summary>
public static class LevelSurvey
{
    /// <summary>A helper's girth, as the crew's walking surface is built for it.</summary>
    public const float CrewRadius = 0.5f;

    /// <summary>Loot is taken from within reach, the rest from where its taker stands.</summary>
    private const float LootReach = 3.5f;

    private const float StandReach = 0.15f;

    /// <summary>Builds a plan in a world of its own and lists what the crew cannot get to, in words that name each thing.</summary>
    public static IReadOnlyList<string> Problems(LevelPlan plan)
    {
        Building? building = null;
        var catalog = new SceneCatalog().Add(
            0,
            $"Survey of {plan.Source}",
            () =>
            {
                GameLayers.SetContacts(World.Current.Physics);
                building = LevelBuilder.Build(plan);
                return [.. building.Roots, CrewSurface()];
            }
        );
        using var host = new HeadlessHost(new GameSetup("Survey", catalog, 0));
        host.World.ActiveScene.AllObjects().Select(o => o.GetComponent<NavSurface>()).OfType<NavSurface>().Single().BuildNavMesh();
        return [.. Survey(building!)];
    }

    /// <summary>The crew's walking surface: the floors only, eroded by a helper's girth.</summary>
    public static SceneObject CrewSurface()
    {
        var surface = new SceneObject("Crew surface");
        surface.Add(new NavSurface { agentRadius = CrewRadius, floorsOnly = true });
        return surface;
    }

    /// <summary>What the crew cannot reach in a live building whose walking surface is built.</summary>
    public static IEnumerable<string> Survey(Building building)
    {
        foreach (var site in building.Valuables.Where(s => s.Kind == ValuableKind.Statue))
        {
            string name = $"statue '{site.Object.Name}'";
            if (site.Slots.Count != site.CarryAmount || site.Hands.Count != site.CarryAmount * 2)
                yield return $"{name} has {site.Slots.Count} slots and {site.Hands.Count} hands for {site.CarryAmount} helpers";
            if (CarriedWidth(site) > PlanChecks.DoorwayWidth)
                yield return $"{name} is {CarriedWidth(site):0.0} wide with its helpers round it and does not fit a doorway";
        }
        var goals = building.Valuables.SelectMany(site =>
            site.Kind switch
            {
                ValuableKind.Statue => site.Slots.Select(slot =>
                    Goal.Stand($"statue '{site.Object.Name}': its {slot.Object.Name}", slot.Position)
                ),
                ValuableKind.Loot => [Goal.Within($"loot '{site.Object.Name}'", site.StandPoint)],
                _ => [Goal.Stand($"painting '{site.Object.Name}'", site.StandPoint)],
            }
        );
        foreach (string problem in Unreached(building.Root.Transform, goals))
            yield return problem;
    }

    /// <summary>Somewhere the crew must get to: a spot to stand at, or one to come within reach of.</summary>
    public readonly record struct Goal(string What, Vector3 At, float Reach)
    {
        public static Goal Stand(string what, Vector3 at) => new(what, Ground(at), StandReach);

        public static Goal Within(string what, Vector3 at) => new(what, Ground(at), LootReach);
    }

    /// <summary>
    /// The goals, the drop-off and every spawn point of a building that a walk from its robber marker does not get to,
    /// on whatever walking surface is built; the building is read by its child layout, so this serves any live building.
    /// </summary>
    public static IEnumerable<string> Unreached(Transform building, IEnumerable<Goal> goals)
    {
        var markers = building.GetChild(0);
        Vector3 robber = Ground(markers.GetChild(2).Position);
        var spots = Enumerable
            .Range(3, 3)
            .SelectMany(m => markers.GetChild(m).Children)
            .Append(markers.GetChild(1))
            .Select(m => Goal.Stand(m.Object.Name.ToLowerInvariant(), m.Position));
        var path = new NavPath();
        foreach (var goal in goals.Concat(spots))
            if (Short(robber, goal.At, goal.Reach, path) is { } end)
                yield return $"{goal.What} cannot be reached from the robber's start; the crew gets no nearer than {end}";
    }

    /// <summary>Where a walk to a goal stops, when that is further from it than the reach; null when it gets there.</summary>
    private static Vector3? Short(Vector3 from, Vector3 goal, float reach, NavPath path)
    {
        if (!NavSurface.CalculatePath(from, goal, path) || path.Corners.Count == 0)
            return from;
        Vector3 end = Ground(path.Corners[^1]);
        return Vector3.Distance(end, goal) < reach ? null : end;
    }

    /// <summary>A statue's breadth with its helpers at their slots, as it must pass a doorway.</summary>
    private static float CarriedWidth(ValuableSite statue)
    {
        Vector3 centre = Ground(statue.Object.Transform.Position);
        float across = statue.Slots.Select(s => Vector3.Distance(Ground(s.Position), centre)).DefaultIfEmpty(0f).Max();
        return (across + CrewRadius) * 2f;
    }

    private static Vector3 Ground(Vector3 p) => p with { Y = 0f };
}
