namespace NightHaul.Game;

/// <summary>The tracer of older enemies' and guards' shots.</summary>
public partial class EnemyBullet : Tracer
{
    protected override float AimHeight => 0f;

    protected override void BackToPool() => EnemyBulletPool.instance?.ReturnToPool(this);
}
