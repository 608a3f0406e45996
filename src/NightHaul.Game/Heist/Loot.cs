/*
 * Moves a loot item through two flights, both stepped by OnFrame. An item dropped by an enemy
 * first arcs to the ground, and landing calls OnLootStolen by itself; other items wait for that
 * call from elsewhere. OnLootStolen pays, reports the theft and starts the second flight, which
 * homes in on the robber and ends with the object switched off. The picked flag keeps Lock and
 * Unlock from changing an item already taken.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>A loot item the robber takes alone: credited at once, it flies into the robber.</summary>
public partial class Loot : Component
{
    public Transform? player;
    public ValuablesPrice? valuablesPrice;
    public GameController.ValuablesPrice price = GameController.ValuablesPrice.lowMedium;
    public double worth = 50;
    public Text? priceText;
    public Slider? slider;
    public CompanionsManager? cManager;
    public float carryTime = 0.75f;
    public bool canBePicked = true;
    public bool picked;
    public LevelManager? levelManager;
    public Vector3 startPos;
    public Vector3 endPos;
    public bool isShootingOut;
    public float t;
    public float flyingTime = 0.5f;
    /// <summary>
    /// Read in OnStart, so it has to be set before then for the item to shoot out.
    /// </summary>
    public bool isDroppedFromEnemy;
    public bool isNotPartOfValuables;
    public int index;
    public float dist = 6f;

    // Presentation the builder may author; the pick-up itself follows the gauge of the valuable.
    public SceneObject?[] uiElements = [];
    public Animator? uiAnim;
    public float pickValue;
    public float pickFactor;
    public AnimationCurve? flyOutCurve;
    public bool isEnemyLootInHeistLevel;
    public double worthLoot;
    private bool flying;

    protected override void OnStart()
    {
        valuablesPrice ??= GetComponent<ValuablesPrice>();
        if (valuablesPrice.Exists())
            SetWorth(valuablesPrice);
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        // Found by object name, which must match LevelManager.ObjectName; without a match the item
        // still pays but is not counted as stolen.
        levelManager = Scenes.Find("Level Manager")?.GetComponent<LevelManager>();
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        if (slider.Exists())
            slider.maxValue = carryTime;
        // Comes after SetWorth, whose text has no currency mark, and overwrites it.
        ShowOwnTag();
        if (isDroppedFromEnemy)
        {
            ShootOutToGround();
            // Nothing should take the item in mid-air; OnFrame opens it on landing.
            canBePicked = false;
            dist = 400f;
        }
    }

    public void SetWorth(ValuablesPrice vp)
    {
        price = vp.price;
        worth = vp.worth;
        if (priceText.Exists())
            priceText.text = CalcUtils.FormatNumber(worth);
    }

    /// <summary>The building's pricing may come after this item's first frame; the item then takes the new worth.</summary>
    public void TakePricedWorth(ValuablesPrice vp)
    {
        price = vp.price;
        worth = vp.worth;
        ShowOwnTag();
    }

    // The item's own tag carries the currency mark; the side modes' copy through SetWorth does not.
    private void ShowOwnTag()
    {
        if (priceText.Exists())
            priceText.text = CalcUtils.FormatNumber(worth, showDollar: true);
    }

    public void ShootOutToGround()
    {
        var rng = Rng.Global;
        startPos = Transform.Position;
        // Each axis gets its own random offset of up to 1.2 units either way, so a level item
        // lands at most about 1.7 units away, at the corners. The height is then fixed at 0.6,
        // whatever height it started from.
        endPos = startPos + Transform.Forward * rng.Range(-1.2f, 1.2f) + Transform.Right * rng.Range(-1.2f, 1.2f);
        endPos = endPos with { Y = 0.6f };
        t = 0f;
        isShootingOut = true;
    }

    public void OnLootStolen()
    {
        canBePicked = false;
        if (cManager.Exists())
            cManager.ExportMoney(worth, "MONEY", true);
        // Loot outside the building's valuables pays its worth but does not advance the heist's
        // stolen count.
        if (levelManager.Exists() && !isNotPartOfValuables)
            levelManager.StoleImage(index, true, false);
        picked = true;
        Fight.Play(SoundController.SoundType.Loot);
        flying = true;
    }

    /// <summary>
    /// Leaves a taken item alone, and Unlock does the same, so a lock and unlock cycle cannot make
    /// it available again.
    /// </summary>
    public void Lock()
    {
        if (!picked)
            canBePicked = false;
    }

    public void Unlock()
    {
        if (!picked)
            canBePicked = true;
    }

    protected override void OnFrame()
    {
        if (isShootingOut)
        {
            t += Time.Delta;
            // Progress is t / flyingTime: 0.25 of 0.5 seconds is halfway. The first frame past the
            // end snaps to endPos, so a long frame cannot carry the item beyond it.
            if (t <= flyingTime)
                Transform.Position = MathParabola.Parabola(startPos, endPos, 2f, t / flyingTime);
            else
            {
                Transform.Position = endPos;
                isShootingOut = false;
                canBePicked = true;
                OnLootStolen();
            }
            return;
        }
        // Without a robber the item stays where it is, though it has already been paid for.
        if (!flying || !player.Exists())
            return;
        var target = player.Position + Vector3.UnitY * 0.5f;
        float speed = Fight.GangWar || IterationThree.config.levelDoesNotReset ? 20f : 15f;
        // The step scales with frame time: at speed 15 a frame of 0.02 seconds moves it 0.3 units.
        // The target is read anew each frame, so the item follows a moving robber.
        Transform.Position = VectorX.MoveTowards(Transform.Position, target, speed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
            Object.SetActive(false);
    }
}
