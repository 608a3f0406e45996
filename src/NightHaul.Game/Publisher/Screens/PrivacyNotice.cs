namespace NightHaul.Game;

/// <summary>The privacy screen's text, in the player's language, naming the real folder of their profile.</summary>
public static class PrivacyNotice
{
    public const string Key = "privacy_text";

    public static string Text =>
        Localization
            .GetTranslation(Key)
            .Replace("{profile}", Profile.FileName, StringComparison.Ordinal)
            .Replace("{analytics}", AnalyticsLog.FileName, StringComparison.Ordinal)
            .Replace("{folder}", Profile.DataDirectory, StringComparison.Ordinal);
}
