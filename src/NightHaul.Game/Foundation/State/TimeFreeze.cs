namespace NightHaul.Game;

/// <summary>
/// Pauses that several owners can hold at once, such as the connection gate and a sponsor break. Game time stays
/// at 0 while anyone holds it; when the last holder lets go it returns to the scale it had before the first hold,
/// unless something else has moved it off 0 meanwhile.
/// </summary>
public static class TimeFreeze
{
    private static readonly HashSet<object> holders = [];
    private static float resumeScale = 1f;

    static TimeFreeze() =>
        ProcessState.OnReset(() =>
        {
            holders.Clear();
            resumeScale = 1f;
        });

    public static bool IsHeld => holders.Count > 0;

    public static bool IsHeldBy(object owner) => holders.Contains(owner);

    /// <summary>Stops game time on behalf of the owner; holding again changes nothing.</summary>
    public static void Hold(object owner)
    {
        if (holders.Count == 0)
            resumeScale = Time.Scale;
        holders.Add(owner);
        Time.Scale = 0f;
    }

    /// <summary>Lets go of the owner's hold; time runs again only once no one holds it.</summary>
    public static void Release(object owner)
    {
        if (!holders.Remove(owner) || holders.Count > 0)
            return;
        if (Time.Scale == 0f)
            Time.Scale = resumeScale;
    }
}
