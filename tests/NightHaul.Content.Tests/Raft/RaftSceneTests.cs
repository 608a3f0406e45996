using NightHaul.Content.Scenes;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Raft;

public class RaftSceneTests
{
    private static HeadlessHost Open() => new(GameContent.Setup() with { FirstScene = RaftScene.BuildIndex });

    /// <summary>The raft settled, with the robber's gun off so that the piranhas have their way.</summary>
    private static HeadlessHost OpenUnarmed()
    {
        var host = Open();
        host.RunFor(1);
        PlayerShooting.instance!.Enabled = false;
        return host;
    }

    [Fact]
    public void A_match_sends_piranhas_that_the_robber_shoots_down_and_the_win_pays()
    {
        using var host = Open();
        host.RunFor(1);
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        // A gate raised inside the raft, as where a neighbour's chunk was eaten.
        Tile(1, 1).RemoveTopDoor(true);
        ui.StartMatch();
        var match = Engine.Scenes.FindComponent<RaftMatch>()!;
        Assert.Equal(match.piranhasPerMatch, match.wave.Count);

        host.Run(_ => ui.matchStarted, 90);

        Assert.False(Tile(1, 1).doors[0]!.ActiveSelf);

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
        using var host = OpenUnarmed();
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        ui.StartMatch();

        host.Run(_ => Engine.Scenes.ActiveIndex == RaftScene.BuildIndex, 120);

        Assert.Equal(SceneIndex.First, Engine.Scenes.ActiveIndex);
    }

    [Fact]
    public void Piranhas_that_find_nowhere_to_bite_keep_looking_and_do_not_win_the_match()
    {
        using var host = OpenUnarmed();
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

    private static RaftFloorData Tile(int x, int z) => Engine.Scenes.Find(RaftScene.TileName(x, z), true)!.GetComponent<RaftFloorData>()!;

    private static readonly (int x, int z)[] Beyond = [(0, 1), (1, 0), (0, -1), (-1, 0)];

    private static bool KerbUp(RaftFloorData tile, int side) => tile.GetComponent<RaftKerbs>()!.kerbs[side]!.ActiveSelf;

    [Fact]
    public void Bites_raise_a_gate_on_the_bitten_side_and_the_hit_that_breaks_it_shakes_the_camera_once()
    {
        using var host = OpenUnarmed();
        var shake = Engine.Scenes.FindComponent<CameraRigShake>()!;
        var tiles = Engine.Scenes.FindComponents<RaftFloorData>().Where(t => t.unlocked).ToList();
        Engine.Scenes.FindComponent<UI_Manager>()!.StartMatch();

        host.Run(_ => !tiles.Exists(t => t.breached), 60);

        var tile = tiles.First(t => t.breached);
        int side = (int)tile.door;
        Assert.InRange(side, 0, 3);
        Assert.True(tile.doors[side]!.ActiveSelf);
        Assert.False(tile.doors[side]!.Transform.GetChild(0).Object.ActiveSelf);
        // Gates only go up on the raft's edge: no owned tile lies beyond the battered side.
        var at = tile.Name.Split(' ');
        var (x, z) = (int.Parse(at[1]) + Beyond[side].x, int.Parse(at[2]) + Beyond[side].z);
        Assert.False(Engine.Scenes.Find(RaftScene.TileName(x, z))?.GetComponent<RaftFloorData>() is { unlocked: true });
        Assert.Equal(1f, shake.rigCamera!.noiseAmplitude);

        // Later bites on a broken gate neither hit it again nor shake the view.
        host.RunFor(1);
        Assert.Equal(0f, shake.rigCamera.noiseAmplitude);
        host.RunFor(3);
        Assert.Equal(0f, tile.health);
        Assert.Equal(0f, shake.rigCamera.noiseAmplitude);
    }

    [Fact]
    public void Buying_a_tile_beside_a_hidden_one_brings_it_into_view_and_opens_the_rails_between_them_for_good()
    {
        using var host = Open();
        host.RunFor(1);
        var ui = Engine.Scenes.FindComponent<UI_Manager>()!;
        Assert.False(Tile(3, 3).canShow);
        Assert.True(Tile(3, 2).walls[0]!.ActiveSelf);
        // A gate the piranhas raised on the owned tile's side toward it.
        Tile(2, 2).RemoveRightDoor(true);
        var marker = Tile(3, 2).priceHolder!.GetComponent<RaftPriceMarker>()!;
        ui.AddMoney(Tile(3, 2).price);
        var robber = Engine.Scenes.FindWithTag(Tags.Player)!;
        robber.Transform.Position = marker.Transform.Position with { Y = robber.Transform.Position.Y };

        host.RunFor(marker.secondsToBuy + 1);

        Assert.True(Tile(3, 2).unlocked);
        Assert.True(Tile(3, 3) is { canShow: true, unlocked: false });
        Assert.True(Tile(3, 3).priceHolder!.ActiveSelf);
        foreach (var (tile, side) in new[] { (Tile(3, 2), 0), (Tile(2, 3), 1), (Tile(3, 3), 2), (Tile(3, 3), 3) })
        {
            Assert.False(tile.walls[side]!.ActiveSelf, $"{tile.Name} keeps its rail on side {side}");
            Assert.False(KerbUp(tile, side), $"{tile.Name} keeps its kerb on side {side}");
        }
        Assert.True(KerbUp(Tile(3, 3), 0));
        Assert.False(Tile(2, 2).doors[1]!.ActiveSelf);
        Assert.Equal(DoorPosition.none, Tile(2, 2).door);

        // The raft comes back as it was left, kerbs and all.
        Engine.Scenes.Load(RaftScene.BuildIndex);
        host.RunFor(1);
        Assert.True(Tile(3, 3).canShow);
        Assert.False(Tile(3, 2).walls[0]!.ActiveSelf);
        Assert.False(KerbUp(Tile(3, 2), 0));
        Assert.True(KerbUp(Tile(3, 2), 1));
    }

    [Fact]
    public void The_preferences_reset_button_is_there_in_a_developer_build_only()
    {
        using var host = Open();
        host.RunFor(1);
        var reset = Engine.Scenes.FindComponents<KitButton>().FirstOrDefault(b => b.Object.Name == RaftScene.ResetButtonName);
#if DEBUG
        Prefs.SetInt("probe", 3);
        reset!.onClick.Invoke();
        Assert.False(Prefs.HasKey("probe"));
#else
        Assert.Null(reset);
#endif
    }
}
