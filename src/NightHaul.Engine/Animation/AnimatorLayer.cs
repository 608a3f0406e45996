namespace NightHaul.Engine;

/// <summary>
/// One state machine of a controller. Its pose is folded over the layers below by its weight, as an override or an
/// addition, on the subtrees of its mask only. The first state added is the default one unless another is chosen.
/// </summary>
public sealed class AnimatorLayer(string name)
{
    private readonly List<AnimatorState> states = [];
    private readonly List<AnimatorTransition> anyState = [];

    public string Name { get; } = name;

    public float DefaultWeight { get; set; } = 1f;

    public LayerBlending Blending { get; set; }

    public AvatarMask? Mask { get; set; }

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>Transitions tried from whatever state plays, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;

    public AnimatorState? DefaultState { get; set; }

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        if (FindState(name) is not null)
            throw new InvalidOperationException($"Layer '{Name}' already has a state '{name}'");
        var state = new AnimatorState(name, motion);
        states.Add(state);
        DefaultState ??= state;
        return state;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorTransition(destination);
        anyState.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name) => states.Find(s => s.Name == name);
}
