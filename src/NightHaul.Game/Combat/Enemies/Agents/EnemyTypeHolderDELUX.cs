namespace NightHaul.Game;

/// <summary>Names the kind of agent that replaces an older enemy placed in the building.</summary>
public sealed class EnemyTypeHolderDELUX : Component
{
    public EnemyDelux.EnemyTypeDelux spawnType;
}
