namespace NightHaul.Game;

/// <summary>Tier-0 shielded melee agents, reached through the replacer's references.</summary>
public sealed class EnemyDeluxMeleeShieldT0Pool : GenericObjectPool<EnemyDelux>;
