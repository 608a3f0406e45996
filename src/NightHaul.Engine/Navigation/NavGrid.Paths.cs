using System.Numerics;

namespace NightHaul.Engine;

internal sealed partial class NavGrid
{
    private const float Diagonal = 1.41421356f;

    /// <summary>The eight moves between neighbouring cells; the last four are diagonal.</summary>
    private static readonly (int dx, int dz, float cost)[] Moves =
    [
        (1, 0, 1f),
        (-1, 0, 1f),
        (0, 1, 1f),
        (0, -1, 1f),
        (1, 1, Diagonal),
        (-1, 1, Diagonal),
        (1, -1, Diagonal),
        (-1, -1, Diagonal),
    ];

    // Search state, reused by every search on this grid; a cell's entries count only when its stamp is current.
    private float[]? cost;
    private int[]? parent;
    private int[]? stamp;
    private int searchStamp;
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Vector2> cellPath = [];

    /// <summary>A diagonal move needs both cells beside it clear, so paths never cut a blocked corner.</summary>
    private bool CanMove(int x, int z, int move)
    {
        var (dx, dz, _) = Moves[move];
        if (!IsWalkable(x + dx, z + dz))
            return false;
        return move < 4 || (IsWalkable(x + dx, z) && IsWalkable(x, z + dz));
    }

    /// <summary>
    /// Plans from a walkable start to the reachable point nearest the goal and writes the smoothed corners, start
    /// and end included. Returns whether the goal itself is reached, and adds the cells searched to work.
    /// </summary>
    public bool Plan(Vector2 start, Vector2 goal, List<Vector3> corners, ref int work)
    {
        corners.Clear();
        int region = RegionAt(start);
        if (region < 0)
            return false;
        Nearest(goal, region, float.PositiveInfinity, out Vector2 end);
        bool complete = Vector2.DistanceSquared(end, goal) < 1e-6f;
        corners.Add(On(start));
        if (!LineOfSight(start, end))
        {
            Search(start, end, ref work);
            Smooth(start, end, corners);
        }
        corners.Add(On(end));
        return complete;
    }

    /// <summary>A* over the cells, leaving the cell centres from start to end (both cells excluded) in cellPath.</summary>
    private void Search(Vector2 start, Vector2 end, ref int work)
    {
        int n = Width * Depth;
        cost ??= new float[n];
        parent ??= new int[n];
        stamp ??= new int[n];
        if (++searchStamp == int.MaxValue)
        {
            Array.Clear(stamp);
            searchStamp = 1;
        }
        var (sx, sz) = CellOf(start);
        var (ex, ez) = CellOf(end);
        int from = sx + sz * Width,
            to = ex + ez * Width;
        open.Clear();
        cost[from] = 0f;
        parent[from] = -1;
        stamp[from] = searchStamp;
        open.Enqueue(from, Heuristic(sx, sz, ex, ez));
        while (open.TryDequeue(out int i, out float f))
        {
            if (i == to)
                break;
            int x = i % Width,
                z = i / Width;
            float g = cost[i];
            // A stale queue entry: the cell was reached more cheaply since it was queued.
            if (f > g + Heuristic(x, z, ex, ez) + 1e-4f)
                continue;
            work++;
            for (int m = 0; m < Moves.Length; m++)
            {
                if (!CanMove(x, z, m))
                    continue;
                int nx = x + Moves[m].dx,
                    nz = z + Moves[m].dz;
                int j = nx + nz * Width;
                float ng = g + Moves[m].cost;
                if (stamp[j] == searchStamp && cost[j] <= ng)
                    continue;
                stamp[j] = searchStamp;
                cost[j] = ng;
                parent[j] = i;
                open.Enqueue(j, ng + Heuristic(nx, nz, ex, ez));
            }
        }
        cellPath.Clear();
        if (stamp[to] != searchStamp)
            return;
        for (int i = parent[to]; i >= 0 && i != from; i = parent[i])
            cellPath.Add(CellCenter(i % Width, i / Width));
        cellPath.Reverse();
    }

    /// <summary>
    /// The octile distance, a tenth long. Exact, it would tie every cell between start and end on open ground and
    /// the search would visit them all; a tenth long, the search heads for the end and visits a few times fewer
    /// cells through rooms, for paths at most a tenth longer than the shortest (smoothing takes most of that back).
    /// </summary>
    private static float Heuristic(int x, int z, int ex, int ez)
    {
        int dx = Math.Abs(x - ex),
            dz = Math.Abs(z - ez);
        return (Math.Max(dx, dz) + (Diagonal - 1f) * Math.Min(dx, dz)) * 1.1f;
    }

    /// <summary>
    /// Pulls the cell chain tight: from each corner the walk goes straight to the farthest turn of the chain that
    /// it can see, so a path has a corner only where something is in the way.
    /// </summary>
    private void Smooth(Vector2 start, Vector2 end, List<Vector3> corners)
    {
        KeepTurns();
        Vector2 anchor = start;
        for (int k = 0; k < cellPath.Count; k++)
        {
            Vector2 ahead = k + 1 < cellPath.Count ? cellPath[k + 1] : end;
            if (LineOfSight(anchor, ahead))
                continue;
            anchor = cellPath[k];
            corners.Add(On(anchor));
        }
        Tighten(corners, end);
    }

    /// <summary>Drops the cells of the chain where it runs straight on; every leg between turns is clear.</summary>
    private void KeepTurns()
    {
        int kept = 0;
        for (int i = 0; i < cellPath.Count; i++)
        {
            if (i > 0 && i + 1 < cellPath.Count)
            {
                Vector2 inward = cellPath[i] - cellPath[i - 1],
                    outward = cellPath[i + 1] - cellPath[i];
                if (Vector2.DistanceSquared(inward, outward) < 1e-8f)
                    continue;
            }
            cellPath[kept++] = cellPath[i];
        }
        cellPath.RemoveRange(kept, cellPath.Count - kept);
    }

    /// <summary>
    /// Slides each inner corner toward the straight line between its neighbours as far as both legs stay clear,
    /// so corners sit at the obstacles they round rather than at cell centres short of them; a corner that is
    /// no longer needed goes.
    /// </summary>
    private void Tighten(List<Vector3> corners, Vector2 end)
    {
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 1; i < corners.Count; i++)
            {
                Vector2 before = corners[i - 1].XZ();
                Vector2 after = i + 1 < corners.Count ? corners[i + 1].XZ() : end;
                Vector2 corner = corners[i].XZ();
                if (LineOfSight(before, after))
                {
                    corners.RemoveAt(i--);
                    continue;
                }
                Vector2 line = after - before;
                float t = line.LengthSquared() > 0f ? Math.Clamp(Vector2.Dot(corner - before, line) / line.LengthSquared(), 0f, 1f) : 0f;
                Vector2 target = before + line * t;
                float lo = 0f,
                    hi = 1f;
                for (int step = 0; step < 8; step++)
                {
                    float mid = (lo + hi) * 0.5f;
                    Vector2 p = Vector2.Lerp(corner, target, mid);
                    if (LineOfSight(before, p) && LineOfSight(p, after))
                        lo = mid;
                    else
                        hi = mid;
                }
                if (lo > 0f)
                    corners[i] = On(Vector2.Lerp(corner, target, lo));
            }
        }
    }
}
