namespace NightHaul.Game;

/// <summary>The one entry point that opens safes: it lists the owned card kinds, excludes families by tier and runs the panel.</summary>
public sealed class LootUnboxController : Component
{
    public static LootUnboxController? Instance;

    public LootPackOpeningPanel? Panel;
    public int DEBUG_STAGE_LEVEL;
    public int DEBUG_NUM_OF_LOOT_BOXES;
    public int DEBUG_LOOT_BOX_TIER;
    public List<CardType> DEBUG_UPGRADES_OWNEDBYPLAYER = [];
    public SceneObject? cameraToEnable;
    public CanvasGroup? CanvasGroupToHideWhenPanelOpened;
    public Text? premiumCountText;

    static LootUnboxController() => ProcessState.OnReset(() => Instance = null);

    protected override void OnCreate()
    {
        Instance = this;
        Panel?.OnPanelCloseEvent.AddListener(OnClose, this);
    }

    /// <summary>
    /// Opens <paramref name="numOfLootBoxes"/> safes of a tier at once. <paramref name="strikeOff"/> runs in the
    /// same moment as the cards are credited, so whatever records the safe as owed goes with its cards.
    /// </summary>
    public void Open(int playerStageLevel, int numOfLootBoxes, int Tier, Action? strikeOff = null)
    {
        var owned = GetOwnedList();
        Open(playerStageLevel, owned, numOfLootBoxes, Tier, GetCardTypesToExclude(Tier), strikeOff);
    }

    public void Open(
        int playerStageLevel,
        List<CardType> ownedCardTypes,
        int numOfLootBoxes,
        int Tier,
        List<CardTypeEnum>? cardTypesToExclude = null,
        Action? strikeOff = null
    )
    {
        Panel?.Open(playerStageLevel, ownedCardTypes, numOfLootBoxes, Tier, cardTypesToExclude ?? [], strikeOff);
        cameraToEnable?.SetActive(true);
        if (CanvasGroupToHideWhenPanelOpened is { } group)
        {
            group.alpha = 0f;
            group.interactable = false;
            group.blocksPointer = false;
        }
        if (premiumCountText is not null)
        {
            int left = HideoutKeys.PremiumSafePackLeft.Get();
            premiumCountText.Object.SetActive(left != 0);
            if (left != 0)
            {
                int max = HideoutKeys.PremiumSafePackMaxCount.Get();
                premiumCountText.text = $"{max - left + 1}/{max}";
            }
        }
    }

    /// <summary>Every owned slot of the helper, gun and skin families, in that order.</summary>
    public static List<CardType> GetOwnedList()
    {
        var owned = new List<CardType>();
        foreach (var family in new[] { CardTypeEnum.HELPER, CardTypeEnum.GUN, CardTypeEnum.SKIN })
        foreach (int slot in Helpers.GetOwnedArchetypes(FullScreenUpgrade.FamilyKey((FullScreenUpgrade.ArcheType_Type)family)))
            owned.Add(new CardType(family, slot));
        return owned;
    }

    /// <summary>A common safe holds no gun or skin card before the gun station is shown, and no skin card on the first maps.</summary>
    public static List<CardTypeEnum> GetCardTypesToExclude(int tier)
    {
        var excluded = new List<CardTypeEnum>();
        if (tier != 0)
            return excluded;
        if (HideoutKeys.Station(UpgradeData.GeneralUpgradeType.gunUpgrade).Get() != 2)
            excluded.AddRange([CardTypeEnum.GUN, CardTypeEnum.SKIN]);
        if (SavedKeys.Map_Fake.Get() <= 2)
            excluded.Add(CardTypeEnum.SKIN);
        return excluded;
    }

    public void OnClose()
    {
        cameraToEnable?.SetActive(false);
        if (CanvasGroupToHideWhenPanelOpened is { } group)
        {
            group.alpha = 1f;
            group.interactable = true;
            group.blocksPointer = true;
        }
    }
}
