/*
 * Assembles raft tiles and a RaftManager for the tile tests, and reads back what the manager
 * saves. Tile makes a detached object with its parts wired into RaftFloorData. Spawn then parents
 * the tiles under one root, adds the manager and steps a frame so that it can start. Tests reach
 * tiles by index through the Tile extension, and Saved parses the save file in the current
 * profile's data folder.
 */
using System.Numerics;

namespace NightHaul.Game.Tests.Raft;

/// <summary>A raft of plain tiles, as the scene lays them out: floor, marker, collider, four walls and four doors.</summary>
internal static class RaftFixture
{
    /// <summary>
    /// The order matches the indices of walls and doors, so doors[3] is the left door.
    /// </summary>
    public static readonly string[] Sides = ["Top", "Right", "Bottom", "Left"];

    /// <summary>
    /// Coordinates are whole grid cells. Leaving walls null switches all four walls off.
    /// </summary>
    public static SceneObject Tile(string name, int x, int z, bool unlocked = true, int price = 100, bool[]? walls = null)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = new Vector3(x, 0, z);
        var holder = o.AddChild("Holder");
        var marker = o.AddChild("Price");
        var floor = o.AddChild("Floor");
        floor.Add(new BoxCollider { size = new Vector3(1, 0.2f, 1) });
        var tile = o.Add(
            new RaftFloorData
            {
                unlocked = unlocked,
                price = price,
                holder = holder,
                priceHolder = marker,
                floorCollider = floor,
            }
        );
        for (int k = 0; k < 4; k++)
        {
            tile.walls[k] = o.AddChild(Sides[k] + " wall");
            tile.walls[k]!.SetActive(walls?[k] ?? false);
            tile.doors[k] = o.AddChild(Sides[k] + " door");
            // The leaf must be the door's first child, since the breach test looks at child 0 to
            // see whether the door is open.
            tile.doors[k]!.AddChild("Leaf");
            tile.doors[k]!.SetActive(false);
        }
        return o;
    }

    /// <summary>Spawns a raft of the given tiles into the running world and lets it start.</summary>
    public static RaftManager Spawn(params SceneObject[] tiles)
    {
        var root = new SceneObject("Raft");
        foreach (var t in tiles)
            t.Transform.SetParent(root.Transform, keepWorld: false);
        var manager = root.Add(new RaftManager());
        Scenes.Spawn(root);
        World.Current.StepFrames(1);
        return manager;
    }

    public static RaftFloorData Tile(this RaftManager raft, int i) => raft.Tiles()[i];

    public static string SaveFile => Path.Combine(Profile.DataDirectory, RaftManager.FileName);

    /// <summary>
    /// Gives null when no save file exists, which lets a test tell "never saved" from "saved
    /// empty".
    /// </summary>
    public static RaftFloor? Saved() =>
        File.Exists(SaveFile) ? System.Text.Json.JsonSerializer.Deserialize(File.ReadAllText(SaveFile), RaftJson.Default.RaftFloor) : null;
}
