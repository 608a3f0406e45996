using System.Numerics;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

public static partial class FoundationScreens
{
    /// <summary>The sponsor break: a gold card over a nearly black screen, the countdown ring, and a skip button.</summary>
    public static SponsorBreakCard SponsorBreak()
    {
        var holder = Kit.Node("Sponsor break", UiRect.Stretch());
        var window = Translated.Bind(Kit.Window("Sponsor break", new Vector2(860, 1040), closable: false), "sponsor_break_title");
        window.closeOnDimmer = false;
        window.Transform.SetParent(holder.Transform);
        // The break stands for a whole-screen video: the game behind it all but disappears.
        window.Transform.Find("Dimmer")!.Object.GetComponent<Image>()!.color = Palette.Ink.WithAlpha(0.93f);
        var content = window.content.Object;

        var ring = Kit.Put(Kit.Countdown(400), content, new Vector2(0.5f, 1), new Vector2(0, -260));
        Kit.IconImage(content, Icon.Play, UiRect.At(new Vector2(0.5f, 1), new Vector2(110, 110), new Vector2(0, -520)));
        var countdown = Kit.Label(
            content,
            "Countdown",
            "",
            UiRect.At(new Vector2(0.5f, 1), new Vector2(760, 80), new Vector2(0, -640)),
            52f,
            Palette.Cream
        );
        var skip = Translated.Bind(Kit.Button("Skip", Tone.Danger, new Vector2(720, 150), Icon.Close), "sponsor_break_close");
        // Most languages say "skip, no reward" at length: two lines read better than one shrunk.
        skip.label.wrap = true;
        Kit.Put(skip, content, new Vector2(0.5f, 0), new Vector2(0, 100));
        return holder.Object.Add(
            new SponsorBreakCard
            {
                window = window,
                ring = ring,
                countdown = countdown,
                skip = skip,
            }
        );
    }

    /// <summary>The privacy screen: a paragraph of what is kept where with the folder as a link, and a button to close it.</summary>
    public static PrivacyScreen Privacy()
    {
        var holder = Kit.Node("Privacy", UiRect.Stretch());
        var window = Translated.Bind(Kit.Window("Privacy", new Vector2(900, 1040)), "privacy_title");
        window.Transform.SetParent(holder.Transform);
        var content = window.content.Object;
        var text = Kit.Paragraph(content, "Notice", "", Kit.Inset(20, 20, 40, 220), 42f, Palette.Cream);
        // The folder in the notice is a link: a tap on it opens the folder.
        text.raycastTarget = true;
        var links = text.Object.Add(new HyperLinkOpener());
        var close = Translated.Bind(Kit.Button("Close", Tone.Go, new Vector2(420, 140)), "privacy_close");
        Kit.Put(close, content, new Vector2(0.5f, 0), new Vector2(0, 100));
        return holder.Object.Add(
            new PrivacyScreen
            {
                window = window,
                text = text,
                links = links,
                close = close,
            }
        );
    }
}
