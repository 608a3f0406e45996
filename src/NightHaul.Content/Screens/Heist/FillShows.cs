using NightHaul.Engine;

namespace NightHaul.Content.Screens.Heist;

/// <summary>Draws the revive window's countdown image, which the rules fill, as the kit's ring.</summary>
public sealed class FillShows : Component
{
    public required Image source;
    public required KitRing ring;

    /// <summary>Seconds the ring stands for when full.</summary>
    public float fullSeconds = 4f;

    protected override void OnAfterFrame() =>
        ring.Set(
            source.fillAmount,
            ((int)MathF.Ceiling(source.fillAmount * fullSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );
}
