/*
 * Turns the legend lines of a plan into the entries that the grid's characters are looked up in.
 * Legend splits a line into words, takes the first as the symbol and hands the rest to Entry,
 * which picks a reader by the kind word. Those readers share one list of words and take out what
 * they understand, so whatever is left at the end is a mistake. Faults are collected in the error
 * list rather than thrown, and the legend must be read in full before the grid, which depends on
 * both the entries and the broken symbols.
 */
using System.Globalization;
using NightHaul.Content.Art;
using NightHaul.Content.Props;
using NightHaul.Engine;

namespace NightHaul.Content.Levels;

public sealed partial class PlanReader
{
    /// <summary>Base worths a valuable can be priced at, by the names the pricing rules use.</summary>
    public static readonly IReadOnlyList<string> Worths =
    [
        "smallLoot",
        "mediumLoot",
        "low",
        "lowMedium",
        "medium",
        "highMedium",
        "high",
        "statueLow",
        "statueMedium",
        "statueHigh",
        "statueExtreme",
    ];

    /// <summary>The enemy kinds a plan can place, in the order of their kind numbers.</summary>
    public static readonly IReadOnlyList<string> EnemyKinds = ["melee", "heavy", "pistol", "smg", "grenadier", "shield"];

    /// <summary>
    /// Symbols whose legend line was faulty. Grid passes over them in silence, so one bad line is
    /// not reported again for every cell that uses its symbol.
    /// </summary>
    private readonly HashSet<char> broken = [];

    /// <summary>A word of a legend line and the column it starts at.</summary>
    private readonly record struct Word(string Text, int Column);

    /// <summary>
    /// Splits on white space and keeps columns counted from 1 in the untrimmed line: '  # wall'
    /// gives '#' at 3 and 'wall' at 5.
    /// </summary>
    private static List<Word> Words(string text)
    {
        var words = new List<Word>();
        int i = 0;
        while (i < text.Length)
        {
            while (i < text.Length && char.IsWhiteSpace(text[i]))
                i++;
            int start = i;
            while (i < text.Length && !char.IsWhiteSpace(text[i]))
                i++;
            // Trailing white space leaves an empty stretch at the end of the line, which is not a
            // word.
            if (i > start)
                words.Add(new Word(text[start..i], start + 1));
        }
        return words;
    }

    /// <summary>
    /// Needs a line with at least one word, since words[0] is read unchecked; Read skips blank
    /// lines before calling. It also needs the line untrimmed, or the reported columns would shift.
    /// </summary>
    private void Legend(string text, int line)
    {
        var words = Words(text);
        Word symbol = words[0];
        if (symbol.Text.Length != 1)
        {
            Error(line, symbol.Column, $"a legend line starts with one character, found '{symbol.Text}'");
            return;
        }
        char c = symbol.Text[0];
        // The first entry for a symbol stands and the later line is only reported. A symbol that
        // is merely broken is not found here, so a second line for it is read afresh.
        if (legend.TryGetValue(c, out var earlier))
        {
            Error(line, symbol.Column, $"'{c}' is already in the legend, at line {earlier.Line}");
            return;
        }
        if (words.Count < 2)
        {
            broken.Add(c);
            Error(line, symbol.Column + 1, $"the legend does not say what '{c}' is");
            return;
        }
        // A reader can report a mistake and still return an entry, as with an unknown worth or a
        // leftover word, so the error count is compared as well as the null.
        int before = errors.Count;
        var entry = Entry(c, line, words[1], words.Skip(2).ToList());
        if (entry is null || errors.Count > before)
            broken.Add(c);
        else
            legend[c] = entry;
    }

