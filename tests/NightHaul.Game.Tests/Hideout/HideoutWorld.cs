/*
 * Builds the small hideout that the tests in this folder run in, and steps it frame by frame.
 * Create makes the clock, scene catalog and world, opens a profile, then starts scene 0, whose
 * Build method creates the rules, card families and safe objects and hands back the HideoutWorld.
 * Create fills in World and Clock afterwards and, if asked, initialises the publisher. Tests add
 * their own objects through the extra callback and move time with Until and Frames.
 */
using Microsoft.Extensions.Time.Testing;

namespace NightHaul.Game.Tests.Hideout;

/// <summary>
/// A hideout's rules without its scenery: the card families, prices, inventory and safe controller, on a clock the
/// test moves. Scenes 1 to 6 are empty stand-ins for the missions.
/// </summary>
internal sealed class HideoutWorld
{
    public required World World;
    public required FakeTimeProvider Clock;
    public required LootUnboxController Unbox;
    public required LootPackOpeningPanel Panel;
    public required LootPackOpeningPanelView View;
    public required LootPackPremiumOpen Premium;
    public required ArcheTypesHolder HelperFamily;
    public required ArcheTypesHolder GunFamily;
    public required ArcheTypesHolder SkinFamily;

    /// <summary>
    /// The three unlock levels are kept equal so that a card opens at the same level whichever
    /// variant is active. A gem price above 0 is what marks a card as sold for gems.
    /// </summary>
    public static ArcheType Archetype(FullScreenUpgrade.ArcheType_Type family, int unlock, float gems = 0) =>
        new()
        {
            archeTypeType = family,
            name = $"{family} {unlock}",
            unlockedAtLevel = unlock,
            unlockedAtLevel_isReviving = unlock,
            unlockedAtLevel_longerTimeToUnlockAll = unlock,
            buyWithGems = gems > 0,
            premiumPrice = gems,
        };

    /// <summary>Five helpers (slot 1 hired for 500, slot 4 sold for 50 gems), four guns, three skins.</summary>
    public static HideoutWorld Create(Func<IReadOnlyList<SceneObject>>? extra = null, bool publisherReady = true, string? profile = null)
    {
        // A fixed starting moment keeps anything that depends on the date the same from run to
        // run.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
        var catalog = new SceneCatalog();
        HideoutWorld? built = null;
        // Build runs when scene 0 is loaded, so built stays null until world.Start(0) below has
        // returned.
        catalog.Add(0, "Hideout", () => Build(extra, out built));
        for (int i = 1; i <= 6; i++)
            catalog.Add(i, $"Mission {i}", () => []);
        var world = World.Create(catalog, clock);
        // The profile has to be open before the helper slots are written and before the scene
        // starts reading saved keys. Passing a folder lets a test reopen the same save later;
        // otherwise each world gets a folder from GameWorld.ProfileFolder.
        Profile.Open(profile ?? GameWorld.ProfileFolder());
        // Helper slot 1 starts unlocked but not hired.
        if (!SavedKeys.Levels("helper").Exists)
            SavedKeys.Levels("helper").Set(CardSlots.Initial("1"));
        world.Start(0);
        built!.World = world;
        built.Clock = clock;
        // Waits up to two seconds for ABTesting and then steps one more frame, so objects can
        // react to it. Tests that pass false either do without the publisher or initialise it
        // themselves at a chosen moment.
        if (publisherReady)
        {
            GameWorld.InitialisePublisher();
            world.StepUntil(() => ABTesting.Ready, 2f);
            world.StepFrames(1);
        }
        // Prices here are the plain ones; the reviving economy has tests of its own.
        IterationThree.config.isReviving = false;
        return built;
    }

