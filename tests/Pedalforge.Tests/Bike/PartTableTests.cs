/*
 * Pins the numbers of the part tables in ItemStaticValues: power, maximum level, unlock prices and
 * upgrade prices. The functions are called directly, without a running game. Ranges come from
 * ItemCategory, so the loops follow its counts.
 */
using Pedalforge.Game.Bike;
using static Pedalforge.Game.Bike.ItemStaticValues;

namespace Pedalforge.Tests.Bike;

public sealed class PartTableTests
{
    [Fact]
    public void A_bike_runs_from_49_power_with_new_parts_to_1936_with_the_best()
    {
        // One part of each category at level 1 makes the weakest bike; the next line takes the
        // last item of each at its maximum.
        Assert.Equal(49, ItemCategory.PowerOrder.Sum(id => GetCurrItemPower(id, 1)));
        Assert.Equal(1936, ItemCategory.PowerOrder.Sum(id => GetMaxItemPower(id, ItemCategory.Count(id) - 1)));
    }

    [Fact]
    public void Every_item_can_be_bought_and_gains_power_at_each_of_its_levels()
    {
        Assert.Equal([8, 5, 5, 16, 20, 20, 15, 20, 16, 16, 20, 40], ItemCategory.CatalogueOrder.Select(ItemCategory.Count));
        var items = ItemCategory.PowerOrder.SelectMany(id => Enumerable.Range(0, ItemCategory.Count(id)), (id, item) => (id, item));
        foreach (var (id, item) in items)
        {
            // Item 0 is free in coins and keys, and the items after it cost both.
            Assert.Equal(item > 0, GetCoinsNeededToUnlock(id, item) > 0);
            Assert.Equal(item > 0, GetKeysNeededToUnlock(id, item) > 0);
            Assert.Equal(5 + 2 * item, GetMaxItemLevel(id, item));
            Assert.All(
                Enumerable.Range(1, GetMaxItemLevel(id, item)),
                level => Assert.True(GetPrice_DP(id, item, level) > 0 && GetCurrItemPower(id, level) > GetCurrItemPower(id, level - 1)));
        }
    }

    /// <summary>
    /// Engine 4 ends at level 5 + 2 × 4 = 13, so leaving level 12 is its last step. Neighbouring
    /// levels may cost the same, as gears 15 shows at 19 and 20.
    /// </summary>
    [Theory]
    [InlineData("Frames", 0, 1, 5)]
    [InlineData("Engines", 4, 12, 691)]
    [InlineData("Wheels", 19, 1, 3)]
    [InlineData("Gears", 15, 19, 54)]
    [InlineData("Gears", 15, 20, 54)]
    [InlineData("Pedals", 12, 24, 86)]
    [InlineData("Stickers", 0, 1, 2)]
    public void An_upgrade_is_priced_by_the_level_that_it_leaves(string id, int item, int level, int designPoints) =>
        Assert.Equal(designPoints, GetPrice_DP(id, item, level));

    /// <summary>
    /// Each frame has five stickers: 35 to 39 cost 0, 0, 12, 16 and 20. An index outside the 40
    /// stickers, -1 or 40, answers 12.
    /// </summary>
    [Fact]
    public void Sticker_prices_repeat_on_every_frame() =>
        Assert.Equal([12, 0, 0, 12, 16, 20, 12], new[] { -1, 35, 36, 37, 38, 39, 40 }.Select(GetStickersKeysPriceNeededToUnlock));
}
