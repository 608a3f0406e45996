using System.Numerics;
using NightHaul.Content.Screens;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Scenes.SideModes;

/// <summary>The result window every side mode ends on, with its controller and the two buttons its scene binds.</summary>
public sealed record MissionResult(KitWindow Window, GameOverManager Manager, KitButton Continue, KitButton Double)
{
    public const string ContinueName = "Result continue";
    public const string DoubleName = "Result double";
    public const string TakeHomeName = "Result take home twice";
    private const string FiguresName = "Figures";

    private static readonly Vector2 Size = new(900, 1180);

    /// <summary>
    /// The window a mission ends on: the outcome, the money taken, the gems, the helpers left and the progress,
    /// each figure beside its icon (the progress beside the mode's own), a safe won, one offer to double the money,
    /// and the way home.
    /// </summary>
    public static MissionResult Build(SceneObject canvas, string titleKey, LevelVariant variant, Icon progressIcon)
    {
        var window = SideModeScreen.Window(canvas, "", titleKey, Size);
        var content = window.content.Object;
        var won = Status(content, "Completed", "missions.result_won", Palette.Go);
        var lost = Status(content, "Failed", "missions.result_lost", Palette.Danger);
        // The figures stack under the outcome; those a mode does not show leave no gap.
        var rows = Kit.Node(FiguresName, Kit.Inset(40, 40, 250, 210), content).Object;
        rows.Add(new VerticalLayout { spacing = 10f, childAlignment = TextAlign.Top });
        var money = Row(rows, "Money", Icon.Money);
        var gems = Row(rows, "Gems", Icon.Gem);
        var helpers = Row(rows, "Helpers", Icon.Helper);
        var progress = Row(rows, "Progress", progressIcon);
        var mapAndSafe = Kit.Node("Map and safe", UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 130)), rows);
        var safe = Kit.Node("Safe", UiRect.Stretch(), mapAndSafe.Object);
        Kit.IconImage(safe.Object, Icon.Safe, Kit.LeftMiddle(new Vector2(120, 120), 40));
        Translated.Bind(Kit.Label(safe.Object, "Label", "", Kit.Inset(190, 20, 10, 10), 60f, Palette.Gold), "missions.result_safe");

        var multiply = Translated.Bind(Kit.VideoButton("", new Vector2(380, 150)), "missions.result_double");
        Kit.Put(multiply, content, new Vector2(0.5f, 0), new Vector2(-205, 110));
        multiply.Object.Name = DoubleName;
        var go = Translated.Bind(Kit.Button("", Tone.Go, new Vector2(380, 150), Icon.Check), "missions.result_continue");
        Kit.Put(go, content, new Vector2(0.5f, 0), new Vector2(205, 110));
        go.Object.Name = ContinueName;

        var manager = window.Object.Add(
            new GameOverManager
            {
                variant = variant,
                completedGameObj = won,
                failedGameObj = lost,
                money = money.row,
                moneyGainedText = money.figure,
                gems = gems.row,
                gemsGainedText = gems.figure,
                helpers = helpers.row,
                helpersLeftText = helpers.figure,
                progressGameObj = progress.row,
                lootTakenText = progress.figure,
                mapAndSafe = mapAndSafe.Object,
                safe = safe.Object,
                multiply = multiply.Object,
            }
        );
        multiply.button.onClick.AddListener(manager.PlayDoubleLootRV, manager);
        InterfaceEffect.Put("Confetti", window.panel.Object, new Vector2(0.5f, 0.5f), Vector2.Zero, 100f).shownWith = won;
        return new MissionResult(window, manager, go, multiply);
    }

    private static SceneObject Status(SceneObject content, string name, string key, Color color)
    {
        var label = Translated.Bind(
            Kit.Label(content, name, "", UiRect.At(new Vector2(0.5f, 1), new Vector2(780, 150), new Vector2(0, -90)), 110f, color),
            key
        );
        label.Object.SetActive(false);
        return label.Object;
    }

    /// <summary>
    /// The vaults' and the raid's second offer, under the figures: a video banks the take once more and goes
    /// home at once. Its button shows the doubled amount when a video is ready and a dimmed cover until then.
    /// </summary>
    private (DoubleMoneyAtEnd offer, KitButton button) AddTakeHomeOffer()
    {
        // Last in the stack of figures, under whichever of them the result shows.
        var figures = Window.content.Object.Transform.Find(FiguresName)!.Object;
        var glow = Kit.Shape(
            figures,
            "Take home glow",
            KitSprites.Pill,
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 170)),
            Palette.Gold.WithAlpha(0.25f)
        );
        var button = Kit.Put(Kit.VideoButton("", new Vector2(600, 140)), glow.Object, new Vector2(0.5f, 0.5f));
        button.Object.Name = TakeHomeName;
        var ready = Kit.Node("Ready", UiRect.Stretch(), button.face.Object);
        var badge = Kit.Label(
            ready.Object,
            "x2",
            "x2",
            UiRect.At(new Vector2(1, 0.5f), new Vector2(120, 90), new Vector2(-80, 0)),
            60f,
            Palette.Go
        );
        badge.raycastTarget = false;
        var loading = Kit.Node("Waiting", UiRect.Stretch(), button.Object);
        Kit.Shape(loading.Object, "Cover", KitSprites.Pill, UiRect.Stretch(), Palette.Ink.WithAlpha(0.55f));
        loading.Object.SetActive(false);
        var offer = Window.Object.Add(
            new DoubleMoneyAtEnd
            {
                endMoneyText = Manager.moneyGainedText,
                endScreenWindow = Window.Object,
                doubleMoneyEndText = button.label,
                doubleMoneyEndButton = glow.Object,
                doubleMoneyEnd_Loading = loading.Object,
                doubleMoneyEnd_Loaded = ready.Object,
            }
        );
        return (offer, button);
    }

    /// <summary>Builds the take-home offer and hands it and its button to a side mode's manager.</summary>
    public void BindTakeHome(SideModeManager manager)
    {
        var (offer, button) = AddTakeHomeOffer();
        manager.doubleMoneyAtEnd = offer;
        button.button.onClick.AddListener(manager.DoubleMoneyGameOver, manager);
    }

    private static (SceneObject row, Text figure) Row(SceneObject rows, string name, Icon icon)
    {
        var row = Kit.Node(name, UiRect.At(new Vector2(0.5f, 1), new Vector2(640, 120)), rows);
        Kit.Shape(row.Object, "Pill", KitSprites.Pill, Kit.Inset(40, 0, 10, 10));
        Kit.IconImage(row.Object, icon, Kit.LeftMiddle(new Vector2(120, 120)));
        var figure = Kit.Label(row.Object, "Figure", "", Kit.Inset(150, 30, 16, 16), 66f);
        return (row.Object, figure);
    }
}
