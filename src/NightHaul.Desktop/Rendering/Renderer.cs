using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

/// <summary>
/// Draws a world's graphics: cameras with a render texture first, then the window's cameras into an off-screen
/// picture whose size and edge-softening follow the quality level, then the interface on top at the window's own
/// resolution so text stays sharp. The finished frame stays in <see cref="WindowPicture"/> until the next one, so
/// it can be saved after the buffers were swapped.
/// </summary>
internal sealed unsafe partial class Renderer : IDisposable
{
    private const int MaxPointLights = 4;

    private readonly GL gl;
    private readonly ShaderProgram meshProgram;
    private readonly ShaderProgram dissolveProgram;
    private readonly ShaderProgram outlineProgram;
    private readonly ShaderProgram depthProgram;
    private readonly ShaderProgram spriteProgram;
    private readonly ShaderProgram smoothProgram;
    private readonly uint fullScreen;
    private readonly MeshCache meshes;
    private readonly RenderTargets targets;
    private readonly TextureCache textures;
    private readonly StaticBatches statics;
    private readonly SkinnedBuffer skinned;
    private readonly ShadowMap shadowMap;
    private readonly FrameTarget scene;
    private readonly SpriteBatch effects;
    private readonly SpriteBatch ui;
    private readonly SpriteBatch contacts;
    private readonly List<Camera> cameras = [];
    private bool flipY;

    public Renderer(GL gl)
    {
        this.gl = gl;
        meshProgram = new ShaderProgram(gl, ShaderSources.MeshVertex, ShaderSources.MeshFragment);
        dissolveProgram = new ShaderProgram(
            gl,
            ShaderSources.Dissolving(ShaderSources.MeshVertex),
            ShaderSources.Dissolving(ShaderSources.MeshFragment)
        );
        outlineProgram = new ShaderProgram(gl, ShaderSources.Outline(ShaderSources.MeshVertex), ShaderSources.OutlineFragment);
        depthProgram = new ShaderProgram(gl, ShaderSources.DepthVertex, ShaderSources.DepthFragment);
        spriteProgram = new ShaderProgram(gl, ShaderSources.SpriteVertex, ShaderSources.SpriteFragment);
        smoothProgram = new ShaderProgram(gl, ShaderSources.FullScreenVertex, ShaderSources.SmoothEdgesFragment);
        fullScreen = gl.GenVertexArray();
        meshes = new MeshCache(gl);
        targets = new RenderTargets(gl);
        textures = new TextureCache(gl, targets);
        textures.Create();
        statics = new StaticBatches(gl);
        skinned = new SkinnedBuffer(gl);
        shadowMap = new ShadowMap(gl);
        scene = new FrameTarget(gl);
        WindowPicture = new FrameTarget(gl);
        effects = new SpriteBatch(gl);
        ui = new SpriteBatch(gl);
        contacts = new SpriteBatch(gl);
        foreach (var lit in (ReadOnlySpan<ShaderProgram>)[meshProgram, dissolveProgram])
        {
            lit.Use();
            lit.Set("uTex", 0);
            lit.Set("uShadowMap", 1);
        }
        spriteProgram.Use();
        spriteProgram.Set("uTex", 0);
        smoothProgram.Use();
        smoothProgram.Set("uTex", 0);
    }

    /// <summary>The last finished frame, interface included, at the window's size.</summary>
    public FrameTarget WindowPicture { get; }

    /// <summary>Draws one frame of the world into the window's back buffer.</summary>
    public void Draw(World world, int width, int height)
    {
        var graphics = world.Graphics;
        var quality = graphics.Quality;
        DrawCount.Reset();
        statics.Update(graphics);
        skinned.BeginFrame();
        SortCameras(graphics.Cameras);

        foreach (var camera in cameras)
            if (camera.target is { } texture)
                DrawIntoTexture(camera, texture);

        int sceneWidth = Math.Max(1, (int)MathF.Round(width * quality.ResolutionScale));
        int sceneHeight = Math.Max(1, (int)MathF.Round(height * quality.ResolutionScale));
        scene.Ensure(sceneWidth, sceneHeight);
        scene.BindForDrawing();
        // Whatever no window camera covers shows the interface's ink, not last frame's picture.
        var first = cameras.Find(c => c.target is null);
        if (first is not { clearColor: true, viewport: { X: 0, Y: 0, Z: 1, W: 1 } })
            ClearAll(first?.background ?? Color.Hex("#1b1733"));
        flipY = false;
        foreach (var camera in cameras)
            if (camera.target is null)
                DrawCamera(camera, scene, quality);

        WindowPicture.Ensure(width, height);
        if (quality.SmoothEdges)
            SmoothInto(WindowPicture, scene);
        else
        {
            // Copied as it is at full size, scaled up smoothly otherwise.
            bool sameSize = sceneWidth == width && sceneHeight == height;
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, scene.Framebuffer);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, WindowPicture.Framebuffer);
            var filter = sameSize ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
            gl.BlitFramebuffer(0, 0, sceneWidth, sceneHeight, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        }

