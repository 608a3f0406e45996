namespace NightHaul.Content.Scenes.GangWar;

/// <summary>
/// The five gang arenas, each bigger and better held than the one before. The boss waits alone in the room behind
/// the northernmost doorway, which the gate closes; every other enemy is one of his gang. "h" is the boss.
/// </summary>
public static class GangArenaPlans
{
    /// <summary>The legend every arena shares, after its own floors.</summary>
    private const string Common = """
          # wall
          = low wall
          D door
          c furniture Crate
          b furniture Barrel
          o furniture Column
          p furniture Plant
          $ loot CashStack worth=mediumLoot
          G loot GoldBars worth=mediumLoot
          g enemy pistol
          s enemy smg
          m enemy melee
          h enemy heavy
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

    private static string Plan(string name, string theme, string floors, string plan) =>
        $"building: {name}\ntheme: {theme}\n\nlegend:\n{floors}\n{Common}\n\nplan:\n{plan}";

    /// <summary>A warehouse yard: four gunmen behind crates, the boss in the back office.</summary>
    public static readonly string Yard = Plan(
        "gang_yard",
        "Warehouse",
        """
          . floor Planks #8a6b4a #6e5236
          w floor Tiles #8d8f99 #6f717c
        """,
        """
        ####################
        #wwwwwwwwwwwwwwwwww#
        #w4wwwwwwwwwwwwww5w#
        #wwwwwwwwwhwwwwwwww#
        #wwwwwwwwwwwwwwwwww#
        #######DDDD#########
        #..................#
        #..................#
        #...g..........g...#
        #...c....$.....c...#
        #..................#
        #..................#
        #......g....g......#
        #......b....b......#
        #..................#
        #.$..............G.#
        #..................#
        #........R.........#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """
    );

    /// <summary>A night club: seven of the gang across the dance floor, two of them in the middle of it.</summary>
    public static readonly string Club = Plan(
        "gang_club",
        "Nightclub",
        """
          . floor Checker #2a2440 #4a2f6b
          w floor Carpet #5a1f3a #c23a4d
        """,
        """
        ####################
        #wwwwwwwwwwwwwwwwww#
        #w4wwwwwwwwwwwwww5w#
        #wwwwwwwwwhwwwwwwww#
        #wwwwwwwwwwwwwwwwww#
        #########DDDD#######
        #..................#
        #..g....s.....g....#
        #..................#
        #..o.....g....o....#
        #........$.........#
        #.........s........#
        #....s.......g.....#
        #..................#
        #.G....o....o....$.#
        #..................#
        #........R.........#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """
    );

    /// <summary>A casino floor and a counting room: eight of the gang over two rooms.</summary>
    public static readonly string Casino = Plan(
        "gang_casino",
        "Casino",
        """
          . floor Carpet #1f5a3a #d9a441
          w floor Marble #efe9e0 #b9a98c
          v floor Checker #3a2a1a #6b4a2a
        """,
        """
        ####################
        #vvvvvvvvvvvvvvvvvv#
        #v4vvvvvvvvvvvvvv5v#
        #vvvvvvvvvhvvvvvvvv#
        #vvvvvvvvvvvvvvvvvv#
        ######DDDD##########
        #wwwwwwwwwwwwwwwwww#
        #wwswwwwwwwwwwwgwww#
        #wwwwwwwcwwcwwwwwww#
        #wwwwwwwwGwwwwwwwww#
        #wwgwwwwwwwwwwwswww#
        #wwwwwwwwwwwwwwwwww#
        #=====DDDD=========#
        #..................#
        #...g.........g....#
        #...c....$....c....#
        #..................#
        #......m....m......#
        #..................#
        #.$..............$.#
        #........R.........#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """
    );

    /// <summary>A hotel lobby and a ballroom: eleven of the gang, brawlers among the gunmen.</summary>
    public static readonly string Hotel = Plan(
        "gang_hotel",
        "Hotel",
        """
          . floor Marble #e8dcc8 #b8a07a
          w floor Herringbone #b87a4a #8a5530
          v floor Carpet #6b1f2a #d9a441
        """,
        """
        ####################
        #vvvvvvvvvvvvvvvvvv#
        #v4vvvvvvvvvvvvvv5v#
        #vvvvvvvvvvvvvhvvvv#
        #vvvvvvvvvvvvvvvvvv#
        ###########DDDD#####
        #wwwwwwwwwwwwwwwwww#
        #wwgwwwwswwwwwwgwww#
        #wwwwwwwwwwwwwwwwww#
        #wwowwwwwwwwwwwowww#
        #wwwwwmwwwGwwmwwwww#
        #wwswwwwwwwwwwwwsww#
        #wwwwwwwwwwwwwwwwww#
        #====DDDD==========#
        #..................#
        #..g...........g...#
        #..................#
        #..o....$.....o....#
        #..................#
        #......m....m......#
        #..................#
        #.$..............$.#
        #........R.........#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """
    );

    /// <summary>The gang's own penthouse: twelve of them over three floors of rooms, and the boss at the top.</summary>
    public static readonly string Penthouse = Plan(
        "gang_penthouse",
        "Penthouse",
        """
          . floor Tiles #d8d2c4 #a8a090
          w floor Parquet #c89a66 #a8784a
          v floor Carpet #1d2d6b #d9a441
          u floor Marble #f4efe2 #c2ad86
        """,
        """
        ####################
        #uuuuuuuuuuuuuuuuuu#
        #u4uuuuuuuuuuuuuu5u#
        #uuuuuhuuuuuuuuuuuu#
        #uuuuuuuuuuuuuuuuuu#
        ##DDDD##############
        #vvvvvvvvvvvvvvvvvv#
        #vvsvvvvvvvvvvvgvvv#
        #vvvvvvvcvvcvvvvvvv#
        #vvvvvvvvvvvvvvvvvv#
        #vvgvvvvvGvvvvvsvvv#
        #vvvvvvvvvvvvvvvvvv#
        #=========DDDD=====#
        #wwwwwwwwwwwwwwwwww#
        #wwgwwwwwwwwwwwmwww#
        #wwwwwwwowwowwwwwww#
        #wwwwmwwwwwwwwwwsww#
        #wwwwwwwwwwwwwwwwww#
        #====DDDD==========#
        #..................#
        #..g...........g...#
        #..................#
        #..b....$.....b....#
        #......m....s......#
        #..................#
        #.$..............$.#
        #........R.........#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """
    );

    /// <summary>Every arena in the order the wars are fought.</summary>
    public static IReadOnlyList<(string Name, string Plan)> All { get; } =
    [("yard", Yard), ("club", Club), ("casino", Casino), ("hotel", Hotel), ("penthouse", Penthouse)];
}
