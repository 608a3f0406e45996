using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// The rooms of a plan: the stretches of floor that walls and doorways close off. A room's enemies wake together
/// and it gets a lamp of its own; anything in the street belongs to no room.
/// </summary>
internal sealed class Rooms
{
    private readonly LevelPlan plan;
    private readonly int[,] room;
    private readonly List<List<(int x, int z)>> cells = [];

    public Rooms(LevelPlan plan)
    {
        this.plan = plan;
        room = new int[plan.Width, plan.Height];
        for (int x = 0; x < plan.Width; x++)
        for (int z = 0; z < plan.Height; z++)
            room[x, z] = -1;
        var seen = new bool[plan.Width, plan.Height];
        foreach (var (x, z, entry) in plan.Cells())
        {
            if (seen[x, z] || !Inside(entry) || !IsInBuilding(x, z))
                continue;
            var found = PlanChecks.Component(plan, x, z, seen, Inside);
            foreach (var (cx, cz) in found)
                room[cx, cz] = cells.Count;
            cells.Add(found);
        }
    }

    public int Count => cells.Count;

    /// <summary>The room a cell belongs to; -1 in the street, in a wall or in a doorway.</summary>
    public int Of(int x, int z) => room[x, z];

    public IReadOnlyList<(int x, int z)> CellsOf(int index) => cells[index];

    /// <summary>A room's floor as a box one body high; the street's is empty.</summary>
    public Bounds BoundsOf(int index)
    {
        if (index < 0)
            return default;
        Vector3 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var (x, z) in cells[index])
        {
            Vector3 c = plan.Center(x, z);
            min = Vector3.Min(min, c - new Vector3(0.5f, 0f, 0.5f));
            max = Vector3.Max(max, c + new Vector3(0.5f, LevelBuilder.WallHeight, 0.5f));
        }
        return new Bounds(min, max);
    }

    private static bool Inside(LegendEntry entry) =>
        !entry.IsSolid && !entry.IsOpening && entry.Kind is not (CellKind.Truck or CellKind.DropOff);

    /// <summary>Markers stand in the street too; a cell is in the building when it lies within its walls' extent.</summary>
    private bool IsInBuilding(int x, int z) => x > plan.West && x < plan.East && z > plan.North && z < plan.South;
}
