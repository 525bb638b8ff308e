/*
 * Pins the formulas that turn a bike's power into sale income, sale time and review rating. Most
 * are called directly with numbers; only the sale time needs a Runtime, because it depends on the
 * tutorial state held by TutorialsData.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Pedalforge.Engine;
using Pedalforge.Tests.Storage;
using static Pedalforge.Game.Bike.ItemStaticValues;

namespace Pedalforge.Tests.Bike;

public sealed class SalesFormulaTests
{
    /// <summary>
    /// Stores 1 to 3 earn about 10, 15 and 20 per cent more than store 0: 105700 becomes 116270,
    /// 121555 and 126840. Income has a floor of 5 in each store, even for negative power.
    /// </summary>
    [Theory]
    [InlineData(49, 50, 55, 58, 60)]
    [InlineData(301, 150, 165, 172, 180)]
    [InlineData(500, 393, 432, 452, 471)]
    [InlineData(1951, 105700, 116270, 121555, 126840)]
    [InlineData(-100, 5, 5, 5, 5)]
    public void Later_stores_earn_more_from_the_same_bike(int power, params int[] coins) =>
        Assert.Equal(coins, Enumerable.Range(0, 4).Select(store => GetSalesPrediction(power, store)));

    [Theory]
    [InlineData(49, 55, 60, 63, 66)]
    [InlineData(301, 500, 550, 575, 600)]
    [InlineData(500, 2075, 2283, 2386, 2490)]
    [InlineData(1951, 174720, 192192, 200928, 209664)]
    [InlineData(8, 2, 2, 2, 2)]
    public void A_sale_lasts_two_seconds_until_the_first_has_been_collected(int power, params int[] seconds)
    {
        using var folder = new SaveFolderFixture();
        using var runtime = new Runtime(new(folder.FullName, TimeProvider.System, Seed: 1, NullLogger.Instance, Platform: null!));
        // GetSalesTime finds the tutorial state through the runtime, so it must be attached before
        // the first call.
        var tutorials = runtime.Scenes.Persistent.Attach(new TutorialsData());
        // This has to come before the flag is set: until then even the strongest bike sells in 2
        // s.
        Assert.Equal(2, GetSalesTime(power, 3));

        tutorials.isTutShopCollectCoins = true;
        Assert.Equal(seconds, Enumerable.Range(0, 4).Select(store => GetSalesTime(power, store)));
    }

    [Fact]
    public void More_power_never_earns_less()
    {
        // Each power from 0 to 1999 is compared with the next, which would expose a dip where the
        // formula changes pieces.
        Assert.All(Enumerable.Range(0, 2000), power => Assert.True(GetSalesPrediction(power + 1, 0) >= GetSalesPrediction(power, 0)));
        Assert.Equal(105756, GetSalesPrediction(1952, 0));
    }

    /// <summary>
    /// At level 1 the rating is 10 × 49 / 60 = 8.17. At level 5 the same ratio would give 7.04 for
    /// 400 against 568, but the result is 5.86. Beating the target stops at 10.
    /// </summary>
    [Theory]
    [InlineData(1, 49, 60, 8.17f)]
    [InlineData(5, 400, 568, 5.86f)]
    [InlineData(9, 1000, 1842.4f, 1.77f)]
    [InlineData(12, 61, 60, 10)]
    public void Reviewers_grow_stricter_as_the_company_grows(int level, int power, float target, float rating) =>
        Assert.Equal(rating, CalculateRating(level, power, target));

    /// <summary>
    /// 8.17 is rounded to 8. Weak bikes still get 4 at level 3, but only 2 at level 4.
    /// </summary>
    [Theory]
    [InlineData(1, 49, 8)]
    [InlineData(3, 1, 4)]
    [InlineData(4, 49, 2)]
    [InlineData(5, 400, 6)]
    [InlineData(12, 60, 10)]
    public void A_rating_is_whole_and_has_a_higher_floor_for_a_young_company(int level, int power, float rating) =>
        Assert.Equal(rating, GetRating(level, power));
}
