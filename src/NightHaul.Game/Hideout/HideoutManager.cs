namespace NightHaul.Game;

/// <summary>The hideout's controller; its behaviour comes with the hideout.</summary>
public partial class HideoutManager : Component
{
    public bool tutorial;
    public int tutorialIndex;

    public void ShowNext() { }
}
