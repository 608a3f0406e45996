using System.Numerics;
using NightHaul.Content.Props;

namespace NightHaul.Content.Levels;

/// <summary>
/// A floor plan read and checked: a grid of one-unit cells, north at the top, with the legend entry of each cell
/// (none outside). The building's south face lies on z = 0 and it is centred on x = 0; rows below it are the street.
/// </summary>
public sealed class LevelPlan
{
    private readonly LegendEntry?[,] cells;

    internal LevelPlan(string source, string name, Theme theme, LegendEntry?[,] cells, int firstLine, int firstColumn)
    {
        Source = source;
        Name = name;
        Theme = theme;
        this.cells = cells;
        FirstLine = firstLine;
        FirstColumn = firstColumn;
        (West, East, North, South) = Extent();
    }

    /// <summary>The file or resource the plan came from, for messages.</summary>
    public string Source { get; }

    /// <summary>The building's name key.</summary>
    public string Name { get; }

    public Theme Theme { get; }

    public int Width => cells.GetLength(0);

    public int Height => cells.GetLength(1);

    /// <summary>The outermost columns and rows that hold part of the building (anything but outside or markers).</summary>
    public int West { get; }

    public int East { get; }

    public int North { get; }

    public int South { get; }

    /// <summary>Where the plan's first row and column are in its file, so cells can be named by line and column.</summary>
    internal int FirstLine { get; }

    internal int FirstColumn { get; }

    /// <summary>The legend entry of a cell; none outside the grid or outside the building.</summary>
    public LegendEntry? At(int column, int row) => column >= 0 && row >= 0 && column < Width && row < Height ? cells[column, row] : null;

    public CellKind KindAt(int column, int row) => At(column, row)?.Kind ?? CellKind.Outside;

    /// <summary>The centre of a cell on the ground, in the building's space.</summary>
    public Vector3 Center(int column, int row) => new(column + 0.5f - (West + East + 1) * 0.5f, 0f, South - row + 0.5f);

    /// <summary>The building's width (x) and depth (z), wall to wall.</summary>
    public Vector2 Size => new(East - West + 1, South - North + 1);

    public IEnumerable<(int column, int row, LegendEntry entry)> Cells()
    {
        for (int row = 0; row < Height; row++)
        for (int column = 0; column < Width; column++)
            if (cells[column, row] is { } entry)
                yield return (column, row, entry);
    }

    /// <summary>Cells of one kind, from the south row up and west to east in each row.</summary>
    public IEnumerable<(int column, int row, LegendEntry entry)> SouthFirst(CellKind kind)
    {
        for (int row = Height - 1; row >= 0; row--)
        for (int column = 0; column < Width; column++)
            if (cells[column, row] is { } entry && entry.Kind == kind)
                yield return (column, row, entry);
    }

    internal PlanError ErrorAt(int column, int row, string message) => new(Source, FirstLine + row, FirstColumn + column, message);

    private (int west, int east, int north, int south) Extent()
    {
        int west = int.MaxValue,
            east = -1,
            north = int.MaxValue,
            south = -1;
        foreach (var (column, row, entry) in Cells())
        {
            if (!IsBuilding(entry.Kind))
                continue;
            west = Math.Min(west, column);
            east = Math.Max(east, column);
            north = Math.Min(north, row);
            south = Math.Max(south, row);
        }
        return east < 0 ? (0, Width - 1, 0, Height - 1) : (west, east, north, south);
    }

    /// <summary>Markers may stand in the street; everything else is part of the building.</summary>
    private static bool IsBuilding(CellKind kind) =>
        kind is not (CellKind.Outside or CellKind.Truck or CellKind.DropOff or CellKind.Robber or CellKind.Spawn or CellKind.Enemy);
}
