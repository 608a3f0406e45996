/*
 * Builds the leaderboard component, its settings and the popup it shows. Leaderboard hands
 * LeaderboardPopup over as a template, so the popup is not made along with the component but when
 * the template is used, under the parent given here. The popup is a kit window holding a rank
 * counter, a masked list of rows and one separate row for the player; Row makes both kinds. A
 * Popup component on the window receives all these pieces and is told when the window has hidden.
 */
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game.FakeLeaderboard;

namespace NightHaul.Content.Screens.Versus;

public static partial class VersusScreens
{
    /// <summary>
    /// Sets both the number of rows built and the height of the list, so the two cannot drift
    /// apart.
    /// </summary>
    public const int LeaderboardRows = 7;
    /// <summary>
    /// The step from one row to the next, not the height of a row: Row draws itself 12 units
    /// shorter, which leaves the gap.
    /// </summary>
    private const float RowHeight = 110f;

    /// <summary>The leaderboard's look and numbers: the made-up names, the flags and how long each move takes.</summary>
    public static LeaderBoardData LeaderboardData() =>
        new()
        {
            usernamesText = Scenes.Versus.RivalNames.Lines,
            countries = [.. Flags.All],
            popupTitle = Game.Localization.GetTranslation("pvp_leaderboard"),
            rankUpSprite = Icons.Get(Icon.Arrow, 96),
            rankUpColor = Palette.Go,
            rankDownSprite = Icons.Get(Icon.Arrow, 96),
            rankDownColor = Palette.Danger,
            rankCounterAnimationDuration = 1.6f,
            popupAppearDuration = 0.35f,
            popupDisappearDuration = 0.18f,
        };

    /// <summary>The scene's leaderboard, which builds its popup under the given screen the first time it shows.</summary>
    public static Leaderboard Leaderboard(SceneObject screen) =>
        new SceneObject("Leaderboard").Add(
            new Leaderboard
            {
                data = LeaderboardData(),
                leaderBoardPopup = new Template("Leaderboard popup", LeaderboardPopup),
                popupParent = screen.Transform,
            }
        );

    /// <summary>
    /// The popup: a title, the player's rank counting to its new figure, seven rows of neighbours in a list that
    /// scrolls, and the player's own row floating over them until it lands.
    /// </summary>
    public static SceneObject LeaderboardPopup()
    {
        var window = Translated.Bind(Kit.Window("", new Vector2(900, 1180)), "pvp_leaderboard");
        window.Object.Name = "Leaderboard popup";
        window.close!.Object.Name = CloseLeaderboardName;
        var content = window.content.Object;

        var rankBox = Kit.Node("Rank", UiRect.At(new Vector2(0.5f, 1), new Vector2(600, 130), new Vector2(0, -75)), content);
        Kit.Shape(rankBox.Object, "Pill", KitSprites.Pill, UiRect.Stretch());
        Kit.IconImage(rankBox.Object, Icon.Trophy, UiRect.At(new Vector2(0, 0.5f), new Vector2(120, 120), new Vector2(40, 0)));
        var rankLabel = Kit.Label(rankBox.Object, "Figure", "#0", Kit.Inset(120, 30, 10, 10), 84f, Palette.Gold);
        // The format puts a hash before the number, so a rank of 42 reads "#42".
        var rankCounter = rankBox.Object.Add(new Counter { format = "#{0}", label = rankLabel });

        var viewport = Kit.Node("List", Kit.Inset(0, 0, 200, 0), content);
        // Clips whatever lies under the viewport to its rectangle, including the player's floating
        // row.
        viewport.Object.Add(new Mask());
        // Added before the rows so that the well is drawn behind them.
        Kit.Shape(viewport.Object, "Well", KitSprites.Well, UiRect.Stretch());
        // The rows fill the list exactly, so that none runs over the rank above it.
        var list = Kit.Node("Rows", UiRect.TopBand(LeaderboardRows * RowHeight), viewport.Object);
        var rows = new List<Item>();
        for (int i = 0; i < LeaderboardRows; i++)
        {
            var row = Row(list.Object, $"Row {i}", Palette.PanelLight);
            var rect = row.GetComponent<UiRect>()!;
            // Half of the 12 unit gap goes above each row. Row 0 starts at -6, row 1 at -116 and
            // row 6 at -666; being 98 high, the last ends at -764, inside the list's 770.
            rect.anchoredPosition = new Vector2(0, -RowHeight * i - 6);
            rows.Add(row);
        }
        // With vertical dragging and inertia off, a finger does not move the list; the popup gets
        // both this view and its content to work with.
        var scroll = viewport.Object.Add(
            new ScrollView
            {
                content = list,
                vertical = false,
                inertia = false,
            }
        );

        // The player's row floats in the middle of the list while the rank counts, then takes its place.
        var floating = Kit.Node("Player row holder", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(820, RowHeight)), viewport.Object);
        // Built like the others but kept out of the list of rows, and tinted a translucent gold so
        // that the neighbours show through it.
        var player = Row(floating.Object, "Player row", Palette.Gold.WithAlpha(0.4f));
        player.GetComponent<UiRect>()!.anchoredPosition = Vector2.Zero;
        // Row anchors to the top of its parent, which suits the list; here both anchors go to the
        // holder's middle. Keeping them equal preserves the row's fixed size instead of stretching
        // it.
        player.GetComponent<UiRect>()!.anchorMin = player.GetComponent<UiRect>()!.anchorMax = new Vector2(0.5f, 0.5f);

