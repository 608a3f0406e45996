/*
 * Builds the shared setup that animators read, parameters through chained Add calls and layers one
 * by one. A parameter's position in the list is its identity: IndexOf turns a name into that
 * position, and each Animator uses it to index its own value array. An Animator sizes that array
 * and its layer playbacks once, when it binds, so add everything before then.
 */
namespace NightHaul.Engine;

/// <summary>
/// The shared description of an animator: parameters with defaults and layers of states. Authored once and played
/// by any number of animators, each with its own parameter values and playback.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> parameters = [];
    private readonly List<AnimatorLayer> layers = [];
    /// <summary>
    /// Built on the first lookup and dropped whenever a parameter is added.
    /// </summary>
    private Dictionary<string, int>? parameterIndex;

    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    public AnimatorController AddFloat(string name, float defaultValue = 0f) =>
        AddParameter(name, AnimatorParameterType.Float, defaultValue);

    /// <summary>
    /// The default is stored as a float, exact for whole numbers up to 16,777,216.
    /// </summary>
    public AnimatorController AddInt(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, defaultValue);

    public AnimatorController AddBool(string name, bool defaultValue = false) =>
        AddParameter(name, AnimatorParameterType.Bool, defaultValue ? 1f : 0f);

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);

    private AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        // Names must be unique, or ToDictionary in IndexOf would throw.
        if (parameters.Exists(p => p.Name == name))
            throw new InvalidOperationException($"The controller already has a parameter '{name}'");
        parameters.Add(new AnimatorParameter(name, type, defaultValue));
        parameterIndex = null;
        return this;
    }

    public AnimatorLayer AddLayer(string name, float weight = 1f, LayerBlending blending = LayerBlending.Override, AvatarMask? mask = null)
    {
        var layer = new AnimatorLayer(name)
        {
            DefaultWeight = weight,
            Blending = blending,
            Mask = mask,
        };
        // List order is evaluation order, so later layers fold over earlier ones.
        layers.Add(layer);
        return layer;
    }

    /// <summary>The index of a parameter, or -1.</summary>
    public int IndexOf(string parameter)
    {
        parameterIndex ??= parameters.Select((p, i) => (p.Name, i)).ToDictionary(x => x.Name, x => x.i);
        return parameterIndex.TryGetValue(parameter, out int index) ? index : -1;
    }

    /// <summary>
    /// Skips states without motion and yields a clip shared by several states once.
    /// </summary>
    internal IEnumerable<AnimationClip> Clips =>
        layers.SelectMany(l => l.States).Where(s => s.Motion is not null).SelectMany(s => s.Motion!.Clips).Distinct();
}
