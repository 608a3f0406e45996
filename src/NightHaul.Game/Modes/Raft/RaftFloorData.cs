/*
 * Holds a tile's lock, price, sides and door health, and mirrors them in the scene objects it
 * switches on and off. RaftManager starts it through InitSave or Init, which also subscribes it to
 * the battle events that drive MatchStart and End. Unlock and Show have the manager save all
 * tiles, while OnMarkerExit saves only this one; either way the state is read five frames later.
 * The walls and doors arrays both run top, right, bottom, left, as DoorPosition does.
 */
using System.Globalization;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// One square tile of the raft: hidden, shown with a price, or unlocked and walkable. It has a wall and a door on
/// each side, lowers its price marker while a match runs and takes the hits on its door side.
/// </summary>
public sealed class RaftFloorData : Component
{
    public const int UnlockedLayer = 3;
    public const int LockedLayer = 6;

    /// <summary>
    /// False hides the tile entirely, floor collider included; when true, unlocked decides between
    /// the floor and the price marker.
    /// </summary>
    public bool canShow = true;
    public int price = 100;
    public bool unlocked = true;
    public bool unlocking;
    public float priceFactor;
    public float priceDown;
    public SceneObject? holder;
    public SceneObject? priceHolder;
    public Text? priceText;
    public readonly GameEvent OnUnlock = new(nameof(OnUnlock));
    public SceneObject?[] walls = new SceneObject?[4];
    public SceneObject?[] doors = new SceneObject?[4];
    public SceneObject? floorCollider;
    public Animator? holderAnim;
    public PlayerController? player;
    public Animator? priceAnim;
    public Collider? priceCollider;
    /// <summary>
    /// The side TakeDamage acts on; SwitchDoor keeps it in step with the doors it switches.
    /// </summary>
    public DoorPosition door = DoorPosition.none;
    public bool matchStart;
    public float startHealth;
    public float health = 20f;
    public bool breached;
    public ParticleSystem? doorParticle;
    public ParticleSystem? dust;
    public UI_Manager? uiManager;
    public RaftManager? raftManager;

    private bool subscribed;

    protected override void OnStart()
    {
        // End restores this value, so it has to be read before the first hit.
        startHealth = health;
        raftManager = Transform.Parent?.GetComponent<RaftManager>();
    }

    /// <summary>Shows the tile as its values say. Safe to call again: it hears the match events only once.</summary>
    public void Init()
    {
        if (!subscribed)
        {
            subscribed = true;
            GlobalEvents.endBattleSuccess.AddListener(End, this);
            GlobalEvents.startBattle.AddListener(MatchStart, this);
        }
        if (priceText.Exists())
            priceText.text = price.ToString(CultureInfo.InvariantCulture) + "$";
        // Both start again from the full price on every Init, including the one CalculateGrid
        // makes when a battle starts.
        priceFactor = priceDown = price;
        if (canShow)
        {
            holder?.SetActive(unlocked);
            priceHolder?.SetActive(!unlocked);
            if (floorCollider.Exists())
            {
                floorCollider.SetActive(true);
                // The layer tells walkable floor from a tile that is still for sale.
                floorCollider.Layer = unlocked ? UnlockedLayer : LockedLayer;
            }
        }
        else
        {
            priceHolder?.SetActive(false);
            holder?.SetActive(false);
            floorCollider?.SetActive(false);
        }
        player ??= Scenes.FindWithTag(Tags.Player)?.GetComponent<PlayerController>();
        uiManager ??= Scenes.FindWithTag(UI_Manager.UiTag)?.GetComponent<UI_Manager>();
        if (!holderAnim.Exists() && Transform.ChildCount > 0)
            holderAnim = Transform.GetChild(0).GetComponent<Animator>();
    }

