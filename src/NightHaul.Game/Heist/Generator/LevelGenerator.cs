using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Builds a one-storey building from a seed: rooms laid at random on a cell grid, the groups of touching rooms
/// joined by three-cell corridors, walls around every floor cell, three entrance doors, then one piece per cell.
/// It runs by itself when its scene starts; the space key opens scene 0 again for another building.
/// </summary>
public sealed partial class LevelGenerator : Component
{
    /// <summary>The spacing of rooms gives up after this many walks over the placed rooms.</summary>
    public const int MaxSpacingWalks = 100;

    /// <summary>Draws the seed of a building whose <see cref="seed"/> is 0; lives for the process, so each reload differs.</summary>
    private static readonly Rng seedSource = new((int)(TimeProvider.System.GetTimestamp() & int.MaxValue));

    public Vector2 size = new(30, 50);
    public int roomCount = 4;
    public Vector2 maxRoomSize = new(12, 12);
    public Vector2 minRoomSize = new(6, 6);
    public GridItem[,] grid = new GridItem[0, 0];
    public List<Room> rooms = [];
    public Template? floorCube;
    public Template? wallCube;
    public Template? roofCube;

    /// <summary>Detail pieces by wall shape: free-standing, end, corner or T-junction face, straight face.</summary>
    public Template?[] wallDetail = new Template?[4];
    public Material? insideDetailMaterial;
    public Material? outSideDetailMaterial;

    /// <summary>0 draws a new seed.</summary>
    public int seed;
    public bool spawnDoors = true;
    public List<RoomFinal> finalRooms = [];
    public Transform? holder;
    public int highestY;
    public int lowestY = 9999;
    public Material? insideMaterial;
    public LevelBackgroundGenerator? backgroundGenerator;
    public Template? fixedPositions;
    public List<int> foundIndexes = [];

    /// <summary>The seed this building was built from.</summary>
    public int UsedSeed { get; private set; }

    private Rng random = new(Rng.DefaultSeed);

    /// <summary>Door positions found so far, kept here when there is no background generator.</summary>
    private readonly LevelBackgroundGenerator.DoorSet doorsWithoutBackground = new();

    private int Width => (int)size.X;

    private int Depth => (int)size.Y;

    /// <summary>The doors cut, kept by the background generator when there is one.</summary>
    public LevelBackgroundGenerator.DoorSet Doors => backgroundGenerator?.doorSet ?? doorsWithoutBackground;

    protected override void OnStart()
    {
        backgroundGenerator = GetComponent<LevelBackgroundGenerator>();
        Plan();
        SpawnObjects();
        backgroundGenerator?.SpawnBackground(size.X, size.Y);
    }

    protected override void OnFrame()
    {
        if (World.Current.Input.WentDown(Key.Space))
            Scenes.Load(0);
    }

    /// <summary>Lays out the whole plan, from the grid to the doors, without building any piece.</summary>
    public void Plan()
    {
        int drawn = seedSource.Range(0, 100_000);
        UsedSeed = seed == 0 ? drawn : seed;
        random = new Rng(UsedSeed);
        GenerateGrid();
        GenerateRooms();
        JoinRooms();
        GenerateWalls();
        GenerateDoors();
    }

    public void GenerateGrid()
    {
        grid = new GridItem[Width, Depth];
        for (int x = 0; x < Width; x++)
        for (int y = 0; y < Depth; y++)
            grid[x, y] = new GridItem();
        rooms = [];
        finalRooms = [];
        foundIndexes = [];
        highestY = 0;
        lowestY = 9999;
        Doors.Clear();
    }

    /// <summary>The kind of cell (x, y).</summary>
    public GridType At(int x, int y) => grid[x, y].type;

    /// <summary>Whether (x, y) is one of the three cells of a door opening.</summary>
    public bool IsDoorCell(int x, int y) =>
        (Doors.west is { } w && x == (int)w.X && Math.Abs(y - (int)w.Y) <= 1)
        || (Doors.east is { } e && x == (int)e.X && Math.Abs(y - (int)e.Y) <= 1)
        || (Doors.south is { } s && y == (int)s.Y && Math.Abs(x - (int)s.X) <= 1);

    private void Set(int x, int y, GridType type) => grid[x, y].type = type;
}
