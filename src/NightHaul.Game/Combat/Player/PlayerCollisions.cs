namespace NightHaul.Game;

/// <summary>The robber's contact listener; it only keeps the managers at hand.</summary>
public sealed class PlayerCollisions : Component
{
    public GameController? gameController;
    public PlayerController? playerController;

    protected override void OnStart()
    {
        gameController = GlobalRef.gameController;
        playerController = GlobalRef.playerController;
    }

    protected override void OnTriggerEnter(Collider other) { }
}
