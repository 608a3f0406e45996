/*
 * Prices, shows and sells levels of the kinds listed in type, with one array slot per kind. Show
 * reloads the saved levels, prices every kind, lets SetBuyState choose its payment and then fills
 * the labels. A click goes through ActionButtonClicked, which prices and judges that kind again
 * before money, a ticket, a video or gems lead to BuyLevel. BuyLevel saves the new level, applies
 * the effects of the kind and calls Show again, so the saved keys are what the window is rebuilt
 * from. Hide stops the waits for a video that Show started.
 */
using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

/// <summary>
/// An older levelled vendor: it sells levels of one or more upgrade kinds for money, or while money is short for a
/// rewarded video, a skip ticket or 15 gems. Each kind is paid the way decided for that kind.
/// </summary>
public sealed class UpgradeData : Component
{
    /// <summary>A station's kind; the names are the preference keys of the stations' states.</summary>
    public enum GeneralUpgradeType
    {
        gunUpgrade = 0,
        healthUpgrade = 1,
        companionsUpgrade = 2,
        alarmUpgrade = 3,
    }

    /// <summary>How a kind would be paid if bought now.</summary>
    public enum Payment
    {
        Money = 0,
        Video = 1,
        Gems = 2,
        None = 3,
    }

    public const int GemPrice = 15;

    public GeneralUpgradeType generalUpgradeType;
    public SceneObject? shop;
    public List<SceneObject> allProps = [];
    public List<SceneObject> toDisable = [];
    public Collider? collider;
    public Text? shopText;

    /// <summary>
    /// Index i means the same kind in all the arrays below. Refresh sizes level, levelFake, price,
    /// buyWithAds and payment to this length; most others are read through At and may be shorter.
    /// </summary>
    public UpgradeType[] type = [];
    public int[] level = [];
    /// <summary>
    /// Drives only the figures on show, while level drives the price. A purchase raises both by
    /// one.
    /// </summary>
    public int[] levelFake = [];
    /// <summary>
    /// Serves as input while startingMoney is 0; otherwise PriceOf overwrites the slot with a share
    /// of startingMoney, so it then needs a slot for each kind priced that way.
    /// </summary>
    public double[] startPrice = [];
    public int[] priceIncrement = [];
    public float[] startPriceSmaller = [];
    public float[] priceIncrementDiff = [];
    public bool[] isNewIncrement = [];
    public double[] price = [];
    public Text?[] priceText = [];
    public Button?[] buyButton = [];
    public Image?[] buyButtonColor = [];
    public bool[] buyWithAds = [];
    public SceneObject?[] adBuyGO = [];
    public SceneObject?[] adButtonLoading = [];
    public SceneObject?[] adButtonLoaded = [];
    public SceneObject?[] regularBuyGO = [];
    public SceneObject?[] lockedGO = [];

    public Animator? anim;
    public UpgradesManager? manager;
    public Color avaiableColor = Color.White;
    public Color unavaiableColor = new(0.5f, 0.5f, 0.5f);
    public HideoutManager? hideoutManager;
    public int mapFake;
    public int attempts;
    public double startingMoney;
    public SceneObject? buyBtnGO;
    public SceneObject? rvIcon;
    public SceneObject? skipItsIcon;
    public Text? statPrevText;
    public Text? statNextText;
    public Button? gemsButton;
    public Text? gemsText;
    public bool buyableWithGems;
    /// <summary>
    /// One flag for the whole vendor, as is watchAd: with several kinds it tells only about the
    /// kind SetBuyState judged last. Use payment for a particular kind.
    /// </summary>
    public bool canBuyWithMoney;
    public bool watchAd;
    /// <summary>
    /// Set by a purchase so that the next Show leaves out the opening sound and vibration; Show
    /// then clears it.
    /// </summary>
    public bool purchased;
    public bool locked;
    public bool disableSoundEffect;
    public int maxHelpers = 1;
    /// <summary>
    /// The kind a running video will pay for. The reward callback reads this field when it runs, so
    /// it must be set before the video is shown.
    /// </summary>
    public UpgradeType tempType;
    public Transform? vendorParent;

    /// <summary>How each kind is paid, decided for that kind alone.</summary>
    public Payment[] payment = [];

    public bool IsShown { get; private set; }

    private readonly List<Routine> adWaits = [];

