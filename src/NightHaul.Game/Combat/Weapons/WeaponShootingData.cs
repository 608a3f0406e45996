namespace NightHaul.Game;

/// <summary>
/// Turns a shooter's gun record and saved card level into damage per shot and shots per second, keeps them for
/// the level's strength estimate and pushes them into the shooter. Opponent shooters get a level from the rating.
/// </summary>
public sealed class WeaponShootingData : Component
{
    public WeaponData selectedWeapon = new();
    public float dps;
    public int weaponLevel;
    public int helperIndex;
    public PlayerShooting? playerShooting;
    public CompanionShooting? helperShooting;
    public CompanionMovement? cMovement;
    public float damage;
    public float fireRate;
    public float helpersPowerFactor = 0.1f;

    /// <summary>The simulated opponent hits this much harder than anyone else at the same level.</summary>
    public const float OpponentDamageFactor = 1.7f;

    protected override void OnCreate() => cMovement = GetComponent<CompanionMovement>();

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<object?> Begin()
    {
        yield return Fight.ConfigReady();
        if (Fight.Cards)
            FindData();
    }

    private float PowerFactor => 1f - helpersPowerFactor + helpersPowerFactor * CombatKeys.HelpersPowerData.Get();

    /// <summary>The gun card of a slot; a scene without the gun family keeps the authored gun rather than a blank one.</summary>
    private WeaponData Gun(int slot) =>
        GunArcheTypesRef.Instance?.at.weapons is { Count: > 0 } guns ? guns[Math.Clamp(slot, 0, guns.Count - 1)] : selectedWeapon;

    private void Compute()
    {
        damage = selectedWeapon.attackDamage + selectedWeapon.increaseDamagePerLevel * weaponLevel;
        fireRate = selectedWeapon.attackPerSecond + selectedWeapon.increaseFireRatePerLevel * weaponLevel;
    }

    public void FindData()
    {
        if (playerShooting.Exists())
        {
            int slot = SavedKeys.Equipped_gun.Exists ? SavedKeys.Equipped_gun.Get() : 0;
            selectedWeapon = Gun(slot);
            weaponLevel = Math.Max(CombatKeys.Entry(CombatKeys.GunLevels.Get(), slot) - 1, 0);
            Compute();
            playerShooting.SetNewHealth(damage, 1f / fireRate);
        }
        if (!helperShooting.Exists())
            return;
        if (IterationThree.config.oldHelpers)
        {
            float p = PowerFactor;
            damage = selectedWeapon.attackDamage * p;
            fireRate = selectedWeapon.attackPerSecond * p;
            helperShooting.SetNewHealth(damage, 1f / fireRate);
            return;
        }
        int gun = CombatKeys.HelperGuns.Exists ? CombatKeys.Entry(CombatKeys.HelperGuns.Get(), helperIndex) : 0;
        selectedWeapon = Gun(gun);
        weaponLevel = Math.Max(CombatKeys.Entry(CombatKeys.HelperLevels.Get(), helperIndex) - 1, 0);
        bool opponent = cMovement is { isOpponent: true };
        if (opponent || cMovement is { isOpponentHelper: true })
            weaponLevel = GetOpponentWeaponLevel();
        Compute();
        float k = (opponent ? OpponentDamageFactor : 1f) * (helperShooting.specialHelper ? CompanionShooting.SpecialFactor : 1f);
        helperShooting.SetNewHealth(k * damage, 1f / fireRate);
    }

    public float GetDPS()
    {
        FindData();
        if (IterationThree.config.oldHelpers)
        {
            float p = PowerFactor;
            dps = selectedWeapon.attackDamage * p * (selectedWeapon.attackPerSecond * p);
        }
        else
            dps =
                (selectedWeapon.attackDamage + selectedWeapon.increaseDamagePerLevel * weaponLevel)
                * (selectedWeapon.attackPerSecond + selectedWeapon.increaseFireRatePerLevel * weaponLevel);
        return dps;
    }

    public int GetOpponentWeaponLevel() => OpponentWeaponLevel(CombatKeys.PvpElo.Get());

    /// <summary>The gun level of an opponent at a rating; above 8200 the count starts again at 1.</summary>
    public static int OpponentWeaponLevel(int r) =>
        r switch
        {
            < 0 => 1,
            <= 5400 => Rng.Global.Range(1, 3),
            <= 5800 => Rng.Global.Range(3, 6),
            <= 6200 => Rng.Global.Range(5, 8),
            <= 6600 => Rng.Global.Range(7, 10),
            <= 7000 => Rng.Global.Range(9, 12),
            <= 7400 => Rng.Global.Range(11, 14),
            <= 7800 => Rng.Global.Range(13, 16),
            <= 8200 => Rng.Global.Range(15, 18),
            _ => MathX.RoundToInt(IntervalShift.Shift(r, 8200, 8600, 1, 2)),
        };
}
