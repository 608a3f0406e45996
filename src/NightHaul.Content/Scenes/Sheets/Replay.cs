using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Plays an effect over and over on a sheet, each time at the same point of its period.</summary>
internal sealed class Replay : Component
{
    public required EffectRig rig;

    public float period = 1f;

    /// <summary>Seconds into each period at which the effect plays.</summary>
    public float at;

    private float time;
    private bool started;

    protected override void OnFrame()
    {
        float before = time;
        time += Time.Delta;
        // Fires when the clock crosses the play point of a period, including the very first.
        float point = MathF.Floor((time - at) / period) * period + at;
        if (point >= 0f && (point > before || !started && time >= at))
        {
            started = true;
            rig.Play();
        }
    }
}
