using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The walkable ground of one surface: a grid of square cells on the ground plane, each walkable or not, with its
/// ground height and the connected region it belongs to. The walkable area is the union of the walkable cells'
/// squares, so a straight move is safe when every cell it crosses is walkable.
/// </summary>
internal sealed partial class NavGrid
{
    private readonly bool[] walkable;
    private readonly float[] heights;
    private readonly int[] regions;

    private NavGrid(Vector2 origin, float cellSize, int width, int depth, float groundY)
    {
        Origin = origin;
        CellSize = cellSize;
        Width = width;
        Depth = depth;
        GroundY = groundY;
        walkable = new bool[width * depth];
        heights = new float[width * depth];
        regions = new int[width * depth];
        Array.Fill(heights, groundY);
    }

    /// <summary>Ground-plane corner of cell (0, 0).</summary>
    public Vector2 Origin { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public float GroundY { get; }

    public int WalkableCells { get; private set; }

    public bool InGrid(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public bool IsWalkable(int x, int z) => InGrid(x, z) && walkable[x + z * Width];

    /// <summary>The connected region of a cell; -1 where it is not walkable.</summary>
    public int RegionOf(int x, int z) => IsWalkable(x, z) ? regions[x + z * Width] : -1;

    public (int x, int z) CellOf(Vector2 p)
    {
        Vector2 local = (p - Origin) / CellSize;
        return ((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    public int RegionAt(Vector2 p)
    {
        var (x, z) = CellOf(p);
        return RegionOf(x, z);
    }

    public Vector2 CellCenter(int x, int z) => Origin + new Vector2((x + 0.5f) * CellSize, (z + 0.5f) * CellSize);

    /// <summary>Ground height under a point: that of its cell, or the surface's own height off the grid.</summary>
    public float HeightAt(Vector2 p)
    {
        var (x, z) = CellOf(p);
        return InGrid(x, z) ? heights[x + z * Width] : GroundY;
    }

    public Vector3 On(Vector2 p) => new(p.X, HeightAt(p), p.Y);

    /// <summary>Whether the straight move from a to b stays on walkable cells (every cell it touches).</summary>
    public bool LineOfSight(Vector2 a, Vector2 b)
    {
        Vector2 from = (a - Origin) / CellSize,
            to = (b - Origin) / CellSize;
        int x = (int)MathF.Floor(from.X),
            z = (int)MathF.Floor(from.Y);
        int endX = (int)MathF.Floor(to.X),
            endZ = (int)MathF.Floor(to.Y);
        if (!IsWalkable(x, z))
            return false;
        Vector2 d = to - from;
        int stepX = Math.Sign(d.X),
            stepZ = Math.Sign(d.Y);
        float deltaX = stepX != 0 ? MathF.Abs(1f / d.X) : float.PositiveInfinity;
        float deltaZ = stepZ != 0 ? MathF.Abs(1f / d.Y) : float.PositiveInfinity;
        float nextX =
            stepX > 0 ? (x + 1 - from.X) * deltaX
            : stepX < 0 ? (from.X - x) * deltaX
            : float.PositiveInfinity;
        float nextZ =
            stepZ > 0 ? (z + 1 - from.Y) * deltaZ
            : stepZ < 0 ? (from.Y - z) * deltaZ
            : float.PositiveInfinity;
        int guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while ((x != endX || z != endZ) && guard-- > 0)
        {
            if (MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                // Through a corner: both side cells must be clear, or the move would graze a blocked one.
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ))
                    return false;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
            if (!IsWalkable(x, z))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The walkable point nearest to p within maxDistance (in region, or in any region when region is -1).
    /// A point on a walkable cell of the region is its own answer.
    /// </summary>
    public bool Nearest(Vector2 p, int region, float maxDistance, out Vector2 nearest)
    {
        var (cx, cz) = CellOf(p);
        if (IsWalkable(cx, cz) && (region < 0 || regions[cx + cz * Width] == region))
        {
            nearest = p;
            return true;
        }
        // Search rings of cells around the nearest cell of the grid; a ring r cells out lies at least (r - 1)
        // cells away, so the search stops once that passes the best distance found.
        int sx = Math.Clamp(cx, 0, Width - 1),
            sz = Math.Clamp(cz, 0, Depth - 1);
        float offGrid = Vector2.Distance(p, ClosestInCell(p, sx, sz));
        float best = float.MaxValue;
        nearest = p;
        int maxRing = Math.Max(Width, Depth);
        if (float.IsFinite(maxDistance))
            maxRing = Math.Min(maxRing, (int)MathF.Ceiling((maxDistance - offGrid) / CellSize) + 1);
        for (int r = 0; r <= maxRing; r++)
        {
            if (best < float.MaxValue && (r - 1) * CellSize + offGrid > best)
                break;
            for (int z = sz - r; z <= sz + r; z++)
            {
                bool edgeRow = z == sz - r || z == sz + r;
                for (int x = sx - r; x <= sx + r; x += edgeRow || r == 0 ? 1 : 2 * r)
                {
                    if (!IsWalkable(x, z) || (region >= 0 && regions[x + z * Width] != region))
                        continue;
                    Vector2 q = ClosestInCell(p, x, z);
                    float d = Vector2.Distance(p, q);
                    if (d < best)
                    {
                        best = d;
                        nearest = q;
                    }
                }
            }
        }
        return best <= maxDistance;
    }

    /// <summary>The point of a cell's square nearest to p, kept a hair inside so that it maps back to the cell.</summary>
    private Vector2 ClosestInCell(Vector2 p, int x, int z)
    {
        float inset = CellSize * 1e-3f;
        Vector2 min = Origin + new Vector2(x * CellSize + inset, z * CellSize + inset);
        Vector2 max = Origin + new Vector2((x + 1) * CellSize - inset, (z + 1) * CellSize - inset);
        return Vector2.Clamp(p, min, max);
    }
}
