using System.Numerics;
using NightHaul.Engine;
using Silk.NET.OpenGL;

namespace NightHaul.Desktop;

internal sealed unsafe partial class Renderer
{
    /// <summary>The soft pool of shade under a person's feet: a cool, dark violet like the room's shadows.</summary>
    private static readonly Color ContactShade = new(0.16f, 0.12f, 0.3f, 0.5f);

    /// <summary>Across the pool, for each unit of the body's widest reach over the floor.</summary>
    private const float ContactSpread = 1.5f;

    private const float ContactLift = 0.02f;

    /// <summary>
    /// A soft dark pool under every person drawn, whatever the sun does: from high above a body hides most of its
    /// own shadow, and without the pool people seem to float over a bright floor. Drawn on the floor before
    /// outlines, under the depth of the bodies so their feet stay in front of it.
    /// </summary>
    private void DrawContactShadows()
    {
        contacts.Clear();
        uint shade = Premultiplied(ContactShade, additive: false);
        foreach (var (r, _) in opaque)
        {
            if (r is not SkinnedMeshRenderer body || !r.castShadows || !skinned.TryBounds(body, out var box))
                continue;
            Vector3 c = box.Center;
            float half = MathF.Min(MathF.Max(box.Size.X, box.Size.Z), box.Size.Y) * 0.5f * ContactSpread;
            float y = box.Min.Y + ContactLift;
            contacts.AddQuad(
                new SpriteVertex(new Vector3(c.X - half, y, c.Z + half), new Vector2(0, 0), shade),
                new SpriteVertex(new Vector3(c.X + half, y, c.Z + half), new Vector2(1, 0), shade),
                new SpriteVertex(new Vector3(c.X + half, y, c.Z - half), new Vector2(1, 1), shade),
                new SpriteVertex(new Vector3(c.X - half, y, c.Z - half), new Vector2(0, 1), shade)
            );
        }
        if (contacts.Indices.Count == 0)
            return;
        contacts.Upload();
        spriteProgram.Use();
        spriteProgram.Set("uViewProj", viewProjection);
        gl.BindTexture(TextureTarget.Texture2D, textures.SoftDot);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        contacts.Draw(0, contacts.Indices.Count);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }
}
