/*
 * Waits in Begin for the config, and until then OnFrame does nothing. After that each frame turns
 * the stick into velocity, eases the model toward targetModelRotation and lets Blend choose the
 * next target rotation and the animator values. EnemyDetector supplies aiming and enemyTarget. A
 * hit ends in Flash or in Die, and PlayerRevive undoes the death.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The robber: turns the stick into body velocity, faces the way it moves or its target, blends the locomotion,
/// flashes when hit, dies and comes back on a revive. Others freeze it through <see cref="canMove"/> and hurt it
/// only through <see cref="TakeDamage"/> and <see cref="TakeDamageBullet"/>.
/// </summary>
public partial class PlayerController : Component
{
    public FloatingJoystick? joystick;

    /// <summary>Stands in for the stick where the scene has none (bots, playtests).</summary>
    public Vector2 steer;
    public Rigidbody? rb;
    public float moveSpeed = 5f;
    public Animator? anim;
    public Transform? modelHolder;
    public Quaternion targetModelRotation = Quaternion.Identity;
    public Quaternion vel;
    public float transitionSpeed = 4f;
    public float xInput;
    public float yInput;
    public float forwardInp;
    public float joystickMagnitude;
    public bool aiming;
    public Transform? enemyTarget;
    public bool swimming;
    public HandIK? ik;
    public SceneObject? weaponsHolder;
    public SceneObject? weaponHolderNew;
    public MeshRenderer? rend;
    public Material? startMaterial;
    public Material? damageMaterial;
    public Material? deadMaterial;
    public PlayerHealth? health;
    public PlayerShooting? shooting;
    public LevelManager? levelManager;
    /// <summary>
    /// False zeroes the stick and also stops the model from turning.
    /// </summary>
    public bool canMove = true;
    public bool canDamage = true;
    public bool dead;
    public bool inited;
    public bool assassinationLevel;
    public bool hasNoGun;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        // No yield follows, so the rest of Begin is done before a frame sees this flag.
        inited = true;
        if (Fight.Cards)
        {
            Fight.Show(weaponsHolder, false);
            Fight.Show(weaponHolderNew, !hasNoGun);
            // Death and revive hide and show weaponsHolder, so it must point at the holder in use.
            weaponsHolder = weaponHolderNew;
            int skin = SavedKeys.Equipped_skin.Get();
            // Speed bonuses multiply: 5 with factors 1.1 and 1.2 becomes 6.6. A skin index outside
            // the list gives none.
            if (SkinArcheTypesRef.Instance?.at.skinData is { } skins && skin >= 0 && skin < skins.Count)
                foreach (var bonus in skins[skin].stats)
                    if (bonus.bonusType == StatUpgradeUI.StatType.SPEED)
                        moveSpeed *= bonus.Factor;
        }
        else
        {
            Fight.Show(weaponHolderNew, false);
            Fight.Show(weaponsHolder, true);
            Fight.Show(weaponsHolder, false);
            Fight.Show(weaponHolderNew, !hasNoGun);
        }
        rb = GetComponent<Rigidbody>();
        health = GetComponent<PlayerHealth>();
        shooting = GetComponent<PlayerShooting>();
        // Kept so that HitFlash and PlayerRevive can put it back after the damage or dead
        // material.
        startMaterial = rend?.material;
        GlobalEvents.playerRevive.AddListener(PlayerRevive, this);
    }

    private Vector2 Stick() => joystick.Exists() ? joystick.Direction : steer;

    protected override void OnFrame()
    {
        if (!inited)
            return;
        // Repeated each frame while dead, so nothing can push the body along, keep a target or
        // bring the weapon back before the revive.
        if (dead)
        {
            if (rb.Exists())
                rb.velocity = Vector3.Zero;
            if (shooting.Exists())
                shooting.currShootableCollisionTarget = null;
            SetIk(0f);
            Fight.Show(weaponsHolder, false);
            return;
        }
        var stick = canMove ? Stick() : Vector2.Zero;
        if (levelManager.Exists() && levelManager.tutorial == 0 && stick != Vector2.Zero)
            levelManager.CompleteMovementTutorial();
        // The vertical speed is kept, so falling still works while the stick drives x and z.
        if (rb.Exists())
            rb.velocity = new Vector3(stick.X * moveSpeed, rb.velocity.Y, stick.Y * moveSpeed);
        if (shooting.Exists())
            shooting.currShootableCollisionTarget = aiming ? enemyTarget : null;
        if (canMove && modelHolder.Exists())
            modelHolder.Rotation = QuaternionUtil.SmoothDamp(modelHolder.Rotation, targetModelRotation, ref vel, 0.1f);
        Blend(stick);
    }

    /// <summary>
    /// While aiming, the body faces the enemy and the stick is split into forward and sideways
    /// parts relative to it; otherwise the body faces the way it moves and the sideways part fades
    /// to 0.
    /// </summary>
    private void Blend(Vector2 stick)
    {
        float step = transitionSpeed * Time.Delta;
        if (aiming && !swimming && enemyTarget.Exists() && modelHolder.Exists())
        {
            targetModelRotation = Fight.LookAlong(enemyTarget.Position - modelHolder.Position);
            var forward = modelHolder.Forward;
            // The angle between stick and body: at 90 degrees with stick (1, 0), xInput heads for
            // 1 and yInput for 0, so Move_Side nears 4.
            float d = (Fight.Heading(stick.X, stick.Y) - Fight.Heading(forward.X, forward.Z)) * MathX.Deg2Rad;
            xInput = Fight.Follow(xInput, MathF.Abs(stick.X) * MathF.Sin(d), step);
            yInput = Fight.Follow(yInput, MathF.Abs(stick.Y) * MathF.Cos(d), step);
            forwardInp = 2f * yInput;
            anim?.SetFloat("Move_Forward", yInput * 4f);
            anim?.SetFloat("Move_Side", xInput * 4f);
            return;
        }
        joystickMagnitude = canMove ? Stick().Length() : 0f;
        yInput = joystickMagnitude;
        forwardInp = Fight.Follow(forwardInp, joystickMagnitude, step);
        xInput = Fight.Follow(xInput, 0f, step);
        anim?.SetFloat("Move_Forward", forwardInp * 2f);
        anim?.SetFloat("Move_Side", xInput * 2f);
        // A released stick gives no direction, so the last facing is kept.
        if (stick != Vector2.Zero)
            targetModelRotation = Fight.LookAlong(new Vector3(stick.X, 0f, stick.Y));
    }

    private IEnumerator<object?> HitFlash()
    {
        yield return new WaitSeconds(1f);
        // A robber killed during the flash keeps the dead material.
        if (!dead)
            SetMaterial(startMaterial);
        yield return new WaitSeconds(0.5f);
        canDamage = true;
    }

    /// <summary>
    /// Blocks TakeDamage for the 1 + 0.5 seconds that HitFlash waits.
    /// </summary>
    private void Flash()
    {
        canDamage = false;
        SetMaterial(damageMaterial);
        StartRoutine(HitFlash());
    }

    /// <summary>A hit worth one point, at most one every 1.5 s. A gang war has no losing state, so it never kills there.</summary>
    public void TakeDamage()
    {
        if (!canDamage || !health.Exists())
            return;
        health.TakeDamage2(1f);
        if (health.health > 0f || Fight.GangWar)
            Flash();
        else
            Die(false);
    }

    /// <summary>
    /// Bullets hurt even during the flash; canDamage only keeps a second flash from starting over
    /// the first.
    /// </summary>
    public void TakeDamageBullet(float damage)
    {
        if (dead || !health.Exists())
            return;
        health.TakeDamage2(damage);
        if (health.health <= 0f && !Fight.GangWar)
            Die(assassinationLevel);
        else if (canDamage)
            Flash();
    }

    /// <summary>
    /// With raiseDeath the playerDead event goes out and the level is not failed here; only a
    /// bullet in an assassination level asks for that.
    /// </summary>
    private void Die(bool raiseDeath)
    {
        dead = true;
        SetMaterial(deadMaterial);
        anim?.SetInteger("DeathIndex", Fight.DeathIndex());
        anim?.SetTrigger("Die");
        if (rb.Exists())
            rb.velocity = Vector3.Zero;
        if (raiseDeath)
            GlobalEvents.playerDead.Invoke();
        else
            Fight.FindLevelManager()?.FailLevel();
        canDamage = false;
    }

    /// <summary>
    /// Comes back with three quarters of full health, 3 of 4 for example, set before OnRevive is
    /// told. Clearing dead lets OnFrame drive the robber again.
    /// </summary>
    public void PlayerRevive()
    {
        SetMaterial(startMaterial);
        canDamage = canMove = true;
        anim?.SetTrigger("Revive");
        SetIk(1f);
        Fight.Show(weaponsHolder, true);
        dead = false;
        if (!health.Exists())
            return;
        health.health = 0.75f * health.maxHealth;
        health.OnRevive();
    }

    private void SetIk(float weight)
    {
        if (ik.Exists())
            ik.positionWeight = weight;
    }

    private void SetMaterial(Material? material)
    {
        // An unset material leaves the current one in place.
        if (rend.Exists() && material is not null)
            rend.material = material;
    }
}
