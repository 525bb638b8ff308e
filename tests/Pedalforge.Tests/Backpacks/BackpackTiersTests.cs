/*
 * Pins how trophies choose a backpack tier, and that the cards of a tier agree with what it pays.
 */
using Pedalforge.Game.Backpacks;

namespace Pedalforge.Tests.Backpacks;

public sealed class BackpackTiersTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(39, 0)]
    [InlineData(40, 1)]
    [InlineData(3100, 17)]
    [InlineData(3994, 18)]
    [InlineData(9000, 19)]
    public void A_race_pays_the_highest_tier_that_the_trophies_reach(int trophies, int tier) =>
        Assert.Equal(tier, BackpackTiers.IndexForTrophies(trophies));

    /// <summary>
    /// A tier shows the first tier.Cards entries of CardOrder; they are sorted here so that only
    /// membership counts.
    /// </summary>
    [Fact]
    public void A_backpack_has_a_card_for_exactly_the_currencies_that_it_pays() =>
        Assert.All(BackpackTiers.All, (tier, index) => Assert.Equal(
            Enum.GetValues<CurrencyType>().Where(currency => CardStaticValues.GetFundsValue(index, currency) > 0),
            BackpackTiers.CardOrder.Take(tier.Cards).Order()));
}
