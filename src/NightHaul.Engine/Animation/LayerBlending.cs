namespace NightHaul.Engine;

/// <summary>How a layer combines with the layers below it.</summary>
public enum LayerBlending
{
    /// <summary>Blends toward its own pose by its weight.</summary>
    Override,

    /// <summary>Adds its clips' change from their first frame, scaled by its weight.</summary>
    Additive,
}
