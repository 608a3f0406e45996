namespace NightHaul.Game;

/// <summary>The piggy bank: a video doubles the crew's exports for the next 300 s.</summary>
public sealed class TwoTimesMoney : RewardedOffer
{
    protected override PrefDateKey Key => HideoutKeys.TwoTimesEarningsTimer;

    protected override string Placement => "HideoutMultiplyMoney";

    /// <summary>From map counter 4 on, offered with a chance that grows with the attempts.</summary>
    public static float ShowChance(int mapFake, int attempt) => mapFake >= 4 ? 0.4f + 0.15f * attempt : 0f;

    protected override bool DecideShown() => map_fake >= 4 && Rng.Global.Value < ShowChance(map_fake, attempts);
}
