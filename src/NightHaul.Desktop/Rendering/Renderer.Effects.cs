/*
 * Builds particle quads and line ribbons on the processor, then draws them as the last pass of
 * DrawCamera, which must have set eye and viewProjection first. Geometry gathers in the shared
 * effects buffer, while effectRuns remembers which stretch of indices belongs to which system or
 * line. Sorting those runs therefore reorders the drawing without moving any vertices. The lists
 * sprites and linePoints are scratch space refilled for one system or line at a time, and
 * AddRibbon reads linePoints, so the points must be collected before it is called.
 */
using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

internal sealed unsafe partial class Renderer
{
    private readonly List<ParticleSprite> sprites = [];
    private readonly List<Vector3> linePoints = [];
    private readonly List<(float distance, int first, int count, uint texture)> effectRuns = [];

    /// <summary>
    /// Particles and ribbons, each system or line one run of camera-facing quads in one shared buffer, drawn far to
    /// near over the solid world without writing depth.
    /// </summary>
    private void DrawEffects(Camera camera, GraphicsWorld graphics)
    {
        effects.Clear();
        effectRuns.Clear();
        Vector3 right = camera.Transform.Right;
        Vector3 up = camera.Transform.Up;
        var systems = graphics.ParticleSystems;
        for (int i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            // Those on the interface are drawn with it, over the panels they belong to.
            if (system.ParticleCount == 0 || !system.IsActiveAndEnabled || system.OnInterface)
                continue;
            sprites.Clear();
            system.CollectSprites(sprites);
            int first = effects.Indices.Count;
            bool additive = system.blend == SpriteBlend.Additive;
            Vector3 middle = Vector3.Zero;
            foreach (var s in sprites)
            {
                AddSprite(s, right, up, additive);
                middle += s.Position;
            }
            middle /= sprites.Count;
            uint texture = system.texture is null ? textures.SoftDot : textures.Get(system.texture);
            // Squared distance orders runs just as true distance would, without a square root.
            // Sorting is by run, not by sprite, so particles inside one system keep the order they
            // were collected in.
            effectRuns.Add((Vector3.DistanceSquared(middle, eye), first, effects.Indices.Count - first, texture));
        }
        var lines = graphics.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.PositionCount < 2 || !line.IsActiveAndEnabled)
                continue;
            linePoints.Clear();
            line.CollectWorldPoints(linePoints);
            int first = effects.Indices.Count;
            AddRibbon(line);
            // A line that yields fewer than two points adds no indices and gets no run, which also
            // keeps the middle-point lookup off an empty list.
            if (effects.Indices.Count > first)
                effectRuns.Add(
                    (Vector3.DistanceSquared(linePoints[linePoints.Count / 2], eye), first, effects.Indices.Count - first, textures.SoftDot)
                );
        }
        if (effectRuns.Count == 0)
            return;
        effectRuns.Sort(static (a, b) => b.distance.CompareTo(a.distance));
        effects.Upload();

        spriteProgram.Use();
        spriteProgram.Set("uViewProj", viewProjection);
        gl.Enable(EnableCap.Blend);
        // One blend state serves both kinds of effect, because the additive choice already went
        // into the vertex colours through Premultiplied. Runs of either kind can then mix freely
        // in distance order.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        // Zero is GL's name for no texture, so the first run binds its own whatever an earlier
        // pass left bound.
        uint bound = 0;
        foreach (var (_, first, count, texture) in effectRuns)
        {
            if (texture != bound)
                gl.BindTexture(TextureTarget.Texture2D, bound = texture);
            effects.Draw(first, count);
        }
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private void AddSprite(in ParticleSprite s, Vector3 right, Vector3 up, bool additive)
    {
        float half = s.Size * 0.5f;
        float cos = MathF.Cos(s.Rotation) * half,
            sin = MathF.Sin(s.Rotation) * half;
        // Both axes turn together in the camera's plane and already carry the half size. With size
        // 2 and a quarter turn, r becomes up and u becomes minus right, so the upper left corner
        // moves to the lower left.
        Vector3 r = right * cos + up * sin;
        Vector3 u = up * cos - right * sin;
        uint color = Premultiplied(s.Color, additive);
        effects.AddQuad(
            new SpriteVertex(s.Position - r + u, new Vector2(0, 0), color),
            new SpriteVertex(s.Position + r + u, new Vector2(1, 0), color),
            new SpriteVertex(s.Position + r - u, new Vector2(1, 1), color),
            new SpriteVertex(s.Position - r - u, new Vector2(0, 1), color)
        );
    }

    /// <summary>A strip whose width lies across the line and across the view, so it never shows its edge.</summary>
    private void AddRibbon(LineRenderer line)
    {
        bool additive = line.blend == SpriteBlend.Additive;
        int n = linePoints.Count;
        int start = effects.Vertices.Count;
        for (int i = 0; i < n; i++)
        {
            Vector3 p = linePoints[i];
            // Inner points take the direction between their two neighbours, which smooths the
            // bends; clamping leaves the ends with their single segment. Of five points, index 2
            // uses point 3 minus point 1, and index 0 uses point 1 minus point 0.
            Vector3 along = linePoints[Math.Min(i + 1, n - 1)] - linePoints[Math.Max(i - 1, 0)];
            Vector3 side = Vector3.Cross(along, eye - p);
            float length = side.Length();
            // The cross product vanishes where the line runs straight at the eye or its neighbours
            // coincide; a fixed axis avoids dividing by zero.
            side = length > 1e-6f ? side / length : Vector3.UnitX;
            float t = n > 1 ? i / (float)(n - 1) : 0f;
            Vector3 offset = side * (line.WidthAt(t) * 0.5f);
            uint color = Premultiplied(line.ColorAt(t), additive);
            // The dot texture's middle row gives the strip soft edges across its width.
            effects.Vertices.Add(new SpriteVertex(p - offset, new Vector2(0f, 0.5f), color));
            effects.Vertices.Add(new SpriteVertex(p + offset, new Vector2(1f, 0.5f), color));
        }
        for (int i = 0; i < n - 1; i++)
        {
            // Two vertices per point, counted from where this ribbon starts in the shared buffer:
            // with start 10 and i 1, the triangles are 12, 13, 15 and 12, 15, 14.
            int a = start + i * 2;
            effects.Indices.Add(a);
            effects.Indices.Add(a + 1);
            effects.Indices.Add(a + 3);
            effects.Indices.Add(a);
            effects.Indices.Add(a + 3);
            effects.Indices.Add(a + 2);
        }
    }
}
