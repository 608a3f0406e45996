using System.Numerics;
using NightHaul.Content.Tables.Hideout;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>
    /// Where the five buildings of a town stand on its map, from the first to the fifth, with the side missions
    /// beside the road and the gang war at its end.
    /// </summary>
    private static readonly TownMapArt.Spots Spots = new(
        [new(-230, -480), new(170, -280), new(-200, -90), new(190, 150), new(-130, 390)],
        Assassination: new(370, -560),
        Lasers: new(-370, 190),
        GangWar: new(150, 530)
    );

    /// <summary>
    /// The town map over the whole screen: the current town drawn as a map with its five buildings along a road,
    /// the side missions beside them and the gang war at the top; a tap on a building opens its mission panel.
    /// </summary>
    private MapParts Map(SceneObject canvas)
    {
        var screen = Kit.Node("Town map", UiRect.Stretch(), canvas).Object;
        // The map takes the whole window, however wide: nothing of the hideout shows round it.
        var backdrop = UiRect.Stretch();
        backdrop.fillWindow = true;
        Kit.Shape(screen, "Backdrop", KitSprites.Round, backdrop, Palette.Ink, catchesPointer: true);
        var towns = Kit.Node("Towns", Kit.Inset(40, 40, 370, 190), screen).Object;
        var records = HideoutTowns.Towns();
        var zoneButtons = new List<Button>();
        for (int t = 0; t < records.Count; t++)
        {
            var town = Town(towns, t, zoneButtons);
            records[t].uiHolder = town.Transform;
        }
        var title = Kit.Shape(screen, "Title", KitSprites.Ribbon(Tone.Gold), Below(new(760, 140), 150));
        var townName = Kit.Label(title.Object, "Town", "", Kit.Inset(70, 70, 14, 34), 58f);
        var level = Kit.Shape(
            screen,
            "Level",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(0, 1), new Vector2(116, 116), new Vector2(60, -262))
        );
        var levelText = Kit.Label(level.Object, "Figure", "1", Kit.Inset(10, 10, 18, 24), 54f, Palette.Gold);
        // The experience toward the next map level: a bar that the controller's slider fills, its figure over it.
        var xpBar = Kit.Put(Kit.StealBar(Icon.Star, 700f, 96f), screen, new Vector2(0, 1), new Vector2(555, -320));
        var xpSlider = xpBar.Object.AddChild("Slider");
        xpSlider.Add(new UiRect { sizeDelta = Vector2.Zero });
        var slider = xpSlider.Add(new Slider { interactable = false });
        xpBar.Object.Add(new Heist.SliderShows { slider = slider, bar = xpBar });
        var xp = xpBar.figure!;
        var close = Kit.Put(Kit.IconButton(Icon.Close, Tone.Danger, 120, "Close map"), screen, new Vector2(1, 1), new Vector2(-80, -320));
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
            slider,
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
        Slider xpSlider,
        SceneObject newTown,
        Text newTownName,
        MissionParts info,
        List<Button> zoneButtons
    );

    /// <summary>
    /// One town: its drawn map (child 0), the road over it (1), the spots not yet reached (2), the progress pips (3),
    /// the five buildings (4) and the side missions with the gang war (5), in the order the map's rules read them.
    /// </summary>
    private SceneObject Town(SceneObject towns, int index, List<Button> zoneButtons)
    {
        var town = Kit.Node($"Town {index + 1}", UiRect.Stretch(), towns).Object;
        Kit.Shape(town, "Art", TownMapArt.Town(index, Spots), UiRect.Stretch());
        Kit.Shape(town, "Road", TownMapArt.Road(index, Spots), UiRect.Stretch());
        // Every building and side mission stands on the map from the start, grey and locked until the road reaches
        // it; the button that the rules show over it once it is open hides it.
        var locked = Kit.Node("Locked", UiRect.Stretch(), town).Object;
        for (int i = 0; i < HideoutTowns.BuildingsPerTown; i++)
            LockedSpot(locked, $"Locked {i + 1}", Spots.Zones[i], TownMapArt.Building(index * HideoutTowns.BuildingsPerTown + i));
        LockedSpot(locked, "Locked assassination", Spots.Assassination, Icons.Get(Icon.Target, 110));
        LockedSpot(locked, "Locked lasers", Spots.Lasers, Icons.Get(Icon.Laser, 110));

        var pips = Kit.Node("Pips", Below(new(400, 50), 40), town).Object;
        for (int i = 0; i < 5; i++)
            Kit.Shape(pips, "Pip", KitSprites.Disc(Palette.Go), Kit.Centred(new Vector2(44, 44), new Vector2((i - 2) * 70, 0)));
        var zones = Kit.Node("Zones", UiRect.Stretch(), town).Object;
        for (int i = 0; i < 5; i++)
        {
            int building = index * HideoutTowns.BuildingsPerTown + i;
            var zone = MapButton(
                zones,
                HideoutTowns.All[index].Buildings[i],
                Spots.Zones[i],
                Palette.Light(TownMapArt.BuildingColour(building)),
                TownMapArt.Building(building)
            );
            NamePlate(zone.Object, HideoutTowns.All[index].Buildings[i]);
            zoneButtons.Add(zone);
            zone.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfo(0));
        }
        var side = Kit.Node("Side", UiRect.Stretch(), town).Object;
        var assassination = MapButton(side, "Assassination", Spots.Assassination, Palette.Danger, Icons.Get(Icon.Target, 110));
        var lasers = MapButton(side, "Lasers", Spots.Lasers, Palette.Crew, Icons.Get(Icon.Laser, 110));
        assassination.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfoSideMission(assassination.Transform));
        lasers.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfoSideMission(lasers.Transform));
        var gang = GangButton(side);
        gang.onClick.AddListener(() => HideoutManager.Current?.OpenMapInfo(3));
        return town;
    }

    /// <summary>A spot not yet open: its picture greyed in a dark disc, under a lock.</summary>
    private static void LockedSpot(SceneObject parent, string name, Vector2 at, Sprite picture)
    {
        var spot = Kit.Shape(parent, name, KitSprites.Disc(Color.Hex("#6f6c8c")), Kit.Centred(new Vector2(150, 150), at));
        var shown = Kit.Shape(spot.Object, "Picture", picture, Kit.Inset(24, 24, 20, 28));
        shown.preserveAspect = true;
        shown.color = Color.Hex("#77758f");
        Kit.IconImage(spot.Object, Icon.Lock, UiRect.At(new Vector2(0.5f, 0.5f), new Vector2(76, 76), new Vector2(0, -6)));
    }

    /// <summary>The name of the building a map button plays, on a plate under it (its child 3).</summary>
    private static void NamePlate(SceneObject button, string key)
    {
        // Two lines where a name is long, as many are in some languages.
        var plate = Kit.Shape(button, "Name", KitSprites.Pill, UiRect.At(new Vector2(0.5f, 0), new Vector2(250, 66), new Vector2(0, -72)));
        Translated.Bind(Kit.Paragraph(plate.Object, "Figure", "", Kit.Inset(12, 12, 4, 6), 28f, Palette.Cream), key);
    }

    /// <summary>
    /// A building or side mission on the map: its current-mission ring (child 0); its look (1) of a picture, a new
    /// badge, a done tick, the marker with its pulse, a shade and the best run's progress; and its number plate (2).
    /// </summary>
    private static Button MapButton(SceneObject parent, string name, Vector2 at, Color colour, Sprite picture)
    {
        var root = Kit.Shape(parent, name, KitSprites.Disc(colour), Kit.Centred(new Vector2(170, 170), at), catchesPointer: true);
        var button = root.Object.Add(new Button());
        Kit.Shape(root.Object, "Current", KitSprites.Ring(12), Kit.Inset(-24, -24, -24, -24), Palette.Go);
        var look = Kit.Node("Look", UiRect.Stretch(), root.Object).Object;
        Kit.Shape(look, "Picture", picture, Kit.Inset(24, 24, 20, 30)).preserveAspect = true;
        // The first-try badge and the best run share the top corner: the rules show one or the other.
        var fresh = Kit.NewTag();
        Kit.Put(fresh, look, new Vector2(1, 1), new Vector2(-10, 0), 0.8f);
        Translated.Bind(fresh.Object.GetComponentInChildren<Text>()!, "hideout_map_new");
        fresh.Object.SetActive(false);
        var done = Kit.Shape(
            look,
            "Done",
            KitSprites.Disc(Palette.Go),
            UiRect.At(new Vector2(1, 0), new Vector2(76, 76), new Vector2(-16, 16))
        );
        Kit.IconImage(done.Object, Icon.Check, Kit.Inset(14, 14, 14, 14));
        var marker = Kit.Node("Marker", UiRect.At(new Vector2(0.5f, 1), new Vector2(80, 80), new Vector2(0, 40)), look).Object;
        Kit.IconImage(marker, Icon.MapPin, UiRect.Stretch(), "Pulse");
        Kit.Shape(look, "Shade", KitSprites.Disc(Palette.Ink), UiRect.Stretch(), Palette.Ink.WithAlpha(0.45f));
        var progress = Kit.Shape(look, "Progress", KitSprites.Pill, Kit.Centred(new Vector2(120, 50), new Vector2(70, 70)));
        Kit.Label(progress.Object, "Figure", "", Kit.Inset(10, 10, 6, 10), 32f, Palette.Gold);
        progress.Object.SetActive(false);
        var plate = Kit.Shape(
            root.Object,
            "Number",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(0, 0), new Vector2(64, 64), new Vector2(14, 14))
        );
        Kit.Label(plate.Object, "Figure", "", Kit.Inset(8, 8, 10, 14), 34f, Palette.Gold);
        return button;
    }

    /// <summary>The gang war at the end of the road: open (child 0), its skull (1), and locked (2) with the level it needs and a lock.</summary>
    private static Button GangButton(SceneObject side)
    {
        var root = Kit.Shape(
            side,
            "Gang war",
            KitSprites.ButtonFace(Tone.Danger),
            Kit.Centred(new Vector2(360, 140), Spots.GangWar),
            catchesPointer: true
        );
        var button = root.Object.Add(new Button());
        var open = Kit.Node("Open", UiRect.Stretch(), root.Object).Object;
        Kit.IconImage(open, Icon.Sword, Kit.LeftMiddle(new Vector2(96, 96), 20));
        Translated.Bind(Kit.Label(open, "Name", "GANG WAR", Kit.Inset(116, 60, 20, 30), 42f), "hideout_gang_war");
        Kit.Node("Skull", UiRect.Stretch(), root.Object);
        // The map level the war needs sits on the button's end, inside the map (child 0, its figure the first child
        // of that); the cover over the button (child 1) goes once the war is open.
        var locked = Kit.Node("Locked", UiRect.Stretch(), root.Object).Object;
        var cover = Kit.Shape(locked, "Cover", KitSprites.ButtonFace(Tone.Muted), UiRect.Stretch()).Object;
        Kit.IconImage(cover, Icon.Lock, Kit.LeftMiddle(new Vector2(86, 86), 24));
        Translated.Bind(Kit.Label(cover, "Name", "GANG WAR", Kit.Inset(116, 60, 20, 30), 42f, Palette.Cream), "hideout_gang_war");
        var need = Kit.Shape(
            locked,
            "Need",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(1, 0.5f), new Vector2(104, 104), new Vector2(62, 0))
        );
        need.Transform.SetSiblingIndex(0);
        Kit.Label(need.Object, "Level", "", Kit.Inset(12, 12, 16, 22), 48f, Palette.Gold);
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
        var box = Kit.Shape(panel, "Panel", KitSprites.Window, Kit.Centred(new Vector2(900, 1200)), catchesPointer: true).Object;
        var ribbon = Kit.Shape(
            box,
            "Ribbon",
            KitSprites.Ribbon(Tone.Gold),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 130), new Vector2(0, 6))
        );
        var name = Kit.Label(ribbon.Object, "Name", "", Kit.Inset(70, 70, 12, 30), 50f);
        var kind = Kit.Label(box, "Kind", "", Below(new(760, 60), 120), 38f, Palette.Crew);
        var icon = Kit.IconImage(box, Icon.Painting, Below(new(220, 220), 280), "Picture");
        var description = Kit.Paragraph(box, "Description", "", Below(new(780, 160), 480), 36f);
        var rewards = Kit.Node("Rewards", Below(new(800, 110), 620), box).Object;
        var xpBadge = Badge(rewards, Icon.Star, "+400xp", -300, out var xpText);
        var helperBadge = Badge(rewards, Icon.Helper, "+1", -100, out _);
        var ticketBadge = Badge(rewards, Icon.SkipTicket, "+1", 100, out _);
        var gemsBadge = Badge(rewards, Icon.Gem, "+5", 300, out _);
        // The safe the building gives: a caption, then one picture per tier, of which the rules show the one due.
        var safe = Kit.Shape(box, "Safe reward", KitSprites.Pill, Below(new(520, 130), 740)).Object;
        Translated.Bind(Kit.Label(safe, "Caption", "", Kit.Inset(30, 170, 10, 14), 38f, Palette.Cream), "hideout_mission_safe");
        var tiers = Kit.Node("Tiers", UiRect.At(new Vector2(1, 0.5f), new Vector2(120, 120), new Vector2(-90, 0)), safe).Object;
        for (int t = 0; t < Props.Valuables.SafeTiers; t++)
            Kit.Shape(tiers, $"Tier {t + 1}", TownMapArt.Safe(t), UiRect.Stretch());
        var gangWar = Kit.Label(box, "Gang war", "", Below(new(760, 60), 890), 34f, Palette.Danger).Object;
        Translated.Bind(gangWar.GetComponent<Text>()!, "hideout_gang_war_info");
        var holder = Kit.Node("Best run", UiRect.At(new Vector2(0.5f, 0), new Vector2(700, 70), new Vector2(0, 225)), box).Object;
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
        var badge = Kit.Shape(parent, $"Badge {icon}", KitSprites.Pill, Kit.Centred(new Vector2(190, 90), new Vector2(x, 0))).Object;
        Kit.IconImage(badge, icon, Kit.LeftMiddle(new Vector2(76, 76), -6));
        text = Kit.Label(badge, "Figure", figure, Kit.Inset(72, 12, 16, 20), 38f);
        return badge;
    }
}
