/*
 * Holds the carrying slots of one statue and moves it from being stolen to being exported or lost.
 * A full gauge leads Valuable to call OnStatueStolen, which asks the companions manager for
 * helpers; once Filled is true, OnFrame pins the holders to their slots and switches the statue
 * from a fixed obstacle to a walking agent over a few frames. StatueMovement does the walking: it
 * reads the move, export and dead flags set here, and calls FreeCompanions on arrival.
 * RemoveCompanion empties slots and ends the statue after enough losses.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A statue several helpers carry together: once every slot is held it walks beside the robber, and once the
/// export zone releases it, to the truck.
/// </summary>
public partial class Statue : Component
{
    /// <summary>The gauge time of every statue.</summary>
    public const float PickUpSeconds = 2f;

    public Transform? player;
    public ValuablesPrice? valuablesPrice;
    public GameController.ValuablesPrice price = GameController.ValuablesPrice.statueLow;
    public double worth = 50000;
    public bool picked;
    public int carryAmount = 1;
    public float carryTime = 3.2f;
    public Slider? slider;
    public Text? moneyText;
    public CompanionsManager? cManager;
    public Transform[] handPlacements = [];
    public SceneObject? lockGO;
    public bool canBePicked = true;
    public Rigidbody? rb;
    public Vector3 startScale;
    public List<Transform> companionPositions = [];
    public StatueMovement? movement;

    /// <summary>The helper holding each carrying slot; an empty slot is null.</summary>
    public CompanionMovement?[] companions = new CompanionMovement?[8];
    public NavAgent? agent;
    /// <summary>
    /// Counts frames spent filled and not dead: 1 turns the obstacle off, 2 and later keep agent
    /// and movement on, 3 sets the holders' hands.
    /// </summary>
    public int ind;
    public bool dead;
    public bool exported;
    public LevelManager? levelManager;
    public bool freed;
    public int companionAmount;
    public int deadCompanions;
    public int index;
    public string name = "";

    // Tuning the builder may author; the pick-up itself follows the gauge of the valuable.
    public float pickValue;
    public float dist = 3.5f;
    public float pickFactor;
    public SceneObject?[] uiElements = [];
    public Animator? uiAnim;
    public bool scaleDown;
    public float scaleFactor = 1f;

    public int counted => companionAmount;

    protected override void OnStart()
    {
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        // One slot for each helper needed; the lower bound keeps a negative carryAmount from
        // throwing when the array is made.
        companions = new CompanionMovement?[Math.Max(carryAmount, 0)];
        lockGO?.SetActive(false);
        carryTime = PickUpSeconds;
        if (slider.Exists())
            slider.maxValue = PickUpSeconds;
        valuablesPrice ??= GetComponent<ValuablesPrice>();
        if (valuablesPrice.Exists())
            TakePricedWorth(valuablesPrice);
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        levelManager = Scenes.Find("Level Manager")?.GetComponent<LevelManager>();
        startScale = Transform.LocalScale;
        rb = GetComponent<Rigidbody>();
        movement ??= GetComponent<StatueMovement>();
        agent ??= GetComponent<NavAgent>();
    }

    /// <summary>The building's pricing may come after this statue's first frame; the statue then takes the new worth.</summary>
    public void TakePricedWorth(ValuablesPrice vp)
    {
        worth = vp.worth;
        if (moneyText.Exists())
            moneyText.text = CalcUtils.FormatNumber(worth, showDollar: true);
    }

    /// <summary>
    /// Setting picked here also makes SetLocked ignore later lock and unlock calls, so canBePicked
    /// stays false.
    /// </summary>
    public void OnStatueStolen()
    {
        VibrationsController.VibrateMedium();
        picked = true;
        cManager?.FindClosestForStatue(companionPositions, carryAmount, Transform);
        canBePicked = false;
    }

    public void CountCompanion() => companionAmount++;

    /// <summary>
    /// Either the count of arrivals or a full slot array is enough. RemoveCompanion does not lower
    /// companionAmount, so a statue filled by count stays filled when a holder is lost and the rest
    /// carry on.
    /// </summary>
    public bool Filled() => companionAmount >= carryAmount || Array.TrueForAll(companions, c => c is not null);

    /// <summary>The holders still at their slots; empty slots are skipped.</summary>
    public IEnumerable<CompanionMovement> Holders() => companions.Where(c => c.Exists())!;

    protected override void OnFrame()
    {
        if (dead || !Filled())
            return;
        ind++;
        // Bounded by both collections, since the slot array is sized from carryAmount and the
        // positions are supplied separately.
        for (int i = 0; i < companions.Length && i < companionPositions.Count; i++)
        {
            if (companions[i] is not { } c || !c.Exists())
                continue;
            var slot = companionPositions[i].Position;
            // X and Z come from the slot while the holder keeps its own height, so a raised slot
            // does not lift it off the ground.
            c.Transform.Position = new Vector3(slot.X, c.Transform.Position.Y, slot.Z);
        }
        // The obstacle goes off one frame before the agent comes on, so the statue is not blocked
        // by its own obstacle when it starts to walk.
        if (ind == 1)
        {
            if (GetComponent<NavObstacle>() is { } obstacle)
                obstacle.Enabled = false;
            if (IterationThree.config.helperExporting)
                ExportStatue();
        }
        else
        {
            if (agent.Exists() && !agent.Enabled)
                agent.Enabled = true;
            if (movement.Exists())
                movement.move = true;
        }
        if (ind == 3)
            foreach (var c in Holders())
                c.SetHands();
    }

    /// <summary>
    /// Does nothing until the statue is filled, so a caller may have to ask again; after the first
    /// success further calls are ignored.
    /// </summary>
    public void ExportStatue()
    {
        if (exported || !Filled())
            return;
        exported = true;
        foreach (var c in Holders())
            c.export = true;
        if (movement.Exists())
            movement.export = true;
    }

    /// <summary>
    /// Losses add up over the statue's life: with a carryAmount of 3, the third call marks it dead,
    /// even if slots were refilled in between. The dead check lets the manager count the loss once.
    /// </summary>
    public void RemoveCompanion(CompanionMovement c)
    {
        deadCompanions++;
        if (deadCompanions >= carryAmount && !dead)
        {
            cManager?.CountDeadValuable();
            dead = true;
            if (movement.Exists())
                movement.dead = true;
        }
        for (int i = 0; i < companions.Length; i++)
            if (companions[i] == c)
                companions[i] = null;
    }

    /// <summary>
    /// The freed flag keeps a second call from paying the worth again.
    /// </summary>
    public void FreeCompanions()
    {
        if (freed)
            return;
        freed = true;
        // The holders are copied first, so a slot emptied during the loop cannot change who is
        // visited.
        foreach (var c in Holders().ToList())
            c.ResetExport(true);
        cManager?.ExportMoney(worth, name, true);
        (levelManager ?? Fight.FindLevelManager())?.StoleImage(index, true, false);
        VibrationsController.VibrateMedium();
        Fight.Play(SoundController.SoundType.Loot);
    }

    public void LockPainting() => SetLocked(true);

    public void UnlockPainting() => SetLocked(false);

    /// <summary>
    /// A statue already picked keeps its state, as its helpers have been sent for.
    /// </summary>
    private void SetLocked(bool locked)
    {
        if (picked)
            return;
        lockGO?.SetActive(locked);
        canBePicked = !locked;
    }
}
