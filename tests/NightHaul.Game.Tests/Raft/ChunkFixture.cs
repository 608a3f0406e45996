/*
 * Builds raft chunks and piranhas in code for the raft tests. Controller hangs the chunks under
 * one root, lists them in raftChunks in argument order, so tests can address them by index, and
 * spawns the root only once it is complete. Pool spawns a piranha pool fed by the Piranha
 * template, and Send draws from that pool. A controller should be in the world before Send is
 * called, because the tests read the fish's target straight afterwards.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Raft;

/// <summary>Raft chunks two units wide with five bite points per side, the chunks' controller and a piranha pool.</summary>
internal static class ChunkFixture
{
    public const int ChunkLayer = 8;
    public static LayerMask Chunks => LayerMask.Of(ChunkLayer);

    /// <summary>
    /// The index is the side number: 0 is +Z, 1 is +X, 2 is -Z and 3 is -X. Tests index
    /// neighbourTaken in the same order.
    /// </summary>
    private static readonly Vector3[] Out = [Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX];

    public static RaftChunksController Controller(params Vector3[] at)
    {
        var root = new SceneObject("Chunks");
        var controller = root.Add(new RaftChunksController { raftLayerMask = Chunks });
        foreach (var p in at)
            controller.raftChunks.Add(Chunk(root, p));
        Scenes.Spawn(root);
        return controller;
    }

    private static RaftChunk Chunk(SceneObject root, Vector3 at)
    {
        var o = root.AddChild($"Chunk {at.X} {at.Z}");
        o.Layer = ChunkLayer;
        o.Transform.Position = at;
        o.Add(new BoxCollider { size = new Vector3(2, 0.4f, 2) });
        var chunk = o.Add(new RaftChunk());
        chunk.raftChunkHealth = o.Add(
            new RaftChunkHealth
            {
                HealthAtStart = 3,
                currHealth = 3,
                raftChunk = chunk,
            }
        );
        for (int side = 0; side < 4; side++)
        {
            // Swapping X and Z gives the direction along the edge: side 1 points to +X, so its
            // points spread along Z.
            var across = new Vector3(Out[side].Z, 0, Out[side].X);
            for (int k = 0; k < RaftChunk.PointsPerSide; k++)
            {
                var p = o.AddChild($"Point {side} {k}");
                // Points lie 0.2 outside the collider's edge, which is 1 from the centre. With
                // five per side, k - 2 runs from -2 to 2, giving offsets of -0.8 to 0.8.
                p.Transform.LocalPosition = 1.2f * Out[side] + (k - 2) * 0.4f * across;
                chunk.AllBitePoints.Add(p.Add(new RaftPoint { parentRaftChunk = chunk }));
            }
        }
        return chunk;
    }

    public static PiranhaPool Pool(int health = 3)
    {
        var o = new SceneObject("Piranhas");
        var pool = o.Add(new PiranhaPool { numOfObjectsAtStart = 3, objectTemplate = Piranha(health) });
        Scenes.Spawn(o);
        return pool;
    }

    public static Template Piranha(int health = 3) =>
        new(
            "piranha",
            () =>
            {
                var fish = new SceneObject("Piranha") { Tag = Tags.Enemy };
                fish.Add(new SphereCollider { radius = 0.3f, isTrigger = true });
                var model = fish.AddChild("Model");
                var piranha = fish.Add(
                    new Piranha
                    {
                        StartHealth = health,
                        meshTransform = model.Transform,
                        RaftChunkLayer = Chunks,
                        swimSpeed = 20f,
                    }
                );
                piranha.shootableCollision = fish.Add(new ShootableCollision { shootableScript = piranha });
                return fish;
            }
        );

    /// <summary>A piranha taken from the pool at a place of the water and sent off.</summary>
    public static Piranha Send(PiranhaPool pool, Vector3 from)
    {
        var p = pool.Get();
        p.Transform.Position = from;
        // The position must be set before Init, which chooses a target near the fish.
        p.Init();
        return p;
    }
}
