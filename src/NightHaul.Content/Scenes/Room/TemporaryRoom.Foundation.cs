using NightHaul.Content.Foundation;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes;

public static partial class TemporaryRoom
{
    /// <summary>
    /// The scene's services as every scene has them: the entry object with the game state, the sound service, the
    /// particles, the card inventory and the connection gate; the flag service kept across scenes with its loading
    /// screen; and the foundation's screens over the room's own interface.
    /// </summary>
    private static (SceneObject[] objects, SettingsPanel settings) Foundation()
    {
        var settings = FoundationScreens.Settings();
        var noConnection = FoundationScreens.NoConnection();
        var loading = FoundationScreens.Loading();
        var screens = FoundationScreens.Canvas(
            Kit.RootOf(settings).Object,
            noConnection.Object,
            Kit.RootOf(FoundationScreens.Privacy()).Object,
            loading.Object,
            Kit.RootOf(FoundationScreens.SponsorBreak()).Object
        );

        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController());
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.6f });
        logic.Add(new MusicWhenReady { soundController = sound });
        logic.Add(new ParticlesController());
        logic.Add(new PlayerCardInventoryController());
        var gate = logic.Add(new NoInternetController { panel = noConnection.Object, button = noConnection.retry.Object });
        noConnection.gate = gate;
        AddConnectionDrill(logic, gate);

        // The heist finds the flag service by its tag.
        var flags = new SceneObject("AB Testing") { Tag = Tags.ABTest };
        var abTesting = flags.Add(new ABTesting { loadingScreen = loading.Object });
        logic.Add(
            new LogicEntryPoint
            {
                gameController = game,
                soundController = sound,
                ABTesting = abTesting,
            }
        );
        return ([logic, flags, screens], settings);
    }

    /// <summary>Debug builds only: a key that cuts the connection, to see the gate on a desktop.</summary>
    [System.Diagnostics.Conditional("DEBUG")]
    private static void AddConnectionDrill(SceneObject logic, NoInternetController gate)
    {
#if DEBUG
        logic.Add(new ConnectionDrill { gate = gate });
#endif
    }
}
