namespace NightHaul.Game;

/// <summary>The bonus vault and laser levels' controller; its behaviour comes with the side modes.</summary>
public partial class BonusManager : Component { }
