/*
 * Animates one dealt card; it only displays numbers and credits nothing. The card needs UpdateUI
 * and SetGoalPosition before Begin, which starts three routines side by side: the flight, the
 * count-up and the bar. The count-up writes _sliderGoalFactor, and the bar routine eases the
 * slider towards it. The end of the count-up raises OnCardAnimationFinish, by which the panel
 * knows when the player may go on.
 */
using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A dealt card of a safe: it flies to its place in the row and counts its added cards up.</summary>
public sealed class LootPackSingleCardUI : Component
{
    public Text? currentCardsText;
    public Text? cardsAddedTotalText;
    public Text? NameOfCardText;
    public Slider? _slider;
    public Image? _icon;
    public float addCardIntervalInSeconds = 0.2f;
    public Vector2 addCardTotalLengthOfAnimationInSecondsMinMax = new(1.5f, 2.5f);
    public AnimationCurve? addCardDelayCurve;
    public int cardAddedTotal;
    public int currentCards;
    public int cardsToNextLevel;
    public UiRect? goalT;
    public float moveToGoalPosInNSeconds = 0.2f;
    public GameEvent OnCardAnimationFinish = new(nameof(OnCardAnimationFinish));
    public float timeScale = 1f;
    public float _sliderGoalFactor;
    public float refF0;
    public CardBackgroundSwitcher? backgroundSwitcher;

    /// <summary>The count shown now, from 0 to the reward.</summary>
    public int ShownCount { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>
    /// Set by the first Begin; a second count-up would raise the finish event again and upset the
    /// panel's count.
    /// </summary>
    private bool started;

    public void UpdateUI(int currentCards, int cardsToNextLevel, int cardAddedTotal, CardTypeEnum type, int index)
    {
        timeScale = 1f;
        this.currentCards = currentCards;
        this.cardsToNextLevel = cardsToNextLevel;
        this.cardAddedTotal = cardAddedTotal;
        SetText(cardsAddedTotalText, "+0");
        // Without the archetype references only the numbers and the "+0" are set; the icon, name,
        // counts and bar are left as they were, yet the card can still begin and finish.
        if (!HelperArcheTypesRef.Instance.Exists())
            return;
        var holder = FullScreenUpgrade.GetArcheTypeHolder((FullScreenUpgrade.ArcheType_Type)type);
        if (holder is not null && index < holder.archetypes.Count)
        {
            var archetype = holder.archetypes[index];
            if (_icon is not null)
                _icon.sprite = archetype.icon;
            SetText(NameOfCardText, archetype.name);
        }
        ShowCounts(0);
        // Set at once so that the bar starts at the owned share, such as 0.25 for 30 of 120 cards,
        // instead of easing up to it.
        SetSliderFactor(Fraction(currentCards), instant: true);
        backgroundSwitcher?.Set((int)type);
    }

    public void SetGoalPosition(UiRect getChild) => goalT = getChild;

    /// <summary>Starts the fly-in and, a frame later, the count-up; a card starts once.</summary>
    public void Begin()
    {
        if (started)
            return;
        started = true;
        MoveToGoalPosition();
        StartRoutine(CountUpAfterAFrame());
        StartRoutine(FollowBar());
    }

    private IEnumerator CountUpAfterAFrame()
    {
        yield return null;
        yield return PlayCardCountUp(cardAddedTotal);
    }

    public void MoveToGoalPosition() => StartRoutine(MoveToGoalPositionC());

    /// <summary>
    /// The goal's position is read anew each frame, so the card still arrives if the layout moves
    /// its placeholder during the flight. Without a goal the card stays where it is.
    /// </summary>
    public IEnumerator MoveToGoalPositionC()
    {
        if (goalT is null)
            yield break;
        var start = Transform.Position;
        float elapsed = 0f;
        while (elapsed < moveToGoalPosInNSeconds)
        {
            Transform.Position = Vector3.Lerp(start, goalT.Transform.Position, elapsed / moveToGoalPosInNSeconds);
            elapsed += Time.Delta;
            yield return null;
        }
        // The last step may pass the full time without drawing the end point, so the card is put
        // exactly on its goal.
        Transform.Position = goalT.Transform.Position;
    }

    /// <summary>
    /// The random wait and length keep the cards from ticking in step, and the length doesn't
    /// depend on the reward. With 10 cards and a total of 2 seconds, t = 0.5 gives 2.5, shown as 2.
    /// </summary>
    public IEnumerator PlayCardCountUp(int numOfCards)
    {
        yield return new WaitSeconds(Rng.Global.Range(0f, 0.5f));
        float total = Rng.Global.Range(1.5f, 2.5f);
        int shown = 0;
        float t = 0f;
        while (t < total)
        {
            int k = (int)(Math.Clamp(t / total, 0f, 1f) * numOfCards);
            // Sound and text change only when the whole number does; a large reward skips numbers
            // between frames.
            if (k != shown)
            {
                shown = k;
                OnCardAddedEffect(k, numOfCards);
                _sliderGoalFactor = Fraction(currentCards + shown);
            }
            yield return null;
            t += Time.Delta * timeScale;
        }
        // The loop can end before the full amount was shown, so the final count is set here, even
        // for a reward of 0.
        OnCardAddedEffect(numOfCards, numOfCards);
        _sliderGoalFactor = Fraction(currentCards + numOfCards);
        Finished = true;
        // Finished is set before the event, so listeners already see it as true.
        OnCardAnimationFinish.Invoke();
    }

    public void OnCardAddedEffect(int num, int clampMaxNumOfCards)
    {
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.CardReceived);
        int n = Math.Clamp(num, 0, clampMaxNumOfCards);
        ShownCount = n;
        SetText(cardsAddedTotalText, "+" + CalcUtils.FormatNumber(n));
        ShowCounts(n);
    }

    /// <summary>
    /// Has no end of its own, so the bar can still catch up after the count-up is over.
    /// </summary>
    private IEnumerator FollowBar()
    {
        while (true)
        {
            if (_slider is not null)
                _slider.value = MathX.SmoothDamp(_slider.value, _sliderGoalFactor, ref refF0, 0.2f, Time.Delta);
            yield return null;
        }
    }

    /// <summary>Speeds every animation and count-up fourfold until the last card ends.</summary>
    public void FastForwardFinish() => Time.Scale = 4f;

    public GameEvent GetAnimationFinishedEvent() => OnCardAnimationFinish;

    /// <summary>
    /// Without instant only the goal moves, and the bar follows once FollowBar is running.
    /// </summary>
    public void SetSliderFactor(float factor, bool instant = false)
    {
        _sliderGoalFactor = factor;
        if (instant && _slider is not null)
            _slider.value = factor;
    }

    private void ShowCounts(int added) =>
        SetText(
            currentCardsText,
            CalcUtils.FormatNumber(currentCards + added)
                + "/"
                + CalcUtils.FormatNumber(cardsToNextLevel)
                + "\n<size=20>"
                + HideoutText.Get("I_Cards")
        );

    /// <summary>
    /// A need of zero or less counts as full, which also avoids dividing by zero; 150 of 120 cards
    /// is capped at 1.
    /// </summary>
    private float Fraction(int cards) => cardsToNextLevel <= 0 ? 1f : Math.Clamp((float)cards / cardsToNextLevel, 0f, 1f);

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
