using NightHaul.Content.Scenes;
using NightHaul.Content.Scenes.Assassination;
using NightHaul.Content.Scenes.GangWar;
using NightHaul.Game;
using NightHaul.Playtest.Scenarios.Vault;

namespace NightHaul.Playtest.Scenarios.Missions;

/// <summary>
/// The side modes' levels, each opened the way a later visit opens it: with the explanation read and the saved
/// index pointing at that level, for the checks and the pictures to go through one by one.
/// </summary>
internal static class SideModeLevels
{
    /// <summary>
    /// A mode's levels: how many, how to prepare the profile for one, what makes one unplayable, and how to prepare
    /// a first visit, which opens on the explanation.
    /// </summary>
    public sealed record Levels(int Count, Action<int> Prepare, Func<IEnumerable<string>> Problems, Action FirstVisit);

    /// <summary>The levels of a side mode's scene; null for other scenes.</summary>
    public static Levels? Of(int buildIndex, string name) =>
        (buildIndex, name) switch
        {
            (BonusVaultScene.BuildIndex, BonusVaultScene.Name) => new(
                VaultMaps.All.Count,
                VaultLevels.PrepareBonus,
                VaultLevels.Problems,
                () => SideModeKeys.FirstTimeBonus.Set(0)
            ),
            (LaserVaultScene.BuildIndex, LaserVaultScene.Name) => new(
                LaserLevels.All.Count,
                VaultLevels.PrepareLasers,
                VaultLevels.Problems,
                () => SideModeKeys.FirstTimeLasers.Set(0)
            ),
            (AssassinationScene.BuildIndex, AssassinationScene.Name) => new(
                AssassinationPlans.All.Count,
                level => AssassinationScenario.PrepareFloor(level, attempt: 2),
                () => [],
                () => AssassinationScenario.PrepareFloor(0, attempt: 1)
            ),
            (GangWarScene.BuildIndex, GangWarScene.Name) => new(
                GangArenaPlans.All.Count,
                GangWarScenario.Prepare,
                () => [],
                () => GangWarScenario.Prepare(0)
            ),
            _ => null,
        };
}
