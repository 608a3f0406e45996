using System.Collections;

namespace NightHaul.Game;

/// <summary>Opens the queue of premium safes bought in the gem shop, one after the other.</summary>
public sealed class LootPackPremiumOpen : Component
{
    public static LootPackPremiumOpen? Instance;

    public bool continueOpening;

    /// <summary>Whether the queue is being opened now.</summary>
    public bool Running { get; private set; }

    static LootPackPremiumOpen() => ProcessState.OnReset(() => Instance = null);

    protected override void OnCreate()
    {
        Instance = this;
        GlobalEvents.SafePackClose.AddListener(OnSafePackClose, this);
    }

    public void OnSafePackClose() => continueOpening = true;

    public IEnumerator OpenPremiumLootPacks()
    {
        int left = HideoutKeys.PremiumSafePackLeft.Get();
        if (left == 0 || Running || !LootUnboxController.Instance.Exists())
            yield break;
        Running = true;
        int map = SavedKeys.Map_Fake.Get();
        int tier = HideoutKeys.PremiumSafePackTier.Get();
        for (int i = 0; i < left; i++)
        {
            int stillQueued = left - 1 - i;
            // A close left over from an earlier safe must not let this one pass unopened.
            continueOpening = false;
            LootUnboxController.Instance.Open(map, 1, tier, () => HideoutKeys.PremiumSafePackLeft.Set(stillQueued));
            yield return new WaitUntil(() => continueOpening);
            continueOpening = false;
        }
        HideoutKeys.PremiumSafePackLeft.Set(0);
        HideoutKeys.PremiumSafePackTier.Set(0);
        HideoutKeys.PremiumSafePackMaxCount.Set(0);
        Running = false;
    }
}
