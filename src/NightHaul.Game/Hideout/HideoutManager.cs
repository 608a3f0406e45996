namespace NightHaul.Game;

/// <summary>The hideout's controller; the hideout issue completes it.</summary>
public partial class HideoutManager : Component
{
    public bool tutorial;
    public int tutorialIndex;

    public void ShowNext() { }
}
