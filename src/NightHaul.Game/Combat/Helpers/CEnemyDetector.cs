/*
 * Picks the entry of enemiesInRange nearest to the helper on each frame and hands it to the
 * helper's brain, whose turning and shooting code reads enemyTarget and aiming.
 */
namespace NightHaul.Game;

/// <summary>Keeps the enemies inside a helper's trigger and names the nearest one as its target.</summary>
public sealed class CEnemyDetector : EnemiesInRange
{
    public Transform? companion;
    public CompanionMovement? playerController;
    public bool DEBUG_SET_LAYER_TO_DEFAULT_PELLO;

    protected override void OnCreate()
    {
        if (DEBUG_SET_LAYER_TO_DEFAULT_PELLO)
            Object.Layer = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        playerController = companion?.GetComponent<CompanionMovement>() ?? GetComponentInParent<CompanionMovement>();
        companion ??= playerController?.Transform;
    }

    protected override void OnFrame()
    {
        var brain = playerController;
        if (!brain.Exists() || !companion.Exists() || brain.carryingPainting)
            return;
        var best = Fight.Nearest(enemiesInRange, companion.Position);
        if (best is not null)
            brain.enemyTarget = best;
        // With nobody in range aiming drops but enemyTarget keeps its last value, so readers have
        // to test aiming first.
        brain.aiming = best is not null;
    }
}
