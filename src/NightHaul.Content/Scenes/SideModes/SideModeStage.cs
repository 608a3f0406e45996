using System.Numerics;
using NightHaul.Content.Characters;
using NightHaul.Content.Foundation;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>What the vault scenes have in common: their services, the light, the following camera and the robber.</summary>
public static class SideModeStage
{
    /// <summary>
    /// The draw order of labels standing in a level. A level is loaded into the scene after its screen, so by tree
    /// order alone its labels would draw over the result window; below the screen's canvas they stay in the world.
    /// </summary>
    public const int WorldLabelOrder = -1;

    /// <summary>How many units across the vault camera shows.</summary>
    public const float ViewWidth = 15f;

    /// <summary>The scene's entry object with its services; the manager is the scene's own.</summary>
    public static SceneObject Logic(BonusManager manager, PlayerController robber)
    {
        GameLayers.SetContacts(World.Current.Physics);
        manager.particles ??= Victory(robber.Transform);
        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController());
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.45f });
        logic.Add(new MusicWhenReady { soundController = sound, track = Sounds.MusicTrack.Heist });
        logic.Add(new ParticlesController());
        logic.Add(new ValuablesController());
        logic.Add(
            new LogicEntryPoint
            {
                gameController = game,
                soundController = sound,
                bonusManager = manager,
                playerController = robber,
            }
        );
        return logic;
    }

    /// <summary>The win's confetti, over the robber's head wherever he stands when the mode is won.</summary>
    public static ParticleSystem Victory(Transform robber) => Effects.Attach("Confetti", robber, new Vector3(0f, 3f, 0f));

    public static SceneObject Camera(Transform robber)
    {
        var lookAt = new Vector3(0, 0, 8f);
        var camera = GameCamera.Build(lookAt, ViewWidth, Color.Hex("#1b1733"));
        camera.Tag = Tags.MainCamera;
        camera.Add(new VaultCamera { target = robber, offset = camera.Transform.Position - lookAt });
        return camera;
    }

    public static SceneObject Light() => GameCamera.Moon(Color.Hex("#fff1dc"), 1.15f, QuaternionX.Euler(58f, -25f, 0f), "Lamps");

    /// <summary>The robber with the caught pose of the vaults, steered by the screen's joystick.</summary>
    public static SceneObject Robber(FloatingJoystick joystick)
    {
        var robber = RobberActor.Build(Vector3.Zero);
        var controller = robber.GetComponent<PlayerController>()!;
        controller.joystick = joystick;
        robber.Add(new PlayerBonus { playerScript = controller, ik = controller.ik });
        return robber;
    }

    /// <summary>The manager's object, named as the loot looks for it.</summary>
    public static (SceneObject holder, BonusManager manager) Manager(bool lasers)
    {
        var holder = new SceneObject("Bonus Manager");
        var manager = holder.Add(new BonusManager { isLasersLevel = lasers, shouldLoadLevel = lasers });
        return (holder, manager);
    }

    /// <summary>The progress bar and, in the bonus vault, the countdown, wired to the manager.</summary>
    public static void BindHud(SideModeScreen screen, BonusManager manager, bool countdown)
    {
        screen.Bind(manager);
        manager.progressBar = screen.ProgressSlider;
        manager.progressBarText = screen.Progress.figure;
        if (!countdown)
        {
            screen.Progress.Object.SetActive(false);
            return;
        }
        var timer = Kit.Label(
            screen.Root,
            "Countdown",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(420, 110), new Vector2(0, -150)),
            92f,
            Palette.White
        );
        manager.timerText = timer;
    }
}
