/*
 * Runs the robber's firing. Begin waits for the configuration, picks the gun model and applies
 * upgrades, then listens for weapon events. Each frame OnFrame either charges the assassination
 * meter or counts fireFactor down and, once it has run out, checks currShootableCollisionTarget
 * for view and angle before dealing damage. That target is set from outside this class.
 * PlayerHealth and the loss of companions can switch on rage mode, which overwrites the fire rate
 * and damage.
 */
using System.Globalization;
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The robber's gun: fires at the target its detector names whenever the interval has run out, the view is clear
/// and the model faces the target closely enough. Damage lands at once; the tracer is only for the eye. On
/// assassination levels a charge meter fills while the target is in view and a full meter kills a guard.
/// </summary>
public sealed class PlayerShooting : Component
{
    public static PlayerShooting? instance;

    public float fireRate = 0.5f;
    public float damage = 1f;
    public float fireFactor;
    public Transform? currShootableCollisionTarget;
    public ParticleSystem? muzzleFlash;
    public ParticleSystem? muzzleFlashNew;
    public float minimalAngleToEnemyToStartShooting = 20f;
    public float currentAngleToEnemy;
    public LayerMask layer;
    public Weapon? weapon;
    public Weapon? weaponNew;
    public HandIK? ik;
    public Transform?[] ik_bendTarget = new Transform?[2];
    public bool betterWeapon;
    public bool endGame;
    public bool assassinationLevel;
    public float firingTime;
    public Image? assassinationFill;
    public ParticleSystem? explosion;
    public readonly GameEvent OnShootEvent = new(nameof(OnShootEvent));

