using System.Collections;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>A cover over the whole window that darkens and clears on real time, and blocks taps while dark.</summary>
public sealed class KitFade : Component
{
    public required CanvasGroup group;

    public float Alpha => group.alpha;

    /// <summary>Sets the cover at once.</summary>
    public void Set(float alpha)
    {
        group.alpha = MathX.Clamp01(alpha);
        group.blocksPointer = group.alpha > 0.01f;
    }

    /// <summary>Fades to alpha over seconds; a routine may wait on it.</summary>
    public IEnumerator To(float alpha, float seconds)
    {
        float from = group.alpha;
        group.blocksPointer = true;
        for (float t = 0; t < seconds; t += Time.UnscaledDelta)
        {
            Set(MathX.Lerp(from, alpha, KitMotion.EaseOut.Evaluate(t / seconds)));
            yield return null;
        }
        Set(alpha);
    }
}
