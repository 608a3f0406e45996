namespace NightHaul.Playtest.Scenarios;

/// <summary>Every scenario the tool knows of, and those of them that can be played in this build.</summary>
internal static class ScenarioCatalog
{
    /// <summary>The names <c>play</c> accepts; each is playable once its scenario is listed in <see cref="Playable"/>.</summary>
    public static IReadOnlyList<string> Names { get; } =
    ["tutorial", "heist", "vault", "lasers", "assassination", "gangwar", "pvp", "raft", "campaign"];

    public static IReadOnlyList<IScenario> Playable { get; } =
    [
        new RaftScenario(),
        new Heist.TutorialScenario(),
        new Heist.HeistScenario(),
        new Vault.VaultScenario(),
        new Vault.LaserScenario(),
        new Missions.GangWarScenario(),
        new Missions.AssassinationScenario(),
        new VersusScenario(),
    ];

    public static IScenario? Find(string name) =>
        Playable.FirstOrDefault(s => string.Equals(s.Name, name, StringComparison.OrdinalIgnoreCase));

    public static bool IsKnown(string name) => Names.Contains(name, StringComparer.OrdinalIgnoreCase);
}
