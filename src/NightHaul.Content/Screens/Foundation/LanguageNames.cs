namespace NightHaul.Content.Screens;

/// <summary>Each language by its own name, as a player looking for theirs would read it.</summary>
public static class LanguageNames
{
    public static string Of(string code) =>
        code.ToUpperInvariant() switch
        {
            "EN" => "English",
            "FR" => "Français",
            "DE" => "Deutsch",
            "ES" => "Español",
            "IT" => "Italiano",
            "PT" => "Português",
            "RU" => "Русский",
            var other => other,
        };
}
