using System.Numerics;

namespace NightHaul.Engine;

/// <summary>A sprite (or a plain colour without one) drawn in the rectangle: stretched, nine-sliced or filled.</summary>
public sealed class Image : UiElement
{
    public Sprite? sprite;
    public ImageType type;
    public FillMethod fillMethod;

    /// <summary>The shown part of a filled image, 0 to 1.</summary>
    public float fillAmount = 1f;

    /// <summary>Where a fill starts; see <see cref="FillMethod"/>.</summary>
    public int fillOrigin;

    /// <summary>A radial fill runs clockwise.</summary>
    public bool fillClockwise = true;

    /// <summary>Keeps the sprite's shape, centred in the rectangle, for simple and filled images.</summary>
    public bool preserveAspect;

    /// <summary>Moves the texture within the image, in fractions of the sprite; give the texture Repeat to scroll it.</summary>
    public Vector2 uvOffset;

    /// <summary>Sprite pixels per canvas unit of a nine-slice border: 2 draws the borders half as wide.</summary>
    public float pixelsPerUnitMultiplier = 1f;

    private readonly UiVertex[] fan = new UiVertex[8];
    private readonly int[] fanIndices = new int[21];

    /// <summary>Sets the rectangle's size to the sprite's in pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite is not null && GetComponent<UiRect>() is { } rect)
            rect.sizeDelta = sprite.Size;
    }

    internal override void Paint(UiPainter painter, UiRect rect)
    {
        if (sprite is { IsReady: false })
            return;
        uint c = FinalColor(color, painter.Alpha);
        if ((c >> 24) == 0)
            return;
        RectF r = rect.Rect;
        if (preserveAspect && sprite is not null && type != ImageType.Sliced)
            r = FitAspect(r, sprite.Size);
        switch (type)
        {
            case ImageType.Sliced when sprite is not null && sprite.Border != Vector4.Zero:
                PaintSliced(painter, r, c);
                break;
            case ImageType.Filled:
                PaintFilled(painter, r, c);
                break;
            default:
                painter.Rect(sprite?.Texture, r.Min, r.Max, Uv(0, 0), Uv(1, 1), c);
                break;
        }
    }

    /// <summary>Texture coordinates of a fraction of the sprite, measured from its top-left.</summary>
    private Vector2 Uv(float fx, float fy) =>
        sprite is null ? new Vector2(fx, fy) : sprite.Uv((fx + uvOffset.X) * sprite.Region.Width, (fy - uvOffset.Y) * sprite.Region.Height);

    private static RectF FitAspect(RectF r, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0 || r.Width <= 0 || r.Height <= 0)
            return r;
        float k = Math.Min(r.Width / size.X, r.Height / size.Y);
        Vector2 s = size * k;
        Vector2 c = r.Center;
        return new RectF(c.X - s.X / 2, c.Y - s.Y / 2, s.X, s.Y);
    }

    private void PaintSliced(UiPainter painter, RectF r, uint c)
    {
        var s = sprite!;
        Vector4 b = s.Border;
        float k = 1f / Math.Max(0.0001f, pixelsPerUnitMultiplier);
        // Corners shrink together when the rectangle is smaller than both borders.
        float fitX = b.X + b.Z > 0 ? Math.Min(1f, r.Width / ((b.X + b.Z) * k)) : 1f;
        float fitY = b.Y + b.W > 0 ? Math.Min(1f, r.Height / ((b.Y + b.W) * k)) : 1f;
        float fit = Math.Min(fitX, fitY) * k;
        Span<float> xs = [r.X, r.X + b.X * fit, r.X + r.Width - b.Z * fit, r.X + r.Width];
        Span<float> ys = [r.Y, r.Y + b.Y * fit, r.Y + r.Height - b.W * fit, r.Y + r.Height];
        float w = s.Region.Width,
            h = s.Region.Height;
        Span<float> us = [0, b.X, w - b.Z, w];
        Span<float> vs = [h, h - b.Y, b.W, 0];
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
            painter.Rect(
                s.Texture,
                new Vector2(xs[i], ys[j]),
                new Vector2(xs[i + 1], ys[j + 1]),
                s.Uv(us[i], vs[j + 1]),
                s.Uv(us[i + 1], vs[j]),
                c
            );
    }

    private void PaintFilled(UiPainter painter, RectF r, uint c)
    {
        float amount = MathX.Clamp01(fillAmount);
        if (amount <= 0f)
            return;
        var texture = sprite?.Texture;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            {
                float w = r.Width * amount;
                float x0 = fillOrigin == 1 ? r.X + r.Width - w : r.X;
                float f0 = (x0 - r.X) / r.Width;
                float f1 = f0 + amount;
                painter.Rect(texture, new Vector2(x0, r.Y), new Vector2(x0 + w, r.Y + r.Height), Uv(f0, 0), Uv(f1, 1), c);
                break;
            }
            case FillMethod.Vertical:
            {
                float h = r.Height * amount;
                float y0 = fillOrigin == 1 ? r.Y + r.Height - h : r.Y;
                float top = 1f - (y0 + h - r.Y) / r.Height;
                float bottom = 1f - (y0 - r.Y) / r.Height;
                painter.Rect(texture, new Vector2(r.X, y0), new Vector2(r.X + r.Width, y0 + h), Uv(0, top), Uv(1, bottom), c);
                break;
            }
            default:
                PaintRadial(painter, r, amount, c);
                break;
        }
    }

    private void PaintRadial(UiPainter painter, RectF r, float amount, uint c)
    {
        float start = (fillOrigin & 3) switch
        {
            1 => MathF.PI,
            2 => MathF.PI / 2,
            3 => 0f,
            _ => -MathF.PI / 2,
        };
        float sweep = amount * MathF.Tau * (fillClockwise ? -1f : 1f);
        Vector2 half = r.Size / 2;
        Vector2 centre = r.Center;
        float corner = MathF.Atan2(half.Y, half.X);
        Span<float> cornerAngles = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];

        // The boundary between two angles is straight unless a corner lies between, so the fan needs only the
        // start, the end and the corners passed on the way, in sweep order.
        Span<float> angles = stackalloc float[8];
        int count = 0;
        angles[count++] = start;
        float end = start + sweep;
        for (int turn = -2; turn <= 1; turn++)
            foreach (float a0 in cornerAngles)
            {
                float a = a0 + turn * MathF.Tau;
                if (sweep < 0 ? a < start && a > end : a > start && a < end)
                    angles[count++] = a;
            }
        angles[count++] = end;
        for (int i = 2; i < count - 1; i++)
        for (int j = i; j > 1 && MathF.Abs(angles[j] - start) < MathF.Abs(angles[j - 1] - start); j--)
            (angles[j], angles[j - 1]) = (angles[j - 1], angles[j]);

        fan[0] = Vertex(painter, r, centre, c);
        for (int i = 0; i < count; i++)
            fan[i + 1] = Vertex(painter, r, Boundary(centre, half, angles[i]), c);
        int n = 0;
        for (int i = 1; i < count; i++)
        {
            fanIndices[n++] = 0;
            fanIndices[n++] = i;
            fanIndices[n++] = i + 1;
        }
        painter.Triangles(sprite?.Texture, fan.AsSpan(0, count + 1), fanIndices.AsSpan(0, n));
    }

    private static Vector2 Boundary(Vector2 centre, Vector2 half, float angle)
    {
        Vector2 d = new(MathF.Cos(angle), MathF.Sin(angle));
        float tx = MathF.Abs(d.X) > 1e-6f ? half.X / MathF.Abs(d.X) : float.MaxValue;
        float ty = MathF.Abs(d.Y) > 1e-6f ? half.Y / MathF.Abs(d.Y) : float.MaxValue;
        return centre + d * Math.Min(tx, ty);
    }

    private UiVertex Vertex(UiPainter painter, RectF r, Vector2 local, uint c)
    {
        float fx = (local.X - r.X) / r.Width;
        float fy = 1f - (local.Y - r.Y) / r.Height;
        return new UiVertex(painter.Pixel(local), Uv(fx, fy), c);
    }
}
