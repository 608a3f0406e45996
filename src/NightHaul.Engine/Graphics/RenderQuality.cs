namespace NightHaul.Engine;

/// <summary>
/// What one quality level (0 best, 7 cheapest) asks of the renderer. The world is drawn off screen at
/// <see cref="ResolutionScale"/> of the window and scaled up; the interface is always drawn at full resolution.
/// </summary>
/// <param name="Samples">Multisampling of the world picture: 4, 2 or 1 (none).</param>
/// <param name="ShadowMapSize">Edge of the sun's shadow map in texels; 0 draws no shadows.</param>
/// <param name="SoftShadows">Filter the shadow's edge over several texels instead of one.</param>
/// <param name="Outlines">Draw the outlines of materials that ask for them.</param>
public readonly record struct RenderQuality(int Samples, int ShadowMapSize, bool SoftShadows, bool Outlines, float ResolutionScale)
{
    public const int Best = 0;
    public const int Cheapest = 7;

    private static readonly RenderQuality[] levels =
    [
        new(4, 1024, true, true, 1f),
        new(2, 1024, true, true, 1f),
        new(1, 1024, true, true, 1f),
        new(1, 768, false, true, 0.85f),
        new(1, 768, false, false, 0.85f),
        new(1, 0, false, false, 0.8f),
        new(1, 0, false, false, 0.7f),
        new(1, 0, false, false, 0.5f),
    ];

    /// <summary>The settings of a level; levels outside 0 to 7 are clamped.</summary>
    public static RenderQuality For(int level) => levels[Math.Clamp(level, Best, Cheapest)];
}
