/*
 * Runs a safe opening from the draw to the payout. Open clears the last opening's widgets, draws
 * the rewards and deals the cards, and a routine then waits out the safe's clip before the cards
 * are shown and begin. Each card reports the end of its count-up, and when all have reported the
 * view enables its next button, whose click arrives at OnClose. The rewards wait in lootPackReward
 * between Open and OnClose, and only OnClose credits them.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// One safe opening: draws the rewards, deals a card widget per reward and, when the player presses next, credits
/// the cards and strikes the safe off in the same moment.
/// </summary>
public sealed class LootPackOpeningPanel : Component, LootPackOpeningPanelView.ICallbacks
{
    public LootPackOpeningPanelView? _view;
    public Template? cardTemplate;
    public Transform? cardsParent;
    public Transform? cardsFakeParentLayout;
    public List<LootPackSingleCardUI> _lootPackSingleCardUis = [];
    public List<UiRect> _listOfInstntiatedFakeCards = [];
    public List<CardAmountItem> lootPackReward = [];
    public SceneObject? CanvasToEnableIfUnboxing;
    public int DEBUG_STAGE_LEVEL;
    public int NUM_OF_LOOT_BOXES;
    public List<CardType> DEBUG_UPGRADES_OWNEDBYPLAYER = [];
    public int DEBUG_PRIORITY_CARD_CURR_LEVEL;
    public GameEvent<List<CardAmountItem>> OnRewardReceiveEvent = new(nameof(OnRewardReceiveEvent));
    public GameEvent OnPanelCloseEvent = new(nameof(OnPanelCloseEvent));
    public MeshRenderer?[] lootMRs = new MeshRenderer?[3];
    public Material[] materialsBaseTiered = [];
    public Material[] materialsSecondaryTiered = [];
    public int cardAnimationsFinished;

    /// <summary>Whether an opening is on screen and not yet closed.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// Kept from Open until OnClose, which runs it once; null when the caller has nothing to
    /// record.
    /// </summary>
    private Action? strikeOff;

    public void Open(
        int playerLevel,
        List<CardType> ownedUpgrades,
        int numOfLootBoxes,
        int Tier,
        List<CardTypeEnum> cardTypesToExclude,
        Action? strikeOff = null
    )
    {
        IsOpen = true;
        this.strikeOff = strikeOff;
        CanvasToEnableIfUnboxing?.SetActive(true);
        // A count left from the last opening would enable the next button before the new cards
        // have finished.
        cardAnimationsFinished = 0;
        foreach (var card in _lootPackSingleCardUis)
            card.Object.Destroy();
        foreach (var fake in _listOfInstntiatedFakeCards)
            fake.Object.Destroy();
        _lootPackSingleCardUis.Clear();
        _listOfInstntiatedFakeCards.Clear();

        // SetData comes first because it hides the card view and wires both buttons; without a
        // view the delay below is 0.
        _view?.SetData(Tier);
        float delay = _view?.PlayLootOpenAnimation() ?? 0f;

        // Only the amount range grows with the number of safes: without skipIts, three safes of
        // tier 1 turn 20 to 101 into 60 to 303, while the kinds stay at 5 to 10. A tier outside 0
        // to 3 gets zero ranges.
        var (amount, kinds) = SafeCardRanges.For(Tier, SavedKeys.Map_Fake.Get(), IterationThree.config.skipIts);
        // The generator gives nothing when no owned kind is left; such a safe shows no card and can be closed at once.
        lootPackReward =
            CardIncomeGenerator.GetCardItemsForUpgradesAlreadyOwnedByPlayer(
                -1,
                ownedUpgrades,
                amount * numOfLootBoxes,
                kinds,
                cardTypesToExclude
            ) ?? [];

        foreach (var reward in lootPackReward)
            DealCard(reward);
        StartRoutine(ShowRewards(delay));
        SetSafeLook(Tier);
    }

    private void DealCard(CardAmountItem reward)
    {
        var parent = cardsParent ?? Transform;
        var cardObject = cardTemplate?.Build() ?? new SceneObject("Card");
        var card = cardObject.GetComponent<LootPackSingleCardUI>() ?? cardObject.Add(new LootPackSingleCardUI());
        // Widgets are made under the hidden view, so they start flying in when it is shown.
        Scenes.Spawn(cardObject, parent);
        int level = Helpers.GetLevelOfArcheTypeCard((int)reward.Type, reward.Index);
        // Without an economy controller the need is 0, which the card shows as a full bar.
        int needed = EconomyController.instance.Exists()
            ? EconomyController.instance.GetPriceFor(reward.Type, level, reward.Index).cardPrice
            : 0;
        int owned = PlayerCardInventoryController.instance.Exists()
            ? PlayerCardInventoryController.instance.GetNumberOfCardsForItem(reward.Type, reward.Index)
            : 0;
        card.UpdateUI(owned, needed, reward.Amount, reward.Type, reward.Index);
        cardObject.Transform.Position = parent.Position;
        // The empty placeholder goes under the layout parent and marks the card's place, while the
        // card itself starts at its own parent's position and flies there.
        var placeholder = new SceneObject("Empty");
        var rect = placeholder.Add(new UiRect());
        Scenes.Spawn(placeholder, cardsFakeParentLayout ?? parent);
        card.SetGoalPosition(rect);
        _lootPackSingleCardUis.Add(card);
        _listOfInstntiatedFakeCards.Add(rect);
        card.OnCardAnimationFinish.AddListener(OnAllCardAnimationFinish, this);
    }

    private IEnumerator ShowRewards(float delay)
    {
        yield return new WaitSeconds(delay);
        _view?.PlayLootRewardAnimation();
        foreach (var card in _lootPackSingleCardUis)
            card.Begin();
        // With no cards nothing will ever report a finished count-up, so the button has to be
        // enabled here.
        if (lootPackReward.Count == 0)
            _view?.EnableNextButton();
    }

    /// <summary>
    /// Renderers 0 and 2 take the base material and renderer 1 the secondary one. A tier without a
    /// material leaves the present look, and missing renderers are skipped.
    /// </summary>
    private void SetSafeLook(int tier)
    {
        if (tier < 0 || tier >= materialsBaseTiered.Length)
            return;
        var main = materialsBaseTiered[tier];
        if (lootMRs.Length > 0 && lootMRs[0] is { } first)
            first.material = main;
        if (lootMRs.Length > 1 && lootMRs[1] is { } second && tier < materialsSecondaryTiered.Length)
            second.material = materialsSecondaryTiered[tier];
        if (lootMRs.Length > 2 && lootMRs[2] is { } third)
            third.material = main;
    }

    /// <summary>
    /// Called once per card, not once for all: with five rewards the fifth call enables the button.
    /// </summary>
    public void OnAllCardAnimationFinish()
    {
        cardAnimationsFinished++;
        if (cardAnimationsFinished >= lootPackReward.Count)
            _view?.EnableNextButton();
    }

    /// <summary>
    /// The view sets the time scale back to 1 when it enables the next button and again when it
    /// closes.
    /// </summary>
    public void OnFastForwardCardSpreadAnimation()
    {
        if (_lootPackSingleCardUis.Count > 0)
            Time.Scale = 4f;
    }

    public void OnClose()
    {
        // A second click finds IsOpen already false, so the same rewards can't be credited twice.
        if (!IsOpen)
            return;
        IsOpen = false;
        // The cards and the record that the safe was owed change together: quitting at any moment loses neither.
        if (PlayerCardInventoryController.instance.Exists())
            PlayerCardInventoryController.instance.UpdateInventory(lootPackReward);
        // The field is emptied before the action runs, so an Open made from inside it or from the
        // listeners below keeps the action it brings.
        var struck = strikeOff;
        strikeOff = null;
        struck?.Invoke();
        OnRewardReceiveEvent.Invoke(lootPackReward);
        OnPanelCloseEvent.Invoke();
        // The view's Close raises the event that lets the premium queue go on to its next safe, so
        // it comes after the credit.
        _view?.Close();
        CanvasToEnableIfUnboxing?.SetActive(false);
    }

    /// <summary>Closing is always allowed once the next button is on.</summary>
    public void CanBeClosed() { }
}
