/*
 * Keeps one slot's pending action, its price and the way it is paid. SetData derives the look and
 * buttonType from the slot's status and level, and CheckIfMoney then chooses money, gems, a video
 * or a skip ticket. OnActionButtonClicked repeats that check, takes the payment, runs the action
 * and raises an event that makes cards and the detail window refresh. A video interrupts this
 * path, which resumes through RewardedVideoCallback without a charge. Levels and balances go
 * through the FullScreenUpgrade screen if there is one, otherwise straight to the saved keys and
 * the wallet.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// One card of the collection screen. Its pending action follows the slot: unlock (hire), revive, or upgrade,
/// paid in money, or while money is short by a video, a skip ticket or a flat ten gems.
/// </summary>
public sealed class FullScreenPanelItem : Component
{
    /// <summary>A card's pending action.</summary>
    public enum ButtonType
    {
        Upgrade = 0,
        Activate = 1,
        Revive = 2,
        ActivateWithGems = 3,
    }

    /// <summary>A card's look.</summary>
    public enum CardPanelType
    {
        Available = 0,
        Buy = 1,
        Locked = 2,
        Revive = 3,
        BuyWithGems = 4,
    }

    /// <summary>The flat gem price of an action while money is short and videos are scarce.</summary>
    public const int ShortMoneyGemPrice = 10;

    public Image? icon;
    public Text? nameText;
    public Text? levelText;
    public Image? panelImage;
    public Sprite?[] spritePanel = new Sprite?[2];
    /// <summary>
    /// Index 0 is for an owned card, index 1 for every other look.
    /// </summary>
    public Color[] nameColor = [Color.White, new(0.7f, 0.7f, 0.7f)];
    public Color[] colorMoney = [Color.White, new(1f, 0.25f, 0.25f)];
    public Sprite?[] spriteAvailableButton = new Sprite?[2];
    /// <summary>
    /// Slot 0 is the pending action, slot 1 the unavailable notice and slot 2 a premium card
    /// without a gem price.
    /// </summary>
    public Button?[] actionButtons = new Button?[3];
    /// <summary>
    /// The two faces of button slot 1: index 0 for a locked card, index 1 for one short of cards.
    /// </summary>
    public SceneObject?[] unavailableButtonChildren = new SceneObject?[2];
    public SceneObject? lockedOverlay;
    public SceneObject? skullIcon;
    public SceneObject? lockIcon;
    public SceneObject? newItemTag;
    public SceneObject? equippedBorder;
    public SceneObject? equippedIcon;
    public Text? priceText;
    public Text? buttonLabel;
    public Text? lockedLabel;
    public Text? cardCount;
    public SceneObject? watchAdOverlayLabel;
    public SceneObject? watchAdOverlayIcon;
    public SceneObject? skipItsIcon;
    public SceneObject? loadingSpinner;
    public Slider? cardsNeededSlider;
    public Image? currencyIcon;
    public Sprite? moneySprite;
    public Sprite? gemSprite;
    public CardBackgroundSwitcher? _cardBackgroundSwitcher;
    public int archeTypeIndex;
    public ArcheType? archeType;
    public PanelSection? panelSection;
    public FullScreenUpgrade? fullScreen;
    public bool isLocked;
    public int cardsHave;
    public int cardsNeeded;
    /// <summary>
    /// CheckIfMoney sets this and spendSkipIt, and at most one of them is true: a skip ticket takes
    /// the place of the video.
    /// </summary>
    public bool watchVideoFirst;
    public bool spendSkipIt;
    public ButtonType buttonType;
    public int currentLevel;
    public double currentPrice;
    public double revivePrice = 500;
    /// <summary>
    /// True only for the flat gem price asked while money is short. The field of the same name on
    /// the archetype instead marks a premium card sold for gems.
    /// </summary>
    public bool buyWithGems;

    /// <summary>The look last set, and which action button is shown.</summary>
    public CardPanelType Look { get; private set; }

    public int ShownButton { get; private set; }

    /// <summary>Whether the main action can be pressed now.</summary>
    public bool ActionUsable { get; private set; }

    /// <summary>
    /// The border object is the authority when there is one; the remembered flag answers for cards
    /// without it.
    /// </summary>
    public bool IsEquipped => equippedBorder?.ActiveSelf ?? equippedShown;

    private bool equippedShown;
    /// <summary>
    /// Blocks both the payment check and the click for a premium card that has no gem price.
    /// </summary>
    private bool premiumWithoutGems;
    private Routine? videoWatch;

    private CardTypeEnum Family => (CardTypeEnum)(archeType?.archeTypeType ?? 0);

    private bool IsHelper => archeType?.archeTypeType == FullScreenUpgrade.ArcheType_Type.HELPER;

    /// <summary>A premium slot sold for gems and not yet bought.</summary>
    private bool IsGemUnlock => archeType is { buyWithGems: true, premiumPrice: > 0 } && currentLevel == 0;

    protected override void OnCreate()
    {
        double starting = SavedKeys.StartingMoney.Get();
        // Revival costs about 30% of the starting money, rounded to hundreds: 12345 gives 37.035,
        // then 37, then 3700. With no starting money stored it is 500.
        revivePrice = starting == 0 ? 500 : Math.Round(starting * (double)0.3f / 100, MidpointRounding.ToEven) * 100;
    }

    public void SetData(int archeTypeindex, string status, string level, ArcheType archeType, PanelSection ps, int numOfCards, bool isNew)
    {
        // A card that is not active in the hierarchy ignores the call and keeps its earlier data,
        // so it has to be filled again once it is shown.
        if (!Object.ActiveInHierarchy)
            return;
        GlobalEvents.onArchtypeUpgradeActionClicked.AddListener(CheckIfMoney, this);
        this.archeType = archeType;
        currentLevel = CombatKeys.Entry(level, 0);
        if (icon is not null)
            icon.sprite = archeType.icon;
        SetText(nameText, archeType.name);
        // The card can be filled repeatedly, so the previous wait is stopped to leave a single one
        // polling.
        StopRoutine(videoWatch);
        videoWatch = StartRoutine(CheckIfRewardedVideoAvailable());
        archeTypeIndex = archeTypeindex;
        panelSection = ps;
        cardsHave = numOfCards;
        // These resets matter when a card is filled again: a lock or a gem price from the earlier
        // state would otherwise block or misprice the new one.
        SetCurrency(gemsShown: false);
        buyWithGems = false;
        isLocked = false;
        premiumWithoutGems = false;

        // Tested before the status, so an unbought premium card is shown as an offer even where
        // the status is "0".
        if (archeType.premiumPrice > 0 && level == "0")
        {
            SetText(levelText, "");
            lockIcon?.SetActive(true);
            _cardBackgroundSwitcher?.Set((int)archeType.archeTypeType);
            SetCardPanel(CardPanelType.Buy);
            if (!archeType.buyWithGems)
            {
                // A premium card without a gem price is not sold here.
                premiumWithoutGems = true;
                currentPrice = 0;
                ActivateActionButton(2);
                ActionUsable = false;
            }
            else
            {
                currentPrice = archeType.premiumPrice;
                SetCurrency(gemsShown: true);
                // SetCardPanel has just switched the lock off, as it shows it for the Locked look
                // alone, so it is switched on again here.
                lockIcon?.SetActive(true);
                SetText(buttonLabel, HideoutText.Get(IsHelper ? "I_Hire" : "I_UnlockLowercase"));
                buttonType = ButtonType.ActivateWithGems;
                ActivateActionButton(0);
                CheckIfMoney();
            }
            SetText(priceText, CalcUtils.FormatNumber(currentPrice));
            return;
        }

        currentPrice = FullScreenUpgrade.GetPrice(archeType, currentLevel, archeTypeIndex);
        newItemTag?.SetActive(isNew);
        if (status == "0")
        {
            SetCardPanel(CardPanelType.Locked);
            SetText(levelText, "");
            SetText(lockedLabel, fullScreen?.GetMapNameFromLevel(archeType.UnlockedAtLevel) ?? "");
            // Set before the CheckIfMoney call below, which then returns at once and leaves the
            // locked look alone.
            isLocked = true;
            ActionUsable = false;
        }
        else if (status == "-1")
        {
            SetCardPanel(CardPanelType.Revive);
            SetText(levelText, "<size=51><sup>LVL</sup></size> " + currentLevel.ToString(CultureInfo.InvariantCulture));
            // Replaces the upgrade price computed above. buttonType must also be set before
            // CheckIfMoney, because RealPrice picks the revive price by it.
            currentPrice = revivePrice;
            SetText(priceText, CalcUtils.FormatNumber(currentPrice));
            buttonType = ButtonType.Revive;
            SetText(buttonLabel, HideoutText.Get("I_ReviveLowercase"));
        }
        else if (currentLevel == 0)
        {
            SetCardPanel(CardPanelType.Buy);
            SetText(levelText, "");
            SetText(buttonLabel, HideoutText.Get(IsHelper ? "I_Hire" : "I_UnlockLowercase"));
            SetText(priceText, CalcUtils.FormatNumber(currentPrice));
            buttonType = ButtonType.Activate;
        }
        else
            SetUpgradePanel();
        CheckIfMoney();
        _cardBackgroundSwitcher?.Set((int)archeType.archeTypeType);
    }

    public void SetUpgradePanel()
    {
        SetCardPanel(CardPanelType.Available);
        SetText(levelText, "<size=51><sup>LVL</sup></size> " + currentLevel.ToString(CultureInfo.InvariantCulture));
        SetText(buttonLabel, HideoutText.Get("I_Upgrade"));
        buttonType = ButtonType.Upgrade;
        SetText(priceText, CalcUtils.FormatNumber(currentPrice));
        // Without an economy controller no cards are needed, so the count cannot hold back an
        // upgrade.
        cardsNeeded = EconomyController.instance.Exists()
            ? EconomyController.instance.GetPriceFor(Family, currentLevel, archeTypeIndex).cardPrice
            : 0;
        if (PlayerCardInventoryController.instance.Exists())
            cardsHave = PlayerCardInventoryController.instance.GetNumberOfCardsForItem(Family, archeTypeIndex);
        // Comes last because SetCardPanel has already shown the action button, which this call may
        // replace with the card progress.
        CheckIfEnoughCards();
    }

    /// <summary>Whether the cards owned cover the next level; a card short of them shows its progress instead.</summary>
    public bool CheckIfEnoughCards()
    {
        if (cardsHave >= cardsNeeded)
        {
            ActivateActionButton(0);
            return true;
        }
        ActivateActionButton(1);
        // Choosing slot 1 hides both of its faces, so the right one is switched on only
        // afterwards.
        unavailableButtonChildren[1]?.SetActive(true);
        // With 4 cards of 10 the slider stands at 0.4; the cast keeps the division from being done
        // in integers.
        if (cardsNeededSlider is not null)
            cardsNeededSlider.value = cardsNeeded == 0 ? 1f : (float)cardsHave / cardsNeeded;
        SetText(
            cardCount,
            CalcUtils.FormatNumber(cardsHave) + "/" + CalcUtils.FormatNumber(cardsNeeded) + "\n<size=20>" + HideoutText.Get("I_Cards")
        );
        return false;
    }

    public void SetCardPanel(CardPanelType type)
    {
        // Values beyond the last look are ignored and leave the card unchanged.
        if ((int)type > 4)
            return;
        Look = type;
        bool owned = type == CardPanelType.Available;
        if (nameText is not null)
            nameText.color = nameColor[owned ? 0 : 1];
        if (panelImage is not null)
            panelImage.sprite = spritePanel[owned ? 0 : 1];
        // Revival uses the second button picture. A locked card keeps whatever picture it had,
        // since its action button is hidden.
        if (type != CardPanelType.Locked && actionButtons[0]?.GetComponent<Image>() is { } picture)
            picture.sprite = spriteAvailableButton[type == CardPanelType.Revive ? 1 : 0];
        skullIcon?.SetActive(type == CardPanelType.Revive);
        lockIcon?.SetActive(type == CardPanelType.Locked);
        lockedOverlay?.SetActive(!owned);
        if (type == CardPanelType.Locked)
        {
            ActivateActionButton(1);
            unavailableButtonChildren[0]?.SetActive(true);
        }
        else
            ActivateActionButton(0);
    }

    public void ActivateActionButton(int index)
    {
        // Both faces are cleared so that a locked notice and a card count cannot appear together.
        if (index == 1)
            foreach (var child in unavailableButtonChildren)
                child?.SetActive(false);
        ShownButton = index;
        for (int i = 0; i < actionButtons.Length; i++)
            actionButtons[i]?.Object.SetActive(i == index);
    }

    /// <summary>
    /// Sets how the pending action is paid. Each check starts again from the action's real price in money, so a
    /// flat gem price lasts only as long as the money is short.
    /// </summary>
    public void CheckIfMoney()
    {
        if (isLocked || premiumWithoutGems || archeType is null)
            return;
        fullScreen?.SetMoney();
        double money = Wallet.Money;
        int gems = Wallet.Gems;
        // A premium unlock is paid in gems or not at all: no video, ticket or flat price stands in
        // for it.
        if (IsGemUnlock)
        {
            loadingSpinner?.SetActive(false);
            watchVideoFirst = spendSkipIt = false;
            currentPrice = archeType.premiumPrice;
            buyWithGems = false;
            SetPriceColour(currentPrice > gems);
            ActionUsable = currentPrice <= gems;
            SetMainInteractable(ActionUsable);
            return;
        }
        currentPrice = RealPrice();
        buyWithGems = false;
        SetCurrency(gemsShown: false);
        SetText(priceText, CalcUtils.FormatNumber(currentPrice));
        if (money >= currentPrice)
        {
            SetPriceColour(false);
            watchAdOverlayLabel?.SetActive(false);
            watchAdOverlayIcon?.SetActive(false);
            skipItsIcon?.SetActive(false);
            SetMainInteractable(true);
            loadingSpinner?.SetActive(false);
            watchVideoFirst = spendSkipIt = false;
            ActionUsable = true;
            return;
        }
        SetPriceColour(true);
        // Applies while the attempt counter is at most 2 and the map counter is 0. All buttons are
        // disabled and the price stays in money, shown in the second colour.
        if (SavedKeys.Attempt.Get() <= 2 && SavedKeys.Map_Fake.Get() == 0)
        {
            // The early game offers no paid alternative.
            foreach (var button in actionButtons)
                if (button is not null)
                    button.interactable = false;
            watchVideoFirst = spendSkipIt = false;
            ActionUsable = false;
            return;
        }
        if (!IterationThree.config.lessRV)
        {
            watchVideoFirst = true;
            spendSkipIt = false;
            watchAdOverlayLabel?.SetActive(true);
            watchAdOverlayIcon?.SetActive(true);
            skipItsIcon?.SetActive(false);
            // Holding a ticket turns the video off and makes the action usable at once, whether or
            // not a video is ready.
            if (Wallet.SkipIts > 0)
            {
                watchAdOverlayIcon?.SetActive(false);
                skipItsIcon?.SetActive(true);
                watchVideoFirst = false;
                spendSkipIt = true;
            }
            // With neither a ticket nor a ready video, the button is disabled and the spinner
            // shows until a later check finds one.
            ActionUsable = spendSkipIt || RewardedVideo.Available;
            SetMainInteractable(ActionUsable);
            loadingSpinner?.SetActive(!ActionUsable);
            return;
        }
        watchVideoFirst = spendSkipIt = false;
        // The action stays usable even with too few gems, because the click then opens the gem
        // store. For a price of 800 with 500 in money, the card asks 10 gems; once money reaches
        // 800, the next check asks 800 in money again.
        currentPrice = ShortMoneyGemPrice;
        SetPriceColour(ShortMoneyGemPrice > gems);
        SetText(priceText, "10");
        SetCurrency(gemsShown: true);
        buyWithGems = true;
        ActionUsable = true;
        SetMainInteractable(true);
    }

    /// <summary>What the pending action costs in money.</summary>
    public double RealPrice() =>
        buttonType == ButtonType.Revive ? revivePrice
        : archeType is null ? 0
        : FullScreenUpgrade.GetPrice(archeType, currentLevel, archeTypeIndex);

    /// <summary>The currency that the action button charges now: true for gems.</summary>
    public bool ChargesGems => IsGemUnlock || buyWithGems;

    /// <summary>
    /// Polls once per frame until a video is ready, then runs a single check, which can enable a
    /// button that was waiting for it.
    /// </summary>
    private IEnumerator CheckIfRewardedVideoAvailable()
    {
        while (!RewardedVideo.Available)
            yield return null;
        CheckIfMoney();
    }

    public void OnActionButtonClicked(bool cameFromRV)
    {
        if (archeType is null || isLocked || premiumWithoutGems)
            return;
        // Only upgrades consume cards; an unlock or a revival passes with any count.
        if (buttonType == ButtonType.Upgrade && cardsHave < cardsNeeded)
            return;
        // Balances may have changed since the card was drawn, so the payment is worked out again
        // before charging. After a video the action counts as paid and this is skipped.
        if (!cameFromRV)
            CheckIfMoney();
        if (!cameFromRV && !ActionUsable && !(buyWithGems && currentPrice > Wallet.Gems))
            return;
        bool gemUnlock = IsGemUnlock;
        int gems = Wallet.Gems;
        if (gemUnlock && currentPrice > gems)
            return;
        // Too few gems for the flat price sends the player to the gem section of the store, and
        // nothing is charged or upgraded.
        if (buyWithGems && currentPrice > gems)
        {
            GlobalRef.IAPstore?.Show();
            GlobalRef.IAPstore?.GotoGems();
            return;
        }
        if (watchVideoFirst && !cameFromRV)
        {
            // The click ends here. The callback calls this method again with cameFromRV true,
            // which passes this branch and the charge below.
            RewardedVideo.Show("archetypeRewarded", () => RewardedVideoCallback(true));
            return;
        }
        if (!gemUnlock && !buyWithGems && !cameFromRV && !spendSkipIt && Wallet.Money < currentPrice)
            return;
        // The ticket is spent here, before the action runs; if spending fails, nothing is
        // upgraded.
        if (spendSkipIt && !cameFromRV && !Wallet.SpendSkipIt())
            return;
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Buy);
        // A video or a ticket is the whole payment, so money and gems are touched only without
        // them.
        if (!cameFromRV && !spendSkipIt)
        {
            if (gemUnlock || buyWithGems)
            {
                if (fullScreen is not null)
                    fullScreen.SubtractGems((int)currentPrice);
                else
                    Wallet.SetGems(Wallet.Gems - (int)currentPrice);
            }
            else if (fullScreen is not null)
                fullScreen.SubtractMoney(currentPrice);
            else
                Wallet.SetMoney(Wallet.Money - currentPrice);
        }
        // Reached only after payment has been settled, and buttonType alone decides what was
        // bought.
        switch (buttonType)
        {
            case ButtonType.Upgrade:
                UpgradeArchetype();
                break;
            case ButtonType.Revive:
                ReviveArchetype();
                break;
            case ButtonType.ActivateWithGems:
                // The gem unlock has this extra call on the screen before it joins the same
                // activation as a money unlock.
                if (panelSection is not null)
                    fullScreen?.SetActiveAtInd(panelSection, archeTypeIndex);
                ActivateArchetype();
                break;
            case ButtonType.Activate:
                ActivateArchetype();
                break;
        }
        // Raised last, once balance, level and cards have changed, so that CheckIfMoney on
        // listening cards and UpdateUI in the detail window read final values.
        GlobalEvents.onArchtypeUpgradeActionClicked.Invoke();
    }

    public void RewardedVideoCallback(bool completed)
    {
        if (!completed)
            return;
        watchVideoFirst = false;
        OnActionButtonClicked(true);
    }

    public void UpgradeArchetype()
    {
        if (IterationThree.config.isReviving)
            isReviveTestUpgradeActionTracker.instance?.OnUpgrade(Family, archeTypeIndex);
        // The cost is kept now because SetUpgradePanel overwrites cardsNeeded with the next
        // level's. Going from level 0 to 1 takes no cards.
        int neededBefore = cardsNeeded;
        if (currentLevel == 0)
            neededBefore = 0;
        // The level must rise before it is saved, as both UpdateLevel and WriteLevel store
        // currentLevel.
        UpgradeLocalState();
        if (panelSection is not null)
            fullScreen?.UpdateLevel(panelSection, currentLevel, archeTypeIndex);
        // With no screen to pass the level to, the card writes it into the saved list itself.
        if (fullScreen is null && panelSection is not null)
            WriteLevel(panelSection.familyKey);
        if (PlayerCardInventoryController.instance.Exists())
        {
            cardsHave = PlayerCardInventoryController.instance.GetNumberOfCardsForItem(Family, archeTypeIndex);
            // Owning 12 cards with 5 needed leaves 7; the floor of 0 keeps the stored count from
            // going negative.
            PlayerCardInventoryController.instance.SetNumberOfCardsForItem(Family, Math.Max(0, cardsHave - neededBefore), archeTypeIndex);
        }
        newItemTag?.SetActive(false);
        buttonType = ButtonType.Upgrade;
        // Has to follow the inventory write, since it reads the reduced count back and compares it
        // with the next level's need.
        SetUpgradePanel();
    }

    private void WriteLevel(string familyKey)
    {
        var key = SavedKeys.Levels(familyKey);
        var entries = CardSlots.Split(key.Get());
        // Only this slot's entry changes and the rest are written back as read. The list must
        // already have an entry at archeTypeIndex.
        entries[archeTypeIndex] = currentLevel.ToString(CultureInfo.InvariantCulture);
        key.Set(CardSlots.Join(entries));
        // The saved maximum only rises, so levelling a weaker card does not lower it.
        if (SavedKeys.MaxLevelCard.Get() < currentLevel)
            SavedKeys.MaxLevelCard.Set(currentLevel);
    }

    public void UpgradeLocalState()
    {
        currentLevel++;
        if (archeType is not null)
            currentPrice = FullScreenUpgrade.GetPrice(archeType, currentLevel, archeTypeIndex);
        SetText(priceText, CalcUtils.FormatNumber(currentPrice));
    }

    public void ActivateArchetype()
    {
        // Unlocking is an upgrade from level 0 to 1; a helper is then also activated on the
        // screen.
        UpgradeArchetype();
        if (IsHelper)
            fullScreen?.ActivateHelper(archeTypeIndex);
        // A helper activated during the first tutorial step moves the tutorial on to its second.
        if (IsHelper && HideoutManager.Current is { tutorial: true, tutorialIndex: 0 } hideout)
        {
            hideout.tutorialIndex = 1;
            hideout.ShowNext();
        }
    }

    public void ReviveArchetype()
    {
        if (panelSection is not null)
            fullScreen?.ReviveHelper(panelSection, archeTypeIndex);
        // Revival leaves the level as it was and takes no cards; the card then goes back to
        // offering the upgrade at the price for that level.
        buttonType = ButtonType.Upgrade;
        if (archeType is not null)
            currentPrice = FullScreenUpgrade.GetPrice(archeType, currentLevel, archeTypeIndex);
        SetUpgradePanel();
    }

    public void OpenDetails()
    {
        newItemTag?.SetActive(false);
        // The card hands itself over, because the window reads its price from this card and sends
        // its presses back here.
        if (panelSection is not null && archeType is not null)
            fullScreen?.ShowDetailWindow(panelSection, archeType, archeTypeIndex, this);
    }

    public void SetEquipped(bool equipped)
    {
        // Remembered separately so that IsEquipped can answer even when no border object is
        // assigned.
        equippedShown = equipped;
        equippedBorder?.SetActive(equipped);
        equippedIcon?.SetActive(equipped);
    }

    private void SetPriceColour(bool tooDear)
    {
        if (priceText is not null)
            priceText.color = colorMoney[tooDear ? 1 : 0];
    }

    private void SetMainInteractable(bool interactable)
    {
        if (actionButtons[0] is { } button)
            button.interactable = interactable;
    }

    private void SetCurrency(bool gemsShown)
    {
        if (currencyIcon is null)
            return;
        currencyIcon.sprite = gemsShown ? gemSprite : moneySprite;
        // The gem picture is drawn at three quarters of its width; going back to money restores
        // the full scale.
        currencyIcon.Transform.LocalScale = gemsShown ? new Vector3(0.75f, 1f, 1f) : Vector3.One;
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
