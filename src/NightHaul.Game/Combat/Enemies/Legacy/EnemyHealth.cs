/*
 * Sets, rescales and drains an enemy's hit points, and starts its death. Begin waits for the
 * configuration and then supplies a fallback health unless one of the public setters came first.
 * The setters go through Set, which also refills health and updates the bar. Events rescale the
 * health when a companion is lost, and TakeDamage ends in EnemyMovement.Die, which handles the
 * body.
 */
namespace NightHaul.Game;

/// <summary>
/// An older enemy's hit points, derived from the crew's damage per second; its damage intake, death and money drop.
/// </summary>
public sealed class EnemyHealth : Component
{
    /// <summary>Damage factor after the SWAT alarm.</summary>
    public const float SwatAlarmFactor = 1.3f;

    public Slider? healthBar;
    public float secondsToKill = 2f;
    public float maxHealth = 5f;
    public float health = 5f;
    public float barShow;
    public bool dead;
    public EnemyMovement? enemy;
    public Collider? col;
    public bool setHealth;
    public LevelManager? levelManager;
    public bool finalEnemy;
    public int toKill;
    public float damage;
    public float fireRate;
    public float DPS;
    public SceneObject? money;
    public bool isInLevelEnemy;
    public bool moreDamage;
    public float allDPS = 1f;

    /// <summary>
    /// The health is the one this enemy fights with: given by the level's strength pass or a spawner, or, where no
    /// strength pass follows (cards off, no level), by this enemy's own start.
    /// </summary>
    public bool healthSettled;

    /// <summary>
    /// The stored value is a percentage: 80 becomes 0.8.
    /// </summary>
    private static float LoseFactor => CombatKeys.LoseFactor.Get() / 100f;

    /// <summary>
    /// With mark false the value is provisional: setHealth and healthSettled stay as they were, so
    /// the health does not count as given.
    /// </summary>
    private void Set(float value, bool mark = true)
    {
        maxHealth = health = value;
        if (healthBar.Exists())
        {
            healthBar.maxValue = value;
            healthBar.value = value;
        }
        if (!mark)
            return;
        setHealth = true;
        healthSettled = true;
    }

