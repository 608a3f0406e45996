/*
 * Supplies the target filter and the shot, while RangedAttackState runs the check, the facing and
 * the exit.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Stands and shoots straight bullets at the nearest one in range that is not carrying loot.</summary>
public sealed class IAttackRangedStatic : RangedAttackState
{
    public Transform? bulletSpawnT;
    public float bulletSpeed = 12f;
    public float bulletDamage = 1f;

    /// <summary>
    /// A collider with no CompanionMovement above it passes the filter, since null matches neither
    /// pattern.
    /// </summary>
    protected override Transform? FindTarget() =>
        Nearest(
            attackRange,
            seeOnlyOnLayer,
            c => c.GetComponentInParent<CompanionMovement>() is not ({ carryingPainting: true } or { carryingStatue: true })
        );

    public void OnAttackKeyFrameReached()
    {
        // The bullet flies along Root.Forward, not at shootTarget, so its aim depends on the
        // facing done in the base Tick.
        var muzzle = (bulletSpawnT ?? Transform).Position;
        BulletDeluxPool.instance?.Get().Init(bulletDamage, bulletSpeed, muzzle, Root.Forward);
        Fight.Particles(TypeOfParticleToEmit.GunMuzzleFlash, muzzle, Root.EulerAngles);
        Fight.Play(SoundController.SoundType.GuardShoot);
    }
}
