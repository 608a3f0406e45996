namespace NightHaul.Engine;

public sealed partial class Animator
{
    public void SetFloat(string name, float value)
    {
        if (Slot(name, AnimatorParameterType.Float) is int i)
            values[i] = value;
    }

    public void SetInteger(string name, int value)
    {
        if (Slot(name, AnimatorParameterType.Int) is int i)
            values[i] = value;
    }

    public void SetBool(string name, bool value)
    {
        if (Slot(name, AnimatorParameterType.Bool) is int i)
            values[i] = value ? 1f : 0f;
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken.</summary>
    public void SetTrigger(string name)
    {
        if (Slot(name, AnimatorParameterType.Trigger) is int i)
            values[i] = 1f;
    }

    public void ResetTrigger(string name)
    {
        if (Slot(name, AnimatorParameterType.Trigger) is int i)
            values[i] = 0f;
    }

    public float GetFloat(string name) => Slot(name, AnimatorParameterType.Float) is int i ? values[i] : 0f;

    public int GetInteger(string name) => Slot(name, AnimatorParameterType.Int) is int i ? (int)values[i] : 0;

    public bool GetBool(string name) => Slot(name, AnimatorParameterType.Bool, AnimatorParameterType.Trigger) is int i && values[i] != 0f;

    /// <summary>Whether the controller has the parameter; asking is never an error.</summary>
    public bool HasParameter(string name) => controller.IndexOf(name) >= 0;

    // ---- layers and states ----

    public float GetLayerWeight(int layer) => LayerAt(layer) is { } l ? l.Weight : 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        if (LayerAt(layer) is { } l)
            l.Weight = MathX.Clamp01(weight);
    }

    /// <summary>The index of a layer by name, or -1 (logged).</summary>
    public int GetLayerIndex(string name)
    {
        EnsureState();
        for (int i = 0; i < layers.Length; i++)
            if (layers[i].Layer.Name == name)
                return i;
        Log.Error($"The animator on {Object.Path} has no layer '{name}'");
        return -1;
    }

    /// <summary>Whether a layer has a state of that name; asking is never an error.</summary>
    public bool HasState(int layer, string state) =>
        layer >= 0 && layer < controller.Layers.Count && controller.Layers[layer].FindState(state) is not null;

    /// <summary>
    /// Switches to a state at once. A layer of -1 means the first layer that has it. Without a time the state starts
    /// from the beginning, unless it is already playing, when it goes on.
    /// </summary>
    public void Play(string state, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (Find(state, layer) is not { } found)
            return;
        var (l, s) = found;
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (l.Current.State == s && !l.InTransition)
                return;
            normalizedTime = 0f;
        }
        l.Play(s, normalizedTime);
    }

    /// <summary>Fades from whatever plays to a state over seconds of animator time.</summary>
    public void CrossFade(string state, float seconds, int layer = -1, float normalizedTime = 0f)
    {
        if (Find(state, layer) is not { } found)
            return;
        var (l, s) = found;
        if (seconds <= 0f)
            l.Play(s, normalizedTime);
        else
            l.BeginFade(s, seconds, normalizedTime);
    }

    public AnimatorStateInfo GetCurrentStateInfo(int layer) => LayerAt(layer) is { } l ? Info(l.Current) : AnimatorStateInfo.None;

    /// <summary>The state fading in, or an empty record when the layer is not in a transition.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer) =>
        LayerAt(layer) is { InTransition: true } l ? Info(l.Next) : AnimatorStateInfo.None;

    public bool IsInTransition(int layer) => LayerAt(layer) is { InTransition: true };

    private AnimatorStateInfo Info(StatePlayback p)
    {
        bool playsSomething = Timing(p.State, out float length, out bool loop) is not null;
        return new(p.State?.Name ?? "", p.Normalized, playsSomething ? length : 0f, loop, p.State?.Speed ?? 1f);
    }

    private (LayerPlayback layer, AnimatorState state)? Find(string state, int layer)
    {
        EnsureState();
        if (layer >= 0)
        {
            if (LayerAt(layer) is not { } l)
                return null;
            if (l.Layer.FindState(state) is { } s)
                return (l, s);
        }
        else
            foreach (var l in layers)
                if (l.Layer.FindState(state) is { } s)
                    return (l, s);
        Log.Error($"The animator on {Object.Path} has no state '{state}'{(layer >= 0 ? $" on layer {layer}" : "")}");
        return null;
    }

    private LayerPlayback? LayerAt(int layer)
    {
        EnsureState();
        if (layer >= 0 && layer < layers.Length)
            return layers[layer];
        Log.Error($"The animator on {Object.Path} has no layer {layer}");
        return null;
    }

    private float ReadFloat(string name)
    {
        int index = controller.IndexOf(name);
        if (index >= 0)
            return values[index];
        UnknownParameter(name);
        return 0f;
    }

    private int? Slot(string name, AnimatorParameterType type, AnimatorParameterType? alsoType = null)
    {
        EnsureState();
        int index = controller.IndexOf(name);
        if (index < 0)
        {
            UnknownParameter(name);
            return null;
        }
        var actual = controller.Parameters[index].Type;
        if (actual != type && actual != alsoType)
        {
            Log.Error($"The animator parameter '{name}' on {Object.Path} is a {actual}, not a {type}");
            return null;
        }
        return index;
    }

    private void UnknownParameter(string name) => Log.Error($"The animator on {Object?.Path} has no parameter '{name}'");
}
