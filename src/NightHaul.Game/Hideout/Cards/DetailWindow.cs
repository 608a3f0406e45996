/*
 * Shows one card in detail and passes its payment on to that card. SetData fills the window and
 * picks the action button from the slot's status and level; CheckIfMoney and CheckIfEnoughCards
 * then copy the price, currency and card count from the FullScreenPanelItem it was given. A press
 * goes back to the same card, whose closing event calls UpdateUI here to read the new level.
 * Equipping is the one action the window carries out itself, by saving the slot index under the
 * family's key.
 */
using System.Globalization;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The detail window of one card: picture, level, stats, the price of the card's pending action and, for guns and
/// skins, the equip button. It charges through the card, so it shows exactly the price and currency of the card.
/// </summary>
public sealed class DetailWindow : Component
{
    private const string LevelPrefix = "<size=75><sup>LVL</sup></size> ";

    public Image? icon;
    public Text? nameText;
    public Text? levelText;
    public Text? descriptionText;
    public Text? priceText;
    public Text? availableButtonLabelText;
    public Slider? cardsNeededSlider;
    public Text? cardsText;
    public Text? lockedLabel;
    public SceneObject? loadingSpinner;
    public SceneObject? watchAdOverlayLabel;
    public SceneObject? watchAdOverlayIcon;
    public SceneObject? skipItsIcon;
    public FullScreenUpgrade? fullScreenUpgrade;
    public int currentLevel;
    public double currentPrice;
    public int currentIndex;
    public ArcheType? _archetype;
    public FullScreenPanelItem? _fullScreenPanelItem;
    public List<StatUpgradeUI> statUpgradeDisplays = [];
    public string familyKey = "";
    public Button? equipButton;
    public SceneObject? equipLabel;
    public SceneObject? equipIconBorder;
    public SceneObject? equipIconLabel;
    /// <summary>
    /// Slots 0 to 3 are alternatives: the action, the card progress, the locked notice and the
    /// premium card without a gem price. Slot 4 only lends its rectangle to the wide layout.
    /// </summary>
    public Button?[] actionButtons = new Button?[5];
    public FullScreenUpgrade.ArcheType_Type archeType_Type;
    public bool isOpened;
    public Image? currencyIcon;
    public Sprite? moneySprite;
    public Sprite? gemSprite;
    public UiRect? actionButtonSmall;
    public StatPanel? statPanel;
    public CardBackgroundSwitcher? _cardBackgroundSwitcher;
    public UiRect? rtBigButton;
    public UiRect? rtSmallButton;
    /// <summary>
    /// Set once the two layout rectangles have been captured.
    /// </summary>
    public bool windowSet;
    public bool buyWithGems;
    public Color[] colorMoney = [Color.White, new(1f, 0.25f, 0.25f)];

    /// <summary>
    /// Index of the action button last chosen by ActivateActionButton.
    /// </summary>
    public int ShownButton { get; private set; }

    /// <summary>Whether the slot shown is owned, and so can be equipped.</summary>
    public bool SlotOwned { get; private set; }

    private bool subscribed;

    protected override void OnCreate() => Subscribe();

    protected override void OnEnable() => Subscribe();

    private void Subscribe()
    {
        // Both OnCreate and OnEnable come here, so the flag keeps the two listeners from being
        // added again each time the window is enabled.
        if (subscribed)
            return;
        subscribed = true;
        GlobalEvents.onArchtypeUpgradeActionClicked.AddListener(UpdateUI, this);
        GlobalEvents.onRWAvailable.AddListener(CheckIfMoney, this);
    }

