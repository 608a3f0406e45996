using System.Numerics;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>The panel of an offer standing in the hideout, as its rule drives it.</summary>
    public sealed record OfferParts(SceneObject panel, Animator anim, KitButton watch, SceneObject loading, SceneObject loaded);

    /// <summary>The badge of a running boost, and the ring that empties as its time runs out.</summary>
    public sealed record BoostBadge(SceneObject badge, Image fill);

    /// <summary>The rating question, and its two answers.</summary>
    public sealed record RatingParts(SceneObject screen, KitButton rate, KitButton later);

    /// <summary>
    /// An offer's panel, low over the street (where it hides no one on the floor), under the hideout's windows and
    /// above where the joystick is held: what the video gives and the button that plays it, with "Loading..." in its
    /// place until a video is ready. Its animator's "Show" flag brings it up, unless another offer's panel is up.
    /// </summary>
    public OfferParts OfferPanel(string name, string titleKey, string descriptionKey, Icon icon)
    {
        var holder = Kit.Node($"Offer {name}", UiRect.Stretch(), offers).Object;
        var anim = holder.Add(new Animator { controller = HeistAnimators.Shown() });
        var panel = Kit.Node("Panel", UiRect.At(new Vector2(0.5f, 0), new Vector2(780, 360), new Vector2(0, 480)), holder).Object;
        Kit.Shape(panel, "Frame", KitSprites.Window, UiRect.Stretch(), catchesPointer: true);
        var ribbon = Kit.Shape(
            panel,
            "Ribbon",
            KitSprites.Ribbon(Tone.Crew),
            UiRect.At(new Vector2(0.5f, 1), new Vector2(600, 116), new Vector2(0, 50))
        );
        Translated.Bind(Kit.Label(ribbon.Object, "Title", "", Kit.Inset(64, 64, 12, 28), 52f), titleKey);
        var badge = Kit.Shape(
            panel,
            "Icon",
            KitSprites.Disc(Palette.Gold),
            UiRect.At(new Vector2(0, 0.5f), new Vector2(170, 170), new Vector2(40, 20))
        );
        Kit.IconImage(badge.Object, icon, Kit.Inset(30, 30, 28, 32));
        Translated.Bind(
            Kit.Paragraph(
                panel,
                "Description",
                "",
                UiRect.At(new Vector2(0, 1), new Vector2(520, 130), new Vector2(230, -80)),
                38f,
                Palette.Cream
            ),
            descriptionKey
        );
        var watch = Translated.Bind(Kit.Button("WATCH", Tone.Go, new Vector2(420, 120), Icon.Play), "hideout_offer_watch");
        Kit.Put(watch, panel, new Vector2(0.5f, 0), new Vector2(100, 90));
        watch.Object.Name = $"Button WATCH {name}";
        var loading = Kit.Label(panel, "Loading", "", Kit.Centred(new Vector2(420, 90), new Vector2(100, -90)), 44f, Palette.Cream).Object;
        Translated.Bind(loading.GetComponent<Text>()!, "hideout_offer_loading");
        (offers.GetComponent<OfferPanels>() ?? offers.Add(new OfferPanels { screen = canvas, map = map.screen })).offers.Add((anim, panel));
        panel.SetActive(false);
        return new OfferParts(holder, anim, watch, loading, watch.Object);
    }

    /// <summary>
    /// The badge of a running boost under the money counter: the boost's icon in a ring that empties over its five
    /// minutes. Boosts that run together stand one under the other.
    /// </summary>
    public BoostBadge Boost(Icon icon, string figure, int row)
    {
        var badge = Kit.Shape(
            offers,
            $"Boost {icon}",
            KitSprites.Disc(Palette.Panel),
            UiRect.At(new Vector2(0, 1), new Vector2(130, 130), new Vector2(40, -240 - row * 150))
        ).Object;
        var fill = Kit.Shape(badge, "Time", KitSprites.Ring(14), Kit.Inset(-6, -6, -6, -6), Palette.Go);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = 2;
        Kit.IconImage(badge, icon, Kit.Inset(26, 26, 22, 30));
        var tag = Kit.Shape(badge, "Tag", KitSprites.Pill, UiRect.At(new Vector2(1, 0), new Vector2(84, 50), new Vector2(20, -6)));
        Kit.Label(tag.Object, "Figure", figure, Kit.Inset(6, 6, 4, 8), 36f, Palette.Gold);
        badge.SetActive(false);
        return new BoostBadge(badge, fill);
    }

    /// <summary>
    /// The rating question: a window over everything, asked now and then at the start of a visit; it is left only
    /// by its two answers.
    /// </summary>
    private static RatingParts Rating(SceneObject canvas)
    {
        var screen = Kit.Node("Rating", UiRect.Stretch(), canvas).Object;
        var window = Translated.Bind(Kit.Window("Enjoying the heists?", new Vector2(860, 640), closable: false), "hideout_rate_title");
        Kit.RootOf(window).Transform.SetParent(screen.Transform);
        var content = window.content.Object;
        var stars = Kit.Node("Stars", Below(new(640, 130), 20), content).Object;
        for (int i = 0; i < 5; i++)
            Kit.IconImage(stars, Icon.Star, Kit.Centred(new Vector2(110, 110), new Vector2((i - 2) * 125, 0)));
        Translated.Bind(Kit.Paragraph(content, "Question", "", Below(new(740, 120), 170), 40f, Palette.Cream), "hideout_rate_question");
        var rate = Translated.Bind(Kit.Button("RATE", Tone.Go, new Vector2(360, 140), Icon.Star), "hideout_rate_yes");
        Kit.Put(rate, content, new Vector2(0.5f, 0), new Vector2(190, 90));
        rate.Object.Name = RateName;
        var later = Translated.Bind(Kit.Button("NOT NOW", Tone.Panel, new Vector2(360, 140)), "hideout_rate_no");
        Kit.Put(later, content, new Vector2(0.5f, 0), new Vector2(-190, 90));
        later.Object.Name = RateLaterName;
        WindowFollows.Watch(canvas, window, () => screen.ActiveSelf, () => { });
        screen.SetActive(false);
        return new RatingParts(screen, rate, later);
    }

    /// <summary>The rating question's answers, by name.</summary>
    public const string RateName = "Button RATE";

    public const string RateLaterName = "Button NOT NOW";
}
