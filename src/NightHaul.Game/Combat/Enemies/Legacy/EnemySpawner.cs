/*
 * Places enemies at three groups of spawn points for ordinary waves, the final battle and the SWAT
 * reinforcements. The wave drivers call SpawnRegularEnemy and SpawnBigEnemy, while the other two
 * kinds run as routines that can be started once. All of them step through the points with the
 * shared counter i. Kills come back through global events, which complete a wave or release the
 * next SWAT wave. OnStart has to run first, because it reads the player, level and map that decide
 * the place and strength of the enemies.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>
/// The heist's one spawner: wave enemies, the final battle and SWAT reinforcements, with the count of wave kills.
/// With the newer enemy system each regular or big wave enemy is swapped at once for a pooled agent.
/// </summary>
public sealed class EnemySpawner : Component
{
    /// <summary>How close to the robber a group's first points must be before enemies come from there.</summary>
    public const float NearGroup = 7f;

    public Transform? player;
    public Template? regularEnemy;
    public Template? bigEnemy;
    public Template? swatEnemy;
    public Template? finalSwatEnemy;
    public Transform[] frontSpawners = [];
    public Transform[] midSpawners = [];
    public Transform[] topSpawners = [];
    public int enemies;
    public int enemiesKilled;
    public int i;
    public int level;
    public int mapFake;
    public LevelManager? levelManager;
    public CompanionsManager? cManager;
    public bool spawnedFinal;
    public bool startedSwat;
    public int swatIndex = 1;
    public bool nextWave;
    public int swatEnemiesKilled;

    protected override void OnStart()
    {
        player = Scenes.FindWithTag(Tags.Player)?.Transform;
        levelManager = Fight.FindLevelManager();
        level = CombatKeys.Level.Get();
        mapFake = SavedKeys.Map_Fake.Get();
        GlobalEvents.onEnemyKilled.AddListener(EnemyKilled, this);
        GlobalEvents.onSwatEnemyKilled.AddListener(SwatEnemyKilled, this);
        // Replaces the field's initial 1, so the first SWAT wave has two enemies, the second
        // three, and so on.
        swatIndex = 2;
        cManager ??= GlobalRef.companionsManager;
    }

    /// <summary>
    /// Compares only the first two points and takes the one with the smaller Z; the group must hold
    /// at least one point, or the index throws.
    /// </summary>
    private static Transform BottomOf(Transform[] group) =>
        group.Length < 2 ? group[0]
        : group[0].Position.Z < group[1].Position.Z ? group[0]
        : group[1];

    public Transform GetBottomMid() => BottomOf(midSpawners);

    public Transform GetBottomTop() => BottomOf(topSpawners);

    private Transform[] WaveGroup()
    {
        var group = frontSpawners;
        float z = player?.Position.Z ?? 0f;
        // The difference is signed, so a group the robber has already passed also counts as near.
        // The range excludes 3, which gives the middle group two chances in three: with the robber
        // at Z 10 and the point at 16, the gap of 6 is under 7 and the draw is made.
        if (midSpawners.Length > 0 && GetBottomMid().Position.Z - z < NearGroup && Rng.Global.Range(0, 3) <= 1)
            group = midSpawners;
        // Overrides the choice above. Once the top group is near, enemies come from the middle two
        // times in three and from the top otherwise, and no longer from the front.
        if (topSpawners.Length > 0 && GetBottomTop().Position.Z - z < NearGroup)
            group = Rng.Global.Range(0, 3) <= 1 ? midSpawners : topSpawners;
        return group;
    }

    public Transform[] FurthestSpawnPoints()
    {
        var p = player?.Position ?? Vector3.Zero;
        Transform[] best = frontSpawners;
        // Starts below any distance, so even a point exactly at the robber's position is accepted.
        // The front group is returned when all groups are empty.
        float far = -1f;
        foreach (var group in new[] { frontSpawners, midSpawners, topSpawners })
        foreach (var t in group)
            if (Vector3.Distance(t.Position, p) > far)
            {
                far = Vector3.Distance(t.Position, p);
                best = group;
            }
        return best;
    }

    public SceneObject? SpawnRegularEnemy() => SpawnWaveEnemy(regularEnemy, false);

    public SceneObject? SpawnBigEnemy() => SpawnWaveEnemy(bigEnemy, true);

    /// <summary>
    /// The older enemy is spawned first in either system, because its EnemyHealth works out the
    /// health the pooled agent takes over. Only a pooled agent is returned: null can mean that
    /// nothing came, but also that the older enemy itself stays in play.
    /// </summary>
    private SceneObject? SpawnWaveEnemy(Template? template, bool big)
    {
        if (template is null)
            return null;
        var group = WaveGroup();
        if (group.Length == 0)
            return null;
        // The counter carries over between groups and is wrapped by the group's length, so with i
        // at 5 a group of three uses its point 2.
        var o = template.Spawn(group[i % group.Length].Position, Quaternion.Identity);
        o.GetComponent<EnemyMovement>()?.ActivateWaveSpawned();
        var health = o.GetComponent<EnemyHealth>();
        health?.SetHealth(level, mapFake, levelManager?.DPSComing ?? 1f);
        if (!Fight.NewEnemies || LegacyEnemyReplacerDELUX.instance is not { } replacer)
        {
            i++;
            return null;
        }
        GenericObjectPool<EnemyDelux>? pool = big ? replacer.melee_t1Pool : replacer.melee_t0Pool;
        if (pool is null)
        {
            i++;
            return null;
        }
        var agent = pool.Get();
        agent.SetTransformProperties(o.Transform.Position, Vector3.Zero);
        agent.GetComponent<EnemyOnDeathWaveNotifierDELUX>()?.SubscribeToEnemyDie();
        // The shield argument of -1 is the value the replacer also passes for kinds without a
        // shield.
        agent.Init(EnemyState.ATTACKING_MELEE_RUNNING, health?.health ?? 1f, Scenes.FindWithTag(Tags.Player)?.Transform, -1f);
        // Switched off only after its position and health have been handed to the agent, so just
        // one of the two fights.
        o.SetActive(false);
        i++;
        return agent.Object;
    }

    public void SpawnFinalEnemies()
    {
        if (spawnedFinal)
            return;
        spawnedFinal = true;
        StartRoutine(FinalEnemies());
    }

    /// <summary>The helpers the final battle hunts, from the size of the crew with the robber.</summary>
    public static int CompanionsToKill(int members)
    {
        // The robber is taken off the count first: 3 members give 0, 4 give 1, 7 give 4, and
        // larger crews stay at 4.
        int a = members - 1;
        return a < 3 ? 0
            : a <= 6 ? a - 2
            : 4;
    }

    /// <summary>How many final enemies come, for the helpers to hunt and the shown map.</summary>
    public static int FinalEnemyAmount(int companionsToKill, int mapFake, bool reviving)
    {
        if (reviving)
            return MathX.RoundToInt(IntervalShift.Shift(companionsToKill, 0, 8, 15, 25));
        int amount = MathX.RoundToInt(IntervalShift.Shift(companionsToKill, 0, 6, 12, 30));
        // Both cuts can apply, in this order. From an amount of 20, mapFake 1 gives 12, mapFake 4
        // gives 12 and then 6, and mapFake 14 skips the first cut and gives 10. Reviving has
        // returned before either of them.
        if ((mapFake + 1) % 3 != 0)
            amount = MathX.RoundToInt(amount * 0.6f);
        if ((mapFake + 1) % 5 == 0)
            amount /= 2;
        return amount;
    }

    private IEnumerator<object?> FinalEnemies()
    {
        var all = cManager?.allCompanions ?? [];
        int toKill = CompanionsToKill(all.Count);
        var killList = new List<Transform>();
        // Looks at the first six companions only and skips those with another tag, so the list can
        // end up shorter than toKill. The amount and the health below still use toKill itself.
        for (int k = 0; k < all.Count && k < 6 && killList.Count < toKill; k++)
            if (all[k].Tag == Tags.Companion)
                killList.Add(all[k].Transform);
        bool reviving = IterationThree.config.isReviving;
        int amount = FinalEnemyAmount(toKill, mapFake, reviving);
        // The full amount is set before the first spawn, as the enemies then arrive 0.4 seconds
        // apart and 12 of them take almost five seconds.
        if (levelManager.Exists())
        {
            levelManager.finalEnemyCount = amount;
            if (levelManager.finalEnemiesBar.Exists())
            {
                levelManager.finalEnemiesBar.maxValue = amount;
                levelManager.finalEnemiesBar.value = 0f;
            }
        }
        var group = reviving && mapFake == 0 ? midSpawners : topSpawners;
        for (int k = 0; k < amount && finalSwatEnemy is not null && group.Length > 0; k++)
        {
            var o = finalSwatEnemy.Spawn(group[i % group.Length].Position, Quaternion.Identity);
            o.GetComponent<EnemyMovement>()?.ActivateFinalEnemy(killList);
            o.GetComponent<EnemyHealth>()
                ?.SetHealthFinal(levelManager?.damage ?? 1f, levelManager?.fireRate ?? 0.5f, toKill, levelManager?.startingDPS ?? 1f);
            i++;
            yield return new WaitSeconds(0.4f);
        }
    }

    public void SpawnSwatTeam()
    {
        if (startedSwat)
            return;
        startedSwat = true;
        GlobalEvents.swatTeam.Invoke();
        StartRoutine(SwatWaves());
    }

    private IEnumerator<object?> SwatWaves()
    {
        // There is no last wave: the loop goes on while the template and the top points are there,
        // and both are checked again before each wave.
        while (swatEnemy is not null && topSpawners.Length > 0)
        {
            yield return new WaitSeconds(2f);
            // Reset after the pause, so kills reported during those two seconds do not count
            // towards the coming wave.
            swatEnemiesKilled = 0;
            // Cleared before the wave comes, so a wave killed before the last spawn still counts as one wave.
            nextWave = false;
            for (int k = 0; k < swatIndex; k++)
            {
                var o = swatEnemy.Spawn(topSpawners[i % topSpawners.Length].Position, Quaternion.Identity);
                o.GetComponent<EnemyMovement>()?.ActivateWaveSpawned();
                o.GetComponent<EnemyHealth>()?.SetHealth(level, mapFake, levelManager?.DPSComing ?? 1f);
                i++;
                yield return new WaitSeconds(0.3f);
            }
            yield return new WaitUntil(() => nextWave);
            // Raised only after the wait, since SwatEnemyKilled compares against it; raised
            // earlier, a wave of two would need three kills.
            swatIndex++;
        }
    }

    public void EnemyKilled()
    {
        enemiesKilled++;
        // In a gang war the kills are still counted but complete no wave. Otherwise the event is
        // raised again on each further kill while the count stays at or above the target.
        if (enemiesKilled >= enemies && !Fight.GangWar)
            GlobalEvents.onWaveCompleted.Invoke();
    }

    public void SwatEnemyKilled()
    {
        swatEnemiesKilled++;
        // Stays set until SwatWaves clears it, so the waiting routine cannot miss it.
        if (swatEnemiesKilled >= swatIndex)
            nextWave = true;
    }
}
