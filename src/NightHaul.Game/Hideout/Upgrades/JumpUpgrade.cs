/*
 * Gives the levelled ability its jump prices and steps, and keeps the value in
 * GameData.jump_force, read at initialisation and written after each purchase.
 */
namespace NightHaul.Game;

/// <summary>The template game's jump ability.</summary>
public sealed class JumpUpgrade : GenericUpdateAbility
{
    public int maxLevel = 20000;
    public int _startCost = 5;
    public float _increasePerLevel = 1;
    public int _costIncreasePerLevel = 10;
    public float _valueAtStart;

    public override void SpecificInit()
    {
        startCost = _startCost;
        increasePerLevel = _increasePerLevel;
        costIncreasePerLevel = _costIncreasePerLevel;
        valueAtStart = _valueAtStart;
        // With the default settings a force of 3 means three steps, so level 4 and a cost of 5 +
        // 10 * 3 = 35.
        currentVal = GameData.jump_force;
    }

    public override void SpecificChangesFromAdding(float val) => GameData.jump_force = val;

    public override void UpdateUI(int level, int cost)
    {
        if (upgradeButton is null)
            return;
        if (level >= maxLevel)
            upgradeButton.setMaxed(true);
        upgradeButton.RefreshValues(level, cost);
    }
}
