/*
 * Rebuilds the list of stat rows under its own transform and hands the same rows back through the
 * caller's list. Old rows are destroyed first, then templates are built, filtered and spawned in
 * template order. Only a skin's bonus figures are written here; other figures come from each row's
 * own Init and SetData.
 */
using System.Globalization;

namespace NightHaul.Game;

/// <summary>Makes the stat rows that a family shows: every row of helpers and guns, and for a skin its health and one row per bonus kind.</summary>
public sealed class StatPanel : Component
{
    public List<Template> statGuns = [];
    public List<Template> statHelpers = [];
    public List<Template> statSkins = [];

    public void RefreshStatPanel(FullScreenUpgrade.ArcheType_Type archetype_type, int ind, List<StatUpgradeUI> listOfStatUpgrades)
    {
        // The children are copied with ToList because destroying them can change the collection
        // being walked.
        foreach (var child in Transform.Children.ToList())
            child.Object.Destroy();
        listOfStatUpgrades.Clear();
        if (archetype_type == FullScreenUpgrade.ArcheType_Type.SKIN)
        {
            var skins = SkinArcheTypesRef.Instance?.at.skinData;
            // An index past the last skin leaves the panel and the list empty; a negative index is
            // not caught, so callers pass zero or more.
            if (skins is null || ind >= skins.Count)
                return;
            foreach (var template in statSkins)
            {
                var row = template.Build();
                var stat = row.GetComponent<StatUpgradeUI>();
                if (stat is null)
                    continue;
                // A health row stays even without a bonus, while another kind needs a matching
                // one.
                bool taken = stat.statType == StatUpgradeUI.StatType.HEALTH;
                if (skins[ind].stats.Find(b => b.bonusType == stat.statType) is { } bonus)
                {
                    if (stat.statBeforeText is not null)
                        stat.statBeforeText.text = bonus.valuePercentIncrease.ToString(CultureInfo.InvariantCulture);
                    taken = true;
                }
                if (!taken)
                    continue;
                Scenes.Spawn(row, Transform);
                listOfStatUpgrades.Add(stat);
            }
            return;
        }
        var templates = archetype_type == FullScreenUpgrade.ArcheType_Type.HELPER ? statHelpers : statGuns;
        foreach (var template in templates)
        {
            var row = template.Build();
            if (row.GetComponent<StatUpgradeUI>() is not { } stat)
                continue;
            Scenes.Spawn(row, Transform);
            listOfStatUpgrades.Add(stat);
        }
    }
}
