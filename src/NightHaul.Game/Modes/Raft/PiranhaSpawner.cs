using System.Numerics;

namespace NightHaul.Game;

/// <summary>Sends piranhas from the pool toward the raft.</summary>
public sealed class PiranhaSpawner : Component
{
    public static readonly Vector3 SpawnPoint = new(-10f, -1.1f, 30f);

    public PiranhaPool? pool;

    /// <summary>Raised for each piranha sent that stays in play, so that whoever runs the fight can count it.</summary>
    public readonly GameEvent<Piranha> spawned = new(nameof(spawned));

    public void SpawnPiranha(int count)
    {
        var from = pool ?? PiranhaPool.instance as PiranhaPool;
        if (from is null)
            return;
        for (int i = 0; i < count; i++)
        {
            var piranha = from.Get();
            piranha.Transform.Position = SpawnPoint;
            piranha.Init();
            if (piranha.state != Piranha.PiranhaState.WaitingForInit)
                spawned.Invoke(piranha);
        }
    }
}
