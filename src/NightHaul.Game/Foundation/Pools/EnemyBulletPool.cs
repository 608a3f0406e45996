namespace NightHaul.Game;

/// <summary>The pool of older enemies' and guards' tracers.</summary>
public sealed class EnemyBulletPool : GenericObjectPool<EnemyBullet>;
