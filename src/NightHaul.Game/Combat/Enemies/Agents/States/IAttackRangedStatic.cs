using System.Numerics;

namespace NightHaul.Game;

/// <summary>Stands and shoots straight bullets at the nearest one in range that is not carrying loot.</summary>
public sealed class IAttackRangedStatic : RangedAttackState
{
    public Transform? bulletSpawnT;
    public float bulletSpeed = 12f;
    public float bulletDamage = 1f;

    protected override Transform? FindTarget()
    {
        Transform? best = null;
        float bestDistance = float.MaxValue;
        foreach (var c in Sweep(Transform.Position, attackRange, seeOnlyOnLayer))
        {
            if (c.GetComponentInParent<CompanionMovement>() is { carryingPainting: true } or { carryingStatue: true })
                continue;
            float d = Vector3.Distance(c.Transform.Position, Transform.Position);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = c.Transform;
            }
        }
        return best;
    }

    public void OnAttackKeyFrameReached()
    {
        var muzzle = (bulletSpawnT ?? Transform).Position;
        BulletDeluxPool.instance?.Get().Init(bulletDamage, bulletSpeed, muzzle, Root.Forward);
        Fight.Particles(TypeOfParticleToEmit.GunMuzzleFlash, muzzle, Root.EulerAngles);
        Fight.Play(SoundController.SoundType.GuardShoot);
    }
}
