using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>The GPU side of each render texture that a camera draws into.</summary>
internal sealed class RenderTargets(GL gl) : IDisposable
{
    private readonly Dictionary<RenderTexture, FrameTarget> targets = [];

    public FrameTarget For(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
            targets[texture] = target = new FrameTarget(gl);
        target.Ensure(texture.Width, texture.Height);
        return target;
    }

    /// <summary>The picture of a render texture; one no camera has drawn yet is made (and left clear) on the spot.</summary>
    public uint ColorOf(RenderTexture texture) => For(texture).Color;

    public void Dispose()
    {
        foreach (var target in targets.Values)
            target.Dispose();
        targets.Clear();
    }
}
