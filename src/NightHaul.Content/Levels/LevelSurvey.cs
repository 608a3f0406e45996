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
        Vector3 robber = Ground(building.Markers.GetChild(2).Position);
        var path = new NavPath();
        foreach (var site in building.Valuables)
        {
            string name = $"{site.Kind.ToString().ToLowerInvariant()} '{site.Object.Name}'";
            if (site.Kind == ValuableKind.Statue)
            {
                if (site.Slots.Count != site.CarryAmount || site.Hands.Count != site.CarryAmount * 2)
                    yield return $"{name} has {site.Slots.Count} slots and {site.Hands.Count} hands for {site.CarryAmount} helpers";
                if (CarriedWidth(site) > PlanChecks.DoorwayWidth)
                    yield return $"{name} is {CarriedWidth(site):0.0} wide with its helpers round it and does not fit a doorway";
                foreach (var slot in site.Slots)
                    if (Short(robber, Ground(slot.Position), StandReach, path) is { } end)
                        yield return $"{name}: its {slot.Object.Name} cannot be reached; the crew gets no nearer than {end}";
            }
            else if (Short(robber, site.StandPoint, site.Kind == ValuableKind.Loot ? LootReach : StandReach, path) is { } end)
                yield return $"{name} cannot be reached from {site.StandPoint}; the crew gets no nearer than {end}";
        }
        var markers = Enumerable.Range(3, 3).SelectMany(m => building.Markers.GetChild(m).Children).Append(building.Markers.GetChild(1));
        foreach (var marker in markers)
            if (Short(robber, Ground(marker.Position), StandReach, path) is { } end)
                yield return $"{marker.Object.Name.ToLowerInvariant()} cannot be reached; the crew gets no nearer than {end}";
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
