/*
 * Turns a stored ability value into a level and a price, and raises both with each purchase. At
 * the end of the starting frame Init calls SpecificInit for the subclass's settings and value,
 * then derives level and cost; AddAndUpdateValue later takes the cost, has the subclass store the
 * new value and redraws through UpdateUI.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>A levelled ability paid from the game's in-memory currency.</summary>
public abstract class GenericUpdateAbility : Component
{
    public float currentVal;
    public int cost;
    public int level;
    public float valueAtStart;
    public int startCost = 100;
    public float increasePerLevel = 5;
    public int costIncreasePerLevel = 200;
    public UpgradeButton? upgradeButton;

    protected override void OnStart()
    {
        upgradeButton ??= GetComponent<UpgradeButton>();
        StartRoutine(InitAtEndOfFrame());
    }

    private IEnumerator InitAtEndOfFrame()
    {
        yield return WaitEndOfFrame.Instance;
        Init();
    }

    public void Init()
    {
        // The scene's settings are overwritten with 1 here, so SpecificInit must assign every
        // setting that should differ.
        increasePerLevel = costIncreasePerLevel = 1;
        valueAtStart = startCost = 1;
        currentVal = 1;
        SpecificInit();
        int steps = (int)((currentVal - valueAtStart) / increasePerLevel);
        cost = startCost + costIncreasePerLevel * steps;
        level = steps + 1;
        UpdateUI(level, cost);
    }

    public void AddAndUpdateValue(bool soundAndVibrations)
    {
        GameData.currency -= cost;
        GlobalRef.gameController?.UpdateMoney();
        currentVal += increasePerLevel;
        SpecificChangesFromAdding(currentVal);
        // The level is still the old one here: at level 4 this gives startCost plus four
        // increases, which GetCost also returns for level 5.
        cost = startCost + level * costIncreasePerLevel;
        level++;
        UpdateUI(level, cost);
        if (soundAndVibrations)
            VibrationsController.VibrateVictory();
    }

    public int GetLevelFromValue() => (int)((currentVal - valueAtStart) / increasePerLevel) + 1;

    public int GetCost() => startCost + costIncreasePerLevel * (level - 1);

    public float getValueFromLevel(int level) => increasePerLevel * Math.Max(0, level - 1) + valueAtStart;

    public abstract void SpecificChangesFromAdding(float val);

    public abstract void SpecificInit();

    public abstract void UpdateUI(int level, int cost);
}
