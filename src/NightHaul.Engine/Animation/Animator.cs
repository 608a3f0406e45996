using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object and the tree below it. The world's animation step
/// advances it once per frame after navigation: transitions, blends, layers, then clip events, which call operations
/// by name on this object (<see cref="SceneObject.SendMessage"/>) headless as well as in a window, each exactly once.
/// Activating the object again puts the default states and the parameter defaults back.
/// An unknown parameter or state name is logged as an error and otherwise ignored.
/// </summary>
public sealed partial class Animator : Component
{
    public required AnimatorController controller;

    /// <summary>Multiplies the speed of every layer.</summary>
    public float speed = 1f;

    private AnimatorController? bound;
    private AnimationBindings? bindings;
    private LayerPlayback[] layers = [];
    private float[] values = [];
    private float[] blendWeights = new float[8];
    private bool wasEnabled;

    public int LayerCount => controller.Layers.Count;

    protected override void OnEnable()
    {
        // The first enabling keeps what other components set while the scene was built; a later one starts afresh.
        EnsureState();
        if (wasEnabled)
            ResetToDefaults();
        wasEnabled = true;
        EnsureBindings();
        Object.World?.Animation.Add(this);
    }

    protected override void OnDisable() => Object.World?.Animation.Remove(this);

    /// <summary>Resolves the clips' properties against the tree as it stands now, taking current values as rest values.</summary>
    public void Rebind()
    {
        EnsureState();
        bindings = new AnimationBindings(Transform, controller.Clips);
        foreach (var layer in layers)
            layer.Mask = bindings.MaskFor(layer.Layer.Mask);
    }

    /// <summary>Parameters and layers come from the controller alone, so they can be set before the tree is complete.</summary>
    private void EnsureState()
    {
        if (bound == controller)
            return;
        bound = controller;
        bindings = null;
        layers = [.. controller.Layers.Select(l => new LayerPlayback(l))];
        values = new float[controller.Parameters.Count];
        int widest = controller
            .Layers.SelectMany(l => l.States)
            .Select(s => (s.Motion as BlendTree)?.Children.Count ?? 0)
            .DefaultIfEmpty(0)
            .Max();
        blendWeights = new float[Math.Max(8, widest)];
        ResetToDefaults();
    }

    private void EnsureBindings()
    {
        EnsureState();
        if (bindings is null)
            Rebind();
    }

    private void ResetToDefaults()
    {
        var parameters = controller.Parameters;
        for (int i = 0; i < values.Length && i < parameters.Count; i++)
            values[i] = parameters[i].Type == AnimatorParameterType.Trigger ? 0f : parameters[i].Default;
        foreach (var layer in layers)
            layer.Reset();
    }

    // ---- the frame ----

    internal void Evaluate(float delta, List<(Component owner, AnimationEvent e)> events)
    {
        EnsureBindings();
        var b = bindings!;
        float seconds = delta * speed;
        b.BeginFrame();
        foreach (var layer in layers)
        {
            AdvanceLayer(layer, seconds, events);
            if (layer.Weight <= 0f)
                continue;
            b.BeginLayer();
            bool additive = layer.Layer.Blending == LayerBlending.Additive;
            if (layer.InTransition)
            {
                float t = layer.FadeDuration > 0f ? MathX.Clamp01(layer.Fade / layer.FadeDuration) : 1f;
                SampleState(layer.Current, 1f - t, additive);
                SampleState(layer.Next, t, additive);
            }
            else
                SampleState(layer.Current, 1f, additive);
            b.EndLayer(layer.Weight, additive, layer.Mask);
        }
        b.Apply();
    }

    private void AdvanceLayer(LayerPlayback layer, float seconds, List<(Component owner, AnimationEvent e)> events)
    {
        AdvanceState(layer.Current, seconds, events);
        if (layer.InTransition)
        {
            AdvanceState(layer.Next, seconds, events);
            layer.Fade += MathF.Abs(seconds);
            if (layer.Fade >= layer.FadeDuration)
                layer.FinishFade();
        }
        else
            TryTransitions(layer);
    }

    private void AdvanceState(StatePlayback playback, float seconds, List<(Component owner, AnimationEvent e)> events)
    {
        var state = playback.State;
        var eventClip = Timing(state, out float length, out bool loop);
        float stateSpeed = state is null ? 1f : state.Speed * (state.SpeedParameter is { } p ? ReadFloat(p) : 1f);
        playback.Advance(seconds, stateSpeed, length > 1e-5f ? length : 1e-5f, loop);
        if (eventClip is not null)
            playback.CollectEvents(eventClip, this, events);
        playback.EndFrame();
    }

