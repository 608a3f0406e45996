using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

/// <summary>
/// One line of a plan's legend: a character and what it stands for. Only the fields of its kind are set; the
/// numbers are the index of an artwork, statue model, spawn point, arrow or barrier.
/// </summary>
public sealed record LegendEntry(char Symbol, CellKind Kind, int Line)
{
    public Facing Facing { get; init; }
    public Prop Prop { get; init; }
    public Prop? Under { get; init; }
    public PaintingSize Size { get; init; } = PaintingSize.Medium;
    public LootKind Loot { get; init; }
    public int Number { get; init; }
    public int Carry { get; init; } = 2;
    public string Worth { get; init; } = "";
    public string EnemyKind { get; init; } = "";
    public FloorPattern? Pattern { get; init; }
    public Color Main { get; init; }
    public Color Second { get; init; }

    /// <summary>Walls and low walls are solid from side to side of their cell.</summary>
    public bool IsSolid => Kind is CellKind.Wall or CellKind.LowWall;

    /// <summary>Whether the cell is part of an opening between rooms.</summary>
    public bool IsOpening => Kind is CellKind.Door or CellKind.Barrier;
}
