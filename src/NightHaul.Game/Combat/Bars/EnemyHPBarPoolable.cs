namespace NightHaul.Game;

/// <summary>An enemy's world-space health bar; its behaviour comes with the combat actors.</summary>
public partial class EnemyHPBarPoolable : Component { }
