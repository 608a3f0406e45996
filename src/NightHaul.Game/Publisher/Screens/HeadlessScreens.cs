namespace NightHaul.Game;

/// <summary>The publisher screens without a window: a sponsor break simply runs its length; privacy closes at once.</summary>
public sealed class HeadlessScreens : ISponsorBreakScreen, IPrivacyScreen
{
    public static readonly HeadlessScreens Instance = new();

    public void Show(SponsorBreak sponsorBreak) { }

    public void Hide(SponsorBreak sponsorBreak) { }

    public void Show(string text, Action onClosed) => onClosed();
}
