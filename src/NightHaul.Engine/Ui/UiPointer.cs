using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A pointer as the interface hands it to controls, in window pixels.</summary>
public sealed class UiPointer
{
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the last happening of this pointer.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>The element the press landed on.</summary>
    public UiRect? PressedOn { get; internal set; }

    internal Component? PressHandler { get; set; }

    internal Component? DragHandler { get; set; }

    internal bool Dragging { get; set; }

    /// <summary>The press was handed over to a drag, so it will not click.</summary>
    internal bool PressCancelled { get; set; }

    internal bool OverInterface { get; set; }
}
