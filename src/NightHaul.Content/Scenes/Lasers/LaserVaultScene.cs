using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The laser vault: the level is fetched by the saved index, and the robber crosses its beams to the one safe at
/// the far end. Opening the safe wins; a beam on the robber catches him.
/// </summary>
public static class LaserVaultScene
{
    public const int BuildIndex = SceneIndex.Lasers;
    public const string Name = "Laser vault";

    public static readonly IReadOnlyList<SideModeScreen.Page> Pages =
    [
        new(Icon.Laser, "side_laser_page_beams"),
        new(Icon.Timer, "side_laser_page_rhythm"),
        new(Icon.Safe, "side_laser_page_safe"),
    ];

    /// <summary>A laser level as the loader fetches it: the map, its record, and where the robber starts.</summary>
    public static Template Level(int index) =>
        new(
            LaserLevels.All[index].Name,
            () =>
            {
                var root = VaultBuilder.Build(LaserLevels.All[index], lasers: true);
                var level = root.Add(new LaserLevel { playerStartingPoint = root.Transform.GetChild(0).GetChild(0) });
                level.mapData = new BonusMapData { map = root, alarmTime = LaserLevels.All[index].AlarmTime };
                return root;
            }
        );

    public static IReadOnlyList<SceneObject> Build()
    {
        var screen = SideModeScreen.Build(Pages, Icon.Safe, "side_laser_title", LevelVariant.laser);
        var robber = SideModeStage.Robber(screen.Joystick);
        var (holder, manager) = SideModeStage.Manager(lasers: true);
        manager.levelLoader = holder.Add(
            new LevelTemplateLoader
            {
                assetReference = [.. Enumerable.Range(0, LaserLevels.All.Count).Select(i => new AssetReference(Level(i)))],
            }
        );
        manager.pController = robber.GetComponent<PlayerController>();
        SideModeStage.BindHud(screen, manager, countdown: false);
        var logic = SideModeStage.Logic(manager, manager.pController!);
        return [logic, holder, SideModeStage.Camera(robber.Transform), SideModeStage.Light(), robber, screen.Root];
    }
}
