/*
 * Exercises how piranhas choose, hold and release bite points on raft chunks. Each test builds a
 * world and its chunks, steps a few frames so that the chunks work out their open sides, and then
 * sends fish from a pool. Counts of EnabledBitePoints show what is on offer: five for each open
 * side, less one for each point a fish holds. The tests then destroy a chunk, let the fish bite or
 * shoot one, and check both the fish's state and the chunk's points.
 */
using System.Numerics;
using NightHaul.Game.Tests.Combat;

namespace NightHaul.Game.Tests.Raft;

public class PiranhaTests
{
    [Fact]
    public void Only_open_sides_offer_bite_points_and_a_lost_chunk_opens_its_neighbours()
    {
        GameWorld.Create();
        // The chunks form a cross, so the middle one has a neighbour on all four sides and offers
        // nothing. The east one is covered only on side 3, towards the middle, which leaves 3 * 5
        // = 15 points.
        var chunks = ChunkFixture.Controller(Vector3.Zero, new(2, 0, 0), new(-2, 0, 0), new(0, 0, 2), new(0, 0, -2));
        World.Current.StepFrames(2);
        var middle = chunks.raftChunks[0];
        var east = chunks.raftChunks[1];

        Assert.False(middle.HasAvailablePoints());
        Assert.Equal([false, false, false, true], east.neighbourTaken);
        Assert.Equal(15, east.EnabledBitePoints.Count);

        var pool = ChunkFixture.Pool();
        // From x = 6 the east chunk, at x = 2, is the nearest.
        var fish = ChunkFixture.Send(pool, new Vector3(6, -1, 0));
        Assert.Same(east, fish.raftChunkTarget);
        World.Current.StepFrames(60);
        Assert.Equal(Piranha.PiranhaState.Biting, fish.state);

        chunks.OnRaftDestroy(east);
        Assert.False(east.Object.ActiveSelf);
        Assert.False(middle.neighbourTaken[1]);
        // Losing the east chunk uncovers only side 1 of the middle one, hence five points.
        Assert.Equal(5, middle.EnabledBitePoints.Count);
        // The biting fish is retargeted within the OnRaftDestroy call, as no frame is stepped
        // before these checks.
        Assert.Equal(Piranha.PiranhaState.MovingToTarget, fish.state);
        Assert.NotSame(east, fish.raftChunkTarget);
        Assert.Contains(fish, fish.raftChunkTarget!.connectedPiranhas);
    }

    [Fact]
    public void A_point_a_piranha_holds_is_not_offered_again_when_a_lost_chunk_opens_the_raft()
    {
        GameWorld.Create();
        // The chunk at x = 12 touches no other, so all 20 of its points are open until the fish
        // takes one.
        var chunks = ChunkFixture.Controller(Vector3.Zero, new(2, 0, 0), new(12, 0, 0));
        World.Current.StepFrames(2);
        var far = chunks.raftChunks[2];
        var fish = ChunkFixture.Send(ChunkFixture.Pool(), new Vector3(16, -1, 0));
        Assert.Same(far, fish.raftChunkTarget);

        // Destroying a chunk elsewhere refreshes the points on offer. The held point must stay out
        // of the list, leaving 19, yet its object must remain active because the fish is still
        // heading for it.
        chunks.OnRaftDestroy(chunks.raftChunks[1]);

        Assert.Equal(19, far.EnabledBitePoints.Count);
        Assert.DoesNotContain(fish.moveTarget!, far.EnabledBitePoints);
        Assert.True(fish.moveTarget!.Object.ActiveSelf);
    }

    [Fact]
    public void Piranhas_bite_a_chunk_down_and_one_finding_nothing_stays_out_looking_again()
    {
        GameWorld.Create();
        var chunks = ChunkFixture.Controller(Vector3.Zero);
        World.Current.StepFrames(2);
        var pool = ChunkFixture.Pool();
        var fish = Enumerable.Range(0, 3).Select(_ => ChunkFixture.Send(pool, new Vector3(0, -1, 6))).ToList();
        // All three start from the same spot, so distinct targets prove that a point is reserved
        // as soon as a fish is sent.
        Assert.Equal(3, fish.Select(f => f.moveTarget).Distinct().Count());

        World.Current.StepFrames(240);

        Assert.False(chunks.raftChunks[0].Object.ActiveSelf);
        // Nothing is left to bite, yet they stay in the fight: only a kill sends a piranha home.
        Assert.All(fish, f => Assert.True(f.Object.ActiveSelf && f.moveTarget is null && f.state == Piranha.PiranhaState.MovingToTarget));
        // The pool began with three fish and all were taken, so an empty list means none has been
        // returned.
        Assert.Empty(pool.objects);
    }

    [Fact]
    public void The_robbers_shot_kills_a_piranha_on_its_third_hit_and_frees_its_point()
    {
        var arena = new Arena(newEnemies: false);
        var chunks = ChunkFixture.Controller(new Vector3(0, 0, 6));
        arena.World.StepFrames(2);
        // Extra chunk health keeps the chunk alive through the bites, so its points can still be
        // counted at the end.
        chunks.raftChunks[0].raftChunkHealth!.currHealth = 100;
        var pool = ChunkFixture.Pool(health: 3);
        var fish = ChunkFixture.Send(pool, new Vector3(0, -1, 9));
        arena.World.StepFrames(2);
        var chunk = chunks.raftChunks[0];
        Assert.Equal(19, chunk.EnabledBitePoints.Count);
        // The damage far exceeds the fish's health of 3, yet it survives the first hits: a hit
        // costs it one point whatever the shot's damage.
        PlayerShooting.instance!.damage = 100f;

        arena.Robber.aiming = true;
        arena.Robber.enemyTarget = fish.Transform;
        arena.Seconds(0.7f);
        Assert.Equal(Piranha.PiranhaState.Biting, fish.state);
        // One or two shots may have landed by now, so either remaining health is accepted.
        Assert.True(fish.CurrHealth is 1 or 2);
        arena.Seconds(1.5f);

        Assert.Equal(Piranha.PiranhaState.WaitingForInit, fish.state);
        Assert.False(fish.Object.ActiveSelf);
        // The kill returns the held point, taking the count from 19 back to 20.
        Assert.Equal(20, chunk.EnabledBitePoints.Count);
        Assert.Empty(chunk.connectedPiranhas);
        arena.NoErrors();
    }

    [Fact]
    public void A_piranha_pooled_while_its_scene_loads_swims_when_sent()
    {
        // The pool is created by the scene's own loading callback, so its fish are made during the
        // load instead of in a running world as in the other tests. The chunks are spawned later,
        // before a fish is sent.
        GameWorld.Create(() =>
        {
            var pool = new SceneObject("Piranhas");
            pool.Add(new PiranhaPool { numOfObjectsAtStart = 2, objectTemplate = ChunkFixture.Piranha() });
            return [pool];
        });
        World.Current.StepFrames(2);
        var chunks = ChunkFixture.Controller(Vector3.Zero);
        World.Current.StepFrames(2);

        var fish = ChunkFixture.Send(Scenes.FindComponent<PiranhaPool>()!, new Vector3(0, -1, 8));
        World.Current.StepFrames(60);

        Assert.Equal(Piranha.PiranhaState.Biting, fish.state);
        Assert.Same(chunks.raftChunks[0], fish.raftChunkTarget);
    }
}
