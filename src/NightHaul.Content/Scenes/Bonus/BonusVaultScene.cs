using NightHaul.Content.Scenes.SideModes;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

/// <summary>
/// The bonus vault: three maps in the scene, all switched off, of which each visit plays the next. The robber takes
/// every loot item before the countdown runs out while guards walk their rounds; a guard's cone catches him.
/// </summary>
public static class BonusVaultScene
{
    public const int BuildIndex = SceneIndex.BonusVault;
    public const string Name = "Bonus vault";

    public static readonly IReadOnlyList<SideModeScreen.Page> Pages =
    [
        new(Icon.LootBag, "side_bonus_page_loot"),
        new(Icon.Alarm, "side_bonus_page_guards"),
        new(Icon.Timer, "side_bonus_page_time"),
    ];

    public static IReadOnlyList<SceneObject> Build()
    {
        var maps = VaultMaps.All.Select(p => VaultBuilder.Build(p, lasers: false)).ToList();
        foreach (var map in maps)
            map.SetActive(false);
        var screen = SideModeScreen.Build(Pages, Icon.LootBag, "side_bonus_title", LevelVariant.bonus);
        var robber = SideModeStage.Robber(screen.Joystick);
        var (holder, manager) = SideModeStage.Manager(lasers: false);
        manager.maps = [.. maps.Select((m, i) => new BonusMapData { map = m, alarmTime = VaultMaps.All[i].AlarmTime })];
        manager.pController = robber.GetComponent<PlayerController>();
        SideModeStage.BindHud(screen, manager, countdown: true);
        var logic = SideModeStage.Logic(manager, manager.pController!);
        return [logic, holder, SideModeStage.Camera(robber.Transform), SideModeStage.Light(), .. maps, robber, screen.Root];
    }
}
