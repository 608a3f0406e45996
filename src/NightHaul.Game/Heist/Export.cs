namespace NightHaul.Game;

/// <summary>The export zone where valuables are delivered; the heist completes its behaviour.</summary>
public partial class Export : Component
{
    public bool standingOnSteal;
    public bool stolenFirst;
}
