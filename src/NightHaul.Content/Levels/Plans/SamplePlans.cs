namespace NightHaul.Content.Levels.Plans;

/// <summary>
/// Three buildings that show what plans can say: a small gallery for a first heist, with its guidance; a bank
/// with a vault; a villa with statues. Each is a screenful long.
/// </summary>
public static class SamplePlans
{
    /// <summary>Four valuables behind two barriers, each barrier with a painting before it.</summary>
    public const string Gallery = """
        building: building_gallery
        theme: Gallery

        legend:
          # wall
          = low wall
          . floor
          ~ floor Carpet #c23a4d #ffc233
          w floor Parquet #d9a066 #b8763e
          D door
          [ barrier 0
          ] barrier 1
          P painting medium
          L painting large
          $ loot CashStack on=Table
          d furniture Pedestal
          h furniture Bench
          p furniture Plant
          t furniture TallPlant
          v furniture VelvetRope
          k furniture DisplayCase
          m enemy melee
          a arrow 0 north
          b arrow 1 north
          c arrow 2 west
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
        ####################
        #twwwLwwwwwwwwwwwwt#
        #wwwwwwwwwwwwwwwwww#
        #w4wwwwwww$wwwwww5w#
        #wwwdwwwwwwwwdwwwww#
        #wwwwwwwwwwwwwwwwww#
        #wwwwwwmwwwwwmwwwww#
        #pwwwwwwwwwwwwwwwwp#
        #=======]]]]=======#
        #.P................#
        #....c.............#
        #...h.........h....#
        #..................#
        #p....k......k....p#
        #..................#
        #=======[[[[=======#
        #.......~~~~...P...#
        #.......~b~~.......#
        #..v....~~~~...v...#
        #.......~~~~...a...#
        #p......~~~~......p#
        #.......~~~~.......#
        #.......~R~~.......#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """;

    /// <summary>A lobby with desks and cash on the counters, an office with paintings, and a vault with a statue.</summary>
    public const string Bank = """
        building: building_bank
        theme: Bank

        legend:
          # wall
          = low wall
          . floor Checker #ece4d6 #c2ad86
          ~ floor Carpet #1d2d6b #d9a441
          v floor Tiles #9aa3b6 #6b7386
          D door
          P painting medium worth=medium
          S statue model=3 carry=2 worth=statueMedium
          G loot GoldBars worth=mediumLoot
          $ loot CashStack on=Counter
          V furniture VaultDoor
          c furniture Desk
          o furniture OfficeChair north
          p furniture Plant
          t furniture TallPlant
          g enemy pistol
          m enemy melee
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
        ####################
        #vvvvvvvvVvvvvvvvvv#
        #v4vvvvvvvvvvvvvv5v#
        #vvGvvvvvvvvvvvvGvv#
        #vvvvvvvvSvvvgvvvvv#
        #pvvvvvvvvvvvvvvvvp#
        #=======DDDD=======#
        #.P.............P..#
        #..................#
        #..................#
        #...c.....c.....c..#
        #...o.....o.....o..#
        #..................#
        #.m..............m.#
        #..................#
        #...$.........$....#
        #..................#
        #t......~~~~......t#
        #.......~~~~.......#
        #.......~~~~.......#
        #p......~R~~......p#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """;

    /// <summary>Two parquet rooms with statues and paintings on every wall the camera sees, over a hall with a fountain.</summary>
    public const string Villa = """
        building: building_villa
        theme: Villa

        legend:
          # wall
          = low wall
          . floor
          w floor Parquet #b87a4a #8a5530
          h floor Herringbone #c89a66 #a8784a
          D door
          P painting small worth=lowMedium
          L painting large worth=high
          S statue model=1 carry=3 worth=statueHigh
          $ loot Jewels on=CoffeeTable worth=mediumLoot
          o furniture Sofa
          f furniture Fountain
          t furniture TallPlant
          m enemy melee
          g enemy smg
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
        ####################
        #wwwPwwww#hhhhLhhhh#
        #w4wwwwww#hhhhhhh5h#
        #wwwwwwwwDhhhhhhhhh#
        #wwwSwwwwDhhhhShhhh#
        #PwwwwwwwDhhhhhhhhP#
        #wmwwwwwwDhhhhhhghh#
        #wwwwwwww#hhhhhhhhh#
        #===DDDD=#==DDDD===#
        #..................#
        #...o.........o....#
        #.........f........#
        #..................#
        #.$.............$..#
        #..................#
        #t.......R........t#
        #=======DDDD=======#


        0                  2
        1                  3

             T  X
        """;

    /// <summary>Every sample with the name it is reported under.</summary>
    public static IReadOnlyList<(string Name, string Text)> All { get; } = [("gallery", Gallery), ("bank", Bank), ("villa", Villa)];
}
