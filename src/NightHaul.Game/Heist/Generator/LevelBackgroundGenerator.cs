using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

/// <summary>
/// Fits the street and yard around a generated building: measures its footprint, stretches the sidewalks so they
/// leave gaps at the doors, lays the door floors and frames, and moves the truck, robber, loot and spawn markers to
/// the doors. A side without a door gets no door pieces and an unbroken sidewalk.
/// </summary>
public sealed partial class LevelBackgroundGenerator : Component
{
    public LayerMask buildingMask = LayerMask.Everything;
    public Template? surroundings;
    public Template? doorFloor;

    /// <summary>The side door frame, then the main door.</summary>
    public Template?[] doors = new Template?[2];
    public readonly DoorSet doorSet = new();
    public Material? wallMat;
    public Material? floorMat;
    public Material? detWallIn;
    public Material? detWallOut;

    /// <summary>The doors found, in the order west, east, south.</summary>
    public List<Vector2> doorPositions => doorSet.doorPositions;

    /// <summary>The footprint (min x, max x, min y, max y) of the cells under which a building piece is hit.</summary>
    public (int x0, int x1, int y0, int y1) CalculateBounds(float size_x, float size_y)
    {
        int x0 = -1,
            x1 = 0,
            y0 = -1,
            y1 = 0;
        bool any = false;
        for (int x = 0; x < (int)size_x; x++)
        for (int y = 0; y < (int)size_y; y++)
        {
            if (!Physics.Raycast(new Vector3(x, 20, y), -Vector3.UnitY, layerMask: buildingMask))
                continue;
            x0 = any ? Math.Min(x0, x) : x;
            y0 = any ? Math.Min(y0, y) : y;
            x1 = Math.Max(x1, x);
            y1 = Math.Max(y1, y);
            any = true;
        }
        return (x0, x1, y0, y1);
    }

    public void SpawnBackground(float size_x, float size_y)
    {
        var level = Scenes.Find("Level")?.Transform;
        var (x0, x1, y0, y1) = CalculateBounds(size_x, size_y);
        if (surroundings is not null)
        {
            var around = surroundings.Spawn(new Vector3(x0 - 1, 0, y0 - 1), Quaternion.Identity, level).Transform;
            new Street(around, doorSet, x0, x1, y0, y1).Fit();
        }
        var doorParent = level?.Find("Doors") ?? level;
        SpawnDoorPieces(doorParent, x0, x1, y0);
        if (level is not null)
        {
            var materials = new LevelMaterials();
            level.Object.Add(materials);
            materials.wallMaterial = wallMat;
            materials.floorMat = floorMat;
            materials.wallDetIn = detWallIn;
            materials.wallDetOut = detWallOut;
        }
    }

    private void SpawnDoorPieces(Transform? parent, int x0, int x1, int y0)
    {
        var turnWest = QuaternionX.Euler(0, 90, 0);
        var turnEast = QuaternionX.Euler(0, -90, 0);
        if (doorSet.west is { } w)
        {
            Strip(parent, w, new Vector3(1, 1, w.X - x0 + 2), turnWest);
            doors[0]?.Spawn(new Vector3(w.X, 0, w.Y), QuaternionX.Euler(0, 180, 0), parent);
        }
        if (doorSet.east is { } e)
        {
            Strip(parent, e, new Vector3(1, 1, x1 - e.X + 2), turnEast);
            doors[0]?.Spawn(new Vector3(e.X, 0, e.Y), Quaternion.Identity, parent);
        }
        if (doorSet.south is { } s)
        {
            Strip(parent, s, new Vector3(1, 1, s.Y - y0 + 2), Quaternion.Identity);
            doors[1]?.Spawn(new Vector3(s.X, 0, s.Y), Quaternion.Identity, parent);
        }
    }

    private void Strip(Transform? parent, Vector2 door, Vector3 scale, Quaternion turn)
    {
        if (doorFloor?.Spawn(new Vector3(door.X, 0.001f, door.Y), turn, parent) is { } strip)
            strip.Transform.LocalScale = scale;
    }
}
