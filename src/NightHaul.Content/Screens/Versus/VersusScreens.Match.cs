/*
 * Builds what a versus match shows over its level and wires it into the PvPManager and the
 * PvpEndScreen. Match is the way in and its order matters: Scoreboard starts the manager's lists
 * of avatars and rival names, Intro adds its own to them, and Result comes last to lie on top. The
 * manager receives the objects to switch and the texts to write, while the end screen receives the
 * figures and the double offer. From the result panel, the continue button loads the hideout
 * scene.
 */
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Versus;

public static partial class VersusScreens
{
    /// <summary>
    /// The match's screen over the level: the scoreboard with both avatars, names and scores and the bar of what is
    /// left in the building; the crew counter; the intro card; the result panel. All wired into the match manager.
    /// </summary>
    public static void Match(SceneObject root, PvPManager match, PvpEndScreen end)
    {
        // The manager's avatars are filled through this callback, so they are not yet there while
        // the screens below are being built.
        root.Add(new AvatarPictures { give = a => match.avatars = a });
        Scoreboard(root, match);
        var crew = Kit.Put(Kit.Counter(Icon.Helper, "0/0", 260f), root, new Vector2(0, 1), new Vector2(170, -460));
        // The manager gets the whole counter to show or hide, while the level manager gets only
        // the figure to write.
        match.helperCountGO = crew.Object;
        crew.Object.SetActive(false);
        // The match must already have its level manager when this runs; a null one would throw
        // here.
        match.levelManager!.helperCountText = crew.figure;
        // Has to follow Scoreboard, which assigns the avatar and name lists outright: called the
        // other way round, the intro's entries would be overwritten.
        Intro(root, match);
        // Last, so that the result panel covers the match's screen.
        Result(root, match, end);
    }

