using System.Numerics;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>Each town's own palette: land, water, roads, blocks and roofs.</summary>
    private static readonly (Color land, Color water, Color road, Color block, Color roof)[] TownPalettes =
    [
        (Color.Hex("#2d6a78"), Color.Hex("#1d3f6e"), Color.Hex("#cfd8e6"), Color.Hex("#3f8796"), Color.Hex("#ff8a5c")),
        (Color.Hex("#7a5a3a"), Color.Hex("#4a6a8a"), Color.Hex("#f3dfb5"), Color.Hex("#9a7448"), Color.Hex("#ffc233")),
        (Color.Hex("#3b2f6e"), Color.Hex("#2a5a8a"), Color.Hex("#b9b2ff"), Color.Hex("#5a4ba0"), Color.Hex("#2fc4d6")),
    ];

    /// <summary>Where the five buildings of a town stand on its map, from the first to the fifth.</summary>
    private static readonly Vector2[] ZoneSpots = [new(-250, -430), new(180, -250), new(-200, -20), new(220, 120), new(-120, 400)];

    /// <summary>
    /// The town map over the whole screen: the current town drawn as a map with its five buildings along a road,
    /// the side missions beside them and the gang war at the top; a tap on a building opens its mission panel.
    /// </summary>
    private MapParts Map(SceneObject canvas)
    {
        var screen = Kit.Node("Town map", UiRect.Stretch(), canvas).Object;
        Kit.Shape(screen, "Backdrop", KitSprites.Round, UiRect.Stretch(), Palette.Ink, catchesPointer: true);
        var towns = Kit.Node("Towns", Kit.Inset(40, 40, 370, 190), screen).Object;
        var records = HideoutTowns.Towns();
        var zoneButtons = new List<Button>();
        for (int t = 0; t < records.Count; t++)
        {
            var town = Town(towns, t, zoneButtons);
            records[t].uiHolder = town.Transform;
        }
        var title = Kit.Shape(
            screen,
            "Title",
            KitSprites.Ribbon(Tone.Gold),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 140), new Vector2(0, -150))
        );
        var townName = Kit.Label(title.Object, "Town", "", Kit.Inset(70, 70, 14, 34), 58f);
        var level = Kit.Shape(
            screen,
            "Level",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(0, 1), new Vector2(130, 130), new Vector2(110, -295))
        );
        var levelText = Kit.Label(level.Object, "Figure", "1", Kit.Inset(10, 10, 18, 24), 54f, Palette.Gold);
        var xp = Kit.Label(
            screen,
            "XP",
            "",
            UiRect.At(new Vector2(0, 1), new Vector2(330, 60), new Vector2(340, -295)),
            36f,
            Palette.Cream
        );
        var close = Kit.Put(Kit.IconButton(Icon.Close, Tone.Danger, 120, "Close map"), screen, new Vector2(1, 1), new Vector2(-90, -295));
        var newTown = Kit.Shape(screen, "New town", KitSprites.Ribbon(Tone.Crew), Kit.Centred(new Vector2(1000, 200))).Object;
        Kit.IconImage(newTown, Icon.MapPin, Kit.LeftMiddle(new Vector2(120, 120), 80));
        var newTownName = Kit.Label(newTown, "Town", "", Kit.Inset(210, 90, 16, 44), 80f);
        newTown.SetActive(false);
        var info = MissionPanel(screen);
        screen.SetActive(false);
        return new MapParts(
            screen,
            close.button,
            records,
            towns.Transform,
            townName,
            levelText,
            xp,
            newTown,
            newTownName,
            info,
            zoneButtons
        );
    }

    /// <summary>The parts of the town map that the hideout's controller is given.</summary>
    public sealed record MapParts(
        SceneObject screen,
        Button close,
        List<HideoutManager.TownInfo> towns,
        Transform townsHolder,
        Text townName,
        Text level,
        Text xp,
        SceneObject newTown,
        Text newTownName,
        MissionParts info,
        List<Button> zoneButtons
    );

    /// <summary>
    /// One town: its drawn map (child 0), its name plate (1), the road (2), the progress pips (3), the five
    /// buildings (4) and the side missions with the gang war (5), in the order the map's rules read them.
    /// </summary>
    private SceneObject Town(SceneObject towns, int index, List<Button> zoneButtons)
    {
        var p = TownPalettes[index % TownPalettes.Length];
        var town = Kit.Node($"Town {index + 1}", UiRect.Stretch(), towns).Object;
        var art = Kit.Shape(town, "Art", KitSprites.Window, UiRect.Stretch(), p.land).Object;
        // Water along one side, then the blocks of the town between its streets.
        Kit.Shape(
            art,
            "Water",
            KitSprites.Round,
            UiRect.At(new Vector2(index == 1 ? 0 : 1, 0.5f), new Vector2(220, 1500), Vector2.Zero),
            p.water
        );
        var random = new Rng(17 + index);
        for (int row = 0; row < 7; row++)
        for (int col = 0; col < 4; col++)
        {
            float x = -330 + col * 200 + random.Range(-20, 20);
            float y = -620 + row * 200 + random.Range(-20, 20);
            var block = Kit.Shape(
                art,
                "Block",
                KitSprites.Round,
                Kit.Centred(new Vector2(130 + random.Range(0, 30), 120), new Vector2(x, y)),
                p.block
            );
            Kit.Shape(block.Object, "Roof", KitSprites.Round, Kit.Inset(14, 14, 14, 40), p.roof.WithAlpha(0.85f));
        }
        for (int row = 0; row < 7; row++)
            Kit.Shape(
                art,
                "Street",
                KitSprites.Round,
                Kit.Centred(new Vector2(900, 26), new Vector2(0, -520 + row * 200)),
                p.road.WithAlpha(0.55f)
            );
        Translated.Bind(
            Kit.Label(town, "Plate", "", UiRect.At(new Vector2(0.5f, 0), new Vector2(600, 70), new Vector2(0, 50)), 40f, Palette.Cream),
            HideoutTowns.All[index].Name
        );

        var road = Kit.Node("Road", UiRect.Stretch(), town).Object;
        for (int i = 0; i + 1 < ZoneSpots.Length; i++)
        for (int d = 1; d < 6; d++)
            Kit.Shape(
                road,
                "Dot",
                KitSprites.Disc(Palette.Gold),
                Kit.Centred(new Vector2(24, 24), Vector2.Lerp(ZoneSpots[i], ZoneSpots[i + 1], d / 6f))
            );
        var pips = Kit.Node("Pips", UiRect.At(new Vector2(0.5f, 1), new Vector2(400, 50), new Vector2(0, -40)), town).Object;
        for (int i = 0; i < 5; i++)
            Kit.Shape(pips, "Pip", KitSprites.Disc(Palette.Go), Kit.Centred(new Vector2(44, 44), new Vector2((i - 2) * 70, 0)));
        var zones = Kit.Node("Zones", UiRect.Stretch(), town).Object;
        for (int i = 0; i < 5; i++)
        {
            var zone = MapButton(zones, HideoutTowns.All[index].Buildings[i], ZoneSpots[i], Icon.Painting, Tone.Gold);
            zoneButtons.Add(zone);
            zone.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfo(0));
        }
        var side = Kit.Node("Side", UiRect.Stretch(), town).Object;
        var assassination = MapButton(side, "Assassination", new Vector2(280, -470), Icon.Target, Tone.Danger);
        var lasers = MapButton(side, "Lasers", new Vector2(-300, 200), Icon.Laser, Tone.Crew);
        assassination.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfoSideMission(assassination.Transform));
        lasers.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfoSideMission(lasers.Transform));
        var gang = GangButton(side);
        gang.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfo(3));
        return town;
    }

    /// <summary>
    /// A building or side mission on the map: its current-mission ring (child 0); its look (1) of a disc, a new
    /// badge, a done tick, the marker with its pulse, a shade and the best run's progress; and its number plate (2).
    /// </summary>
    private static Button MapButton(SceneObject parent, string name, Vector2 at, Icon icon, Tone tone)
    {
        var root = Kit.Shape(parent, name, KitSprites.Disc(Palette.Of(tone)), Kit.Centred(new Vector2(170, 170), at), catchesPointer: true);
        var button = root.Object.Add(new Button());
        Kit.Shape(root.Object, "Current", KitSprites.Ring(12), Kit.Inset(-24, -24, -24, -24), Palette.Go);
        var look = Kit.Node("Look", UiRect.Stretch(), root.Object).Object;
        Kit.IconImage(look, icon, Kit.Inset(34, 34, 30, 38), "Picture");
        var fresh = Kit.NewTag();
        Kit.Put(fresh, look, new Vector2(1, 1), new Vector2(-10, 0), 0.8f);
        var done = Kit.Shape(
            look,
            "Done",
            KitSprites.Disc(Palette.Go),
            UiRect.At(new Vector2(1, 0), new Vector2(76, 76), new Vector2(-16, 16))
        );
        Kit.IconImage(done.Object, Icon.Check, Kit.Inset(14, 14, 14, 14));
        var marker = Kit.Node("Marker", UiRect.At(new Vector2(0.5f, 1), new Vector2(90, 90), new Vector2(0, 60)), look).Object;
        Kit.IconImage(marker, Icon.MapPin, UiRect.Stretch(), "Pulse");
        Kit.Shape(look, "Shade", KitSprites.Disc(Palette.Ink), UiRect.Stretch(), Palette.Ink.WithAlpha(0.45f));
        var progress = Kit.Shape(
            look,
            "Progress",
            KitSprites.Pill,
            UiRect.At(new Vector2(0.5f, 0), new Vector2(150, 56), new Vector2(0, -10))
        );
        Kit.Label(progress.Object, "Figure", "", Kit.Inset(10, 10, 6, 10), 32f);
        var plate = Kit.Shape(
            root.Object,
            "Number",
            KitSprites.Pill,
            UiRect.At(new Vector2(0.5f, 0), new Vector2(110, 60), new Vector2(0, -40))
        );
        Kit.Label(plate.Object, "Figure", "", Kit.Inset(8, 8, 6, 12), 36f);
        return button;
    }

    /// <summary>The gang war at the top of the map: open (child 0), its skull (1), and locked (2) with the level it needs and a lock.</summary>
    private static Button GangButton(SceneObject side)
    {
        var root = Kit.Shape(
            side,
            "Gang war",
            KitSprites.ButtonFace(Tone.Danger),
            // Top right, clear of the fifth building below the pips and of the fourth's marker.
            UiRect.At(new Vector2(0.5f, 1), new Vector2(380, 150), new Vector2(250, -160)),
            catchesPointer: true
        );
        var button = root.Object.Add(new Button());
        var open = Kit.Node("Open", UiRect.Stretch(), root.Object).Object;
        Kit.IconImage(open, Icon.Sword, Kit.LeftMiddle(new Vector2(100, 100), 20));
        Translated.Bind(Kit.Label(open, "Name", "GANG WAR", Kit.Inset(120, 20, 20, 30), 44f), "hideout_gang_war");
        Kit.Node("Skull", UiRect.Stretch(), root.Object);
        // The map level the war needs stays beside the button (child 0, its figure the first child of that); the
        // cover over it (child 1) goes once the war is open.
        var locked = Kit.Node("Locked", UiRect.Stretch(), root.Object).Object;
        var need = Kit.Shape(
            locked,
            "Need",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(1, 0.5f), new Vector2(110, 110), new Vector2(120, 0))
        );
        Kit.Label(need.Object, "Level", "", Kit.Inset(12, 12, 16, 22), 50f, Palette.Gold);
        var cover = Kit.Shape(locked, "Cover", KitSprites.ButtonFace(Tone.Muted), UiRect.Stretch()).Object;
        Kit.IconImage(cover, Icon.Lock, Kit.LeftMiddle(new Vector2(90, 90), 24));
        Translated.Bind(Kit.Label(cover, "Name", "GANG WAR", Kit.Inset(120, 20, 20, 30), 44f, Palette.Cream), "hideout_gang_war");
        return button;
    }

    /// <summary>The parts of the mission panel that the hideout's controller is given.</summary>
    public sealed record MissionParts(
        SceneObject panel,
        Text name,
        Text kind,
        Text description,
        Text xpReward,
        Image icon,
        SceneObject xpBadge,
        SceneObject helperBadge,
        SceneObject ticketBadge,
        SceneObject gemsBadge,
        SceneObject gangWarInfo,
        SceneObject safeReward,
        Image progress,
        Text progressText,
        SceneObject progressHolder,
        KitButton play,
        KitButton close
    );

    /// <summary>The mission panel: what the chosen mission is, what it pays, the best run so far, and the play button.</summary>
    private static MissionParts MissionPanel(SceneObject screen)
    {
        var panel = Kit.Node("Mission", UiRect.Stretch(), screen).Object;
        Kit.Dimmer(panel);
        var box = Kit.Shape(panel, "Panel", KitSprites.Window, Kit.Centred(new Vector2(900, 1080)), catchesPointer: true).Object;
        var ribbon = Kit.Shape(
            box,
            "Ribbon",
            KitSprites.Ribbon(Tone.Gold),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 130), new Vector2(0, 6))
        );
        var name = Kit.Label(ribbon.Object, "Name", "", Kit.Inset(70, 70, 12, 30), 50f);
        var kind = Kit.Label(
            box,
            "Kind",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 60), new Vector2(0, -120)),
            38f,
            Palette.Crew
        );
        var icon = Kit.IconImage(
            box,
            Icon.Painting,
            UiRect.At(new Vector2(0.5f, 1), new Vector2(220, 220), new Vector2(0, -280)),
            "Picture"
        );
        var description = Kit.Paragraph(
            box,
            "Description",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(780, 160), new Vector2(0, -480)),
            36f
        );
        var rewards = Kit.Node("Rewards", UiRect.At(new Vector2(0.5f, 1), new Vector2(800, 110), new Vector2(0, -620)), box).Object;
        var xpBadge = Badge(rewards, Icon.Star, "+400xp", -270, out var xpText);
        var helperBadge = Badge(rewards, Icon.Helper, "+1", -90, out _);
        var ticketBadge = Badge(rewards, Icon.SkipTicket, "+1", 90, out _);
        var gemsBadge = Badge(rewards, Icon.Gem, "+5", 270, out _);
        var safe = Kit.Node("Safe reward", UiRect.At(new Vector2(0.5f, 1), new Vector2(240, 120), new Vector2(0, -740)), box).Object;
        Kit.Label(safe, "Caption", "", Kit.Inset(0, 0, 0, 0), 30f);
        var tiers = Kit.Node("Tiers", UiRect.Stretch(), safe).Object;
        for (int t = 0; t < 4; t++)
        {
            // One picture each: the rules show a tier by its place among the holder's descendants.
            Kit.Shape(
                tiers,
                $"Tier {t + 1}",
                Icons.OnDisc(Icon.Safe, Props.Valuables.SafeColor(t), 110),
                Kit.Centred(new Vector2(110, 110))
            );
        }
        var gangWar = Kit.Label(
            box,
            "Gang war",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 60), new Vector2(0, -740)),
            34f,
            Palette.Danger
        ).Object;
        Translated.Bind(gangWar.GetComponent<Text>()!, "hideout_gang_war_info");
        var holder = Kit.Node("Best run", UiRect.At(new Vector2(0.5f, 0), new Vector2(700, 70), new Vector2(0, 250)), box).Object;
        Kit.Shape(holder, "Track", KitSprites.Pill, UiRect.Stretch(), Palette.Ink);
        var fill = Kit.Shape(holder, "Fill", KitSprites.Round, Kit.Inset(6, 6, 6, 6), Palette.Gold);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        var progressText = Kit.Label(holder, "Figure", "", Kit.Inset(10, 10, 8, 12), 34f);
        var play = Translated.Bind(Kit.Button("PLAY", Tone.Go, new Vector2(520, 160), Icon.Play), "hideout_play");
        Kit.Put(play, box, new Vector2(0.5f, 0), new Vector2(0, 120));
        var close = Kit.Put(Kit.IconButton(Icon.Close, Tone.Danger, 112, "Close mission"), box, Vector2.One, new Vector2(-18, -18));
        panel.SetActive(false);
        return new MissionParts(
            panel,
            name,
            kind,
            description,
            xpText,
            icon,
            xpBadge,
            helperBadge,
            ticketBadge,
            gemsBadge,
            gangWar,
            safe,
            fill,
            progressText,
            holder,
            play,
            close
        );
    }

    private static SceneObject Badge(SceneObject parent, Icon icon, string figure, float x, out Text text)
    {
        var badge = Kit.Shape(parent, $"Badge {icon}", KitSprites.Pill, Kit.Centred(new Vector2(170, 90), new Vector2(x, 0))).Object;
        Kit.IconImage(badge, icon, Kit.LeftMiddle(new Vector2(80, 80), -10));
        text = Kit.Label(badge, "Figure", figure, Kit.Inset(70, 10, 14, 18), 38f);
        return badge;
    }
}
