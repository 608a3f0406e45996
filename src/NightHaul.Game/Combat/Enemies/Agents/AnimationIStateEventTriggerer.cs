/*
 * Animation events are passed on to the attack states wired into the fields: the damage events as
 * a reached key frame, the finish events as the end of the attack animation. The attack handlers
 * first ask the state machine whether the agent is dead, and a state that is not set is skipped.
 */
namespace NightHaul.Game;

/// <summary>
/// Receives the agent's animation events and forwards them to its attack states. A dead agent ignores them: a late
/// event would bring it out of its dead state.
/// </summary>
public sealed class AnimationIStateEventTriggerer : Component
{
    public IAttackMelee? iAttackMeleeState;
    public IAttackRunningMelee? iAttackRunningMelee;
    public IAttackRangedStatic? iAttackRangedStatic;
    public IAttackThrowGrenade? iAttackThrowGrenade;
    public EnemyOnTakeDamageEffect? enemyOnTakeDamageEffect;
    public AgentStateMachine? machine;

    /// <summary>
    /// An assigned machine is kept; otherwise the parents are searched first, then the hierarchy
    /// from its root.
    /// </summary>
    protected override void OnCreate() =>
        machine ??= GetComponentInParent<AgentStateMachine>() ?? Transform.Root.Object.GetComponentInChildren<AgentStateMachine>(true);

    /// <summary>
    /// With no machine, or no state entered yet, the agent counts as not dead and events pass.
    /// </summary>
    private bool Dead => machine is { currState: not null } m && m.GetCurrStateType() == EnemyState.DEAD;

    public void OnMeleeAttackDoDamage()
    {
        if (Dead)
            return;
        iAttackMeleeState?.OnAttackKeyFrameReached();
        iAttackRunningMelee?.OnAttackKeyFrameReached();
    }

    public void OnMeleeAttackFinishAnimation()
    {
        if (Dead)
            return;
        iAttackMeleeState?.OnAttackAnimationFinished();
        iAttackRunningMelee?.OnAttackAnimationFinished();
    }

    public void OnRangedAttackDoDamage()
    {
        if (!Dead)
            iAttackRangedStatic?.OnAttackKeyFrameReached();
    }

    public void OnRangedAttackAnimationFinish()
    {
        if (!Dead)
            iAttackRangedStatic?.OnAttackAnimationFinished();
    }

    public void OnThrowGrenadeDoDamage()
    {
        if (!Dead)
            iAttackThrowGrenade?.OnAttackKeyFrameReached();
    }

    public void OnThrowGrenadeAnimationFinish()
    {
        if (!Dead)
            iAttackThrowGrenade?.OnAttackAnimationFinished();
    }

    /// <summary>
    /// Not held back by death, since it lowers the knockback layer's weight and switches no state.
    /// </summary>
    public void OnKnockbackAnimationFinish() => enemyOnTakeDamageEffect?.OnKnockBackAnimationFinish();
}
