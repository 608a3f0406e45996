using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>A countdown: a ring that empties round, and the figure in the middle.</summary>
public sealed class KitRing : Component
{
    public required Image fill;
    public required Text figure;

    /// <summary>The share of time left, and what the middle reads. The ring turns red in its last quarter.</summary>
    public void Set(float left, string text)
    {
        fill.fillAmount = MathX.Clamp01(left);
        fill.color = left <= 0.25f ? Palette.Danger : Palette.Gold;
        figure.text = text;
    }
}
