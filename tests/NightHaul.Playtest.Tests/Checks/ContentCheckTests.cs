/*
 * Proves that the content checks name a mistake and stay quiet when there is none. For the wiring,
 * text and sound checks, Found builds a scene around one small fixture, runs it in a headless host
 * and returns the problems as text. With and Building make those fixtures. The building plans need
 * no scene: the last test edits the text of a real plan and hands it straight to LevelCheck.
 */
using NightHaul.Content;
using NightHaul.Content.Levels.Plans;
using NightHaul.Content.Scenes;
using NightHaul.Game;
using NightHaul.Playtest.Checks;

namespace NightHaul.Playtest.Tests.Checks;

public sealed class ContentCheckTests
{
    /// <summary>
    /// The problems a check finds in a scene of the given build index holding one fixture. The fixture hangs under an
    /// inactive root: the checks read wiring, and nothing of it has to run.
    /// </summary>
    private static List<string> Found(ISceneCheck check, int buildIndex, Func<SceneObject> fixture)
    {
        // The catalog is given a factory, so the fixture's objects are created when the scene is
        // loaded and not when the theory rows are listed.
        var catalog = new SceneCatalog().Add(
            buildIndex,
            "Fixture",
            () =>
            {
                var root = new SceneObject("Fixture");
                // Hanging the fixture under the root gives paths such as 'Fixture/Title', which
                // the expected messages contain.
                fixture().Transform.SetParent(root.Transform, keepWorld: false);
                root.SetActive(false);
                return [root];
            }
        );
        using var host = new HeadlessHost(new GameSetup("Fixture", catalog, buildIndex));
        // The spread copies the problems into a list before the host is disposed, so nothing is
        // read from its world afterwards.
        return [.. check.Problems(host.World)];
    }

    /// <summary>
    /// Puts one component on a new object. The extra action runs after the component is added, so
    /// it can set the layer or tag or add a second component beside the first.
    /// </summary>
    private static SceneObject With<T>(T component, string name = "Thing", Action<SceneObject>? also = null)
        where T : Component
    {
        var obj = new SceneObject(name);
        obj.Add(component);
        also?.Invoke(obj);
        return obj;
    }

    /// <summary>
    /// Makes a level manager with a tagged building beneath it that holds one painting. With whole
    /// set to false the painting lacks its Valuable and ValuablesPrice, which is what the rule
    /// about gauge, price and kind has to notice.
    /// </summary>
    private static SceneObject Building(bool whole)
    {
        var level = new SceneObject("Building") { Tag = Content.Levels.Building.LevelTag };
        level.AddChild("Markers");
        var painting = level.AddChild("Valuables").AddChild("Painting");
        painting.Add(new Painting());
        if (whole)
        {
            painting.Add(new Valuable());
            painting.Add(new ValuablesPrice());
        }
        var heist = With(new LevelManager(), "Level Manager");
        level.Transform.SetParent(heist.Transform, keepWorld: false);
        return heist;
    }

