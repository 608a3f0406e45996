using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A control that raises <see cref="onClick"/> when tapped. While held it sinks by <see cref="sinkDepth"/> and its
/// graphic takes the pressed tint; an inert button takes the disabled tint. Tints move on real time, so a paused
/// game's buttons still answer.
/// </summary>
public sealed class Button : Selectable, IPointerHandler
{
    public GameEvent onClick = new("click");

    /// <summary>What the tint applies to; the image or text on the same object when not set.</summary>
    public UiElement? targetGraphic;
    public Color normalColor = Color.White;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f);
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.7f);

    /// <summary>How far the button's drawing moves down while held, in canvas units.</summary>
    public float sinkDepth = 8f;

    /// <summary>Seconds a tint takes to change.</summary>
    public float fadeDuration = 0.08f;

    private int holders;
    private Color tint = Color.White;
    private float sink;

    public bool IsPressed => holders > 0;

    public void OnPointerDown(UiPointer pointer)
    {
        if (IsInteractable)
            holders++;
    }

    public void OnPointerUp(UiPointer pointer) => holders = Math.Max(0, holders - 1);

    public void OnPointerClick(UiPointer pointer)
    {
        if (IsInteractable)
            onClick.Invoke();
    }

    protected override void OnDisable()
    {
        holders = 0;
        sink = 0;
    }

    internal override void Arrange(UiRect rect, float realDelta)
    {
        if (!IsInteractable)
            holders = 0;
        Color target =
            !IsInteractable ? disabledColor
            : IsPressed ? pressedColor
            : normalColor;
        // Linear fades on real time: they finish in fadeDuration, and a paused game's buttons still answer.
        float step = fadeDuration <= 0 ? 1f : realDelta / fadeDuration;
        tint = new Color(
            MathX.MoveTowards(tint.R, target.R, step),
            MathX.MoveTowards(tint.G, target.G, step),
            MathX.MoveTowards(tint.B, target.B, step),
            MathX.MoveTowards(tint.A, target.A, step)
        );
        sink = MathX.MoveTowards(sink, IsPressed ? sinkDepth : 0f, sinkDepth * step);
        rect.VisualOffset = new Vector2(0, -sink);
        if ((targetGraphic ?? GetComponent<UiElement>()) is { } graphic)
            graphic.Tint = tint;
    }
}
