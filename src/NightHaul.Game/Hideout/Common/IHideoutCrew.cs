namespace NightHaul.Game;

/// <summary>What the hideout asks of the crew of helpers; the crew's own code answers it.</summary>
public interface IHideoutCrew
{
    void Init();

    void HideAll();

    /// <summary>Adds a helper to the hideout; <paramref name="special"/> marks the timed special helper.</summary>
    void SpawnCompanion(bool special);

    /// <summary>Puts a hired or revived card helper into the hideout at once.</summary>
    void SpawnArcheTypeCompanionFromShop(int slot, bool fromShop);
}
