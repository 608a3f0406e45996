/*
 * Keeps the ripple effect at the robber's position each frame and starts or stops effects on
 * request. Ripples are followed even while stopped, so they begin in the right place; a splash
 * stays where it was asked for.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>The robber's water effects: the ripples follow it, the splash plays where asked.</summary>
public sealed class PlayerParticles : Component
{
    public ParticleSystem? waterSplash;
    public ParticleSystem? waterRipples;
    public Transform? playerPos;

    protected override void OnFrame()
    {
        if (waterRipples.Exists() && playerPos.Exists())
            waterRipples.Transform.Position = playerPos.Position;
    }

    public void WaterSplash(Vector3 pos)
    {
        if (!waterSplash.Exists())
            return;
        waterSplash.Transform.Position = pos;
        waterSplash.Play();
    }

    public void PlayWaterRipples()
    {
        // The IsPlaying test lets a caller repeat the request without restarting ripples already
        // running.
        if (waterRipples.Exists() && !waterRipples.IsPlaying)
            waterRipples.Play();
    }

    public void StopWaterRipples()
    {
        if (waterRipples.Exists() && waterRipples.IsPlaying)
            waterRipples.Stop();
    }
}
