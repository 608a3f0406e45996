/*
 * Builds the hideout's versus interface in code and hands its changing parts to a
 * PvPHideoutManager, which gets texts, pictures and screens as fields and button presses as
 * listeners. HideoutPanel is the way in: it creates the manager first, then Panel, Search and
 * LevelUp each draw one screen and fill in that manager's fields. All three hang under one windows
 * node, where the order of building decides what covers what. The caller still has to place the
 * open button and add the logic and leaderboard objects to its scene, since none of them gets a
 * parent here.
 */
using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Versus;

public static partial class VersusScreens
{
    /// <summary>
    /// The versus panel for a hideout's screen: the button that opens it (with a badge while a level-up waits), the
    /// panel with the player's avatar, level and experience, the search screen with its flickering rival, and the
    /// level-up announcement. The hideout places the open button with <see cref="VersusPanel.Place"/> and adds
    /// <see cref="VersusPanel.Logic"/> and <see cref="VersusPanel.Leaderboard"/> to its scene.
    /// </summary>
    public static VersusPanel HideoutPanel(SceneObject screen, PlayerController? player = null)
    {
        // Made without a parent, so the rules do not sit under the screens they switch on and off.
        var logic = new SceneObject("Versus panel");
        var manager = logic.Add(
            new PvPHideoutManager
            {
                usernames = Scenes.Versus.RivalNames.Lines,
                matchScene = Content.Scenes.SceneIndex.Versus,
                player = player,
            }
        );
        // The pictures come through this callback and not through the initializer above, so the
        // manager's avatars stay as they were until the component calls it.
        logic.Add(new AvatarPictures { give = a => manager.avatars = a });
        var open = Translated.Bind(Kit.Button("", Tone.Danger, new Vector2(300, 130), Icon.Versus), "pvp_title");
        open.Object.Name = OpenButtonName;
        open.onClick.AddListener(manager.OpenPanel);
        // A child of the open button, so it goes wherever Place pins the button. It starts
        // switched off, and the manager holds the whole object, disc and mark together.
        var badge = Kit.Shape(
            open.Object,
            "Important",
            KitSprites.Disc(Palette.Danger),
            UiRect.At(new Vector2(1, 1), new Vector2(64, 64), new Vector2(-6, -6))
        );
        Kit.Label(badge.Object, "Mark", "!", UiRect.Stretch(), 50f);
        manager.important = badge.Object;
        badge.Object.SetActive(false);

        // One parent for the windows lets Place lift them over the open button with a single
        // SetAsLastSibling. Later siblings draw over earlier ones, so the calls below depend on
        // their order.
        var windows = Kit.Node("Versus windows", UiRect.Stretch(), screen).Object;
        Panel(windows, manager);
        // The leaderboard pops up over the panel, and the level-up announcement over both.
        var layer = Kit.Node("Leaderboard layer", UiRect.Stretch(), windows).Object;
        Search(windows, manager);
        LevelUp(windows, manager);
        // Called last, yet its popup draws beneath the search: the depth comes from where the
        // layer stands among its siblings, not from when this call runs.
        var board = Leaderboard(layer);
        manager.leaderboard = board;
        return new VersusPanel(manager, open, board, logic, windows);
    }

    private static void Panel(SceneObject screen, PvPHideoutManager manager)
    {
        var window = Translated.Bind(Kit.Window("", new Vector2(920, 1240)), "pvp_title");
        Kit.Put(window, screen, new Vector2(0.5f, 0.5f));
        // Switching the window's object on is enough to play its opening, because SpringsOpen
        // calls Show from OnEnable.
        window.Object.Add(new SpringsOpen { window = window });
        window.close!.Object.Name = CloseButtonName;
        // Closing runs from the window to the rules: ClosePanel hears of it through onHidden. With
        // closeOnDimmer off, a press beside the panel does not count as closing it.
        window.onHidden.AddListener(manager.ClosePanel);
        window.closeOnDimmer = false;
        var content = window.content.Object;
        // Avatar returns the inner picture and not its ring, so the rules can swap the sprite
        // while the coloured frame stays.
        manager.playerAvatar = Avatar(content, "Player avatar", 300, new Vector2(0.5f, 1), new Vector2(0, -110), Tone.Crew);

        var level = Kit.Shape(
            content,
            "Level",
            KitSprites.ButtonFace(Tone.Gold),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(300, 96), new Vector2(0, -425))
        );
        // The word and the number are separate texts: this one follows its translation key, while
        // the figure below is left for the rules to write. A single text would have the two
        // overwrite each other.
        Bound(
            Kit.Label(level.Object, "Label", "", UiRect.At(new Vector2(0, 0.5f), new Vector2(170, 70), new Vector2(20, 4)), 44f),
            "pvp_level"
        );
        manager.levelText = Kit.Label(
            level.Object,
            "Figure",
            "1",
            UiRect.At(new Vector2(1, 0.5f), new Vector2(90, 80), new Vector2(-20, 4)),
            60f
        );

