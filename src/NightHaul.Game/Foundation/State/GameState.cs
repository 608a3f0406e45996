namespace NightHaul.Game;

public partial class GameController
{
    /// <summary>The game's states; there is no value 2.</summary>
    public enum GameState
    {
        Menu = 0,
        Playing = 1,
        FinalMoment = 3,
        EndWin = 4,
        EndLose = 5,
        Pause = 6,
    }
}
