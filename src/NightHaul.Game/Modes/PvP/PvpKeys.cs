namespace NightHaul.Game;

/// <summary>The saved values of the versus mode, each with its name, type and default written once.</summary>
public static class PvpKeys
{
    /// <summary>0 until the first match has begun; the first match always plays the first map.</summary>
    public static readonly PrefKey<int> FirstTimePvp = new("FirstTimePvp", 0);

    /// <summary>The hidden rating; it decides how strong the next rival is.</summary>
    public static readonly PrefKey<int> PvpElo = CombatKeys.PvpElo;

    public static readonly PrefKey<string> OpponentName = new("OpponentName", "");

    /// <summary>The rival's avatar picture, chosen by the search screen's flicker.</summary>
    public static readonly PrefKey<int> AvatarIndex = CombatKeys.AvatarIndex;

    public static readonly PrefKey<int> CurrentLeaderboardPos = new("CurrentLeaderboardPos", 5000);
    public static readonly PrefKey<int> PreviousLeaderboardPos = new("PreviousLeaderboardPos", 9999);

    public static readonly PrefKey<int> PvpXP = new("PvpXP", 0);
    public static readonly PrefKey<int> PvpTargetXP = new("PvpTargetXP", 500);
    public static readonly PrefKey<int> PvpLevel = new("PvpLevel", 1);

    /// <summary>1 once a search has started.</summary>
    public static readonly PrefKey<int> PvPTutorial = HideoutKeys.PvPTutorial;

    /// <summary>The rank the leaderboard popup last showed.</summary>
    public static readonly PrefKey<int> PlayerRank = new("pindrel.player.rank", 0);
}
