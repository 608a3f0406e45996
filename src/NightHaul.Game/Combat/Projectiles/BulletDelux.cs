namespace NightHaul.Game;

/// <summary>The bullet of the newer ranged enemies; its behaviour comes with the combat actors.</summary>
public partial class BulletDelux : Component { }
