namespace NightHaul.Engine;

/// <summary>
/// Plays one named clip at a time on this object and the tree below it, without a state machine: for props that
/// loop, labels that open and close, and a safe that springs open. Clip events are delivered as an animator's are.
/// An unknown clip name is logged as an error.
/// </summary>
public sealed class Animation : Component
{
    /// <summary>The clips that can be played by name.</summary>
    public List<AnimationClip> clips = [];

    /// <summary>The clip that <see cref="Play()"/> and <see cref="playAutomatically"/> play; the first of the list when unset.</summary>
    public AnimationClip? clip;

    /// <summary>Plays the default clip from its start each time the object becomes active.</summary>
    public bool playAutomatically = true;

    public float speed = 1f;

    private readonly StatePlayback playback = new();
    private readonly Dictionary<AnimationClip, AnimatorState> states = [];
    private AnimationBindings? bindings;

    /// <summary>Whether a clip is running; a clip that does not loop stops at its end, holding its last frame.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The clip playing or last played.</summary>
    public AnimationClip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time => Current is null ? 0f : StatePlayback.ClipTime(Current, playback.Normalized, playback.Loop);

    private AnimationClip? DefaultClip => clip ?? (clips.Count > 0 ? clips[0] : null);

    protected override void OnEnable()
    {
        Object.World?.Animation.Add(this);
        if (playAutomatically && DefaultClip is not null)
            Play();
    }

    protected override void OnDisable()
    {
        Object.World?.Animation.Remove(this);
        IsPlaying = false;
    }

    public AnimationClip? GetClip(string name)
    {
        foreach (var c in clips)
            if (c.Name == name)
                return c;
        return clip?.Name == name ? clip : null;
    }

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play()
    {
        if (DefaultClip is not { } c)
        {
            Log.Error($"The animation on {Object.Path} has no clip to play");
            return false;
        }
        Start(c);
        return true;
    }

    /// <summary>Plays a clip from its start; false (and an error) when there is none of that name.</summary>
    public bool Play(string name)
    {
        if (GetClip(name) is not { } c)
        {
            Log.Error($"The animation on {Object.Path} has no clip '{name}'");
            return false;
        }
        Start(c);
        return true;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Current?.Name == name;

    /// <summary>Stops where it is; the pose stays.</summary>
    public void Stop() => IsPlaying = false;

    private void Start(AnimationClip c)
    {
        if (!states.TryGetValue(c, out var state))
            states[c] = state = new AnimatorState(c.Name, c);
        Current = c;
        playback.Start(state, 0f);
        IsPlaying = true;
    }

    internal void Evaluate(float delta, List<(Component owner, AnimationEvent e)> events)
    {
        if (!IsPlaying || Current is not { } c)
            return;
        bindings ??= new AnimationBindings(Transform, clips.Append(clip).OfType<AnimationClip>());
        playback.Advance(delta * speed, 1f, c.Length > 1e-5f ? c.Length : 1e-5f, c.Loop);
        playback.CollectEvents(c, this, events);
        playback.EndFrame();
        bindings.BeginFrame();
        bindings.BeginLayer();
        bindings.Sample(c, StatePlayback.ClipTime(c, playback.Normalized, c.Loop), 1f, additive: false);
        bindings.EndLayer(1f, additive: false, mask: null);
        bindings.Apply();
        if (!c.Loop && playback.Normalized >= 1f)
            IsPlaying = false;
    }
}
