using System.Numerics;

namespace NightHaul.Engine;

/// <summary>
/// The broad phase: uniform grids of square cells over the ground plane (x and z; levels are flat, so height is
/// left to the narrow phase). A collider is listed, with a box a little larger than its own, in every cell that box
/// covers, and listed again only once it leaves that box, so a walking character rarely changes cells. Small
/// colliders go in a fine grid and large ones (detector volumes) in a coarse one, so that neither fills many cells;
/// one larger still (a floor) is kept on a short list that every query sees.
/// </summary>
internal sealed class SpatialGrid(float cellSize)
{
    private const int Oversize = 2;
    private const int CoarseFactor = 4;

    /// <summary>A collider whose box spans more fine cells than this goes to the coarse grid.</summary>
    private const int FineSpan = 2;

    /// <summary>A collider whose box spans more coarse cells than this is kept on the short list.</summary>
    private const int CoarseSpan = 8;

    private readonly GridLevel[] levels = [new(cellSize), new(cellSize * CoarseFactor)];
    private readonly List<Entry> oversize = [];
    private int mark;

    public void Place(Collider collider, Bounds bounds)
    {
        if (collider.GridLevel >= 0 && Holds(collider.FatBounds, bounds))
            return;
        Vector3 size = bounds.Size;
        var grow = new Vector3(0.25f + 0.1f * MathF.Max(size.X, size.Z));
        var fat = new Bounds(bounds.Min - grow, bounds.Max + grow);
        Remove(collider);
        collider.FatBounds = fat;
        var entry = new Entry(collider, fat);
        for (int level = 0; level < levels.Length; level++)
        {
            var grid = levels[level];
            int x0 = grid.Cell(fat.Min.X),
                z0 = grid.Cell(fat.Min.Z),
                x1 = grid.Cell(fat.Max.X),
                z1 = grid.Cell(fat.Max.Z);
            if (Math.Max(x1 - x0, z1 - z0) >= (level == 0 ? FineSpan : CoarseSpan))
                continue;
            collider.GridLevel = level;
            collider.CellMinX = x0;
            collider.CellMinZ = z0;
            collider.CellMaxX = x1;
            collider.CellMaxZ = z1;
            grid.Add(entry, x0, z0, x1, z1);
            return;
        }
        collider.GridLevel = Oversize;
        oversize.Add(entry);
    }

    public void Remove(Collider collider)
    {
        if (collider.GridLevel == Oversize)
            RemoveFrom(oversize, collider);
        else if (collider.GridLevel >= 0)
            levels[collider.GridLevel].Remove(collider, collider.CellMinX, collider.CellMinZ, collider.CellMaxX, collider.CellMaxZ);
        collider.GridLevel = -1;
    }

    /// <summary>Every collider listed where the box lies, once each.</summary>
    public void Query(Bounds bounds, List<Collider> results)
    {
        results.Clear();
        int stamp = ++mark;
        AddAll(oversize, results, stamp, bounds);
        foreach (var grid in levels)
            grid.Query(bounds, results, stamp);
    }

    /// <summary>Every collider listed in the cells that a ray crosses within length, once each.</summary>
    public void QueryRay(Vector3 origin, Vector3 direction, float length, List<Collider> results)
    {
        results.Clear();
        int stamp = ++mark;
        foreach (var entry in oversize)
            Add(entry, results, stamp);
        foreach (var grid in levels)
            grid.QueryRay(origin, direction, length, results, stamp);
    }

    public void Clear()
    {
        oversize.Clear();
        foreach (var grid in levels)
            grid.Clear();
    }

    internal static void RemoveFrom(List<Entry> list, Collider collider)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Collider == collider)
            {
                list[i] = list[^1];
                list.RemoveAt(list.Count - 1);
                return;
            }
    }

    /// <summary>Adds the entries whose boxes reach the query box; the boxes are read without visiting the colliders.</summary>
    internal static void AddAll(List<Entry> from, List<Collider> results, int stamp, Bounds bounds)
    {
        foreach (var entry in from)
            if (entry.Fat.Intersects(bounds))
                Add(entry, results, stamp);
    }

    internal static void Add(Entry entry, List<Collider> results, int stamp)
    {
        if (entry.Collider.QueryMark == stamp)
            return;
        entry.Collider.QueryMark = stamp;
        results.Add(entry.Collider);
    }

    private static bool Holds(Bounds outer, Bounds inner) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Min.Z >= outer.Min.Z
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y
        && inner.Max.Z <= outer.Max.Z;

    internal readonly record struct Entry(Collider Collider, Bounds Fat);
}
