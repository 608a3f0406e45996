using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// An off-screen picture with depth: optionally multisampled, in which case it is resolved into a plain texture
/// before anything samples or copies it.
/// </summary>
internal sealed unsafe class FrameTarget(GL gl) : IDisposable
{
    private uint drawFbo;
    private uint colorBuffer;
    private uint depthBuffer;
    private uint resolveFbo;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Samples { get; private set; }

    /// <summary>The resolved picture, sampled by whatever shows it.</summary>
    public uint Color { get; private set; }

    /// <summary>The framebuffer drawn into, multisampled when <see cref="Samples"/> is above one.</summary>
    public uint DrawFramebuffer => drawFbo;

    /// <summary>The framebuffer that holds the final picture once <see cref="Resolve"/> has run.</summary>
    public uint ResolvedFramebuffer => Samples > 1 ? resolveFbo : drawFbo;

    /// <summary>Makes sure the target has this size and sampling, recreating it when either changed.</summary>
    public void Ensure(int width, int height, int samples)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height && samples == Samples && drawFbo != 0)
            return;
        Release();
        (Width, Height, Samples) = (width, height, samples);
        Color = MakeColorTexture(width, height);
        drawFbo = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFbo);
        depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        if (samples > 1)
        {
            colorBuffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colorBuffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height
            );
            gl.FramebufferRenderbuffer(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer,
                colorBuffer
            );
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
            gl.RenderbufferStorageMultisample(
                RenderbufferTarget.Renderbuffer,
                (uint)samples,
                InternalFormat.DepthComponent24,
                (uint)width,
                (uint)height
            );
            resolveFbo = gl.GenFramebuffer();
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolveFbo);
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Color,
                0
            );
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFbo);
        }
        else
        {
            gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                Color,
                0
            );
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        }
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
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }

    public void BindForDrawing()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawFbo);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Folds the samples into <see cref="Color"/>; nothing to do without multisampling.</summary>
    public void Resolve()
    {
        if (Samples <= 1)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawFbo);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolveFbo);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Release()
    {
        if (drawFbo != 0)
            gl.DeleteFramebuffer(drawFbo);
        if (resolveFbo != 0)
            gl.DeleteFramebuffer(resolveFbo);
        if (colorBuffer != 0)
            gl.DeleteRenderbuffer(colorBuffer);
        if (depthBuffer != 0)
            gl.DeleteRenderbuffer(depthBuffer);
        if (Color != 0)
            gl.DeleteTexture(Color);
        drawFbo = resolveFbo = colorBuffer = depthBuffer = 0;
        Color = 0;
    }

    public void Dispose() => Release();
}
