namespace NightHaul.Game;

/// <summary>A group of older enemies placed together, which wake together.</summary>
public sealed class EnemiesHolder : Component
{
    public EnemyMovement[] enemies = [];

    protected override void OnStart() => enemies = [.. Object.GetComponentsInChildren<EnemyMovement>(true)];

    /// <summary>
    /// Wakes every enemy of the group that is still in play; one replaced by an agent stays inactive in the scene
    /// and is left asleep, since the agent fights in its place.
    /// </summary>
    public void ActivateEnemies()
    {
        foreach (var e in enemies)
            if (e.Exists() && e.Object.ActiveInHierarchy)
                e.Activate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player || other.Tag == Tags.Companion)
            ActivateEnemies();
    }
}
