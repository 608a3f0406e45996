namespace NightHaul.Game;

/// <summary>The tracer of older enemies' and guards' shots; its behaviour comes with the combat actors.</summary>
public partial class EnemyBullet : Component { }
