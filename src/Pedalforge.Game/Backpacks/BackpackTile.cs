namespace Pedalforge.Game.Backpacks;

/// <summary>How a backpack slot looks: empty, waiting to be unlocked, unlocking, or ready to open.</summary>
public enum BackpackTileKind
{
    Free,
    Waiting,
    Unlocking,
    Ready,
}

/// <summary>The tile that a backpack slot shows; it is drawn anew whenever the slot changes.</summary>
public sealed class BackpackTile : Node
{
    public const float TileWidth = 200;
    public const float TileHeight = 150;

    private const float TabY = TileHeight / 2 - 2;

    public BackpackTile(BackpackTileKind kind, int tier)
    {
        Kind = kind;
        Size = new(TileWidth, TileHeight);
        var colour = kind switch
        {
            BackpackTileKind.Ready => Palette.Go,
            BackpackTileKind.Unlocking => Palette.Blue,
            BackpackTileKind.Waiting => Palette.Card,
            _ => Palette.Well,
        };
        Add(new Box(colour, 26) { Outline = Palette.Ink, OutlineWidth = 6 }.Sized(TileWidth, TileHeight));
        if (kind == BackpackTileKind.Free)
        {
            Add(new Picture("backpacks/backpack-blank", 110, 110) { Tint = Palette.Muted.WithAlpha(0.5f) }.At(0, 4));
            return;
        }

        // The league or the price rides on a tab over the tile's top edge, which leaves the backpack room to show.
        Image = Add(new Picture(LootBoxController.backpackSprites[tier], 108, 108).At(0, 10));
        Add(new Box(Palette.Ink.WithAlpha(0.7f), 14).Sized(TileWidth - 22, 46).At(0, -46));
        TimeText = Add(Theme.Heading(TileWidth - 40, 30).At(0, -46));
        Add(new Box(Palette.Ink, 17) { Outline = colour, OutlineWidth = 3 }.Sized(TileWidth - 44, 36).At(0, TabY));
        Caption = Add(Theme.Caption(TileWidth - 60, 24).Coloured(Colour.White).At(0, TabY));
        PriceText = Add(new Price(CurrencyType.Hearts, 24).At(0, TabY).Hidden());
        if (kind == BackpackTileKind.Ready)
        {
            TimeText.Phrase("Backpack_Open");
            Image.Scale = new(1.08f);
            Image.ScaleTo(1.18f, 0.6f, Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }
    }

    public BackpackTileKind Kind { get; }

    public Picture? Image { get; }

    public Label? TimeText { get; }

    public Label? Caption { get; }

    public Price? PriceText { get; }
}
