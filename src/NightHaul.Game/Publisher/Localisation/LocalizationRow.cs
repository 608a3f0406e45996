namespace NightHaul.Game;

/// <summary>One key of a sheet and its text in each of the sheet's languages, in the sheet's order.</summary>
public sealed class LocalizationRow
{
    public string key = "";
    public string[] translations = [];
}
