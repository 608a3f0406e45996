namespace NightHaul.Game;

/// <summary>Tier-0 pistol agents, reached through the replacer's references.</summary>
public sealed class EnemyDeluxRangedPistolT0Pool : GenericObjectPool<EnemyDelux>;
