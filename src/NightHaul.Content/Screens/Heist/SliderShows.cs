using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>
/// Draws a rule's slider with the kit: a bar that fills as the slider's share, or a ring that empties with the
/// seconds left in its middle.
/// </summary>
public sealed class SliderShows : Component
{
    public required Slider slider;
    public KitBar? bar;
    public KitRing? ring;

    protected override void OnAfterFrame()
    {
        float share = slider.maxValue > slider.minValue ? (slider.value - slider.minValue) / (slider.maxValue - slider.minValue) : 0f;
        if (bar is not null)
            bar.Value = share;
        ring?.Set(share, Seconds(slider.value));
    }

    private static string Seconds(float value) =>
        ((int)MathF.Ceiling(MathF.Max(0f, value))).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
