using static Pedalforge.Game.Bike.ItemStaticValues;

namespace Pedalforge.Tests.Bike;

public sealed class SalesFormulaTests
{
    [Theory]
    [InlineData(49, 50, 55, 58, 60)]
    [InlineData(301, 150, 165, 172, 180)]
    [InlineData(500, 393, 432, 452, 471)]
    [InlineData(1951, 105700, 116270, 121555, 126840)]
    [InlineData(-100, 5, 5, 5, 5)]
    public void Later_stores_earn_more_from_the_same_bike(int power, params int[] coins) =>
        Assert.Equal(coins, Enumerable.Range(0, 4).Select(store => GetSalesPrediction(power, store)));

    [Fact]
    public void More_power_never_earns_less()
    {
        Assert.All(Enumerable.Range(0, 2000), power => Assert.True(GetSalesPrediction(power + 1, 0) >= GetSalesPrediction(power, 0)));
        Assert.Equal(105756, GetSalesPrediction(1952, 0));
    }

    [Theory]
    [InlineData(1, 49, 60, 8.17f)]
    [InlineData(5, 400, 568, 5.86f)]
    [InlineData(9, 1000, 1842.4f, 1.77f)]
    [InlineData(12, 61, 60, 10)]
    public void Reviewers_grow_stricter_as_the_company_grows(int level, int power, float target, float rating) =>
        Assert.Equal(rating, CalculateRating(level, power, target));
}
