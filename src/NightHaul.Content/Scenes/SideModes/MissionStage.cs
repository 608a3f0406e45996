using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>
/// What the side missions' scenes stand on alike: the entry object with its services, the camera that follows the
/// robber, the moon, the walk plane under every level they load, and the loading cover.
/// </summary>
public static class MissionStage
{
    /// <summary>How wide the view is at the point it follows.</summary>
    public const float ViewWidth = 22f;

    /// <summary>The width and depth of the walk plane under every level and its street.</summary>
    private static readonly Vector2 WalkSize = new(60f, 90f);

    /// <summary>
    /// The scene's entry object: game state, its own sound service, settings, valuables and the references. The
    /// game's layers and which of them touch are set up first, as every mission needs them.
    /// </summary>
    public static SceneObject Logic(GameController game)
    {
        GameLayers.Register();
        GameLayers.SetContacts(World.Current.Physics);
        var logic = new SceneObject("Logic");
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.5f });
        logic.Add(game);
        logic.Add(new SettingsSetter());
        logic.Add(new ValuablesController());
        logic.Add(new LogicEntryPoint { gameController = game, soundController = sound });
        return logic;
    }

    public static SceneObject Camera()
    {
        var camera = GameCamera.Build(Vector3.Zero, ViewWidth, Color.Hex("#1b1733"));
        camera.Tag = Tags.MainCamera;
        camera.Add(new ChaseCamera());
        return camera;
    }

    public static SceneObject Moon() => GameCamera.Moon(Color.Hex("#d6dcff"), 0.8f, QuaternionX.Euler(60f, 30f, 0f));

    /// <summary>The surface everyone walks on; the level's walls, furniture and gates cut it.</summary>
    public static SceneObject WalkPlane() => WalkSurface.Build(new Vector3(0f, 0f, WalkSize.Y / 2f - 20f), WalkSize.X, WalkSize.Y);

    /// <summary>An ink cover with the loading line, taken away once the level stands.</summary>
    public static SceneObject Loading(SceneObject root)
    {
        var rect = UiRect.Stretch();
        rect.fillWindow = true;
        var cover = Kit.Node("Loading screen", rect, root);
        cover.Object.Add(new Image { color = Palette.Ink });
        Screens.Translated.Bind(Kit.Label(cover.Object, "Label", "", Kit.Centred(new Vector2(800, 140)), 80f), "loading");
        cover.Object.Add(new DisableObjectEvent());
        return cover.Object;
    }
}
