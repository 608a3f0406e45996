namespace NightHaul.Game;

/// <summary>Keeps the enemies inside a helper's trigger and names the nearest one as its target.</summary>
public sealed class CEnemyDetector : Component
{
    public Transform? companion;
    public List<Transform> enemiesInRange = [];
    public CompanionMovement? playerController;
    public bool DEBUG_SET_LAYER_TO_DEFAULT_PELLO;

    protected override void OnCreate()
    {
        if (DEBUG_SET_LAYER_TO_DEFAULT_PELLO)
            Object.Layer = 0;
    }

    protected override void OnStart()
    {
        enemiesInRange = [];
        playerController = companion?.GetComponent<CompanionMovement>() ?? GetComponentInParent<CompanionMovement>();
        companion ??= playerController?.Transform;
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
        var brain = playerController;
        if (!brain.Exists() || !companion.Exists() || brain.carryingPainting)
            return;
        var best = Fight.Nearest(enemiesInRange, companion.Position);
        if (best is not null)
            brain.enemyTarget = best;
        brain.aiming = best is not null;
    }
}
