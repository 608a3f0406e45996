namespace NightHaul.Game;

/// <summary>The crew of helpers; its behaviour comes with the combat actors.</summary>
public partial class CompanionsManager : Component { }
