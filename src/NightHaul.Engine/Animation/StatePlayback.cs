namespace NightHaul.Engine;

/// <summary>
/// One state as it plays on one animator layer: its normalised time this frame and the one before, which bound the
/// window in which its clip events fire.
/// </summary>
internal sealed class StatePlayback
{
    /// <summary>Loops that one frame may run through and still fire every event; more only happen on absurd speeds.</summary>
    private const int MaxLoopsPerFrame = 64;

    public AnimatorState? State { get; private set; }

    public float Normalized { get; private set; }

    public float Previous { get; private set; }

    /// <summary>True until the first advance, so an event at the starting time fires once.</summary>
    public bool Fresh { get; private set; }

    public float Length { get; private set; } = 1f;

    public bool Loop { get; private set; }

    public void Start(AnimatorState? state, float normalizedTime)
    {
        State = state;
        Normalized = Previous = normalizedTime;
        Fresh = true;
    }

    public void CopyFrom(StatePlayback other)
    {
        State = other.State;
        Normalized = other.Normalized;
        Previous = other.Previous;
        Fresh = other.Fresh;
        Length = other.Length;
        Loop = other.Loop;
    }

    /// <summary>Moves on by seconds of animator time, after refreshing the length from the blend weights.</summary>
    public void Advance(float seconds, float speed, float length, bool loop)
    {
        Length = length;
        Loop = loop;
        Previous = Normalized;
        Normalized += seconds * speed / length;
    }

    /// <summary>Marks the window just fired as spent, so a later window starts after it.</summary>
    public void EndFrame() => Fresh = false;

    /// <summary>The clip time in seconds at the current normalised time.</summary>
    public static float ClipTime(AnimationClip clip, float normalized, bool loop) =>
        (loop ? normalized - MathF.Floor(normalized) : MathX.Clamp01(normalized)) * clip.Length;

    /// <summary>Adds the clip's events whose times fall in this frame's window, in time order, each loop once.</summary>
    public void CollectEvents(AnimationClip clip, Component owner, List<(Component owner, AnimationEvent e)> into)
    {
        var events = clip.Events;
        if (events.Count == 0 || Normalized < Previous || (!Fresh && Normalized == Previous))
            return;
        float from = Previous,
            to = Normalized;
        if (!clip.Loop)
        {
            from = MathF.Min(from, 1f);
            to = MathF.Min(to, 1f);
            for (int i = 0; i < events.Count; i++)
            {
                var e = events[i];
                float at = EventTime(clip, e);
                if (InWindow(at, from, to, startsHere: true))
                    into.Add((owner, e));
            }
            return;
        }
        int first = (int)MathF.Floor(from) - 1;
        int last = Math.Min((int)MathF.Floor(to), first + MaxLoopsPerFrame);
        for (int k = first; k <= last; k++)
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            float at = k + EventTime(clip, e);
            // The starting time counts only for the loop that starts there, not as the end of the one before.
            if (InWindow(at, from, to, startsHere: k == (int)MathF.Floor(from)))
                into.Add((owner, e));
        }
    }

    private bool InWindow(float at, float from, float to, bool startsHere) =>
        (at > from || (Fresh && startsHere && at == from)) && at <= to;

    private static float EventTime(AnimationClip clip, AnimationEvent e) => clip.Length > 0f ? MathF.Min(1f, e.Time / clip.Length) : 0f;
}