    /// <summary>
    /// Status "0" means locked and "-1" a helper to revive; level "0" means not yet bought. The
    /// branches below test these strings in a fixed order, and an early return skips the money or
    /// card checks that do not apply.
    /// </summary>
    public void SetData(
        ArcheType archeType,
        string status,
        string level,
        int index,
        FullScreenPanelItem fullScreenPanelItem,
        PanelSection panelSection
    )
    {
        // The capture must happen once, before any WideLayout call. A later capture could copy the
        // widened rectangle and lose the narrow one for good.
        if (!windowSet)
        {
            rtBigButton = actionButtons[4]?.GetComponent<UiRect>();
            // A hidden stand-in keeps the small button's own place, so the wide layout can be undone.
            var keeper = new SceneObject("MyGO");
            rtSmallButton = keeper.Add(new UiRect());
            if (actionButtonSmall is not null)
            {
                rtSmallButton.anchoredPosition = actionButtonSmall.anchoredPosition;
                rtSmallButton.sizeDelta = actionButtonSmall.sizeDelta;
            }
            keeper.SetActive(false);
            Scenes.Spawn(keeper, Transform);
            windowSet = true;
        }
        currentLevel = CombatKeys.Entry(level, 0);
        if (icon is not null)
            icon.sprite = archeType.icon;
        SetText(nameText, archeType.name);
        _archetype = archeType;
        archeType_Type = panelSection.archeType_type;
        _fullScreenPanelItem = fullScreenPanelItem;
        currentIndex = index;
        familyKey = panelSection.familyKey;
        // A helper waiting for revival, say status "-1" at level "3", still counts as owned.
        SlotOwned = status != "0" && level != "0";
        SetText(levelText, LevelPrefix + level);
        SetText(availableButtonLabelText, HideoutText.Get("I_Upgrade"));
        SetText(descriptionText, archeType.descriptionKEY.Length > 0 ? HideoutText.Get(archeType.descriptionKEY) : archeType.description);

        if (statPanel is not null)
        {
            statPanel.RefreshStatPanel(archeType_Type, index, statUpgradeDisplays);
            foreach (var row in statUpgradeDisplays)
            {
                row.Init(archeType_Type, index);
                row.SetData(currentLevel);
            }
        }
        // The equipped look depends on archeType_Type, which therefore has to be assigned before
        // this call.
        SetButtonEquipped(index == HideoutKeys.Equipped(familyKey).Get());
        SetEquipInteractable(SlotOwned);
        _cardBackgroundSwitcher?.Set((int)archeType_Type);

        bool isHelper = archeType_Type == FullScreenUpgrade.ArcheType_Type.HELPER;
        // This test comes before the locked one, so an unbought premium card shows its offer even
        // with status "0".
        if (archeType.premiumPrice > 0 && level == "0")
        {
            SetText(levelText, LevelPrefix + "1");
            if (!archeType.buyWithGems)
            {
                // There is no price to charge, so the return leaves out the money check and the
                // button in slot 3 stands alone.
                currentPrice = 0;
                ActivateActionButton(3);
                return;
            }
            ActivateActionButton(0);
            WideLayout(true);
            SetText(availableButtonLabelText, HideoutText.Get(isHelper ? "I_Hire" : "I_UnlockLowercase"));
            // SetButtonEquipped above has already shown either the equip button or the equipped
            // marks; a slot not yet bought should show neither.
            SetButtonEquippedToFalse();
            CheckIfMoney();
            return;
        }
        // Unbought and locked slots read as level 1, the level they would start at, while
        // currentLevel keeps the stored value.
        if (status == "0")
        {
            ActivateActionButton(2);
            SetText(levelText, LevelPrefix + "1");
            SetText(lockedLabel, fullScreenUpgrade?.GetMapNameFromLevel(archeType.UnlockedAtLevel) ?? "");
            return;
        }
        ActivateActionButton(0);
        if (status == "-1")
        {
            // The revive keeps the helper's place beside his marks; a wide button left by an earlier hire would cover them.
            WideLayout(false);
            SetText(availableButtonLabelText, HideoutText.Get("I_ReviveLowercase"));
        }
        else if (level == "0")
        {
            WideLayout(true);
            SetText(levelText, LevelPrefix + "1");
            SetText(availableButtonLabelText, HideoutText.Get(isHelper ? "I_Hire" : "I_UnlockLowercase"));
            SetButtonEquippedToFalse();
        }
        else
            WideLayout(false);
        CheckIfMoney();
        // Only an upgrade consumes cards. Hiring, unlocking and reviving keep the action button
        // that was chosen above, whatever the card count.
        if (status != "-1" && level != "0")
            CheckIfEnoughCards();
    }

    /// <summary>Mirrors the card's payment: the same price, the same currency, the same advertisement look.</summary>
    public void CheckIfMoney()
    {
        if (_fullScreenPanelItem is not { } card || card.isLocked)
            return;
        // The card recomputes first, because its price, currency and video or ticket flags are
        // copied right after and could be stale.
        card.CheckIfMoney();
        currentPrice = card.currentPrice;
        buyWithGems = card.ChargesGems;
        // ChargesGems covers both a premium unlock and the flat price for missing money; the
        // card's own buyWithGems is true only for the flat one, which is written as a plain 10.
        SetText(priceText, buyWithGems && card.buyWithGems ? "10" : CalcUtils.FormatNumber(currentPrice));
        // The flat gem price leaves the action usable even with too few gems, so the balance is
        // compared as well: with 4 gems, a price of 10 turns red.
        if (priceText is not null)
            priceText.color = colorMoney[card.ActionUsable && (!buyWithGems || currentPrice <= Wallet.Gems) ? 0 : 1];
        if (currencyIcon is not null)
        {
            currencyIcon.sprite = buyWithGems ? gemSprite : moneySprite;
            currencyIcon.Transform.LocalScale = buyWithGems ? new Vector3(0.75f, 1f, 1f) : Vector3.One;
        }
        watchAdOverlayLabel?.SetActive(card.watchVideoFirst || card.spendSkipIt);
        watchAdOverlayIcon?.SetActive(card.watchVideoFirst);
        skipItsIcon?.SetActive(card.spendSkipIt);
        // The spinner marks a wait for a video: one is required but cannot be shown yet.
        loadingSpinner?.SetActive(card.watchVideoFirst && !card.ActionUsable);
        if (actionButtons[0] is { } main)
            main.interactable = card.ActionUsable || (buyWithGems && !card.IsEquipped);
    }