    /// <summary>
    /// Builds the entry for one symbol. The local functions change args as they go, so the order in
    /// which they are nested is the order in which the words must be written.
    /// </summary>
    private LegendEntry? Entry(char c, int line, Word kind, List<Word> args)
    {
        // In 'arrow 2 west' Numbered takes the 2 before Faced looks for a facing. The counts are
        // exclusive, so a barrier is 0 or 1. A 'low' without 'wall' after it falls through to
        // Unknown.
        var entry = kind.Text switch
        {
            "wall" => Plain(CellKind.Wall),
            "low" when args.Count > 0 && args[0].Text == "wall" => Take(Plain(CellKind.LowWall), 1),
            "floor" => Floor(),
            "door" => Plain(CellKind.Door),
            "barrier" => Numbered(CellKind.Barrier, 2),
            "furniture" => Furniture(),
            "painting" => Painting(),
            "statue" => Statue(),
            "loot" => Loot(),
            "truck" => Faced(Plain(CellKind.Truck)),
            "drop-off" => Plain(CellKind.DropOff),
            "robber" => Plain(CellKind.Robber),
            "spawn" => Numbered(CellKind.Spawn, 6),
            "enemy" => Enemy(),
            "arrow" => Faced(Numbered(CellKind.Arrow, 3)),
            "lamp" => Plain(CellKind.Lamp),
            _ => Unknown(),
        };
        // Readers that fail empty args first, so their mistake is not followed by a complaint
        // about each remaining word.
        foreach (var extra in args)
            Error(line, extra.Column, $"'{extra.Text}' means nothing after '{kind.Text}'");
        return entry;

        LegendEntry Plain(CellKind k) => new(c, k, line);

        LegendEntry? Unknown()
        {
            Error(
                line,
                kind.Column,
                $"unknown kind '{kind.Text}'; a legend entry is one of wall, low wall, floor, door, barrier, furniture, "
                    + "painting, statue, loot, truck, drop-off, robber, spawn, enemy, arrow, lamp"
            );
            args.Clear();
            return null;
        }

        // The entry argument is evaluated before the words are removed, so a caller may build it
        // from args[0] in the same call.
        LegendEntry Take(LegendEntry e, int count)
        {
            args.RemoveRange(0, Math.Min(count, args.Count));
            return e;
        }

        // NumberStyles.None refuses signs, so a negative number fails the parse and only the upper
        // bound needs a test.
        LegendEntry? Numbered(CellKind k, int count)
        {
            if (args.Count == 0 || !int.TryParse(args[0].Text, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n >= count)
            {
                // A missing number is reported where it would have begun: in '0 spawn' the kind
                // starts at column 3 and is 5 long, giving column 9.
                Error(
                    line,
                    args.Count > 0 ? args[0].Column : kind.Column + kind.Text.Length + 1,
                    $"{kind.Text} needs a number from 0 to {count - 1}"
                );
                args.Clear();
                return null;
            }
            return Take(Plain(k) with { Number = n }, 1);
        }

        // The first word as one of an enumeration's names; a missing or wrong word is reported with the names allowed.
        bool First<T>(string needs, out T value)
            where T : struct, Enum
        {
            if (args.Count > 0 && Named(args[0].Text, out value))
            {
                args.RemoveAt(0);
                return true;
            }
            Error(line, args.Count > 0 ? args[0].Column : kind.Column, $"{needs}: {string.Join(", ", Enum.GetNames<T>())}");
            args.Clear();
            value = default;
            return false;
        }

        // The facing is optional. A word that is no facing stays in args to be reported as a
        // leftover, and a null from a failed reader passes straight through.
        LegendEntry? Faced(LegendEntry? e) =>
            e is not null && args.Count > 0 && Named(args[0].Text, out Facing facing) ? Take(e with { Facing = facing }, 1) : e;

        LegendEntry? Floor()
        {
            if (args.Count == 0)
                return Plain(CellKind.Floor);
            // Taken before First removes the pattern word, so that a colour mistake points at the
            // pattern.
            int column = args[0].Column;
            if (!First("a patterned floor needs its pattern", out FloorPattern pattern))
                return null;
            if (args.Count < 2 || !IsColour(args[0].Text) || !IsColour(args[1].Text))
            {
                Error(line, column, "a patterned floor needs its pattern and two colours, such as 'floor Carpet #c23a4d #ffc233'");
                args.Clear();
                return null;
            }
            // With the pattern gone, the two colours are at 0 and 1; they are removed only after
            // both have been read.
            var e = Plain(CellKind.Floor) with { Pattern = pattern, Main = Color.Hex(args[0].Text), Second = Color.Hex(args[1].Text) };
            return Take(e, 2);
        }

        LegendEntry? Furniture() =>
            First("furniture needs a prop", out Prop prop) ? Faced(Plain(CellKind.Furniture) with { Prop = prop }) : null;

        // Number starts at -1, which 'art=' cannot produce because signs are refused, so a
        // painting without a chosen picture stays distinguishable.
        LegendEntry? Painting() =>
            First("a painting needs its size", out PaintingSize size)
                ? Options(Plain(CellKind.Painting) with { Size = size, Worth = "lowMedium", Number = -1 }, ("art", Artworks.All.Count))
                : null;

        // The counts are exclusive here too, so 'carry' goes up to 4.
        LegendEntry? Statue() =>
            Options(Plain(CellKind.Statue) with { Worth = "statueLow" }, ("model", Valuables.Statues.Count), ("carry", 5));

        LegendEntry? Loot() =>
            First("loot needs its kind", out LootKind loot)
                ? Options(Plain(CellKind.Loot) with { Loot = loot, Worth = "smallLoot" })
                : null;

        LegendEntry? Enemy()
        {
            // Matches the exact case, unlike the names read through Named. The position in
            // EnemyKinds becomes the entry's number: 'pistol' gives 2.
            int index = args.Count > 0 ? EnemyKinds.ToList().IndexOf(args[0].Text) : -1;
            if (index < 0)
            {
                Error(line, args.Count > 0 ? args[0].Column : kind.Column, $"an enemy needs its kind: {string.Join(", ", EnemyKinds)}");
                args.Clear();
                return null;
            }
            return Faced(Take(Plain(CellKind.Enemy) with { EnemyKind = EnemyKinds[index], Number = index }, 1));
        }

        // Options are 'name=value'; 'worth' and 'on' are known to every valuable, the numbers are given with their ranges.
        LegendEntry? Options(LegendEntry e, params (string key, int count)[] numbers)
        {
            // Words that are no known option are kept for the leftover check in Entry.
            var remaining = new List<Word>();
            foreach (var word in args)
            {
                // A word without '=', or starting with it, gets an empty key and ends up among the
                // leftovers. For 'art=3' at column 12, eq is 3 and the value is at column 16.
                int eq = word.Text.IndexOf('=');
                string key = eq > 0 ? word.Text[..eq] : "";
                string value = eq > 0 ? word.Text[(eq + 1)..] : "";
                int valueColumn = word.Column + eq + 1;
                if (key == "worth")
                {
                    if (!Worths.Contains(value))
                        Error(line, valueColumn, $"unknown worth '{value}'; worths are {string.Join(", ", Worths)}");
                    // A wrong worth is stored as well, but its error makes Legend drop the whole
                    // entry.
                    e = e with { Worth = value };
                }
                else if (key == "on" && e.Kind == CellKind.Loot)
                {
                    // Only loot reaches this; 'on=' given to a painting or a statue is a leftover
                    // word.
                    if (!Named(value, out Prop under))
                        Error(line, valueColumn, $"unknown prop '{value}' for loot to lie on");
                    else
                        e = e with { Under = under };
                }
                else if (numbers.FirstOrDefault(n => n.key == key) is { key: not null } number)
                {
                    // An unlisted key gives the default tuple, whose key is null, and so never
                    // gets here. Zero is refused for 'carry' alone.
                    if (
                        !int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
                        || n >= number.count
                        || (key == "carry" && n == 0)
                    )
                        Error(line, valueColumn, $"{key} is a number from {(key == "carry" ? 1 : 0)} to {number.count - 1}");
                    else
                        e = key == "carry" ? e with { Carry = n } : e with { Number = n };
                }
                else
                    remaining.Add(word);
            }
            // Refilled in place, because the leftover check reads this same list.
            args.Clear();
            args.AddRange(remaining);
            return e;
        }
    }

    /// <summary>One of an enumeration's names, in any case; numbers, which the parse would also take, are not names.</summary>
    private static bool Named<T>(string text, out T value)
        where T : struct, Enum => Enum.TryParse(text, ignoreCase: true, out value) && !int.TryParse(text, out _);

    /// <summary>
    /// Checked before Color.Hex is called, so a badly written colour becomes a plan error with a
    /// place.
    /// </summary>
    private static bool IsColour(string text) => text.Length == 7 && text[0] == '#' && text.Skip(1).All(char.IsAsciiHexDigit);
}
