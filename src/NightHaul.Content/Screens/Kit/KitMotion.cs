using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Short movements of the interface (springing open, fading, sliding in) on real time, so that they play while the
/// game is paused. Each runs on a channel; starting one on a busy channel replaces what ran there.
/// </summary>
public sealed class KitMotion : Component
{
    /// <summary>Scale while a window springs open: past full size, back under it, and settling.</summary>
    public static readonly AnimationCurve SpringOpen = AnimationCurve.Smooth((0f, 0.5f), (0.45f, 1.1f), (0.72f, 0.96f), (1f, 1f));

    /// <summary>Quick at first and gentle at the end.</summary>
    public static readonly AnimationCurve EaseOut = new(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f));

    /// <summary>A nudge that grows and comes back, for a figure that has just changed.</summary>
    public static readonly AnimationCurve Punch = AnimationCurve.Smooth((0f, 0f), (0.3f, 1f), (1f, 0f));

    private readonly List<(string channel, float seconds, float elapsed, Action<float> apply, Action? done)> running = [];

    /// <summary>Runs apply with the fraction of time gone, 0 to 1, each frame for seconds; done follows the last.</summary>
    public void Play(string channel, float seconds, Action<float> apply, Action? done = null)
    {
        running.RemoveAll(r => r.channel == channel);
        apply(0f);
        running.Add((channel, Math.Max(0f, seconds), 0f, apply, done));
    }

    /// <summary>Stops a movement where it stands, without its ending.</summary>
    public void Stop(string channel) => running.RemoveAll(r => r.channel == channel);

    public bool IsPlaying(string channel) => running.Exists(r => r.channel == channel);

    /// <summary>Jumps every running movement to its end.</summary>
    public void Complete()
    {
        while (running.Count > 0)
            Advance(float.PositiveInfinity);
    }

    protected override void OnFrame() => Advance(Time.UnscaledDelta);

    protected override void OnDisable() => running.Clear();

    private void Advance(float delta)
    {
        for (int i = 0; i < running.Count; i++)
        {
            var r = running[i];
            r.elapsed += delta;
            float t = r.seconds <= 0f ? 1f : Math.Min(1f, r.elapsed / r.seconds);
            running[i] = r;
            r.apply(t);
            if (t < 1f)
                continue;
            running.RemoveAt(i--);
            r.done?.Invoke();
        }
    }
}