        WindowPicture.BindForDrawing();
        DrawInterface(world.Ui.DrawList, width, height);

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, WindowPicture.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        textures.EndFrame();
        meshes.EndFrame();
    }

    /// <summary>Draws the world's picture into the window's through the edge-softening pass, filling it whole.</summary>
    private void SmoothInto(FrameTarget into, FrameTarget picture)
    {
        into.BindForDrawing();
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        smoothProgram.Use();
        smoothProgram.Set("uTexel", new Vector2(1f / picture.Width, 1f / picture.Height));
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, picture.Color);
        gl.BindVertexArray(fullScreen);
        DrawCount.Add(3);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.BindVertexArray(0);
        gl.DepthMask(true);
    }

    private void SortCameras(IReadOnlyList<Camera> all)
    {
        cameras.Clear();
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsActiveAndEnabled)
                cameras.Add(all[i]);
        // Stable by depth, so cameras of equal depth keep the order they registered in.
        for (int i = 1; i < cameras.Count; i++)
        for (int j = i; j > 0 && cameras[j - 1].depth > cameras[j].depth; j--)
            (cameras[j - 1], cameras[j]) = (cameras[j], cameras[j - 1]);
    }

    /// <summary>
    /// A card picture and the like. Drawn upside down, so its rows come out top first like every other texture,
    /// and without shadows, which a small picture does not need.
    /// </summary>
    private void DrawIntoTexture(Camera camera, RenderTexture texture)
    {
        var target = targets.For(texture);
        target.BindForDrawing();
        flipY = true;
        DrawCamera(camera, target, RenderQuality.For(RenderQuality.Best) with { ShadowMapSize = 0 });
        flipY = false;
        if (texture.ReadBack)
            ReadPixels(target, texture.Pixels, texture.Width, texture.Height, flipRows: false);
        if (texture.ReadBack)
            texture.MarkChanged();
    }

    /// <summary>Copies a target's picture into RGBA bytes, rows from the top.</summary>
    public void ReadPixels(FrameTarget target, byte[] into, int width, int height, bool flipRows)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        fixed (byte* p = into)
            gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        if (!flipRows)
            return;
        int stride = width * 4;
        var row = new byte[stride];
        for (int y = 0; y < height / 2; y++)
        {
            var top = into.AsSpan(y * stride, stride);
            var bottom = into.AsSpan((height - 1 - y) * stride, stride);
            top.CopyTo(row);
            bottom.CopyTo(top);
            row.CopyTo(bottom);
        }
    }

    private void ClearAll(Color color)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Front faces are those whose corners run clockwise on screen, which a drawn-upside-down pass reverses.</summary>
    private void SetWinding(bool inverted) => gl.FrontFace(flipY ^ inverted ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    private static uint Premultiplied(Color c, bool additive)
    {
        float a = MathX.Clamp01(c.A);
        return new Color(c.R * a, c.G * a, c.B * a, additive ? 0f : a).ToRgba32();
    }

    private static Vector3 Rgb(Color c) => new(c.R, c.G, c.B);

    public void Dispose()
    {
        meshProgram.Dispose();
        dissolveProgram.Dispose();
        outlineProgram.Dispose();
        depthProgram.Dispose();
        spriteProgram.Dispose();
        smoothProgram.Dispose();
        gl.DeleteVertexArray(fullScreen);
        meshes.Dispose();
        textures.Dispose();
        targets.Dispose();
        statics.Dispose();
        skinned.Dispose();
        shadowMap.Dispose();
        scene.Dispose();
        WindowPicture.Dispose();
        effects.Dispose();
        ui.Dispose();
        contacts.Dispose();
    }
}
