/*
 * Chases and strikes through a repeated Check that searches for a target anew, updates the agent's
 * destination and starts a swing once close enough. StartAttack raises
 * attackingAnimationInProgress and OnAttackAnimationFinished lowers it, so one swing runs at a
 * time while the chase goes on. Tick turns the agent to its target during a swing.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Runs at the nearest one it may hurt and strikes while running; the start of wave agents and broken shields.</summary>
public sealed class IAttackRunningMelee : AgentState
{
    public const float UnlimitedRadius = 100f;

    public EnemyState OnNoEnemyInSight = EnemyState.IDLE;
    public int[] animationIndexesTorso = [];
    public float seeDistance = 12f;
    public LayerMask seeOnlyOnLayer;
    public Transform? runTowardsTarget;
    public float runSpeed = 6f;
    public float distanceToEnemyToReach = 2f;
    public bool attackingAnimationInProgress;
    public Transform? attackOriginDoDamage;
    public float attackRangeDoDamage = 1.5f;
    public bool useShieldSpecificTorsoAnimation;
    public bool unlimitedRange;

    /// <summary>
    /// The given target lasts until the first Check, which replaces it with the nearest match. The
    /// lasting effect is the search radius of 100 in place of seeDistance, until OnExit resets it.
    /// </summary>
    public void SetRunTarget(Transform target)
    {
        runTowardsTarget = target;
        unlimitedRange = true;
    }

    protected override void Enter(bool deferCheck)
    {
        ChooseAnimation();
        if (useShieldSpecificTorsoAnimation && animationIndexesTorso.Length > 0)
            SetTorso(animationIndexesTorso[0]);
        if (agent.Exists())
        {
            agent.Enabled = true;
            agent.speed = runSpeed;
        }
        if (!runTowardsTarget.Exists())
            runTowardsTarget = Search();
        StartChecks(Check, deferCheck);
    }

    private Transform? Search() => Nearest(unlimitedRange ? UnlimitedRadius : seeDistance, seeOnlyOnLayer, Damageable);

    private bool Check()
    {
        runTowardsTarget = Search();
        if (runTowardsTarget is null)
        {
            Switch(OnNoEnemyInSight);
            return false;
        }
        if (agent is { IsActiveAndEnabled: true })
            agent.SetDestination(runTowardsTarget.Position);
        // The distance is three-dimensional, so height counts. With the default of 2, a target at
        // 1.9 starts a swing and one at exactly 2 does not.
        if (Vector3.Distance(Transform.Position, runTowardsTarget.Position) < distanceToEnemyToReach)
            StartAttack();
        return true;
    }

    private void StartAttack()
    {
        if (attackingAnimationInProgress)
            return;
        attackingAnimationInProgress = true;
        ChooseTorso(animationIndexesTorso);
        if (useShieldSpecificTorsoAnimation && animationIndexesTorso.Length > 1)
            SetTorso(animationIndexesTorso[1]);
    }

    public override void Tick()
    {
        if (attackingAnimationInProgress && runTowardsTarget.Exists())
            Face(runTowardsTarget);
    }

    public void OnAttackKeyFrameReached() => Strike((attackOriginDoDamage ?? Transform).Position, attackRangeDoDamage, seeOnlyOnLayer);

    /// <summary>
    /// A callback arriving after the machine has moved to another state is ignored, so it cannot
    /// put this state's animation over the new one.
    /// </summary>
    public void OnAttackAnimationFinished()
    {
        if (_agentStateMachine?.GetCurrStateType() != type)
            return;
        attackingAnimationInProgress = false;
        ChooseAnimation();
    }

    /// <summary>Forgets the swing too: an agent killed mid-swing would otherwise never attack in a later life.</summary>
    public override void OnExit()
    {
        base.OnExit();
        unlimitedRange = false;
        attackingAnimationInProgress = false;
    }
}
