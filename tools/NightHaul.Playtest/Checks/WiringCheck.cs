/*
 * Holds a loaded scene to a table of wiring rules, each pairing a sentence with a function that
 * lists the objects breaking it. `Problems` runs the table in order and joins each finding to its
 * rule's sentence. The rules find components through `All`, so hidden objects count too. Some
 * rules apply wherever their component turns up, the valuables rule only while a `LevelManager` is
 * present, and the scene rules depend on the active scene's build index.
 */
using NightHaul.Content;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Playtest.Checks;

/// <summary>
/// The wiring rules that the content is held to and that a loaded scene shows: each problem names the object that
/// breaks a rule, then the rule.
/// </summary>
internal sealed class WiringCheck : ISceneCheck
{
    /// <summary>A bar that waits this long to hide stays up over a whole exchange of fire and clutters the fight.</summary>
    public const float LongestBarHide = 4f;

    /// <summary>
    /// The sentence is printed after each finding, so it states what must hold, while the function
    /// describes the object that breaks it. `OnlyIn` and `NotIn` are called here once and hand back
    /// the function that later runs against each world.
    /// </summary>
    public static IReadOnlyList<WiringRule> Rules { get; } =
    [
        new("a health bar hides again within 4 s", BarsHideSoon),
        new("an enemy's money drop is not one of the building's valuables", DropsAreNotValuables),
        new("a detector's trigger is untagged and off the target layers", DetectorsAreNotTargets),
        new("a statue has a slot for each helper it needs and two hand placements to a slot", StatuesHaveTheirSlots),
        new("each of a building's valuables has its gauge, its price and its kind", ValuablesAreWhole),
        new(
            "only the two vaults have the bonus catch, which elsewhere would freeze the robber",
            OnlyIn<PlayerBonus>(SceneIndex.BonusVault, SceneIndex.Lasers)
        ),
        new(
            "only the versus scene has the no-alarm reorganizer, which hides the timer",
            OnlyIn<NoAlarmABTestUIReorganizer>(SceneIndex.Versus)
        ),
        new(
            "the tutorial and the gang arenas replace no placed enemies",
            NotIn<LegacyEnemyReplacerDELUX>(SceneIndex.Tutorial, SceneIndex.GangWar)
        ),
    ];

    public IEnumerable<string> Problems(World world) => Rules.SelectMany(rule => rule.Broken(world).Select(p => $"{p}: {rule.Says}"));

    private static List<T> All<T>()
        where T : class => Scenes.FindComponents<T>(includeInactive: true);

    /// <summary>
    /// The negated comparison reports a delay of exactly 4 as well as longer ones: a bar passes
    /// only when strictly below the limit.
    /// </summary>
    private static IEnumerable<string> BarsHideSoon(World world) =>
        All<BarManager>()
            .Where(b => !(b.hideBarHideDelayInSeconds < LongestBarHide))
            .Select(b => $"'{b.Object.Path}' hides its bar after {b.hideBarHideDelayInSeconds} s");

    /// <summary>
    /// A drop needs both its flag set and no `Valuable` on its own object; failing either is
    /// reported. Loot that no enemy dropped is left alone.
    /// </summary>
    private static IEnumerable<string> DropsAreNotValuables(World world) =>
        All<Loot>()
            .Where(l => l.isDroppedFromEnemy && (!l.isNotPartOfValuables || l.Object.GetComponent<Valuable>() is not null))
            .Select(l => $"the dropped money '{l.Object.Path}' counts as a valuable");

    private static IEnumerable<string> DetectorsAreNotTargets(World world)
    {
        // Both detector types obey the same rule, so their objects are checked as one list.
        var detectors = All<EnemyDetector>().Select(d => d.Object).Concat(All<CEnemyDetector>().Select(d => d.Object));
        foreach (var detector in detectors)
        {
            if (detector.Tag != SceneObject.Untagged)
                yield return $"the detector '{detector.Path}' is tagged '{detector.Tag}'";
            // Tag and layer are tested separately, so one detector can yield two problems.
            if (GameLayers.Targets.Contains(detector.Layer))
                yield return $"the detector '{detector.Path}' is on the target layer {Layers.LayerToName(detector.Layer)}";
        }
    }

    /// <summary>
    /// Both counts must match exactly: a statue with a `carryAmount` of 3 needs 3 slots and 6 hand
    /// placements, and a surplus is reported like a shortage.
    /// </summary>
    private static IEnumerable<string> StatuesHaveTheirSlots(World world) =>
        All<Statue>()
            .Where(s => s.companionPositions.Count != s.carryAmount || s.handPlacements.Length != s.carryAmount * 2)
            .Select(s =>
                $"the statue '{s.Object.Path}' needs {s.carryAmount} helpers and has {s.companionPositions.Count} slots and {s.handPlacements.Length} hands"
            );

    /// <summary>In a heist, the building's valuables group: each child is picked up, priced and carried as its kind.</summary>
    private static IEnumerable<string> ValuablesAreWhole(World world)
    {
        if (All<LevelManager>().Count == 0)
            yield break;
        foreach (var level in Scenes.FindAllWithTag(Building.LevelTag, includeInactive: true))
        {
            // The valuables group is taken by position, as the building's second child, so a
            // building needs at least two children before `GetChild(1)` can be read. A building
            // without it is reported and the others are still checked.
            if (level.Transform.ChildCount < 2)
            {
                yield return $"the building '{level.Path}' has no valuables group";
                continue;
            }
            foreach (var valuable in level.Transform.GetChild(1).Children.Select(c => c.Object))
            {
                // Any one of the three components gives a valuable its kind; the gauge and the
                // price are each required besides.
                bool kind =
                    valuable.GetComponent<Painting>() is not null
                    || valuable.GetComponent<Statue>() is not null
                    || valuable.GetComponent<Loot>() is not null;
                if (valuable.GetComponent<Valuable>() is null || valuable.GetComponent<ValuablesPrice>() is null || !kind)
                    yield return $"the valuable '{valuable.Path}' lacks its gauge, price or kind";
            }
        }
    }

    /// <summary>
    /// Allows the component in the listed scenes without demanding it there; in any other scene
    /// each instance is a problem. A `PlayerBonus` in the versus scene is reported, one in the
    /// bonus vault is not.
    /// </summary>
    private static Func<World, IEnumerable<string>> OnlyIn<T>(params int[] scenes)
        where T : Component =>
        world => scenes.Contains(world.ActiveScene.BuildIndex) ? [] : All<T>().Select(c => $"'{c.Object.Path}' has a {typeof(T).Name}");

    /// <summary>
    /// The reverse of `OnlyIn`: instances are problems in the listed scenes and ignored elsewhere.
    /// </summary>
    private static Func<World, IEnumerable<string>> NotIn<T>(params int[] scenes)
        where T : Component =>
        world => scenes.Contains(world.ActiveScene.BuildIndex) ? All<T>().Select(c => $"'{c.Object.Path}' has a {typeof(T).Name}") : [];
}
