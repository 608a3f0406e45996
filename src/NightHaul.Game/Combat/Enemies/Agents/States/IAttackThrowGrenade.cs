/*
 * Supplies the target and the throw for RangedAttackState, aiming at where the target stands on
 * the key frame.
 */
namespace NightHaul.Game;

/// <summary>Stands and lobs grenades at the first one in range.</summary>
public sealed class IAttackThrowGrenade : RangedAttackState
{
    public Transform? grenadeSpawnT;
    public float grenadeSpeed = 6f;
    public float grenadeDamage = 1f;

    /// <summary>
    /// Takes the sweep's first hit without comparing distances; an empty sweep gives null, which
    /// sends the base Check to OnNoEnemyInSight.
    /// </summary>
    protected override Transform? FindTarget() =>
        Sweep(Transform.Position, attackRange, seeOnlyOnLayer) is { Length: > 0 } c ? c[0].Transform : null;

    public void OnAttackKeyFrameReached()
    {
        Fight.Play(SoundController.SoundType.Throw);
        if (shootTarget.Exists())
            GrenadeDeluxPool.instance?.Get().Init(grenadeDamage, grenadeSpeed, (grenadeSpawnT ?? Transform).Position, shootTarget.Position);
    }
}
