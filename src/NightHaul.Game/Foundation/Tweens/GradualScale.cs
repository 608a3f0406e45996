/*
 * Gives GradualTween the local scale to write and starts it through StartScalling, from OnEnable
 * if asked.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Tweens the local scale; it may also start each time it is enabled.</summary>
public sealed class GradualScale : GradualTween
{
    public bool startScallingOnEnable;

    protected override Vector3 Property
    {
        set => target!.LocalScale = value;
    }

    protected override void OnEnable()
    {
        if (startScallingOnEnable)
            StartScalling(false, false);
    }

    public void StartScalling(bool ignoreIfInProggres, bool onlyScaleIfScaleEqualsMin)
    {
        // Compares squared distance, so 1e-10 means the scale must lie within 0.00001 of minScale;
        // exact equality could fail on float rounding.
        if (onlyScaleIfScaleEqualsMin && Vector3.DistanceSquared(Transform.LocalScale, minScale) >= 1e-10f)
            return;
        Begin(ignoreIfInProggres, 0f);
    }
}
