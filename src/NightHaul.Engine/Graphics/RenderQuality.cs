namespace NightHaul.Engine;

/// <summary>
/// What one quality level (0 best, 7 cheapest) asks of the renderer. The world is drawn off screen at
/// <see cref="ResolutionScale"/> of the window and scaled up; the interface is always drawn at full resolution.
/// </summary>
/// <param name="SmoothEdges">
/// Soften the stair-steps along the world picture's edges in one pass over the finished picture: on a software
/// rasteriser a small part of what multisampling costs, for much the same look at a phone's pixel density.
/// </param>
/// <param name="ShadowMapSize">Edge of the sun's shadow map in texels; 0 draws no shadows.</param>
/// <param name="SoftShadows">Filter the shadow's edge over several texels instead of one.</param>
/// <param name="Outlines">Draw the outlines of materials that ask for them.</param>
public readonly record struct RenderQuality(bool SmoothEdges, int ShadowMapSize, bool SoftShadows, bool Outlines, float ResolutionScale)
{
    public const int Best = 0;
    public const int Cheapest = 7;

    private static readonly RenderQuality[] levels =
    [
        new(true, 1024, true, true, 1f),
        new(true, 768, true, true, 1f),
        new(false, 768, true, true, 1f),
        new(false, 512, false, true, 0.85f),
        new(false, 512, false, false, 0.85f),
        new(false, 0, false, false, 0.8f),
        new(false, 0, false, false, 0.7f),
        new(false, 0, false, false, 0.5f),
    ];

    /// <summary>The settings of a level; levels outside 0 to 7 are clamped.</summary>
    public static RenderQuality For(int level) => levels[Math.Clamp(level, Best, Cheapest)];
}
