/*
 * Picks a target on entry and keeps it until it no longer exists, even if another comes nearer.
 * Check refreshes the destination, compares the distance, optionally casts a ray, and then
 * switches to OnEnemyReached.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Runs to the first one it sees and hands over when close enough, optionally only with a clear line.</summary>
public sealed class IRunTowardsTransform : AgentState
{
    public EnemyState OnEnemyReached = EnemyState.ATTACKING_MELEE;
    public EnemyState OnNoEnemyInSight = EnemyState.IDLE;
    public int[] animationTorsoIndexes = [];
    public float seeDistance = 12f;
    public LayerMask seeOnlyOnLayer;
    public Transform? runTowardsTarget;
    public float runSpeed = 5f;
    public float distanceToEnemyToReach = 2f;
    public bool OnlyTriggerOnEnemyReachedIfEnemyCanBeRaycasted;
    public LayerMask raycastOnlyOnLayer = LayerMask.Everything;

    private Transform? Search() => Sweep(Transform.Position, seeDistance, seeOnlyOnLayer) is { Length: > 0 } c ? c[0].Transform : null;

    protected override void Enter(bool deferCheck)
    {
        ChooseAnimation();
        if (animationTorsoIndexes.Length > 0)
            ChooseTorso(animationTorsoIndexes);
        Speed(runSpeed);
        runTowardsTarget = Search();
        StartChecks(Check, deferCheck);
    }

    private bool Check()
    {
        // A lost target is replaced here, but the run toward the new one starts with the next
        // check. Finding none ends the state.
        if (!runTowardsTarget.Exists())
        {
            runTowardsTarget = Search();
            if (runTowardsTarget is not null)
                return true;
            Switch(OnNoEnemyInSight);
            return false;
        }
        agent?.SetDestination(runTowardsTarget.Position);
        if (Vector3.Distance(Transform.Position, runTowardsTarget.Position) >= distanceToEnemyToReach)
            return true;
        if (OnlyTriggerOnEnemyReachedIfEnemyCanBeRaycasted)
        {
            // The ray starts one unit above the agent's position and is aimed at the target's
            // position.
            var from = Transform.Position + Vector3.UnitY;
            var dir = Fight.Direction(from, runTowardsTarget.Position);
            // The && binds tighter than the ||, so the agent keeps running when the ray hits
            // nothing or first hits something that is neither companion nor player. Any companion
            // or player in the way counts as a clear line, not just the chosen target.
            if (
                !Physics.Raycast(from, dir, out var hit, seeDistance, raycastOnlyOnLayer, QueryTriggers.Ignore)
                || hit.Collider.Tag != Tags.Companion && hit.Collider.Tag != Tags.Player
            )
                return true;
        }
        Switch(OnEnemyReached);
        return false;
    }
}
