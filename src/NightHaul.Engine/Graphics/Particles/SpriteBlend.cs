namespace NightHaul.Engine;

/// <summary>How camera-facing sprites and ribbons mix with what is behind them.</summary>
public enum SpriteBlend
{
    /// <summary>Covers what is behind by its alpha: smoke, confetti, flying cash.</summary>
    Alpha,

    /// <summary>Adds light to what is behind: flashes, sparks, tracers, beams.</summary>
    Additive,
}
