/*
 * Rewrites the text in every OnAfterFrame from the vendor's levelFake entry at index, so level
 * changes need no notification.
 */
using System.Globalization;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

/// <summary>Shows the level a vendor's kind has reached, as the player counts it.</summary>
public sealed class VendorRow : Component
{
    public required UpgradeData vendor;
    public required int index;
    public Text? level;

    protected override void OnAfterFrame()
    {
        // Only levelFake's length is checked, so type must be at least as long.
        if (level is null || index >= vendor.levelFake.Length)
            return;
        var kind = vendor.type[index];
        // A 3 reads "LVL 3"; alarms get their wording from AlarmFigure.
        level.text =
            kind == UpgradeType.alarm
                ? UpgradeData.AlarmFigure(vendor.levelFake[index])
                : "LVL " + vendor.levelFake[index].ToString(CultureInfo.InvariantCulture);
    }
}
