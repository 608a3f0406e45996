/*
 * Halts the agent on entry, turns it toward attackTarget on each tick, and leaves the rest to two
 * callbacks. OnAttackKeyFrameReached deals the damage around the origin, and
 * OnAttackAnimationFinished picks the next state.
 */
namespace NightHaul.Game;

/// <summary>Stands and swings; after the swing it picks its next state by whether its shield is up.</summary>
public sealed class IAttackMelee : AgentState
{
    public EnemyState OnEnemyNotInAttackRangeAndShieldActive = EnemyState.RUNNINGTOWARDSPLAYER;
    public EnemyState OnEnemyNotInAttackRangeAndShieldNotActive = EnemyState.ATTACKING_MELEE_RUNNING;
    public int[] animationTorsoIndexes = [];
    public LayerMask attackOnlyOnLayer;
    public Transform? attackOriginDoDamage;
    public float attackRangeDoDamage = 1.5f;
    public Transform? attackTarget;

    protected override void Enter(bool deferCheck)
    {
        Speed(0f);
        ChooseAnimation();
        ChooseTorso(animationTorsoIndexes);
    }

    public override void Tick() => Face(attackTarget);

    public void OnAttackKeyFrameReached() => Strike((attackOriginDoDamage ?? Transform).Position, attackRangeDoDamage, attackOnlyOnLayer);

    /// <summary>
    /// A null Agent fails the pattern and so takes the shield-not-active branch, by default
    /// ATTACKING_MELEE_RUNNING.
    /// </summary>
    public void OnAttackAnimationFinished() =>
        Switch(Agent is { } a && a.ShieldActive() ? OnEnemyNotInAttackRangeAndShieldActive : OnEnemyNotInAttackRangeAndShieldNotActive);
}
