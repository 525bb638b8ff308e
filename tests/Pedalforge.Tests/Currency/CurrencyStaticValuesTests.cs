/*
 * Pins how coin amounts are written and what finishing a timer early costs in hearts.
 */
namespace Pedalforge.Tests.Currency;

public sealed class CurrencyStaticValuesTests
{
    /// <summary>
    /// An amount of 1 stands for a thousand. The unit is chosen before rounding, so 999.7 reads
    /// 1000K and only 1000 turns into 1M.
    /// </summary>
    [Theory]
    [InlineData(0.4f, "0")]
    [InlineData(1, "1K")]
    [InlineData(999.4f, "999K")]
    [InlineData(999.7f, "1000K")]
    [InlineData(1000, "1M")]
    [InlineData(1500, "1.5M")]
    [InlineData(105756, "105.76M")]
    public void Coins_are_written_in_thousands_and_millions(float coins, string text) =>
        Assert.Equal(text, CurrencyStaticValues.FormatNumber(coins));

    /// <summary>
    /// Even zero minutes cost one heart. The price is not monotonic: 110 minutes cost 82, a hair
    /// more 83, and 111 only 81.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(10, 8)]
    [InlineData(110, 82)]
    [InlineData(110.00005f, 83)]
    [InlineData(111, 81)]
    [InlineData(117, 81)]
    [InlineData(118, 82)]
    [InlineData(4850, 145)]
    [InlineData(4851, 150)]
    public void Finishing_a_timer_is_priced_by_the_minutes_left(float minutes, int hearts) =>
        Assert.Equal(hearts, CurrencyStaticValues.GetHeartsToTime(minutes));
}
