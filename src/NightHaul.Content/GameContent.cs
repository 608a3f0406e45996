using NightHaul.Content.Foundation;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>The whole game as a host runs it: its title, every scene by build index and the scene it opens on.</summary>
public static class GameContent
{
    public const string Title = "Night Haul";

    /// <summary>The sounds start being made before the first scene, on worker threads, so that no scene waits for them.</summary>
    public static GameSetup Setup() => new(Title, Catalog(), SceneIndex.First, _ => SoundTable.Prepare());

    /// <summary>Every scene of the game; the playtest tool loads each of them.</summary>
    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        catalog.Add(SceneIndex.TemporaryRoom, "Temporary room", TemporaryRoom.Build);
        // Scenes for looking at the kit, never opened by the game.
        catalog.Add(KitGallery.BuildIndex, KitGallery.Name, KitGallery.Build);
        catalog.Add(LevelSample.BuildIndex, "Level builder sample", LevelSample.Build);
        catalog.Add(Characters.PoseSheet.BuildIndex, "Poses", Characters.PoseSheet.Build);
        catalog.Add(RaftScene.BuildIndex, RaftScene.Name, RaftScene.Build);
        return catalog;
    }
}