    /// <summary>
    /// The static reference outlives a scene, so it is dropped on a process reset and set again by
    /// OnCreate.
    /// </summary>
    static PlayerShooting() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        GlobalEvents.onGameEnd.AddListener(OnEndGame, this);
        GlobalEvents.removeCompanion.AddListener(OnCompanionKilled, this);
        if (Fight.Cards)
            weaponNew?.SetWeaponArchetype(SavedKeys.Equipped_gun.Get());
        if (assassinationLevel)
        {
            SetWeapon(weapon?.SetWeapon(2, false));
            if (assassinationFill.Exists())
                assassinationFill.fillAmount = 0f;
        }
        else
        {
            // The saved gun number is capped to the last model: 9 with 8 models gives 7. Without a
            // weapon the cap is 0.
            int g = Math.Min(CombatKeys.NewGun.Get(), (weapon?.weapons.Length ?? 1) - 1);
            string timer = CombatKeys.BetterWeaponTimer.Get();
            if (timer.Length == 0)
                weapon?.SetWeapon(g, false);
            else if (!CombatKeys.IsRecent(timer, 300))
            {
                // An expired stamp is cleared, so the next start does not test it again.
                CombatKeys.BetterWeaponTimer.Set("");
                weapon?.SetWeapon(g, false);
            }
            else
            {
                betterWeapon = true;
                SetWeapon(weapon?.SetWeapon(7, false));
            }
            if (!Fight.Cards)
            {
                // fireRate is the wait between shots, so lower is faster, with a floor of 0.1.
                // Five levels of each upgrade give 0.5 - 0.2 = 0.3 and damage 1 + 0.75 = 1.75.
                // Boost comes after, so it multiplies the upgraded figures.
                fireRate = MathF.Max(fireRate - 0.04f * CombatKeys.FireRateFake.Get(), 0.1f);
                damage += 0.15f * CombatKeys.DamageFake.Get();
                if (betterWeapon)
                    Boost();
            }
        }
        // Registered after the setup above, so a weapon event raised before then is not handled
        // here.
        GlobalEvents.changeWeapon.AddListener(ChangeWeapon, this);
        GlobalEvents.upgradeWeapon.AddListener(UpgradeWeapon, this);
    }

    /// <summary>The better-weapon offer: half again the damage and a faster trigger.</summary>
    private void Boost()
    {
        damage *= 1.5f;
        // The test uses 0.7 but the result uses 0.5: an interval of 0.5 becomes 0.25, while 0.12
        // gives 0.084 in the test and is set to 0.1.
        fireRate = fireRate * 0.7f < 0.1f ? 0.1f : fireRate * 0.5f;
    }

    /// <summary>
    /// Despite the name, this replaces the damage and the interval, and makes the next shot wait
    /// one full new interval.
    /// </summary>
    public void SetNewHealth(float damage2, float fireRate2)
    {
        fireRate = fireRate2;
        damage = damage2;
        fireFactor = fireRate2;
    }

    /// <summary>
    /// Works in a gang war only. It assigns fixed values instead of multiplying, so the repeated
    /// calls from PlayerHealth at low health do not add up.
    /// </summary>
    public void SetRageMode()
    {
        if (!Fight.GangWar)
            return;
        fireRate = 0.1f;
        damage = 5.5f;
    }

    public void RemoveCurrTarget(Transform t)
    {
        // Clears only a matching target, so a late notice about an old one cannot drop the target
        // chosen since.
        if (currShootableCollisionTarget == t)
            currShootableCollisionTarget = null;
    }

    public void OnEndGame() => endGame = true;

    public void OnCompanionKilled(Transform helper)
    {
        if (Fight.GangWar && GlobalRef.companionsManager is { } squad && squad.companions.Count < 2)
            SetRageMode();
    }

    public void ChangeWeapon()
    {
        betterWeapon = !betterWeapon;
        weapon?.HideAll();
        if (betterWeapon)
            Boost();
        SetWeapon(weapon?.SetWeapon(betterWeapon ? 7 : CombatKeys.NewGun.Get(), false));
    }

    public void UpgradeWeapon() => SetWeapon(weapon?.SetWeapon(Math.Min(CombatKeys.NewGun.Get(), (weapon?.weapons.Length ?? 1) - 1), true));

    public void SetWeapon(WeaponProperties? properties)
    {
        // Weapon.SetWeapon returns null in card mode or with an empty list; the hands and the
        // flash then stay as they are.
        if (properties is null || !ik.Exists())
            return;
        if (ik.left is { } l && properties.leftArm.Exists())
            l.target = properties.leftArm;
        if (ik.right is { } r && properties.rightArm.Exists())
            r.target = properties.rightArm;
        // The arms follow their grip points by reference, but the elbow targets are only moved
        // once to where the bend points are now.
        if (ik_bendTarget.Length > 0 && ik_bendTarget[0].Exists() && properties.leftBend.Exists())
            ik_bendTarget[0]!.Position = properties.leftBend.Position;
        if (ik_bendTarget.Length > 1 && ik_bendTarget[1].Exists() && properties.rightBend.Exists())
            ik_bendTarget[1]!.Position = properties.rightBend.Position;
        if (properties.muzzleFlashPosition.Exists())
        {
            // The flash's parent is moved, not the flash itself, and keepWorld is false so that
            // its local offset now applies at the new muzzle. A flash without a parent stays put.
            muzzleFlash?.Transform.Parent?.SetParent(properties.muzzleFlashPosition, keepWorld: false);
            muzzleFlashNew?.Transform.Parent?.SetParent(properties.muzzleFlashPosition, keepWorld: false);
        }
    }

    private Vector3 Muzzle => muzzleFlash.Exists() ? muzzleFlash.Transform.Position : Transform.Position;

    private bool ViewBlocked(Transform target)
    {
        // Casts from the robber to a point 0.5 above the target and no further, so things behind
        // the target do not count. The length test avoids dividing by zero when both points
        // coincide.
        var v = target.Position + new Vector3(0f, 0.5f, 0f) - Transform.Position;
        float length = v.Length();
        return length > 1e-5f && Physics.Raycast(Transform.Position, v / length, length, layer, QueryTriggers.Ignore);
    }

    protected override void OnFrame()
    {
        if (endGame)
            return;
        if (assassinationLevel)
        {
            Charge();
            return;
        }
        // Goes on falling below zero while there is nothing to shoot, so a new target can be fired
        // at without waiting.
        fireFactor -= Time.Delta;
        if (fireFactor > 0f)
            return;
        var target = currShootableCollisionTarget;
        // A placed enemy swapped for an agent is hidden, not destroyed: it is no longer there to be shot.
        if (!target.Exists() || !target.Object.ActiveInHierarchy || ViewBlocked(target))
            return;
        var v = target.Position + new Vector3(0f, 0.5f, 0f) - Transform.Position;
        var model = Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
        currentAngleToEnemy = VectorX.SignedAngle(model.Forward, v, Vector3.UnitY);
        if (currentAngleToEnemy >= minimalAngleToEnemyToStartShooting)
            return;
        // The interval restarts only here, after all the checks have passed; a failed check leaves
        // it expired and the next frame tries again.
        fireFactor = fireRate;
        Flashes();
        Fight.Play(SoundController.SoundType.Shoot);
        var direction = Fight.Direction(Transform.Position, target.Position);
        // Each kind of target is looked up on its own and those absent are skipped. A guard dies
        // outright whatever the damage figure.
        if (target.GetComponent<EnemyHealth>() is { } legacy)
            legacy.TakeDamage(damage, false);
        if (target.GetComponent<GuardMovement>() is { } guard)
            guard.Die();
        if (target.GetComponent<EnemyDelux>() is { } agent)
            agent.OnTakeDamage(damage, direction, false);
        target.GetComponent<ShootableCollision>()?.OnTakeDamage(damage);
        Tracer(target);
        VibrationsController.VibrateSoft();
        OnShootEvent.Invoke();
    }

    private void Flashes()
    {
        muzzleFlash?.Play();
        muzzleFlashNew?.Play();
    }

    private void Tracer(Transform target) => BulletPool.instance?.Get().Init(Muzzle, target);

    private void Charge()
    {
        fireFactor -= Time.Delta;
        var target = currShootableCollisionTarget;
        // Fills by 1.5 a second in clear view, so an empty meter reaches the needed 1 in about
        // 0.67 s. With the view blocked it holds its value; with no target it drains by 2 a
        // second.
        if (target.Exists() && firingTime <= 2f)
        {
            if (!ViewBlocked(target))
                firingTime += 1.5f * Time.Delta;
        }
        else
            firingTime = MathF.Max(firingTime - 2f * Time.Delta, 0f);
        if (assassinationFill.Exists())
            assassinationFill.fillAmount = firingTime;
        fireFactor = -10f;
        if (!target.Exists() || firingTime < 1f)
            return;
        // Emptied on firing, so the next kill needs a whole new charge. Only a GuardMovement is
        // harmed; the effects below play for any target.
        firingTime = 0f;
        target.GetComponent<GuardMovement>()?.Die();
        Tracer(target);
        Flashes();
        Fight.Play(SoundController.SoundType.Shoot);
        VibrationsController.VibrateSoft();
        OnShootEvent.Invoke();
        explosion?.Play();
    }
}
