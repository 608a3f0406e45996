using NightHaul.Content.Scenes;
using NightHaul.Game;
using Kind = NightHaul.Game.EnemyDelux.EnemyTypeDelux;

namespace NightHaul.Content.Tests.Actors;

public sealed class ArenaTests
{
    private static HeadlessHost Arena(bool waves)
    {
        var catalog = new SceneCatalog().Add(ArenaScene.BuildIndex, ArenaScene.Name, () => Quiet(waves));
        return new HeadlessHost(new GameSetup(ArenaScene.Name, catalog, ArenaScene.BuildIndex), seed: 7);
    }

    private static IReadOnlyList<SceneObject> Quiet(bool waves)
    {
        var scene = ArenaScene.Build();
        scene.Single(o => o.Name == "Arena").GetComponent<ArenaDirector>()!.sendWaves = waves;
        return scene;
    }

    private static ArenaDirector Director() => Engine.Scenes.FindComponent<ArenaDirector>()!;

    [Fact]
    public void The_arena_fights_without_errors()
    {
        using var host = Arena(waves: true);
        var run = host.RunFor(12);
        var d = Director();
        Assert.True(run.Succeeded, string.Join("\n", run.Errors));
        Assert.Equal(8, d.crew.Count);
        Assert.NotEmpty(d.agentDeaths);
    }
}
