using NightHaul.Game;

namespace NightHaul.Content.Tables.Hideout;

/// <summary>The older vendors' price curves, by upgrade kind, and the gun vendor's prices.</summary>
public static class VendorPriceTable
{
    /// <summary>A kind's first price, its step per level without a starting money, and both as shares of the starting money.</summary>
    public sealed record Curve(UpgradeType Kind, double StartPrice, int Increment, float StartShare, float StepShare);

    public static readonly IReadOnlyList<Curve> Curves =
    [
        new(UpgradeType.helpers, 500, 400, 0.15f, 0.1f),
        new(UpgradeType.helpersPower, 600, 300, 0.12f, 1.5f),
        new(UpgradeType.health, 400, 250, 0.1f, 0.08f),
        new(UpgradeType.fireRate, 400, 250, 0.1f, 0.08f),
        new(UpgradeType.damage, 400, 250, 0.1f, 0.08f),
        new(UpgradeType.alarm, 450, 300, 0.12f, 0.1f),
        new(UpgradeType.speed, 350, 200, 0.08f, 0.06f),
        new(UpgradeType.stealingSpeed, 350, 200, 0.08f, 0.06f),
    ];

    public const double GunUpgradeStartPrice = 300;
    public const double NextGunStartPrice = 1500;
    public const float GunUpgradeFactor = 1.5f;
    public const float NextGunFactor = 2f;

    /// <summary>A vendor's price arrays for the kinds it sells, in the order given.</summary>
    public static void Fill(UpgradeData vendor, params UpgradeType[] kinds)
    {
        var curves = kinds.Select(k => Curves.First(c => c.Kind == k)).ToArray();
        vendor.type = kinds;
        vendor.startPrice = [.. curves.Select(c => c.StartPrice)];
        vendor.priceIncrement = [.. curves.Select(c => c.Increment)];
        vendor.startPriceSmaller = [.. curves.Select(c => c.StartShare)];
        vendor.priceIncrementDiff = [.. curves.Select(c => c.StepShare)];
        vendor.isNewIncrement = [.. curves.Select(c => c.Kind == UpgradeType.helpersPower)];
    }
}
