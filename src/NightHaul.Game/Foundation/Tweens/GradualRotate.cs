/*
 * Supplies GradualTween with the angles to write, the loop choice and the delay, and shifts both
 * ends of the tween by the starting angles when created.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>Tweens the local rotation angles, in degrees, relative to the rotation the object starts with.</summary>
public sealed class GradualRotate : GradualTween
{
    public bool invertOnLoop;
    public float startDelay;

    protected override Vector3 Property
    {
        set => target!.LocalEulerAngles = value;
    }

    protected override bool InvertsOnLoop => invertOnLoop;

    protected override float AutomaticDelay => startDelay;

    /// <summary>
    /// With a start of 30 degrees on an axis, ends of 0 and 90 become 30 and 120.
    /// </summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        var start = target!.EulerAngles;
        minScale += start;
        maxScale += start;
    }

    /// <summary>
    /// onlyScaleIfScaleEqualsMin has no effect here; Begin gets only the other two arguments.
    /// </summary>
    public void StartScalling(bool ignoreIfInProggres, bool onlyScaleIfScaleEqualsMin, float delayOnStart = 0f) =>
        Begin(ignoreIfInProggres, delayOnStart);
}
