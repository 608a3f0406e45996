/*
 * Stores collider entries in a sparse grid over X and Z; height plays no part in choosing cells.
 * Add lists an entry in each cell of its range, and Remove must get that same range or entries
 * stay behind. Query gathers from a box of cells and QueryRay from the cells along a ray. Both are
 * limited by the occupied range, which Add widens and only Clear resets.
 */
using System.Numerics;

namespace NightHaul.Engine;

/// <summary>One grid of the broad phase: cells of one size, each listing the colliders whose boxes reach it.</summary>
internal sealed class GridLevel(float cellSize)
{
    private readonly Dictionary<long, List<SpatialGrid.Entry>> cells = new(PackedKeyComparer.Instance);
    private const int KeptCells = 4096;

    private readonly float inverse = 1f / cellSize;
    /// <summary>
    /// The inverted start values mean an empty grid: Query's loops then run zero times and QueryRay
    /// returns at once.
    /// </summary>
    private int minX = int.MaxValue,
        minZ = int.MaxValue,
        maxX = int.MinValue,
        maxZ = int.MinValue;

    /// <summary>
    /// Floor keeps cells even across zero: with cell size 10, 5 falls in cell 0 and -5 in cell -1.
    /// The clamp keeps far-off values within int range; they share the outermost cell.
    /// </summary>
    public int Cell(float v) => (int)MathF.Floor(Math.Clamp(v * inverse, -1e6f, 1e6f));

    public void Add(SpatialGrid.Entry entry, int x0, int z0, int x1, int z1)
    {
        minX = Math.Min(minX, x0);
        minZ = Math.Min(minZ, z0);
        maxX = Math.Max(maxX, x1);
        maxZ = Math.Max(maxZ, z1);
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            long key = Key(x, z);
            if (!cells.TryGetValue(key, out var list))
                cells[key] = list = [];
            list.Add(entry);
        }
    }

    public void Remove(Collider collider, int x0, int z0, int x1, int z1)
    {
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            // An emptied cell keeps its list, since walkers come back; only a grid grown large (a body falling
            // off the map and away) lets go of empty cells.
            long key = Key(x, z);
            if (!cells.TryGetValue(key, out var list))
                continue;
            SpatialGrid.RemoveFrom(list, collider);
            if (list.Count == 0 && cells.Count > KeptCells)
                cells.Remove(key);
        }
    }

    /// <summary>
    /// Clipping to the occupied range keeps a huge box from walking countless empty cells.
    /// </summary>
    public void Query(Bounds bounds, List<Collider> results, int stamp)
    {
        int x0 = Math.Max(Cell(bounds.Min.X), minX),
            z0 = Math.Max(Cell(bounds.Min.Z), minZ),
            x1 = Math.Min(Cell(bounds.Max.X), maxX),
            z1 = Math.Min(Cell(bounds.Max.Z), maxZ);
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
            if (cells.TryGetValue(Key(x, z), out var list))
                SpatialGrid.AddAll(list, results, stamp, bounds);
    }

    /// <summary>Walks the cells that the ray crosses, clipped to the occupied part of the grid so an endless ray ends.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float length, List<Collider> results, int stamp)
    {
        if (maxX < minX)
            return;
        float near = 0f,
            far = length;
        // The far edge is maxX + 1 because a cell covers the space up to the next one. Each call
        // narrows near and far further.
        if (!Clip(origin.X, direction.X, minX * cellSize, (maxX + 1) * cellSize, ref near, ref far))
            return;
        if (!Clip(origin.Z, direction.Z, minZ * cellSize, (maxZ + 1) * cellSize, ref near, ref far))
            return;
        Vector3 start = origin + direction * near;
        // Rounding at the clipped edge can land just outside the range, hence the clamp.
        int x = Math.Clamp(Cell(start.X), minX, maxX),
            z = Math.Clamp(Cell(start.Z), minZ, maxZ);
        int stepX = Math.Sign(direction.X),
            stepZ = Math.Sign(direction.Z);
        // NextBoundary measures from start; adding near makes the values distances from the
        // origin, comparable with far.
        float nextX = NextBoundary(start.X, direction.X, x, stepX) + near,
            nextZ = NextBoundary(start.Z, direction.Z, z, stepZ) + near;
        // The ray length between two boundaries: cell size 10 and an X direction of 0.5 give 20.
        float deltaX = stepX == 0 ? float.PositiveInfinity : cellSize / MathF.Abs(direction.X),
            deltaZ = stepZ == 0 ? float.PositiveInfinity : cellSize / MathF.Abs(direction.Z);
        // Bounds the walk at 8192 cells, whatever the ray or grid size.
        for (int guard = 0; guard < 8192; guard++)
        {
            if (cells.TryGetValue(Key(x, z), out var list))
                foreach (var entry in list)
                    SpatialGrid.Add(entry, results, stamp);
            // Both next boundaries lie past the end, so this was the last cell. With a finite far,
            // a vertical ray stops here after one cell.
            if (nextX > far && nextZ > far)
                return;
            // Crosses the nearer boundary first, so cells are visited in ray order.
            if (nextX < nextZ)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
            if (x < minX || x > maxX || z < minZ || z > maxZ)
                return;
        }
    }

    public void Clear()
    {
        cells.Clear();
        minX = minZ = int.MaxValue;
        maxX = maxZ = int.MinValue;
    }

    private float NextBoundary(float start, float direction, int cell, int step)
    {
        if (step == 0)
            return float.PositiveInfinity;
        // Moving backwards, the boundary is the cell's own lower edge: from 12 in cell 1 of size
        // 10 with direction -0.5, it is (10 - 12) / -0.5 = 4 away.
        float boundary = (step > 0 ? cell + 1 : cell) * cellSize;
        return (boundary - start) / direction;
    }

    private static bool Clip(float origin, float direction, float min, float max, ref float near, ref float far)
    {
        // Parallel to the edges, the ray is either within them throughout or never.
        if (MathF.Abs(direction) < 1e-9f)
            return origin >= min && origin <= max;
        float t1 = (min - origin) / direction,
            t2 = (max - origin) / direction;
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        near = MathF.Max(near, t1);
        far = MathF.Min(far, t2);
        return near <= far;
    }

    /// <summary>
    /// The uint cast stops a negative z from sign-extending over the half that holds x.
    /// </summary>
    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
