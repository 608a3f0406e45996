namespace NightHaul.Game;

/// <summary>
/// A helper's hit points: melee hits with a one-second cooldown, shots with a gang-war surcharge that grows with
/// the crew, the helper's health display, and its death as the squad's removal events and the card's dead mark.
/// Once the heist or match has ended nothing hurts a helper any more.
/// </summary>
public sealed class CompanionHealth : Component
{
    public float health = 2f;
    public Slider? healthBar;
    public float healthFactor;
    public bool canTakeDamage = true;
    public bool dead;
    public CompanionMovement? comp;
    public bool specialHelper;
    public bool playerDead;
    public bool canDie = true;
    public int archeTypeSlot;
    public BarManager? _barManager;
    public bool ended;

    public bool hasTakenDamage { get; private set; }

    protected override void OnStart()
    {
        if (Fight.GangWar)
            health = 50f;
        if (healthBar.Exists())
        {
            healthBar.maxValue = health;
            healthBar.value = health;
        }
        canTakeDamage = true;
        comp = GetComponent<CompanionMovement>();
        GlobalEvents.playerDead.AddListener(PlayerDead, this);
        GlobalEvents.playerRevive.AddListener(PlayerRevive, this);
        GlobalEvents.onGameEnd.AddListener(OnEnded, this);
        GlobalEvents.OnEndPvp.AddListener(OnEnded, this);
        if (CombatKeys.Tutorial.Get() == 0)
            canDie = false;
        var sliderParent = healthBar?.Transform.Parent?.Object;
        if (!Fight.NewEnemies)
            Fight.Show(sliderParent, true);
        else
        {
            Fight.Show(healthBar?.Object, false);
            _barManager?.Init(health);
        }
    }

    /// <summary>The result screen is up: a helper killed behind it would be saved as dead.</summary>
    public void OnEnded() => ended = true;

    protected override void OnFrame()
    {
        if (dead)
            return;
        if (healthFactor > 0f)
        {
            healthFactor -= Time.Delta;
            hasTakenDamage = true;
            if (Fight.NewEnemies)
                _barManager?.Show();
        }
        if (!Fight.NewEnemies)
            Fight.Show(healthBar?.Object, healthFactor > 0f);
    }

    public void TakeDamage()
    {
        if (!canTakeDamage || dead || specialHelper || playerDead || ended)
            return;
        health -= 1f;
        if (Fight.NewEnemies)
            _barManager?.DecreaseBarValue(1f, false, false);
        if (health <= 0f && canDie)
        {
            HelperDie();
            return;
        }
        Shown();
        StartRoutine(Cooldown(1f));
    }

    /// <summary>What a shot costs on top of its damage in a gang war, by the size of the crew with the robber.</summary>
    public static float GangWarSurcharge(int members) =>
        members > 15 ? 15f
        : members > 12 ? 10f
        : members > 6 ? 6f
        : members > 4 ? 3f
        : 2f;

    public void TakeDamageBullet(float damage)
    {
        if (dead || specialHelper || ended)
            return;
        float s = Fight.GangWar ? GangWarSurcharge(GlobalRef.companionsManager?.allCompanions.Count ?? 0) : 0f;
        health -= s + damage;
        if (Fight.NewEnemies)
            _barManager?.DecreaseBarValue(s + damage, false, false);
        if (health <= 0f && canDie)
            HelperDie();
        else
            Shown();
    }

    private void Shown()
    {
        if (healthBar.Exists())
            healthBar.value = health;
        healthFactor = 3f;
    }

    private IEnumerator<object?> Cooldown(float seconds)
    {
        canTakeDamage = false;
        yield return new WaitSeconds(seconds);
        canTakeDamage = true;
    }

    private void DeathStart()
    {
        if (comp.Exists())
            comp.dead = true;
        Fight.Show(healthBar?.Object, false);
        GlobalEvents.removeCompanion.Invoke(Transform);
        dead = true;
    }

    public void HelperDie()
    {
        DeathStart();
        if (comp is { isOpponent: true })
        {
            GlobalEvents.opponentFokenDead.Invoke();
            GlobalEvents.playerDead.Invoke();
        }
        if (!Fight.Cards || !IterationThree.config.isReviving || comp is { isOpponent: true })
            return;
        bool opponentHelper = comp is { isOpponentHelper: true };
        // With the old helpers the card lists are zeroed; marking a slot would recount the crew from them.
        if (!opponentHelper && !IterationThree.config.oldHelpers)
            HelperArcheTypesRef.Instance?.at.SetHelpersDead(archeTypeSlot, true);
        if (Fight.NewEnemies)
        {
            int slot = comp?.helperIndex ?? 0;
            if (opponentHelper)
                GlobalEvents.dovelOpponentHelperDead.Invoke(slot);
            else
                GlobalEvents.dovelHelperDead.Invoke(slot);
        }
    }

    public void SpecialDie()
    {
        if (dead || playerDead)
            return;
        DeathStart();
    }

    public void PlayerDead() => playerDead = true;

    public void PlayerRevive()
    {
        playerDead = false;
        StartRoutine(Cooldown(2f));
    }
}
