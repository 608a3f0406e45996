using System.Numerics;

namespace NightHaul.Game;

/// <summary>Sends piranhas from the pool toward the raft.</summary>
public sealed class PiranhaSpawner : Component
{
    public static readonly Vector3 SpawnPoint = new(-10f, -1.1f, 30f);

    public PiranhaPool? pool;

    public void SpawnPiranha(int count) => Spawn(count);

    /// <summary>Spawns as <see cref="SpawnPiranha"/> does and names the piranhas that found a chunk to swim to.</summary>
    public List<Piranha> Spawn(int count)
    {
        var sent = new List<Piranha>(count);
        var from = pool ?? PiranhaPool.instance as PiranhaPool;
        if (from is null)
            return sent;
        for (int i = 0; i < count; i++)
        {
            var piranha = from.Get();
            piranha.Transform.Position = SpawnPoint;
            piranha.Init();
            if (piranha.state != Piranha.PiranhaState.WaitingForInit)
                sent.Add(piranha);
        }
        return sent;
    }
}
