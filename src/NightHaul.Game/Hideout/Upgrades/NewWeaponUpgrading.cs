/*
 * Sells gun upgrades and new guns for money or, when money is short, for a rewarded video.
 * UpdatePrice is the centre: it reads the saved counters and prices, decides which of the two
 * offers is open, redraws the window and starts the waits for a video. A click goes through
 * ActionButtonClicked to a purchase, directly or by way of the video callback, and the purchase
 * saves the new state and calls UpdatePrice again. Index 0 stands for the gun upgrade and 1 for
 * the next gun in the ad arrays and click types.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>
/// The older gun vendor: gun upgrades fill the current gun's boxes; with every box full the next gun is sold.
/// After the final gun nothing more is offered.
/// </summary>
public sealed class NewWeaponUpgrading : Component
{
    public Animator? anim;
    public int weaponLevel = 1;
    public int newGunLevel;
    public Color levelColor = new(1f, 0.8f, 0.2f);
    public List<Image> damageLevels = [];
    public List<Image> fireRateLevels = [];

    /// <summary>Boxes per gun when the scene gives no rows.</summary>
    public int boxCount = 5;
    public Image? nextGunFill;
    public Image? nextGunIcon;
    public Image? currentGunIcon;
    public Sprite[] gunIcons = [];

    /// <summary>The guns' names, when the pictures do not carry them.</summary>
    public string[] gunNames = [];
    public Sprite? firstGunIcon;
    public Text? nextGunIconText;
    public Color[] priceTextColor = [Color.White, new(1f, 0.25f, 0.25f)];
    public SceneObject? unlockedNextGun;
    public SceneObject? lockedNextGun;
    public SceneObject? unlockedGunUpgrade;
    public SceneObject? lockedGunUpgrade;
    public Text? nextGunPrice;
    public Text? gunUpgradePrice;
    public double startingGunUpgradePrice = 300;
    public double startingNextGunUpgradePrice = 1500;
    public float incrementGunUpgrade = 1.5f;
    public float incrementNextGunUpgrade = 2f;
    public double priceGunUpgrade;
    public double priceNextGunUpgrade;
    public UpgradesManager? manager;
    public float currentFill;
    public float targetFill;
    public bool finalGun;
    public bool[] buyWithAds = new bool[2];
    public SceneObject?[] adBuyGO = new SceneObject?[2];
    public SceneObject?[] adButtonLoading = new SceneObject?[2];
    public SceneObject? damage1Parent;
    public SceneObject? fireRate1Parent;
    public SceneObject? damage2Parent;
    public SceneObject? fireRate2Parent;
    public SceneObject? damage3Parent;
    public SceneObject? fireRate3Parent;
    public int attempts;
    public int mapFake;
    public int tempType;

    /// <summary>Whether the next gun is on sale now, and whether the gun upgrade is.</summary>
    public bool NextGunOffered { get; private set; }

    public bool GunUpgradeOffered { get; private set; }

    /// <summary>Whether the window is open, for the screen that draws it.</summary>
    public bool IsShown { get; private set; }

    private readonly List<Routine> adWaits = [];

    /// <summary>
    /// Built on each use because it takes the current value of an instance field, which a field
    /// initialiser cannot read.
    /// </summary>
    private SaveKey<double> WeaponUpgradeKey => new("weaponUpgrade", startingGunUpgradePrice);

    private SaveKey<double> NextGunUpgradeKey => new("nextGunUpgrade", startingNextGunUpgradePrice);

    private int Boxes => damageLevels.Count > 0 ? damageLevels.Count : boxCount;

    /// <summary>
    /// The longer array decides, so guns known just by name still count towards the final gun.
    /// </summary>
    private int GunCount => Math.Max(gunIcons.Length, gunNames.Length);

    protected override void OnStart()
    {
        attempts = SavedKeys.Attempt.Get();
        buyWithAds = new bool[2];
        // One more than the saved counter, so the first map is 1, the value UpdatePrice tests for
        // the early game.
        mapFake = SavedKeys.Map_Fake.Get() + 1;
        // Must come before UpdatePrice, which measures weaponLevel against the number of boxes in
        // the chosen rows.
        DetermineBoxes();
        UpdatePrice();
    }

    protected override void OnFrame()
    {
        // The bar rises by 2 and falls by 3 per second, and Min and Max stop it at the target:
        // from 0.2 to 0.4 takes a tenth of a second.
        currentFill =
            currentFill < targetFill
                ? MathF.Min(targetFill, currentFill + 2 * Time.Delta)
                : MathF.Max(targetFill, currentFill - 3 * Time.Delta);
        if (nextGunFill is not null)
            nextGunFill.fillAmount = currentFill;
    }

    public void DetermineBoxes()
    {
        // Picks the box rows by the count of guns bought: the second pair from 6, the third from
        // 9. Below 6 the scene's own rows and lists stay as they are.
        int g = HideoutKeys.newGunFake.Get();
        if (g >= 9)
        {
            damage1Parent?.SetActive(false);
            fireRate1Parent?.SetActive(false);
            damage2Parent?.SetActive(false);
            fireRate2Parent?.SetActive(false);
            damage3Parent?.SetActive(true);
            fireRate3Parent?.SetActive(true);
            SetBoxesList(damage3Parent, fireRate3Parent);
        }
        else if (g >= 6)
        {
            damage1Parent?.SetActive(false);
            fireRate1Parent?.SetActive(false);
            damage2Parent?.SetActive(true);
            fireRate2Parent?.SetActive(true);
            SetBoxesList(damage2Parent, fireRate2Parent);
        }
    }

    public void SetBoxesList(SceneObject? damageParent, SceneObject? fireRateParent)
    {
        if (damageParent is null || fireRateParent is null)
            return;
        // The boxes are the children of each row's second child, and those without an Image are
        // dropped. An empty damage list makes Boxes fall back to boxCount.
        damageLevels = Boxes(damageParent);
        fireRateLevels = Boxes(fireRateParent);

        static List<Image> Boxes(SceneObject row) =>
            row.Transform.ChildCount < 2
                ? []
                : [.. row.Transform.GetChild(1).Children.Select(c => c.Object.GetComponent<Image>()).OfType<Image>()];
    }

    public void Show()
    {
        IsShown = true;
        anim?.SetBool("Show", true);
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.OpenShop);
        VibrationsController.VibrateTiny();
        UpdatePrice();
    }

    public void Hide()
    {
        IsShown = false;
        // The UpdatePrice call in Show starts a wait again if one is still needed.
        StopAdWaits();
        anim?.SetBool("Show", false);
    }

    public void UpdatePrice()
    {
        // Old waits end before the flags are cleared; otherwise a wait from the previous state
        // could still change its button's loading sign.
        StopAdWaits();
        for (int i = 0; i < 2; i++)
        {
            buyWithAds[i] = false;
            adBuyGO[i]?.SetActive(false);
        }
        weaponLevel = HideoutKeys.damage.Get();
        // Buying a gun with full boxes pushes the counter past the end: with 5 boxes, 5 becomes 6,
        // and the new gun starts again at 1.
        if (weaponLevel > Boxes)
        {
            HideoutKeys.damage.Set(1);
            HideoutKeys.fireRate.Set(1);
            weaponLevel = 1;
        }
        newGunLevel = HideoutKeys.newGun.Get();
        finalGun = newGunLevel >= GunCount;
        // Just the field changes; the saved newGun keeps its value, so the next refresh finds the
        // final gun again.
        if (finalGun)
            newGunLevel = 1;
        // The cast avoids integer division: level 2 of 5 boxes gives 0.4, not 0.
        targetFill = (float)weaponLevel / Boxes;
        ShowGuns();
        for (int k = 0; k < damageLevels.Count; k++)
            damageLevels[k].color = k < weaponLevel ? levelColor : Color.White;
        for (int k = 0; k < fireRateLevels.Count; k++)
            fireRateLevels[k].color = k < weaponLevel ? levelColor : Color.White;
        priceGunUpgrade = Hundreds(WeaponUpgradeKey.Get());
        priceNextGunUpgrade = Hundreds(NextGunUpgradeKey.Get());
        double money = Wallet.Money;
        // On the first map's first attempt no video is offered for a price the player cannot pay.
        bool earlyGame = mapFake == 1 && attempts == 0;

        // Full boxes close the gun upgrade and open the next gun, so the two are never on offer
        // together.
        if (weaponLevel >= Boxes)
        {
            GunUpgradeOffered = false;
            SetText(gunUpgradePrice, "LOCKED");
            lockedGunUpgrade?.SetActive(true);
            unlockedGunUpgrade?.SetActive(false);
            if (finalGun)
            {
                // Every gun is owned: the line ends here.
                NextGunOffered = false;
                SetText(nextGunPrice, "LOCKED");
                ShowLockedNextGun(finalGunChild: true);
                return;
            }
            NextGunOffered = true;
            lockedNextGun?.SetActive(false);
            unlockedNextGun?.SetActive(true);
            bool affordable = priceNextGunUpgrade <= money;
            SetColour(nextGunPrice, affordable);
            if (!affordable && !earlyGame)
                adWaits.Add(StartRoutine(WaitForAdCor(1)));
            SetText(nextGunPrice, CalcUtils.FormatNumber(priceNextGunUpgrade));
            return;
        }
        GunUpgradeOffered = true;
        NextGunOffered = false;
        lockedGunUpgrade?.SetActive(false);
        unlockedGunUpgrade?.SetActive(true);
        bool canPay = priceGunUpgrade <= money;
        SetColour(gunUpgradePrice, canPay);
        if (!canPay && !earlyGame)
            adWaits.Add(StartRoutine(WaitForAdCor(0)));
        SetText(gunUpgradePrice, CalcUtils.FormatNumber(priceGunUpgrade));
        SetText(nextGunPrice, "LOCKED");
        // The final gun can still have boxes to fill, so its panel may show while upgrades are on
        // sale.
        ShowLockedNextGun(finalGun);
    }

    private void ShowGuns()
    {
        if (nextGunIcon is not null && newGunLevel < gunIcons.Length)
            nextGunIcon.sprite = gunIcons[newGunLevel];
        // newGunLevel is the index of the next gun, so the current one sits one place lower: at 2
        // the current picture is gunIcons[1]. At 0 the player holds the first gun, whose picture
        // is kept outside the array.
        if (currentGunIcon is not null)
            currentGunIcon.sprite =
                newGunLevel == 0 ? firstGunIcon
                : finalGun ? gunIcons.LastOrDefault()
                : newGunLevel - 1 < gunIcons.Length ? gunIcons[newGunLevel - 1]
                : null;
        string name = GunName(newGunLevel).ToUpperInvariant();
        SetText(nextGunIconText, finalGun ? name : "<size=40><color=#CDCDCD>NEXT GUN</color></size>\n" + name);
    }

    private string GunName(int i) =>
        i < gunNames.Length ? gunNames[i]
        : i < gunIcons.Length ? gunIcons[i].Name
        : "";

    private void ShowLockedNextGun(bool finalGunChild)
    {
        lockedNextGun?.SetActive(true);
        unlockedNextGun?.SetActive(false);
        // The first child is for an ordinary lock, the second for the final gun; a panel with
        // fewer children is left alone.
        if (lockedNextGun is { Transform.ChildCount: >= 2 } locked)
        {
            locked.Transform.GetChild(0).Object.SetActive(!finalGunChild);
            locked.Transform.GetChild(1).Object.SetActive(finalGunChild);
        }
    }

    public IEnumerator WaitForAdCor(int i)
    {
        // The flag is set before a video is ready, so a click during loading goes to
        // WatchRewardedVideo, which then does nothing, rather than to a money purchase.
        buyWithAds[i] = true;
        adBuyGO[i]?.SetActive(true);
        adButtonLoading[i]?.SetActive(true);
        yield return new WaitUntil(() => RewardedVideo.Available);
        adButtonLoading[i]?.SetActive(false);
    }

    public void ActionButtonClicked(int type)
    {
        if (type is < 0 or > 1)
            return;
        if (type == 1 ? !NextGunOffered : !GunUpgradeOffered)
            return;
        // The ad offer comes before the money check and holds until the next UpdatePrice, even if
        // the wallet has grown meanwhile.
        if (buyWithAds[type])
        {
            WatchRewardedVideo(type);
            return;
        }
        double money = Wallet.Money;
        if (type == 1 && money >= priceNextGunUpgrade)
            BuyNextGun(paid: true);
        else if (type == 0 && money >= priceGunUpgrade)
            BuyGunUpgrade(paid: true);
    }

    public void WatchRewardedVideo(int bType)
    {
        if (!RewardedVideo.Available)
            return;
        // The callback is told only whether the video was completed, so the chosen offer is
        // remembered here.
        tempType = bType;
        RewardedVideo.Show(bType == 0 ? "GunUpgrade" : "NewGunBuy", () => RewardedVideoCallback(true), () => RewardedVideoCallback(false));
    }

    public void RewardedVideoCallback(bool complete)
    {
        if (!complete)
        {
            // An unfinished video buys nothing; showing the window again refreshes the offers.
            Show();
            return;
        }
        if (tempType == 1)
            BuyNextGun(paid: false);
        else
            BuyGunUpgrade(paid: false);
    }

    public void BuyGunUpgrade() => BuyGunUpgrade(paid: true);

    public void BuyNextGun() => BuyNextGun(paid: true);

    /// <summary>
    /// A video purchase skips just the payment: the price and the counters rise as they do after a
    /// paid one.
    /// </summary>
    private void BuyGunUpgrade(bool paid)
    {
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Buy);
        VibrationsController.VibrateTiny();
        if (paid)
            Wallet.SpendMoney(priceGunUpgrade);
        manager?.RefreshMoney();
        // Growth starts from the rounded price, while the product is saved unrounded: 300 becomes
        // 450, is offered at 400, and then grows to 600.
        priceGunUpgrade *= incrementGunUpgrade;
        WeaponUpgradeKey.Set(priceGunUpgrade);
        RaiseCounters();
        UpdatePrice();
    }

    private void BuyNextGun(bool paid)
    {
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Buy);
        VibrationsController.VibrateTiny();
        if (paid)
            Wallet.SpendMoney(priceNextGunUpgrade);
        manager?.RefreshMoney();
        HideoutKeys.newGun.Set(newGunLevel + 1);
        HideoutKeys.newGunFake.Set(HideoutKeys.newGunFake.Get() + 1);
        priceNextGunUpgrade *= incrementNextGunUpgrade;
        NextGunUpgradeKey.Set(priceNextGunUpgrade);
        RaiseCounters();
        GlobalEvents.upgradeWeapon.Invoke();
        // The sixth gun bought switches to the second pair of rows, so the rows are chosen before
        // UpdatePrice counts and colours the boxes.
        DetermineBoxes();
        UpdatePrice();
    }

    private static void RaiseCounters()
    {
        // UpdatePrice sets damage back to 1 for a new gun, but leaves the two FAKE counters to go
        // on rising across guns.
        HideoutKeys.damageFAKE.Set(HideoutKeys.damageFAKE.Get() + 1);
        HideoutKeys.fireRateFAKE.Set(HideoutKeys.fireRateFAKE.Get() + 1);
        HideoutKeys.damage.Set(HideoutKeys.damage.Get() + 1);
    }

    private void StopAdWaits()
    {
        foreach (var routine in adWaits)
            StopRoutine(routine);
        adWaits.Clear();
    }

    /// <summary>
    /// A half goes to the even hundred: 450 gives 400, while 1350 gives 1400.
    /// </summary>
    private static double Hundreds(double value) => Math.Round(value / 100, MidpointRounding.ToEven) * 100;

    private void SetColour(Text? label, bool affordable)
    {
        // priceTextColor needs two entries: the first for a price the player can pay, the second
        // for one he cannot.
        if (label is not null)
            label.color = priceTextColor[affordable ? 0 : 1];
    }

    private static void SetText(Text? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
