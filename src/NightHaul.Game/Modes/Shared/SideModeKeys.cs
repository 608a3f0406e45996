namespace NightHaul.Game;

/// <summary>The saved values of the side modes, each with its name, type and default written once.</summary>
public static class SideModeKeys
{
    /// <summary>The bonus map played last; -1 before the first visit.</summary>
    public static readonly PrefKey<int> BonusMap = new("BonusMap", -1);

    /// <summary>The laser level to load next, an index into the loader's list.</summary>
    public static readonly PrefKey<int> LaserLevel = new("LaserLevel", 0);

    /// <summary>The laser level's number as shown and reported; it keeps growing where the index wraps.</summary>
    public static readonly PrefKey<int> LaserLevel_FAKE = new("LaserLevel_FAKE", 1);

    public static readonly PrefKey<int> FirstTimeBonus = new("FirstTimeBonus", 0);
    public static readonly PrefKey<int> FirstTimeLasers = new("FirstTimeLasers", 0);

    /// <summary>When the bonus door's cooldown began.</summary>
    public static readonly PrefDateKey BonusTime = new("BonusTime");

    public static readonly PrefKey<int> Attempt = SavedKeys.Attempt;
    public static readonly PrefKey<int> SideMissionCompletion = HideoutKeys.SideMissionCompletion;
    public static readonly PrefKey<int> Xp = HeistKeys.Xp;
    public static readonly PrefKey<int> Helpers = HeistKeys.HelpersOne;
    public static readonly PrefKey<int> HelpersFake = HeistKeys.HelpersFake;
    public static readonly PrefKey<int> LevelJustCompleted = HeistKeys.LevelJustCompleted;
    public static readonly SaveKey<int> SkipIts = HeistKeys.SkipIts;
}
