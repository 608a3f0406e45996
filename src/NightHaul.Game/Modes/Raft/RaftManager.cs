/*
 * Ties the tiles to one JSON file and to a placement grid. OnCreate pairs records with tiles by
 * index, while Save finds a record by name, so both a stable child order and distinct names
 * matter. CallSave asks each tile to save, and each later calls back into Save, which rewrites the
 * whole file. CalculateGrid rebuilds the grid on every startBattle; until the first one it is
 * empty, and the Check methods answer false or none.
 */
using System.Text.Json;

namespace NightHaul.Game;

/// <summary>
/// The raft's root: its children are the tiles, in a fixed order. It restores them from the save file, rewrites
/// the file after a tile's deferred save, and on a match start lays the unlocked tiles out on a grid for
/// placement queries.
/// </summary>
public sealed class RaftManager : Component
{
    public const string FileName = "gamedata.json";

    public GridData[,] grid = new GridData[0, 0];
    public string saveFile = "";
    public RaftFloor data = new();
    public bool canSave;

    protected override void OnCreate()
    {
        saveFile = Path.Combine(Profile.DataDirectory, FileName);
        canSave = false;
        GlobalEvents.startBattle.AddListener(CalculateGrid, this);
        bool existed = TryLoad(out var loaded);
        data = loaded ?? new RaftFloor();
        var tiles = Tiles();
        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            // A raft with more tiles than records is completed here: with 7 records and 9 tiles,
            // the last two keep their scene state and append records 7 and 8, so record i still
            // belongs to tile i.
            if (existed && i < data.raftDatas.Count)
            {
                var r = data.raftDatas[i];
                tile.InitSave(
                    r.price,
                    r.unlocked,
                    r.canShow,
                    r.topWall,
                    r.rightWall,
                    r.bottomWall,
                    r.leftWall,
                    r.topDoor,
                    r.rightDoor,
                    r.bottomDoor,
                    r.leftDoor
                );
            }
            else
            {
                // The first record is the tile as the scene made it, walls and doors included, so that another
                // tile's save does not write this one back stripped.
                data.raftDatas.Add(tile.ToSaveData());
                tile.Init();
            }
        }
        canSave = true;
    }

    /// <summary>Reads the file; an unreadable one is moved aside so that the raft starts again from the scene.</summary>
    private bool TryLoad(out RaftFloor? loaded)
    {
        loaded = null;
        if (!File.Exists(saveFile))
            return false;
        try
        {
            loaded = JsonSerializer.Deserialize(File.ReadAllText(saveFile), RaftJson.Default.RaftFloor);
            // A file holding only a JSON null raises no exception; it falls through and is set
            // aside like a broken one.
            if (loaded is not null)
            {
                // The file may name the list and give null for it, which would break the loop in
                // OnCreate.
                loaded.raftDatas ??= [];
                return true;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the raft's save could not be read and is set aside: {e.Message}");
        }
        SetAside();
        return false;
    }

    private void SetAside()
    {
        try
        {
            // Replaces an earlier file set aside, so only the latest is kept.
            File.Move(saveFile, saveFile + ".unreadable", overwrite: true);
        }
        catch (IOException e)
        {
            Log.Warning($"the raft's unreadable save could not be moved aside: {e.Message}");
        }
    }

    /// <summary>
    /// Children without a RaftFloorData are skipped, so an index counts tiles, not children.
    /// </summary>
    public List<RaftFloorData> Tiles()
    {
        var tiles = new List<RaftFloorData>(Transform.ChildCount);
        foreach (var child in Transform.Children)
            if (child.GetComponent<RaftFloorData>() is { } tile)
                tiles.Add(tile);
        return tiles;
    }

    /// <summary>Every tile saves itself a few frames from now.</summary>
    public void CallSave()
    {
        foreach (var tile in Tiles())
            tile.Save();
    }

    public void Save(
        string name,
        int price,
        bool unlocked,
        bool canShow,
        bool topWall,
        bool rightWall,
        bool bottomWall,
        bool leftWall,
        bool topDoor,
        bool rightDoor,
        bool bottomDoor,
        bool leftDoor
    )
    {
        // An unknown name updates no record, but the file is still written.
        var r = data.raftDatas.Find(d => d.name == name);
        if (r is not null)
        {
            r.price = price;
            r.unlocked = unlocked;
            r.canShow = canShow;
            r.topWall = topWall;
            r.rightWall = rightWall;
            r.bottomWall = bottomWall;
            r.leftWall = leftWall;
            r.topDoor = topDoor;
            r.rightDoor = rightDoor;
            r.bottomDoor = bottomDoor;
            r.leftDoor = leftDoor;
        }
        Write();
    }

    /// <summary>Writes beside the file and then swaps it in, so that a crash mid-write leaves the old file whole.</summary>
    private void Write()
    {
        string temporary = saveFile + ".tmp";
        try
        {
            File.WriteAllText(temporary, JsonSerializer.Serialize(data, RaftJson.Default.RaftFloor));
            File.Move(temporary, saveFile, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The records stay in memory, so the next save writes these changes too.
            Log.Warning($"the raft could not be saved: {e.Message}");
        }
    }

    /// <summary>
    /// Measures all tiles first, then fills the cells of the unlocked ones. The grid takes one cell
    /// per unit of the tiles' local X and Z.
    /// </summary>
    public void CalculateGrid()
    {
        var tiles = Tiles();
        var cells = new (int x, int z)[tiles.Count];
        // Starting at -1 gives a raft without tiles a grid of one empty cell.
        int maxX = -1,
            maxZ = -1;
        for (int i = 0; i < tiles.Count; i++)
        {
            tiles[i].Init();
            var p = tiles[i].Transform.LocalPosition;
            cells[i] = (MathX.RoundToInt(p.X), MathX.RoundToInt(p.Z));
            maxX = Math.Max(maxX, cells[i].x);
            maxZ = Math.Max(maxZ, cells[i].z);
        }
        // One cell more than the tiles need on the far sides: a highest x of 3 gives columns 0 to
        // 4, and column 4 stays empty. Locked tiles count toward the size.
        grid = new GridData[maxX + 2, maxZ + 2];
        for (int x = 0; x < grid.GetLength(0); x++)
        for (int z = 0; z < grid.GetLength(1); z++)
            grid[x, z] = new GridData();
        for (int i = 0; i < tiles.Count; i++)
        {
            var (x, z) = cells[i];
            // Locked tiles and those at negative coordinates leave no mark, so their place reads
            // as empty or outside.
            if (!tiles[i].unlocked || x < 0 || z < 0)
                continue;
            var cell = grid[x, z];
            cell.globalPosition = tiles[i].Transform.Position;
            cell.raftScript = tiles[i];
            cell.rank = tiles[i].door == DoorPosition.none ? 1 : 2;
        }
    }

    /// <summary>
    /// Null outside the grid, which the queries below treat as no tile and no free place.
    /// </summary>
    private GridData? Cell(int x, int y) => x >= 0 && y >= 0 && x < grid.GetLength(0) && y < grid.GetLength(1) ? grid[x, y] : null;

    public bool CheckValid(int xPos, int yPos) => Cell(xPos, yPos) is { IsTile: true };

    public DoorPosition CheckDoor(int xPos, int yPos) =>
        Cell(xPos, yPos) is { IsTile: true, raftScript: { } tile } ? tile.door : DoorPosition.none;

    /// <summary>
    /// True for an empty cell with a tile beside it or diagonal to it. With a single tile at (1,
    /// 1), (0, 0) passes here but fails CheckPosSimple, while (0, 1) passes both.
    /// </summary>
    public bool CheckPos(int xPos, int yPos) => IsEmptyNextTo(xPos, yPos, corners: true);

    public bool CheckPosSimple(int xPos, int yPos) => IsEmptyNextTo(xPos, yPos, corners: false);

    private bool IsEmptyNextTo(int x, int y, bool corners)
    {
        // Rejects a cell outside the grid as well as one that already holds a tile.
        if (Cell(x, y) is not { IsTile: false })
            return false;
        for (int dx = -1; dx <= 1; dx++)
        for (int dy = -1; dy <= 1; dy++)
        {
            if ((dx == 0 && dy == 0) || (!corners && dx != 0 && dy != 0))
                continue;
            int nx = x + dx,
                ny = y + dy;
            // Neighbours in the first and last row or column do not count: in a grid 5 wide, only
            // 1 to 3 do. The range also keeps the lookup inside the array.
            bool counted = nx >= 1 && ny >= 1 && nx <= grid.GetLength(0) - 2 && ny <= grid.GetLength(1) - 2;
            if (counted && grid[nx, ny].IsTile)
                return true;
        }
        return false;
    }
}
