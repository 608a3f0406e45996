namespace NightHaul.Game;

/// <summary>The mm:ss countdown every timed level shows.</summary>
public static class Countdown
{
    public const string RedSeconds = "<color=#F64A5F>s</color>";

    /// <summary>
    /// Rounds the whole time first and splits it afterwards, so 59.6 s reads 01:00 rather than 00:60.
    /// </summary>
    public static string Format(float seconds, string prefix = "", string suffix = RedSeconds)
    {
        int whole = (int)Math.Round(Math.Max(0f, seconds), MidpointRounding.ToEven);
        int minutes = whole / 60;
        int rest = whole % 60;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{prefix}{minutes:00}:{rest:00}{suffix}");
    }
}
