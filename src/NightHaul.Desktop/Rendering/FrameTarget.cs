/*
 * Owns a framebuffer with a colour texture and a depth renderbuffer, all rebuilt together when the
 * size changes. Ensure comes first, since it creates the GL objects, then BindForDrawing directs
 * drawing into them; after that Color can be sampled. A rebuild replaces the texture, so read
 * Color again after Ensure instead of keeping its old value.
 */
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// An off-screen picture with depth, whose colour is a texture that later passes sample or copy.
/// </summary>
internal sealed unsafe class FrameTarget(GL gl) : IDisposable
{
    private uint drawFbo;
    private uint depthBuffer;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The picture, sampled by whatever shows it.</summary>
    public uint Color { get; private set; }

    /// <summary>The framebuffer drawn into and read from.</summary>
    public uint Framebuffer => drawFbo;

    /// <summary>Makes sure the target has this size, recreating it when it changed.</summary>
    public void Ensure(int width, int height)
    {
        // A zero or negative size, as a minimised window may give, becomes 1, so there is a texel
        // to attach.
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        // The framebuffer check matters after Release, which clears the names but leaves Width and
        // Height as they were.
        if (width == Width && height == Height && drawFbo != 0)
            return;
        Release();
        (Width, Height) = (width, height);
        Color = MakeColorTexture(width, height);
        drawFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFbo);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Color, 0);
        // Depth is only tested against, not sampled, so a renderbuffer serves where colour needs a
        // texture.
        depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depthBuffer
        );
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"Off-screen target incomplete: {status}");
    }

    private uint MakeColorTexture(int width, int height)
    {
        uint texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        // GL's default minifying filter expects mipmaps; with level 0 alone the texture would be
        // incomplete and could not be sampled properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    public void BindForDrawing()
    {
        // Ensure returns early without binding when the size is unchanged, so the binding and the
        // viewport are set here.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFbo);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    private void Release()
    {
        if (drawFbo != 0)
            gl.DeleteFramebuffer(drawFbo);
        if (depthBuffer != 0)
            gl.DeleteRenderbuffer(depthBuffer);
        if (Color != 0)
            gl.DeleteTexture(Color);
        // Zeroed names make a second Release do nothing and make the next Ensure rebuild.
        drawFbo = depthBuffer = 0;
        Color = 0;
    }

    public void Dispose() => Release();
}
