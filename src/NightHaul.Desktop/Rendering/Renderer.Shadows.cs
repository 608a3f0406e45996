using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

internal sealed unsafe partial class Renderer
{
    /// <summary>How far from the eye the shadowed ground reaches; beyond it the sun lights everything.</summary>
    private const float ShadowReach = 70f;

    /// <summary>Headroom above the ground for the heads and walls that throw the shadows.</summary>
    private const float CasterHeight = 4f;

    /// <summary>How far toward the sun beyond the seen ground a caster may stand and still throw its shadow in.</summary>
    private const float CasterReach = 60f;

    private readonly Vector3[] groundCorners = new Vector3[8];
    private readonly List<(MeshRenderer renderer, GpuMesh mesh)> casters = [];

    /// <summary>
    /// Draws the sun's depth over the ground the camera shows and returns the matrix that maps the world into it.
    /// Only depth is written, so the pass costs far less per triangle than the lit one. The result also tells how far
    /// receivers push their look-up out along their normals, about one texel, so lit faces do not shadow themselves.
    /// </summary>
    private (Matrix4x4 lightViewProjection, float normalOffset) DrawShadowMap(Camera camera, Light sun, int size)
    {
        shadowMap.Ensure(size);
        Vector3 direction = Vector3.Normalize(sun.Direction);
        Vector3 up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 look = Matrix4x4.CreateLookAt(Vector3.Zero, direction, up) * Matrix4x4.CreateScale(-1, 1, 1);
        var (min, max) = GroundInLightSpace(camera, look);
        // The map's texels are spent on the ground the camera shows, measured across the sun's own view, so
        // a slanted sun does not waste half of them on a square around it.
        // Whole units, so a shaking camera does not change the texel size (and with it the snapping) every frame.
        Vector2 half = new(MathF.Max(MathF.Ceiling((max.X - min.X) * 0.5f), 2f), MathF.Max(MathF.Ceiling((max.Y - min.Y) * 0.5f), 2f));
        Vector2 texel = half * 2f / size;
        // Move the light's window in whole texels, so shadow edges do not crawl as the camera follows the robber.
        Vector2 c = new((min.X + max.X) * 0.5f, (min.Y + max.Y) * 0.5f);
        c = new Vector2(MathF.Floor(c.X / texel.X) * texel.X, MathF.Floor(c.Y / texel.Y) * texel.Y);
        // Casters stand up to the reach behind the ground the camera sees, toward the sun.
        Matrix4x4 projection = Matrix4x4.CreateOrthographicOffCenter(
            c.X - half.X,
            c.X + half.X,
            c.Y - half.Y,
            c.Y + half.Y,
            -max.Z - CasterReach,
            -min.Z + 1f
        );
        Matrix4x4 lightViewProjection = look * projection;

        shadowMap.BindForDrawing();
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 3f);

        depthProgram.Use();
        depthProgram.Set("uViewProj", lightViewProjection);
        var lightFrustum = new Frustum(lightViewProjection);
        var towardSun = new Vector4(-direction, 0f);
        CollectCasters(camera.Object.World!.Graphics.Renderers, lightFrustum);
        skinned.Upload(viewer);
        bool wasFlipped = flipY;
        flipY = false;
        foreach (var batch in statics.All)
            if (batch.CastShadows && batch.Material.Shading is Shading.Lit or Shading.Unlit && lightFrustum.Sees(batch.Mesh.Bounds))
                DrawStatic(depthProgram, batch, BentPass.Shadow, towardSun);
        for (int i = 0; i < casters.Count; i++)
            i = DrawRun(depthProgram, casters, i, BentPass.Shadow);
        flipY = wasFlipped;
        gl.Disable(EnableCap.PolygonOffsetFill);

        return (lightViewProjection, MathF.Max(texel.X, texel.Y) * 1.5f);
    }

    /// <summary>The moving things that throw a shadow into the light's window this frame; bodies among them get bent.</summary>
    private void CollectCasters(IReadOnlyList<MeshRenderer> renderers, in Frustum lightFrustum)
    {
        casters.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((r.isStatic && r is not SkinnedMeshRenderer) || !r.castShadows || !r.material.CastShadows || r.mesh.VertexCount == 0)
                continue;
            if (r.material.Shading is Shading.Transparent or Shading.Additive || r.material.Dissolve >= 0.5f)
                continue;
            if (!lightFrustum.Sees(WorldBoundsOf(r, meshes.Get(r.mesh))))
                continue;
            NeedBent(r);
            casters.Add((r, meshes.Get(r.mesh)));
        }
        // In the order they were bent, so runs of neighbours draw in one call.
        casters.Sort((a, b) => BentOrder(a.renderer).CompareTo(BentOrder(b.renderer)));
    }

    private int BentOrder(MeshRenderer r) => skinned.OrderOf(r);

    /// <summary>The box, in the sun's view space, around the ground (and the heads above it) that the camera shows.</summary>
    private (Vector3 min, Vector3 max) GroundInLightSpace(Camera camera, in Matrix4x4 look)
    {
        Matrix4x4.Invert(camera.ViewProjection, out var inverse);
        int n = 0;
        for (int i = 0; i < 4; i++)
        {
            float sx = (i & 1) == 0 ? -1f : 1f,
                sy = (i & 2) == 0 ? -1f : 1f;
            Vector3 a = Unproject(inverse, sx, sy, 0f),
                b = Unproject(inverse, sx, sy, 1f);
            Vector3 ray = Vector3.Normalize(b - a);
            foreach (float height in (ReadOnlySpan<float>)[0f, CasterHeight])
            {
                float t = MathF.Abs(ray.Y) > 1e-4f ? (height - a.Y) / ray.Y : ShadowReach;
                if (t < 0f || t > ShadowReach)
                    t = ShadowReach;
                groundCorners[n++] = Vector3.Transform(a + ray * t, look);
            }
        }
        Vector3 min = groundCorners[0],
            max = groundCorners[0];
        foreach (var p in groundCorners)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        return (min, max);
    }

    private static Vector3 Unproject(in Matrix4x4 inverse, float x, float y, float z)
    {
        Vector4 p = Vector4.Transform(new Vector4(x, y, z, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
