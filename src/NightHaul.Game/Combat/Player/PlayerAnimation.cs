namespace NightHaul.Game;

/// <summary>The robber's animation driver; its behaviour comes with the combat actors.</summary>
public partial class PlayerAnimation : Component { }
