namespace NightHaul.Game;

/// <summary>The robber's movement and damage entries; its behaviour comes with the combat actors.</summary>
public partial class PlayerController : Component { }
