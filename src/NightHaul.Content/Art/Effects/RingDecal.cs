using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// A flat ring on the ground that runs from one radius to another over its time, fading as it goes: the shock
/// wave of a blast spreads out, the fuse ring of a grenade closes in on it. Hidden when not playing.
/// </summary>
public sealed class RingDecal : Component
{
    public float startRadius = 2f;
    public float endRadius;
    public float seconds = 1f;
    public Color color = Color.White;

    /// <summary>Alpha at the end, as a fraction of the colour's own.</summary>
    public float endAlpha;

    public bool playOnAwake;

    /// <summary>The ring's quad; its material is this ring's own, so fading one ring leaves the others be.</summary>
    public MeshRenderer? quad;

    private float time = -1f;

    public bool IsPlaying => time >= 0f;

    /// <summary>Starts again from the first radius.</summary>
    public void Play()
    {
        time = 0f;
        Show(0f);
    }

    public void Stop()
    {
        time = -1f;
        if (quad.Exists())
            quad.Enabled = false;
    }

    protected override void OnStart()
    {
        if (playOnAwake)
            Play();
        else if (!IsPlaying)
            Stop();
    }

    protected override void OnFrame()
    {
        if (time < 0f)
            return;
        time += Time.Delta;
        if (time >= seconds)
            Stop();
        else
            Show(time / MathF.Max(seconds, 1e-3f));
    }

    private void Show(float t)
    {
        if (!quad.Exists())
            return;
        quad.Enabled = true;
        // Eased, so a blast wave leaps out and slows, and a fuse ring closes in fast at the end.
        float eased = endRadius > startRadius ? 1f - (1f - t) * (1f - t) : t * t;
        float radius = MathX.Lerp(startRadius, endRadius, eased);
        quad.Transform.LocalScale = new Vector3(MathF.Max(radius, 1e-3f) * 2f, 1f, MathF.Max(radius, 1e-3f) * 2f);
        quad.material.Color = color.WithAlpha(color.A * MathX.Lerp(1f, endAlpha, t));
    }
}
