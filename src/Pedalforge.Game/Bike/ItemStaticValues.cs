using Pedalforge.Engine.Localisation;

namespace Pedalforge.Game.Bike;

/// <summary>The balance of bike parts and of their sales. A category without a table of its own gets a neutral figure.</summary>
public static partial class ItemStaticValues
{
    private static readonly int[] StickerKeyPrices = [0, 0, 12, 16, 20];

    private static readonly string[][] DescriptionKeys =
    [
        [
            "Description_36V_Battery", "Description_48V_Battery", "Description_AluminiumAir_Battery",
            "Description_Graphen", "Description_Nuclear-Diamond_Battery",
        ],
        [
            "Description_240W_Engine", "Description_320W_Engine", "Description_750W_Engine",
            "Description_Ion-Plasma_Motor", "Description_Anti-Gravity_Engine",
        ],
    ];

    /// <summary>The price of an item, in thousands of coins.</summary>
    public static int GetCoinsNeededToUnlock(string itemID, int itemIndex) => PartTable.Of(itemID)?.Coins[itemIndex] ?? 0;

    /// <summary>The price of an item, in keys of its own rarity.</summary>
    public static int GetKeysNeededToUnlock(string itemID, int itemIndex) => PartTable.Of(itemID)?.Keys[itemIndex] ?? 0;

    /// <summary>The price of a sticker in rare keys, by its position in the sticker catalogue.</summary>
    public static int GetStickersKeysPriceNeededToUnlock(int shopItemIndex) =>
        shopItemIndex >= 0 && shopItemIndex < ItemCategory.Count(ItemCategory.Stickers)
            ? StickerKeyPrices[shopItemIndex % ItemCategory.StickersPerFrame]
            : 12;

    /// <summary>Describes a battery (<paramref name="scriptIndex"/> 0) or an engine (1) in the player's language.</summary>
    public static string GetBatteryEngineDescription(string description, int scriptIndex, int itemIndex) =>
        DescriptionKeys.ElementAtOrDefault(scriptIndex)?.ElementAtOrDefault(itemIndex) is { } key ? Localiser.Translate(key) : description;

    public static int GetMaxItemLevel(string itemID, int itemIndex) => PartTable.Of(itemID)?.MaxLevel(itemIndex) ?? 14;

    public static int GetMaxItemPower(string itemID, int itemIndex) =>
        PartTable.Of(itemID) is { } table ? table.PowerByLevel[table.MaxLevel(itemIndex)] : 14;

    /// <summary>Power depends on the category and the level alone; a dearer item only levels further.</summary>
    public static int GetCurrItemPower(string itemID, int level) => PartTable.Of(itemID)?.PowerByLevel[Math.Max(level, 0)] ?? 2;

    /// <summary>The design points that raise an item from <paramref name="level"/> to the next.</summary>
    public static int GetPrice_DP(string itemID, int itemIndex, int level) =>
        PartTable.Of(itemID)?.UpgradePrices[itemIndex][level - 1] ?? 2;

    public static int FrameUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Frames, itemIndex, level);

    public static int BatteryUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Batteries, itemIndex, level);

    public static int EngineUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Engines, itemIndex, level);

    public static int HandlebarUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Handlebars, itemIndex, level);

    public static int SaddleUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Saddles, itemIndex, level);

    public static int CranksetUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Cranksets, itemIndex, level);

    public static int PedalsUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Pedals, itemIndex, level);

    public static int WheelsUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Wheels, itemIndex, level);

    public static int BrakesUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Brakes, itemIndex, level);

    public static int GearsUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Gears, itemIndex, level);

    public static int ForksUpgradePriceDp(int itemIndex, int level) => GetPrice_DP(ItemCategory.Forks, itemIndex, level);
}
