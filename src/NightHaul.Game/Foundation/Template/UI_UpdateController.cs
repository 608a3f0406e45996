namespace NightHaul.Game;

/// <summary>The template heads-up display; its behaviour comes with the template level skeleton.</summary>
public partial class UI_UpdateController : Component
{
    /// <summary>Shows the template money balance.</summary>
    public void UpdateGameCurrencyText() { }
}
