namespace Pedalforge.Game.Bike;

/// <summary>
/// What the part cards are made from, shared by the parts shop and the builder: the card and panel makers, the containers
/// they go in, and the pictures of rarities, keys, design points and part types.
/// </summary>
public sealed class ItemCardLayoutUI
{
    public static readonly string[] RarityWords = ["Common", "Rare", "Epic"];

    /// <summary>The parts shop's row of cards.</summary>
    public Stack shopNotOwnedContainer { get; } = Row(26);

    /// <summary>The parts shop's screen, over which its buy panel opens.</summary>
    public Node partsSetContainer { get; } = new() { Active = false };

    /// <summary>The builder's owned cards, two to a row.</summary>
    public Stack workshopOwnedContainer { get; } = Grid(2, 18);

    /// <summary>The builder's cards of parts still to be bought.</summary>
    public Stack workshopNotOwnedContainer { get; } = Grid(2, 18);

    /// <summary>The builder's widgets: in the running tree only while the workshop shows.</summary>
    public Node workshopContainer { get; } = new();

    public static Colour commonBg { get; } = Colour.Hex("4A6FC9");
    public static Colour rareBg { get; } = Colour.Hex("E8A33C");
    public static Colour epicBg { get; } = Colour.Hex("8C4FE0");

    /// <summary>The panels' plates, a shade deeper than the cards'.</summary>
    public static Colour commonBg2 { get; } = Colour.Hex("34539E");
    public static Colour rareBg2 { get; } = Colour.Hex("B97A1E");
    public static Colour epicBg2 { get; } = Colour.Hex("6634B0");

    public static Sprite commonKeyIcon => CurrencyType.SilverKeys.Icon;
    public static Sprite rareKeyIcon => CurrencyType.GoldKeys.Icon;
    public static Sprite epicKeyIcon => CurrencyType.PurpleKeys.Icon;
    public static Sprite dpIcon => CurrencyType.Dp.Icon;

    /// <summary>By <see cref="PartType"/>.</summary>
    public static IReadOnlyList<Sprite> itemTypeIcons { get; } =
        [.. ((string[])["lightweight", "strong", "sporty", "technical"]).Select(type => Sprite.Load($"icons/type-{type}"))];

    /// <summary>The tints of the four part types on their pale icons.</summary>
    public static IReadOnlyList<Colour> TypeColours { get; } =
        [Colour.Hex("74D7FF"), Colour.Hex("FF9F6B"), Colour.Hex("FF6B8A"), Colour.Hex("B4A7FF")];

    public static string TypePhrase(int type) => type switch
    {
        0 => "Localization_Lightweight",
        1 => "Localization_Strong",
        2 => "Localization_Sporty",
        3 => "Localization_Technical",
        _ => "",
    };

    public static Colour CardColour(int rarity) => rarity switch
    {
        0 => commonBg,
        1 => rareBg,
        2 => epicBg,
        _ => Palette.Card,
    };

    public static Colour PanelColour(int rarity) => rarity switch
    {
        0 => commonBg2,
        1 => rareBg2,
        2 => epicBg2,
        _ => Palette.Card,
    };

    /// <summary>The keys that pay for a part of a rarity; an unknown rarity is bad data.</summary>
    public static CurrencyType KeysOf(int rarity) => rarity switch
    {
        0 => CurrencyType.SilverKeys,
        1 => CurrencyType.GoldKeys,
        2 => CurrencyType.PurpleKeys,
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "A part is Common, Rare or Epic."),
    };
}
