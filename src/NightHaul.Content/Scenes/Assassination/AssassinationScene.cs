using System.Numerics;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Assassination;

/// <summary>
/// The assassination mission: the robber alone on a guarded floor, loading the saved one of the five. He picks off
/// the guards from behind, slips past the tripwires and cameras and opens every safe.
/// </summary>
public static partial class AssassinationScene
{
    public const int BuildIndex = SceneIndex.Assassination;
    public const string Name = "Assassination";

    public static IReadOnlyList<SceneObject> Build()
    {
        var logic = MissionStage.Logic(new GameController());
        var ui = Interface();
        var robber = RobberActor.Build(Vector3.Zero);
        var controller = robber.GetComponent<PlayerController>()!;
        controller.joystick = ui.joystick;
        controller.assassinationLevel = true;
        var shooting = robber.GetComponent<PlayerShooting>()!;
        shooting.assassinationLevel = true;
        shooting.assassinationFill = ui.charge;
        // The shot that ends a guard bursts at the muzzle, wherever the shown gun puts it.
        shooting.explosion = Effects.Attach("GrenadeExplosion", shooting.muzzleFlash!.Transform.Parent!, Vector3.Zero, 0.5f);
        var walk = MissionStage.WalkPlane();
        var levelParent = new SceneObject("Level holder");
        var holder = new SceneObject(AssassinationManager.ObjectName);
        var loader = holder.Add(
            new LevelTemplateLoader
            {
                assetReference =
                [
                    .. Enumerable.Range(0, AssassinationPlans.All.Count).Select(i => new AssetReference(RaidFloor.Template(i))),
                ],
            }
        );
        var manager = holder.Add(
            new AssassinationManager
            {
                pController = controller,
                player = robber.Transform,
                navmesh = walk.GetComponent<NavSurface>(),
                levelLoader = loader,
                levelParent = levelParent.Transform,
                shouldLoadLevel = true,
                loadscreen = ui.loading,
                moneyText = ui.money.figure,
                progressText = ui.safes.figure,
                completeLevelUI = ui.alarm,
                endScreen = ui.result.Window.Object,
                particles = SideModeStage.Victory(robber.Transform),
            }
        );
        Wire(ui, manager);
        logic.GetComponent<LogicEntryPoint>()!.playerController = controller;
        return
        [
            logic,
            CombatPools.Build(agents: false),
            CombatPools.Particles(),
            MissionStage.Camera(),
            MissionStage.Moon(),
            walk,
            robber,
            levelParent,
            holder,
            ui.canvas,
        ];
    }

    /// <summary>The alarm's sensors of whichever floor loads, and the screen's buttons, bound to the mission.</summary>
    private static void Wire(Screen ui, AssassinationManager manager)
    {
        ui.result.Continue.button.onClick.AddListener(manager.EndLevel, manager);
        ui.result.Manager.multiplyCall.AddListener(manager.MultiplyMoney, manager);
        ui.result.BindTakeHome(manager);
        ui.explanation.Bind(manager);
        ui.revive.Bind(manager);
        manager.Object.Add(new AlarmBinder { manager = manager });
    }
}
