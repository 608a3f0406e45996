using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// Ties the parts of one effect to its main particle system. Whoever plays the main system (the particles
/// controller, a gun, a rule) plays the whole effect: the other systems start with it, the flash light and the
/// flash quads blink, the ring spreads. A one-shot spawned with <see cref="Effects.PlayOnce"/> removes itself
/// once nothing of it is left.
/// </summary>
public sealed class EffectRig : Component
{
    public ParticleSystem? main;

    /// <summary>Systems that start whenever the main one does.</summary>
    public List<ParticleSystem> followers = [];

    /// <summary>A light that flares to <see cref="flashIntensity"/> and dies out over <see cref="flashSeconds"/>.</summary>
    public Light? flash;

    public float flashIntensity = 3f;

    public float flashSeconds = 0.08f;

    /// <summary>Drawn only while the flash lasts.</summary>
    public List<MeshRenderer> flashQuads = [];

    public RingDecal? ring;

    /// <summary>Remove the whole effect once it has played and every particle is gone.</summary>
    public bool destroyWhenDone;

    private bool wasEmitting;
    private float lastCycleTime;
    private float flashLeft;
    private bool played;

    /// <summary>Plays everything at once; the same as playing the main system.</summary>
    public void Play()
    {
        if (main.Exists())
            main.Play();
        Start();
    }

    /// <summary>True while any part of the effect still shows.</summary>
    public bool IsAlive =>
        (main.Exists() && (main.IsPlaying || main.ParticleCount > 0))
        || followers.Exists(f => f.Exists() && (f.IsPlaying || f.ParticleCount > 0))
        || flashLeft > 0f
        || (ring.Exists() && ring.IsPlaying);

    protected override void OnCreate() => ShowFlash(0f);

    protected override void OnAfterFrame()
    {
        if (main.Exists())
        {
            // Played since the last frame: either it was idle, or its cycle clock went back to the start.
            bool emitting = main.IsEmitting;
            if (emitting && (!wasEmitting || main.CycleTime < lastCycleTime))
                Start();
            wasEmitting = emitting;
            lastCycleTime = main.CycleTime;
        }
        if (flashLeft > 0f)
        {
            flashLeft -= Time.Delta;
            ShowFlash(MathF.Max(0f, flashLeft) / MathF.Max(flashSeconds, 1e-3f));
        }
        if (destroyWhenDone && played && !IsAlive)
            Object.Destroy();
    }

    private void Start()
    {
        played = true;
        wasEmitting = true;
        lastCycleTime = 0f;
        foreach (var follower in followers)
            if (follower.Exists())
                follower.Play();
        if (ring.Exists())
            ring.Play();
        if (flash.Exists() || flashQuads.Count > 0)
        {
            flashLeft = flashSeconds;
            ShowFlash(1f);
        }
    }

    private void ShowFlash(float strength)
    {
        if (flash.Exists())
        {
            flash.intensity = flashIntensity * strength;
            // Off between flashes, so idle effects do not take the few light slots a view has.
            flash.Enabled = strength > 0f;
        }
        foreach (var quad in flashQuads)
            if (quad.Exists())
                quad.Enabled = strength > 0f;
    }
}
