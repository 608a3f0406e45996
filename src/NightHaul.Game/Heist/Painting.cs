using System.Numerics;

namespace NightHaul.Game;

/// <summary>A painting one helper carries out to the truck; if its carrier falls it pops off and is lost.</summary>
public partial class Painting : Component
{
    /// <summary>The gauge time of every painting.</summary>
    public const float PickUpSeconds = 1.2f;

    public Texture? texture;
    public MeshRenderer? mat;
    public Transform? player;
    public ValuablesPrice? valuablesPrice;
    public GameController.ValuablesPrice price = GameController.ValuablesPrice.lowMedium;
    public double worth = 300;
    public bool picked;
    public int carryAmount = 1;
    public float carryTime = 3.2f;
    public CompanionsManager? cManager;
    public Transform[] handPlacements = [];
    public SceneObject? lockGO;
    public bool canBePicked = true;
    public Rigidbody? rb;
    public Vector3 startScale;
    public float companionOffset = 0.65f;
    public bool allDirections;

    /// <summary>Which side the carrier stands on; the helpers read it to hold the frame.</summary>
    public Vector3 companionsPos = new(0, 0, -1);

    // Tuning the builder may author; the pick-up itself follows the gauge of the valuable.
    public float pickValue;
    public float pickFactor;
    public float dist = 4f;
    public float scaleFactor = 1f;
    public bool scaleDown;
    public bool behind;
    public int index;
    public bool dead;
    public string name = "";
    public int popUps;

    protected override void OnCreate()
    {
        if (texture is not null && mat.Exists())
            mat.material.Texture = texture;
    }

    protected override void OnStart()
    {
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        lockGO?.SetActive(false);
        carryTime = PickUpSeconds;
        valuablesPrice ??= GetComponent<ValuablesPrice>();
        worth = valuablesPrice?.worth ?? worth;
        cManager = Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>();
        startScale = Transform.LocalScale;
        rb = GetComponent<Rigidbody>();
    }

    /// <summary>The carrier died: the painting falls and is lost for this heist, once.</summary>
    public void PopUp()
    {
        if (dead)
            return;
        dead = true;
        popUps++;
        (cManager ?? Scenes.FindWithTag(Tags.CompanionsManager)?.GetComponent<CompanionsManager>())?.CountDeadValuable();
        if (rb.Exists())
        {
            rb.useGravity = true;
            rb.isKinematic = false;
            rb.AddForce(Vector3.UnitY * 500f);
            var rng = Rng.Global;
            rb.AddTorque(new Vector3(7f * rng.Range(-1f, 1f), 0, 7f * rng.Range(-1f, 1f)), ForceMode.Impulse);
        }
    }

    public void LockPainting() => SetLocked(true);

    public void UnlockPaintings() => SetLocked(false);

    private void SetLocked(bool locked)
    {
        if (picked)
            return;
        lockGO?.SetActive(locked);
        canBePicked = !locked;
    }
}
