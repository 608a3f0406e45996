namespace NightHaul.Game;

/// <summary>The pool of enemy health bars.</summary>
public sealed class HPBarPool : GenericObjectPool<EnemyHPBarPoolable>;
