namespace NightHaul.Game;

/// <summary>Holds the rig's camera noise at a given amplitude for a time, then drops it to zero at once.</summary>
public sealed class CameraRigShake : Component
{
    public VirtualCamera? rigCamera;

    /// <summary>Seconds left of the current shake.</summary>
    public float shakeTimer;

    protected override void OnCreate() => rigCamera ??= GetComponent<VirtualCamera>();

    /// <summary>Replaces any shake that runs: both the amplitude and the time left.</summary>
    public void ShakeCamera(float intensity, float time)
    {
        if (!rigCamera.Exists())
            return;
        rigCamera.noiseAmplitude = intensity;
        shakeTimer = time;
    }

    protected override void OnFrame()
    {
        if (shakeTimer <= 0f)
            return;
        shakeTimer -= Time.Delta;
        if (shakeTimer <= 0f && rigCamera.Exists())
            rigCamera.noiseAmplitude = 0f;
    }
}
