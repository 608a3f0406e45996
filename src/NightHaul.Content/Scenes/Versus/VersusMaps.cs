namespace NightHaul.Content.Scenes.Versus;

/// <summary>
/// The versus buildings: paintings only, two doorways from the street, one for each crew, with the robber's truck
/// to the west and the rival's drop-off to the east. The robber starts inside; the rival gets out of its van in
/// the street, a few steps behind. The guards all stand in the far hall, out of every gun's reach from either start:
/// the intro holds the robber still, and a guard in his own hall would have him down before the match began. The
/// first is the gentle one every first match plays.
/// </summary>
public static class VersusMaps
{
    /// <summary>A plan and where, in its grid, the rival drops off, shows its steal sign and starts.</summary>
    public sealed record Map(
        string Plan,
        string Source,
        (int column, int row) RivalExport,
        (int column, int row) RivalSign,
        (int column, int row) RivalStart
    );

    private const string Legend = """
          # wall
          = low wall
          D door
          P painting medium
          L painting large
          S painting small
          p furniture Plant
          t furniture TallPlant
          h furniture Bench
          d furniture Pedestal
          m enemy melee
          g enemy pistol
          s enemy smg
          b enemy heavy
          n enemy grenadier
          T truck east
          X drop-off
          R robber
          0 spawn 0
          1 spawn 1
          2 spawn 2
          3 spawn 3
          4 spawn 4
          5 spawn 5
        """;

    /// <summary>Two halls of a small gallery, four paintings in each, the guards in the far one.</summary>
    public static readonly Map Gallery = new(
        $$"""
        building: versus_gallery
        theme: Gallery

        legend:
        {{Legend}}
          . floor Parquet #d9a066 #b8763e
          ~ floor Carpet #2f6fb5 #ffc233

        plan:
        ######################
        #t..L...S....S...L..t#
        #.4................5.#
        #......g......g......#
        #..d......m..m....d..#
        #....................#
        #=====DDDD==DDDD=====#
        #..P......S.......P..#
        #p..................p#
        #....................#
        #....................#
        #.......~~~~~~.......#
        #..h....~~~~~~....h..#
        #.......~~~~~~.......#
        #p..................p#
        #....R...............#
        ###DDDD########DDDD###


        0                    2
        1                    3

           T  X
        """,
        "versus gallery",
        (16, 20),
        (16, 19),
        (16, 18)
    );

    /// <summary>A bank floor: a guarded hall of portraits behind the counters, and offices on both flanks.</summary>
    public static readonly Map Bank = new(
        $$"""
        building: versus_bank
        theme: Bank

        legend:
        {{Legend}}
          . floor Checker #ece4d6 #c2ad86
          ~ floor Carpet #1d2d6b #d9a441

        plan:
        ######################
        #p..L..S...L...S..L.p#
        #.4.......m..m.....5.#
        #.....s........s.....#
        #......n......n......#
        #....................#
        #=====DDDD==DDDD=====#
        #..P.....####.....P..#
        #p..................p#
        #....................#
        #........#..#........#
        #........#..#........#
        #....................#
        #....................#
        #.......~~~~~~.......#
        #t...R..~~~~~~......t#
        ###DDDD########DDDD###


        0                    2
        1                    3

           T  X
        """,
        "versus bank",
        (16, 20),
        (16, 19),
        (16, 18)
    );

    /// <summary>A villa: a long salon over a hall, the salon the richer and the better guarded.</summary>
    public static readonly Map Villa = new(
        $$"""
        building: versus_villa
        theme: Villa

        legend:
        {{Legend}}
          . floor
          ~ floor Parquet #c98b5a #9c6338

        plan:
        ######################
        #...P..L..S..L..P....#
        #.4.m..g..b...g..m.5.#
        #....................#
        #..d..............d..#
        #....................#
        #=DDDD====##====DDDD=#
        #......S......S......#
        #p..................p#
        #....................#
        #....................#
        #....................#
        #....................#
        #.......~~~~~~.......#
        #..d....~~~~~~....d..#
        #p...R..............p#
        ###DDDD########DDDD###


        0                    2
        1                    3

           T  X
        """,
        "versus villa",
        (16, 20),
        (16, 19),
        (16, 15)
    );

    public static IReadOnlyList<Map> All { get; } = [Gallery, Bank, Villa];
}
