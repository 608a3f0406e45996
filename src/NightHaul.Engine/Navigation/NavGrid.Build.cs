using System.Numerics;

namespace NightHaul.Engine;

internal sealed partial class NavGrid
{
    private const float HalfDiagonal = 0.70710678f;

    /// <summary>A surface's settings for one build.</summary>
    public readonly record struct Settings(
        Vector2 Min,
        Vector2 Max,
        float GroundY,
        float CellSize,
        float AgentRadius,
        float AgentHeight,
        float StepHeight,
        int MaxCells,
        bool FloorsOnly
    );

    /// <summary>
    /// Rasterises the footprints: those whose top lies within a step of the ground are floor and lift the ground to
    /// their top; those that reach into the band from a step up to the agent's height block every cell whose
    /// centre is closer than the agent's radius plus half a cell's diagonal, so that no point of a walkable square
    /// comes closer than the radius. An obstacle blocks however low it is, unless it lies buried under the ground.
    /// With <see cref="Settings.FloorsOnly"/>, only cells over a floor are walkable: beyond the edge of the ground
    /// there is nothing to stand on.
    /// </summary>
    public static NavGrid Build(in Settings settings, IReadOnlyList<NavFootprint> footprints)
    {
        Vector2 size = Vector2.Max(settings.Max - settings.Min, Vector2.Zero);
        float cell = MathF.Max(settings.CellSize, 0.01f);
        // A huge volume coarsens the grid rather than exhausting memory.
        while (MathF.Ceiling(size.X / cell) * MathF.Ceiling(size.Y / cell) > settings.MaxCells)
            cell *= 1.25f;
        int width = Math.Max(1, (int)MathF.Ceiling(size.X / cell));
        int depth = Math.Max(1, (int)MathF.Ceiling(size.Y / cell));
        var grid = new NavGrid(settings.Min, cell, width, depth, settings.GroundY);
        Array.Fill(grid.walkable, true);

        float stepTop = settings.GroundY + settings.StepHeight;
        float headTop = settings.GroundY + settings.AgentHeight;
        float clearance = settings.AgentRadius + cell * HalfDiagonal;
        var covered = new bool[grid.walkable.Length];
        float buried = settings.GroundY - settings.StepHeight;
        foreach (var footprint in footprints)
        {
            if (footprint.Obstacle)
            {
                if (footprint.Top >= buried && footprint.Bottom < headTop)
                    grid.Block(footprint, clearance);
            }
            else if (footprint.Top <= stepTop && footprint.Top >= buried)
                grid.RaiseFloor(footprint, covered);
            else if (footprint.Top > stepTop && footprint.Bottom < headTop)
                grid.Block(footprint, clearance);
        }
        if (settings.FloorsOnly)
            for (int i = 0; i < covered.Length; i++)
                grid.walkable[i] &= covered[i];
        grid.LabelRegions();
        return grid;
    }

    private void RaiseFloor(in NavFootprint footprint, bool[] covered)
    {
        var (x0, z0, x1, z1) = CellRange(footprint.Min, footprint.Max);
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            int i = x + z * Width;
            if (footprint.Distance(CellCenter(x, z)) > 0f)
                continue;
            covered[i] = true;
            if (footprint.Top > heights[i])
                heights[i] = footprint.Top;
        }
    }

    private void Block(in NavFootprint footprint, float clearance)
    {
        var (x0, z0, x1, z1) = CellRange(footprint.Min - new Vector2(clearance), footprint.Max + new Vector2(clearance));
        for (int z = z0; z <= z1; z++)
        for (int x = x0; x <= x1; x++)
        {
            int i = x + z * Width;
            if (walkable[i] && footprint.Distance(CellCenter(x, z)) < clearance)
                walkable[i] = false;
        }
    }

    private (int x0, int z0, int x1, int z1) CellRange(Vector2 min, Vector2 max)
    {
        var (x0, z0) = CellOf(min);
        var (x1, z1) = CellOf(max);
        return (Math.Max(0, x0), Math.Max(0, z0), Math.Min(Width - 1, x1), Math.Min(Depth - 1, z1));
    }

    /// <summary>Numbers the connected regions, joined by the same moves that paths use.</summary>
    private void LabelRegions()
    {
        Array.Fill(regions, -1);
        var stack = new Stack<int>();
        int next = 0;
        int count = 0;
        for (int start = 0; start < walkable.Length; start++)
        {
            if (!walkable[start] || regions[start] >= 0)
                continue;
            regions[start] = next;
            stack.Push(start);
            while (stack.Count > 0)
            {
                int i = stack.Pop();
                count++;
                int x = i % Width,
                    z = i / Width;
                for (int m = 0; m < Moves.Length; m++)
                {
                    if (!CanMove(x, z, m))
                        continue;
                    int j = x + Moves[m].dx + (z + Moves[m].dz) * Width;
                    if (regions[j] >= 0)
                        continue;
                    regions[j] = next;
                    stack.Push(j);
                }
            }
            next++;
        }
        WalkableCells = count;
    }
}
