namespace NightHaul.Game;

/// <summary>Shows the newer bullet look with the card system, the older one without.</summary>
public sealed class BulletTogglerBasedOnABTest : Component
{
    public SceneObject? oldBullet;
    public SceneObject? newBullet;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        Fight.Show(newBullet, Fight.Cards);
        Fight.Show(oldBullet, !Fight.Cards);
    }
}
