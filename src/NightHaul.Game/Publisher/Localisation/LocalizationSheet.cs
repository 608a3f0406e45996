namespace NightHaul.Game;

/// <summary>One version of the table: its languages and a row per key.</summary>
public sealed class LocalizationSheet
{
    public string name = "";
    public string[] languageCodes = [];
    public LocalizationRow[] translationRows = [];
}
