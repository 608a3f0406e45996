namespace NightHaul.Game;

/// <summary>The player-versus-player match manager; the side modes complete it.</summary>
public partial class PvPManager : Component
{
    public Transform? opponent;
    public int playerScore;
    public int opponentScore;

    public void AddPlayerScore() => playerScore++;

    public void AddOpponentScore() => opponentScore++;
}
