namespace Pedalforge.Game.Stores;

/// <summary>The offer of a store not yet owned.</summary>
public sealed class StoreBuyLayout : Dialog
{
    public StoreBuyLayout() : base(900, 700, Palette.Heart)
    {
        Title.Phrase("Stores_BuyTitle");
        Body.AddRange(
            Theme.Well(420, 300).At(0, 130).With(
                new Picture("effects/rays", 420, 420) { Tint = Palette.Gold.WithAlpha(0.35f) },
                buyStore_img = new Picture((Sprite?)null, 280, 280)),
            Theme.Disc(Palette.Paper, 110).At(-190, 250).With(buyStore_icon = new Picture((Sprite?)null, 92, 92)),
            storeName_txt = Theme.Heading(760, 46).At(0, -50),
            Theme.Body(760, 90, 30).Phrase("Stores_BuyPitch").Aligned(TextAlign.Centre).At(0, -125),
            storeBuy_btn = Theme.Button("Localization_Buy", Palette.Action, 480, 104).Priced(CurrencyType.Hearts).At(0, -250));
        Body.Scale = Vector2.Zero;
    }

    public Picture buyStore_img { get; }
    public Picture buyStore_icon { get; }
    public Label storeName_txt { get; }
    public ThickButton storeBuy_btn { get; }
    public Button storeBuyExit_btn => ExitButton;
}
