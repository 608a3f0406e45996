namespace NightHaul.Game;

/// <summary>Tier-0 melee agents, reached through the replacer's references.</summary>
public sealed class EnemyDeluxMeleeT0Pool : GenericObjectPool<EnemyDelux>;
