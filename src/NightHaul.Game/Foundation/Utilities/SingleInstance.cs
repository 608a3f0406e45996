namespace NightHaul.Game;

/// <summary>The rule of the managers that survive scene changes: the first one created lives on, later copies go.</summary>
public static class SingleInstance
{
    /// <summary>Returns the instance that lives: the existing one (destroying the newcomer's object), else the newcomer kept across scenes.</summary>
    public static T Claim<T>(T candidate, T? existing)
        where T : Component
    {
        if (existing.Exists() && existing != candidate)
        {
            candidate.Object.Destroy();
            return existing;
        }
        candidate.Object.KeepAcrossScenes();
        return candidate;
    }
}
