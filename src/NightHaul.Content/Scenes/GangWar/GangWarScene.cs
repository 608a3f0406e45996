/*
 * Assembles the gang war's objects and wires them to one another, then returns them as the scene's
 * root list. Build makes the mission logic, screen, robber, crew and walk plane first, because the
 * GangWarManager takes references to most of them. The manager and its template loader share one
 * holder object, and the logic's entry point is pointed at the manager last. Interface supplies
 * the screen parts, and Confetti hangs the win effect on the robber.
 */
using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Content.Scenes.Heist;
using NightHaul.Content.Scenes.SideModes;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.GangWar;

/// <summary>
/// The gang war: the robber and his crew step out of the truck in front of the gang's building, fight through its
/// rooms and, once only the boss is left, through his gate. The arena is the saved one of the five.
/// </summary>
public static partial class GangWarScene
{
    public const int BuildIndex = SceneIndex.GangWar;
    public const string Name = "Gang war";

    public static IReadOnlyList<SceneObject> Build()
    {
        var logic = MissionStage.Logic(new GameController { isGangWar = true });
        // Built before the robber and manager, since the joystick goes to the robber's controller
        // and the counters, hint, covers and result window go to the manager.
        var ui = Interface();
        var robber = RobberActor.Build(Vector3.Zero);
        robber.GetComponent<PlayerController>()!.joystick = ui.joystick;
        var squad = new SceneObject("Companions Manager") { Tag = Tags.CompanionsManager };
        var crew = squad.Add(new CompanionsManager { companion = HelperActor.Basic() });
        var walk = MissionStage.WalkPlane();
        var surface = walk.GetComponent<NavSurface>()!;
        var holder = new SceneObject("Gang War Manager");
        // Makes one asset reference per arena plan, in the order of GangArenaPlans.All, so index i
        // loads arena i. numOfLevels below comes from the same count, which keeps the two in step
        // when a plan is added.
        var loader = holder.Add(
            new LevelTemplateLoader
            {
                assetReference = [.. Enumerable.Range(0, GangArenaPlans.All.Count).Select(i => new AssetReference(GangArena.Template(i)))],
            }
        );
        var manager = holder.Add(
            new GangWarManager
            {
                player = robber.Transform,
                navmesh = surface,
                companionsNavmesh = surface,
                cm = crew,
                cManager = crew,
                playerShooting = robber.GetComponent<PlayerShooting>(),
                enemiesKilledText = ui.kills.figure,
                companionsCounterText = ui.helpers.figure,
                findTheBossUI = ui.findTheBoss,
                loadingScreen = ui.loading,
                fader = ui.fader,
                gameOverWindow = ui.result.Window.Object,
                gameOverManager = ui.result.Manager,
                confetti = Confetti(robber),
                numOfLevels = GangArenaPlans.All.Count,
                levelTemplateLoader = loader,
                shouldLoad = true,
            }
        );
        // Needs the manager to exist, so it cannot be wired while the interface is being built.
        ui.result.Continue.button.onClick.AddListener(manager.EndGame, manager);
        var entry = logic.GetComponent<LogicEntryPoint>()!;
        entry.gangWarManager = manager;
        entry.companionManager = crew;
        entry.playerController = robber.GetComponent<PlayerController>();
        return
        [
            logic,
            CombatPools.Build(agents: false),
            CombatPools.Particles(),
            MissionStage.Camera(),
            MissionStage.Moon(),
            walk,
            squad,
            robber,
            holder,
            ui.canvas,
            .. StandIns.WhenAlone(),
        ];
    }

    /// <summary>The win's confetti, over the robber's head wherever he stands when the boss falls.</summary>
    private static ParticleSystem Confetti(SceneObject robber)
    {
        // Parented to the robber, three units above his origin, so it moves with him and needs no
        // entry of its own in the scene list.
        var effect = Effects.Make("Confetti");
        effect.Transform.SetParent(robber.Transform, keepWorld: false);
        effect.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        return Effects.SystemOf(effect);
    }
}
