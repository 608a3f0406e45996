using NightHaul.Content.Scenes;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>The whole game as a host runs it: its title, every scene by build index and the scene it opens on.</summary>
public static class GameContent
{
    public const string Title = "Night Haul";

    public static GameSetup Setup() => new(Title, Catalog(), SceneIndex.First);

    /// <summary>Every scene of the game; the playtest tool loads each of them.</summary>
    public static SceneCatalog Catalog() =>
        new SceneCatalog()
            .Add(SceneIndex.TemporaryRoom, "Temporary room", TemporaryRoom.Build)
            .Add(Sheets.People, "Sheet: people", PeopleSheet.Build)
            .Add(Sheets.Poses, "Sheet: poses", PoseSheet.Build)
            .Add(Sheets.Guns, "Sheet: guns", GunSheet.Build)
            .Add(Sheets.Props, "Sheet: props", PropSheet.Build)
            .Add(Sheets.Effects, "Sheet: effects", EffectSheet.Build)
            .Add(Sheets.Portraits, "Sheet: portraits", PortraitSheet.Build)
            .Add(Sheets.Crowd, "Sheet: crowd", CrowdSheet.Build);
}