        // The popup is given the window's panel as its moving part, not the window's whole object,
        // on which the component itself sits. The leaders are the seven list rows only; the
        // player's item and its holder come separately.
        var popup = window.Object.Add(
            new Popup
            {
                title = window.title,
                playerRankCounter = rankCounter,
                playerItem = player,
                playerItemContainer = floating.Object,
                allLeaders = rows,
                popup = window.panel.Transform,
                scrollView = scroll,
                contentRect = list,
            }
        );
        // The window hides itself first and reports here, so the popup learns of a close made with
        // the window's own button.
        window.onHidden.AddListener(popup.Closed);
        return window.Object;
    }

    /// <summary>
    /// Makes a row in two levels: the outer node holds the position in the list, and everything
    /// visible hangs on the inner content, which Item receives apart from the row. Across the 820
    /// units, the place takes 16 to 216, the flag 232 to 328 and the name 350 to 820, so widening
    /// one means shifting the next.
    /// </summary>
    private static Item Row(SceneObject list, string name, Color tint)
    {
        var rect = UiRect.At(new Vector2(0.5f, 1), new Vector2(820, RowHeight - 12));
        var row = Kit.Node(name, rect, list);
        var content = Kit.Node("Content", UiRect.Stretch(), row.Object);
        Kit.Shape(content.Object, "Back", KitSprites.Round, UiRect.Stretch(), tint);
        var place = Kit.Label(
            content.Object,
            "Place",
            "0",
            UiRect.At(new Vector2(0, 0.5f), new Vector2(200, 80), new Vector2(16, 0)),
            52f,
            Palette.White,
            TextAlign.Center
        );
        // Starts without a sprite; the flag is set through the item's icon, and its proportions
        // are kept within 96 by 64.
        var flag = Kit.Node("Flag", UiRect.At(new Vector2(0, 0.5f), new Vector2(96, 64), new Vector2(232, 0)), content.Object)
            .Object.Add(new Image { preserveAspect = true, raycastTarget = false });
        var username = Kit.Label(
            content.Object,
            "Name",
            "",
            UiRect.At(new Vector2(0, 0.5f), new Vector2(470, 80), new Vector2(350, 0)),
            48f,
            Palette.White,
            TextAlign.Left
        );
        return row.Object.Add(
            new Item
            {
                content = content.Object,
                icon = flag,
                username = username,
                placeCounter = content.Object.Add(new Counter { label = place }),
            }
        );
    }
}
