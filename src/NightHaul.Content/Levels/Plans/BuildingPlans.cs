namespace NightHaul.Content.Levels.Plans;

/// <summary>
/// The fifteen heist buildings, one to a map, in the order the town map opens them. Each is a floor plan shipped
/// inside the game as a text file named after its map number, read and checked the first time it is asked for.
/// </summary>
public static class BuildingPlans
{
    private const string Prefix = "NightHaul.Content.Buildings.";

    private static readonly Lazy<IReadOnlyList<(string Source, string Text)>> Files = new(Load);

    private static readonly Lazy<LevelPlan>[] Parsed =
    [
        .. Enumerable
            .Range(0, Scenes.SceneIndex.BuildingCount)
            .Select(map => new Lazy<LevelPlan>(() => PlanReader.Parse(All[map].Text, All[map].Source))),
    ];

    /// <summary>Every building's plan text with the file it came from, by map number.</summary>
    public static IReadOnlyList<(string Source, string Text)> All => Files.Value;

    public static int Count => All.Count;

    /// <summary>A map's building plan, read and checked once; a plan with mistakes throws, naming each.</summary>
    public static LevelPlan Plan(int map) => Parsed[map].Value;

    private static IReadOnlyList<(string, string)> Load()
    {
        var assembly = typeof(BuildingPlans).Assembly;
        return
        [
            .. assembly
                .GetManifestResourceNames()
                .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal))
                .Order(StringComparer.Ordinal)
                .Select(n =>
                {
                    using var stream = assembly.GetManifestResourceStream(n)!;
                    using var reader = new StreamReader(stream);
                    return (n[Prefix.Length..], reader.ReadToEnd());
                }),
        ];
    }
}
