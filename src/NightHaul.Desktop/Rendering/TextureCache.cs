/*
 * Maps each engine texture to a GPU handle, stamped with the version uploaded and the frame it was
 * last asked for. Create makes the two built-in textures, Get finds or uploads the rest while
 * drawing, and EndFrame moves the frame count on and sweeps out idle entries. The cache owns the
 * handles it makes, and a later Get or EndFrame may delete one, so ask again each frame instead of
 * keeping it.
 */
using NightHaul.Engine;
using Silk.NET.OpenGL;
using Texture = NightHaul.Engine.Texture;

namespace NightHaul.Desktop;

/// <summary>
/// GPU copies of engine textures, uploaded once and again only when their version changes. A render texture is
/// never uploaded: its camera draws straight into the GPU texture that everything else samples.
/// </summary>
internal sealed unsafe class TextureCache(GL gl, RenderTargets targets) : IDisposable
{
    private readonly Dictionary<Texture, (uint handle, int version, long usedFrame)> textures = [];
    /// <summary>
    /// Scratch list for EndFrame, so entries are not removed while the dictionary is being walked.
    /// </summary>
    private readonly List<Texture> stale = [];
    private long frame;

    public uint White { get; private set; }

    /// <summary>The soft round dot particles use when they have no sprite of their own.</summary>
    public uint SoftDot { get; private set; }

    /// <summary>
    /// Needs a working GL context, and must run before Get is given null, since White is 0 until
    /// then.
    /// </summary>
    public void Create()
    {
        White = Make(1, 1, [255, 255, 255, 255], smooth: false, repeat: false);
        var dot = ParticleSystem.SoftDot;
        SoftDot = Make(dot.Width, dot.Height, dot.Pixels, smooth: true, repeat: false);
    }

    /// <summary>The handle to sample; null gives plain white.</summary>
    public uint Get(Texture? texture)
    {
        if (texture is null)
            return White;
        // Answered before the lookup, so render textures get no entry here and are neither swept
        // nor disposed by this cache.
        if (texture is RenderTexture target)
            return targets.ColorOf(target);
        if (textures.TryGetValue(texture, out var entry) && entry.version == texture.Version)
        {
            textures[texture] = entry with { usedFrame = frame };
            return entry.handle;
        }
        // A miss leaves entry at its default, handle 0; any other handle here belongs to an
        // outdated version and is freed before its replacement is stored.
        if (entry.handle != 0)
            gl.DeleteTexture(entry.handle);
        uint handle = Make(texture.Width, texture.Height, texture.Pixels, texture.Smooth, texture.Repeat);
        textures[texture] = (handle, texture.Version, frame);
        return handle;
    }

    /// <summary>
    /// Leaves the new texture bound on the active unit, so a Get that uploads disturbs the binding
    /// there.
    /// </summary>
    private uint Make(int width, int height, byte[] pixels, bool smooth, bool repeat)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // A pixel array too short for its size (a 4 by 4 texture needs 64 bytes) is passed as
        // null, which reserves storage without reading past the array's end.
        fixed (byte* p = pixels)
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)Math.Max(1, width),
                (uint)Math.Max(1, height),
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels.Length >= width * height * 4 ? p : null
            );
        var wrap = repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (smooth)
        {
            gl.GenerateMipmap(TextureTarget.Texture2D);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        }
        else
        {
            // GL's default minifying filter expects mipmaps, which this branch does not build, so
            // the texture would be incomplete without this.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Nearest);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Nearest);
        }
        return handle;
    }

    /// <summary>Frees textures nothing has drawn with for a while, so scene changes do not pile up GPU memory.</summary>
    public void EndFrame()
    {
        frame++;
        // Sweeps on every 300th call, so a texture goes after 601 to 900 idle frames: one last
        // used in frame 0 survives the sweep at 600 and is freed at 900.
        if (frame % 300 != 0)
            return;
        stale.Clear();
        foreach (var (texture, entry) in textures)
            if (frame - entry.usedFrame > 600)
                stale.Add(texture);
        foreach (var texture in stale)
        {
            gl.DeleteTexture(textures[texture].handle);
            textures.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in textures.Values)
            gl.DeleteTexture(entry.handle);
        textures.Clear();
        // The built-in textures are not in the dictionary, so they are freed by name.
        gl.DeleteTexture(White);
        gl.DeleteTexture(SoftDot);
    }
}
