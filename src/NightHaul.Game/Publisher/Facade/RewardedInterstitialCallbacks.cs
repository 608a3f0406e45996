namespace NightHaul.Game;

/// <summary>What a rewarded interstitial would credit; the game derives nothing from it.</summary>
public abstract class RewardedInterstitialCallbacks : Component
{
    public abstract void AddSoftCurrency(int amount);

    public abstract void AddHardCurrency(int amount);

    public abstract int GetSoftCurrency();

    public abstract int GetHardCurrency();
}
