namespace NightHaul.Game;

/// <summary>The pool of the crew's tracers.</summary>
public sealed class BulletPool : GenericObjectPool<Bullet>;
