using NightHaul.Content.Art;
using NightHaul.Engine;
using SkiaSharp;
using Canvas = NightHaul.Content.Art.Canvas;

namespace NightHaul.Content;

/// <summary>
/// The small sprites that effects need where a soft dot is not enough. Painted white or in their own colours, once
/// each; white ones take the particle's colour.
/// </summary>
internal static class EffectTextures
{
    private const int Size = 64;

    /// <summary>A thin bright streak with a hot core, for sparks and muzzle fire.</summary>
    public static Texture Streak =>
        Cached(
            "spark streak",
            (c, w, h) =>
            {
                using var glow = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(90) };
                c.DrawOval(w / 2, h / 2, w * 0.46f, h * 0.12f, glow);
                using var core = new SKPaint { IsAntialias = true, Color = SKColors.White };
                c.DrawOval(w / 2, h / 2, w * 0.4f, h * 0.05f, core);
            }
        );

    /// <summary>A five-pointed star with a soft halo: level-ups and stolen-item glints.</summary>
    public static Texture Star =>
        Cached(
            "star",
            (c, w, h) =>
            {
                using var halo = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(w / 2, h / 2),
                        w / 2,
                        [SKColors.White.WithAlpha(110), SKColors.Transparent],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawCircle(w / 2, h / 2, w / 2, halo);
                c.Shape(Canvas.Fill(Color.White), StarPoints(w / 2, h / 2, w * 0.42f, w * 0.18f, 5));
            }
        );

    /// <summary>A four-pointed glint, thinner than the star: dissolve and sparkle dust.</summary>
    public static Texture Glint =>
        Cached(
            "glint",
            (c, w, h) =>
            {
                c.Shape(Canvas.Fill(Color.White), StarPoints(w / 2, h / 2, w * 0.48f, w * 0.08f, 4));
                using var dot = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(w / 2, h / 2),
                        w * 0.22f,
                        [SKColors.White, SKColors.Transparent],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawCircle(w / 2, h / 2, w * 0.22f, dot);
            }
        );

    /// <summary>A green banknote with a darker border and a round seal, in its own colours.</summary>
    public static Texture Bill =>
        Cached(
            "bill",
            (c, w, h) =>
            {
                float bw = w * 0.9f,
                    bh = h * 0.48f,
                    x = (w - bw) / 2,
                    y = (h - bh) / 2;
                using var edge = Canvas.Fill(Paint.Cash.Shade(-0.35f));
                c.DrawRoundRect(x, y, bw, bh, 4, 4, edge);
                using var face = Canvas.Fill(Paint.Cash);
                c.DrawRoundRect(x + 3, y + 3, bw - 6, bh - 6, 3, 3, face);
                c.Circle(w / 2, h / 2, bh * 0.3f, Canvas.Fill(Paint.Cash.Shade(0.35f)));
                c.Circle(w / 2, h / 2, bh * 0.3f, Canvas.Stroke(Paint.Cash.Shade(-0.35f), 2.5f));
                c.Rect(x + 7, y + 7, bw * 0.16f, 3, Canvas.Fill(Paint.Cash.Shade(-0.25f)));
                c.Rect(x + bw - 7 - bw * 0.16f, y + bh - 10, bw * 0.16f, 3, Canvas.Fill(Paint.Cash.Shade(-0.25f)));
            }
        );

    /// <summary>A gold coin seen face on, with a rim and a highlight.</summary>
    public static Texture Coin =>
        Cached(
            "coin",
            (c, w, h) =>
            {
                c.Circle(w / 2, h / 2, w * 0.42f, Canvas.Fill(Paint.Gold.Shade(-0.3f)));
                c.Circle(w / 2, h / 2, w * 0.34f, Canvas.Fill(Paint.Gold));
                c.Circle(w / 2, h / 2, w * 0.24f, Canvas.Stroke(Paint.Gold.Shade(-0.2f), 3f));
                c.Oval(w * 0.4f, h * 0.36f, w * 0.08f, h * 0.05f, Canvas.Fill(Color.White.WithAlpha(0.8f)));
            }
        );

    /// <summary>A short paper strip, white so each confetti colour can tint it.</summary>
    public static Texture Strip =>
        Cached(
            "confetti strip",
            (c, w, h) =>
            {
                using var paper = Canvas.Fill(Color.White);
                c.DrawRoundRect(w * 0.3f, h * 0.12f, w * 0.4f, h * 0.76f, 3, 3, paper);
                c.Rect(w * 0.3f, h * 0.12f, w * 0.12f, h * 0.76f, Canvas.Fill(new Color(0.85f, 0.85f, 0.85f)));
            }
        );

    /// <summary>An open ring with a soft inner glow: shock waves and the grenade's fuse ring.</summary>
    public static Texture Ring =>
        Cached(
            "ring",
            (c, w, h) =>
            {
                using var inner = new SKPaint
                {
                    IsAntialias = true,
                    Shader = SKShader.CreateRadialGradient(
                        new SKPoint(w / 2, h / 2),
                        w / 2,
                        [SKColors.Transparent, SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(140), SKColors.Transparent],
                        [0f, 0.7f, 0.86f, 1f],
                        SKShaderTileMode.Clamp
                    ),
                };
                c.DrawCircle(w / 2, h / 2, w / 2, inner);
                c.Circle(w / 2, h / 2, w * 0.42f, Canvas.Stroke(Color.White, w * 0.06f));
            }
        );

    /// <summary>A splintered block, white to take wood or shield colours.</summary>
    public static Texture Chunk =>
        Cached(
            "chunk",
            (c, w, h) =>
            {
                c.Shape(
                    Canvas.Fill(Color.White),
                    w * 0.2f,
                    h * 0.3f,
                    w * 0.7f,
                    h * 0.18f,
                    w * 0.84f,
                    h * 0.62f,
                    w * 0.46f,
                    h * 0.84f,
                    w * 0.16f,
                    h * 0.66f
                );
                c.Shape(Canvas.Fill(new Color(0.72f, 0.72f, 0.72f)), w * 0.46f, h * 0.84f, w * 0.84f, h * 0.62f, w * 0.74f, h * 0.78f);
            }
        );

    /// <summary>A round, lumpy puff with a lighter top, for cartoon smoke and dust.</summary>
    public static Texture Puff =>
        Cached(
            "puff",
            (c, w, h) =>
            {
                using var body = new SKPaint { IsAntialias = true, Color = new SKColor(205, 205, 210) };
                c.DrawCircle(w * 0.5f, h * 0.56f, w * 0.3f, body);
                c.DrawCircle(w * 0.32f, h * 0.6f, w * 0.2f, body);
                c.DrawCircle(w * 0.68f, h * 0.6f, w * 0.2f, body);
                using var top = new SKPaint { IsAntialias = true, Color = SKColors.White };
                c.DrawCircle(w * 0.46f, h * 0.48f, w * 0.24f, top);
                c.DrawCircle(w * 0.64f, h * 0.52f, w * 0.14f, top);
            }
        );

    /// <summary>A rounded burst of fire for the flash at a muzzle, white-hot in the middle, in its own colours.</summary>
    public static Texture Flash =>
        Cached(
            "muzzle flash",
            (c, w, h) =>
            {
                c.Shape(Canvas.Fill(Color.Hex("#ff9b2e")), StarPoints(w / 2, h / 2, w * 0.48f, w * 0.2f, 7));
                c.Shape(Canvas.Fill(Color.Hex("#ffe07a")), StarPoints(w / 2, h / 2, w * 0.34f, w * 0.15f, 7));
                c.Circle(w / 2, h / 2, w * 0.13f, Canvas.Fill(Color.White));
            }
        );

    private static Texture Cached(string name, Action<SKCanvas, float, float> draw) =>
        ArtCache.Get(("effect texture", name), () => Canvas.Paint(name, Size, Size, draw));

    /// <summary>The corners of a star as x, y pairs, its first point straight up.</summary>
    private static float[] StarPoints(float cx, float cy, float outer, float inner, int points)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = MathF.PI * i / points - MathF.PI / 2;
            xy[i * 2] = cx + MathF.Cos(a) * r;
            xy[i * 2 + 1] = cy + MathF.Sin(a) * r;
        }
        return xy;
    }
}
