namespace NightHaul.Game;

/// <summary>Marks an object that holds items; it has no behaviour.</summary>
public partial class ItemHolder : Component { }