    /// <summary>
    /// Sets the sides first and then lets Init show the tile. A side the tile has no object for is
    /// skipped.
    /// </summary>
    public void InitSave(
        int price,
        bool unlocked,
        bool canShow,
        bool topWall,
        bool rightWall,
        bool bottomWall,
        bool leftWall,
        bool topDoor,
        bool rightDoor,
        bool bottomDoor,
        bool leftDoor
    )
    {
        this.price = price;
        this.unlocked = unlocked;
        this.canShow = canShow;
        SetSide(walls, 0, topWall);
        SetSide(walls, 1, rightWall);
        SetSide(walls, 2, bottomWall);
        SetSide(walls, 3, leftWall);
        SetSide(doors, 0, topDoor);
        SetSide(doors, 1, rightDoor);
        SetSide(doors, 2, bottomDoor);
        SetSide(doors, 3, leftDoor);
        Init();
    }

    /// <summary>This tile's present state as a save record.</summary>
    public SaveData ToSaveData() =>
        new()
        {
            name = Name,
            price = price,
            unlocked = unlocked,
            canShow = canShow,
            topWall = IsOn(walls, 0),
            rightWall = IsOn(walls, 1),
            bottomWall = IsOn(walls, 2),
            leftWall = IsOn(walls, 3),
            topDoor = IsOn(doors, 0),
            rightDoor = IsOn(doors, 1),
            bottomDoor = IsOn(doors, 2),
            leftDoor = IsOn(doors, 3),
        };

    public void MatchStart()
    {
        // A repeated start event changes nothing until a won battle has cleared the flag.
        if (matchStart)
            return;
        matchStart = true;
        priceAnim?.SetBool("Down", true);
        // With its collider off, the price marker cannot be stepped on during the match.
        if (priceCollider.Exists())
            priceCollider.Enabled = false;
    }

    public void End(bool success)
    {
        // After a lost battle everything stays as it was: health, breach, lowered marker and
        // matchStart.
        if (!success)
            return;
        // Brings back the door part that TakeDamage hid. Only the first child is switched, so the
        // door object's own state, which is what gets saved, is not touched by a breach.
        foreach (var d in doors)
            if (d.Exists() && d.Transform.ChildCount > 0)
                d.Transform.GetChild(0).Object.SetActive(true);
        priceAnim?.SetBool("Down", false);
        if (priceCollider.Exists())
            priceCollider.Enabled = true;
        breached = false;
        matchStart = false;
        health = startHealth;
    }

    /// <summary>
    /// The argument is the state to set: true shows the wall and false hides it. The other wall and
    /// door methods work the same way.
    /// </summary>
    public void RemoveTopWall(bool enable) => SetSide(walls, 0, enable);

    public void RemoveRightWall(bool enable) => SetSide(walls, 1, enable);

    public void RemoveBottomWall(bool enable) => SetSide(walls, 2, enable);

    public void RemoveLeftWall(bool enable) => SetSide(walls, 3, enable);

    public void RemoveTopDoor(bool enable) => SwitchDoor(DoorPosition.top, enable);

    public void RemoveRightDoor(bool enable) => SwitchDoor(DoorPosition.right, enable);

    public void RemoveBottomDoor(bool enable) => SwitchDoor(DoorPosition.bottom, enable);

    public void RemoveLeftDoor(bool enable) => SwitchDoor(DoorPosition.left, enable);

    /// <summary>
    /// The latest call decides door: switching the right door on gives right, switching a door off
    /// gives none.
    /// </summary>
    private void SwitchDoor(DoorPosition side, bool enable)
    {
        SetSide(doors, (int)side, enable);
        door = enable ? side : DoorPosition.none;
    }

    public void Unlock()
    {
        if (floorCollider.Exists())
        {
            floorCollider.SetActive(true);
            floorCollider.Layer = UnlockedLayer;
        }
        canShow = unlocked = true;
        holder?.SetActive(true);
        holderAnim?.Play("HolderUp");
        priceHolder?.SetActive(false);
        // Raised once the tile is fully unlocked, so listeners see its new state; what they change
        // at once still reaches the save, which reads the tiles later.
        OnUnlock.Invoke();
        Manager?.CallSave();
    }

