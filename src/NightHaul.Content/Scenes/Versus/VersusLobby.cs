/*
 * Builds the lobby scene and a catalog that pairs it with the match. Build makes the services
 * first, since the entry point takes the game and sound controllers, then the camera, then the
 * canvas and what is drawn on it. The purse joins the logic object last because it needs both
 * counters.
 */
using System.Numerics;
using NightHaul.Content.Foundation;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Versus;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Versus;

/// <summary>
/// The versus panel on a screen of its own, with the button that opens it, as the hideout will offer it. It is
/// opened alone as scene 0 of a catalog that holds it and the match, so that the match's way back leads here.
/// </summary>
public static class VersusLobby
{
    public const int BuildIndex = 940;
    public const string Name = "Versus lobby";

    /// <summary>
    /// The lobby takes the hideout's index here, so a load of that index opens this scene.
    /// </summary>
    public static SceneCatalog Alone() =>
        new SceneCatalog().Add(SceneIndex.Hideout, Name, Build).Add(SceneIndex.Versus, VersusScene.Name, VersusScene.Build);

    public static IReadOnlyList<SceneObject> Build()
    {
        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController());
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.5f });
        logic.Add(new SettingsSetter());
        logic.Add(new LogicEntryPoint { gameController = game, soundController = sound });
        var camera = GameCamera.Build(Vector3.Zero, 20f, Palette.Panel);
        camera.Tag = Tags.MainCamera;

        var canvas = new SceneObject("Interface");
        canvas.Add(new Canvas());
        Kit.Shape(
            canvas,
            "Backdrop",
            KitSprites.Disc(Palette.PanelLight.WithAlpha(0.5f)),
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(1400, 1400), new Vector2(0, 200))
        );
        Kit.IconImage(canvas, Icon.Versus, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(520, 520), new Vector2(0, 260)));
        Translated.Bind(
            Kit.Label(
                canvas,
                "Title",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(900, 160), new Vector2(0, -120)),
                130f,
                Palette.Gold
            ),
            "pvp_title"
        );
        // LobbyPurse rewrites both counters only when the gems change, so they start with the
        // saved balance here. Its formatting is the same as here; change the two together, or a
        // figure would change its look at the first refresh.
        var money = Kit.Put(
            Kit.Counter(Icon.Money, CalcUtils.FormatNumber(SavedKeys.Money.Get())),
            canvas,
            new Vector2(0, 1),
            new Vector2(210, -110)
        );
        var gems = Kit.Put(
            Kit.Counter(Icon.Gem, HideoutKeys.Gems.Get().ToString(System.Globalization.CultureInfo.InvariantCulture)),
            canvas,
            new Vector2(1, 1),
            new Vector2(-210, -110)
        );
        var panel = VersusScreens.HideoutPanel(canvas);
        panel.Place(canvas, new Vector2(0.5f, 0), new Vector2(0, 380), 1.4f);
        logic.Add(new LobbyPurse { money = money, gems = gems });
        // The panel itself hangs under the canvas, but its logic and leaderboard objects are
        // listed as entries of their own.
        return [logic, camera, canvas, panel.Logic, panel.Leaderboard.Object];
    }
}
