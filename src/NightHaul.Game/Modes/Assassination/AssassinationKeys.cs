namespace NightHaul.Game;

/// <summary>The assassination mission's own saved values.</summary>
public static class AssassinationKeys
{
    /// <summary>The level to load next, an index into the loader's list.</summary>
    public static readonly PrefKey<int> AssassinationMap = new("AssassinationMap", 0);

    /// <summary>The level's number as shown and reported; it keeps growing where the index wraps.</summary>
    public static readonly PrefKey<int> AssassinationMap_FAKE = new("AssassinationMap_FAKE", 1);

    /// <summary>1 once the explanation has been seen.</summary>
    public static readonly PrefKey<int> AssassinationFirstTime = new("AssassinationFirstTime", 0);
}
