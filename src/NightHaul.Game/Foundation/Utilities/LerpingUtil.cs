using System.Collections;

namespace NightHaul.Game;

/// <summary>A value fade driven by frames; the routine always ends by applying exactly the end value.</summary>
public static class LerpingUtil
{
    /// <summary>Fades from start to end at <paramref name="lerpSpeed"/> (1 / duration in seconds); run it as a routine.</summary>
    public static IEnumerator Lerp(Action<float> applyVal, float lerpSpeed, float startVal, float endVal)
    {
        float t = 0f;
        applyVal(startVal);
        t += Time.Delta * lerpSpeed;
        yield return null;
        while (t <= 1f)
        {
            applyVal(startVal + MathX.Clamp01(t) * (endVal - startVal));
            t += Time.Delta * lerpSpeed;
            yield return null;
        }
        applyVal(endVal);
    }

    public static IEnumerator Lerp<T>(Action<float, T> applyVal, T objectToApplyTo, float lerpSpeed, float startVal, float endVal) =>
        Lerp(v => applyVal(v, objectToApplyTo), lerpSpeed, startVal, endVal);
}
