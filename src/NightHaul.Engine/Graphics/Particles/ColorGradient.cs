namespace NightHaul.Engine;

/// <summary>Colour along a particle's life (0 born, 1 gone), from a few keys; blended between them.</summary>
public sealed class ColorGradient(params (float time, Color color)[] keys)
{
    private readonly KeyTable<Color> table = new(keys, Color.Lerp);

    /// <summary>From one colour to another over the whole life.</summary>
    public static ColorGradient Between(Color from, Color to) => new((0f, from), (1f, to));

    /// <summary>Full colour that fades out to transparent over the last part of the life.</summary>
    public static ColorGradient FadeOut(Color color) => new((0f, color), (0.6f, color), (1f, color.WithAlpha(0f)));

    public Color Evaluate(float t) => table.Evaluate(t);
}
