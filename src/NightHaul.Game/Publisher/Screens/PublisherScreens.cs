namespace NightHaul.Game;

/// <summary>Where the publisher's services show their screens; the game's content puts its own here.</summary>
public static class PublisherScreens
{
    public static ISponsorBreakScreen SponsorBreak = HeadlessScreens.Instance;
    public static IPrivacyScreen Privacy = HeadlessScreens.Instance;

    static PublisherScreens() =>
        ProcessState.OnReset(() =>
        {
            SponsorBreak = HeadlessScreens.Instance;
            Privacy = HeadlessScreens.Instance;
        });
}
