namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// The five assassination floors, each guarded more closely than the one before: more safes, guards whose rounds
/// leave smaller gaps, tripwires that blink faster and cameras that sweep the rooms.
/// </summary>
public static class AssassinationPlans
{
    /// <summary>
    /// A floor's plan with the rhythm of each tripwire (north first), how far its cameras sweep and how far its
    /// guards see: further on each floor, so that the robber must come closer behind a guard's back to pick him off.
    /// </summary>
    public sealed record Floor(
        string Name,
        string Plan,
        (float delay, float up, float down)[] Wires,
        float CameraSweep = 40f,
        float Sight = GuardActor.SightRange
    );

    private const string Common = """
          # wall
          = low wall
          . floor
          D door
          $ loot CashStack worth=mediumLoot
          J loot Jewels worth=mediumLoot
          W loot Watch worth=smallLoot
          p furniture Plant
          t furniture TallPlant
          d furniture Desk
          k furniture DisplayCase
          c furniture Crate
          > enemy pistol east
          < enemy pistol west
          ^ enemy pistol north
          v enemy pistol south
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

    /// <summary>An office: two guards pacing across the hall and one slow tripwire at the back.</summary>
    public static readonly Floor Office = new(
        "office",
        Plan(
            "raid_office",
            "Office",
            "  w floor Parquet #b89a70 #8a6e4a",
            """
            ####################
            #wwwwwwwwwwwwwwwwww#
            #ww4wwwwwwwwwwww5ww#
            #wSwwwwwwdwwSwwwwww#
            #wwwwwwwwwwwwwwwwww#
            #wwwwwwwwwwwwwwwwww#
            #=======----=======#
            #..................#
            #..>...............#
            #.............$....#
            #..................#
            #.S.......d........#
            #..................#
            #...........<......#
            #..................#
            #.J................#
            #........R.........#
            #=======DDDD=======#


            0                  2
            1                  3

                 T  X
            """
        ),
        [(0f, 2f, 2.5f)],
        Sight: 5f
    );

    /// <summary>A jeweller's: three guards, two tripwires and the safes in the corners.</summary>
    public static readonly Floor Jeweller = new(
        "jeweller",
        Plan(
            "raid_jeweller",
            "Jewellery Shop",
            "  w floor Marble #f1eee8 #c9b99a",
            """
            ####################
            #wwwwwwwwwwwwwwwwww#
            #wS4wwwwwwwwwwww5Sw#
            #wwwwwwwwwwwwwwwwww#
            #wwwwwwwvwwwwwwwwww#
            #wwwwwwwwwwwwwwwwww#
            #wwkwwwwwwwwwwwwkww#
            #=======----=======#
            #..................#
            #................S.#
            #...>..............#
            #.........$........#
            #..............<...#
            #..................#
            #..k..........k....#
            #=====----=========#
            #..................#
            #..J...............#
            #........R.........#
            #=======DDDD=======#


            0                  2
            1                  3

                 T  X
            """
        ),
        [(0f, 2f, 2f), (1f, 1.8f, 2f)],
        Sight: 5.75f
    );

    /// <summary>A bank: four guards, a camera over the vault and tripwires between the halls.</summary>
    public static readonly Floor Bank = new(
        "bank",
        Plan(
            "raid_bank",
            "Bank",
            """
              w floor Tiles #9aa3b6 #6b7386
              ~ floor Carpet #1d2d6b #d9a441
            """,
            """
            ####################
            #wwwwwwwwwwwwwwwwww#
            #wS4wwwwwwwwwwww5Sw#
            #wwwwwwwwwwwwwwwwww#
            #wwwwwvwwwwwwwwwwww#
            #wwwwwwwwwwwwwwvwww#
            #wwwwwwwwwwwwwwwwww#
            #=====----=========#
            #~~~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~~~#
            #~S~~~~>~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~<~~~#
            #~~~~~~~~~$~~~~~~S~#
            #=========----=====#
            #.C................#
            #..................#
            #...d.......d......#
            #..J...............#
            #........R.........#
            #=======DDDD=======#


            0                  2
            1                  3

                 T  X
            """
        ),
        [(0f, 1.6f, 1.8f), (0.5f, 1.6f, 1.8f)],
        35f,
        6.5f
    );

    /// <summary>A museum: five guards, two cameras and quicker tripwires.</summary>
    public static readonly Floor Museum = new(
        "museum",
        Plan(
            "raid_museum",
            "Museum",
            """
              w floor Herringbone #c89a66 #a8784a
              ~ floor Checker #ece4d6 #c2ad86
            """,
            """
            ####################
            #wwwwwwwwwwwwwwwwww#
            #wS4wwwwwwwwwwww5Sw#
            #wwwwwwwwwwwwwwwwww#
            #wwwwwwwvwwwwwwwwww#
            #wwwwwwwwwwwww^wwww#
            #wwkwwwwwwwwwwwwkww#
            #=======----=======#
            #~~~~~~~~~~~~~~~~~~#
            #~C~~~~~~~~~~~~~~~~#
            #~~~~~>~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~~S~#
            #~~~~~~~~~~~~<~~~~~#
            #~~~~~~~~~~~~~~~~~~#
            #~~k~~~~~~$~~~~~k~~#
            #====----==========#
            #..................#
            #.S............C...#
            #.......>..........#
            #..................#
            #..J...............#
            #........R.........#
            #=======DDDD=======#


            0                  2
            1                  3

                 T  X
            """
        ),
        [(0f, 1.4f, 1.7f), (0.7f, 1.4f, 1.7f)],
        45f,
        7.25f
    );

    /// <summary>A penthouse: six guards, a camera over the middle hall, three tripwires and four safes.</summary>
    public static readonly Floor Penthouse = new(
        "penthouse",
        Plan(
            "raid_penthouse",
            "Penthouse",
            """
              w floor Parquet #c89a66 #a8784a
              ~ floor Carpet #6b1f2a #d9a441
              u floor Marble #f4efe2 #c2ad86
            """,
            """
            ####################
            #uuuuuuuuuuuuuuuuuu#
            #uS4uuuuuuuuuuuu5Su#
            #uuuuuuuuuuuuuuuuuu#
            #uuuuuuvuuuuuvuuuuu#
            #uuuuuuuuuuuuuu^uuu#
            #uuuuuuuuuuuuuuuuuu#
            #=========----=====#
            #~~~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~~~~C~~#
            #~~~~>~~~~~~~~~~~~~#
            #~S~~~~~~~~~~~~~~~~#
            #~~~~~~~~~~~~<~~~~~#
            #~~~~~~~~~$~~~~~~~~#
            #===----===========#
            #wwwwwwwwwwwwwwwwww#
            #wwwwwwwwwwwwwwwwww#
            #wwwwwwwwwwww>wwwwS#
            #wwwwwwwwwwwwwwwwww#
            #=========----=====#
            #..................#
            #..................#
            #..J...............#
            #........R.........#
            #=======DDDD=======#


            0                  2
            1                  3

                 T  X
            """
        ),
        [(0f, 1.2f, 2.2f), (0.4f, 1.2f, 2.2f), (0.8f, 1.2f, 2.2f)],
        32f,
        8f
    );

    /// <summary>Every floor in the order the missions are played.</summary>
    public static IReadOnlyList<Floor> All { get; } = [Office, Jeweller, Bank, Museum, Penthouse];
}
