namespace NightHaul.Game;

/// <summary>The card shown during a sponsor break; its close button calls <see cref="SponsorBreak.CloseEarly"/>.</summary>
public interface ISponsorBreakScreen
{
    void Show(SponsorBreak sponsorBreak);

    void Hide(SponsorBreak sponsorBreak);
}