    protected override void OnCreate()
    {
        // Only the first kind is tested, which matches LockUpgrade: it switches the objects of
        // slot 0.
        if (type.Length > 0 && type[0] == UpgradeType.alarm)
            GlobalEvents.lockUpgrade.AddListener(LockUpgrade, this);
        Refresh();
    }

    protected override void OnStart()
    {
        hideoutManager ??= HideoutManager.Current;
        Refresh();
        if (type.Contains(UpgradeType.helpers) || type.Contains(UpgradeType.helpersPower))
            GlobalEvents.refreshHelpers.AddListener(Show, this);
        gemsButton?.Object.SetActive(false);
    }

    /// <summary>Reads the saved levels and the progress figures the prices rest on.</summary>
    public void Refresh()
    {
        attempts = SavedKeys.Attempt.Get();
        // One above the stored number, so a stored 0 counts as map 1 in the price factors and in
        // the early game test.
        mapFake = SavedKeys.Map_Fake.Get() + 1;
        startingMoney = SavedKeys.StartingMoney.Get();
        int n = type.Length;
        level = new int[n];
        levelFake = new int[n];
        // Kept when the length already fits, so prices worked out earlier survive a Refresh; the
        // level arrays are replaced each time.
        if (price.Length != n)
            price = new double[n];
        if (buyWithAds.Length != n)
            buyWithAds = new bool[n];
        if (payment.Length != n)
            payment = new Payment[n];
        maxHelpers = HideoutKeys.MaxHelpers.Get();
        for (int i = 0; i < n; i++)
        {
            levelFake[i] = HideoutKeys.LevelFake(type[i]).Get();
            level[i] = HideoutKeys.Level(type[i]).Get();
        }
    }

