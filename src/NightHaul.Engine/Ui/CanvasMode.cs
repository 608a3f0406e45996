namespace NightHaul.Engine;

public enum CanvasMode
{
    /// <summary>Drawn over the world, fitted into the window.</summary>
    Screen,

    /// <summary>Placed in the world by its transform and seen through the main camera.</summary>
    World,
}
