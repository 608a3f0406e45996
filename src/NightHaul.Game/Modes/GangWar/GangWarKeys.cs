namespace NightHaul.Game;

/// <summary>The gang war's own saved values; the town-map keys it moves on live with the hideout's.</summary>
public static class GangWarKeys
{
    /// <summary>The arena to fight in next; wraps at the number of arenas.</summary>
    public static readonly PrefKey<int> GangWarLevel = new("GangWarLevel", 0);
}
