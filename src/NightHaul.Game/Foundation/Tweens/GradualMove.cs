using System.Numerics;

namespace NightHaul.Game;

/// <summary>Tweens the local position, after a delay; looping may go back and forth.</summary>
public sealed class GradualMove : GradualTween
{
    public bool invertOnLoop;

    /// <summary>Not used.</summary>
    public bool addTargetPositionOnStartIDK;
    public float startDelay;

    protected override Vector3 Property
    {
        set => target!.LocalPosition = value;
    }

    protected override bool InvertsOnLoop => invertOnLoop;

    protected override float AutomaticDelay => startDelay;

    public void StartScalling(bool ignoreIfInProggres, bool onlyScaleIfScaleEqualsMin, float delayOnStart = 0f) =>
        Begin(ignoreIfInProggres, delayOnStart);

    public void StartScallingUsingComponentParams() => StartScalling(false, false, 0f);
}
