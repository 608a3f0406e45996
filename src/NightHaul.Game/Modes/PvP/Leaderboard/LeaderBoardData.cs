namespace NightHaul.Game.FakeLeaderboard;

/// <summary>The authored look and numbers of the leaderboard popup, with the names its made-up players wear.</summary>
public sealed class LeaderBoardData
{
    /// <summary>One made-up player name a line.</summary>
    public string usernamesText = "";
    public Sprite?[] countries = [];
    public string popupTitle = "";
    public Sprite? rankUpSprite;
    public Color rankUpColor = Color.Hex("#5fe084");
    public Sprite? rankDownSprite;
    public Color rankDownColor = Color.Hex("#f64a5f");
    public float rankCounterAnimationDuration = 1.5f;
    public float popupAppearDuration = 0.3f;
    public float popupDisappearDuration = 0.2f;
    public int minInitialRankPosition = 4000;
    public int maxInitialRankPosition = 6000;
    public int minRankDecrement = 50;
    public int maxRankDecrement = 300;

    private string[]? usernames;

    /// <summary>The names, split from the text on first use; blank lines are no names.</summary>
    public IReadOnlyList<string> Usernames =>
        usernames ??= usernamesText.Split('\n').Select(n => n.Trim()).Where(n => n.Length > 0).ToArray();

    /// <summary>How the player's own row is named, in the player's colour.</summary>
    public static string PlayerName => "<color=orange>" + Localization.GetTranslation("I_PVP_You") + "</color>";

    /// <summary>A made-up player: a random name of the list and a random flag.</summary>
    public PlayerInfo RandomPlayer() =>
        new(
            countries.Length == 0 ? null : countries[Rng.Global.Range(0, countries.Length)],
            Usernames.Count == 0 ? "" : Usernames[Rng.Global.Range(0, Usernames.Count)]
        );
}
