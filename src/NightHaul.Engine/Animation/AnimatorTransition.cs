namespace NightHaul.Engine;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold and, with an exit time,
/// once the source has played that far (normalised). The destination fades in over <see cref="Duration"/> seconds and
/// starts at <see cref="Offset"/> (normalised). A transition is not interrupted once it runs.
/// </summary>
public sealed class AnimatorTransition(AnimatorState destination)
{
    private readonly List<AnimatorCondition> conditions = [];

    public AnimatorState Destination { get; } = destination;

    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    /// <summary>The source's normalised time from which the transition may be taken; null when it may be taken any time.</summary>
    public float? ExitTime { get; set; }

    public float Duration { get; set; } = 0.1f;

    public float Offset { get; set; }

    /// <summary>For a transition from any state: whether it may restart the state that already plays.</summary>
    public bool CanTransitionToSelf { get; set; }

    public AnimatorTransition When(ConditionMode mode, string parameter, float threshold = 0f)
    {
        conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }

    public AnimatorTransition If(string parameter) => When(ConditionMode.If, parameter);

    public AnimatorTransition IfNot(string parameter) => When(ConditionMode.IfNot, parameter);

    public AnimatorTransition Greater(string parameter, float threshold) => When(ConditionMode.Greater, parameter, threshold);

    public AnimatorTransition Less(string parameter, float threshold) => When(ConditionMode.Less, parameter, threshold);

    public AnimatorTransition Equal(string parameter, int value) => When(ConditionMode.Equal, parameter, value);

    public AnimatorTransition NotEqual(string parameter, int value) => When(ConditionMode.NotEqual, parameter, value);

    public AnimatorTransition ExitAt(float normalizedTime)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition Over(float seconds)
    {
        Duration = MathF.Max(0f, seconds);
        return this;
    }

    public AnimatorTransition StartingAt(float normalizedTime)
    {
        Offset = normalizedTime;
        return this;
    }

    public AnimatorTransition ToSelf()
    {
        CanTransitionToSelf = true;
        return this;
    }
}
