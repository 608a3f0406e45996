/*
 * Checks the building planner without a world: each test makes a LevelGenerator and reads its
 * grid, rooms and doors. Tests of whole plans go through Planned, and some compare the results as
 * text through Fingerprint. The others call GenerateGrid first and then write rooms or cell types
 * by hand, so that one rule, such as linking rooms, looking for a door or choosing a wall piece,
 * meets a known layout.
 */
using System.Text;
using GridType = NightHaul.Game.LevelGenerator.GridType;

namespace NightHaul.Game.Tests.Generator;

public sealed class LevelGeneratorTests
{
    /// <summary>
    /// The setUp callback runs after the seed is set and before Plan, so whatever it changes is in
    /// force while the building is planned.
    /// </summary>
    private static LevelGenerator Planned(int seed, Action<LevelGenerator>? setUp = null)
    {
        var generator = new LevelGenerator { seed = seed };
        setUp?.Invoke(generator);
        generator.Plan();
        return generator;
    }

    /// <summary>Every cell's kind and the doors, enough to tell two buildings apart.</summary>
    private static string Fingerprint(LevelGenerator generator)
    {
        var text = new StringBuilder();
        for (int y = 0; y < generator.grid.GetLength(1); y++)
        {
            for (int x = 0; x < generator.grid.GetLength(0); x++)
                text.Append((int)generator.At(x, y));
            text.Append('\n');
        }
        text.Append(string.Join(";", generator.Doors.doorPositions)).Append('\n');
        // Room rectangles are part of the text, so two plans with equal cells but differently cut
        // rooms still count as different.
        text.Append(string.Join(";", generator.rooms.Select(r => $"{r.xPos},{r.yPos},{r.xSize},{r.ySize}")));
        return text.ToString();
    }

    [Fact]
    public void Over_a_thousand_seeds_it_ends_never_throws_and_keeps_floor_inside_its_walls()
    {
        var kinds = new HashSet<string>();
        for (int seed = 1; seed <= 1000; seed++)
        {
            var generator = Planned(seed);
            kinds.Add(Fingerprint(generator));
            int w = generator.grid.GetLength(0),
                d = generator.grid.GetLength(1);
            for (int x = 0; x < w; x++)
            for (int y = 0; y < d; y++)
            {
                // The edge checks below come before the neighbour lookups and short-circuit them,
                // so a floor cell on the rim never asks for a cell beyond the grid.
                if (generator.At(x, y) != GridType.floor)
                    continue;
                // Floor only meets the outside at a door: everywhere else a wall stands between.
                bool open =
                    x == 0
                    || y == 0
                    || x == w - 1
                    || y == d - 1
                    || generator.At(x + 1, y) == GridType.none
                    || generator.At(x - 1, y) == GridType.none
                    || generator.At(x, y + 1) == GridType.none
                    || generator.At(x, y - 1) == GridType.none;
                Assert.False(open && !generator.IsDoorCell(x, y), $"seed {seed}: floor ({x}, {y}) opens outside");
            }
            Assert.NotEmpty(generator.rooms.SelectMany(r => r.positions));
        }
        // A set drops repeats, so this lets at most nine of the thousand seeds repeat a building
        // already seen.
        Assert.True(kinds.Count > 990, $"only {kinds.Count} different buildings");
    }

    [Fact]
    public void The_same_seed_gives_the_same_building()
    {
        foreach (int seed in new[] { 1, 77, 4242, 99_999 })
            Assert.Equal(Fingerprint(Planned(seed)), Fingerprint(Planned(seed)));
        Assert.NotEqual(Fingerprint(Planned(5)), Fingerprint(Planned(6)));
    }

    [Fact]
    public void A_crowded_grid_gives_up_spacing_and_still_ends()
    {
        // Twelve rooms of the smallest size, 4 by 4, already need 192 of the 256 cells if none
        // overlap, which leaves little for gaps. The exact count below shows that no room is
        // dropped to make the rest fit.
        var generator = Planned(
            3,
            g =>
            {
                g.size = new(16, 16);
                g.roomCount = 12;
                g.minRoomSize = new(4, 4);
                g.maxRoomSize = new(8, 8);
            }
        );
        Assert.Equal(12, generator.rooms.Count);
    }

