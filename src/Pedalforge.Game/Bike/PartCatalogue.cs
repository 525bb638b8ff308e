using System.Text.Json;

namespace Pedalforge.Game.Bike;

/// <summary>The parts as the catalogue files describe them, before anything is bought.</summary>
public static class PartCatalogue
{
    private static readonly Dictionary<string, CataloguePart[]> Read = [];

    /// <summary>
    /// A fresh list of a category's entries. The first item of each category, and the first sticker of each frame, come with
    /// every new company, bought and delivered at level 1.
    /// </summary>
    public static List<ShopItem> Entries(string itemID)
    {
        if (!Read.TryGetValue(itemID, out var parts))
            Read[itemID] = parts = JsonSerializer.Deserialize(Assets.ReadText($"catalogue/{itemID}.json"), CatalogueJson.Default.CataloguePartArray)!;

        bool isSticker = itemID == ItemCategory.Stickers;
        return [.. parts.Select((part, position) =>
        {
            var entry = new ShopItem
            {
                itemID = itemID,
                itemIndex = isSticker ? position / ItemCategory.StickersPerFrame : position,
                itemName = part.itemName,
                rarityIndex = (int)part.rarity,
                itemTypeIndex = (int)part.type,
                stickersShopItemListIndex = isSticker ? position : 0,
            };
            if (position == 0 || (isSticker && position % ItemCategory.StickersPerFrame == 0))
                entry.Own(atLevel: 1);

            return entry;
        })];
    }
}
