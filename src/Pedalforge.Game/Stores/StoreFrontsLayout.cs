namespace Pedalforge.Game.Stores;

/// <summary>The four shop fronts on the terraces of the street, and the button that starts a new bike for one of them.</summary>
public sealed class StoreFrontsLayout : Node
{
    private static readonly Vector2[] Places = [new(460, 190), new(790, 190), new(460, -170), new(790, -170)];

    public StoreFrontsLayout(int[] prices)
    {
        // The glows stand behind the fronts they point out.
        circleLightShop3 = Glow(Places[2]);
        circleLightShop4 = Glow(Places[3]);
        for (int i = 0; i < StoreRecord.Slots; i++)
            Add(Front(i, prices[i]).At(Places[i].X, Places[i].Y));

        newBike_btn = Add(Theme.Button("Stores_NewBike", Palette.Action, 420, 96, "bike").At(625, -378));
        newBikeAttention = newBike_btn.Face.Add(Theme.Badge().At(190, 34).Hidden());
    }

    public List<Button> stores_btn { get; } = [];
    public List<Box> slotBgs { get; } = [];
    public List<Picture> store_imgs { get; } = [];
    public List<Node> checkIcons { get; } = [];
    public List<Node> timer { get; } = [];
    public List<Label> timerTexts { get; } = [];
    public List<FillBar> timerFills { get; } = [];
    public List<Node> priceTags { get; } = [];
    public Node store4_lock { get; private set; } = null!;
    public Node circleLightShop3 { get; }
    public Node circleLightShop4 { get; }
    public ThickButton newBike_btn { get; }

    /// <summary>The red dot on the new-bike button.</summary>
    public Node newBikeAttention { get; }

    public Button store4_btn => stores_btn[3];

    private Node Front(int store, int price)
    {
        // A store for sale stands in the shade until it is bought.
        var picture = new Picture(StoreUIController.storeImgSprites[store], 300, 300) { Tint = new Colour(0.72f, 0.74f, 0.82f) };
        var name = Theme.Heading(262, 28).Phrase($"Stores_Name{store}");
        var fill = Theme.Bar(262, 38);
        var left = Theme.Heading(210, 26).Plain("");
        var countdown = new Node(fill, left).Hidden();
        var sign = new Box(Palette.Muted, 18) { Outline = Palette.Ink, OutlineWidth = Theme.OutlineWidth }.Sized(284, 56).With(name, countdown);
        var check = Theme.CheckMark(84).At(118, 112).Hidden();
        var button = new Button { TapShape = picture }.Sized(300, 300).With(picture, sign.At(0, -126), check);
        EachFrame(() => name.Active = !countdown.Active);

        stores_btn.Add(button);
        slotBgs.Add(sign);
        store_imgs.Add(picture);
        checkIcons.Add(check);
        timer.Add(countdown);
        timerTexts.Add(left);
        timerFills.Add(fill);
        priceTags.Add(price > 0 ? button.Add(Theme.Card(170, 64, Palette.Ink).At(0, 30).With(new Price(CurrencyType.Hearts, 32) { Amount = price })) : new Node());
        if (store == 3)
            store4_lock = button.Add(Theme.Disc(Palette.Card, 96).At(0, 112).With(Theme.Icon("lock", 60)));

        return button;
    }

    private Node Glow(Vector2 place)
    {
        var rays = new Picture("effects/rays", 420, 420) { Tint = Palette.Gold.WithAlpha(0.8f) };
        var glow = Add(new Node(rays).At(place.X, place.Y).Hidden());
        EachFrame(() => rays.Rotation += 18 * Clock.RealDeltaTime);
        return glow;
    }
}
