namespace NightHaul.Game;

/// <summary>
/// The robber's hit points: their maximum from the old upgrade or the equipped skin, the damage rules (staged in a
/// gang war, where health never falls below 1; none lethal before the tutorial is done; none for 2 s after a
/// revive), the death signal, and the slider or world bar that shows them.
/// </summary>
public sealed class PlayerHealth : Component
{
    public float maxHealth = 2f;
    public float health;
    public Slider? healthBar;
    public LevelManager? manager;
    public float healthBarTime;
    public bool canDie = true;
    public bool init;
    public BarManager? _barManager;
    public bool invincible;

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        init = true;
        manager = Fight.FindLevelManager();
        maxHealth += (CombatKeys.Health.Get() - 1) * 0.2f;
        if (Fight.Cards)
        {
            int slot = SavedKeys.Equipped_skin.Get();
            int level = CombatKeys.Entry(CombatKeys.SkinLevels.Get(), slot);
            if (SkinArcheTypesRef.Instance?.at.skinData is { } skins && slot >= 0 && slot < skins.Count)
                maxHealth = skins[slot].baseHP + skins[slot].HP_increase_per_level * level;
        }
        if (Fight.GangWar)
            maxHealth = 100f;
        health = maxHealth;
        if (healthBar.Exists())
        {
            healthBar.maxValue = maxHealth;
            healthBar.value = health;
            healthBar.Object.SetActive(false);
        }
        if (CombatKeys.Tutorial.Get() == 0)
            canDie = false;
        var sliderParent = healthBar?.Transform.Parent?.Object;
        if (Fight.NewEnemies)
        {
            Fight.Show(sliderParent, false);
            _barManager?.Init(health);
        }
        else
            Fight.Show(sliderParent, true);
    }

    protected override void OnFrame()
    {
        if (!init)
            return;
        if (healthBarTime > 0f)
        {
            Fight.Show(healthBar?.Object, true);
            healthBarTime -= Time.Delta;
        }
        else
            Fight.Show(healthBar?.Object, false);
    }

    public void TakeDamage2(float damage)
    {
        if (manager.Exists() && manager.escaped || health <= 0f)
            return;
        float before = health;
        float amount;
        if (Fight.GangWar && health > 2f)
        {
            amount =
                health < 10f ? 0.5f
                : health < 50f ? 1f
                : 4f;
            if (health < 10f)
                GetComponent<PlayerShooting>()?.SetRageMode();
            health = MathF.Max(health - amount, 1f);
        }
        else
        {
            if (invincible)
                return;
            amount = damage;
            health -= damage;
            if (Fight.GangWar)
                health = MathF.Max(health, 1f);
        }
        if (!canDie && health <= 0f)
            health = 0.1f;
        // The bar drops by what the health lost: where health is held up (a gang war's last point, the
        // tutorial's tenth) a bar emptied by the full hit would latch at zero under a living robber.
        if (Fight.NewEnemies && _barManager.Exists())
        {
            _barManager.Show();
            _barManager.DecreaseBarValue(MathF.Min(amount, before - health), false, false);
        }
        if (healthBar.Exists())
            healthBar.value = health;
        healthBarTime = 2f;
        Fight.Play(SoundController.SoundType.Hit);
        if (health <= 0f && canDie)
        {
            health = 0f;
            healthBarTime = 0f;
            GlobalEvents.playerDead.Invoke();
            GlobalRef.soundController?.StopMusic();
            Fight.Play(SoundController.SoundType.Death);
        }
    }

    public void OnRevive()
    {
        _barManager?.SetCurrBarValueExtern(health);
        StartRoutine(Invincible());
    }

    private IEnumerator<object?> Invincible()
    {
        invincible = true;
        yield return new WaitSeconds(2f);
        invincible = false;
    }

    public void EndBattle(bool refill)
    {
        if (refill)
            ResetHealth();
    }

    public void ResetHealth()
    {
        health = maxHealth;
        if (healthBar.Exists())
            healthBar.value = health;
    }
}
