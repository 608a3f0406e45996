using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The root of a tree of interface rectangles. A screen canvas is <see cref="ReferenceSize"/> canvas units, scaled
/// to fit the window and centred in it; a world canvas takes its size from its own <see cref="UiRect"/> and follows
/// its transform, with one canvas unit one local unit. Canvases draw in ascending <see cref="sortOrder"/>, then in
/// tree order.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public CanvasMode mode = CanvasMode.Screen;

    public int sortOrder;

    /// <summary>When false the pointer passes through the whole canvas, as for labels floating over the world.</summary>
    public bool takesPointer = true;

    /// <summary>Pixels per canvas unit of a screen canvas, as of the last layout.</summary>
    public float Scale { get; internal set; } = 0.5f;

    internal int Registration { get; set; }

    protected override void OnCreate()
    {
        if (GetComponent<UiRect>() is null)
            Object.Add(new UiRect());
    }

    protected override void OnEnable() => Object.World?.Ui.Add(this);

    protected override void OnDisable() => Object.World?.Ui.Remove(this);
}