        var xp = Kit.Node("Experience", UiRect.At(new Vector2(0.5f, 1), new Vector2(700, 70), new Vector2(0, -545)), content);
        var track = Kit.Shape(xp.Object, "Track", KitSprites.Pill, UiRect.Stretch());
        var fill = Kit.Shape(track.Object, "Fill", KitSprites.ButtonFace(Tone.Crew), Kit.Inset(6, 6, 6, 6));
        var fillRect = fill.GetComponent<UiRect>()!;
        // Used as a gauge only: it is not interactable, and it drives the fill's rectangle, which
        // sits 6 units inside the track. The figure and the star are added afterwards so that they
        // lie over the bar.
        manager.xpBarFill = xp.Object.Add(new Slider { fillRect = fillRect, interactable = false });
        manager.xpText = Kit.Label(xp.Object, "Figure", "0xp / 500xp", Kit.Inset(20, 20, 4, 4), 44f, Palette.Gold);
        Kit.IconImage(xp.Object, Icon.Star, UiRect.At(new Vector2(0, 0.5f), new Vector2(100, 100), new Vector2(-20, 0)));

        Bound(
            Kit.Paragraph(
                content,
                "Pitch",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(780, 150), new Vector2(0, -140)),
                44f,
                Palette.Cream
            ),
            "pvp_pitch"
        );
        var hint = Bound(
            Kit.Label(
                content,
                "Play to unlock",
                "",
                UiRect.At(new Vector2(0.5f, 0), new Vector2(780, 60), new Vector2(0, 280)),
                40f,
                Palette.Muted
            ),
            "pvp_play_to_unlock"
        );
        // The manager gets the hint's object and not its text, since the wording is bound to a key
        // and only its visibility is left to the rules.
        manager.playToUnlock = hint.Object;
        hint.Object.SetActive(false);
        var find = Kit.Put(
            Translated.Bind(Kit.Button("", Tone.Go, new Vector2(620, 170), Icon.Play), "pvp_find_rival"),
            content,
            new Vector2(0.5f, 0),
            new Vector2(0, 100)
        );
        find.Object.Name = SearchButtonName;
        find.onClick.AddListener(manager.StartSearch);
        manager.pvpScreen = window.Object;
    }

    /// <summary>The search: the player's face against a slot machine of rivals, the status line and the rival's name.</summary>
    private static void Search(SceneObject screen, PvPHideoutManager manager)
    {
        var root = Kit.Node("Search", UiRect.Stretch(), screen);
        // The dimmer takes the presses, so the panel lying beneath the search cannot be pressed
        // through it.
        Kit.Dimmer(root.Object, 0.97f).raycastTarget = true;
        var title = Bound(
            Kit.Label(
                root.Object,
                "Title",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(900, 120), new Vector2(0, 520)),
                96f,
                Palette.Gold
            ),
            "pvp_title"
        );
        title.Object.Name = "Title";
        var mine = Avatar(root.Object, "Player avatar", 340, new Vector2(0.5f, 0.5f), new Vector2(-250, 120), Tone.Crew);
        manager.searchAvatar = mine;
        // Both rival frames fill this 340 by 340 slot at the same spot, so swapping which one
        // shows looks like one frame changing its face.
        var rivalSlot = Kit.Node("Rival", UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(340, 340), new Vector2(250, 120)), root.Object);
        manager.firstAvatar = Avatar(rivalSlot.Object, "First", 340, new Vector2(0.5f, 0.5f), Vector2.Zero, Tone.Danger);
        manager.secondAvatar = Avatar(rivalSlot.Object, "Second", 340, new Vector2(0.5f, 0.5f), Vector2.Zero, Tone.Danger);
        Kit.IconImage(root.Object, Icon.Versus, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(170, 170), new Vector2(0, 120)));
        Bound(
            Kit.Label(
                root.Object,
                "Player name",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(420, 80), new Vector2(-250, -110)),
                52f,
                Palette.Crew
            ),
            "I_PVP_You"
        );
        // Left without a translation key, unlike the player's name: a rival's name comes from the
        // rules.
        manager.opponentName = Kit.Label(
            root.Object,
            "Rival name",
            "",
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(420, 80), new Vector2(250, -110)),
            52f,
            Palette.Danger
        );
        // Bound to the searching text from the start and also handed to the manager, which can
        // then change the status.
        manager.searchStatus = Bound(
            Kit.Label(
                root.Object,
                "Status",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(900, 90), new Vector2(0, -300)),
                64f,
                Palette.Cream
            ),
            "I_PVP_Searching"
        );
        // The events and the flicker sit on the slot, above both frames, so they stay active when
        // either frame is switched off. The events carry the manager, and the flicker reaches it
        // through them.
        var events = rivalSlot.Object.Add(new ChangeAvatarEvent { manager = manager });
        // The flicker needs the whole framed avatars, while the manager's fields hold the pictures
        // inside them; going up to the parent gives the ring.
        rivalSlot.Object.Add(
            new AvatarFlicker
            {
                events = events,
                first = manager.firstAvatar.Transform.Parent!.Object,
                second = manager.secondAvatar.Transform.Parent!.Object,
            }
        );
        manager.searchScreen = root.Object;
        // Switched off only after the wiring is complete, so the rules find the screen whole when
        // they turn it on.
        root.Object.SetActive(false);
    }

    private static void LevelUp(SceneObject screen, PvPHideoutManager manager)
    {
        var root = Kit.Node("Level up", UiRect.Stretch(), screen);
        // Nearly opaque, as the search's: the leaderboard may open beneath it, and its rows would show through.
        Kit.Dimmer(root.Object, 0.95f).raycastTarget = true;
        // The glow and the star share the middle at 160 above the centre; 760 against 480 leaves a
        // 140 unit halo on each side.
        Kit.Shape(
            root.Object,
            "Glow",
            KitSprites.Disc(Palette.Gold.WithAlpha(0.3f)),
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(760, 760), new Vector2(0, 160))
        );
        Kit.IconImage(root.Object, Icon.Star, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(480, 480), new Vector2(0, 160)));
        // Added after the star so that the dark figure reads on top of it.
        manager.levelUpLevelText = Kit.Label(
            root.Object,
            "Figure",
            "2",
            UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(300, 200), new Vector2(0, 150)),
            150f,
            Palette.Ink
        );
        Bound(
            Kit.Label(
                root.Object,
                "Title",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(900, 130), new Vector2(0, -200)),
                110f,
                Palette.Gold
            ),
            "pvp_level_up"
        );
        // The amount is read from the rules' own constant, so the announcement follows it when it
        // changes. The invariant culture keeps the digits independent of the device's language
        // settings.
        Kit.Put(
            Kit.Counter(Icon.Gem, "+" + PvPHideoutManager.LevelUpGems.ToString(System.Globalization.CultureInfo.InvariantCulture), 300f),
            root.Object,
            new Vector2(0.5f, 0.5f),
            new Vector2(0, -340)
        );
        Bound(
            Kit.Label(
                root.Object,
                "Tap",
                "",
                UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(800, 70), new Vector2(0, -480)),
                44f,
                Palette.Muted
            ),
            "pvp_tap_to_close"
        );
        manager.levelUpScreen = root.Object;
        root.Object.SetActive(false);
    }
}
