/*
 * Checks how typed settings read and write a SettingsStore: defaults, bounds, number formats and
 * allocation. The settings are used without naming a store, so they work on that of the world made
 * for each test, which the tests then inspect directly.
 */
namespace Fortyard.Engine.Tests;

public sealed class SettingTests
{
    readonly SettingsStore store = new World(new()).Settings;

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_the_default_and_one_out_of_range_as_the_nearest_bound()
    {
        var level = new IntSetting("level", 3, 1, 50);
        store.SetText("level", "7");
        Assert.Equal((false, 3), (level.Exists, level.Value));

        // Writing the number removes the text under the same key, and 99 reads as the upper bound
        // of 50.
        store.SetInt("level", 99);
        Assert.Equal((true, 50), (level.Exists, level.Value));
        Assert.Empty(store.Texts);
    }

    /// <summary>
    /// Seven significant digits are kept and the rest become zeros; -0.4 loses its minus sign. NaN
    /// and infinity are ignored, so the earlier 5 stays.
    /// </summary>
    [Theory]
    [InlineData(123456789f, "123456800")]
    [InlineData(0.4f, "0")]
    [InlineData(-0.4f, "0")]
    [InlineData(-12.6f, "-13")]
    [InlineData(float.MaxValue, "340282300000000000000000000000000000000")]
    [InlineData(float.NaN, "5")]
    [InlineData(float.PositiveInfinity, "5")]
    public void An_amount_is_stored_as_whole_digits_and_only_when_finite(float amount, string stored)
    {
        var gold = new AmountSetting("gold") { Value = 5 };
        gold.Value = amount;
        Assert.Equal(stored, store.Texts["gold"]);
        Assert.True(gold.Exists);
    }

    /// <summary>
    /// The last text is a number but too large for a float, so it too gives the default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("lots")]
    [InlineData("NaN")]
    [InlineData("1e99")]
    public void An_amount_that_is_no_finite_number_reads_as_the_default(string stored)
    {
        store.SetText("gold", stored);
        Assert.Equal(1000, new AmountSetting("gold", 1000).Value);
    }

    [Fact]
    public void Reading_an_amount_and_taking_a_snapshot_allocate_nothing()
    {
        var gold = new AmountSetting("gold") { Value = 1e20f };
        var snapshot = new SettingsStore();
        long BytesForOneRound()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            store.CopyTo(snapshot);
            gold.Read(snapshot);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round may allocate while the snapshot fills up; the second has to reuse what
        // is there.
        BytesForOneRound();
        Assert.Equal(0, BytesForOneRound());
    }
}