    /// <summary>
    /// For a tile that is still locked: it sets the locked layer and the price marker without
    /// looking at unlocked.
    /// </summary>
    public void Show()
    {
        canShow = true;
        if (floorCollider.Exists())
        {
            floorCollider.SetActive(true);
            floorCollider.Layer = LockedLayer;
        }
        holder?.SetActive(false);
        priceHolder?.SetActive(true);
        Manager?.CallSave();
    }

    /// <summary>One hit on the door side; the last one breaks the door open.</summary>
    public void TakeDamage()
    {
        health -= 1f;
        // With 20 health, the first 19 hits play the door particles and the twentieth plays the
        // dust.
        var effect = health <= 0f ? dust : doorParticle;
        if (effect.Exists())
        {
            // Keeps the effect's height and moves it half a unit from the centre toward the door;
            // left and none share the last case.
            float h = effect.Transform.LocalPosition.Y;
            effect.Transform.LocalPosition = door switch
            {
                DoorPosition.top => new Vector3(0f, h, 0.5f),
                DoorPosition.right => new Vector3(0.5f, h, 0f),
                DoorPosition.bottom => new Vector3(0f, h, -0.5f),
                _ => new Vector3(-0.5f, h, 0f),
            };
            effect.Play();
        }
        if (health > 0f)
            return;
        breached = true;
        GameController.ShakeCamera(1f, 0.3f);
        // Sends none to the left side, as the effect's position does; its own value of 4 would lie
        // beyond the four doors.
        int side = door == DoorPosition.none ? (int)DoorPosition.left : (int)door;
        if (doors[side] is { } d && d.Exists() && d.Transform.ChildCount > 0)
            d.Transform.GetChild(0).Object.SetActive(false);
    }

    public void Save() => StartRoutine(DeferredSave());

    /// <summary>The player stepped onto this locked tile's marker.</summary>
    public void OnMarkerEnter()
    {
        if (unlocked)
            return;
        unlocking = true;
        priceAnim?.SetBool("Interacted", true);
    }

    /// <summary>The player stepped off this locked tile's marker.</summary>
    public void OnMarkerExit()
    {
        if (unlocked)
            return;
        // Leaving a tile that is still locked stores its price as it then stands.
        Save();
        unlocking = false;
        priceAnim?.SetBool("Interacted", false);
    }

    /// <summary>
    /// Builds the record after the wait, so changes made during those five frames are included.
    /// Each call waits and writes on its own.
    /// </summary>
    private IEnumerator<object?> DeferredSave()
    {
        yield return new WaitFrames(5);
        var record = ToSaveData();
        Manager?.Save(
            record.name,
            record.price,
            record.unlocked,
            record.canShow,
            record.topWall,
            record.rightWall,
            record.bottomWall,
            record.leftWall,
            record.topDoor,
            record.rightDoor,
            record.bottomDoor,
            record.leftDoor
        );
    }

    /// <summary>
    /// Looks the parent up on first use, so it works before OnStart has run, and tries again if
    /// nothing was found.
    /// </summary>
    private RaftManager? Manager => raftManager ??= Transform.Parent?.GetComponent<RaftManager>();

    /// <summary>
    /// Ignores a short array or an empty slot, so a tile need not have all four sides.
    /// </summary>
    private static void SetSide(SceneObject?[] sides, int k, bool on)
    {
        if (k < sides.Length && sides[k].Exists())
            sides[k]!.SetActive(on);
    }

    /// <summary>
    /// Reads the object's own switch, so a side under a hidden parent still counts as on.
    /// </summary>
    private static bool IsOn(SceneObject?[] sides, int k) => k < sides.Length && sides[k].Exists() && sides[k]!.ActiveSelf;
}
