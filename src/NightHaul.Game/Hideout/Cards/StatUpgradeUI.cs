/*
 * Shows one stat at the current level and the next, computing both from the family's holder data.
 * Init must come before SetData, since the family and slot it stores are what SetStatByLevel
 * passes to Figure. Figure is static and returns null where a stat does not apply, in which case
 * the label keeps its text.
 */
using System.Globalization;

namespace NightHaul.Game;

/// <summary>One stat row of the card detail window: the figure at this level and at the next.</summary>
public sealed partial class StatUpgradeUI : Component
{
    public Text? statBeforeText;
    public Text? titleText;
    public Text? statAfterText;
    public SceneObject? arrowUI;
    public StatType statType;
    public int currentLevel = 1;
    public FullScreenUpgrade.ArcheType_Type archeType_type;
    public int index;
    /// <summary>
    /// While true, both SetData and the upgrade event leave the row untouched.
    /// </summary>
    public bool isSet;

    public void Init(FullScreenUpgrade.ArcheType_Type archeType_type, int index)
    {
        this.archeType_type = archeType_type;
        this.index = index;
        GlobalEvents.onArchtypeUpgradeActionClicked.AddListener(UpdateUIOnUpgrade, this);
    }

    public void SetData(int level)
    {
        if (isSet)
            return;
        currentLevel = level;
        // Level 3 shows the figures for 3 and 4 with the arrow; level 0 shows the level 1 figure
        // alone, as a preview of an item not yet levelled.
        if (level > 0)
        {
            statAfterText?.Object.SetActive(true);
            arrowUI?.SetActive(true);
            SetStatByLevel(statBeforeText, level, statType);
            SetStatByLevel(statAfterText, level + 1, statType);
        }
        else
        {
            SetStatByLevel(statBeforeText, 1, statType);
            statAfterText?.Object.SetActive(false);
            arrowUI?.SetActive(false);
        }
    }

    public void UpdateUIOnUpgrade()
    {
        if (isSet)
            return;
        SetStatByLevel(statBeforeText, currentLevel, statType);
        SetStatByLevel(statAfterText, currentLevel + 1, statType);
        currentLevel++;
    }

    public void SetStatByLevel(Text? statText, int level, StatType statType)
    {
        // A null figure must not clear the label: StatPanel writes a skin's bonus there, and skins
        // have figures for HEALTH only.
        if (statText is not null && Figure(archeType_type, index, level, statType) is { } figure)
            statText.text = figure.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A stat's figure at a level for a slot of a family; null for a pair that has no figure.</summary>
    public static float? Figure(FullScreenUpgrade.ArcheType_Type family, int index, int level, StatType statType)
    {
        // Growth counts from level 1, so level 1 gives the base value. With attackDamage 10 and
        // increaseDamagePerLevel 2, level 4 gives 10 + 2 * 3 = 16.
        float x = level - 1;
        var holder = FullScreenUpgrade.GetArcheTypeHolder(family);
        if (holder is null)
            return null;
        switch (family)
        {
            // The index test sits in the case guard, so a slot past the end falls to default and
            // yields null instead of throwing.
            case FullScreenUpgrade.ArcheType_Type.HELPER when index < holder.helperData.Count:
                var helper = holder.helperData[index];
                return statType switch
                {
                    StatType.DAMAGE => helper.weaponData.attackDamage + helper.weaponData.increaseDamagePerLevel * x,
                    StatType.FIRE_RATE => helper.weaponData.attackPerSecond + helper.weaponData.increaseFireRatePerLevel * x,
                    StatType.HEALTH => Health(helper.baseHP, helper.HP_increase_per_level, x),
                    _ => null,
                };
            case FullScreenUpgrade.ArcheType_Type.GUN when index < holder.weapons.Count:
                var gun = holder.weapons[index];
                return statType switch
                {
                    StatType.DAMAGE => gun.attackDamage + gun.increaseDamagePerLevel * x,
                    StatType.FIRE_RATE => gun.attackPerSecond + gun.increaseFireRatePerLevel * x,
                    _ => null,
                };
            case FullScreenUpgrade.ArcheType_Type.SKIN when index < holder.skinData.Count && statType == StatType.HEALTH:
                var skin = holder.skinData[index];
                return Health(skin.baseHP, skin.HP_increase_per_level, x);
            default:
                return null;
        }
    }

    /// <summary>
    /// Turns stored health points into the displayed figure: baseHP 2 with 1 per level at level 3
    /// (x = 2) gives (2 + 2 + 1) * 150 + 500 = 1250.
    /// </summary>
    private static float Health(float baseHP, float perLevel, float x) => (baseHP + perLevel * x + 1) * 150 + 500;
}
