using NightHaul.Content.Foundation;
using NightHaul.Content.Screens;
using NightHaul.Content.Screens.Hideout;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.Hideout;

public static partial class HideoutScene
{
    /// <summary>
    /// The scene's services: the entry object with the game state, the sound service (which starts first), settings,
    /// quality, particles, prices and the card inventory; the connection gate; and what the hideout hands every later
    /// scene and keeps across them: the flag service with its loading screen, the three card families' keepers and
    /// the map's record. The foundation's screens stand over the hideout's own.
    /// </summary>
    private static IReadOnlyList<SceneObject> Foundation(HideoutScreens hud)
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
        hud.settingsButton.onClick.AddListener(settings.controller.ToggleSettings);

        var logic = new SceneObject("Logic");
        var game = logic.Add(new GameController());
        var sound = logic.Add(new SoundController { soundEffects = SoundTable.Effects(), musicVolume = 0.6f });
        logic.Add(new MusicWhenReady { soundController = sound });
        logic.Add(new DynamicQualitySettings());
        logic.Add(new ParticlesController());
        logic.Add(new PlayerCardInventoryController());
        logic.Add(new isReviveTestUpgradeActionTracker());
        logic.Add(
            new EconomyController
            {
                debug = true,
                _EconomyUpgradeItemTemplates = ArchetypePriceTable.Build(),
                _EconomyIncomeItemTemplates = ArchetypePriceTable.Incomes(),
            }
        );
        var gate = logic.Add(new NoInternetController { panel = noConnection.Object, button = noConnection.retry.Object });
        noConnection.gate = gate;
        AddConnectionDrill(logic, gate);

        // Later scenes find the flag service and the map's record by their tags.
        var flags = new SceneObject("AB Testing") { Tag = Tags.ABTest };
        var abTesting = flags.Add(new ABTesting { loadingScreen = loading.Object });
        var map = new SceneObject("Map Manager") { Tag = Tags.MapManager };
        map.Add(new MapManager());
        logic.Add(
            new LogicEntryPoint
            {
                gameController = game,
                soundController = sound,
                ABTesting = abTesting,
                IAP_store = hud.shop,
            }
        );
        return [logic, flags, map, .. ArchetypeTable.Keepers(HelperActor.Card), screens];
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
