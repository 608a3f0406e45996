/*
 * Moves its trigger onto the robber each frame and hands the nearest enemy gathered by the base
 * class to PlayerController.
 */
namespace NightHaul.Game;

/// <summary>Follows the robber, keeps the enemies inside its trigger and names the nearest as the robber's target.</summary>
public sealed class EnemyDetector : EnemiesInRange
{
    public static EnemyDetector? instance;

    public Transform? player;
    public PlayerController? playerController;

    static EnemyDetector() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Creates the list and subscribes to enemy removals; without it dead enemies would stay
        // listed.
        base.OnStart();
        playerController = player?.GetComponent<PlayerController>();
    }

    protected override void OnFrame()
    {
        if (!player.Exists())
            return;
        Transform.Position = player.Position;
        var best = Fight.Nearest(enemiesInRange, player.Position);
        if (!playerController.Exists())
            return;
        // With nobody in range the old target stays, and PlayerController ignores it because
        // aiming is false.
        if (best is not null)
            playerController.enemyTarget = best;
        playerController.aiming = best is not null;
    }
}
