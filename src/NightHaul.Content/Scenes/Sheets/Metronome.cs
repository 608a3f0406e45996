using NightHaul.Engine;

namespace NightHaul.Content.Scenes;

/// <summary>Does one thing at a steady rate, the first time on its first frame or after its delay.</summary>
internal abstract class Metronome : Component
{
    /// <summary>Seconds between beats.</summary>
    public float every = 0.15f;

    /// <summary>Seconds before the first beat, so that several at one rate do not all beat together.</summary>
    public float delay;

    private float wait;

    protected abstract void Beat();

    protected override void OnStart() => wait = delay;

    protected override void OnFrame()
    {
        wait -= Time.Delta;
        if (wait > 0f)
            return;
        wait += every;
        Beat();
    }
}
