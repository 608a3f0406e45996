using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, shown by a fill that grows from the left and
/// a handle at its end, and set by pressing or dragging along the slider.
/// </summary>
public sealed class Slider : Selectable, IPointerHandler, IDragHandler
{
    public float minValue;
    public float maxValue = 1f;

    /// <summary>The value; set it directly to change it without telling listeners, or through <see cref="SetValue"/>.</summary>
    public float value;
    public bool wholeNumbers;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public UiRect? fillRect;

    /// <summary>Placed at the value across its parent, which is the track that the pointer moves along.</summary>
    public UiRect? handleRect;

    public GameEvent<float> onValueChanged = new("slid");

    /// <summary>The value as a fraction from min to max.</summary>
    public float NormalizedValue
    {
        get => MathX.InverseLerp(minValue, maxValue, Clamp(value));
        set => SetValue(MathX.Lerp(minValue, maxValue, value));
    }

    /// <summary>Sets the value, clamped and rounded as the slider requires, telling listeners when it changes.</summary>
    public void SetValue(float newValue)
    {
        newValue = Clamp(newValue);
        if (newValue == value)
            return;
        value = newValue;
        onValueChanged.Invoke(value);
    }

    private float Clamp(float v)
    {
        v = MathX.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        return wholeNumbers ? MathF.Round(v) : v;
    }

    public void OnPointerDown(UiPointer pointer) => Follow(pointer);

    public void OnDrag(UiPointer pointer) => Follow(pointer);

    private void Follow(UiPointer pointer)
    {
        if (!IsInteractable)
            return;
        var track =
            handleRect?.Transform.Parent?.GetComponent<UiRect>()
            ?? fillRect?.Transform.Parent?.GetComponent<UiRect>()
            ?? GetComponent<UiRect>();
        if (track is null || !track.PixelToLocal(pointer.Position, out var local) || track.Rect.Width <= 0)
            return;
        NormalizedValue = MathX.Clamp01((local.X - track.Rect.X) / track.Rect.Width);
    }

    internal override void Arrange(UiRect rect, float realDelta)
    {
        float t = NormalizedValue;
        if (fillRect is not null)
        {
            fillRect.anchorMin = new Vector2(0, fillRect.anchorMin.Y);
            fillRect.anchorMax = new Vector2(t, fillRect.anchorMax.Y);
        }
        if (handleRect is not null)
        {
            handleRect.anchorMin = new Vector2(t, handleRect.anchorMin.Y);
            handleRect.anchorMax = new Vector2(t, handleRect.anchorMax.Y);
        }
    }
}
