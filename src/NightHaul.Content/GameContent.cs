using NightHaul.Content.Foundation;
using NightHaul.Content.Levels;
using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>The whole game as a host runs it: its title, every scene by build index and the scene it opens on.</summary>
public static class GameContent
{
    public const string Title = "Night Haul";

    /// <summary>
    /// The sounds start being made before the first scene, on worker threads, so that no scene waits for them. After
    /// each scene change the art that recent scenes did not use is let go.
    /// </summary>
    public static GameSetup Setup() =>
        new(
            Title,
            Catalog(),
            SceneIndex.First,
            world =>
            {
                SoundTable.Prepare();
                world.SceneLoaded += _ => Art.ArtCache.SceneBuilt();
            }
        );

    /// <summary>Every scene of the game; the playtest tool loads each of them.</summary>
    public static SceneCatalog Catalog()
    {
        var catalog = new SceneCatalog();
        catalog.Add(SceneIndex.Hideout, Scenes.Hideout.HideoutScene.Name, Scenes.Hideout.HideoutScene.Build);
        catalog.Add(SceneIndex.Heist, Scenes.Heist.HeistScene.Name, Scenes.Heist.HeistScene.Build);
        catalog.Add(SceneIndex.Tutorial, Scenes.Heist.TutorialScene.Name, Scenes.Heist.TutorialScene.Build);
        catalog.Add(SceneIndex.ExtraRewards, Scenes.Heist.ExtraRewardsScene.Name, Scenes.Heist.ExtraRewardsScene.Build);
        Scenes.Heist.HeistBuildings.Register(catalog);
        // Scenes for looking at the kit, never opened by the game.
        catalog.Add(KitGallery.BuildIndex, KitGallery.Name, KitGallery.Build);
        catalog.Add(LevelSample.BuildIndex, "Level builder sample", LevelSample.Build);
        catalog.Add(Characters.PoseSheet.BuildIndex, "Poses", Characters.PoseSheet.Build);
        catalog.Add(Sheets.People, "Sheet: people", PeopleSheet.Build);
        catalog.Add(Sheets.Poses, "Sheet: poses", Scenes.PoseSheet.Build);
        catalog.Add(Sheets.Guns, "Sheet: guns", GunSheet.Build);
        catalog.Add(Sheets.Props, "Sheet: props", PropSheet.Build);
        catalog.Add(Sheets.Effects, "Sheet: effects", EffectSheet.Build);
        catalog.Add(Sheets.Portraits, "Sheet: portraits", PortraitSheet.Build);
        catalog.Add(Sheets.Crowd, "Sheet: crowd", CrowdSheet.Build);
        catalog.Add(ArenaScene.BuildIndex, ArenaScene.Name, ArenaScene.Build);
        catalog.Add(BenchFight.BuildIndex, BenchFight.Name, BenchFight.Build);
        catalog.Add(
            Scenes.Generator.GeneratorScene.BuildIndex,
            Scenes.Generator.GeneratorScene.Name,
            Scenes.Generator.GeneratorScene.Build
        );
        catalog.Add(RaftScene.BuildIndex, RaftScene.Name, RaftScene.Build);
        catalog.Add(BonusVaultScene.BuildIndex, BonusVaultScene.Name, BonusVaultScene.Build);
        catalog.Add(LaserVaultScene.BuildIndex, LaserVaultScene.Name, LaserVaultScene.Build);
        catalog.Add(
            Scenes.Assassination.AssassinationScene.BuildIndex,
            Scenes.Assassination.AssassinationScene.Name,
            Scenes.Assassination.AssassinationScene.Build
        );
        catalog.Add(Scenes.GangWar.GangWarScene.BuildIndex, Scenes.GangWar.GangWarScene.Name, Scenes.GangWar.GangWarScene.Build);
        catalog.Add(SceneIndex.Versus, Scenes.Versus.VersusScene.Name, Scenes.Versus.VersusScene.Build);
        return catalog;
    }

    /// <summary>
    /// The catalog a scene that is reached only by itself opens in, with that scene as scene 0; null for the scenes
    /// that open within the whole game.
    /// </summary>
    public static SceneCatalog? OpenedAlone(string sceneName) =>
        sceneName switch
        {
            Scenes.Generator.GeneratorScene.Name => Scenes.Generator.GeneratorScene.Alone(),
            _ => null,
        };
}
