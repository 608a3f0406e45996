using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Looks along its transform's forward. Cameras draw in ascending <see cref="depth"/>; one with a target texture
/// draws into it instead of the window.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 40f;
    public float near = 0.3f;
    public float far = 200f;
    public bool orthographic;

    /// <summary>Half the visible height, for an orthographic camera.</summary>
    public float orthographicSize = 5f;
    public Color background = Color.Hex("#1b1733");
    public bool clearColor = true;
    public int depth;
    public RenderTexture? target;

    /// <summary>The ambient colour of the world this camera sees.</summary>
    public Color ambient = new(0.45f, 0.45f, 0.55f);

    /// <summary>Where the camera draws in its target, as fractions of its size (x, y from the bottom-left, width, height).</summary>
    public Vector4 viewport = new(0, 0, 1, 1);

    /// <summary>Per object layer, the distance beyond which that layer is not drawn; 0 means the far plane.</summary>
    public float[] layerCullDistances = new float[32];

    /// <summary>The camera of the window that the interface projects world canvases through.</summary>
    public static Camera? Main => World.Current?.Graphics.MainCamera;

    protected override void OnEnable() => Object.World?.Graphics.Add(this);

    protected override void OnDisable() => Object.World?.Graphics.Remove(this);

    /// <summary>Width over height of what the camera draws into.</summary>
    public float Aspect
    {
        get
        {
            Vector2 size = target is null
                ? Object.World?.Input.ScreenSize ?? new Vector2(540, 960)
                : new Vector2(target.Width, target.Height);
            return size.Y <= 0 ? 1f : size.X * viewport.Z / (size.Y * viewport.W);
        }
    }

    /// <summary>World to view space. View space looks down -z, as the projection expects.</summary>
    public Matrix4x4 View
    {
        get
        {
            Vector3 eye = Transform.Position;
            return Matrix4x4.CreateLookAt(eye, eye + Transform.Forward, Transform.Up) * Matrix4x4.CreateScale(-1, 1, 1);
        }
    }

    public Matrix4x4 Projection =>
        orthographic
            ? Matrix4x4.CreateOrthographic(orthographicSize * 2f * Aspect, orthographicSize * 2f, near, far)
            : Matrix4x4.CreatePerspectiveFieldOfView(fieldOfView * MathX.Deg2Rad, Aspect, near, far);

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>A world point in screen pixels (top-left origin) and its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        Vector4 clip = Vector4.Transform(new Vector4(world, 1), ViewProjection);
        Vector2 screen = Object.World?.Input.ScreenSize ?? new Vector2(540, 960);
        if (MathF.Abs(clip.W) < 1e-6f)
            return new Vector3(-1e6f, -1e6f, -1);
        float x = (clip.X / clip.W * 0.5f + 0.5f) * screen.X;
        float y = (1f - (clip.Y / clip.W * 0.5f + 0.5f)) * screen.Y;
        return new Vector3(x, y, clip.W);
    }

    /// <summary>The ray from the camera through a screen pixel (top-left origin).</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        Vector2 screen = Object.World?.Input.ScreenSize ?? new Vector2(540, 960);
        float x = pixel.X / screen.X * 2f - 1f;
        float y = 1f - pixel.Y / screen.Y * 2f;
        Matrix4x4.Invert(ViewProjection, out var inverse);
        Vector4 a = Vector4.Transform(new Vector4(x, y, 0, 1), inverse);
        Vector4 b = Vector4.Transform(new Vector4(x, y, 1, 1), inverse);
        Vector3 from = new Vector3(a.X, a.Y, a.Z) / a.W;
        Vector3 to = new Vector3(b.X, b.Y, b.Z) / b.W;
        return new Ray(from, (to - from).Normalized());
    }
}
