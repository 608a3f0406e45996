namespace NightHaul.Engine;

/// <summary>
/// Where a layer's state stands: its name, its normalised time (which counts on past 1 through loops and after the
/// end), the length of one play in seconds at speed 1, and whether it loops.
/// </summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length, bool Loop, float Speed)
{
    /// <summary>The record of a layer that plays nothing.</summary>
    public static readonly AnimatorStateInfo None = new("", 0f, 0f, false, 1f);

    public bool IsName(string name) => Name == name;
}
