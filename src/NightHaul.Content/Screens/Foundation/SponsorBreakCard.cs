using System.Globalization;
using NightHaul.Engine;
using NightHaul.Game;

namespace NightHaul.Content.Screens;

/// <summary>
/// The card of a sponsor break: a countdown ring over a paused game and a skip button that gives up the reward. It
/// runs on real time, since the break stops the game's clock.
/// </summary>
public sealed class SponsorBreakCard : Component, ISponsorBreakScreen
{
    public const string CountdownKey = "sponsor_break_countdown";

    public required KitWindow window;
    public required KitRing ring;
    public required Text countdown;
    public required KitButton skip;

    private SponsorBreak? shown;

    /// <summary>The break on screen, if any.</summary>
    public SponsorBreak? Shown => shown;

    public void Show(SponsorBreak sponsorBreak)
    {
        shown = sponsorBreak;
        Refresh();
        window.Show();
    }

    public void Hide(SponsorBreak sponsorBreak)
    {
        if (shown != sponsorBreak)
            return;
        shown = null;
        window.Hide();
    }

    protected override void OnCreate()
    {
        PublisherScreens.SponsorBreak = this;
        skip.onClick.AddListener(() => shown?.CloseEarly(), this);
    }

    protected override void OnFrame()
    {
        if (shown is not null)
            Refresh();
    }

    protected override void OnDestroyed()
    {
        // The next scene's card takes over; until then a break must still answer, so the headless card stands in.
        if (PublisherScreens.SponsorBreak == this)
            PublisherScreens.SponsorBreak = HeadlessScreens.Instance;
    }

    private void Refresh()
    {
        var b = shown!;
        string seconds = ((int)MathF.Ceiling(b.Remaining)).ToString(CultureInfo.InvariantCulture);
        ring.Set(b.Seconds > 0 ? b.Remaining / b.Seconds : 0f, seconds);
        countdown.text = string.Format(CultureInfo.InvariantCulture, Localization.GetTranslation(CountdownKey), seconds);
    }
}
