/*
 * Pins how amounts are turned into short text, both plain and with coloured dollar markup. Both
 * forms go through the same formatter, chosen by its boolean argument, and the suffix lookup is
 * also tested directly.
 */
namespace NightHaul.Game.Tests.Foundation;

public class NumberFormatTests
{
    /// <summary>
    /// Has a space before the sign, which the text expected for a negative amount lacks.
    /// </summary>
    private const string Dollar = "<color=green> $</color>";

    /// <summary>
    /// Digits are cut, not rounded: 12345 / 1000 = 12.345 gives 12.34K, and 999999 stays 999.99K.
    /// Shortening starts at 10000, so 9999.5 is still written out as 9999.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0")]
    [InlineData(0.999, "0")]
    [InlineData(1, "1")]
    [InlineData(999.9, "999")]
    [InlineData(9999.5, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(12345, "12.34K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1000000, "1M")]
    [InlineData(1234567, "1.23M")]
    [InlineData(1999999, "1.99M")]
    [InlineData(1e9, "1B")]
    [InlineData(1e12, "1T")]
    [InlineData(2.5e15, "2.5aa")]
    [InlineData(1e18, "1ab")]
    [InlineData(10200, "10.2K")]
    [InlineData(1150000, "1.15M")]
    [InlineData(double.NaN, "0")]
    [InlineData(double.NegativeInfinity, "0")]
    [InlineData(double.PositiveInfinity, "∞")]
    public void Figures_are_cut_to_two_decimals_of_their_power_of_a_thousand(double value, string text) =>
        Assert.Equal(text, CalcUtils.FormatNumber(value, false));

    [Theory]
    [InlineData(-5, "0<color=green>$</color>")]
    [InlineData(500, "500" + Dollar)]
    [InlineData(9999, "9999" + Dollar)]
    [InlineData(10000, "10<color=yellow>K</color>" + Dollar)]
    [InlineData(12345, "12.34<color=yellow>K</color>" + Dollar)]
    public void The_dollar_form_colours_the_suffix_and_the_sign(double value, string text) =>
        Assert.Equal(text, CalcUtils.FormatNumber(value, true));

    /// <summary>
    /// The index is the power of a thousand: 1e15 is 1000 to the 5th, hence aa. Twenty-six letters
    /// on, 5 + 25 = 30 gives az and 31 rolls over to ba.
    /// </summary>
    [Theory]
    [InlineData(5, "aa")]
    [InlineData(6, "ab")]
    [InlineData(30, "az")]
    [InlineData(31, "ba")]
    public void Two_letter_suffixes_follow_the_named_ones(int k, string suffix) => Assert.Equal(suffix, CalcUtils.Suffix(k));
}