    public bool CheckIfEnoughCards()
    {
        if (_fullScreenPanelItem is not { } card)
            return false;
        // Having exactly enough cards is enough. Otherwise slot 1 replaces the action button and
        // shows the share owned, such as 3 of 12 as 0.25; the float cast avoids an integer
        // division that would give 0.
        if (card.cardsHave >= card.cardsNeeded)
        {
            ActivateActionButton(0);
            return true;
        }
        ActivateActionButton(1);
        if (cardsNeededSlider is not null)
            cardsNeededSlider.value = card.cardsNeeded == 0 ? 1f : (float)card.cardsHave / card.cardsNeeded;
        SetText(
            cardsText,
            CalcUtils.FormatNumber(card.cardsHave)
                + "/"
                + CalcUtils.FormatNumber(card.cardsNeeded)
                + "\n<size=40>"
                + HideoutText.Get("I_Cards")
        );
        return false;
    }

    public void UpdateUI()
    {
        // The event names no card, so an action on another card refreshes an open window too. That
        // does no harm to the display, as everything is read again from the card held here.
        if (!isOpened || _fullScreenPanelItem is not { } card)
            return;
        currentLevel = card.currentLevel;
        SlotOwned = currentLevel > 0;
        SetEquipInteractable(SlotOwned);
        SetText(levelText, LevelPrefix + currentLevel.ToString(CultureInfo.InvariantCulture));
        CheckIfMoney();
        // Runs after the money check because it decides whether the action button or the card
        // progress is visible.
        CheckIfEnoughCards();
        foreach (var row in statUpgradeDisplays)
            row.SetData(currentLevel);
    }

    /// <summary>
    /// The card receives false whatever the argument, so a press here goes through the card's full
    /// payment check.
    /// </summary>
    public void OnActionButtonClicked(bool cameFromRV) => _fullScreenPanelItem?.OnActionButtonClicked(false);

    /// <summary>Equips the slot shown; a slot that is not owned cannot be equipped.</summary>
    public void OnEquipPressed()
    {
        if (!SlotOwned || archeType_Type == FullScreenUpgrade.ArcheType_Type.HELPER)
            return;
        // The index is saved before the event is raised, so a listener that reads the key finds
        // the new slot.
        HideoutKeys.Equipped(familyKey).Set(currentIndex);
        GlobalEvents.onEquippedClicked.Invoke();
        SetButtonEquipped(true);
        if (archeType_Type == FullScreenUpgrade.ArcheType_Type.GUN)
            HideoutLinks.showGun?.Invoke(currentIndex);
        else
            HideoutLinks.showSkin?.Invoke(currentIndex);
    }

    public void SetButtonEquipped(bool isEquipped)
    {
        // Helpers are not equipped by hand, so they show the marks and never the button, whatever
        // isEquipped says.
        bool helper = archeType_Type == FullScreenUpgrade.ArcheType_Type.HELPER;
        equipButton?.Object.SetActive(!helper && !isEquipped);
        equipLabel?.SetActive(helper || isEquipped);
        equipIconBorder?.SetActive(helper || isEquipped);
        equipIconLabel?.SetActive(helper || isEquipped);
    }

    public void SetButtonEquippedToFalse()
    {
        equipButton?.Object.SetActive(false);
        equipLabel?.SetActive(false);
        equipIconBorder?.SetActive(false);
        equipIconLabel?.SetActive(false);
    }

    public void ActivateActionButton(int index)
    {
        ShownButton = index;
        // The loop stops one short of the end, leaving the layout template in slot 4 untouched.
        for (int i = 0; i < actionButtons.Length - 1; i++)
            actionButtons[i]?.Object.SetActive(i == index);
    }

    public int GetCurrentLevel() => currentLevel;

    public void DisableObject() => Object.SetActive(false);

    private void SetEquipInteractable(bool interactable)
    {
        if (equipButton is not null)
            equipButton.interactable = interactable;
    }

    private void WideLayout(bool wide)
    {
        if (actionButtonSmall is null)
            return;
        // Either direction needs its captured rectangle; without it the button stays where it is.
        if (wide && rtBigButton is not null)
        {
            actionButtonSmall.anchoredPosition = rtBigButton.anchoredPosition;
            actionButtonSmall.sizeDelta = rtBigButton.sizeDelta;
        }
        else if (!wide && rtSmallButton is not null)
        {
            actionButtonSmall.anchoredPosition = rtSmallButton.anchoredPosition;
            actionButtonSmall.sizeDelta = rtSmallButton.sizeDelta;
        }
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
