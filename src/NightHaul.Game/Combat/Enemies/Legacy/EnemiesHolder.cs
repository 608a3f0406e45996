namespace NightHaul.Game;

/// <summary>A group of older enemies placed together, which wake together.</summary>
public sealed class EnemiesHolder : Component
{
    public EnemyMovement[] enemies = [];

    protected override void OnStart() => enemies = [.. Object.GetComponentsInChildren<EnemyMovement>(true)];

    public void ActivateEnemies()
    {
        foreach (var e in enemies)
            if (e.Exists())
                e.Activate();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player || other.Tag == Tags.Companion)
            ActivateEnemies();
    }
}
