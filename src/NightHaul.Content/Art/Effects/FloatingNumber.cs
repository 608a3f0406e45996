using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A number that pops up over whoever was hit, drifts upward and fades, always facing the camera; it removes
/// itself when it has faded.
/// </summary>
public sealed class FloatingNumber : Component
{
    public required Text label;

    public float seconds = 0.9f;

    /// <summary>Units it rises over its life.</summary>
    public float rise = 1.2f;

    private Vector3 start;
    private Color color;
    private Color outline;
    private float time;

    protected override void OnStart()
    {
        start = Transform.Position;
        color = label.color;
        outline = label.outlineColor;
        Place(0f);
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (time >= seconds)
        {
            Object.Destroy();
            return;
        }
        Place(time / seconds);
    }

    private void Place(float t)
    {
        // Eases out as it rises; pops past full size, settles, then fades over the last part of its life.
        float eased = 1f - (1f - t) * (1f - t);
        Transform.Position = start + new Vector3(0f, rise * eased, 0f);
        float pop = t < 0.15f ? MathX.Lerp(0.6f, 1.2f, t / 0.15f) : MathX.Lerp(1.2f, 1f, (t - 0.15f) / 0.15f);
        Transform.LocalScale = new Vector3(FloatingNumbers.Unit * pop);
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
        float alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        label.color = color.WithAlpha(color.A * alpha);
        label.outlineColor = outline.WithAlpha(outline.A * alpha);
    }
}
