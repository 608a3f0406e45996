namespace NightHaul.Game;

public partial class PvPManager
{
    public const float WinRating = 400f;
    public const float LossRating = 230f;
    public const int WinXP = 1000;
    public const int LossXP = 400;
    public const int DrawXP = 600;

    /// <summary>
    /// The rating a win adds: the score ratio times 400, rounded half to even. A rival who scored nothing leaves
    /// no ratio to take, and the win counts the plain 400.
    /// </summary>
    public static int RatingChange(int mine, int theirs, float scale) =>
        theirs == 0 ? (int)scale : (int)MathF.Round((float)mine / theirs * scale, MidpointRounding.ToEven);

    /// <summary>A win: the rating rises, the position falls by 150 to 349, gems are paid.</summary>
    public void IncreasePlayerElo(int playerScore, int opponentScore)
    {
        Rate(RatingChange(playerScore, opponentScore, WinRating));
        int d = Rng.Global.Range(150, 350);
        MovePosition(-d);
        endScreenScript?.SetInfo(d, true, true);
        AddXP(WinXP);
    }

    /// <summary>A loss: the rating falls by the inverse ratio times 230, the position rises by 20 to 99, no gems.</summary>
    public void DecreasePlayerElo(int playerScore, int opponentScore)
    {
        Rate(-RatingChange(opponentScore, playerScore, LossRating));
        int d = Rng.Global.Range(20, 100);
        MovePosition(d);
        endScreenScript?.SetInfo(d, false, true);
        AddXP(LossXP);
    }

    /// <summary>A draw: the rating rises by 100 to 299 and the position falls by 100 to 199, without gems.</summary>
    public void RandomPlayerElo()
    {
        Rate(Rng.Global.Range(100, 300));
        int d = Rng.Global.Range(100, 200);
        MovePosition(-d);
        endScreenScript?.SetInfo(d, true, false);
        AddXP(DrawXP);
    }

    private void Rate(int change)
    {
        playerElo += change;
        PvpKeys.PvpElo.Set(playerElo);
    }

    /// <summary>Moves the leaderboard position, never above first place, keeping the old one for the hideout's popup.</summary>
    private void MovePosition(int by)
    {
        PvpKeys.PreviousLeaderboardPos.Set(currentLeaderboardPosition);
        currentLeaderboardPosition = Math.Max(1, currentLeaderboardPosition + by);
        PvpKeys.CurrentLeaderboardPos.Set(currentLeaderboardPosition);
    }

    private static void AddXP(int xp) => PvpKeys.PvpXP.Set(PvpKeys.PvpXP.Get() + xp);
}
