namespace NightHaul.Game;

/// <summary>A floating damage number; its behaviour comes with the combat actors.</summary>
public partial class DamagePopupPoolable : Component { }
