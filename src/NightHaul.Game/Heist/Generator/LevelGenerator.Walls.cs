/*
 * Turns a grid that already holds floor into a walled building and opens entrances in it.
 * GenerateWalls must run first: it writes the wall cells and raises highestY, from which
 * GenerateDoors works out the rows where side doors may go. The west, east and south doors are
 * then cut in that order, each tested against the grid as the earlier cuts left it, and their
 * middle cells are stored in Doors.
 */
using System.Numerics;

namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    public void GenerateWalls()
    {
        // The border cells are skipped so that all four neighbours exist. Writing during the scan
        // does not disturb it, because the test looks for floor and this pass adds none.
        for (int x = 1; x < Width - 1; x++)
        for (int y = 1; y < Depth - 1; y++)
            if (
                At(x, y) == GridType.none
                && (
                    At(x, y + 1) == GridType.floor
                    || At(x + 1, y) == GridType.floor
                    || At(x, y - 1) == GridType.floor
                    || At(x - 1, y) == GridType.floor
                )
            )
                Set(x, y, GridType.wall);

        for (int x = 0; x < Width; x++)
        for (int y = 0; y < Depth; y++)
        {
            if (At(x, y) == GridType.wall)
            {
                highestY = Math.Max(highestY, y);
                lowestY = Math.Min(lowestY, y);
            }
            else if (At(x, y) == GridType.none && IsCorner(x, y))
                Set(x, y, GridType.corner);
        }
    }

    /// <summary>
    /// A corner touches at least two walls by its edges and floor by a diagonal. With floor at (5,
    /// 5) and walls at (4, 5) and (5, 4), cell (4, 4) counts two walls, finds floor up and right,
    /// and qualifies.
    /// </summary>
    private bool IsCorner(int x, int y)
    {
        bool up = y < Depth - 2,
            right = x < Width - 2,
            down = y > 0,
            left = x > 0;
        int walls =
            (up && At(x, y + 1) == GridType.wall ? 1 : 0)
            + (right && At(x + 1, y) == GridType.wall ? 1 : 0)
            + (down && At(x, y - 1) == GridType.wall ? 1 : 0)
            + (left && At(x - 1, y) == GridType.wall ? 1 : 0);
        if (walls < 2)
            return false;
        return (up && right && At(x + 1, y + 1) == GridType.floor)
            || (up && left && At(x - 1, y + 1) == GridType.floor)
            || (down && right && At(x + 1, y - 1) == GridType.floor)
            || (down && left && At(x - 1, y - 1) == GridType.floor);
    }

    /// <summary>Whether row <paramref name="y1"/> is empty from column <paramref name="a"/> outward, west (-1) or east (+1).</summary>
    public bool CheckDoor(int a, int y1, int direction)
    {
        int last = direction < 0 ? 0 : Width - 2;
        // A start outside columns 0 to Width - 2 counts as empty, as when the wall stands in
        // column 0 and the test starts at -1.
        if (a < 0 || a > Width - 2)
            return true;
        for (int x = a; direction < 0 ? x >= last : x <= last; x += direction)
            if (At(x, y1) != GridType.none)
                return false;
        return true;
    }

    /// <summary>Cuts the west, east and south doors; a side with no place for one gets none.</summary>
    public void GenerateDoors()
    {
        if (!spawnDoors)
            return;
        int h = highestY;
        // The division h / 3 drops its remainder. With highestY 30 the west door tries start rows
        // 12 to 19, and the east door starts at row 24.
        for (int g = (int)(h / 2.5f); g < 2 * (h / 3) && Doors.west is null; g++)
        for (int x = 0; x < Width - 1 && Doors.west is null; x++)
            if (SideDoorFits(x, g, +1))
                Doors.west = CutSideDoor(x, g);

        for (int t = 2 * (int)(h / 2.5f); t < size.Y - 3 && Doors.east is null; t++)
        for (int x = Width - 1; x >= 1 && Doors.east is null; x--)
            if (SideDoorFits(x, t, -1))
                Doors.east = CutSideDoor(x, t);

        CutSouthDoor();
    }

    /// <summary>Three rows of wall at column x with floor on the inner side and nothing outside.</summary>
    private bool SideDoorFits(int x, int row0, int inward)
    {
        // Keeps the posts that CutSideDoor sets at row0 - 1 and row0 + 3 inside the grid.
        if (row0 < 1 || row0 + 3 >= Depth)
            return false;
        for (int row = row0; row < row0 + 3; row++)
            if (At(x, row) != GridType.wall || At(x + inward, row) != GridType.floor || !CheckDoor(x - inward, row, -inward))
                return false;
        return true;
    }

    /// <summary>
    /// Returns the middle cell because IsDoorCell counts one row to each side of it. For row0 12
    /// the posts are rows 11 and 15, the opening is 12 to 14 and the result is row 13.
    /// </summary>
    private Vector2 CutSideDoor(int x, int row0)
    {
        Set(x, row0 - 1, GridType.doorWall);
        Set(x, row0 + 3, GridType.doorWall);
        for (int row = row0; row < row0 + 3; row++)
            Set(x, row, GridType.floor);
        return new Vector2(x, row0 + 1);
    }

    private void CutSouthDoor()
    {
        for (int y = 0; y < Depth - 1; y++)
        {
            // Gathers the fits of the lowest usable row before drawing one. The draw comes from
            // the building's seeded generator, so the same seed and settings give the same door.
            var fits = new List<int>();
            for (int x = 1; x + 3 < Width; x++)
                if (SouthDoorFits(x, y))
                    fits.Add(x);
            if (fits.Count == 0)
                continue;
            int at = fits[random.Range(0, fits.Count)];
            Set(at - 1, y, GridType.doorWall);
            Set(at + 3, y, GridType.doorWall);
            for (int x = at; x < at + 3; x++)
                Set(x, y, GridType.floor);
            Doors.south = new Vector2(at + 1, y);
            return;
        }
    }

    /// <summary>
    /// Cells that a side door turned into floor or doorWall no longer count as wall, so the two
    /// openings cannot overlap.
    /// </summary>
    private bool SouthDoorFits(int x, int y)
    {
        for (int i = 0; i < 3; i++)
            if (At(x + i, y) != GridType.wall || At(x + i, y + 1) != GridType.floor)
                return false;
        return true;
    }
}
