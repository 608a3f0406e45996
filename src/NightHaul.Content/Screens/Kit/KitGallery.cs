/*
 * Builds a scene in code: Build makes a camera and a canvas, then hands one full-size parent to
 * the Add methods, which fill it from top to bottom. They get pieces from Kit's factories,
 * position them by fixed coordinates through Place, and then put them in the state to be shown.
 * Place returns the piece it was given, so the state is set on its result. Pieces that normally
 * leave by themselves are given an infinite time so that they stay in view.
 */
using System.Numerics;
using NightHaul.Engine;

namespace NightHaul.Content;

/// <summary>
/// One screen that shows every piece of the interface kit in its states, side by side, for looking the kit over
/// and for pictures of it.
/// </summary>
public static class KitGallery
{
    /// <summary>Where the gallery sits among the scenes, well clear of the game's own.</summary>
    public const int BuildIndex = 900;

    /// <summary>
    /// Also names the canvas object that Build returns.
    /// </summary>
    public const string Name = "Interface kit";

    public static IReadOnlyList<SceneObject> Build()
    {
        // The camera draws nothing but the night-blue backdrop that the pieces are seen on.
        var camera = new SceneObject("Camera");
        camera.Add(new Camera { background = Color.Hex("#262248") });
        var root = new SceneObject(Name);
        root.Add(new Canvas());
        // Stretched over the canvas, so the top-left anchor that Place uses is the canvas's own
        // corner.
        var pieces = new SceneObject("Pieces", root.Transform).Add(UiRect.Stretch()).Object;
        AddCounters(pieces);
        AddButtons(pieces);
        AddBadgesAndBars(pieces);
        AddBanners(pieces);
        AddCards(pieces);
        AddSettings(pieces);
        // Only the two roots are returned; the pieces hang below the canvas.
        return [camera, root];
    }

    /// <summary>Puts a piece with its centre at a point given from the canvas's top-left, y down.</summary>
    private static T Place<T>(SceneObject parent, T piece, float x, float y, float scale = 1f)
        where T : Component => Kit.Put(piece, parent, new Vector2(0, 1), new Vector2(x, -y), scale);

    private static void AddCounters(SceneObject parent)
    {
        Place(parent, Kit.Counter(Icon.Money, "12.34K"), 190, 80);
        Place(parent, Kit.Counter(Icon.Gem, "85", 330, plus: true), 540, 80);
        Place(parent, Kit.Counter(Icon.SkipTicket, "3"), 890, 80);
        Place(parent, Kit.StealBar(Icon.Painting, 700), 390, 220).SetProgress(3, 9);
        // Above a quarter left, so the ring shows gold, not red.
        Place(parent, Kit.Countdown(150), 910, 220).Set(0.62f, "27");
    }

    private static void AddButtons(SceneObject parent)
    {
        var size = new Vector2(320, 150);
        Place(parent, Kit.Button("PLAY", Tone.Go, size, Icon.Play), 190, 380);
        // SetHeld only moves and tints the face; unlike SetState below, it leaves the button's
        // interactability alone.
        Place(parent, Kit.Button("PLAY", Tone.Go, size, Icon.Play), 540, 380).SetHeld(true);
        Place(parent, Kit.Button("PLAY", Tone.Go, size, Icon.Play), 890, 380).SetState(ButtonState.Disabled);

        var priced = new Vector2(320, 170);
        Place(parent, Kit.PriceButton("UPGRADE", Tone.Gold, priced, "1.2K"), 190, 560);
        // TooDear keeps the tone and still takes taps, with only the price in red; Locked below
        // goes muted and hides the price.
        Place(parent, Kit.PriceButton("UPGRADE", Tone.Gold, priced, "25K"), 540, 560).SetState(ButtonState.TooDear);
        Place(parent, Kit.PriceButton("HIRE", Tone.Crew, priced, "500"), 890, 560).SetState(ButtonState.Locked);

        Place(parent, Kit.Button("ESCAPE", Tone.Go, new Vector2(320, 140)), 190, 730);
        Place(parent, Kit.Button("GIVE UP", Tone.Danger, new Vector2(300, 140)), 515, 730);
        Place(parent, Kit.VideoButton("x2 MONEY", new Vector2(360, 140)), 860, 730);
    }

