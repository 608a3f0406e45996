namespace NightHaul.Game;

/// <summary>The grenade of the newer enemies; its behaviour comes with the combat actors.</summary>
public partial class GrenadeDelux : Component { }
