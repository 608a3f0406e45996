/*
 * Builds the card screen from stored text lists and keeps it in step with the balances. Show
 * activates the object, has InitPanels rebuild the sections, then starts the routines that Hide
 * later stops. Each card sits at one slot index, which addresses the same entry in the family's
 * archetypes, its available list and its level list. Writes go to the store first, and the tags or
 * figures are then read back from it, so the store and not the screen holds the truth. While the
 * screen is shown, balance events make the cards check again what can be paid.
 */
using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

/// <summary>
/// The card collection screen: one section per family, one card per slot, each offering the one action that fits
/// its slot. It writes the slot lists, the card counts and the balances.
/// </summary>
public sealed partial class FullScreenUpgrade : Component
{
    public double money;
    public Text? moneyText;
    public Text? gemsText;
    public int gems;
    public CanvasGroup? cg;
    public SceneObject? openPackRewardedVideoLoading;
    public ScrollView? scrollRect;
    public Animator? animator;
    public bool showing;

    /// <summary>Starts set, as the station's trigger toggles the window.</summary>
    public bool hiding = true;
    public SceneObject? detailWindowObject;
    public DetailWindow? detailWindow;
    public Transform? MapParent;
    public Image? safeUnlockIcon;
    public Sprite? safeRVSprite;
    public Sprite? safeSkipItSprite;
    public int levelsPerMap = 5;
    public Template? cardTemplate;
    public List<PanelSection> panelSections = [];
    /// <summary>
    /// Set by ShowDetailWindow and kept until the next call, so that closing the window turns off
    /// the same family's camera that opening it turned on.
    /// </summary>
    public ArcheTypesHolder? currentHolder;

    /// <summary>
    /// Holds only the routines begun by Show. Hide stops and clears them, so opening the screen
    /// again doesn't leave an older wait for a video running beside the new one.
    /// </summary>
    private readonly List<Routine> routines = [];

    protected override void OnStart()
    {
        GlobalEvents.onEquippedClicked.AddListener(SetEquippedTags, this);
        // With skipIts on, a change in tickets doesn't rebuild the panels; the safe's icon then
        // follows at the next InitPanels, such as on Show.
        if (!IterationThree.config.skipIts)
            GlobalEvents.onSkipItsChanged.AddListener(InitPanels, this);
        Wallet.moneyChanged.AddListener(OnBalanceChanged, this);
        GlobalEvents.onGemsChanged.AddListener(OnBalanceChanged, this);
        SetMoney();
        detailWindowObject?.SetActive(false);
        GlobalEvents.onSafePackOpened.AddListener(InitPanels, this);
    }

