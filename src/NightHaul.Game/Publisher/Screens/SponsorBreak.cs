namespace NightHaul.Game;

/// <summary>
/// A rewarded video as this game shows it: a short sponsor break that pauses play. Watched to its end it answers
/// true; closed early it answers false. It answers once.
/// </summary>
public sealed class SponsorBreak(string placement, float seconds, Action<bool> onComplete)
{
    public const float DefaultSeconds = 3f;

    private bool answered;

    /// <summary>The offer that asked for the break, such as "Revive".</summary>
    public string Placement { get; } = placement;

    public float Seconds { get; } = seconds;

    /// <summary>Real seconds shown so far.</summary>
    public float Elapsed { get; private set; }

    public float Remaining => MathF.Max(0f, Seconds - Elapsed);

    public bool IsOver => answered;

    /// <summary>Advances the break by real time; it ends, answering true, once its length has passed.</summary>
    public void Advance(float realSeconds)
    {
        if (answered)
            return;
        Elapsed += realSeconds;
        if (Elapsed >= Seconds)
            Finish(true);
    }

    /// <summary>The player closed the break before its end: no reward.</summary>
    public void CloseEarly() => Finish(false);

    private void Finish(bool watched)
    {
        if (answered)
            return;
        answered = true;
        onComplete(watched);
    }
}
