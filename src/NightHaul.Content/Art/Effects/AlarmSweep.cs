using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Swings a red light round its spot and makes it throb, like a rotating beacon seen from above. Off until
/// <see cref="Sound"/>; <see cref="Silence"/> puts it out.
/// </summary>
public sealed class AlarmSweep : Component
{
    public required Light light;

    /// <summary>How far from the spot the light swings.</summary>
    public float radius = 5f;

    public float height = 3f;

    /// <summary>Turns a second.</summary>
    public float turnsPerSecond = 0.6f;

    public float peakIntensity = 4.5f;

    public bool playOnAwake = true;

    private bool sounding;
    private float phase;

    public bool IsSounding => sounding;

    public void Sound() => sounding = true;

    public void Silence()
    {
        sounding = false;
        light.intensity = 0f;
    }

    protected override void OnStart()
    {
        if (playOnAwake)
            Sound();
    }

    protected override void OnFrame()
    {
        if (!sounding)
            return;
        phase += Time.Delta * turnsPerSecond;
        float angle = phase * MathF.Tau;
        light.Transform.LocalPosition = new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
        // Twice a turn the beam faces the viewer: the light swells then.
        float beat = 0.5f + 0.5f * MathF.Cos(angle * 2f);
        light.intensity = peakIntensity * (0.35f + 0.65f * beat * beat);
    }
}
