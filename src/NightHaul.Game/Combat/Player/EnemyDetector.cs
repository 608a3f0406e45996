namespace NightHaul.Game;

/// <summary>Follows the robber, keeps the enemies inside its trigger and names the nearest as the robber's target.</summary>
public sealed class EnemyDetector : Component
{
    public static EnemyDetector? instance;

    public Transform? player;
    public PlayerController? playerController;
    public List<Transform> enemiesInRange = [];

    static EnemyDetector() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        enemiesInRange = [];
        playerController = player?.GetComponent<PlayerController>();
        GlobalEvents.removeEnemy.AddListener(RemoveShootableFromEnemiesInRange, this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && !enemiesInRange.Contains(other.Transform))
            enemiesInRange.Add(other.Transform);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            enemiesInRange.Remove(other.Transform);
    }

    public void RemoveShootableFromEnemiesInRange(Transform enemy) => enemiesInRange.Remove(enemy);

    protected override void OnFrame()
    {
        if (!player.Exists())
            return;
        Transform.Position = player.Position;
        var best = Fight.Nearest(enemiesInRange, player.Position);
        if (!playerController.Exists())
            return;
        if (best is not null)
            playerController.enemyTarget = best;
        playerController.aiming = best is not null;
    }
}
