using NightHaul.Content.Scenes;
using NightHaul.Game;

namespace NightHaul.Content.Tests.Heist;

public class HeistSceneTests
{
    [Fact]
    public void The_heist_adds_its_building_and_places_the_crew_at_its_markers()
    {
        using var host = new HeadlessHost(GameContent.Setup());
        host.RunFor(0.5);
        CombatKeys.Tutorial.Set(1);
        Engine.Scenes.Load(SceneIndex.Heist);
        host.RunFor(3);
        var level = Engine.Scenes.Find(LevelManager.ObjectName)!.GetComponent<LevelManager>()!;
        Assert.Equal(SceneIndex.FirstBuilding, level.mapIndex);
        Assert.True(level.paintingCount > 0);
        Assert.True(level.cManager!.companions.Count > 0);
        Assert.True(level.startCountdown);
    }
}
