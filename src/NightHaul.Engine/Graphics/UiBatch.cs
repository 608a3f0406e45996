namespace NightHaul.Engine;

/// <summary>A run of triangles that share a texture (null: plain colour) and a clip rectangle.</summary>
public readonly record struct UiBatch(Texture? Texture, RectI? Clip, int FirstIndex, int IndexCount);
