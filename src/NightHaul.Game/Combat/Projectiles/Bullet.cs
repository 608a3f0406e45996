namespace NightHaul.Game;

/// <summary>The tracer of the player's and helpers' shots; its behaviour comes with the combat actors.</summary>
public partial class Bullet : Component { }
