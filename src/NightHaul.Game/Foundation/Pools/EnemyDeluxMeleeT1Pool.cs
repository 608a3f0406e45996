namespace NightHaul.Game;

/// <summary>Tier-1 melee agents, reached through the replacer's references.</summary>
public sealed class EnemyDeluxMeleeT1Pool : GenericObjectPool<EnemyDelux>;
