namespace NightHaul.Game;

/// <summary>An enemy of the newer, pooled system; its behaviour comes with the combat actors.</summary>
public partial class EnemyDelux : Component { }
