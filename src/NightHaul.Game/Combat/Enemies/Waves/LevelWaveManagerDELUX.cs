/*
 * Plays a level's waves in a cycle that kills keep going. Fill reports its progress through the
 * three events, spawns the current wave and moves the index on. OnEnemyKilled lowers the count and
 * starts the next Fill when none are left, while OnAllWaveEnemiesKilled starts one directly.
 * currLevelWave needs at least one wave before either is called, because Fill indexes into it at
 * once.
 */
namespace NightHaul.Game;

/// <summary>
/// A level's authored wave driver: a fill bar before each wave, then the wave through the spawner. The ranged kinds
/// count towards the wave without spawning, and the last wave repeats.
/// </summary>
public sealed class LevelWaveManagerDELUX : Component
{
    public List<LevelWaveItemTemplate> _levelWaves = [];
    public EnemySpawner? EnemySpawner;
    public LevelWaveItemTemplate currLevelWave = new();
    public int currWaveIndex;
    public int spawnedEnemies;
    public LevelWaveItemTemplate.WaveItem? currWave;
    public readonly GameEvent OnWaveFillStart = new(nameof(OnWaveFillStart));
    public readonly GameEvent OnWaveFillEndEvent = new(nameof(OnWaveFillEndEvent));
    public readonly FloatEvent OnWaveFillChange = new(nameof(OnWaveFillChange));

    public void OnAllWaveEnemiesKilled() => StartRoutine(Fill());

    public void OnEnemyKilled()
    {
        spawnedEnemies--;
        if (spawnedEnemies <= 0)
            StartRoutine(Fill());
    }

    public LevelWaveItemTemplate.WaveItem getWaveItemBasedOnWaveIndex(int index) => currLevelWave.waves[index];

    public LevelWaveItemTemplate getLevelWaveItemBasedOnLevel(int level) => _levelWaves[0];

    private IEnumerator<object?> Fill()
    {
        OnWaveFillStart.Invoke();
        // Clears what is left of the last wave's count, which may have gone below zero, before
        // Spawn adds the new one.
        spawnedEnemies = 0;
        currWave = currLevelWave.waves[currWaveIndex];
        float elapsed = 0f;
        // A fill time of zero still passes once, sends 1 and waits a frame. With a time of 2, an
        // elapsed 0.5 sends 0.25.
        while (elapsed <= currWave.spawnTimeInSeconds)
        {
            OnWaveFillChange.Invoke(currWave.spawnTimeInSeconds > 0f ? MathX.Clamp01(elapsed / currWave.spawnTimeInSeconds) : 1f);
            elapsed += Time.Delta;
            yield return null;
        }
        // The last value sent in the loop can fall short of 1, because time moves in frame steps,
        // so the full bar is sent explicitly.
        OnWaveFillChange.Invoke(1f);
        OnWaveFillEndEvent.Invoke();
        // A wave with an unsupported kind ends here without moving the index, so a later Fill
        // meets the same wave again.
        if (!Spawn(currWave.waveToSpawn))
            yield break;
        // Held at the last entry: three waves play as 0, 1, 2, 2 and so on.
        currWaveIndex = Math.Min(currWaveIndex + 1, currLevelWave.waves.Count - 1);
    }

    private bool Spawn(WaveItemTemplate wave)
    {
        foreach (var item in wave.waveEnemyItems)
        {
            for (int k = 0; k < item.count; k++)
            {
                SceneObject? spawned;
                switch (item.typeOfEnemy)
                {
                    case EnemyDelux.EnemyTypeDelux.MeleeTier0:
                        spawned = EnemySpawner?.SpawnRegularEnemy();
                        break;
                    case EnemyDelux.EnemyTypeDelux.MeleeTier1:
                        spawned = EnemySpawner?.SpawnBigEnemy();
                        break;
                    case EnemyDelux.EnemyTypeDelux.RangedPistolTier0:
                    case EnemyDelux.EnemyTypeDelux.RangedSMGTier0:
                    case EnemyDelux.EnemyTypeDelux.RangedGrenadeTier0:
                        spawned = null;
                        break;
                    // MeleeShieldTier0 has no case of its own and ends up here. Enemies from
                    // earlier entries stay in play and counted.
                    default:
                        Log.Error($"enemyTypeDelux {item.typeOfEnemy} is out of range for a level wave");
                        return false;
                }
                // Only a pooled agent is returned by the spawner, so this does nothing for an
                // older enemy.
                spawned?.GetComponent<EnemyOnDeathWaveNotifierDELUX>()?.SubscribeToEnemyDie();
            }
            // Adds the authored count whatever the spawner returned, since null can also stand for
            // an older enemy in play.
            spawnedEnemies += item.count;
        }
        return true;
    }
}
