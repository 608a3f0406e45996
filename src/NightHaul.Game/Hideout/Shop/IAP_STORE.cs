namespace NightHaul.Game;

/// <summary>The gem shop; its behaviour comes with the hideout.</summary>
public partial class IAP_STORE : Component { }
