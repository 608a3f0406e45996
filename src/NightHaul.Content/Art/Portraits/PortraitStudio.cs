using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Photographs the subjects queued with it, one a frame: it stands the next one before the camera, frames it, and
/// when the picture comes back from the renderer shrinks it into that portrait's texture. With no renderer nothing
/// comes back; after a few frames the studio gives up, takes everything down and leaves the placeholders that the
/// textures were painted with.
/// </summary>
internal sealed class PortraitStudio : Component
{
    /// <summary>Frames to wait for a picture before deciding that nothing draws.</summary>
    private const int Patience = 12;

    public required RenderTexture shot;
    public required Camera lens;
    public required Transform keyLight;
    public required Transform rimLight;
    public int supersample = 2;

    private readonly Queue<(Texture into, Func<(SceneObject subject, Bounds frame)> build)> waiting = [];
    private (Texture into, SceneObject subject)? current;
    private int startVersion;
    private int waited;

    public void Queue(Texture into, Func<(SceneObject subject, Bounds frame)> build) => waiting.Enqueue((into, build));

    protected override void OnAfterFrame()
    {
        if (current is { } sitting)
        {
            if (shot.Version == startVersion)
            {
                if (++waited > Patience)
                    Object.Destroy();
                return;
            }
            sitting.into.SetPixels(sitting.into.Width, sitting.into.Height, Shrink(shot.Pixels, shot.Width, shot.Height, supersample));
            sitting.subject.Destroy();
            current = null;
        }
        if (waiting.TryDequeue(out var next))
            Seat(next.into, next.build);
    }

    /// <summary>Stands a subject at the set's middle and points the camera and lights at it.</summary>
    private void Seat(Texture into, Func<(SceneObject subject, Bounds frame)> build)
    {
        var (subject, frame) = build();
        subject.Transform.SetParent(Transform, keepWorld: false);
        lens.orthographicSize = MathF.Max(frame.Size.X, frame.Size.Y) * 0.5f * 1.08f;
        // Looking along +z and a little down at the middle of the frame.
        Quaternion look = QuaternionX.Euler(8f, 0f, 0f);
        lens.Transform.LocalRotation = look;
        lens.Transform.LocalPosition = frame.Center - look.Forward() * 10f;
        keyLight.LocalPosition = frame.Center + new Vector3(-2.5f, 2.5f, -3f);
        rimLight.LocalPosition = frame.Center + new Vector3(2.5f, 1.5f, 2.5f);
        current = (into, subject);
        startVersion = shot.Version;
        waited = 0;
    }

    /// <summary>Averages each block of premultiplied pixels, which smooths the edges that one sample a pixel leaves.</summary>
    internal static byte[] Shrink(byte[] pixels, int width, int height, int factor)
    {
        int w = width / factor,
            h = height / factor;
        var result = new byte[w * h * 4];
        int area = factor * factor;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        for (int c = 0; c < 4; c++)
        {
            int sum = 0;
            for (int dy = 0; dy < factor; dy++)
            for (int dx = 0; dx < factor; dx++)
                sum += pixels[((y * factor + dy) * width + x * factor + dx) * 4 + c];
            result[(y * w + x) * 4 + c] = (byte)((sum + area / 2) / area);
        }
        return result;
    }
}
