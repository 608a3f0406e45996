using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The broad phase: a uniform grid of square cells over the ground plane (x and z; levels are flat, so height is
/// left to the narrow phase). A collider is listed in every cell its box covers; one that would cover very many
/// cells (a floor) is kept on a short list that every query sees.
/// </summary>
internal sealed class SpatialGrid(float cellSize)
{
    private const int MaxCellsPerSide = 16;

    private readonly Dictionary<long, List<Collider>> cells = [];
    private readonly List<Collider> oversize = [];
    private readonly Stack<List<Collider>> spareLists = new();
    private readonly float inverse = 1f / cellSize;
    private int minX = int.MaxValue,
        minZ = int.MaxValue,
        maxX = int.MinValue,
        maxZ = int.MinValue;
    private int mark;

    public void Place(Collider collider, Bounds bounds)
    {
        int x0 = Cell(bounds.Min.X),
            z0 = Cell(bounds.Min.Z),
            x1 = Cell(bounds.Max.X),
            z1 = Cell(bounds.Max.Z);
        bool big = x1 - x0 >= MaxCellsPerSide || z1 - z0 >= MaxCellsPerSide;
        if (collider.CellMaxX >= collider.CellMinX)
        {
            if (big && collider.InOversize)
                return;
            if (
                !big
                && !collider.InOversize
                && x0 == collider.CellMinX
                && z0 == collider.CellMinZ
                && x1 == collider.CellMaxX
                && z1 == collider.CellMaxZ
            )
                return;
        }
        Remove(collider);
        collider.InOversize = big;
        collider.CellMinX = x0;
        collider.CellMinZ = z0;
        collider.CellMaxX = x1;
        collider.CellMaxZ = z1;
        minX = Math.Min(minX, x0);
        minZ = Math.Min(minZ, z0);
        maxX = Math.Max(maxX, x1);
        maxZ = Math.Max(maxZ, z1);
        if (big)
        {
            oversize.Add(collider);
            return;
        }
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
        {
            long key = Key(x, z);
            if (!cells.TryGetValue(key, out var list))
                cells[key] = list = spareLists.Count > 0 ? spareLists.Pop() : [];
            list.Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.CellMaxX < collider.CellMinX)
            return;
        if (collider.InOversize)
            oversize.Remove(collider);
        else
        {
            for (int x = collider.CellMinX; x <= collider.CellMaxX; x++)
            for (int z = collider.CellMinZ; z <= collider.CellMaxZ; z++)
            {
                long key = Key(x, z);
                if (!cells.TryGetValue(key, out var list))
                    continue;
                list.Remove(collider);
                if (list.Count == 0)
                {
                    cells.Remove(key);
                    spareLists.Push(list);
                }
            }
        }
        collider.InOversize = false;
        collider.CellMinX = 0;
        collider.CellMaxX = -1;
    }

    /// <summary>Every collider listed where the box lies, once each.</summary>
    public void Query(Bounds bounds, List<Collider> results)
    {
        results.Clear();
        int stamp = ++mark;
        AddAll(oversize, results, stamp);
        int x0 = Math.Max(Cell(bounds.Min.X), minX),
            z0 = Math.Max(Cell(bounds.Min.Z), minZ),
            x1 = Math.Min(Cell(bounds.Max.X), maxX),
            z1 = Math.Min(Cell(bounds.Max.Z), maxZ);
        for (int x = x0; x <= x1; x++)
        for (int z = z0; z <= z1; z++)
            if (cells.TryGetValue(Key(x, z), out var list))
                AddAll(list, results, stamp);
    }

    /// <summary>Every collider listed in the cells that a ray crosses within length, once each, nearest cells first.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float length, List<Collider> results)
    {
        results.Clear();
        int stamp = ++mark;
        AddAll(oversize, results, stamp);
        if (maxX < minX)
            return;
        // Clip the ray to the occupied part of the grid, so that an endless ray ends.
        float near = 0f,
            far = length;
        if (!Clip(origin.X, direction.X, minX * cellSize, (maxX + 1) * cellSize, ref near, ref far))
            return;
        if (!Clip(origin.Z, direction.Z, minZ * cellSize, (maxZ + 1) * cellSize, ref near, ref far))
            return;
        Vector3 start = origin + direction * near;
        int x = Math.Clamp(Cell(start.X), minX, maxX),
            z = Math.Clamp(Cell(start.Z), minZ, maxZ);
        int stepX = Math.Sign(direction.X),
            stepZ = Math.Sign(direction.Z);
        float nextX = NextBoundary(start.X, direction.X, x, stepX) + near,
            nextZ = NextBoundary(start.Z, direction.Z, z, stepZ) + near;
        float deltaX = stepX == 0 ? float.PositiveInfinity : cellSize / MathF.Abs(direction.X),
            deltaZ = stepZ == 0 ? float.PositiveInfinity : cellSize / MathF.Abs(direction.Z);
        for (int guard = 0; guard < 4096; guard++)
        {
            if (cells.TryGetValue(Key(x, z), out var list))
                AddAll(list, results, stamp);
            if (nextX > far && nextZ > far)
                return;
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
        oversize.Clear();
        minX = minZ = int.MaxValue;
        maxX = maxZ = int.MinValue;
    }

    private float NextBoundary(float start, float direction, int cell, int step)
    {
        if (step == 0)
            return float.PositiveInfinity;
        float boundary = (step > 0 ? cell + 1 : cell) * cellSize;
        return (boundary - start) / direction;
    }

    private static bool Clip(float origin, float direction, float min, float max, ref float near, ref float far)
    {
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

    private static void AddAll(List<Collider> from, List<Collider> results, int stamp)
    {
        foreach (var collider in from)
        {
            if (collider.QueryMark == stamp)
                continue;
            collider.QueryMark = stamp;
            results.Add(collider);
        }
    }

    private int Cell(float v) => (int)MathF.Floor(Math.Clamp(v * inverse, -1e6f, 1e6f));

    private static long Key(int x, int z) => ((long)x << 32) | (uint)z;
}
