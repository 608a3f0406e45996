namespace NightHaul.Game;

/// <summary>A piranha of the raft level; its behaviour comes with the side modes.</summary>
public partial class Piranha : Component { }
