namespace NightHaul.Game;

/// <summary>The pool of the newer enemies' grenades.</summary>
public sealed class GrenadeDeluxPool : GenericObjectPool<GrenadeDelux>;
