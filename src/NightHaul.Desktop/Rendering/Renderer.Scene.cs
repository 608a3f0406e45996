using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

internal sealed unsafe partial class Renderer
{
    private readonly List<(MeshRenderer renderer, GpuMesh mesh)> opaque = [];
    private readonly List<(MeshRenderer renderer, GpuMesh mesh, float distance)> blended = [];
    private readonly Vector4[] pointPositions = new Vector4[MaxPointLights];
    private readonly Vector3[] pointColors = new Vector3[MaxPointLights];
    private Frustum frustum;
    private Vector3 eye;

    /// <summary>The drawing camera for sorting bent triangles by facing: its eye, or for an orthographic one its back.</summary>
    private Vector4 viewer;
    private Matrix4x4 viewProjection;
    private Material? lastMaterial;
    private int lastMaterialVersion;
    private bool lastTinted;
    private long[] opaqueKeys = new long[256];

    private void DrawCamera(Camera camera, FrameTarget target, RenderQuality quality)
    {
        var view = camera.viewport;
        int x = (int)(view.X * target.Width),
            y = (int)(view.Y * target.Height);
        int w = Math.Max(1, (int)(view.Z * target.Width)),
            h = Math.Max(1, (int)(view.W * target.Height));
        // Drawn upside down, the viewport's bottom-left corner is measured from the top.
        if (flipY)
            y = target.Height - y - h;

        Matrix4x4 projection = camera.Projection;
        if (flipY)
            projection *= Matrix4x4.CreateScale(1, -1, 1);
        viewProjection = camera.View * projection;
        frustum = new Frustum(viewProjection);
        eye = camera.Transform.Position;
        viewer = camera.orthographic ? new Vector4(-camera.Transform.Forward, 0f) : new Vector4(eye, 1f);

        var graphics = camera.Object.World!.Graphics;
        CollectVisible(graphics.Renderers, camera.layerCullDistances);
        var sun = FindSun(graphics.Lights);
        bool shadows = quality.ShadowMapSize > 0 && sun is { shadows: true };
        Matrix4x4 lightViewProjection = Matrix4x4.Identity;
        float shadowOffset = 0f;
        if (shadows)
        {
            (lightViewProjection, shadowOffset) = DrawShadowMap(camera, sun!, quality.ShadowMapSize);
            target.BindForDrawing();
        }

        gl.Viewport(x, y, (uint)w, (uint)h);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(x, y, (uint)w, (uint)h);
        if (camera.clearColor)
        {
            var bg = camera.background;
            gl.ClearColor(bg.R * bg.A, bg.G * bg.A, bg.B * bg.A, bg.A);
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
        else
        {
            gl.DepthMask(true);
            gl.Clear(ClearBufferMask.DepthBufferBit);
        }

        foreach (var program in (ReadOnlySpan<ShaderProgram>)[meshProgram, dissolveProgram])
        {
            program.Use();
            program.Set("uViewProj", viewProjection);
            program.Set("uEye", eye);
            SetLights(program, camera, sun, graphics.Lights);
            program.Set("uShadowTaps", shadows ? (quality.SoftShadows ? 4 : 1) : 0);
            if (!shadows)
                continue;
            program.Set("uShadowViewProj", lightViewProjection);
            program.Set("uShadowTexel", 1f / quality.ShadowMapSize);
            program.Set("uShadowOffset", shadowOffset);
        }
        outlineProgram.Use();
        outlineProgram.Set("uViewProj", viewProjection);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadows ? shadowMap.Depth : 0);
        gl.ActiveTexture(TextureUnit.Texture0);

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);

