namespace Pedalforge.Game.Bike;

/// <summary>A part on a plate of its rarity's colour: its picture in a well, its name, and its type in a corner.</summary>
public class PartCard : Button
{
    public PartCard(float width, float height, float pictureHeight)
    {
        Size = new(width, height);
        float top = height / 2;
        AddRange(
            highlight = new Box(Palette.Mint, 40) { Size = new(width + 24, height + 36), Active = false, Y = -6 },
            plate = Theme.Card(width, height),
            rarity_txt = Theme.Heading(width - 40, 28).At(0, top - 30),
            Theme.Well(width - 28, pictureHeight).At(0, top - 60 - pictureHeight / 2)
                .With(item_img = new Picture((Sprite?)null, width - 52, pictureHeight - 24)),
            itemName_txt = Theme.Heading(width - 28, 32).At(0, top - 84 - pictureHeight),
            typeIcon = new Picture((Sprite?)null, 58, 58).At(width / 2 - 38, top - 88));
        PictureBottom = top - 60 - pictureHeight;
    }

    public Box highlight { get; }
    public Box plate { get; }
    public Label rarity_txt { get; }
    public Picture item_img { get; }
    public Label itemName_txt { get; }

    /// <summary>The part's type; its tint tells, in the builder, whether it is what the market wants.</summary>
    public Picture typeIcon { get; }

    /// <summary>Where the picture's well ends, so that a card can lay out what comes under it.</summary>
    protected float PictureBottom { get; }

    /// <summary>
    /// Cards come in one after another, a frame or so apart, so that no frame has to draw a whole list of new pictures.
    /// </summary>
    public static T DealIn<T>(T card, int order)
        where T : Node
    {
        card.Alpha = 0;
        card.FadeTo(1, 0.12f).Delay(order * 0.03f).InRealTime();
        return card;
    }

    public PartCard Showing(ShopItem entry)
    {
        plate.Colour = ItemCardLayoutUI.CardColour(entry.rarityIndex);
        rarity_txt.Text = ItemCardLayoutUI.RarityWords.ElementAtOrDefault(entry.rarityIndex) ?? "";
        item_img.Sprite = entry.itemImage[0];
        itemName_txt.Text = entry.itemName;
        bool hasType = entry.itemID != ItemCategory.Stickers;
        typeIcon.Active = hasType;
        if (hasType)
            (typeIcon.Sprite, typeIcon.Tint) = (ItemCardLayoutUI.itemTypeIcons[entry.itemTypeIndex], ItemCardLayoutUI.TypeColours[entry.itemTypeIndex]);

        return this;
    }
}

/// <summary>A card of the parts shop: the part with its best power and level, and its price in keys and coins.</summary>
public sealed class ShopCard : PartCard
{
    public ShopCard() : base(320, 470, 200)
    {
        float y = PictureBottom;
        AddRange(
            maxPower_txt = Theme.Heading(280, 28).At(0, y - 72),
            maxLevel_txt = Theme.Heading(280, 28).At(0, y - 106),
            Row(24, keys = new Price(CurrencyType.SilverKeys, 34), coins = new Price(CurrencyType.Coins, 34)).At(0, y - 160),
            owned = Theme.CheckMark(64).At(-110, 175));
        owned.Active = false;
    }

    public Label maxPower_txt { get; }
    public Label maxLevel_txt { get; }
    public Price keys { get; }
    public Price coins { get; }

    /// <summary>The tick on a part the player has already.</summary>
    public Node owned { get; }
}

/// <summary>A part in the builder that is not owned yet: its type in words, and a lock.</summary>
public sealed class BuilderCard : PartCard
{
    public BuilderCard() : base(290, 350, 150)
    {
        AddRange(
            type_txt = Theme.Heading(250, 28).At(0, PictureBottom - 64),
            price = new Price(CurrencyType.GoldKeys, 30).At(0, PictureBottom - 110),
            Theme.Icon("lock", 56).At(-106, 114));
        price.Active = false;
    }

    public Label type_txt { get; }

    /// <summary>Shown on stickers, which are bought at a tap.</summary>
    public Price price { get; }
}

/// <summary>A part the player owns: its level and power, and the way to its next level.</summary>
public sealed class OwnedCard : PartCard
{
    public OwnedCard() : base(290, 390, 150)
    {
        float y = PictureBottom;
        AddRange(
            level_txt = Theme.Heading(125, 28).Aligned(TextAlign.Left).At(-64, y - 62),
            power_txt = Theme.Heading(125, 28).Aligned(TextAlign.Right).At(64, y - 62),
            info_txt = Theme.Heading(250, 28).At(0, y - 62),
            upgradePrice = new Node(
                upgradeFill = Theme.Bar(180, 34).At(20, 0),
                Theme.Icon(CurrencyType.Dp, 48).At(-106, 0),
                upgradePrice_txt = Theme.Heading(170, 26).At(20, 0)).At(0, y - 114),
            readyMarker = Theme.Icon("upgrade", 48).At(118, y - 114),
            maxLevel_txt = Theme.Heading(250, 30).Coloured(Palette.Gold).Plain("Max Level !").At(0, y - 114),
            upgrade_btn = Theme.IconButton("upgrade", Palette.Go, 78).At(104, 150));
        upgrade_btn.Active = false;
    }

    public Label level_txt { get; }
    public Label power_txt { get; }

    /// <summary>Stands in for level and power on stickers and lettering.</summary>
    public Label info_txt { get; }

    public Node upgradePrice { get; }
    public FillBar upgradeFill { get; }
    public Label upgradePrice_txt { get; }

    /// <summary>Shows, and bobs, when the design points cover the next level.</summary>
    public Picture readyMarker { get; }

    public Label maxLevel_txt { get; }
    public ThickButton upgrade_btn { get; }
}