    protected override void OnStart()
    {
        enemy = GetComponent<EnemyMovement>();
        col ??= GetComponent<Collider>();
        StartRoutine(Begin());
    }

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        // The two extra frames give a spawner or strength pass time to set the health first;
        // setHealth then ends this routine before the fallback.
        yield return new WaitFrames(2);
        if (Fight.GangWar && GlobalRef.gangWarManager is { } gw)
            DPS = gw.CalculateDPS(1);
        Fight.Show(healthBar?.Object, false);
        if (Fight.GangWar)
            GlobalEvents.removeCompanion.AddListener(ResetHealthGangWar, this);
        else
            GlobalEvents.removeCompanion.AddListener(ResetHealthFinal, this);
        GlobalEvents.playerRevive.AddListener(PlayerRevive, this);
        if (Fight.GangWar && GlobalRef.gangWarManager is { } manager)
            SetHealthGangWar(manager.CalculateDPS(1));
        if (setHealth)
            yield break;
        levelManager = Fight.FindLevelManager();
        if (levelManager.Exists())
            Set(
                IntervalShift.Shift(MathF.Min(levelManager.fakeMap, 3), 0, 3, 0.8f, 1.3f) * levelManager.DPS * secondsToKill * LoseFactor,
                false
            );
        // With cards on and a level present, healthSettled stays false here, and a later marked
        // Set has to raise it.
        if (!Fight.Cards || !levelManager.Exists())
            healthSettled = true;
    }

    public void SetHealth(int level, int mapFake, float dps)
    {
        // The cap is also the end of the input interval, so the easier progression spreads the
        // same rise over 10 maps instead of 3. In a gang war the map is ignored: with
        // secondsToKill 2, LoseFactor 1 and dps 5, the health is 1.2 * 2 * 5 = 12.
        float c = IterationThree.config.easierProgression ? 10f : 3f;
        float a = Fight.GangWar ? 1.2f : IntervalShift.Shift(MathF.Min(mapFake, c), 0, c, 0.8f, 1.1f);
        Set(a * secondsToKill * LoseFactor * dps);
    }

    public void SetHealthNew(float h) => Set(h * LoseFactor);

    private float FinalSeconds(int kill) =>
        Fight.Cards ? IntervalShift.Shift(Math.Min(kill, 8), 0, 8, 0.3f, 0.8f) : IntervalShift.Shift(Math.Min(kill, 3), 0, 3, 0.8f, 6f);

    /// <summary>
    /// Without cards, damage 3 and fireRate 0.5 give 3 * 2 * 2 = 12. fireRate is a divisor, so it
    /// must not be zero.
    /// </summary>
    private float FinalBase => Fight.Cards ? allDPS : damage * (1f / fireRate) * 2f;

    /// <summary>
    /// The fields are filled before Set because FinalBase and later rescaling read them.
    /// </summary>
    public void SetHealthFinal(float damage, float fireRate, int toKill, float dps)
    {
        this.toKill = toKill;
        this.damage = damage;
        this.fireRate = fireRate;
        finalEnemy = true;
        secondsToKill = FinalSeconds(toKill);
        allDPS = dps;
        Set(FinalBase * secondsToKill);
    }

    public void SetHealthGangWar(float dps) => Set(secondsToKill * dps);

    /// <summary>
    /// Keeps the share of health left, not the points: 6 of 12 becomes 4 of 8 when the new maximum
    /// is 8. A zero maximum counts as full, which avoids dividing by zero.
    /// </summary>
    public void ResetHealthFinal(Transform helper)
    {
        if (!finalEnemy || toKill <= 0)
            return;
        toKill--;
        float fraction = maxHealth > 0f ? health / maxHealth : 1f;
        secondsToKill = FinalSeconds(toKill);
        maxHealth = FinalBase * secondsToKill;
        health = fraction * maxHealth;
    }

    public void ResetHealthGangWar(Transform helper)
    {
        // Only an unhurt enemy is resized, because Set refills health and would heal a wounded
        // one. The exact float comparison works since Set assigns one value to both fields.
        if (health != maxHealth || GlobalRef.gangWarManager is not { } gw)
            return;
        DPS = gw.CalculateDPS(1);
        Set(DPS * secondsToKill, false);
    }

    public void PlayerRevive()
    {
        // Only an enemy in play is struck: one still waiting to appear has nothing to die with.
        if (
            Object.ActiveInHierarchy
            && GlobalRef.playerController is { } robber
            && System.Numerics.Vector3.Distance(robber.Transform.Position, Transform.Position) < 5f
        )
            TakeDamage(2f * maxHealth, false);
    }

    /// <summary>
    /// A final enemy gets no money. isInLevelEnemy is raised here, and TakeDamage relies on it to
    /// drop money outside gang wars.
    /// </summary>
    public void SetMoney(double value)
    {
        if (!money.Exists() || finalEnemy)
            return;
        if (money.GetComponent<ValuablesPrice>() is { } price)
            price.worth = value;
        isInLevelEnemy = true;
    }

    public float GetHealth() => health;

    public void DropMoney()
    {
        if (!money.Exists())
            return;
        // Detaching keeps the money in the scene when the faded body is destroyed.
        money.Transform.SetParent(null, keepWorld: true);
        money.SetActive(true);
    }

    public void TakeDamage(float damage, bool isOpponent)
    {
        if (Fight.GangWar && enemy is { isBoss: true } && GlobalRef.gangWarManager?.findTheBossUI is { } hint)
            hint.SetActive(false);
        if (dead)
            return;
        if (enemy.Exists())
            enemy.activated = true;
        // The first hit wakes the whole group and takes this enemy out of it, so later hits skip
        // this step.
        if (Transform.Parent?.GetComponent<EnemiesHolder>() is { } group)
        {
            group.ActivateEnemies();
            Transform.SetParent(null, keepWorld: true);
        }
        barShow = 3f;
        health -= moreDamage ? damage * SwatAlarmFactor : damage;
        if (health <= 0f)
        {
            // Set before the events go out, so a further TakeDamage call made by a listener
            // returns at the guard above.
            dead = true;
            Fight.Show(healthBar?.Object, false);
            if (col.Exists())
                col.Enabled = false;
            GlobalEvents.removeEnemy.Invoke(Transform);
            if (Fight.GangWar || IterationThree.config.levelDoesNotReset && isInLevelEnemy)
                DropMoney();
            enemy?.Die();
        }
        if (healthBar.Exists())
            healthBar.value = health;
    }

    protected override void OnFrame()
    {
        if (dead)
            return;
        // Each hit resets the timer to 3, so the bar hides three seconds after the last one.
        barShow -= Time.Delta;
        Fight.Show(healthBar?.Object, barShow > 0f);
    }
}
