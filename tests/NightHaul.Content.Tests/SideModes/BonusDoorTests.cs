/*
 * Walks a player through the vault door in the hideout, from standing at it to the scene change
 * and the saved cooldown start, and checks separately how the remaining time is written.
 */
using NightHaul.Content.Scenes;
using NightHaul.Content.Screens;
using NightHaul.Content.Tests.Foundation;
using NightHaul.Game;

namespace NightHaul.Content.Tests.SideModes;

public sealed class BonusDoorTests
{
    [Fact]
    public void The_hideout_door_is_free_on_a_first_visit_then_opens_the_vault_and_starts_its_cooldown()
    {
        // A player to whom the vault has been announced already.
        using var room = new Room(profile: () => HideoutKeys.BonusLevel.Set(1));
        var door = room.Find<BonusData>();
        Assert.True(door.isAvailable);
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!.Transform;
        // Only x and z are taken from the door; the robber keeps their own height.
        robber.Position = door.Transform.Position with { Y = robber.Position.Y };
        room.Wait(0.3f);
        Assert.True(Engine.Scenes.Find(BonusDoorBuilder.PlayButton)!.ActiveInHierarchy);
        room.Tap(Engine.Scenes.Find(BonusDoorBuilder.PlayButton)!.GetComponent<KitButton>()!);
        Assert.True(door.started);
        room.Wait(0.8f);
        Assert.Equal(BonusVaultScene.BuildIndex, Engine.Scenes.ActiveIndex);
        // The cooldown is reckoned from this saved start; the 0.8 seconds waited take about 0.013
        // minutes off, hence a range just under 19.
        Assert.True(SideModeKeys.BonusTime.TryGet(out var started));
        // The cooldown counts from a minute before the entry.
        Assert.InRange((BonusData.Cooldown - (room.Host.World.Clock.GetUtcNow() - started)).TotalMinutes, 18.9, 19.0);
        room.AssertNoError();
    }

    /// <summary>
    /// Time already run out shows as zero, not as a negative time: -3 seconds reads 00:00:00.
    /// </summary>
    [Theory]
    [InlineData(19 * 60 + 5, "00:19:05")]
    [InlineData(59, "00:00:59")]
    [InlineData(-3, "00:00:00")]
    public void The_cooldown_reads_hours_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, BonusData.TimeLeft(TimeSpan.FromSeconds(seconds)));
}
