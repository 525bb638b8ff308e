namespace Pedalforge.Game.Bike;

/// <summary>
/// The builder's part of the bike workshop: the bike on its platform, the cards down the left, the colour slider on the
/// right, and the bar of thirteen categories along the bottom with the next button. The store panel's workshop holds it,
/// under its own backgrounds, exit and figures.
/// </summary>
public sealed class BuilderLayout
{
    public const float BikeScale = 0.8f;
    public const float BarY = -476;

    private static readonly string[] Icons =
        ["frames", "batteries", "engines", "stickers", "fonts", "handlebars", "saddles", "cranksets", "pedals", "wheels", "brakes", "gears", "forks"];

    public BuilderLayout(ItemCardLayoutUI cards)
    {
        Panel = cards.workshopContainer;
        Panel.Active = true;
        var cardList = new ScrollView(Axis.Vertical, 620, 740, Column(34,
            ownedHeader = Theme.Heading(600, 36).Phrase("Bike_YourParts"),
            cards.workshopOwnedContainer,
            notOwnedHeader = Theme.Heading(600, 36).Coloured(Palette.Gold).Phrase("Bike_StillToGet"),
            cards.workshopNotOwnedContainer));
        toggles = [.. ItemCategory.BuilderBarOrder.Select((_, i) => Toggle(Icons[i]))];
        var bar = new ScrollView(Axis.Horizontal, 1500, 136, Row(12, toggles)) { Padding = 18 };
        toggleItemTypeGo = [.. ItemCategory.PowerOrder.Select(id => TypeIcon(toggles[ItemCategory.BarIndex(id)]))];
        Panel.AddRange(
            fullBikeAvatar = new BikePicture { WheelSpeed = 40 }.Scaled(BikeScale).At(310, -260 + 390 * BikeScale),
            cardList.At(-630, -20),
            upgradeItemsScrollbar = Theme.Scrollbar(cardList).At(-300, -20),
            colorSelector = new Node(
                colorCircleEffect = new Box(Colour.Clear, 80) { Outline = Palette.Gold, OutlineWidth = 8, Size = new(170, 640), Active = false },
                Theme.Card(130, 600, Palette.Card),
                Theme.Icon("paint", 64).At(0, 250),
                slider = new ColourSlider().At(0, -36)).At(1060, 0),
            new Box(Palette.Well.WithAlpha(0.82f), 0).Sized(Canvas.Width, 150).At(0, BarY),
            bar.At(-190, BarY),
            scrollbar = Theme.Scrollbar(bar).At(-190, BarY - 72),
            next_btn = Theme.Button("Bike_Next", Palette.Go, 230, 104, "next").At(822, BarY),
            buttonsBlock_Panel = new Node { Size = Canvas.Size, Blocks = true, Active = false },
            skip_Panel = new SkipDialog());
        Panel.EachFrame(() => notOwnedHeader.Active = cards.workshopNotOwnedContainer.Children.Count > 0);
        colorCircleEffect.ScaleTo(1.04f, 0.6f, Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    /// <summary>The builder's widgets, which the workshop holds.</summary>
    public Node Panel { get; }

    public BikePicture fullBikeAvatar { get; }
    public Label ownedHeader { get; }
    public Label notOwnedHeader { get; }
    public Scrollbar upgradeItemsScrollbar { get; }
    public Node colorSelector { get; }
    public Box colorCircleEffect { get; }
    public ColourSlider slider { get; }
    public IReadOnlyList<CategoryToggle> toggles { get; }

    /// <summary>The type of the part fitted in each category, by power index, on its button; shown for store bikes.</summary>
    public IReadOnlyList<Picture> toggleItemTypeGo { get; }

    public Scrollbar scrollbar { get; }
    public ThickButton next_btn { get; }

    /// <summary>Stops every touch while the builder walks the categories by itself.</summary>
    public Node buttonsBlock_Panel { get; }

    public SkipDialog skip_Panel { get; }

    private static CategoryToggle Toggle(string icon) => new(icon);

    private static Picture TypeIcon(CategoryToggle toggle) => toggle.Add(new Picture((Sprite?)null, 46, 46).At(44, 40));
}

/// <summary>A category's button on the builder's bar: a highlight while open, a tick once visited, and a marker for what is next.</summary>
public sealed class CategoryToggle : ThickButton
{
    public CategoryToggle(string icon) : base(Palette.Blue, 108, 108)
    {
        GreysOut = false;
        Showing(Theme.Icon($"part-{icon}", 72));
        AddRange(
            highlight = new Box(Colour.Clear, 32) { Outline = Palette.Mint, OutlineWidth = 8, Size = new(128, 128), Active = false },
            checkMark = Theme.CheckMark(44).At(-40, 40),
            nextMarker = Theme.Icon("chevron-down", 56).At(0, 92));
        (checkMark.Active, nextMarker.Active) = (false, false);
        nextMarker.MoveYTo(104, 0.4f, Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
    }

    public Box highlight { get; }
    public Node checkMark { get; }
    public Node nextMarker { get; }
}

/// <summary>Asks whether the builder should fit the remaining categories by itself.</summary>
public sealed class SkipDialog : Dialog
{
    public SkipDialog() : base(980, 440)
    {
        Title.Phrase("Bike_SkipTitle");
        Body.AddRange(
            Theme.Body(860, 130, 34).Phrase("Bike_SkipText").At(0, 50),
            backToAssembly_btn = Theme.Button("Bike_BackToAssembly", Palette.Blue, 380, 96).At(-210, -120),
            skipAssembly_btn = Theme.Button("Bike_SkipAssembly", Palette.Go, 380, 96, "skip").At(210, -120));
        ExitButton.Active = false;
    }

    public ThickButton skipAssembly_btn { get; }
    public ThickButton backToAssembly_btn { get; }

    /// <summary>Opens from a flat line; the background rests a moment, so that a double tap on the next button leaves it open.</summary>
    public void Offer()
    {
        Unfold();
    }
}
