namespace NightHaul.Engine;

/// <summary>Clips everything below it to its rectangle (its screen bounds, when turned).</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the mask's own object is drawn.</summary>
    public bool showGraphic = true;
}
