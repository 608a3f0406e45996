namespace NightHaul.Engine;

/// <summary>Lays out and hit-tests the interface of one world.</summary>
public sealed class UiSystem(World world)
{
    internal World World { get; } = world;

    internal void Layout(float realDelta) { }
}