    public void Show()
    {
        if (showing)
            return;
        // The object must be active before the routines start, since a routine ends when its own
        // object is hidden.
        Object.SetActive(true);
        InitPanels();
        routines.Add(StartRoutine(ScrollToTop()));
        routines.Add(StartRoutine(WaitForRewarded()));
        SetMoneyOnAllItems();
        showing = true;
        hiding = false;
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.OpenShop);
        if (cg is not null)
        {
            cg.interactable = true;
            cg.blocksPointer = true;
        }
        // Hide sends this same trigger, so opening and closing differ only by whose turn it is.
        // The showing and hiding guards keep either call from sending it twice in a row.
        animator?.SetTrigger("Open");
        foreach (var section in panelSections)
            GetArcheTypeHolder(section.archeType_type)?.previewParent?.SetActive(true);
        ShowBalances();
    }

    public void Hide()
    {
        if (hiding)
            return;
        showing = false;
        hiding = true;
        // The card's window goes with the screen, so it never reopens over a screen that is shut.
        if (detailWindow is { isOpened: true })
            HideCharacterDetailWindow();
        foreach (var routine in routines)
            StopRoutine(routine);
        routines.Clear();
        if (cg is not null)
        {
            cg.interactable = false;
            cg.blocksPointer = false;
        }
        animator?.SetTrigger("Open");
        foreach (var section in panelSections)
            GetArcheTypeHolder(section.archeType_type)?.previewParent?.SetActive(false);
    }

    /// <summary>
    /// Waits for the end of the frame because Show has only just built the cards; a vertical
    /// position of 1 is the top, and the horizontal position is kept.
    /// </summary>
    private IEnumerator ScrollToTop()
    {
        yield return WaitEndOfFrame.Instance;
        if (scrollRect is not null)
            scrollRect.NormalizedPosition = new System.Numerics.Vector2(scrollRect.NormalizedPosition.X, 1f);
    }

    /// <summary>
    /// Shows the loading mark only when no skip ticket is held, then waits for a video and has the
    /// cards check their payment again. Show starts it after InitPanels, so there are cards to
    /// check.
    /// </summary>
    private IEnumerator WaitForRewarded()
    {
        openPackRewardedVideoLoading?.SetActive(Wallet.SkipIts <= 0);
        yield return new WaitUntil(() => RewardedVideo.Available);
        SetMoneyOnAllItems();
        GlobalEvents.onRWAvailable.Invoke();
        openPackRewardedVideoLoading?.SetActive(false);
    }

    /// <summary>
    /// The tags come after the loop because InitPanel creates new cards and doesn't mark the
    /// equipped ones.
    /// </summary>
    public void InitPanels()
    {
        foreach (var section in panelSections)
            InitPanel(section);
        SetEquippedTags();
        if (safeUnlockIcon is not null)
            safeUnlockIcon.sprite = Wallet.SkipIts > 0 ? safeSkipItSprite : safeRVSprite;
    }

    /// <summary>
    /// Rebuilds one section from the store. A caller that uses it alone must run SetEquippedTags
    /// afterwards. A family without a holder ends up with no cards, only its title.
    /// </summary>
    public void InitPanel(PanelSection panelSection)
    {
        panelSection.panelItems.Clear();
        // A section keeps its cards under a holder of its own, so a refill destroys nothing else.
        var parent = panelSection.fullScreenPanelItemsParent ??= new SceneObject(panelSection.familyKey + " cards", Transform).Transform;
        // Iterates over a copy of the children, as destroying them may change the list being
        // walked.
        foreach (var child in parent.Children.ToList())
            child.Object.Destroy();
        var holder = GetArcheTypeHolder(panelSection.archeType_type);
        if (panelSection.panelNameText is not null && panelSection.nameKEY.Length > 0)
            panelSection.panelNameText.text = HideoutText.Get(panelSection.nameKEY);
        if (holder is null)
            return;
        var available = GetList(panelSection.familyKey, "s_available");
        var levels = GetList(panelSection.familyKey, "s_levels");
        var newKey = SavedKeys.NewUnlocked(panelSection.familyKey);
        var fresh = CardSlots.Split(newKey.Get());
        int n = holder.archetypes.Count;
        // Caps the helpers at 12 while the extra offers are off: 15 archetypes give 12 cards, and
        // 8 still give 8.
        if (n > 0 && holder.archetypes[0].archeTypeType == ArcheType_Type.HELPER && !IterationThree.config.moreIAP_Offers)
            n = Math.Min(12, n);
        int owned = 0;
        // The cast goes by number, so both enums must keep equal values for the same family;
        // GetPrice relies on this too.
        var type = (CardTypeEnum)panelSection.archeType_type;
        // The shortest list sets the number of cards: 10 archetypes with 10 available entries but
        // 8 levels give 8 cards, which keeps the indexing below in range.
        for (int i = 0; i < n && i < available.Length && i < levels.Length; i++)
        {
            if (available[i] != "0")
                owned++;
            var cardObject = cardTemplate?.Build() ?? new SceneObject("Card " + i);
            var card = cardObject.GetComponent<FullScreenPanelItem>() ?? cardObject.Add(new FullScreenPanelItem());
            card.fullScreen = this;
            Scenes.Spawn(cardObject, parent);
            panelSection.panelItems.Add(card);
            int cards = PlayerCardInventoryController.instance.Exists()
                ? PlayerCardInventoryController.instance.GetNumberOfCardsForItem(type, i)
                : 0;
            bool isNew = i < fresh.Length && fresh[i] == "1";
            // The new mark is used up once it is read: the card gets isNew now, and the 0 saved
            // after the loop makes the next rebuild show it as ordinary.
            if (isNew)
                fresh[i] = "0";
            card.SetData(i, available[i], levels[i], holder.archetypes[i], panelSection, cards, isNew);
        }
        if (panelSection.availableText is not null)
            panelSection.availableText.text = $"{owned}/{holder.archetypes.Count}";
        if (fresh.Length > 0)
            newKey.Set(CardSlots.Join(fresh));
    }

    /// <summary>
    /// Helpers can carry the tag several at a time: each needs an available entry of 1 and a level
    /// other than 0. The other families store one equipped index, so at most one slot matches.
    /// </summary>
    public void SetEquippedTags()
    {
        foreach (var section in panelSections)
        {
            if (section.archeType_type == ArcheType_Type.HELPER)
            {
                var available = GetList(section.familyKey, "s_available");
                var levels = GetList(section.familyKey, "s_levels");
                foreach (var card in section.panelItems)
                {
                    int i = card.archeTypeIndex;
                    card.SetEquipped(i < available.Length && i < levels.Length && available[i] == "1" && levels[i] != "0");
                }
            }
            else
            {
                int equipped = HideoutKeys.Equipped(section.familyKey).Get();
                foreach (var card in section.panelItems)
                    card.SetEquipped(card.archeTypeIndex == equipped);
            }
        }
    }

    public void SetMoney()
    {
        if (!IterationThree.config.archeTypes)
            return;
        ShowBalances();
        SetEquippedTags();
    }

    /// <summary>Reads both balances from the store and shows them.</summary>
    public void ShowBalances()
    {
        money = Wallet.Money;
        gems = Wallet.Gems;
        if (moneyText is not null)
            moneyText.text = CalcUtils.FormatNumber(money);
        if (gemsText is not null)
            gemsText.text = CalcUtils.FormatNumber(gems);
    }

    /// <summary>A balance changed: the figures and every card's way to pay follow it.</summary>
    private void OnBalanceChanged()
    {
        ShowBalances();
        if (showing)
            SetMoneyOnAllItems();
    }

    public void SetMoneyOnAllItems()
    {
        foreach (var section in panelSections)
        foreach (var card in section.panelItems)
            card.CheckIfMoney();
    }

    /// <summary>Pays from the stored balance, whatever the window last showed.</summary>
    public void SubtractMoney(double amount)
    {
        Wallet.SetMoney(Wallet.Money - amount);
        ShowBalances();
    }

    public void SubtractGems(int amount)
    {
        Wallet.SetGems(Wallet.Gems - amount);
        ShowBalances();
    }

    /// <summary>
    /// Changes only the stored entry. The tags on screen stay as they were until SetEquippedTags
    /// runs, as ReviveHelper does.
    /// </summary>
    public void SetActiveAtInd(PanelSection panelSection, int slotInd) =>
        SetEntry(SavedKeys.Available(panelSection.familyKey), slotInd, "1");

    public void UpdateLevel(PanelSection panelSection, int newLevel, int slotInd)
    {
        SetEntry(SavedKeys.Levels(panelSection.familyKey), slotInd, newLevel.ToString(CultureInfo.InvariantCulture));
        // The record only rises: with 4 stored, a new level of 3 leaves it at 4 and a 5 replaces
        // it.
        if (SavedKeys.MaxLevelCard.Get() < newLevel)
            SavedKeys.MaxLevelCard.Set(newLevel);
        SetEquippedTags();
    }

    private static void SetEntry(SaveKey<string> key, int slot, string value)
    {
        var entries = CardSlots.Split(key.Get());
        // A slot past the end is dropped without a write, so a list never grows here and an
        // unfilled one stays unfilled.
        if (slot >= entries.Length)
            return;
        entries[slot] = value;
        key.Set(CardSlots.Join(entries));
    }

    public void ActivateHelper(int slot) => HideoutLinks.crew?.SpawnArcheTypeCompanionFromShop(slot, true);

    public void ReviveHelper(PanelSection panelSection, int slotInd)
    {
        // The entry is written before the tags are refreshed, because SetEquippedTags reads it
        // back from the store.
        SetActiveAtInd(panelSection, slotInd);
        HideoutLinks.crew?.SpawnArcheTypeCompanionFromShop(slotInd, true);
        SetEquippedTags();
    }

    /// <summary>
    /// Gives 0 when there is no economy controller, so a caller can't tell that case from a free
    /// item.
    /// </summary>
    public static double GetPrice(ArcheType archeType, int currentLevel, int ind) =>
        EconomyController.instance.Exists()
            ? EconomyController.instance.GetPriceFor((CardTypeEnum)archeType.archeTypeType, currentLevel, ind).moneyPrice
            : 0;

    /// <summary>The unlock condition of a locked slot: a town's gang war, or a map level.</summary>
    public string GetMapNameFromLevel(int level)
    {
        int towns = MapParent?.ChildCount ?? 0;
        // Level 1 is left out since it would give town -1. With levelsPerMap at 5 and three towns,
        // level 6 gives (6 - 1) / 5 - 1 = 0, the first town, and level 11 gives 1. Level 7 falls
        // through to the plain level text.
        if (level > 1 && level % 5 == 1 && level < 5 * towns)
        {
            int town = (level - 1) / levelsPerMap - 1;
            return HideoutText.Get("I_Defeat") + " " + MapParent!.GetChild(town).Name + " " + HideoutText.Get("I_Gang");
        }
        return HideoutText.Get("I_reachLevel") + " " + level.ToString(CultureInfo.InvariantCulture);
    }

    public static ArcheTypesHolder? GetArcheTypeHolder(ArcheType_Type type) =>
        type switch
        {
            ArcheType_Type.HELPER => HelperArcheTypesRef.Instance?.at,
            ArcheType_Type.GUN => GunArcheTypesRef.Instance?.at,
            ArcheType_Type.SKIN => SkinArcheTypesRef.Instance?.at,
            _ => null,
        };

    /// <summary>
    /// The postfix carries the plural s: a family key of "helper" with "s_available" reads
    /// AC_helpers_available, the key that ItemsRecievedPopUp fills for helpers.
    /// </summary>
    public static string[] GetList(string familyKey, string postFix) =>
        CardSlots.Split(new SaveKey<string>("AC_" + familyKey + postFix, "").Get());

    /// <summary>
    /// The index must lie within both lists, as it is used unchecked; the cards built by InitPanel
    /// meet this. The window gets its data now and appears at the end of the frame.
    /// </summary>
    public void ShowDetailWindow(PanelSection panelSection, ArcheType arc, int ind, FullScreenPanelItem fullScreenPanelItem)
    {
        currentHolder = GetArcheTypeHolder(panelSection.archeType_type);
        var available = GetList(panelSection.familyKey, "s_available");
        var levels = GetList(panelSection.familyKey, "s_levels");
        currentHolder?.cameraGO?.SetActive(true);
        currentHolder?.MoveCamera(ind);
        detailWindow?.SetData(arc, available[ind], levels[ind], ind, fullScreenPanelItem, panelSection);
        if (detailWindow is not null)
            detailWindow.isOpened = true;
        StartRoutine(ShowCharAfterDelay());
    }

    private IEnumerator ShowCharAfterDelay()
    {
        yield return WaitEndOfFrame.Instance;
        detailWindowObject?.SetActive(true);
        detailWindow?.GetComponent<Animator>()?.SetTrigger("Open");
    }

    public void HideCharacterDetailWindow()
    {
        detailWindow?.GetComponent<Animator>()?.SetTrigger("Open");
        currentHolder?.cameraGO?.SetActive(false);
        if (detailWindow is not null)
            detailWindow.isOpened = false;
    }

    /// <summary>
    /// Hide leaves the object active, so switching it off is a separate step.
    /// </summary>
    public void DisableObject() => Object.SetActive(false);

    /// <summary>The single-safe button: a skip ticket opens it at once, else a rewarded video.</summary>
    public void WatchVideoForPack()
    {
        if (Wallet.SkipIts > 0)
        {
            RewardedVideoCallback(true);
            Wallet.SpendSkipIt();
            return;
        }
        RewardedVideo.Show("Open_single_safe_with_RV", () => RewardedVideoCallback(true));
    }

    public void RewardedVideoCallback(bool completed)
    {
        if (completed)
            LootUnboxController.Instance?.Open(SavedKeys.Map_Fake.Get(), 1, 0);
    }
}