    /// <summary>
    /// Opens the window or redraws an open one. It also listens to refreshHelpers when this vendor
    /// sells helpers or helpersPower. A locked vendor still opens, but its prices and payments are
    /// left as they were.
    /// </summary>
    public void Show()
    {
        buyableWithGems = IterationThree.config.lessRV;
        // Starts from a hidden gem button and hidden icons, because SetBuyState only turns them on
        // for a kind that is short of money and does not hide them for one that is affordable.
        if (gemsButton is not null)
        {
            gemsButton.interactable = false;
            gemsButton.Object.SetActive(false);
            if (gemsButton.GetComponent<Image>() is { } tint)
                tint.color = new Color(1f, 0f, 0f, 1f);
        }
        rvIcon?.SetActive(false);
        skipItsIcon?.SetActive(false);
        if (!locked)
        {
            Refresh();
            // All prices come first, since SetBuyState compares the balance with price[i] and
            // would otherwise judge by the price of the previous level.
            for (int i = 0; i < type.Length; i++)
                price[i] = PriceOf(i, level[i]);
            for (int i = 0; i < type.Length; i++)
                SetBuyState(i);
            for (int i = 0; i < type.Length; i++)
                if (At(priceText, i) is { } label)
                    label.text = CalcUtils.FormatNumber(price[i]);
        }
        anim?.SetBool("Show", true);
        IsShown = true;
        ShowFigures();
        if (!purchased && !disableSoundEffect)
        {
            GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.OpenShop);
            VibrationsController.VibrateTiny();
        }
        purchased = false;
    }

    /// <summary>The price of kind <paramref name="i"/> at level <paramref name="L"/>.</summary>
    public double PriceOf(int i, int L)
    {
        // Such a kind ignores L: its price is kept under its own name and grows when BuyLevel
        // multiplies it.
        if (At(isNewIncrement, i))
            return HideoutKeys.StoredPrice(type[i].ToString(), At(startPrice, i)).Get();
        // Without a starting sum the price is linear and is not rounded or scaled: start 100,
        // increment 50 and level 3 give 100 + 50 * 2 = 200.
        if (startingMoney == 0)
            return At(startPrice, i) + At(priceIncrement, i) * (L - 1);
        // With startingMoney 1000 and a share of 0.25 the start is 250, rounded to 200. An
        // increment share of 0.5 at level 3 then gives 1000 * 0.5 * 2 + 200 = 1200, before the
        // factors below.
        startPrice[i] = Hundreds(startingMoney * At(startPriceSmaller, i));
        double value = startingMoney * At(priceIncrementDiff, i) * (L - 1) + startPrice[i];
        // Six attempts already give 1 - 0.5 = 0.5, which is also the floor, so 1200 becomes 600
        // and further attempts lower it no more.
        if (attempts > 5)
            value *= Math.Max(0.5, 1 - 0.5 * (attempts - 5));
        // The helpers factor falls from 0.95 on map 1 to its floor of 0.5 at map 10; the alarm
        // factor rises from 1.03 to its cap of 1.6 at map 20.
        if (type[i] == UpgradeType.helpers)
            value *= (double)MathF.Max(0.5f, 1f - 0.05f * mapFake);
        else if (type[i] == UpgradeType.alarm)
            value *= (double)MathF.Min(1.6f, 1f + 0.03f * mapFake);
        if (IterationTwo.config.grindyEconomy)
            value *= 1.25;
        if (type[i] == UpgradeType.helpers && (IterationThree.config.easierProgression || IterationThree.config.levelDoesNotReset))
        {
            // Asking for a price can write here: a level above the stored maximum becomes the new
            // maximum, and max is updated with it so no discount applies. Levels below the
            // maximum, meaning ones reached before, cost 60 percent.
            int max = HideoutKeys.MaxHelpers.Get();
            if (max < L)
                HideoutKeys.MaxHelpers.Set(max = L);
            if (L < max)
                value *= 0.6;
        }
        return Hundreds(value);
    }

    /// <summary>
    /// Rounds to whole hundreds, with halves going to the even hundred: 250 gives 200 and 350 gives
    /// 400. Amounts up to 50 become 0.
    /// </summary>
    private static double Hundreds(double value) => Math.Round(value / 100, MidpointRounding.ToEven) * 100;

    /// <summary>
    /// Decides how kind i is paid and colours its controls to match. It needs a current price[i].
    /// Enough money wins; otherwise lessRV chooses between a video and gems. A balance equal to the
    /// price is enough.
    /// </summary>
    private void SetBuyState(int i)
    {
        double money = Wallet.Money;
        buyWithAds[i] = false;
        if (money >= price[i])
        {
            if (At(buyButton, i) is { } button)
                button.interactable = true;
            if (At(buyButtonColor, i) is { } tint)
                tint.color = avaiableColor;
            At(adBuyGO, i)?.SetActive(false);
            if (At(priceText, i) is { } label)
                label.color = Color.White;
            payment[i] = Payment.Money;
            watchAd = false;
            canBuyWithMoney = true;
            return;
        }
        if (At(buyButton, i) is { } shortButton)
            shortButton.interactable = false;
        if (At(buyButtonColor, i) is { } shortTint)
            shortTint.color = unavaiableColor;
        if (At(priceText, i) is { } shortLabel)
            shortLabel.color = new Color(1f, 0f, 0f, 1f);
        canBuyWithMoney = false;
        // On the first map with no attempts the ad object is shown, but the payment is None and no
        // wait starts, so a click buys nothing.
        bool earlyGame = mapFake == 1 && attempts == 0;
        if (!IterationThree.config.lessRV)
        {
            At(adBuyGO, i)?.SetActive(true);
            watchAd = true;
            rvIcon?.SetActive(true);
            payment[i] = earlyGame ? Payment.None : Payment.Video;
            // Remembered so that Hide can stop the wait.
            if (!earlyGame)
                adWaits.Add(StartRoutine(WaitForAdCor(i)));
            return;
        }
        // Gems stays the payment even when there are too few of them, because ActionButtonClicked
        // then opens the store. Without a gem button there is no way to pay.
        payment[i] = gemsButton is null ? Payment.None : Payment.Gems;
        if (gemsButton is not null)
        {
            gemsButton.Object.SetActive(true);
            bool enough = Wallet.Gems >= GemPrice;
            gemsButton.interactable = enough;
            if (gemsText is not null)
                gemsText.color = enough ? Color.White : new Color(1f, 0f, 0f, 1f);
        }
    }

    /// <summary>
    /// Shows the loading mark until a rewarded video is available, then the loaded mark. With a
    /// skip ticket in the wallet there is nothing to wait for, so the ticket icon replaces the
    /// video icon and the loaded mark follows at once.
    /// </summary>
    public IEnumerator WaitForAdCor(int i)
    {
        buyWithAds[i] = true;
        At(adBuyGO, i)?.SetActive(true);
        At(adButtonLoading, i)?.SetActive(true);
        At(adButtonLoaded, i)?.SetActive(false);
        rvIcon?.SetActive(true);
        if (Wallet.SkipIts <= 0)
            yield return new WaitUntil(() => RewardedVideo.Available);
        else
        {
            rvIcon?.SetActive(false);
            skipItsIcon?.SetActive(true);
        }
        At(adButtonLoading, i)?.SetActive(false);
        At(adButtonLoaded, i)?.SetActive(true);
    }

    /// <summary>
    /// There is one pair of labels for the vendor, so with several kinds the figures of the last
    /// one remain.
    /// </summary>
    private void ShowFigures()
    {
        for (int i = 0; i < type.Length; i++)
        {
            string before;
            string after;
            if (type[i] == UpgradeType.alarm)
            {
                // The alarm counts steps from 0, so levelFake 1 compares 0 steps with 1 step.
                before = AlarmFigure(levelFake[i] - 1);
                after = AlarmFigure(levelFake[i]);
            }
            else
            {
                before = levelFake[i].ToString(CultureInfo.InvariantCulture);
                after = (type[i] == UpgradeType.helpersPower ? levelFake[i] : levelFake[i] + 1).ToString(CultureInfo.InvariantCulture);
            }
            if (statPrevText is not null)
                statPrevText.text = before;
            if (statNextText is not null)
                statNextText.text = after;
        }
    }

    /// <summary>The alarm time after <paramref name="steps"/> levels, as "mm:ss s".</summary>
    public static string AlarmFigure(int steps)
    {
        // With helperExporting off, 0 steps give 40 seconds, 00:40, and 2 steps give 70 seconds,
        // split into 1 minute and 10 seconds, 01:10. With it on, 3 steps give 60 seconds, 01:00.
        float seconds = IterationThree.config.helperExporting ? 30 + 10 * steps : 40 + 15 * steps;
        int minutes = (int)(seconds / 60);
        int rest = (int)MathF.Round(seconds - minutes * 60, MidpointRounding.ToEven);
        return "<size=50>" + Two(minutes) + ":" + Two(rest) + " s";
    }

    private static string Two(int value) => (value < 10 ? "0" : "") + value.ToString(CultureInfo.InvariantCulture);

    public void ActionButtonClicked(UpgradeType bType)
    {
        int i = Array.IndexOf(type, bType);
        if (i < 0 || locked)
            return;
        // The way to pay is read afresh for this kind from the stored balance.
        price[i] = PriceOf(i, level[i]);
        SetBuyState(i);
        // None has no case, so such a click only refreshes the controls.
        switch (payment[i])
        {
            case Payment.Money:
                Buy(bType);
                break;
            case Payment.Video:
                WatchRewardedVideo(bType);
                break;
            // The guard is tested first, so the plain Gems case further down is reached only with
            // fewer than 15 gems.
            case Payment.Gems when Wallet.Gems >= GemPrice:
                Wallet.SetGems(Wallet.Gems - GemPrice);
                if (Wallet.Gems < GemPrice && gemsButton is not null)
                {
                    gemsButton.interactable = false;
                    if (gemsText is not null)
                        gemsText.color = new Color(1f, 0f, 0f, 1f);
                }
                tempType = bType;
                // Passed as unpaid because the gems are already taken; BuyLevel then neither
                // checks nor spends money.
                BuyLevel(bType, paid: false);
                break;
            case Payment.Gems:
                GlobalRef.IAPstore?.Show();
                break;
        }
    }

    public void WatchRewardedVideo(UpgradeType bType)
    {
        // A skip ticket takes the place of the video and buys the level at once.
        if (Wallet.SpendSkipIt())
        {
            tempType = bType;
            BuyLevel(bType, paid: false);
            return;
        }
        tempType = bType;
        RewardedVideo.Show(Placement(bType), () => BuyLevel(tempType, paid: false), Show);
    }

    public static string Placement(UpgradeType kind) =>
        kind switch
        {
            UpgradeType.helpers => "HelpersUpgrade",
            UpgradeType.fireRate => "FireRateUpgrade",
            UpgradeType.damage => "DamageUpgrade",
            UpgradeType.alarm => "AlarmUpgrade",
            UpgradeType.health => "HealthUpgrade",
            UpgradeType.speed => "HelpersPowerUpgrade",
            _ => "",
        };

    public void RewardedVideoCallback(bool complete)
    {
        if (complete)
            BuyLevel(tempType, paid: false);
        else
            Show();
    }

    /// <summary>Buys a level of a kind with money.</summary>
    public void Buy(UpgradeType bType) => BuyLevel(bType, paid: true);

    /// <summary>
    /// Raises each slot of the given kind by one level. With paid set it trusts price[i] as last
    /// worked out, so Show or ActionButtonClicked must have priced the kind before.
    /// </summary>
    private void BuyLevel(UpgradeType bType, bool paid)
    {
        for (int i = 0; i < type.Length; i++)
        {
            if (type[i] != bType)
                continue;
            if (paid && Wallet.Money < price[i])
                continue;
            purchased = true;
            level[i]++;
            levelFake[i]++;
            // Both levels must be saved before any Show, because Show reloads them through Refresh
            // and would otherwise bring back the old ones.
            HideoutKeys.Level(type[i]).Set(level[i]);
            HideoutKeys.LevelFake(type[i]).Set(levelFake[i]);
            if (paid)
                Wallet.SpendMoney(price[i]);
            manager?.RefreshMoney();
            GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Buy);
            VibrationsController.VibrateTiny();
            var hideout = hideoutManager ?? HideoutManager.Current;
            switch (type[i])
            {
                case UpgradeType.helpers:
                    if (hideout is { tutorial: true })
                    {
                        hideout.tutorialIndex = 1;
                        hideout.ShowNext();
                    }
                    GlobalEvents.refreshHelpers.Invoke();
                    HideoutLinks.crew?.SpawnCompanion(false);
                    StartRoutine(HelloLater());
                    break;
                case UpgradeType.alarm:
                    hideout?.CloseAlarmArrow();
                    break;
                case UpgradeType.helpersPower:
                    var stored = HideoutKeys.StoredPrice("helpersPower", At(startPrice, i));
                    // Raised before the events so that a Show they trigger reads the new price. A
                    // stored 200 with a factor of 1.5 becomes 300.
                    stored.Set(stored.Get() * At(priceIncrementDiff, i));
                    GlobalEvents.upgradeHelper.Invoke();
                    GlobalEvents.refreshHelpers.Invoke();
                    break;
            }
        }
        Show();
    }

    private IEnumerator HelloLater()
    {
        yield return new WaitSeconds(0.5f);
        PlayHelloSound();
    }

    /// <summary>Whether the first kind can be paid in money now; the hints that lock the map hold only while it can.</summary>
    public bool CanAffordFirstKind()
    {
        if (locked || type.Length == 0)
            return false;
        // Levels are read afresh, so the answer holds even if the window was never opened. The
        // result is not put into price.
        Refresh();
        return Wallet.Money >= PriceOf(0, level[0]);
    }

    /// <summary>
    /// Marks the vendor locked, after which Show stops pricing and clicks are ignored. Nothing in
    /// this class clears the flag.
    /// </summary>
    public void LockUpgrade()
    {
        locked = true;
        At(lockedGO, 0)?.SetActive(true);
        At(regularBuyGO, 0)?.SetActive(false);
        At(adBuyGO, 0)?.SetActive(false);
        buyBtnGO?.SetActive(false);
        rvIcon?.SetActive(false);
        skipItsIcon?.SetActive(false);
    }

    public void Hide()
    {
        // A wait left running would switch the loaded mark on after the window has closed.
        foreach (var routine in adWaits)
            StopRoutine(routine);
        adWaits.Clear();
        anim?.SetBool("Show", false);
        IsShown = false;
    }

    public void PlayHelloSound() => GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Hello);

    public void SwitchToAlternative()
    {
        // Both children are needed: the first is hidden and the second shown in its place.
        if (vendorParent is null || vendorParent.ChildCount < 2)
            return;
        vendorParent.GetChild(0).Object.SetActive(false);
        vendorParent.GetChild(1).Object.SetActive(true);
    }

    /// <summary>
    /// Gives null, 0 or false past the end of the array, so a vendor may leave out controls or
    /// figures it does not use. A negative index still throws.
    /// </summary>
    private static T? At<T>(T[] array, int i) => i < array.Length ? array[i] : default;
}
