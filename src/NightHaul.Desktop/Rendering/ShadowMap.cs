/*
 * Owns a square depth texture and the framebuffer that renders into it. Ensure builds the pair or
 * rebuilds it at a new size, and has to run before BindForDrawing, which would otherwise bind
 * framebuffer 0 with an empty viewport.
 */
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>The sun's depth picture, sampled with hardware comparison so each tap is already filtered.</summary>
internal sealed unsafe class ShadowMap(GL gl) : IDisposable
{
    private uint fbo;

    public uint Depth { get; private set; }

    public int Size { get; private set; }

    public void Ensure(int size)
    {
        // Size outlives Release, so the handle is checked too. A rebuild leaves the new
        // framebuffer bound.
        if (size == Size && fbo != 0)
            return;
        Release();
        Size = size;
        Depth = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Depth);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.DepthComponent24,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedInt,
            null
        );
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // A lookup compares its reference depth with the stored one: 0.4 against 0.5 passes and
        // gives 1, 0.6 gives 0. Linear filtering blends neighbouring results into fractions.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareFunc, (int)GLEnum.Lequal);
        fbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth, 0);
        // With no colour attachment, colour drawing and reading must be off for the framebuffer to
        // be complete; the framebuffer remembers both settings.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public void BindForDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, fbo);
        gl.Viewport(0, 0, (uint)Size, (uint)Size);
    }

    private void Release()
    {
        if (fbo != 0)
            gl.DeleteFramebuffer(fbo);
        if (Depth != 0)
            gl.DeleteTexture(Depth);
        // Zeroed handles make a second Release harmless and the next Ensure rebuild.
        fbo = 0;
        Depth = 0;
    }

    public void Dispose() => Release();
}
