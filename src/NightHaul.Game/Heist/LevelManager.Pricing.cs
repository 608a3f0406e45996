using System.Collections;
using System.Globalization;

namespace NightHaul.Game;

public partial class LevelManager
{
    /// <summary>Prices the building's valuables so that stealing everything pays 2.5 times the last zone's money.</summary>
    public void SetValuablesMoney()
    {
        if (ValuablesGroup is not { } group)
            return;
        int n = group.ChildCount;
        // The saved list holds the progress of the current heist; a match neither reads nor overwrites it.
        bool keyExists = !pvpLevel && HeistKeys.ValuablesStolen.Exists;
        var saved = keyExists ? HeistKeys.ValuablesStolen.Get() : [];
        bool matching = keyExists && saved.Count == n;
        valuablesStolenList = matching ? saved : [];
        var listed = new List<ValuablesPrice>();
        for (int i = 0; i < n; i++)
        {
            var child = group.GetChild(i).Object;
            if (IterationThree.config.levelDoesNotReset && matching && valuablesStolenList[i])
            {
                child.SetActive(false);
                continue;
            }
            if (!matching)
                valuablesStolenList.Add(false);
            if (child.GetComponent<ValuablesPrice>() is { } vp)
                listed.Add(vp);
            if (child.GetComponent<Painting>() is { } p)
                p.index = i;
            if (child.GetComponent<Loot>() is { } l)
                l.index = i;
            if (child.GetComponent<Statue>() is { } s)
                s.index = i;
        }
        if (!matching && !pvpLevel)
            HeistKeys.ValuablesStolen.Set(valuablesStolenList);
        double baseSum = 0;
        foreach (var vp in listed)
        {
            vp.CalcPrice();
            baseSum += vp.worth;
        }
        startingMoney = SavedKeys.StartingMoney.Get();
        if (Fight.Cards)
            startingMoney *= 1d + SkinBonus(StatUpgradeUI.StatType.MONEY) / 100d;
        if (IterationThree.config.levelDoesNotReset)
        {
            startingMoney /= 2d;
            var drops = levelEnemiesParent?.Object.GetComponentsInChildren<EnemyHealth>() ?? [];
            foreach (var e in drops)
                e.SetMoney(Math.Max(startingMoney / drops.Count, 50d));
        }
        if (startingMoney > 0 && baseSum > 0)
        {
            double target =
                Fight.Cards && !IterationThree.config.isReviving && EconomyController.instance is { } economy
                    ? economy.GetIncomeFor(EconomyIncomeItemTemplate.IncomeType.StageCompleted, fakeMap).moneyIncome
                    : 2.5d * startingMoney;
            foreach (var vp in listed)
                vp.SetPrice(target / baseSum);
            allMoneyInGame = Math.Round(target, MidpointRounding.ToEven);
        }
        else
            allMoneyInGame = baseSum;
        // The kinds copy their worth at their own first frame, which may come before or after this one.
        foreach (var vp in listed)
        {
            if (vp.GetComponent<Painting>() is { } p)
                p.worth = vp.worth;
            if (vp.GetComponent<Statue>() is { } s)
                s.TakePricedWorth(vp);
            if (vp.GetComponent<Loot>() is { } l)
                l.TakePricedWorth(vp);
            vp.GetComponent<Valuable>()?.SetMoney(CalcUtils.FormatNumber(vp.worth));
        }
        if (IterationThree.config.levelDoesNotReset)
            imagesStolen = n - listed.Count;
        if (!pvpLevel)
        {
            if (progressBar.Exists())
                progressBar.value = IntervalShift.Shift(imagesStolen, 0, n, 0.166f, 1f);
            if (progressBarText.Exists())
                progressBarText.text = string.Create(CultureInfo.InvariantCulture, $"{imagesStolen} / {n}");
        }
        if (n > 0 && imagesStolen == n)
            StartRoutine(StealWithDelay());
    }

    public IEnumerator FirstTimeDPS()
    {
        yield return null;
        yield return null;
        CalculateNewDPS(false);
        SetEnemyHealth();
    }

