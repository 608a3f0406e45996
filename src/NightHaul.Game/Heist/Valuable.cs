namespace NightHaul.Game;

/// <summary>A stealable thing's label and worth; the heist completes it.</summary>
public partial class Valuable : Component
{
    public void CloseUI() { }
}
