/*
 * Covers how raft tiles are saved and restored, and how they behave through matches. The saving
 * tests spawn a raft through RaftFixture, change a tile, step six frames so that the pending save
 * reaches the disk, and then inspect the file or load it into a second raft. Other tests put a
 * damaged or partial file in place before spawning, because the manager reads it as it starts. The
 * last ones raise the battle events and check listeners, grid queries and breaches.
 */
namespace NightHaul.Game.Tests.Raft;

public class RaftTileTests
{
    /// <summary>
    /// The first tile is unlocked with top and bottom walls, and the second is locked at a price of
    /// 50. Tests tell scene values from loaded ones by these differences.
    /// </summary>
    private static RaftManager TwoTiles() =>
        RaftFixture.Spawn(
            RaftFixture.Tile("Tile 1 1", 1, 1, walls: [true, false, true, false]),
            RaftFixture.Tile("Tile 2 1", 2, 1, unlocked: false, price: 50)
        );

    [Fact]
    public void Nothing_is_written_until_a_save_and_then_every_tile_keeps_its_real_walls()
    {
        GameWorld.Create();
        var raft = TwoTiles();
        // Starting the raft must not create a file by itself.
        Assert.Null(RaftFixture.Saved());

        raft.Tile(1).Unlock();
        World.Current.StepFrames(6);

        var saved = RaftFixture.Saved()!;
        Assert.Equal(["Tile 1 1", "Tile 2 1"], saved.raftDatas.Select(d => d.name));
        Assert.True(saved.raftDatas[0].topWall && saved.raftDatas[0].bottomWall);
        Assert.False(saved.raftDatas[0].rightWall);
        Assert.True(saved.raftDatas[1].unlocked);
        // Checking the raw text pins the field names and their order, which a round trip through
        // the same serializer would not reveal.
        Assert.StartsWith(
            "{\"raftDatas\":[{\"name\":\"Tile 1 1\",\"price\":100,\"unlocked\":true,",
            File.ReadAllText(RaftFixture.SaveFile)
        );
        // The save is written to a .tmp file first, and that file must not remain after a
        // successful write.
        Assert.False(File.Exists(RaftFixture.SaveFile + ".tmp"));
    }

