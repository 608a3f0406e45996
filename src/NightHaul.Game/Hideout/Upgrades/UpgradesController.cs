namespace NightHaul.Game;

/// <summary>The older vendors' saved upgrade levels; its behaviour comes with the hideout.</summary>
public partial class UpgradesController : Component
{
    /// <summary>Reads the saved upgrade levels.</summary>
    public void SetFromPrefs() { }
}
