using System.Numerics;
using NightHaul.Content.Screens.Heist;
using NightHaul.Engine;

namespace NightHaul.Content.Screens.Hideout;

public partial class HideoutScreens
{
    /// <summary>The rating question, and its two answers.</summary>
    public sealed record RatingParts(SceneObject screen, KitButton rate, KitButton later);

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
