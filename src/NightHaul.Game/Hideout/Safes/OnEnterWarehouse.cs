/*
 * Settles what a hideout visit owes the player. Init is a routine with a fixed order: it makes
 * sure a tier for the next safe is stored, opens the premium queue, then the zone's safe, and
 * after the last close hides the black screen, runs the popup and lights the marks. It waits on
 * isClosed, which the panel's close event sets through onClosed and which Init sets itself when no
 * zone safe opens. Done turns false when Init starts and true when it ends.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The warehouse entry of every hideout visit: opens the safes the player is owed, draws the next zone's safe,
/// shows the archetypes unlocked at the level reached and lights the stores' new-item marks.
/// </summary>
public sealed class OnEnterWarehouse : Component
{
    public ItemsRecievedPopUp? itemsRecievedPopUp;
    public SceneObject? helperWatchAdForPack;
    public SceneObject? helperStoreNewMark;
    public SceneObject? armoryStoreNewMark;
    public bool showHelperNewMark;
    public bool showArmoryNewMark;
    public bool isClosed;
    public int DEBUG_MAXLEVELUPGRADE;

    /// <summary>Whether the last run of the entry has ended.</summary>
    public bool Done { get; private set; }

    protected override void OnStart()
    {
        // Init relies on this listener: without it the wait for the zone's safe would not end.
        if (LootUnboxController.Instance?.Panel is { } panel)
            panel.OnPanelCloseEvent.AddListener(onClosed, this);
    }

    public void onClosed() => isClosed = true;

    /// <summary>
    /// A tier for the next safe, weighted by the best card level. From 90 on the weights of 75 to 89 hold, so the
    /// best players keep getting every tier.
    /// </summary>
    public static int GetRandomSafe(int maxLevelOfCard) => PickTier(maxLevelOfCard, Rng.Global.Value);

    /// <summary>
    /// Adds up the weights until the sum reaches r, which is expected from 0 to 1. At level 50 the
    /// sums are 0.5, 0.9 and 1, so r = 0.93 gives tier 2.
    /// </summary>
    public static int PickTier(int maxLevelOfCard, float r)
    {
        // The first matching row wins, so the bounds are exclusive: level 19 gets only tier 0,
        // level 20 already the second row.
        float[] weights = maxLevelOfCard switch
        {
            < 20 => [1f, 0f, 0f, 0f],
            < 30 => [0.8f, 0.2f, 0f, 0f],
            < 40 => [0.6f, 0.4f, 0f, 0f],
            < 75 => [0.5f, 0.4f, 0.1f, 0f],
            _ => [0.45f, 0.3f, 0.2f, 0.05f],
        };
        float sum = 0f;
        for (int tier = 0; tier < weights.Length; tier++)
        {
            sum += weights[tier];
            // The weight check keeps a tier of weight 0 from being picked when rounding leaves the
            // sum just below r.
            if (r <= sum && weights[tier] > 0f)
                return tier;
        }
        return 0;
    }

    public IEnumerator Init(bool firstTimeEnterWareHouse, SceneObject? blackScreen)
    {
        Done = false;
        // A stored tier is kept between visits, so coming back doesn't draw again; a new draw
        // follows only when the zone's safe is credited.
        if (!HideoutKeys.RandomlyChosenSafe.Exists)
            HideoutKeys.RandomlyChosenSafe.Set(GetRandomSafe(SavedKeys.MaxLevelCard.Get()));
        if (firstTimeEnterWareHouse)
            helperWatchAdForPack?.SetActive(false);
        // With the old helpers, maps up to 1 give no zone safe, as the cleared flag makes zoneSafe
        // false below.
        if (IterationThree.config.oldHelpers && SavedKeys.Map_Fake.Get() <= 1)
            HideoutKeys.LevelJustCompleted.Set(0);

        bool zoneSafe = HideoutKeys.LevelJustCompleted.Get() == 1;
        if (!zoneSafe && HideoutKeys.PremiumSafePackLeft.Get() == 0)
            isClosed = true;
        else
        {
            yield return WaitEndOfFrame.Instance;
            int m = SavedKeys.Map_Fake.Get();
            // Read before the safe opens, because the action passed to Open overwrites this key
            // with the tier of the following safe.
            int k = HideoutKeys.RandomlyChosenSafe.Get();
            if (HideoutKeys.PremiumSafePackLeft.Get() != 0 && LootPackPremiumOpen.Instance.Exists())
                yield return LootPackPremiumOpen.Instance.OpenPremiumLootPacks();
            if (zoneSafe && LootUnboxController.Instance.Exists())
            {
                // Closing a premium safe has already set this to true, so without the reset the
                // loop below would not wait for the zone's safe. It must come before Open.
                isClosed = false;
                // The zone's safe is struck off, and the next one drawn, only as its cards are credited.
                LootUnboxController.Instance.Open(
                    m,
                    1,
                    k,
                    () =>
                    {
                        HideoutKeys.RandomlyChosenSafe.Set(GetRandomSafe(SavedKeys.MaxLevelCard.Get()));
                        HideoutKeys.LevelJustCompleted.Set(0);
                    }
                );
            }
            else
                isClosed = true;
        }
        while (!isClosed)
            yield return null;

        blackScreen?.SetActive(false);
        if (itemsRecievedPopUp is not null)
        {
            itemsRecievedPopUp.Object.SetActive(true);
            yield return itemsRecievedPopUp.Init(firstTimeEnterWareHouse);
            // Must run before LightNewMarks, which reads the NewUnlocked entries written here.
            MarkUnlocks(itemsRecievedPopUp, firstTimeEnterWareHouse);
            LightNewMarks(itemsRecievedPopUp.archeTypeList);
        }
        helperStoreNewMark?.SetActive(showHelperNewMark);
        armoryStoreNewMark?.SetActive(showArmoryNewMark);
        Done = true;
    }

    /// <summary>
    /// The two lists run in parallel: the item at i has its slot at indexes[i], and the shorter
    /// list ends the loop. On the first visit items become available without being marked as new.
    /// </summary>
    private static void MarkUnlocks(ItemsRecievedPopUp popup, bool firstVisit)
    {
        for (int i = 0; i < popup.newUnlockedItems.Count && i < popup.indexes.Count; i++)
        {
            string family = FullScreenUpgrade.FamilyKey(popup.newUnlockedItems[i].archeTypeType);
            int slot = popup.indexes[i];
            SetEntry(SavedKeys.Available(family), slot);
            if (!firstVisit)
                SetEntry(SavedKeys.NewUnlocked(family), slot);
        }
    }

    private static void SetEntry(SaveKey<string> key, int slot)
    {
        var entries = CardSlots.Split(key.Get());
        // A slot beyond the saved entries is ignored; the list isn't lengthened.
        if (slot >= entries.Length)
            return;
        entries[slot] = "1";
        key.Set(CardSlots.Join(entries));
    }

    /// <summary>
    /// The slot is the archetype's rank within its own family, so HELPER, GUN, HELPER gives 0, 0,
    /// 1. The list must therefore keep each family in the order of its saved entries. Marks are
    /// only switched on here.
    /// </summary>
    private void LightNewMarks(List<ArcheType> archetypes)
    {
        var slotInFamily = new Dictionary<FullScreenUpgrade.ArcheType_Type, int>();
        foreach (var archetype in archetypes)
        {
            if (showHelperNewMark && showArmoryNewMark)
                break;
            var family = archetype.archeTypeType;
            int slot = slotInFamily.GetValueOrDefault(family);
            // Advanced before the check below, so archetypes that aren't new still take up their
            // slot.
            slotInFamily[family] = slot + 1;
            var entries = CardSlots.Split(SavedKeys.NewUnlocked(FullScreenUpgrade.FamilyKey(family)).Get());
            if (slot >= entries.Length || entries[slot] != "1")
                continue;
            // Every family other than HELPER lights the armory's mark.
            if (family == FullScreenUpgrade.ArcheType_Type.HELPER)
                showHelperNewMark = true;
            else
                showArmoryNewMark = true;
        }
    }
}
