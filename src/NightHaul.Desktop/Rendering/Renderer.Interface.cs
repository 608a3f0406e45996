/*
 * Copies the draw list into the ui buffer, uploads it once and draws its batches in list order
 * with depth testing off, so later batches cover earlier ones.
 */
using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

internal sealed unsafe partial class Renderer
{
    /// <summary>The interface's triangles in window pixels, batch by batch, each with its texture and clip.</summary>
    private void DrawInterface(DrawList2D list, int width, int height)
    {
        var batches = list.Batches;
        if (batches.Count == 0)
            return;
        ui.Clear();
        var vertices = list.Vertices;
        for (int i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            ui.Vertices.Add(new SpriteVertex(new Vector3(v.Position, 0f), v.Uv, v.Color));
        }
        ui.Indices.AddRange(list.Indices);
        ui.Upload();

        spriteProgram.Use();
        // Top and bottom are swapped to put pixel (0, 0) at the upper left with y growing
        // downward.
        spriteProgram.Set("uViewProj", Matrix4x4.CreateOrthographicOffCenter(0, width, height, 0, -1, 1));
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        for (int b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            if (batch.Clip is { } clip)
            {
                // Nothing would show, and a negative size would turn huge in the cast to uint.
                if (clip.Width <= 0 || clip.Height <= 0)
                    continue;
                gl.Enable(EnableCap.ScissorTest);
                // GL measures the scissor from the bottom edge: in a window 720 high, a clip at Y
                // 100 and 50 tall starts at 570.
                gl.Scissor(clip.X, height - clip.Y - clip.Height, (uint)clip.Width, (uint)clip.Height);
            }
            else
                gl.Disable(EnableCap.ScissorTest);
            gl.BindTexture(TextureTarget.Texture2D, textures.Get(batch.Texture));
            ui.Draw(batch.FirstIndex, batch.IndexCount);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
    }
}
