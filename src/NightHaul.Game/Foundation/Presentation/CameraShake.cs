/*
 * Runs a noise burst as a coroutine on the shared camera in rigNoise: full intensity holds for 0.1
 * seconds, then fades to zero, while the static shaking flag makes an overlapping call end at
 * once.
 */
using System.Collections;

namespace NightHaul.Game;

/// <summary>A short camera-noise burst that fades out; the game's own shake is <see cref="CameraRigShake"/>.</summary>
public sealed class CameraShake : Component
{
    public static VirtualCamera? rigNoise;
    public static bool shaking;

    private static float intensity = 2.5f;

    static CameraShake() =>
        ProcessState.OnReset(() =>
        {
            rigNoise = null;
            shaking = false;
            intensity = 2.5f;
        });

    public static void setIntenisty(float value) => intensity = value;

    public IEnumerator shakeCamera()
    {
        if (!rigNoise.Exists() || shaking)
            yield break;
        // Held locally so that the fade ends on the camera it began on, even if rigNoise changes
        // meanwhile.
        var camera = rigNoise;
        shaking = true;
        camera.noiseAmplitude = intensity;
        yield return new WaitSeconds(0.1f);
        yield return LerpingUtil.Lerp(v => camera.noiseAmplitude = v, 6f, intensity, 0f);
        shaking = false;
    }
}
