namespace NightHaul.Engine;

/// <summary>A texture that a camera draws into; the host's renderer fills it, and may read it back.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Set when the renderer should copy the picture back into <see cref="Texture.Pixels"/>.</summary>
    public bool ReadBack { get; set; }
}