    /// <summary>
    /// The length of one play of a state's motion at speed 1 (a second for an empty state), whether it loops, and
    /// the clip whose events fire.
    /// </summary>
    internal AnimationClip? Timing(AnimatorState? state, out float length, out bool loop)
    {
        length = 1f;
        loop = false;
        switch (state?.Motion)
        {
            case AnimationClip clip:
                length = clip.Length;
                loop = clip.Loop;
                return clip;
            case BlendTree tree when tree.Children.Count > 0:
                return TreeTiming(tree, out length, out loop);
            default:
                return null;
        }
    }

    /// <summary>The weighted length of a tree, whether it loops, and the heaviest child, whose events fire.</summary>
    private AnimationClip TreeTiming(BlendTree tree, out float length, out bool loop)
    {
        var weights = TreeWeights(tree);
        length = 0f;
        loop = false;
        int heaviest = 0;
        for (int i = 0; i < tree.Children.Count; i++)
        {
            var child = tree.Children[i];
            length += weights[i] * child.Clip.Length / (child.TimeScale > 0f ? child.TimeScale : 1f);
            loop |= child.Clip.Loop;
            if (weights[i] > weights[heaviest])
                heaviest = i;
        }
        return tree.Children[heaviest].Clip;
    }

    private Span<float> TreeWeights(BlendTree tree)
    {
        if (blendWeights.Length < tree.Children.Count)
            blendWeights = new float[tree.Children.Count];
        var weights = blendWeights.AsSpan(0, tree.Children.Count);
        var at = new Vector2(ReadFloat(tree.ParameterX), tree.ParameterY is { } y ? ReadFloat(y) : 0f);
        tree.Weights(at, weights);
        return weights;
    }

    private void SampleState(StatePlayback playback, float weight, bool additive)
    {
        if (weight <= 0f)
            return;
        switch (playback.State?.Motion)
        {
            case AnimationClip clip:
                bindings!.Sample(clip, StatePlayback.ClipTime(clip, playback.Normalized, playback.Loop), weight, additive);
                break;
            case BlendTree tree:
                var weights = TreeWeights(tree);
                for (int i = 0; i < tree.Children.Count; i++)
                {
                    var clip = tree.Children[i].Clip;
                    bindings!.Sample(clip, StatePlayback.ClipTime(clip, playback.Normalized, playback.Loop), weight * weights[i], additive);
                }
                break;
        }
    }

    private void TryTransitions(LayerPlayback layer)
    {
        var current = layer.Current;
        // Indexed loops: these lists are read-only interfaces, whose enumerators would be allocated every frame.
        var anyState = layer.Layer.AnyStateTransitions;
        for (int i = 0; i < anyState.Count; i++)
            if (
                anyState[i] is var transition
                && (transition.CanTransitionToSelf || transition.Destination != current.State)
                && Passes(transition, current)
            )
            {
                Take(layer, transition);
                return;
            }
        if (current.State is null)
            return;
        var own = current.State.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (own[i] is var transition && Passes(transition, current))
            {
                Take(layer, transition);
                return;
            }
    }

    private bool Passes(AnimatorTransition transition, StatePlayback source)
    {
        if (transition.ExitTime is float exit && !ReachedExit(exit, source))
            return false;
        var conditions = transition.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i]))
                return false;
        return true;
    }

    /// <summary>A looping state passes an exit time below 1 once per loop; otherwise from that time on.</summary>
    private static bool ReachedExit(float exit, StatePlayback source)
    {
        if (!source.Loop || exit >= 1f)
            return source.Normalized >= exit;
        return MathF.Floor(source.Normalized - exit) > MathF.Floor(source.Previous - exit)
            || source.Normalized - MathF.Floor(source.Normalized) == exit;
    }

    private bool Holds(AnimatorCondition condition)
    {
        int index = controller.IndexOf(condition.Parameter);
        if (index < 0)
        {
            UnknownParameter(condition.Parameter);
            return false;
        }
        float v = values[index];
        return condition.Mode switch
        {
            ConditionMode.If => v != 0f,
            ConditionMode.IfNot => v == 0f,
            ConditionMode.Greater => v > condition.Threshold,
            ConditionMode.Less => v < condition.Threshold,
            ConditionMode.Equal => v == condition.Threshold,
            ConditionMode.NotEqual => v != condition.Threshold,
            _ => false,
        };
    }

    /// <summary>Takes a transition: the triggers it tested are spent, and the destination starts or fades in.</summary>
    private void Take(LayerPlayback layer, AnimatorTransition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            int index = controller.IndexOf(condition.Parameter);
            if (index >= 0 && controller.Parameters[index].Type == AnimatorParameterType.Trigger)
                values[index] = 0f;
        }
        if (transition.Duration <= 0f)
            layer.Play(transition.Destination, transition.Offset);
        else
            layer.BeginFade(transition.Destination, transition.Duration, transition.Offset);
    }
}
