namespace NightHaul.Game;

/// <summary>The ids under which an agent's states are registered.</summary>
public enum EnemyState
{
    IDLE = 0,
    RUNNINGTOWARDSPLAYER = 1,
    RUNNINGTOWARDSPLAYERSHOOTING = 2,
    ATTACKING_MELEE = 3,
    ATTACKING_MELEE_RUNNING = 4,
    ATTACKING_RANGED_STATIC = 5,
    DEAD = 6,
    ATTACKING_THROW_GRENADE = 7,
}
