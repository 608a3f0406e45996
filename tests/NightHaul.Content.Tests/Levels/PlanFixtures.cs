namespace NightHaul.Content.Tests.Levels;

/// <summary>A small plan that every mistake is made in, one change at a time.</summary>
internal static class PlanFixtures
{
    public const string Header = """
        building: building_test
        theme: Bank
        legend:
          # wall
          = low wall
          . floor
          D door
          P painting small
          S statue carry=2
          $ loot GoldBars
          T truck east
          X drop-off
          R robber
          0 spawn 0
          1 spawn 1
          2 spawn 2
          3 spawn 3
          4 spawn 4
          5 spawn 5
        plan:
        """;

    /// <summary>A room 12 by 8 inside, its doorway south; the robber inside, the markers in the street.</summary>
    public const string Grid = """
        ##############
        #.P..........#
        #.....S...4..#
        #..$.......5.#
        #............#
        #............#
        #......R.....#
        #............#
        #............#
        #====DDDD====#

        0            2
        1            3
          T X
        """;

    public const string Room = Header + "\n" + Grid;

    /// <summary>The room with one line of it changed; lines count from the first line of the grid.</summary>
    public static string With(int gridLine, string line)
    {
        var lines = Grid.Split('\n');
        lines[gridLine] = line;
        return Header + "\n" + string.Join('\n', lines);
    }

    /// <summary>The file line of a grid line: the header's lines, then the grid.</summary>
    public static int LineOf(int gridLine) => Header.Split('\n').Length + 1 + gridLine;
}