    public void CalculateDPS()
    {
        if (Fight.Cards)
        {
            CalculateNewDPS(true);
            return;
        }
        var record = HeistKeys.StartZoneData.Get();
        int m = SavedKeys.Map_Fake.Get();
        if (TryRecord(record, m))
            return;
        fireRate = Math.Max(0.5f - 0.02f * CombatKeys.FireRateFake.Get(), 0.1f);
        damage = 0.5f + 0.075f * CombatKeys.DamageFake.Get();
        int h = HeistKeys.HelpersOne.Get() + 1;
        DPS = DPSComing = 2f * damage / fireRate;
        HeistKeys.StartZoneData.Set(Record(m, h));
    }

    private string Record(int map, int helpers) =>
        string.Join(
            ';',
            map.ToString(CultureInfo.InvariantCulture),
            F(damage),
            F(fireRate),
            helpers.ToString(CultureInfo.InvariantCulture),
            F(DPS),
            F(DPSComing)
        );

    private static string F(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Reads the strength a zone was given at its first attempt, when the record is this zone's.</summary>
    private bool TryRecord(string record, int map)
    {
        if (record.Length <= 1)
            return false;
        var f = record.Split(';');
        if (f.Length < 6 || f[0] != map.ToString(CultureInfo.InvariantCulture))
            return false;
        if (
            !float.TryParse(f[4], NumberStyles.Float, CultureInfo.InvariantCulture, out float dps)
            || !float.TryParse(f[5], NumberStyles.Float, CultureInfo.InvariantCulture, out float coming)
            || !float.TryParse(f[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float dmg)
            || !float.TryParse(f[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float rate)
        )
            return false;
        DPS = dps;
        DPSComing = coming;
        damage = dmg;
        fireRate = rate;
        return true;
    }

    /// <summary>The crew's firepower: the robber's figure and three quarters of each free helper's.</summary>
    private (float figure, float damage, float rate) Crew()
    {
        float figure = 0,
            dmg = 0,
            rate = 0;
        void Add(SceneObject? who, float share)
        {
            var data = who?.GetComponentInChildren<WeaponShootingData>();
            if (data is null)
                return;
            data.FindData();
            figure += share * data.damage * data.fireRate;
            dmg += share * data.damage;
            rate += share * data.fireRate;
        }
        Add(playerController?.Object, 1f);
        foreach (var c in cManager?.companions ?? [])
            Add(c, 0.75f);
        return (figure, dmg, rate);
    }

    public void CalculateNewDPS(bool end)
    {
        if (pvpLevel)
        {
            CalculatePVPDPS();
            return;
        }
        var record = HeistKeys.StartZoneDataNew.Get();
        int m = SavedKeys.Map_Fake.Get();
        var crew = Crew();
        if (!end)
            startingDPS = crew.figure;
        float p = end ? DPS : 0f;
        if (TryRecord(record, m))
            return;
        damage = crew.damage;
        fireRate = crew.rate;
        if (IsRecordOf(record, m))
        {
            // This zone's record is there but unreadable: measure afresh by the plainer rule.
            var (fresh, step, save) = FallbackDPS(crew.figure, p, HeistKeys.DPSIncrement.Get());
            DPS = fresh;
            if (step is { } s)
                HeistKeys.DPSIncrement.Set(s);
            if (!save)
                return;
            DPSComing = WeaponFigure() * 1.3f;
            HeistKeys.StartZoneDataNew.Set(Record(m, HeistKeys.HelpersOne.Get()));
            return;
        }
        bool wide = IterationThree.config.oldHelpers || IterationThree.config.noAlarm;
        var (dps, increment) = NextDPS(crew.figure, p, startingDPS, attempt, m, HeistKeys.DPSIncrement.Get(), wide);
        DPS = dps;
        if (increment is { } inc)
            HeistKeys.DPSIncrement.Set(inc);
        DPSComing = WeaponFigure() * 1.6f;
        HeistKeys.StartZoneDataNew.Set(Record(m, HeistKeys.HelpersOne.Get()));
    }

    private static bool IsRecordOf(string record, int map) =>
        record.Length > 1 && record.Split(';')[0] == map.ToString(CultureInfo.InvariantCulture);

    /// <summary>The strength when a zone's record cannot be read; nothing is saved for a zone's first measure.</summary>
    public static (float dps, float? increment, bool save) FallbackDPS(float n, float p, float lastIncrement)
    {
        if (p == 0f)
            return (n, null, false);
        if (n <= p)
            return (n, Math.Min(0.1f * n, 50f), true);
        float q = n / p;
        float step = q > 1.5f ? Math.Max(lastIncrement, (n - p) / (1.25f * q)) : 0.3f * n;
        return (p + step, step, true);
    }

    /// <summary>
    /// The next zone's strength from the crew now (n), the finished zone's (p), the crew at the zone's start (s) and
    /// the attempts it took; the increment to save, or none when the saved one stays.
    /// </summary>
    public static (float dps, float? increment) NextDPS(float n, float p, float s, int attempt, int mapFake, float lastIncrement, bool wide)
    {
        float C(float x) => Math.Clamp(x, wide ? -0.7f : 0f, 1f);
        if (p == 0f)
            return (0.5f * n, null);
        if (n <= p)
        {
            float inc;
            // A crew without any firepower is far below the zone: the ratio counts as unbounded.
            if (n <= 0f || p / n > 0.8f)
                inc = Math.Min(0.1f * s, 150f);
            else if (s == n)
                inc = Math.Min(0.1f * s, 200f);
            else
                return (n, 0f);
            inc *= C(1f - (attempt - 2f) / 5f);
            return (p + inc, inc);
        }
        float r = s / p;
        float step =
            r > 1.4f
                ? Math.Max(lastIncrement, (s - p) / Math.Min(r * Math.Min(0.5f + 0.12f * mapFake, 1.2f), 10f))
                : Math.Min(1.1f * (s - p), 150f);
        step *= C(1f - (attempt - 3f) / 4f);
        return (p + step, step);
    }

    private float WeaponFigure()
    {
        var data = playerController?.Object.GetComponentInChildren<WeaponShootingData>();
        return data is null ? 0f : data.selectedWeapon.attackDamage * data.selectedWeapon.attackPerSecond;
    }

    /// <summary>
    /// The guards of a match are made as strong as the weaker side's guns can handle. A rival whose guns cannot be
    /// measured, or whose crew is not in yet, leaves the robber's side as the measure: a figure of 0 would give
    /// every guard no health at all, and a bar at 0 takes no more damage, so no guard could ever be brought down.
    /// </summary>
    public void CalculatePVPDPS()
    {
        var mine = Crew().figure;
        float theirs = 0f;
        bool first = true;
        foreach (var c in cManager?.opponentCompanions ?? [])
        {
            float f = 0.75f * GunFigure(c);
            if (f <= 0f)
                continue;
            theirs += first ? 2f * f : f;
            first = false;
        }
        DPS = theirs > 0f ? Math.Min(mine, theirs) : mine;
    }

    /// <summary>Damage times shots a second of someone's gun: its card data where it has one, else the gun it fires.</summary>
    private static float GunFigure(SceneObject who)
    {
        if (who.GetComponentInChildren<WeaponShootingData>() is { } d)
        {
            d.FindData();
            return d.damage * d.fireRate;
        }
        return who.GetComponent<CompanionShooting>() is { fireRate: > 0f } gun ? gun.damage / gun.fireRate : 0f;
    }

    public void SetEnemyHealth()
    {
        var managers = levelEnemiesParent?.Object.GetComponentsInChildren<EnemyHealthManager>() ?? [];
        if (managers.Count == 0)
            return;
        float sum = 0f;
        foreach (var e in managers)
            sum += Fight.NewEnemies ? e.GetNewHealthType() : e.GetHealthType();
        float f = pvpLevel ? 0.55f : 0.9f;
        if (sum <= 0f)
            return;
        foreach (var e in managers)
            e.SetHealth(DPS * managers.Count * f / sum);
    }
}