    /// <summary>
    /// Wires by hand the references between components that the rules rely on, such as panel to
    /// view and family reference to holder.
    /// </summary>
    private static List<SceneObject> Build(Func<IReadOnlyList<SceneObject>>? extra, out HideoutWorld? built)
    {
        var ab = new SceneObject("AB") { Tag = Tags.ABTest };
        ab.Add(new ABTesting());
        var rules = new SceneObject("Rules");
        rules.Add(new isReviveTestUpgradeActionTracker());
        rules.Add(new EconomyController { debug = true, _EconomyUpgradeItemTemplates = Prices() });
        rules.Add(new PlayerCardInventoryController());
        // Unlock levels run 0, 3, 6 and 9 for the first four helpers. The fifth breaks the pattern
        // with level 2 and a price of 50 gems.
        var helpers = Family(
            rules,
            "helper",
            [.. Enumerable.Range(0, 5).Select(i => Archetype(FullScreenUpgrade.ArcheType_Type.HELPER, i == 4 ? 2 : i * 3, i == 4 ? 50 : 0))]
        );
        // One entry per archetype, in the same order, so the count here must follow the number of
        // helpers above; the same goes for the four weapons.
        helpers.helperData = [.. Enumerable.Range(0, 5).Select(_ => new HelperData { baseHP = 2, HP_increase_per_level = 0.5f })];
        var guns = Family(rules, "gun", [.. Enumerable.Range(0, 4).Select(i => Archetype(FullScreenUpgrade.ArcheType_Type.GUN, i * 3))]);
        guns.weapons = [.. Enumerable.Range(0, 4).Select(_ => new WeaponData { attackDamage = 10, attackPerSecond = 2 })];
        var skins = Family(rules, "skin", [.. Enumerable.Range(0, 3).Select(i => Archetype(FullScreenUpgrade.ArcheType_Type.SKIN, i * 4))]);
        var refs = new SceneObject("Families");
        refs.Add(new HelperArcheTypesRef { at = helpers });
        refs.Add(new GunArcheTypesRef { at = guns });
        refs.Add(new SkinArcheTypesRef { at = skins });

        var safe = new SceneObject("Safe");
        var panel = safe.Add(new LootPackOpeningPanel());
        var view = safe.Add(new LootPackOpeningPanelView { _panel = new SceneObject("View", safe.Transform) });
        view.nextButton = new SceneObject("Next", safe.Transform).Add(new Button());
        view.fastForwardButton = new SceneObject("Fast", safe.Transform).Add(new Button());
        panel._view = view;
        var unbox = safe.Add(new LootUnboxController { Panel = panel });
        unbox.premiumCountText = new SceneObject("Count", safe.Transform).Add(new Text());
        var premium = safe.Add(new LootPackPremiumOpen());
        // World and Clock are required members but not yet known here, because Build runs inside
        // the world's own start. Create sets both before anyone receives the object.
        built = new HideoutWorld
        {
            World = null!,
            Clock = null!,
            Unbox = unbox,
            Panel = panel,
            View = view,
            Premium = premium,
            HelperFamily = helpers,
            GunFamily = guns,
            SkinFamily = skins,
        };
        // The extra callback is invoked last, when the rules, families and safe already exist and
        // the profile is open, so it may write saved keys or build objects that look these up.
        return [ab, rules, refs, safe, .. extra?.Invoke() ?? []];
    }

    /// <summary>
    /// Only helpers get an availability string: slots 0 and 1 are marked 1 and the remaining slots,
    /// up to CardSlots.Count, are 0.
    /// </summary>
    private static ArcheTypesHolder Family(SceneObject rules, string key, List<ArcheType> archetypes)
    {
        var o = new SceneObject(key + "s", rules.Transform);
        var holder = o.Add(new ArcheTypesHolder { familyKey = key, archetypes = archetypes });
        if (key == "helper")
            holder.availableString = CardSlots.Join(Enumerable.Range(0, CardSlots.Count).Select(i => i <= 1 ? "1" : "0"));
        return holder;
    }

    /// <summary>Unlocks cost 500 for helper 1 and 1,000 elsewhere, never cards; upgrades start at 400.</summary>
    public static List<EconomyUpgradeItemTemplate> Prices()
    {
        // Yields 5 + 4 + 3 = 12 templates, one for each archetype made in Build. A card added
        // there needs a higher count here, or it has no price. startingPriceDifferent keeps the
        // unlock price apart from the 400 at which upgrades start.
        var list = new List<EconomyUpgradeItemTemplate>();
        foreach (var (type, count) in new[] { (CardTypeEnum.HELPER, 5), (CardTypeEnum.GUN, 4), (CardTypeEnum.SKIN, 3) })
            for (int i = 0; i < count; i++)
                list.Add(
                    new EconomyUpgradeItemTemplate
                    {
                        UpgradeType = type,
                        index = i,
                        moneyStartPrice = 400,
                        startingPriceDifferent = true,
                        moneyDifferentStartPrice = type == CardTypeEnum.HELPER && i == 1 ? 500 : 1000,
                        cardDifferentStartPrice = 0,
                    }
                );
        return list;
    }

    /// <summary>Steps real-time frames until the condition holds, as a player waiting on screen would.</summary>
    public bool Until(Func<bool> condition, float seconds = 10f) => World.StepUntil(condition, seconds);

    /// <summary>
    /// Steps a set number of frames whatever the state, which suits short waits for a routine and
    /// checks that something did not happen.
    /// </summary>
    public void Frames(int n = 1) => World.StepFrames(n);
}
