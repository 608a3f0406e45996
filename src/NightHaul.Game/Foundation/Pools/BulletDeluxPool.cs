namespace NightHaul.Game;

/// <summary>The pool of the newer enemies' bullets.</summary>
public sealed class BulletDeluxPool : GenericObjectPool<BulletDelux>;
