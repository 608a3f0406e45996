/*
 * Checks what the vault scenes hold once opened, without playing them to an end: time scale, loot
 * count, walking guards, the robber's start and the revive window. Open builds the host and marks
 * both explanations as read before the test steps it. The corridor test needs no host, as it reads
 * the level plans alone.
 */
using NightHaul.Content.Scenes;
using NightHaul.Game;

namespace NightHaul.Content.Tests.SideModes;

public class VaultSceneTests
{
    /// <summary>
    /// The callback runs last, so it can undo a key set here, as the explanation test does. The
    /// caller must dispose of the host.
    /// </summary>
    private static HeadlessHost Open(int scene, Action? profile = null)
    {
        var host = new HeadlessHost(GameContent.Setup() with { FirstScene = scene });
        // The first-visit explanation stops time until it is read; these tests have read it.
        SideModeKeys.FirstTimeBonus.Set(1);
        SideModeKeys.FirstTimeLasers.Set(1);
        profile?.Invoke();
        return host;
    }

    [Fact]
    public void Leaving_a_vault_while_its_explanation_holds_time_gives_time_back()
    {
        using var host = Open(LaserVaultScene.BuildIndex, () => SideModeKeys.FirstTimeLasers.Set(0));
        // Game time stops with the explanation, so this waits by frames.
        for (int frame = 0; frame < 600 && Time.Scale > 0f; frame++)
            host.Step();
        // Tells a game held by its explanation from one that has simply begun.
        Assert.False(Engine.Scenes.FindComponent<BonusManager>()!.startGame);
        Assert.Equal(0f, Time.Scale);

        // Time.Scale is shared by all scenes: left at 0, it would freeze the next one.
        Engine.Scenes.Load(BonusVaultScene.BuildIndex);
        host.Step();
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void The_bonus_vault_opens_on_its_first_map_with_every_guard_walking()
    {
        using var host = Open(BonusVaultScene.BuildIndex);
        host.RunFor(4);
        var manager = Engine.Scenes.FindComponent<BonusManager>()!;
        // Each '$' cell of the plan must have become one item to take.
        Assert.Equal(VaultMaps.All[manager.mapIndex].All('$').Count(), manager.allMoney);
        // Read at a single moment, so a guard that stands still just then fails the test.
        Assert.All(Engine.Scenes.FindComponents<GuardMovement>(), g => Assert.True(g.agent!.Velocity.Length() > 0.5f));
    }

    [Fact]
    public void The_laser_vault_loads_its_level_and_places_the_robber_at_its_start()
    {
        using var host = Open(LaserVaultScene.BuildIndex);
        host.RunFor(1);
        var level = Engine.Scenes.FindComponent<LaserLevel>()!;
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!;
        // Only X and Z are compared, since the robber's height may differ from the marker's.
        Assert.True(
            System.Numerics.Vector2.Distance(
                new(robber.Transform.Position.X, robber.Transform.Position.Z),
                new(level.playerStartingPoint!.Position.X, level.playerStartingPoint.Position.Z)
            ) < 0.5f
        );
        Assert.Single(Engine.Scenes.FindComponents<Safe>(), s => s.isTheOnlySafe);
    }

    [Fact]
    public void Each_laser_corridor_is_longer_with_more_beams_and_no_crate_stands_where_a_beam_shines_or_sweeps()
    {
        VaultPlan? before = null;
        foreach (var plan in LaserLevels.All)
        {
            // Both must grow strictly; an equal depth or beam count fails.
            Assert.True(before is null || (plan.Depth > before.Depth && plan.Beams.Count > before.Beams.Count), plan.Name);
            before = plan;
            var crates = plan.All('c').ToList();
            foreach (var beam in plan.Beams)
            {
                // Rows fall as Z grows. A beam from row 12 travelling 4 sweeps rows 8 to 12, so no
                // crate may stand from 7.5 to 12.5, in any column. A still beam bars only its own
                // row.
                float north = beam.From.row - beam.Travel.Z;
                Assert.DoesNotContain(crates, c => c.row >= north - 0.5f && c.row <= beam.From.row + 0.5f);
            }
        }
        // Without any crates the check above would pass while proving nothing.
        Assert.NotEmpty(LaserLevels.All[0].All('c'));
    }

    [Fact]
    public void A_catch_in_the_vault_offers_the_revive_window()
    {
        using var host = Open(BonusVaultScene.BuildIndex);
        host.RunFor(3);
        GlobalEvents.touchedPlayer.Invoke();
        host.RunFor(0.1);
        var manager = Engine.Scenes.FindComponent<BonusManager>()!;
        // Checked before the window, so that a missing video is not mistaken for a window that
        // failed to open.
        Assert.True(ZorvikBrix.IsRewardedVideoAvailable(false));
        Assert.True(manager.reviveAdWindow!.ActiveSelf);
    }
}
