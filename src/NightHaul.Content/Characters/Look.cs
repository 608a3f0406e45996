using NightHaul.Content.Art;
using NightHaul.Engine;

namespace NightHaul.Content.Characters;

/// <summary>
/// Everything that tells one person from another: the parts the dresser puts together and their colours. Two
/// characters with equal looks share one mesh.
/// </summary>
public sealed record Look(string Name)
{
    public Side Side { get; init; } = Side.Crew;

    public HeadShape Head { get; init; } = HeadShape.Round;

    public Color Skin { get; init; } = Paint.SkinLight;

    public Headwear Headwear { get; init; } = Headwear.ShortHair;

    /// <summary>The colour of the hair, hat or helmet.</summary>
    public Color HeadwearColor { get; init; } = Paint.Charcoal;

    /// <summary>A second colour on the headwear: a band, a badge, a brim, a visor.</summary>
    public Color HeadwearTrim { get; init; } = Paint.Black;

    public Mask Mask { get; init; }

    public Color MaskColor { get; init; } = Paint.Black;

    public BodyBuild Build { get; init; } = BodyBuild.Regular;

    public Garment Garment { get; init; }

    public Color Top { get; init; } = Paint.Charcoal;

    public Color Bottom { get; init; } = Paint.Night;

    public Color Shoes { get; init; } = Paint.Black;

    /// <summary>Stripes, vest, tie, belt, lapels: whatever the garment and extras show in a second colour.</summary>
    public Color Accent { get; init; } = Paint.White;

    public Extras Extras { get; init; }

    /// <summary>Scales the whole figure; bosses stand a little taller than their men.</summary>
    public float Scale { get; init; } = 1f;
}