    private static void Scoreboard(SceneObject root, PvPManager match)
    {
        var board = Kit.Node("Scoreboard", UiRect.At(new Vector2(0.5f, 1), new Vector2(1040, 250), new Vector2(0, -150)), root);
        Kit.Shape(board.Object, "Back", KitSprites.Pill, Kit.Inset(0, 0, 20, 70));
        // The two sides mirror each other: the same sizes and heights, with the anchor and the
        // horizontal offset reversed.
        var mine = Avatar(board.Object, "Player avatar", 170, new Vector2(0, 0.5f), new Vector2(95, 25), Tone.Crew);
        var theirs = Avatar(board.Object, "Rival avatar", 170, new Vector2(1, 0.5f), new Vector2(-95, 25), Tone.Danger);
        var you = Bound(
            Kit.Label(
                board.Object,
                "Player name",
                "",
                UiRect.At(new Vector2(0, 0.5f), new Vector2(240, 60), new Vector2(310, 70)),
                44f,
                Palette.Crew
            ),
            "I_PVP_You"
        );
        // Aligned to the left, as the rival's is to the right, so that each name keeps close to
        // its own avatar whatever its length.
        you.alignment = TextAlign.Left;
        var rival = Kit.Label(
            board.Object,
            "Rival name",
            "",
            UiRect.At(new Vector2(1, 0.5f), new Vector2(240, 60), new Vector2(-310, 70)),
            44f,
            Palette.Danger,
            TextAlign.Right
        );
        match.playerScore = Kit.Label(
            board.Object,
            "Player score",
            "0",
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(190, 110), new Vector2(-170, 5)),
            96f,
            Palette.Cream
        );
        match.opponentScore = Kit.Label(
            board.Object,
            "Rival score",
            "0",
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(190, 110), new Vector2(170, 5)),
            96f,
            Palette.Cream
        );
        Kit.IconImage(board.Object, Icon.Versus, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(110, 110), new Vector2(0, 15)));
        // Lists and not single fields, because the same face and name appear again on the intro
        // card and must be set in both places.
        match.uiPlayerAvatars = [mine];
        match.uiOpponentAvatars = [theirs];
        match.opponentNameTexts = [rival];

        // What is still in the building: full at the start, empty when everything is gone.
        var bar = Kit.Node("Left in the building", UiRect.At(new Vector2(0.5f, 0), new Vector2(560, 56), new Vector2(0, 28)), board.Object);
        Kit.Shape(bar.Object, "Track", KitSprites.Pill, UiRect.Stretch());
        // A filled image shows a share of its sprite from one side, so the bar can drain without
        // its rectangle being resized. It sits 8 units inside the track.
        match.progressBar = Kit.Node("Fill", Kit.Inset(8, 8, 8, 8), bar.Object)
            .Object.Add(
                new Image
                {
                    sprite = KitSprites.Round,
                    type = ImageType.Filled,
                    fillMethod = FillMethod.Horizontal,
                    color = Palette.Gold,
                    raycastTarget = false,
                }
            );
        Kit.IconImage(bar.Object, Icon.Painting, UiRect.At(new Vector2(0, 0.5f), new Vector2(84, 84), new Vector2(-20, 0)));
        match.scoreboardGO = board.Object;
        // Hidden until the match's rules switch on the object they were just given.
        board.Object.SetActive(false);
    }

    /// <summary>The face-off shown while the camera looks at the rival, high up so that the rival shows below it.</summary>
    private static void Intro(SceneObject root, PvPManager match)
    {
        // Its middle is 520 above the screen's centre and it is 520 high, so it covers 260 to 780
        // above the centre and leaves everything lower clear.
        var card = Kit.Node("Intro", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(980, 520), new Vector2(0, 520)), root);
        Kit.Shape(card.Object, "Frame", KitSprites.Window, UiRect.Stretch());
        Bound(
            Kit.Label(
                card.Object,
                "Get ready",
                "",
                UiRect.At(new Vector2(0.5f, 1), new Vector2(800, 90), new Vector2(0, -70)),
                72f,
                Palette.Gold
            ),
            "pvp_get_ready"
        );
        var mine = Avatar(card.Object, "Player avatar", 220, new Vector2(0.5f, 0.5f), new Vector2(-280, -20), Tone.Crew);
        var theirs = Avatar(card.Object, "Rival avatar", 220, new Vector2(0.5f, 0.5f), new Vector2(280, -20), Tone.Danger);
        Kit.IconImage(card.Object, Icon.Versus, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(150, 150), new Vector2(0, -20)));
        Bound(
            Kit.Label(
                card.Object,
                "Player name",
                "",
                UiRect.At(new Vector2(0.5f, 0), new Vector2(400, 70), new Vector2(-280, 55)),
                48f,
                Palette.Crew
            ),
            "I_PVP_You"
        );
        var rival = Kit.Label(
            card.Object,
            "Rival name",
            "",
            UiRect.At(new Vector2(0.5f, 0), new Vector2(400, 70), new Vector2(280, 55)),
            48f,
            Palette.Danger
        );
        // Spreads the entries already there and appends the card's own, so one pass of the manager
        // over a list reaches both the scoreboard and the card.
        match.uiPlayerAvatars = [.. match.uiPlayerAvatars, mine];
        match.uiOpponentAvatars = [.. match.uiOpponentAvatars, theirs];
        match.opponentNameTexts = [.. match.opponentNameTexts, rival];
        // Put on the root and not on the card: VersusIntro switches the card off and plays the
        // banner in the same step, and a banner inside the card would vanish with it.
        var go = Kit.Put(Kit.Banner("", Tone.Go, Icon.Painting), root, new Vector2(0.5f, 0.62f));
        Bound(go.label, "pvp_go");
        // Sits on the root for the same reason, so that hiding the card does not disable the
        // component which does the hiding.
        root.Add(new VersusIntro { card = card.Object, go = go });
    }

    /// <summary>
    /// The result panel: one of five headings, the take, the gems and the leaderboard move, the double offer and
    /// the way back to the hideout.
    /// </summary>
    private static void Result(SceneObject root, PvPManager match, PvpEndScreen end)
    {
        // Built without a close button, and the dimmer does not close it either, so the player
        // leaves through the continue button.
        var window = Kit.Window("", new Vector2(920, 1160), closable: false);
        Kit.Put(window, root, new Vector2(0.5f, 0.5f));
        window.closeOnDimmer = false;
        // The rules only need to activate the window's object; SpringsOpen then plays the opening.
        window.Object.Add(new SpringsOpen { window = window });
        // The window's own title stays empty. The headings are stretched over the ribbon that
        // carries it, each bringing its own ribbon in its own tone.
        var ribbon = window.title.Transform.Parent!.Object;
        (string key, Tone tone, Icon icon)[] headings =
        [
            ("pvp_win", Tone.Go, Icon.Trophy),
            ("pvp_lose", Tone.Danger, Icon.Close),
            ("pvp_player_down", Tone.Danger, Icon.Health),
            ("pvp_rival_down", Tone.Go, Icon.Target),
            ("pvp_draw", Tone.Gold, Icon.Versus),
        ];
        // Keeps the order of the headings above. The assignment after the loop and the confetti
        // pick from it by position (0 win, 1 lose, 2 player down, 3 rival down, 4 draw), so a
        // heading inserted in the middle would shift the others onto the wrong results.
        var screens = new SceneObject[headings.Length];
        for (int i = 0; i < headings.Length; i++)
        {
            var (key, tone, icon) = headings[i];
            var heading = Kit.Node(key, UiRect.Stretch(), ribbon);
            Kit.Shape(heading.Object, "Ribbon", KitSprites.Ribbon(tone), UiRect.Stretch());
            Bound(Kit.Label(heading.Object, "Title", "", Kit.Inset(70, 70, 12, 30), 58f), key);
            // Laid out against the window's content first, then moved under the heading, so that
            // it stands in the body of the panel yet appears and disappears with its heading.
            Kit.IconImage(
                    window.content.Object,
                    icon,
                    UiRect.At(new Vector2(0.5f, 1), new Vector2(200, 200), new Vector2(0, -130)),
                    $"{key} icon"
                )
                .Transform.SetParent(heading.Transform);
            screens[i] = heading.Object;
            // All five start off; the panel shows a heading only once the rules turn on the one
            // that fits the result.
            heading.Object.SetActive(false);
        }
        (match.winScreen, match.loseScreen, match.playerDeadScreen, match.opponentDeadScreen, match.drawScreen) = (
            screens[0],
            screens[1],
            screens[2],
            screens[3],
            screens[4]
        );

        var content = window.content.Object;
        // The take, the gems and the rank stack in the band over the double offer; a row the match does not show
        // (the gems of a loss or a draw) leaves no gap.
        var rows = Kit.Node("Figures", Kit.Inset(0, 0, 330, 318), content).Object;
        // The layout stacks the rows with 16 units between them and centres them. The band begins
        // 330 below the top, just where the heading's icon ends (130 down plus 200 high).
        rows.Add(new VerticalLayout { spacing = 16f, childAlignment = TextAlign.Center });
        var money = Kit.Put(Kit.Counter(Icon.Money, "0", 420f), rows, new Vector2(0.5f, 1));
        end.moneyText = money.figure;
        end.money2x = Badge(money.Object, "x2");
        var gems = Kit.Put(Kit.Counter(Icon.Gem, "5", 300f), rows, new Vector2(0.5f, 1));
        end.gemsText = gems.figure;
        // Handed over as a whole row besides its figure, so that the rules can take the gems out
        // of the stack and not merely blank the number.
        end.gems = gems.Object;
        end.gems2x = Badge(gems.Object, "x2");

        var rank = Kit.Node("Rank", UiRect.At(new Vector2(0.5f, 1), new Vector2(560, 110)), rows);
        Kit.Shape(rank.Object, "Pill", KitSprites.Pill, UiRect.Stretch());
        Kit.IconImage(rank.Object, Icon.Trophy, UiRect.At(new Vector2(0, 0.5f), new Vector2(110, 110), new Vector2(20, 0)));
        Bound(
            Kit.Label(
                rank.Object,
                "Label",
                "",
                UiRect.At(new Vector2(0, 0.5f), new Vector2(170, 80), new Vector2(140, 0)),
                48f,
                Palette.Cream
            ),
            "pvp_rank"
        );
        // Shows the move on the leaderboard and not the rank itself, hence the signed starting
        // text.
        end.leaderboardPositionText = Kit.Label(
            rank.Object,
            "Change",
            "+0",
            UiRect.At(new Vector2(1, 0.5f), new Vector2(200, 90), new Vector2(-20, 0)),
            66f
        );

        // The pivot is at 0.2 of the halo's height, so its middle lies (0.5 - 0.2) x 170 = 51
        // above it, and the offset of -51 takes that back. Made before the button so that it is
        // drawn behind it, showing 20 units at each side and 10 above and below.
        var glow = Kit.Shape(
            content,
            "Double glow",
            KitSprites.Round,
            // A halo just round the offer, sharing its middle (the offer is placed by its middle, the halo by its pivot).
            UiRect.At(new Vector2(0.5f, 0.2f), new Vector2(600, 170), new Vector2(0, -51)),
            Palette.Gold.WithAlpha(0.25f)
        );
        // The halo is a sibling of the button and not its child, so the end screen holds both and
        // has to switch each of them.
        end.multiplyBG = glow.Object;
        var twice = Kit.Put(Translated.Bind(Kit.VideoButton("", new Vector2(560, 150)), "pvp_double"), content, new Vector2(0.5f, 0.2f));
        twice.Object.Name = DoubleButtonName;
        twice.onClick.AddListener(end.PlayDoubleLootRV);
        end.multiply = twice.Object;
        // Covers the whole button with a shade and dots, and hides along with it as its child. It
        // is off until the end screen shows it.
        var loading = Kit.Node("Loading", UiRect.Stretch(), twice.Object);
        Kit.Shape(loading.Object, "Shade", KitSprites.Pill, UiRect.Stretch());
        Kit.Label(loading.Object, "Dots", "...", UiRect.Stretch(), 72f);
        end.doubleLoading = loading.Object;
        loading.Object.SetActive(false);

        var back = Kit.Put(
            Translated.Bind(Kit.Button("", Tone.Go, new Vector2(560, 150), Icon.Check), "pvp_continue"),
            content,
            new Vector2(0.5f, 0.04f)
        );
        back.Object.Name = ContinueButtonName;
        // Both names are qualified because a bare Scenes in this namespace means the content's
        // scenes and not the engine's.
        back.onClick.AddListener(() => Engine.Scenes.Load(Content.Scenes.SceneIndex.Hideout));

        // Confetti over the panel when the match was won, on either of the winning headings.
        foreach (var won in (SceneObject[])[screens[0], screens[3]])
            InterfaceEffect.Put("Confetti", window.Object, new Vector2(0.5f, 0.5f), Vector2.Zero, 100f).shownWith = won;
        // The manager gets the window's object to show, while the script that fills in the figures
        // is the one passed in by the caller.
        match.endScreen = window.Object;
        match.endScreenScript = end;
    }

    /// <summary>
    /// Makes the small mark on a counter's top right corner, reaching 30 units past its right edge.
    /// It is returned switched off for the end screen to reveal; being a child of the counter, it
    /// also hides when the counter does.
    /// </summary>
    private static SceneObject Badge(SceneObject counter, string text)
    {
        var badge = Kit.Shape(
            counter,
            "x2",
            KitSprites.ButtonFace(Tone.Danger),
            UiRect.At(new Vector2(1, 1), new Vector2(110, 76), new Vector2(30, -4))
        );
        Kit.Label(badge.Object, "Text", text, Kit.Inset(8, 8, 6, 12), 48f);
        badge.Object.SetActive(false);
        return badge.Object;
    }
}
