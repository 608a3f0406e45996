namespace NightHaul.Game;

/// <summary>Tier-0 grenadiers, reached through the replacer's references.</summary>
public sealed class EnemyDeluxGrenadierT0Pool : GenericObjectPool<EnemyDelux>;
