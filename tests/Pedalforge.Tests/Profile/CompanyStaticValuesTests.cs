/*
 * Pins the experience that a bike's power gives and the experience that a company level needs
 * before the next.
 */
using Pedalforge.Game.Profile;

namespace Pedalforge.Tests.Profile;

public sealed class CompanyStaticValuesTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(30, 1)]
    [InlineData(31, 3)]
    [InlineData(49, 4)]
    [InlineData(100, 17)]
    [InlineData(1000, 1445)]
    [InlineData(2000, 5525)]
    public void A_stronger_bike_gives_more_experience(int power, int xp) => Assert.Equal(xp, CompanyStaticValues.GetXpToPower(power));

    /// <summary>
    /// Level 9 still has its own value, 5100, while 10 and 99 fall back to 400.
    /// </summary>
    [Fact]
    public void Every_level_past_the_table_takes_400_experience() =>
        Assert.Equal([400, 5100, 400, 400], new[] { 1, 9, 10, 99 }.Select(CompanyStaticValues.GetMaxXpToRankUp));
}
