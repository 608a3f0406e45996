namespace NightHaul.Game;

/// <summary>What the standing gunner and the grenadier share: a target in range, one attack at a time, a re-check after it.</summary>
public abstract class RangedAttackState : AgentState
{
    public EnemyState OnNoEnemyInSight = EnemyState.ATTACKING_MELEE_RUNNING;
    public int[] animationIndexesTorso = [];
    public LayerMask seeOnlyOnLayer;
    public float attackRange = 10f;
    public bool attackingAnimationInProgress;
    public Transform? shootTarget;

    protected abstract Transform? FindTarget();

    protected override void Enter(bool deferCheck)
    {
        Speed(0f);
        shootTarget = FindTarget();
        StartChecks(Check, deferCheck);
    }

    private bool Check()
    {
        // A target destroyed since it was picked is no target: the gunner looks again instead of aiming at nothing.
        if (!shootTarget.Exists())
        {
            Switch(OnNoEnemyInSight);
            return false;
        }
        if (!attackingAnimationInProgress)
        {
            attackingAnimationInProgress = true;
            ChooseAnimation();
            ChooseTorso(animationIndexesTorso);
        }
        return true;
    }

    public override void Tick()
    {
        if (attackingAnimationInProgress)
            Face(shootTarget);
    }

    public void OnAttackAnimationFinished()
    {
        if (!Running)
            return;
        attackingAnimationInProgress = false;
        Switch(OnNoEnemyInSight);
    }

    public override void OnExit()
    {
        base.OnExit();
        shootTarget = null;
        attackingAnimationInProgress = false;
    }
}
