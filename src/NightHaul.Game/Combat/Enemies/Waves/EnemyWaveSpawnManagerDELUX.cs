/*
 * Drives waves on a timer, whether or not the last one has been killed. OnStartPlay has to be
 * called to begin, and each call starts another set of three routines. Waves fills the bar and
 * spawns, while ShrinkPauses and GrowCounts change the ranges it draws from once a second. Kill
 * events only lower spawnedEnemies, which AnyEnemiesCurrentlySpawned reads.
 */
using System.Numerics;

namespace NightHaul.Game;

/// <summary>An endless wave driver: pauses that shrink and wave sizes that grow over time, spawning through the spawner.</summary>
public sealed class EnemyWaveSpawnManagerDELUX : Component
{
    public int numOfWaves = 20;
    public int currNumOfWaves = 20;
    public Vector2 SpawnIntervalInSecondsMinMax = new(4f, 8f);
    public Vector2 SpawnIntervalInSecondsClampForMinAndMax = new(1f, 1.2f);
    public float SpawnIntervalDecreasePerSecondMinMax;
    public Vector2 spawnPerWaveStartMinMax = new(20f, 25f);
    public Vector2 spawnPerWaveClampForMinAndMax = new(1f, 1.2f);
    public float spawnPerWaveIncreasePerSecondMinMax;
    public int spawnedEnemies;
    public float startDelayInSeconds = 10f;
    public float progressTowardsNextWave;
    public float SecondsToNextWave;
    public int EnemiesToSpawnInNextWave;
    public EnemySpawner? EnemySpawner;
    public Slider? Slider;

    public void OnStartPlay()
    {
        GlobalEvents.onEnemyKilled.AddListener(DecreaseSpawnedEnemiesCounterByOne, this);
        StartRoutine(Waves());
        StartRoutine(ShrinkPauses());
        StartRoutine(GrowCounts());
    }

    public bool AllWavesSpawned() => currNumOfWaves >= numOfWaves;

    public bool AnyEnemiesCurrentlySpawned() => spawnedEnemies > 0;

    public void DecreaseSpawnedEnemiesCounterByOne() => spawnedEnemies--;

    private IEnumerator<object?> Waves()
    {
        bool first = true;
        while (true)
        {
            float pause = first ? startDelayInSeconds : Rng.Global.Range(SpawnIntervalInSecondsMinMax.X, SpawnIntervalInSecondsMinMax.Y);
            first = false;
            SecondsToNextWave = pause;
            float elapsed = 0f;
            // Progress is computed before time is added, so the bar starts at 0 and its final 1 is
            // written before the loop ends. A pause of zero gives 1 at once and passes without
            // waiting a frame.
            do
            {
                progressTowardsNextWave = pause > 0f ? MathX.Clamp01(elapsed / pause) : 1f;
                if (Slider.Exists())
                    Slider.value = progressTowardsNextWave;
                elapsed += Time.Delta;
                if (progressTowardsNextWave < 1f)
                    yield return null;
            } while (progressTowardsNextWave < 1f);
            // Checked after the fill, so the bar runs once more before the routine ends. The
            // counter goes up from its starting value: 18 against 20 leaves two waves.
            if (currNumOfWaves >= numOfWaves)
                yield break;
            int low = (int)spawnPerWaveStartMinMax.X;
            int high = (int)spawnPerWaveStartMinMax.Y;
            // The upper end is excluded, so 20 and 25 give 20 to 24. Equal ends, or ends that
            // become equal when their fractions are cut, give the low value.
            int count = high > low ? Rng.Global.Range(low, high) : low;
            EnemiesToSpawnInNextWave = count;
            for (int k = 0; k < count; k++)
                EnemySpawner?.SpawnRegularEnemy();
            // Adds the number asked for rather than counting results, because SpawnRegularEnemy
            // also returns null when an older enemy did come.
            spawnedEnemies += count;
            currNumOfWaves++;
        }
    }

    private IEnumerator<object?> ShrinkPauses()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            // Each end falls to its own floor: with a decrease of 0.1, 4 and 8 become 3.9 and 7.9
            // after a second. Waves draws its pause once at the start, so a pause already running
            // is not shortened.
            SpawnIntervalInSecondsMinMax = new Vector2(
                MathX.Clamp(
                    SpawnIntervalInSecondsMinMax.X - SpawnIntervalDecreasePerSecondMinMax,
                    SpawnIntervalInSecondsClampForMinAndMax.X,
                    1000f
                ),
                MathX.Clamp(
                    SpawnIntervalInSecondsMinMax.Y - SpawnIntervalDecreasePerSecondMinMax,
                    SpawnIntervalInSecondsClampForMinAndMax.Y,
                    1000f
                )
            );
        }
    }

    private IEnumerator<object?> GrowCounts()
    {
        while (true)
        {
            yield return new WaitSeconds(1f);
            // Each end has its own cap. Fractions build up here although Waves cuts them off:
            // below the cap, a low end of 2 rising by 0.25 adds a whole enemy only after four
            // seconds.
            spawnPerWaveStartMinMax = new Vector2(
                MathX.Clamp(spawnPerWaveStartMinMax.X + spawnPerWaveIncreasePerSecondMinMax, 0f, spawnPerWaveClampForMinAndMax.X),
                MathX.Clamp(spawnPerWaveStartMinMax.Y + spawnPerWaveIncreasePerSecondMinMax, 0f, spawnPerWaveClampForMinAndMax.Y)
            );
        }
    }
}
