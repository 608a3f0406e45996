namespace NightHaul.Engine;

/// <summary>
/// A state of a layer: what it plays, how fast (its speed, times a float parameter when one is named), and the
/// transitions out of it, tried in the order they were added.
/// </summary>
public sealed class AnimatorState(string name, Motion? motion)
{
    private readonly List<AnimatorTransition> transitions = [];

    public string Name { get; } = name;

    public Motion? Motion { get; set; } = motion;

    public float Speed { get; set; } = 1f;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>.</summary>
    public string? SpeedParameter { get; set; }

    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => $"AnimatorState({Name})";
}
