using NightHaul.Content.Scenes;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Raft;

public class RaftSceneTests
{
    private static HeadlessHost Open() => new(GameContent.Setup() with { FirstScene = RaftScene.BuildIndex });

    [Fact]
    public void A_match_sends_piranhas_that_the_robber_shoots_down_and_the_win_pays()
    {
        using var host = Open();
        host.RunFor(1);
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        ui.StartMatch();
        var match = Engine.Scenes.FindComponent<RaftMatch>()!;
        Assert.Equal(match.piranhasPerMatch, match.wave.Count);

        host.Run(_ => ui.matchStarted, 90);

        Assert.False(ui.matchStarted);
        Assert.Equal(match.reward, ui.money);
        Assert.All(Engine.Scenes.FindComponents<RaftFloorData>().Where(t => t.unlocked), t => Assert.True(t.holder!.ActiveSelf));
    }

    [Fact]
    public void Standing_on_a_price_marker_buys_the_tile_and_saves_the_price_with_it()
    {
        using var host = Open();
        host.RunFor(1);
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        var marker = Engine.Scenes.FindComponents<RaftPriceMarker>().First(m => m.tile is { unlocked: false });
        double before = ui.money;
        ui.AddMoney(marker.tile!.price + 30);
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!;
        robber.Transform.Position = marker.Transform.Position with { Y = robber.Transform.Position.Y };

        host.RunFor(marker.secondsToBuy + 1);

        Assert.True(marker.tile.unlocked);
        Assert.Equal(before + 30, ui.money);
        Assert.Equal(ui.money, SavedKeys.Money.Get());
    }

    [Fact]
    public void Left_unshot_the_piranhas_eat_the_raft_and_the_lost_match_leaves_for_the_first_scene()
    {
        using var host = Open();
        host.RunFor(1);
        PlayerShooting.instance!.Enabled = false;
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        ui.StartMatch();

        host.Run(_ => Engine.Scenes.ActiveIndex == RaftScene.BuildIndex, 120);

        Assert.Equal(SceneIndex.First, Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void Piranhas_that_find_nowhere_to_bite_keep_looking_and_do_not_win_the_match()
    {
        using var host = Open();
        host.RunFor(1);
        PlayerShooting.instance!.Enabled = false;
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        var match = Engine.Scenes.FindComponent<RaftMatch>()!;
        var chunks = Engine.Scenes.FindComponents<RaftChunk>().ToList();
        // Once the scene has laid its chunks out for the wave, every bite point is taken.
        var saved = new Dictionary<RaftChunk, List<RaftPoint>>();
        match.beforeWave.AddListener(() =>
        {
            foreach (var chunk in chunks)
            {
                saved[chunk] = [.. chunk.EnabledBitePoints];
                chunk.EnabledBitePoints.Clear();
            }
        });
        ui.StartMatch();
        Assert.Equal(match.piranhasPerMatch, match.wave.Count);

        host.RunFor(5);

        Assert.True(match.running);
        Assert.True(ui.matchStarted);
        Assert.Equal(0, ui.money);
        Assert.All(match.wave, p => Assert.NotEqual(Piranha.PiranhaState.WaitingForInit, p.state));

        // Room to bite opens up: the waiting piranhas find it and go for the raft.
        foreach (var (chunk, points) in saved)
            chunk.EnabledBitePoints.AddRange(points);
        host.RunFor(3);
        Assert.Contains(match.wave, p => p.moveTarget.Exists());
    }
}
