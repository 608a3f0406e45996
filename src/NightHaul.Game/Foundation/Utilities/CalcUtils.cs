using System.Globalization;

namespace NightHaul.Game;

/// <summary>The one formatter of money and gem figures: whole numbers below 10000, then at most two decimals and a suffix.</summary>
public static class CalcUtils
{
    /// <summary>The suffixes of the first powers of 1000; past them come two letters, "aa", "ab", ...</summary>
    public static readonly IReadOnlyDictionary<int, string> units = new Dictionary<int, string>
    {
        [0] = "",
        [1] = "K",
        [2] = "M",
        [3] = "B",
        [4] = "T",
    };

    public const int charA = 'a';

    private const string Dollar = "<color=green> $</color>";

    /// <summary>
    /// The figure cut, never rounded up, to two decimals of its power of 1000: 12345 is "12.34K", 1999999 "1.99M".
    /// The cut works on the decimal value, so 10200 is "10.2K", not one step below it.
    /// </summary>
    public static string FormatNumber(double value, bool showDollar = false)
    {
        if (double.IsPositiveInfinity(value))
            return showDollar ? "∞" + Dollar : "∞";
        if (!(value >= 1))
            return showDollar ? "0<color=green>$</color>" : "0";
        if (value < 10000)
        {
            string whole = Math.Floor(value).ToString("F0", CultureInfo.InvariantCulture);
            return showDollar ? whole + Dollar : whole;
        }
        int k = PowerOfThousand(value);
        string suffix = Suffix(k);
        string shown = CutToHundredths(value / Math.Pow(1000, k)).ToString("0.##", CultureInfo.InvariantCulture);
        return showDollar ? $"{shown}<color=yellow>{suffix}</color>{Dollar}" : shown + suffix;
    }

    /// <summary>The whole power of 1000 at or below the value, exact at the powers themselves.</summary>
    public static int PowerOfThousand(double value)
    {
        int k = (int)(Math.Log(value) / Math.Log(1000));
        while (k > 0 && value < Math.Pow(1000, k))
            k--;
        while (value >= Math.Pow(1000, k + 1))
            k++;
        return k;
    }

    public static string Suffix(int k)
    {
        if (units.TryGetValue(k, out var unit))
            return unit;
        int j = k - units.Count;
        return $"{(char)(charA + j / 26)}{(char)(charA + j % 26)}";
    }

    /// <summary>
    /// Floors to two decimals. A quotient such as 10.2 arrives as 10.199999...; one within a hair of a whole number
    /// of hundredths is that number, so the decimal figure is cut and not the binary one.
    /// </summary>
    private static double CutToHundredths(double scaled)
    {
        double hundredths = scaled * 100;
        double nearest = Math.Round(hundredths);
        return (Math.Abs(hundredths - nearest) <= 1e-9 * Math.Max(1, nearest) ? nearest : Math.Floor(hundredths)) / 100;
    }
}
