namespace NightHaul.Game;

/// <summary>The pool of floating damage numbers.</summary>
public sealed class DamagePopupPool : GenericObjectPool<DamagePopupPoolable>;