    [Fact]
    public void Seed_zero_draws_a_seed_of_its_own_for_each_building()
    {
        var drawn = Enumerable.Range(0, 5).Select(_ => Planned(0).UsedSeed).ToList();
        Assert.All(drawn, s => Assert.InRange(s, 0, 99_999));
        // Separate draws may coincide, so the test asks for only two different seeds among the
        // five.
        Assert.True(drawn.Distinct().Count() > 1);
    }

    [Fact]
    public void Touching_rooms_end_up_in_one_group_linked_to_each_other()
    {
        var generator = new LevelGenerator();
        generator.GenerateGrid();
        // With a width of 6, the rooms at x = 10, 16 and 22 share edges in a row, while the one at
        // y = 40 stands far from them.
        foreach (var (x, y) in new[] { (10, 10), (16, 10), (22, 10), (10, 40) })
        {
            generator.rooms.Add(
                new LevelGenerator.Room
                {
                    xPos = x,
                    yPos = y,
                    xSize = 6,
                    ySize = 6,
                }
            );
            // Placing a room is what records the neighbours it touches in roomIndexes; the loop
            // below skips rooms where that list stayed empty.
            generator.PlaceRoomsOnGrid(generator.rooms.Count - 1);
        }
        // Rooms 0 and 1 touch, as do 1 and 2; the walk must link 0 with 2 through 1.
        for (int r = 0; r < generator.rooms.Count; r++)
            if (generator.rooms[r].roomIndexes.Count > 0)
            {
                // Each walk starts with only its own room marked as found. Room 0 must end with 1
                // and 2 in its list, but not with itself.
                generator.foundIndexes = [r];
                generator.UpdatePovezave(r, r);
            }
        Assert.Equal([1, 2], generator.rooms[0].roomIndexes.Order());
        Assert.Empty(generator.rooms[3].roomIndexes);
    }

    [Theory]
    [InlineData(5, -1, true)]
    [InlineData(12, -1, false)]
    [InlineData(12, 1, true)]
    [InlineData(-1, -1, true)]
    [InlineData(40, 1, true)]
    public void CheckDoor_looks_from_a_column_outward(int column, int direction, bool empty)
    {
        var generator = new LevelGenerator();
        generator.GenerateGrid();
        // The only wall in row 7 is at column 10. Looking left from 5 or right from 12 misses it,
        // looking left from 12 meets it, and a start at -1, off the grid, counts as empty.
        generator.grid[10, 7].type = GridType.wall;
        Assert.Equal(empty, generator.CheckDoor(column, 7, direction));
    }

    /// <summary>
    /// A plan of walls (#) and floor (.) whose centre cell (2, 2) is the wall under test; rows run north to
    /// south, so the first row is +y.
    /// </summary>
    [Theory]
    [InlineData(new[] { ".....", ".....", "..#..", ".....", "....." }, 0, 0f)]
    [InlineData(new[] { ".....", ".....", "..##.", ".....", "....." }, 1, 180f)]
    [InlineData(new[] { ".....", ".....", ".###.", ".....", "....." }, 3, 0f)]
    [InlineData(new[] { ".....", "..#..", "..##.", ".....", "....." }, 2, 180f)]
    [InlineData(new[] { ".....", "..#..", ".###.", ".....", "....." }, 2, 180f)]
    [InlineData(new[] { ".....", ".....", ".###.", "..#..", "....." }, 2, 0f)]
    public void A_wall_takes_its_detail_from_its_wall_neighbours(string[] rows, int piece, float yaw)
    {
        var generator = new LevelGenerator { size = new(5, 5) };
        generator.GenerateGrid();
        for (int r = 0; r < 5; r++)
        for (int x = 0; x < 5; x++)
            generator.grid[x, 4 - r].type = rows[r][x] == '#' ? GridType.wall : GridType.floor;
        // The grid has to be filled before this call, since the four flags come from the cells
        // around the centre and WallDetails takes them as given.
        var (right, left, forward, back) = generator.SidesFacingFloor(2, 2);

        var details = generator.WallDetails(2, 2, right, left, forward, back);

        Assert.Equal((piece, yaw), (details[0].piece, details[0].yaw));
        // A wall running straight through gets two details, one turned half round from the other;
        // the other shapes are checked by their first detail only.
        if (piece == 3)
            Assert.Equal([0f, 180f], details.Select(d => d.yaw));
    }
}