    /// <summary>Each rule, with a fixture that breaks it and one that keeps it, in the scene each is loaded in.</summary>
    public static TheoryData<string, int, Func<SceneObject>, Func<SceneObject>> Rules =>
        new()
        {
            {
                "hides again within 4 s",
                1,
                () => With(new BarManager { hideBarHideDelayInSeconds = 4f }),
                () => With(new BarManager { hideBarHideDelayInSeconds = 1.5f })
            },
            {
                "money drop is not one of",
                1,
                () => With(new Loot { isDroppedFromEnemy = true, isNotPartOfValuables = true }, also: o => o.Add(new Valuable())),
                () => With(new Loot { isDroppedFromEnemy = true, isNotPartOfValuables = true })
            },
            {
                "untagged and off the target layers",
                1,
                () => With(new CEnemyDetector(), also: o => o.Layer = GameLayers.Enemy),
                () => With(new CEnemyDetector(), also: o => o.Layer = GameLayers.Zones)
            },
            {
                "untagged and off the target layers",
                1,
                () => With(new EnemyDetector(), also: o => o.Tag = "Player"),
                () => With(new EnemyDetector())
            },
            {
                "a slot for each helper",
                1,
                () =>
                    With(
                        new Statue
                        {
                            carryAmount = 2,
                            companionPositions = [new SceneObject("Slot").Transform],
                            handPlacements = new Transform[4],
                        }
                    ),
                () =>
                    With(
                        new Statue
                        {
                            carryAmount = 1,
                            companionPositions = [new SceneObject("Slot").Transform],
                            handPlacements = new Transform[2],
                        }
                    )
            },
            { "its gauge, its price and its kind", 1, () => Building(whole: false), () => Building(whole: true) },
            { "only the two vaults", SceneIndex.Heist, () => With(new PlayerBonus()), () => new SceneObject("Thing") },
            { "only the two vaults", SceneIndex.Lasers, () => With(new PlayerBonus()), () => With(new PlayerBonus()) },
            { "only the versus scene", SceneIndex.Heist, () => With(new NoAlarmABTestUIReorganizer()), () => new SceneObject("Thing") },
            { "replace no placed enemies", SceneIndex.GangWar, () => With(new LegacyEnemyReplacerDELUX()), () => new SceneObject("Thing") },
        };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_wiring_rule_names_what_breaks_it_and_passes_what_keeps_it(
        string rule,
        int scene,
        Func<SceneObject> broken,
        Func<SceneObject> kept
    )
    {
        // The fixtures come as functions because each run needs new objects, made while its own
        // scene loads.
        var found = Found(new WiringCheck(), scene, broken);
        // The Lasers row carries the same fixture twice and expects no problem from it, so it
        // leaves before the check that a broken fixture is named.
        if (scene == SceneIndex.Lasers)
        {
            // The same component is at home in its own scene.
            Assert.Empty(found);
            return;
        }
        // The message must hold both the rule's wording and the fixture's path, so a problem
        // reported about something else doesn't count.
        Assert.Contains(found, p => p.Contains(rule, StringComparison.Ordinal) && p.Contains("Fixture/", StringComparison.Ordinal));
        // The kept fixture has to be free of problems from the whole wiring check, not just from
        // the rule under test.
        Assert.Empty(Found(new WiringCheck(), scene, kept));
    }

    [Fact]
    public void A_label_with_a_key_no_table_holds_and_a_sound_service_without_a_sound_are_named()
    {
        var text = Found(new TextKeyCheck(), 1, () => With(new Translator { key = "no_such_key_anywhere" }, "Title"));
        Assert.Equal("the text of 'Fixture:Fixture/Title' has the key 'no_such_key_anywhere', which no table holds", Assert.Single(text));
        // The same component with a key that a table does hold gives no problem, so it is the key
        // that was reported above.
        Assert.Empty(Found(new TextKeyCheck(), 1, () => With(new Translator { key = "building_gallery" })));

        // Skipping the first effect leaves one gap, and the message is expected to name the first
        // value of SoundType. The test therefore relies on the table starting with the same sound
        // as the enum.
        var sounds = new SoundController { soundEffects = [.. Content.Foundation.SoundTable.Effects().Skip(1)] };
        string missing = Assert.Single(Found(new SoundCheck(), 1, () => With(sounds, "Sound")));
        Assert.Equal(
            $"the sound service on 'Fixture:Fixture/Sound' has no sound for {Enum.GetValues<SoundController.SoundType>()[0]}",
            missing
        );
    }

    [Fact]
    public void A_building_with_a_mistake_an_unknown_name_or_a_blocked_painting_is_named_and_so_is_a_short_town()
    {
        // The first plan must be free of problems as it stands, or the single problem expected
        // after each edit below couldn't be put down to that edit.
        var (source, gallery) = BuildingPlans.All[0];
        Assert.Empty(LevelCheck.Problems(source, gallery));

        // Removing the line that defines 'c' leaves the character in the map without a meaning.
        // Replace returns the text unchanged when it finds no match, so if the plan is reworded
        // these edits do nothing and Assert.Single fails instead of passing by accident.
        string mistake = Assert.Single(LevelCheck.Problems(source, gallery.Replace("  c arrow 2 west\n", "")));
        Assert.Contains("unknown character 'c'", mistake);

        string unnamed = Assert.Single(
            LevelCheck.Problems(source, gallery.Replace("building: building_gallery", "building: building_nowhere"))
        );
        Assert.Equal("the building's name has the key 'building_nowhere', which no table holds", unnamed);

        // A bench where the helper of the first hall's painting would stand.
        string blocked = Assert.Single(LevelCheck.Problems(source, gallery.Replace("#....c.............#", "#.h..c.............#")));
        Assert.StartsWith("painting 'Painting", blocked);

        Assert.Empty(LevelCheck.Towns(SceneIndex.BuildingCount));
        // With 14 scenes the towns list one building too many, and the mismatch is reported as one
        // problem for the whole list.
        Assert.Equal("the towns list 15 buildings and there are 14 building scenes", Assert.Single(LevelCheck.Towns(14)));
    }
}
