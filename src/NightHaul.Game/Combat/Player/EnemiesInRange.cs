namespace NightHaul.Game;

/// <summary>
/// A detector trigger's list of the enemies inside it, in the order they came in; a dead enemy leaves it through
/// the removal event. The robber's and the helpers' detectors each pick their target from it.
/// </summary>
public abstract class EnemiesInRange : Component
{
    public List<Transform> enemiesInRange = [];

    protected override void OnStart()
    {
        enemiesInRange = [];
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
}
