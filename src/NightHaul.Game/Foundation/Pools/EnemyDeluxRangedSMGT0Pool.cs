namespace NightHaul.Game;

/// <summary>Tier-0 submachine-gun agents, reached through the replacer's references.</summary>
public sealed class EnemyDeluxRangedSMGT0Pool : GenericObjectPool<EnemyDelux>;
