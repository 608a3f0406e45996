using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// A loot item of the vaults and the assassination maps. Taken through its pick-up gauge, or paid out by an opened
/// safe, it credits its worth to the scene's side-mode manager once and flies into the robber.
/// </summary>
public sealed class BonusLoot : Component
{
    public Transform? player;
    public ValuablesPrice? valuablesPrice;
    public GameController.ValuablesPrice price = GameController.ValuablesPrice.lowMedium;
    public double worth = 50;
    public Text? priceText;
    public Slider? slider;
    public float carryTime = 0.75f;
    public bool canBePicked = true;
    public bool picked;
    public BonusManager? bManager;

    /// <summary>The assassination's manager, found by its object's name.</summary>
    public SideModeManager? assManager;

    /// <summary>Units a second the item flies toward the robber.</summary>
    public const float FlySpeed = 20f;

    private bool flying;

    protected override void OnStart() => PrepareLoot();

    /// <summary>Takes the current worth and finds the robber and the managers; runs again when a safe pays the item out.</summary>
    public void PrepareLoot()
    {
        valuablesPrice = GetComponent<ValuablesPrice>();
        if (valuablesPrice.Exists())
        {
            price = valuablesPrice.price;
            worth = valuablesPrice.worth;
        }
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        bManager = Scenes.Find("Bonus Manager")?.GetComponent<BonusManager>();
        assManager = Scenes.Find("Assassination Manager")?.GetComponent<SideModeManager>();
        if (slider.Exists())
            slider.maxValue = carryTime;
        if (priceText.Exists())
            priceText.text = CalcUtils.FormatNumber(worth, showDollar: true);
    }

    /// <summary>Takes a new worth from the managers' pricing and shows it without the currency sign.</summary>
    public void SetWorth(ValuablesPrice vp)
    {
        price = vp.price;
        worth = vp.worth;
        if (priceText.Exists())
            priceText.text = CalcUtils.FormatNumber(worth);
    }

    /// <summary>Credits the item, once: a gauge that fills after a safe has paid it out pays nothing more.</summary>
    public void OnLootStolen()
    {
        if (picked)
            return;
        canBePicked = false;
        if (bManager.Exists())
            bManager.ExportMoney(worth);
        if (assManager.Exists())
            assManager.ExportMoney(worth);
        picked = true;
        Fight.Play(SoundController.SoundType.Loot);
        flying = true;
    }

    public void Lock() => canBePicked = false;

    public void Unlock() => canBePicked = true;

    protected override void OnFrame()
    {
        if (!flying || !player.Exists())
            return;
        var target = player.Position + Vector3.UnitY * 0.5f;
        Transform.Position = VectorX.MoveTowards(Transform.Position, target, FlySpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target) < 0.1f)
            Object.SetActive(false);
    }
}
