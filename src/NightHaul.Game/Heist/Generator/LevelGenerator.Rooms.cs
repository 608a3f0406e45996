/*
 * Lays rooms on the plan and connects them with corridors. GenerateRooms draws each room, writes
 * its floor and records which rooms touch, then spreads those links until each room lists its
 * whole touching group. JoinRooms must follow, since it groups rooms by comparing those finished
 * lists and carves halls between the groups. The shared lists rooms and finalRooms are only added
 * to here and their positions serve as indexes, so both need to be empty at the start.
 */
namespace NightHaul.Game;

public sealed partial class LevelGenerator
{
    public void GenerateRooms()
    {
        for (int r = 0; r < roomCount; r++)
        {
            float cx = random.Range(maxRoomSize.X / 2, size.X - maxRoomSize.X / 2);
            float cy = random.Range(maxRoomSize.Y / 2, size.Y - maxRoomSize.Y / 2);
            float sx = random.Range(minRoomSize.X, maxRoomSize.X);
            float sy = random.Range(minRoomSize.Y, maxRoomSize.Y);
            (int x, int y) centre = ((int)cx, (int)cy);
            if (rooms.Count > 0)
                centre = Spaced(centre);
            var room = new Room
            {
                xPos = centre.x,
                yPos = centre.y,
                xSize = (int)sx,
                ySize = (int)sy,
            };
            // The stored position is half a size below the drawn centre, and PlaceRoomsOnGrid
            // spreads the floor evenly around it: centre 20 and size 10 give xPos 15 and cells 10
            // to 19.
            room.xPos -= room.xSize / 2;
            room.yPos -= room.ySize / 2;
            rooms.Add(room);
            PlaceRoomsOnGrid(r);
        }
        for (int r = 0; r < rooms.Count; r++)
        {
            if (rooms[r].roomIndexes.Count == 0)
                continue;
            // A fresh visited list per room; one kept from the room before would cut the walk
            // short.
            foundIndexes = [r];
            UpdatePovezave(r, r);
        }
        // Added last, so that members of a group hold the same set: rooms 0, 1 and 2 touching in a
        // chain all end with 0, 1 and 2 in some order.
        for (int r = 0; r < rooms.Count; r++)
            rooms[r].roomIndexes.Add(r);
    }

    /// <summary>
    /// Moves a centre away from the placed rooms, walking them again after every walk that moved it; a crowded grid
    /// may never settle, so it gives up after <see cref="MaxSpacingWalks"/> walks and keeps the last centre.
    /// </summary>
    private (int x, int y) Spaced((int x, int y) centre)
    {
        for (int walk = 0; walk < MaxSpacingWalks; walk++)
        {
            bool moved = false;
            foreach (var room in rooms)
            {
                // Compares against stored positions, not drawn centres; with a maximum width of
                // 10, anything nearer than 5 is drawn again. Rooms already passed are checked
                // against the new centre only on the next walk.
                if (Distance(centre.x, centre.y, room.xPos, room.yPos) >= maxRoomSize.X / 2)
                    continue;
                int x = (int)random.Range(maxRoomSize.X / 2, size.X - maxRoomSize.X / 2);
                int y = (int)random.Range(maxRoomSize.Y / 2, size.Y - maxRoomSize.Y / 2);
                centre = (x, y);
                moved = true;
            }
            if (!moved)
                break;
        }
        return centre;
    }

    public void PlaceRoomsOnGrid(int index)
    {
        var room = rooms[index];
        // Cells stay off the border: the upper bound is exclusive, so floor reaches at most Width
        // - 4. Halves drop the remainder, so a size of 7 covers 6 cells. Width and Depth must be
        // at least 5, or Clamp throws.
        int x0 = Math.Clamp(room.xPos - room.xSize / 2, 2, Width - 3);
        int x1 = Math.Clamp(room.xPos + room.xSize / 2, 2, Width - 3);
        int y0 = Math.Clamp(room.yPos - room.ySize / 2, 2, Depth - 3);
        int y1 = Math.Clamp(room.yPos + room.ySize / 2, 2, Depth - 3);
        room.midX = (x0 + x1) / 2;
        room.midY = (y0 + y1) / 2;
        for (int x = x0; x < x1; x++)
        for (int y = y0; y < y1; y++)
        {
            Set(x, y, GridType.floor);
            room.positions.Add((x, y));
            if (index != 0)
                LinkTouching(index, x, y);
        }
    }

    /// <summary>
    /// Touching means sharing a cell or an edge; corners alone don't count. The link is written on
    /// both rooms, which lets UpdatePovezave walk it from either end.
    /// </summary>
    private void LinkTouching(int index, int x, int y)
    {
        for (int other = 0; other < rooms.Count; other++)
        {
            if (other == index)
                continue;
            bool touches = rooms[other]
                .positions.Any(p => p == (x, y) || p == (x, y + 1) || p == (x + 1, y) || p == (x, y - 1) || p == (x - 1, y));
            if (!touches)
                continue;
            if (!rooms[index].roomIndexes.Contains(other))
                rooms[index].roomIndexes.Add(other);
            if (!rooms[other].roomIndexes.Contains(index))
                rooms[other].roomIndexes.Add(index);
        }
    }

