namespace Pedalforge.Game.Bike;

/// <summary>One entry of a part catalogue: what the part is, and whether the player has it and at what level.</summary>
public sealed class ShopItem
{
    /// <summary>The position in its category; for a sticker, the frame it belongs to.</summary>
    public int itemIndex;

    public string itemName = "";
    public int rarityIndex;
    public bool isPurchased;

    /// <summary>Owned and usable: the builder lists delivered parts.</summary>
    public bool isDelivered;

    /// <summary>0 while not owned, 1 once bought, and higher with each upgrade.</summary>
    public int level;

    public int itemTypeIndex;

    /// <summary>For a sticker, its place in the sticker list: frame × 5 + 0 to 4.</summary>
    public int stickersShopItemListIndex;

    public required string itemID { get; init; }

    /// <summary>The position in the category's list, which prices, levels and save keys go by.</summary>
    public int Position => itemID == ItemCategory.Stickers ? stickersShopItemListIndex : itemIndex;

    /// <summary>The card pictures; the first is shown.</summary>
    public IReadOnlyList<Sprite> itemImage => [PartPictures.Card(itemID, Position)];

    /// <summary>The layer on the bike; batteries and engines have one for each frame.</summary>
    public IReadOnlyList<Sprite> itemImageBig => itemID is ItemCategory.Batteries or ItemCategory.Engines
        ? [.. Enumerable.Range(0, BikeData.NumFrames).Select(frame => PartPictures.Big(itemID, Position, frame))]
        : [PartPictures.Big(itemID, Position)];

    public Sprite? wheelForAnim => itemID == ItemCategory.Wheels ? PartPictures.Wheel(Position) : null;

    public ItemRarity Rarity => (ItemRarity)rarityIndex;

    public PartType Type => (PartType)itemTypeIndex;

    public void Own(int atLevel) => (isPurchased, isDelivered, level) = (true, true, atLevel);
}
