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

    private readonly Vector3[] groundCorners = new Vector3[8];

    /// <summary>
    /// Draws the sun's depth over the ground the camera shows and returns the matrix that maps the world into it.
    /// Only depth is written, so the pass costs far less per triangle than the lit one. The result also tells how far
    /// receivers push their look-up out along their normals, about one texel, so lit faces do not shadow themselves.
    /// </summary>
    private (Matrix4x4 lightViewProjection, float normalOffset) DrawShadowMap(Camera camera, Light sun, int size)
    {
        shadowMap.Ensure(size);
        Vector3 direction = Vector3.Normalize(sun.Direction);
        var (center, radius) = GroundInView(camera);
        float texel = radius * 2f / size;

        Vector3 up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        Matrix4x4 look = Matrix4x4.CreateLookAt(Vector3.Zero, direction, up) * Matrix4x4.CreateScale(-1, 1, 1);
        // Move the light's window in whole texels, so shadow edges do not crawl as the camera follows the robber.
        Vector3 c = Vector3.Transform(center, look);
        c.X = MathF.Floor(c.X / texel) * texel;
        c.Y = MathF.Floor(c.Y / texel) * texel;
        Matrix4x4 projection = Matrix4x4.CreateOrthographicOffCenter(
            c.X - radius,
            c.X + radius,
            c.Y - radius,
            c.Y + radius,
            -c.Z - radius - 60f,
            -c.Z + radius + 60f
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
        depthProgram.Set("uExtrude", 0f);
        var lightFrustum = new Frustum(lightViewProjection);
        bool wasFlipped = flipY;
        flipY = false;
        foreach (var batch in statics.All)
            if (batch.CastShadows && batch.Material.Shading is Shading.Lit or Shading.Unlit && lightFrustum.Sees(batch.Mesh.Bounds))
            {
                SetPose(null, Matrix4x4.Identity, depthProgram);
                SetWinding(batch.Mesh.Inverted);
                batch.Mesh.Draw();
            }
        var renderers = camera.Object.World!.Graphics.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((r.isStatic && r is not SkinnedMeshRenderer) || !r.castShadows || !r.material.CastShadows || r.mesh.VertexCount == 0)
                continue;
            if (r.material.Shading is Shading.Transparent or Shading.Additive || r.material.Dissolve >= 0.5f)
                continue;
            if (!lightFrustum.Sees(WorldBoundsOf(r, meshes.Get(r.mesh))))
                continue;
            var mesh = meshes.GetCoarse(r.mesh);
            SetPose(r, r.Transform.LocalToWorld, depthProgram);
            SetWinding(mesh.Inverted);
            mesh.Draw();
        }
        flipY = wasFlipped;
        gl.Disable(EnableCap.PolygonOffsetFill);

        return (lightViewProjection, texel * 1.5f);
    }

    /// <summary>The middle and radius of the ground (and the heads above it) that the camera shows.</summary>
    private (Vector3 center, float radius) GroundInView(Camera camera)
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
                groundCorners[n++] = a + ray * t;
            }
        }
        Vector3 min = groundCorners[0],
            max = groundCorners[0];
        foreach (var p in groundCorners)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Vector3 center = (min + max) * 0.5f;
        float radius = MathF.Max(4f, Vector3.Distance(min, max) * 0.5f);
        return (center, radius);
    }

    private static Vector3 Unproject(in Matrix4x4 inverse, float x, float y, float z)
    {
        Vector4 p = Vector4.Transform(new Vector4(x, y, z, 1f), inverse);
        return new Vector3(p.X, p.Y, p.Z) / p.W;
    }
}