    /// <summary>Links room <paramref name="index"/> with every room reachable from <paramref name="checker"/>, depth first.</summary>
    public void UpdatePovezave(int index, int checker)
    {
        var list = rooms[index].roomIndexes;
        if (checker != index && !list.Contains(checker))
            list.Add(checker);
        // Marked before going deeper, so rings of touching rooms end the recursion.
        foundIndexes.Add(checker);
        var next = rooms[checker].roomIndexes;
        // The list may grow while it is walked, when checker is index itself.
        for (int i = 0; i < next.Count; i++)
            if (!foundIndexes.Contains(next[i]))
                UpdatePovezave(index, next[i]);
    }

    public void JoinRooms()
    {
        GroupRooms();
        for (int g = 0; g < finalRooms.Count; g++)
        {
            int nearest = -1;
            float best = 99_999f;
            for (int o = 0; o < finalRooms.Count; o++)
            {
                // Groups that already have a link of their own are passed over, so each group
                // joins a later one and the last joins none: with three groups, 0 takes the nearer
                // of 1 and 2, then 1 takes 2. That leaves all groups connected.
                if (o == g || finalRooms[o].connectionsIndexes.Count > 0)
                    continue;
                float distance = finalRooms[o].MinimumDistance(finalRooms[g].roomGroup);
                if (distance < best)
                {
                    best = distance;
                    nearest = o;
                }
            }
            if (nearest < 0)
                continue;
            finalRooms[g].connectionsIndexes.Add(nearest);
            HallBetween(finalRooms[g], finalRooms[nearest]);
        }
        if (finalRooms.Count == 0)
            return;
        RoomFinal? south = null,
            north = null;
        int lowest = 9_999,
            highest = -9_999;
        foreach (var group in finalRooms)
        foreach (var room in group.roomGroup)
        {
            if (room.midY < lowest)
            {
                lowest = room.midY;
                south = group;
            }
            if (room.midY > highest)
            {
                highest = room.midY;
                north = group;
            }
        }
        // An extra hall ties the lowest room's group to the highest one's. If both are the same
        // group, the closest pair is a room with itself and only a 3 by 3 block is laid.
        HallBetween(south!, north!);
    }

    private void GroupRooms()
    {
        for (int r = 0; r < rooms.Count; r++)
        {
            var list = rooms[r].roomIndexes;
            bool joined = false;
            if (r != 0 && list.Count > 1)
                foreach (var group in finalRooms)
                    if (group.IsCorrect(list))
                    {
                        group.roomGroup.Add(rooms[r]);
                        joined = true;
                    }
            if (!joined)
            {
                var group = new RoomFinal();
                group.roomGroup.Add(rooms[r]);
                finalRooms.Add(group);
            }
        }
    }

    /// <summary>A corridor between the two rooms of the groups whose mid cells are closest, the first of equals.</summary>
    private void HallBetween(RoomFinal from, RoomFinal to)
    {
        Room? a = null,
            b = null;
        float best = float.MaxValue;
        foreach (var mine in from.roomGroup)
        foreach (var other in to.roomGroup)
        {
            float distance = Distance(mine.midX, mine.midY, other.midX, other.midY);
            if (distance < best)
            {
                best = distance;
                (a, b) = (mine, other);
            }
        }
        GenerateHall(a!.midX, a.midY, b!.midX, b.midY);
    }

    /// <summary>An L-shaped corridor three cells wide from (x, y) to (a, y2), its longer leg first.</summary>
    public void GenerateHall(int x, int y, int a, int y2)
    {
        // From (5, 5) to (8, 20) the hall goes up to row 20 first, then across; equal distances go
        // across first.
        if (Math.Abs(a - x) < Math.Abs(y2 - y))
        {
            Leg(x, y, x, y2);
            Leg(x, y2, a, y2);
        }
        else
        {
            Leg(x, y, a, y);
            Leg(a, y, a, y2);
        }
    }

    /// <summary>
    /// The ends must share a row or a column. Equal ends give zero steps and still lay one block.
    /// </summary>
    private void Leg(int x0, int y0, int x1, int y1)
    {
        int dx = Math.Sign(x1 - x0),
            dy = Math.Sign(y1 - y0);
        int steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (int s = 0; s <= steps; s++)
            FloorBlock(x0 + dx * s, y0 + dy * s);
    }

    private void FloorBlock(int cx, int cy)
    {
        // Clipped at the grid edge; written as floor rather than hall, so SidesFacingFloor counts
        // corridors as rooms.
        for (int x = Math.Max(cx - 1, 0); x <= Math.Min(cx + 1, Width - 1); x++)
        for (int y = Math.Max(cy - 1, 0); y <= Math.Min(cy + 1, Depth - 1); y++)
            Set(x, y, GridType.floor);
    }
}