        skinned.Upload(viewer);
        DrawOpaque();
        DrawContactShadows();
        if (quality.Outlines)
            DrawOutlines();
        DrawBlended();
        DrawEffects(camera, graphics);
        gl.Disable(EnableCap.ScissorTest);
    }

    private static Light? FindSun(IReadOnlyList<Light> lights)
    {
        Light? sun = null;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.kind == LightKind.Directional && light.IsActiveAndEnabled && (sun is null || (light.shadows && !sun.shadows)))
                sun = light;
        }
        return sun;
    }

    private void SetLights(ShaderProgram program, Camera camera, Light? sun, IReadOnlyList<Light> lights)
    {
        program.Set("uAmbient", Rgb(camera.ambient));
        program.Set("uSunDir", sun is null ? -Vector3.UnitY : Vector3.Normalize(sun.Direction));
        program.Set("uSunColor", sun is null ? Vector3.Zero : Rgb(sun.color) * sun.intensity);
        int count = 0;
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (count == MaxPointLights)
                break;
            if (light.kind != LightKind.Point || !light.IsActiveAndEnabled || light.range <= 0f)
                continue;
            Vector3 at = light.Transform.Position;
            if (!frustum.Sees(Bounds.FromCenter(at, new Vector3(light.range * 2f))))
                continue;
            pointPositions[count] = new Vector4(at, light.range);
            pointColors[count] = Rgb(light.color) * light.intensity;
            count++;
        }
        program.Set("uPointCount", count);
        if (count > 0)
        {
            program.Set("uPointPos", pointPositions.AsSpan(0, count));
            program.Set("uPointColor", pointColors.AsSpan(0, count));
        }
    }

    /// <summary>A camera may draw a layer only up to a distance of its own (0: as far as its far plane).</summary>
    private bool BeyondLayerDistance(int layer, in Bounds box, float[] layerCullDistances) =>
        layer < layerCullDistances.Length
        && layerCullDistances[layer] > 0f
        && Vector3.Distance(box.Center, eye) - box.Extents.Length() > layerCullDistances[layer];

    private void CollectVisible(IReadOnlyList<MeshRenderer> renderers, float[] layerCullDistances)
    {
        opaque.Clear();
        blended.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            bool skinned = r is SkinnedMeshRenderer;
            if ((r.isStatic && !skinned) || r.mesh.VertexCount == 0)
                continue;
            var mesh = meshes.Get(r.mesh);
            Bounds box = WorldBoundsOf(r, mesh);
            if (!frustum.Sees(box) || BeyondLayerDistance(r.Object.Layer, box, layerCullDistances))
                continue;
            if (r.material.Shading is Shading.Transparent or Shading.Additive)
                blended.Add((r, mesh, Vector3.DistanceSquared(box.Center, eye)));
            else
                opaque.Add((r, mesh));
        }
        // Grouping by material saves texture and uniform changes; bodies whose materials differ only in colour group
        // together, since they carry it in their vertices and draw as one. Far to near for blending.
        if (opaqueKeys.Length < opaque.Count)
            opaqueKeys = new long[Math.Max(opaque.Count, opaqueKeys.Length * 2)];
        var keys = opaqueKeys.AsSpan(0, opaque.Count);
        for (int i = 0; i < keys.Length; i++)
            keys[i] = GroupKey(opaque[i].renderer);
        keys.Sort(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(opaque));
        // Bodies are bent in drawing order, so neighbours of one material lie side by side and draw as one.
        foreach (var (r, _) in opaque)
            NeedBent(r);
        blended.Sort(
            static (a, b) =>
            {
                int queue = a.renderer.material.Queue.CompareTo(b.renderer.material.Queue);
                return queue != 0 ? queue : b.distance.CompareTo(a.distance);
            }
        );
        foreach (var (r, _, _) in blended)
            NeedBent(r);
    }

    /// <summary>
    /// The sorting key of an opaque renderer: its material, or for a body that can carry its colour, what the lit
    /// pass reads and then what the outline pass reads, so one run serves the lit pass and few break the outlines.
    /// </summary>
    private static long GroupKey(MeshRenderer r)
    {
        var m = r.material;
        if (!Bendable(r) || !SkinnedBuffer.CanTint(m.Color))
            return ((long)m.GetHashCode() << 32) | (uint)m.GetHashCode();
        int lit = HashCode.Combine(m.Shading, m.Texture, m.Emission, m.Dissolve, m.DissolveEdge);
        int outline = HashCode.Combine(m.Outline, m.OutlineColor, m.OutlineWidth);
        return ((long)lit << 32) | (uint)outline;
    }

    /// <summary>
    /// Whether two bodies may share one draw in a pass: the same material, or both carrying their colours in their
    /// vertices with materials alike in everything else that pass reads.
    /// </summary>
    private bool DrawTogether(MeshRenderer a, MeshRenderer b, BentPass pass)
    {
        if (pass == BentPass.Shadow || a.material == b.material)
            return true;
        if (!skinned.IsTinted(a) || !skinned.IsTinted(b))
            return false;
        Material x = a.material,
            y = b.material;
        bool alike =
            x.Shading == y.Shading
            && x.Texture == y.Texture
            && x.Dissolve == y.Dissolve
            && (x.Dissolve <= 0f || x.DissolveEdge == y.DissolveEdge);
        if (pass == BentPass.Outline)
            return alike && HasOutline(y) && x.OutlineColor == y.OutlineColor && x.OutlineWidth == y.OutlineWidth;
        return alike && x.Emission == y.Emission;
    }

    /// <summary>
    /// A skinned body, or a small moving mesh, that some pass draws this frame gets bent (or placed) once, before
    /// the first of them, into the buffer shared by every pass.
    /// </summary>
    private void NeedBent(MeshRenderer r)
    {
        if (Bendable(r) && meshes.SkinOf(r.mesh) is { } source)
            skinned.Need(r, source);
    }

    /// <summary>
    /// Bodies with bones, and moving meshes small enough to place on the processor. A mirroring transform is left to
    /// the GPU, since placing it would turn its triangles inside out.
    /// </summary>
    private static bool Bendable(MeshRenderer r) =>
        r is SkinnedMeshRenderer body
            ? body.bones.Length > 0
            : !r.isStatic && r.mesh.VertexCount <= MeshCache.PlacedLimit && r.Transform.LocalToWorld.GetDeterminant() > 0f;

    /// <summary>Draws a mesh in the program in use: a body bent this frame from the shared buffer, anything else as it is.</summary>
    private void DrawGeometry(
        ShaderProgram program,
        MeshRenderer? renderer,
        in Matrix4x4 model,
        GpuMesh mesh,
        BentPass pass = BentPass.Lit,
        GpuMesh? coarse = null
    )
    {
        SetWinding(mesh.Inverted);
        if (renderer is not null && skinned.TryRange(renderer, pass, out int first, out int count))
        {
            program.Set("uModel", Matrix4x4.Identity);
            skinned.DrawIndices(pass, first, count);
            return;
        }
        program.Set("uModel", model);
        (coarse ?? mesh).Draw();
    }

    /// <summary>Merged unmoving geometry, already in world space, through the triangles that face the right way.</summary>
    private void DrawStatic(ShaderProgram program, StaticBatches.Batch batch, BentPass pass, Vector4 from)
    {
        SetWinding(batch.Mesh.Inverted);
        program.Set("uModel", Matrix4x4.Identity);
        batch.Facing.Draw(pass, from);
    }

    private static Bounds WorldBoundsOf(MeshRenderer r, GpuMesh mesh)
    {
        if (r is SkinnedMeshRenderer skinned && skinned.bones.Length > 0)
        {
            // Bones move the vertices away from the mesh's rest box: grow it around the root bone.
            var root = skinned.Palette()[0];
            var box = mesh.Bounds.Transformed(root);
            return Bounds.FromCenter(box.Center, box.Size * 1.6f + new Vector3(0.5f));
        }
        return mesh.Bounds.Transformed(r.Transform.LocalToWorld);
    }

    /// <summary>
    /// Moving things first, so the floor under them is rejected by depth before it is shaded; dissolving materials
    /// last, in the one program that can cut holes.
    /// </summary>
    private void DrawOpaque()
    {
        foreach (bool dissolving in (ReadOnlySpan<bool>)[false, true])
        {
            var program = dissolving ? dissolveProgram : meshProgram;
            program.Use();
            // Uniforms live in each program and other passes rebind textures, so nothing carries over.
            lastMaterial = null;
            for (int i = 0; i < opaque.Count; i++)
            {
                var material = opaque[i].renderer.material;
                if (material.Dissolve > 0f != dissolving)
                    continue;
                SetMaterial(program, material, skinned.IsTinted(opaque[i].renderer));
                i = DrawRun(program, opaque, i, BentPass.Lit);
            }
            foreach (var batch in statics.All)
                if (
                    batch.Material.Dissolve > 0f == dissolving
                    && batch.Material.Shading is Shading.Lit or Shading.Unlit
                    && frustum.Sees(batch.Mesh.Bounds)
                )
                {
                    SetMaterial(program, batch.Material);
                    DrawStatic(program, batch, BentPass.Lit, viewer);
                }
        }
        lastMaterial = null;
    }

    private void DrawMesh(ShaderProgram program, Material material, MeshRenderer? renderer, in Matrix4x4 model, GpuMesh mesh)
    {
        SetMaterial(program, material);
        DrawGeometry(program, renderer, model, mesh);
    }

    /// <summary>
    /// Inverted hulls: each outlined body again, pushed out along its normals, showing only its back faces. A body
    /// that is dissolving has none, or the inside of its hull would show through the holes.
    /// </summary>
    private void DrawOutlines()
    {
        outlineProgram.Use();
        gl.CullFace(TriangleFace.Front);
        for (int i = 0; i < opaque.Count; i++)
        {
            var material = opaque[i].renderer.material;
            if (!HasOutline(material))
                continue;
            SetOutline(material);
            i = DrawRun(outlineProgram, opaque, i, BentPass.Outline);
        }
        foreach (var batch in statics.All)
            if (HasOutline(batch.Material) && frustum.Sees(batch.Mesh.Bounds))
            {
                SetOutline(batch.Material);
                DrawStatic(outlineProgram, batch, BentPass.Outline, viewer);
            }
        gl.CullFace(TriangleFace.Back);
    }

    private static bool HasOutline(Material material) => material.Outline && material.Shading == Shading.Lit && material.Dissolve <= 0f;

    private void SetOutline(Material material)
    {
        var c = material.OutlineColor;
        outlineProgram.Set("uColor", new Vector4(c.R, c.G, c.B, 1f));
        outlineProgram.Set("uExtrude", material.OutlineWidth);
    }

    /// <summary>
    /// Draws the renderer at <paramref name="i"/> of a pass's list, and with it, in the same call, the bodies after it
    /// that share its material and lie next to it in the bent buffer. Returns the index of the last one drawn.
    /// </summary>
    private int DrawRun(ShaderProgram program, List<(MeshRenderer renderer, GpuMesh mesh)> list, int i, BentPass pass)
    {
        var (r, mesh) = list[i];
        bool coarse = pass == BentPass.Shadow;
        if (!skinned.TryRange(r, pass, out int first, out int count))
        {
            DrawGeometry(program, r, r.Transform.LocalToWorld, mesh, pass, coarse ? meshes.GetCoarse(r.mesh) : null);
            return i;
        }
        // The shadow pass draws depth alone, so there any neighbours will do.
        while (
            i + 1 < list.Count
            && DrawTogether(r, list[i + 1].renderer, pass)
            && list[i + 1].mesh.Inverted == mesh.Inverted
            && skinned.TryRange(list[i + 1].renderer, pass, out int nextFirst, out int nextCount)
            && nextFirst == first + count
        )
        {
            count += nextCount;
            i++;
        }
        SetWinding(mesh.Inverted);
        program.Set("uModel", Matrix4x4.Identity);
        skinned.DrawIndices(pass, first, count);
        return i;
    }

    private void DrawBlended()
    {
        if (blended.Count == 0)
            return;
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        ShaderProgram? current = null;
        foreach (var (r, mesh, _) in blended)
        {
            var program = r.material.Dissolve > 0f ? dissolveProgram : meshProgram;
            if (program != current)
            {
                (current = program).Use();
                lastMaterial = null;
            }
            SetMaterial(program, r.material, skinned.IsTinted(r));
            DrawGeometry(program, r, r.Transform.LocalToWorld, mesh);
        }
        foreach (var batch in statics.All)
            if (batch.Material.Shading is Shading.Transparent or Shading.Additive && frustum.Sees(batch.Mesh.Bounds))
            {
                meshProgram.Use();
                lastMaterial = null;
                DrawMesh(meshProgram, batch.Material, null, Matrix4x4.Identity, batch.Mesh);
            }
        lastMaterial = null;
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Sends a material's values unless the same material, unchanged, was the last one sent.</summary>
    private void SetMaterial(ShaderProgram program, Material material, bool tinted = false)
    {
        if (material == lastMaterial && material.Version == lastMaterialVersion && tinted == lastTinted)
            return;
        lastMaterial = material;
        lastMaterialVersion = material.Version;
        lastTinted = tinted;
        program.Set(
            "uMode",
            material.Shading switch
            {
                Shading.Unlit => 1,
                Shading.Transparent => 2,
                Shading.Additive => 3,
                _ => 0,
            }
        );
        // A body that carries its colour in its vertices is multiplied by white here.
        var c = tinted ? Color.White : material.Color;
        program.Set("uColor", new Vector4(c.R, c.G, c.B, c.A));
        program.Set("uEmission", Rgb(material.Emission));
        program.Set("uDissolve", material.Dissolve);
        program.Set("uDissolveEdge", Rgb(material.DissolveEdge));
        gl.BindTexture(TextureTarget.Texture2D, textures.Get(material.Texture));
    }
}
