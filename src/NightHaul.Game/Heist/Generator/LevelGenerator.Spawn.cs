/*
 * Turns the finished plan into scene objects. SpawnObjects creates the holder objects, then visits
 * each cell and spawns a floor or wall piece. Each wall goes to SpawnWall, which passes the result
 * of SidesFacingFloor to the Wall component and to WallDetails, and dresses the cube with the
 * pieces returned. Neighbouring cells decide those pieces, so the plan must be complete before
 * this runs.
 */
using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    /// <summary>Builds "Level": a floor piece per floor cell and a wall piece per wall cell, each wall with its detail faces.</summary>
    public void SpawnObjects()
    {
        // LevelBackgroundGenerator looks up Level and its Doors child by these names, so renaming
        // them changes where it puts the street and the door pieces.
        var level = Scenes.Spawn(new SceneObject("Level"));
        holder = level.Transform;
        if (fixedPositions?.Spawn(holder) is { } fixedCopy)
            fixedCopy.Name = "Fixed Positions";
        foreach (string part in new[] { "Level Enemies", "Floor", "Walls", "Doors" })
            Scenes.Spawn(new SceneObject(part), holder);
        var floors = holder.Find("Floor")!;
        var walls = holder.Find("Walls")!;
        for (int y = 0; y < Depth; y++)
        for (int x = 0; x < Width; x++)
        {
            var type = At(x, y);
            // Cells of type none and doorWall get nothing here.
            if (type is GridType.floor or GridType.hall)
                floorCube?.Spawn(new Vector3(x, 0, y), Quaternion.Identity, floors);
            else if (type is GridType.wall or GridType.corner && wallCube is not null)
                SpawnWall(x, y, wallCube.Spawn(new Vector3(x, 0, y), Quaternion.Identity, walls));
        }
    }

    /// <summary>Which sides of wall cell (x, y) face a room.</summary>
    public (bool right, bool left, bool forward, bool back) SidesFacingFloor(int x, int y) =>
        (
            x + 1 < size.X - 2 && At(x + 1, y) == GridType.floor,
            x - 1 > 0 && At(x - 1, y) == GridType.floor,
            y + 1 < size.Y - 2 && At(x, y + 1) == GridType.floor,
            y - 1 > 0 && At(x, y - 1) == GridType.floor
        );

    private void SpawnWall(int x, int y, SceneObject cube)
    {
        var (right, left, forward, back) = SidesFacingFloor(x, y);
        if (cube.GetComponent<Wall>() is { } wall)
            (wall.right, wall.left, wall.forward, wall.back) = (right, left, forward, back);
        foreach (var (piece, yaw, inside) in WallDetails(x, y, right, left, forward, back))
        {
            // Piece indexes run from 0 to 3, so wallDetail needs four slots; an empty slot just
            // leaves that face bare.
            if (wallDetail[piece] is not { } template)
                continue;
            var detail = template.Spawn(cube.Transform);
            detail.Transform.LocalPosition = Vector3.Zero;
            detail.Transform.LocalRotation = QuaternionX.Euler(0, yaw, 0);
            // With no material set, the template keeps its own.
            if ((inside ? insideDetailMaterial : outSideDetailMaterial) is { } material)
                foreach (var renderer in detail.GetComponentsInChildren<MeshRenderer>())
                    renderer.material = material;
        }
    }

    /// <summary>
    /// Cells off the grid count as open, and the range test has to come before At. Door ends count
    /// as wall, so the wall beside a door is shaped as continuing.
    /// </summary>
    private bool IsWallLike(int x, int y) =>
        x >= 0 && y >= 0 && x < Width && y < Depth && At(x, y) is GridType.wall or GridType.corner or GridType.doorWall;

    /// <summary>
    /// The detail pieces of a wall cell, chosen from which neighbours are walls: the piece's index, its turn about
    /// the vertical axis and whether it takes the inside material (the side it faces looks into a room).
    /// </summary>
    public List<(int piece, float yaw, bool inside)> WallDetails(int x, int y, bool right, bool left, bool forward, bool back)
    {
        bool R = IsWallLike(x + 1, y),
            L = IsWallLike(x - 1, y),
            F = IsWallLike(x, y + 1),
            B = IsWallLike(x, y - 1);
        int count = (R ? 1 : 0) + (L ? 1 : 0) + (F ? 1 : 0) + (B ? 1 : 0);
        // Arms are tried in order. Two opposite neighbours give a straight wall with two faces:
        // walls left and right with a room ahead give piece 3 at 0 inside and at 180 outside. The
        // unguarded 2 is left with only forward and left, and three neighbours get one face for
        // the open side, the last arm being the open left.
        return count switch
        {
            0 => [(0, 0f, true)],
            1 =>
            [
                (
                    1,
                    F ? 90f
                    : R ? 180f
                    : B ? 270f
                    : 0f,
                    true
                ),
            ],
            4 => [],
            2 when L && R => [(3, 0f, forward), (3, 180f, back)],
            2 when F && B => [(3, 270f, left), (3, 90f, right)],
            2 when F && R => [(2, 180f, left)],
            2 when B && R => [(2, 270f, left)],
            2 when B && L => [(2, 0f, right)],
            2 => [(2, 90f, right)],
            _ when !B => [(2, 180f, back)],
            _ when !R => [(2, 90f, right)],
            _ when !F => [(2, 0f, forward)],
            _ => [(2, 270f, left)],
        };
    }
}
