/*
 * Drives the valuables found at start by distance, and answers their questions about helpers
 * through Instance. After each frame it updates isVisible and starts or cancels the gauge, while
 * the valuable handles timing and clips itself. Global events for locking, death and revival
 * switch unavailable, which takes valuables out of the distance check. A full painting gauge comes
 * back through OnPaintingStolen, which sends a helper from the right side.
 */
namespace NightHaul.Game;

/// <summary>
/// Measures, after every frame, how far the robber (and a versus opponent) is from each valuable: the label shows
/// within <see cref="distanceVisible"/>, the gauge fills within <see cref="distanceInRange"/>.
/// </summary>
public partial class ValuablesController : Component
{
    public static ValuablesController? Instance;

    public Valuable[] _valuables = [];
    public CompanionsManager? cpManager;
    public Transform? playerTransform;
    public Transform? opponentTransform;
    public float distanceVisible = 6f;
    /// <summary>
    /// Tested inside the visible range, so a value above distanceVisible gains nothing.
    /// </summary>
    public float distanceInRange = 4f;
    public bool pvpLevel;

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        cpManager ??= Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        playerTransform ??= Scenes.FindWithTag(Tags.Player)?.Transform;
        GlobalEvents.lockPaintings.AddListener(LockValuables, this);
        GlobalEvents.unlockPaintings.AddListener(UnlockValuables, this);
        GlobalEvents.playerDead.AddListener(PlayerDeadLock, this);
        GlobalEvents.playerRevive.AddListener(UnlockValuables, this);
        FindAllValuables();
    }

    protected override void OnDestroyed()
    {
        // Clears the reference just when it is still its own, so a controller created later is not
        // dropped.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// A snapshot that includes inactive objects; valuables added later need another call.
    /// </summary>
    public void FindAllValuables() => _valuables = [.. Scenes.FindComponents<Valuable>(includeInactive: true)];

    /// <summary>
    /// Passes without a manager. Side 2 is counted against the opponent's companions, any other
    /// value against the robber's.
    /// </summary>
    public bool IsEnoughHelpers(int numberToCarry, int whoIsCarrying) =>
        !cpManager.Exists() || (whoIsCarrying == 2 ? cpManager.opponentCompanions : cpManager.companions).Count >= numberToCarry;

    public void OnPaintingStolen(Transform target)
    {
        if (!cpManager.Exists())
            return;
        var valuable = target.GetComponent<Valuable>();
        if (pvpLevel && valuable is { whoIsPicking: 2 })
        {
            // The opponent's theft sends his helper without vibration or sound.
            cpManager.FindClosestForOpponent(target);
            return;
        }
        cpManager.FindClosest(target);
        VibrationsController.VibrateMedium();
        Fight.Play(SoundController.SoundType.GiveOrder);
    }

    /// <summary>
    /// Closes the labels but leaves gauges to Fill, which drains them once unavailable is set.
    /// </summary>
    public void LockValuables()
    {
        foreach (var v in Live())
        {
            v.unavailable = true;
            v.CloseUI();
        }
    }

    public void PlayerDeadLock()
    {
        foreach (var v in Live())
        {
            v.unavailable = true;
            v.CancelPickupFill();
        }
    }

    public void UnlockValuables()
    {
        foreach (var v in Live())
            v.unavailable = false;
    }

    private IEnumerable<Valuable> Live() => _valuables.Where(v => v.Exists());

    protected override void OnAfterFrame()
    {
        if (!playerTransform.Exists())
            return;
        foreach (var v in Live())
        {
            if (v.unavailable || v.exported || !v.Object.ActiveInHierarchy)
                continue;
            float d = Flat(v.Transform, playerTransform);
            // Without an opponent a far distance stands in, so the robber is the nearer one at any
            // normal range.
            float d2 = pvpLevel && opponentTransform.Exists() ? Flat(v.Transform, opponentTransform) : 99999f;
            float near = Math.Min(d, d2);
            // With the default ranges, 3 units away fills, 5 shows the label and drains, 7 hides
            // it. The clip is asked for when visibility changes, not on each frame.
            if (near < distanceVisible)
            {
                if (!v.isVisible)
                {
                    v.isVisible = true;
                    v.PlayTransitionAnimation();
                }
                if (near < distanceInRange)
                {
                    // The first side in range claims the valuable, the robber winning a tie, and
                    // keeps it until the fill is cancelled. The claim must precede
                    // StartPickupFill, which checks that side's helpers.
                    if (pvpLevel && v.whoIsPicking == -1)
                        v.whoIsPicking = d <= d2 ? 1 : 2;
                    v.StartPickupFill();
                }
                else
                    v.CancelPickupFill();
            }
            else if (v.isVisible)
            {
                v.isVisible = false;
                v.PlayTransitionAnimation();
            }
        }
    }

    /// <summary>
    /// Height is ignored, so a valuable hung high is as near as the ground below it.
    /// </summary>
    private static float Flat(Transform a, Transform b)
    {
        var p = a.Position - b.Position;
        return MathF.Sqrt(p.X * p.X + p.Z * p.Z);
    }
}
