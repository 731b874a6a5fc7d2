/*
 * Pins down how amounts become short texts and how long decimal strings are multiplied.
 */
namespace Fortyard.Game.Tests;

public sealed class ConversionTests
{
    /// <summary>
    /// Digits are cut, not rounded: 98765432 is 98,765K as money and 98M as health. Money keeps up
    /// to six digits, health three.
    /// </summary>
    [Theory]
    [InlineData(0f, "0", "")]
    [InlineData(0.3f, "", "1")]
    [InlineData(0.6f, "1", "1")]
    [InlineData(999f, "999", "999")]
    [InlineData(1000f, "1,000", "1K")]
    [InlineData(999999f, "999,999", "999K")]
    [InlineData(1000000f, "1,000K", "1M")]
    [InlineData(98765432f, "98,765K", "98M")]
    [InlineData(1.5e20f, "150,000P", "150E")]
    [InlineData(1e27f, "1,000Y", "1aa")]
    [InlineData(1e30f, "", "")]
    [InlineData(-123f, "-123", "-123")]
    [InlineData(float.NaN, "", "")]
    public void Amounts_are_cut_short_as_money_and_as_health(float amount, string money, string health) =>
        Assert.Equal((money, health), (Conversion.StringUnit(amount), Conversion.StringUnitBrick(amount)));

    /// <summary>
    /// The last product is 106999999999999999998.93, with more digits than a double can hold.
    /// </summary>
    [Theory]
    [InlineData("1.5", "2.5", "3")]
    [InlineData("0.1", "3", "0")]
    [InlineData("99999999999999999999", "1.07", "106999999999999999998")]
    public void Long_multiplication_keeps_the_whole_part(string a, string b, string product) =>
        Assert.Equal(product, Conversion.StringMultWithDot(a, b));
}
