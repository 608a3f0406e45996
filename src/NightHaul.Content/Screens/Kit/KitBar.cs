using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A bar that fills from the left. When it drops, a pale trail shows what was lost and follows it down a moment
/// later; when it rises, the trail keeps up. Its figure, when it has one, reads "done / total".
/// </summary>
public sealed class KitBar : Component
{
    /// <summary>Seconds before the trail starts to follow a drop, and the share of the gap it closes per second.</summary>
    public const float TrailDelay = 0.35f;
    public const float TrailSpeed = 1.6f;

    public required UiRect fill;
    public UiRect? trail;
    public Text? figure;

    private float value = 1f;
    private float trailValue = 1f;
    private float since;

    /// <summary>The shown fraction, 0 to 1.</summary>
    public float Value
    {
        get => value;
        set
        {
            float v = MathX.Clamp01(value);
            if (v >= trailValue)
                trailValue = v;
            else if (v < this.value)
                since = 0;
            this.value = v;
            Show(fill, v);
            if (trail is not null)
                Show(trail, trailValue);
        }
    }

    /// <summary>The trail's fraction: at or above the value.</summary>
    public float TrailValue => trailValue;

    /// <summary>Shows progress as a fraction and as a figure.</summary>
    public void SetProgress(int done, int total)
    {
        Value = total > 0 ? (float)done / total : 0f;
        if (figure is not null)
            figure.text = $"{done} / {total}";
    }

    protected override void OnFrame()
    {
        if (trail is null || trailValue <= value)
            return;
        since += Time.UnscaledDelta;
        if (since < TrailDelay)
            return;
        trailValue = Math.Max(value, trailValue - Math.Max(0.02f, trailValue - value) * TrailSpeed * Time.UnscaledDelta * 4f);
        Show(trail, trailValue);
    }

    private static void Show(UiRect rect, float fraction)
    {
        rect.anchorMax = new Vector2(fraction, rect.anchorMax.Y);
        // A sliver of a bar would draw as a pinched blob: below its rounded ends' width it is not drawn.
        rect.Object.SetActive(fraction > 0.015f);
    }
}
