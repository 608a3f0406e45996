using NightHaul.Game;

namespace NightHaul.Content;

/// <summary>The eight outfits of the robber, slot for slot with the cast's skin looks, with their bonuses.</summary>
public static class SkinTable
{
    /// <summary>Hit points each card level of a skin adds to the robber.</summary>
    public const float HealthPerLevel = 0.5f;

    /// <summary>Name, line, base hit points, the speed bonus in percent and the shown map from which it can be found.</summary>
    public static readonly (string name, string description, float health, float speedPercent, int unlock)[] Rows =
    [
        ("Midnight", "The classic: black from hood to boots.", 2f, 0f, 0),
        ("Red Fox", "Sly, bright and quick on its feet.", 2f, 10f, 2),
        ("Velvet Jazz", "Smooth moves for a smooth job.", 2.5f, 5f, 4),
        ("Top Dog", "Every crew needs one.", 3f, 0f, 6),
        ("Ghost", "Light as a sheet, fast as a rumour.", 2f, 15f, 9),
        ("Duchess", "Steals with impeccable manners.", 3f, 5f, 12),
        ("Brick", "Walks through alarms and walls.", 4f, 0f, 15),
        ("Neon", "Glows in the dark and gets away with it.", 3f, 10f, 18),
    ];

    public static SkinData Record(int slot)
    {
        var data = new SkinData { baseHP = Rows[slot].health, HP_increase_per_level = HealthPerLevel };
        if (Rows[slot].speedPercent > 0f)
            data.stats.Add(new BonusStat { bonusType = StatUpgradeUI.StatType.SPEED, valuePercentIncrease = Rows[slot].speedPercent });
        return data;
    }

    public static List<SkinData> Records() => [.. Enumerable.Range(0, Rows.Length).Select(Record)];
}
