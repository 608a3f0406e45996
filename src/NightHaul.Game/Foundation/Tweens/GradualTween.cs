using System.Collections;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The family of transform tweens: one property of a target driven from <see cref="minScale"/> (curve 0) to
/// <see cref="maxScale"/> (curve 1) over a fixed time of scaled game time. A looping tween of length zero waits a
/// frame between runs instead of restarting inside the same call for ever.
/// </summary>
public abstract class GradualTween : Component
{
    public Transform? target;
    public Vector3 minScale;
    public Vector3 maxScale = Vector3.One;
    public AnimationCurve _curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public float lengthInSeconds = 1f;
    public bool inProgres;
    public bool loop;
    public bool playAutomatically;

    /// <summary>The property this tween drives.</summary>
    protected abstract Vector3 Property { set; }

    /// <summary>Whether the ends swap at each loop, so the tween goes back and forth.</summary>
    protected virtual bool InvertsOnLoop => false;

    protected virtual float AutomaticDelay => 0f;

    protected override void OnCreate() => target ??= Transform;

    protected override void OnStart()
    {
        if (playAutomatically)
            Begin(false, AutomaticDelay);
    }

    public void SetMaxScale(Vector3 v) => maxScale = v;

    public void IncreaseMaxScale(Vector3 delta) => maxScale += delta;

    public Vector3 GetMaxScale() => maxScale;

    public void SetMinScale(Vector3 v) => minScale = v;

    public void IncreaseMinScale(Vector3 delta) => minScale += delta;

    /// <summary>Starts a run unless asked to ignore a running one or the object is not active.</summary>
    protected void Begin(bool ignoreIfInProggres, float delay)
    {
        if (ignoreIfInProggres && inProgres)
            return;
        if (!Object.ActiveInHierarchy)
            return;
        StartRoutine(Run(delay));
    }

    private IEnumerator Run(float delay)
    {
        if (delay > 0f)
            yield return new WaitSeconds(delay);
        inProgres = true;
        float t = 0f;
        while (t < lengthInSeconds)
        {
            Property = minScale + (maxScale - minScale) * _curve.Evaluate(t / lengthInSeconds);
            yield return null;
            t += Time.Delta;
        }
        Property = minScale + (maxScale - minScale) * _curve.Evaluate(1f);
        inProgres = false;
        if (!loop)
            yield break;
        if (InvertsOnLoop)
            (minScale, maxScale) = (maxScale, minScale);
        if (lengthInSeconds <= 0f)
            yield return null;
        Begin(false, 0f);
    }
}