    private static void AddBadgesAndBars(SceneObject parent)
    {
        var settings = Place(parent, Kit.IconButton(Icon.Settings, Tone.Panel, 120, "Settings"), 90, 892);
        // CountBadge hands back a component inside the badge, so its parent is what must be moved.
        var badge = Kit.CountBadge(3).Transform.Parent!.Object.GetComponent<UiRect>()!;
        badge.Transform.SetParent(settings.Transform);
        // Both anchors at (1, 1) pin the badge to the button's top-right corner; the offset then
        // draws it 6 units in.
        badge.anchorMin = badge.anchorMax = Vector2.One;
        badge.anchoredPosition = new Vector2(-6, -6);
        Place(parent, Kit.IconButton(Icon.SoundOn, Tone.Crew, 120, "Sound"), 244, 892);
        Place(parent, Kit.IconButton(Icon.Close, Tone.Danger, 120, "Close"), 380, 892);
        Place(parent, Kit.NewTag(), 518, 892);
        Place(parent, Kit.HealthBar(enemy: false, new Vector2(200, 44)), 700, 862);
        var hurt = Place(parent, Kit.HealthBar(enemy: true, new Vector2(200, 44)), 700, 918);
        // A bar starts at 1, so this counts as a drop: a trail, if it has one, stays at 1 for 0.35
        // seconds before closing on 0.45.
        hurt.Value = 0.45f;
        var crew = Place(parent, Kit.HealthBar(enemy: false, new Vector2(200, 44)), 935, 890);
        crew.Value = 0.7f;
    }

    private static void AddBanners(SceneObject parent)
    {
        var wave = Place(parent, Kit.Banner("WAVE INCOMING", Tone.Gold, Icon.Alarm), 540, 1025, 0.7f);
        // Play takes the current position as the resting place, so it must follow Place.
        wave.Play(float.PositiveInfinity);
        var alarm = Place(parent, Kit.Banner("ALARM!", Tone.Danger, Icon.Timer), 540, 1155, 0.5f);
        alarm.Play(float.PositiveInfinity);
    }

    private static void AddCards(SceneObject parent)
    {
        var helper = Place(parent, Kit.Card("LOCKSMITH", Tone.Crew), 190, 1395, 0.8f);
        helper.SetLevel(3);
        helper.SetProgress(4, 10);
        var gun = Place(parent, Kit.Card("SNUB NOSE", Tone.Gold, Icons.Get(Icon.Gun, 200)), 540, 1395, 0.8f);
        gun.SetLevel(7);
        // 10 of 10 is enough, so this bar turns green, while the 4 of 10 above does not.
        gun.SetProgress(10, 10);
        gun.SetNew(true);
        var skin = Place(parent, Kit.Card("NIGHT OWL", Tone.Danger, Icons.Get(Icon.Skin, 200)), 890, 1395, 0.8f);
        skin.SetLocked(true);
    }

    private static void AddSettings(SceneObject parent)
    {
        var window = Kit.Window("SETTINGS", new Vector2(900, 620));
        var content = window.content.Object;
        PlaceRow(content, Kit.Switch(Icon.SoundOn, "SOUND", true, 820), 0);
        PlaceRow(content, Kit.Switch(Icon.Vibration, "VIBRATION", false, 820), 1);
        PlaceRow(content, Kit.SliderRow(Icon.Music, "MUSIC", 0.6f, 820), 2);
        PlaceRow(content, Kit.Field("Your name", 820), 3);
        // Shown open, without the dimmer that would cover the rest of the gallery.
        window.Transform.Find("Dimmer")!.Object.SetActive(false);
        window.Transform.SetParent(parent.Transform);
        window.Show();
        // Complete ends only movements already running, so it must follow Show.
        window.Object.GetComponent<KitMotion>()!.Complete();
        // Only the panel is placed, at half size, once no movement is left to disturb it.
        Place(window.Object, window.panel, 250, 1760, 0.5f);

        Place(parent, Kit.Joystick(new Vector2(340, 340), hideWhenIdle: false), 900, 1800, 0.55f);
        Place(parent, Kit.Message(640), 800, 1650, 0.6f).Show("Not enough money!", Icon.Money, float.PositiveInfinity);
    }

    /// <summary>Stacks the rows of a window from its top.</summary>
    private static void PlaceRow(SceneObject content, Component piece, int index)
    {
        // The piece may sit below its own root, and the whole row has to move.
        var rect = Kit.RootOf(piece);
        rect.Transform.SetParent(content.Transform);
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1);
        rect.pivot = new Vector2(0.5f, 1);
        // Anchor and pivot are both top middle, so row 0 touches the top and row 2 starts 2 *
        // (RowHeight + 4) below it.
        rect.anchoredPosition = new Vector2(0, -index * (Kit.RowHeight + 4));
    }
}
