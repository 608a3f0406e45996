namespace NightHaul.Engine;

/// <summary>The player's saved state: preferences and save files, as sections of one file.</summary>
public sealed class Profile
{
    /// <summary>The profile that preferences and save files read and write.</summary>
    public static Profile? Current { get; set; }

    /// <summary>Hands this frame's changes to the writer, all together.</summary>
    internal static void CommitFrame() { }
}