    [Fact]
    public void A_bought_tile_and_the_others_walls_are_there_after_a_restart()
    {
        string folder = GameWorld.ProfileFolder();
        GameWorld.Create();
        Profile.Open(folder);
        TwoTiles().Tile(1).Unlock();
        World.Current.StepFrames(6);

        GameWorld.Restart(folder);
        // These tiles are built without walls and with the second one locked, so the walls and the
        // unlocked state checked below can only come from the file.
        var raft = RaftFixture.Spawn(RaftFixture.Tile("Tile 1 1", 1, 1), RaftFixture.Tile("Tile 2 1", 2, 1, unlocked: false, price: 50));

        Assert.True(raft.Tile(1).unlocked);
        Assert.True(raft.Tile(1).holder!.ActiveSelf);
        Assert.False(raft.Tile(1).priceHolder!.ActiveSelf);
        Assert.True(raft.Tile(0).walls[0]!.ActiveSelf && raft.Tile(0).walls[2]!.ActiveSelf);
        // The profile is closed before its folder is deleted.
        Profile.Current.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_scene_values_stand()
    {
        GameWorld.Create();
        // The JSON breaks off in the middle of a record, so it cannot be parsed. The file is
        // renamed with an .unreadable suffix instead of being overwritten, and the scene's values
        // stay in force.
        File.WriteAllText(RaftFixture.SaveFile, "{\"raftDatas\":[{\"name\":");
        var raft = TwoTiles();

        Assert.False(raft.Tile(1).unlocked);
        Assert.True(raft.Tile(0).walls[0]!.ActiveSelf);
        Assert.False(File.Exists(RaftFixture.SaveFile));
        Assert.True(File.Exists(RaftFixture.SaveFile + ".unreadable"));
    }

    [Fact]
    public void A_tile_without_a_record_keeps_the_scene_values_and_gains_a_record_on_the_next_save()
    {
        GameWorld.Create();
        // The record names only the first tile and leaves out its wall fields. Missing flags read
        // as false, so the walls the scene gave that tile come down, and its unlocked state
        // becomes false too.
        File.WriteAllText(
            RaftFixture.SaveFile,
            "{\"raftDatas\":[{\"name\":\"Tile 1 1\",\"price\":100,\"unlocked\":false,\"canShow\":true}]}"
        );
        var raft = TwoTiles();

        Assert.False(raft.Tile(0).unlocked);
        Assert.False(raft.Tile(0).walls[0]!.ActiveSelf);
        // The second tile has no record and so keeps the scene's price and lock.
        Assert.Equal(50, raft.Tile(1).price);
        Assert.False(raft.Tile(1).unlocked);

        raft.Tile(0).Save();
        World.Current.StepFrames(6);
        // A save triggered by one tile writes records for both.
        Assert.Equal(2, RaftFixture.Saved()!.raftDatas.Count);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_whole()
    {
        GameWorld.Create();
        var raft = TwoTiles();
        raft.Tile(1).Unlock();
        World.Current.StepFrames(6);
        string before = File.ReadAllText(RaftFixture.SaveFile);
        // A folder standing at the temporary path makes the write fail before the real file is
        // touched.
        Directory.CreateDirectory(RaftFixture.SaveFile + ".tmp");

        raft.Tile(0).RemoveRightWall(true);
        raft.Tile(0).Save();
        World.Current.StepFrames(6);

        Assert.Equal(before, File.ReadAllText(RaftFixture.SaveFile));
        Directory.Delete(RaftFixture.SaveFile + ".tmp");
    }

    [Fact]
    public void Every_match_start_initialises_the_tiles_without_adding_listeners()
    {
        GameWorld.Create();
        var raft = TwoTiles();
        // Taken after the raft has started, so growth over the three matches would mean that
        // listeners are being added per match.
        int listeners = GlobalEvents.startBattle.ListenerCount;

        for (int i = 0; i < 3; i++)
        {
            GlobalEvents.startBattle.Invoke();
            GlobalEvents.endBattleSuccess.Invoke(true);
        }

        Assert.Equal(listeners, GlobalEvents.startBattle.ListenerCount);
        Assert.False(raft.Tile(0).matchStart);
    }

    [Fact]
    public void The_grid_answers_placement_queries_around_the_unlocked_tiles()
    {
        GameWorld.Create();
        var raft = RaftFixture.Spawn(
            RaftFixture.Tile("A", 1, 1),
            RaftFixture.Tile("B", 2, 1),
            RaftFixture.Tile("C", 0, 0, unlocked: false)
        );
        raft.Tile(1).RemoveLeftDoor(true);
        GlobalEvents.startBattle.Invoke();

        // The tiles reach x = 2 and z = 1, and the grid is two larger than each, which leaves a
        // free row and column past the far edges: 4 by 3.
        Assert.Equal((4, 3), (raft.grid.GetLength(0), raft.grid.GetLength(1)));
        Assert.True(raft.CheckPosSimple(3, 1));
        Assert.True(raft.CheckPos(1, 2));
        // Cell (3, 2) touches tile B only at a corner. CheckPosSimple refuses it, whereas CheckPos
        // accepts it.
        Assert.False(raft.CheckPosSimple(3, 2));
        Assert.True(raft.CheckPos(3, 2));
        // A locked tile does not count as valid ground.
        Assert.False(raft.CheckValid(0, 0));
        Assert.True(raft.CheckValid(2, 1));
        Assert.Equal(DoorPosition.left, raft.CheckDoor(2, 1));
        Assert.Equal(DoorPosition.none, raft.CheckDoor(1, 1));
        // Coordinates outside the grid answer false instead of throwing.
        Assert.False(raft.CheckValid(9, 9));
    }

    [Fact]
    public void A_breach_on_a_tile_whose_door_was_switched_off_opens_its_left_door()
    {
        GameWorld.Create();
        var raft = RaftFixture.Spawn(RaftFixture.Tile("A", 1, 1));
        var tile = raft.Tile(0);
        tile.health = 2;
        World.Current.StepFrames(1);
        tile.RemoveTopDoor(true);
        // Switching the top door on and then off leaves the tile with no door recorded, which is
        // the case under test.
        tile.RemoveTopDoor(false);
        Assert.Equal(DoorPosition.none, tile.door);

        tile.TakeDamage();
        Assert.False(tile.breached);
        // Health was set to 2 and each call takes one, so the second call breaches the tile.
        tile.TakeDamage();

        Assert.True(tile.breached);
        // With no door recorded the breach falls back to the left one, index 3, and hides its
        // leaf.
        Assert.False(tile.doors[3]!.Transform.GetChild(0).Object.ActiveSelf);
        GlobalEvents.endBattleSuccess.Invoke(true);
        // The end of the match closes the door again and clears the breach.
        Assert.True(tile.doors[3]!.Transform.GetChild(0).Object.ActiveSelf);
        Assert.False(tile.breached);
    }
}
