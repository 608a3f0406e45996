namespace NightHaul.Game;

/// <summary>
/// Holds the six agent pools of a heist and, with the newer enemy system, replaces every older enemy placed in the
/// building by a pooled agent of the kind it names, with the health the older enemy was given.
/// </summary>
public sealed class LegacyEnemyReplacerDELUX : Component
{
    public static LegacyEnemyReplacerDELUX? instance;

    /// <summary>A shielded agent's shield against its health.</summary>
    public const float ShieldFactor = 2f;

    /// <summary>Frames the replacement waits at most for the older enemies' health to be settled.</summary>
    public const int SettleFrames = 120;

    public List<EnemyTypeHolderDELUX> enemiesLegacy = [];
    public List<EnemyDelux> enemiesDelux = [];
    public EnemyDeluxMeleeT0Pool? melee_t0Pool;
    public EnemyDeluxMeleeT1Pool? melee_t1Pool;
    public EnemyDeluxRangedPistolT0Pool? rangedPistol_t0Pool;
    public EnemyDeluxRangedSMGT0Pool? rangedSMG_t0Pool;
    public EnemyDeluxGrenadierT0Pool? grenadier_t0Pool;
    public EnemyDeluxMeleeShieldT0Pool? meleeShield_t0Pool;

    static LegacyEnemyReplacerDELUX() => ProcessState.OnReset(() => instance = null);

    protected override void OnCreate() => instance = this;

    public GenericObjectPool<EnemyDelux>? PoolOf(EnemyDelux.EnemyTypeDelux kind) =>
        kind switch
        {
            EnemyDelux.EnemyTypeDelux.MeleeTier0 => melee_t0Pool,
            EnemyDelux.EnemyTypeDelux.MeleeTier1 => melee_t1Pool,
            EnemyDelux.EnemyTypeDelux.RangedPistolTier0 => rangedPistol_t0Pool,
            EnemyDelux.EnemyTypeDelux.RangedSMGTier0 => rangedSMG_t0Pool,
            EnemyDelux.EnemyTypeDelux.RangedGrenadeTier0 => grenadier_t0Pool,
            EnemyDelux.EnemyTypeDelux.MeleeShieldTier0 => meleeShield_t0Pool,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no pool for this kind of agent"),
        };

    protected override void OnStart() => StartRoutine(Replace());

    /// <summary>
    /// Which system runs is a remote value, so the choice waits for the configuration: a heist opened before it
    /// arrived would otherwise replace its guards under the default.
    /// </summary>
    private IEnumerator<object?> Replace()
    {
        yield return Fight.ConfigReady();
        if (!Fight.NewEnemies)
            yield break;
        var holder = Scenes.FindWithTag(Tags.Level)?.Transform.Find("Level Enemies");
        // A guard whose kind has no pool in this scene keeps fighting as it is; the two lists stay index for index.
        foreach (var old in holder is null ? [] : holder.Object.GetComponentsInChildren<EnemyTypeHolderDELUX>(true))
        {
            if (PoolOf(old.spawnType) is not { } pool)
                continue;
            var agent = pool.Get();
            agent.SetTransformProperties(old.Transform.Position, new System.Numerics.Vector3(0f, Rng.Global.Range(0f, 360f), 0f));
            enemiesLegacy.Add(old);
            enemiesDelux.Add(agent);
        }
        yield return null;
        // The level's first strength pass sets the older enemies' health a frame or two after the configuration
        // arrives; an agent made before it would fight with the template's placeholder health instead.
        for (
            int frame = 0;
            frame < SettleFrames && enemiesLegacy.Any(e => e.GetComponent<EnemyHealth>() is { healthSettled: false });
            frame++
        )
            yield return null;
        foreach (var old in enemiesLegacy)
            if (old.Transform.ChildCount > 0)
                old.Transform.GetChild(0).Object.SetActive(false);
        for (int k = 0; k < enemiesDelux.Count; k++)
        {
            float health = enemiesLegacy[k].GetComponent<EnemyHealth>()?.health ?? 1f;
            float shield = enemiesLegacy[k].spawnType == EnemyDelux.EnemyTypeDelux.MeleeShieldTier0 ? ShieldFactor * health : -1f;
            enemiesDelux[k].Init(EnemyState.IDLE, health, null, shield);
        }
        foreach (var old in enemiesLegacy)
            old.Object.SetActive(false);
    }
}
