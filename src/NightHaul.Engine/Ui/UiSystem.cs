namespace NightHaul.Engine;

/// <summary>Lays out and hit-tests the interface of one world.</summary>
public sealed class UiSystem(World world)
{
    internal World World { get; } = world;

    /// <summary>The interface as triangles after this frame's layout, drawn by the host over the world.</summary>
    internal DrawList2D DrawList { get; } = new();

    internal void Layout(float realDelta) { }
}
