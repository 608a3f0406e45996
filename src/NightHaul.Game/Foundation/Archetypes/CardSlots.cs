namespace NightHaul.Game;

/// <summary>The saved form of a family's slots: 24 entries joined by "," with no spaces, rewritten whole.</summary>
public static class CardSlots
{
    public const int Count = 24;

    public static string[] Split(string list) => list.Length == 0 ? [] : list.Split(',');

    public static string Join(IEnumerable<string> entries) => string.Join(",", entries);

    /// <summary>The initial list of a family: the first slot set, every other slot clear.</summary>
    public static string Initial(string first) => Join(Enumerable.Range(0, Count).Select(i => i == 0 ? first : "0"));
}
