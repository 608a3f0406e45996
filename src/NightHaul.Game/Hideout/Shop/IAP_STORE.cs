using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

/// <summary>
/// The gem shop: gems buy money packs, sized by the last heist's starting money, and packs of premium safes; a
/// rewarded video gives 10 gems. Each trade reports to analytics when the catalogue knows its button.
/// </summary>
public partial class IAP_STORE : Component
{
    /// <summary>The base factors of the four money packs.</summary>
    public static readonly int[] MoneyPackFactors = [1, 8, 25, 100];

    public const int GemsPerVideo = 10;

    public SceneObject? noGemsPopup;

    /// <summary>Starts set, as the station's trigger toggles the window.</summary>
    public bool hiding = true;
    public bool showing;
    public UiRect? scrollContent;
    public Text? moneyTextIAP;
    public Text? gemsTextIAP;
    public List<Text> safePacksTexts = [];
    public List<Text> moneyBuyTexts = [];
    public List<double> moneyValues = [];

    /// <summary>The money pack buttons, in order; a pack worth nothing cannot be pressed.</summary>
    public List<Button> moneyBuyButtons = [];
    public CanvasGroup? canvasGroup;
    public Animator? animator;

    protected override void OnCreate() => GlobalRef.IAPstore = this;

    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return new WaitUntil(() => ABTesting.Ready);
        GlobalEvents.onGemsChanged.AddListener(RefreshFormatingForNotEnoughGems, this);
        GlobalEvents.onGemsChanged.AddListener(ShowGems, this);
        Wallet.moneyChanged.AddListener(ShowMoney, this);
        RefreshFormatingForNotEnoughGems();
        if (canvasGroup is not null)
            canvasGroup.alpha = 1f;
        if (showing)
            yield break;
        // Hiding its own object ends this routine; the extra step lets it end cleanly.
        Object.SetActive(false);
        yield return null;
    }

    public void Show()
    {
        if (showing)
            return;
        hiding = false;
        showing = true;
        if (canvasGroup is not null)
        {
            canvasGroup.interactable = true;
            canvasGroup.blocksPointer = true;
        }
        Object.SetActive(true);
        GlobalEvents.closeAllOldShops.Invoke();
        animator?.SetTrigger("Open");
        ShowMoney();
        ShowGems();
        SetMoneyPacks();
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.OpenShop);
    }

    /// <summary>Each pack's money: the base money times its factor, to the nearest 5,000, halves up.</summary>
    public static double MoneyPackValue(int k)
    {
        double start = SavedKeys.StartingMoney.Get();
        double b = IterationThree.config.isAllStoreAvailableForAppStore && start == 0 ? 2350 : start;
        double f = IterationThree.config.isReviving ? 4 : 1;
        double value = b * (f * MoneyPackFactors[k] * 10);
        double r = value % 5000;
        return r < 2500 ? value - r : value - r + 5000;
    }

    private void SetMoneyPacks()
    {
        moneyValues = [.. Enumerable.Range(0, MoneyPackFactors.Length).Select(MoneyPackValue)];
        for (int k = 0; k < moneyBuyTexts.Count && k < moneyValues.Count; k++)
            moneyBuyTexts[k].text = CalcUtils.FormatNumber(moneyValues[k]);
        for (int k = 0; k < moneyBuyButtons.Count && k < moneyValues.Count; k++)
            moneyBuyButtons[k].interactable = moneyValues[k] > 0;
    }

    public void Hide()
    {
        if (hiding)
            return;
        if (canvasGroup is not null)
        {
            canvasGroup.interactable = false;
            canvasGroup.blocksPointer = false;
        }
        hiding = true;
        showing = false;
        animator?.SetTrigger("Open");
    }

    public void GotoGems()
    {
        CloseNoGems();
        if (scrollContent is not null)
            scrollContent.anchoredPosition = new System.Numerics.Vector2(scrollContent.anchoredPosition.X, 1885.456f);
    }

    public void DisableObject() => Object.SetActive(false);

    public void SetMoney(double money) => Wallet.SetMoney(money);

    private void ShowMoney()
    {
        if (moneyTextIAP is not null)
            moneyTextIAP.text = CalcUtils.FormatNumber(Wallet.Money);
    }

    private void ShowGems()
    {
        if (gemsTextIAP is not null)
            gemsTextIAP.text = Wallet.Gems.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A money pack: its gem price is in the button's "Price" label, its index is the button's position.</summary>
    public void ExchangeGems(SceneObject button)
    {
        int p = Number(button, "Price");
        int k = button.Transform.SiblingIndex;
        if (moneyValues.Count == 0)
            SetMoneyPacks();
        if (k >= moneyValues.Count || moneyValues[k] <= 0 || Wallet.Gems < p)
            return;
        Wallet.SetGems(Wallet.Gems - p);
        SetMoney(Wallet.Money + moneyValues[k]);
        GlobalRef.soundController?.PlaySoundEffect(SoundController.SoundType.Buy);
        Report(ItemNameType.Money, k);
    }

    /// <summary>A safe pack: its count and gem price are in its labels, its tier is its group's position plus one.</summary>
    public void OpenSafes(SceneObject button)
    {
        int n = Number(button, "PackNumText");
        int p = Number(button, "PriceText");
        int t = (button.Transform.Parent?.SiblingIndex ?? 0) + 1;
        if (Wallet.Gems < p || n <= 0)
            return;
        Wallet.SetGems(Wallet.Gems - p);
        Report(ItemNameType.Safe, t - 1);
        HideoutKeys.PremiumSafePackMaxCount.Set(n);
        HideoutKeys.PremiumSafePackLeft.Set(n);
        HideoutKeys.PremiumSafePackTier.Set(t);
        if (LootPackPremiumOpen.Instance is { } queue)
            queue.StartRoutine(queue.OpenPremiumLootPacks());
    }

    private static void Report(ItemNameType kind, int index)
    {
        if (ItemAnalyticsDatabase.Instance?.GetItem(kind, index) is not { } entry)
            return;
        var parameters = new ItemTransactionParameters(entry.GetTransactionInfo(), (int)entry.units, TransactionType.In)
        {
            level = (SavedKeys.Map_Fake.Get() + 1).ToString(CultureInfo.InvariantCulture),
            nbUnits = entry.units,
            unitCost = entry.cost,
            currencyUsed = entry.currencyCost,
            balance = Wallet.Gems,
            placement = PlacementType.Shop,
        };
        ZorvikBrix.OnItemTransaction(parameters);
    }

    /// <summary>The whole number in the label of the named child of a button; 0 when there is none.</summary>
    public static int Number(SceneObject button, string child)
    {
        var holder = button.SelfAndDescendants().FirstOrDefault(o => o.Name == child);
        string text = holder?.GetComponentInChildren<Text>(true)?.text ?? "";
        string digits = new([.. text.Where(char.IsAsciiDigit)]);
        return int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }

    public void RefreshFormatingForNotEnoughGems()
    {
        int gems = Wallet.Gems;
        foreach (var label in safePacksTexts)
        {
            int price = int.TryParse(
                new string([.. label.text.Where(char.IsAsciiDigit)]),
                NumberStyles.Integer,
                CultureInfo.InvariantCulture,
                out int v
            )
                ? v
                : 0;
            label.color = gems < price ? new Color(1f, 0f, 0f, 1f) : Color.White;
        }
    }

    public void WatchAdForGems() => RewardedVideo.Show("IAP_Get_Gems", () => RewardedVideoCallback(true));

    public void RewardedVideoCallback(bool completed)
    {
        if (!completed)
            return;
        Wallet.SetGems(Wallet.Gems + GemsPerVideo);
        CloseNoGems();
    }

    public void OpenNoGemsPopUp() => noGemsPopup?.SetActive(true);

    public void CloseNoGems() => noGemsPopup?.SetActive(false);
}
