namespace NightHaul.Game;

/// <summary>The template game's abilities; its saving and reading are kept empty on purpose.</summary>
public partial class UpgradesController : Component
{
    public JumpUpgrade? jumpUpgrade;

    public void SaveUpdatePrefs() { }

    /// <summary>Reads the saved upgrade levels.</summary>
    public void SetFromPrefs() { }
}
