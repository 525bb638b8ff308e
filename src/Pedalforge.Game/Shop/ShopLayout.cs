namespace Pedalforge.Game.Shop;

/// <summary>The shop: three tabs over a page each. The racer and secretary tabs share the crew page.</summary>
public sealed class ShopLayout : Dialog
{
    public const float PageWidth = 1620;
    public const float PageHeight = 600;

    public ShopLayout() : base(1720, 820, Palette.Heart)
    {
        var heartsTab = Tab(Theme.Icon(CurrencyType.Hearts, 64), "Localization_Hearts");
        var racerTab = Tab(racerBtnIcon = new Picture((Sprite?)null, 70, 70), "Localization_Racer");
        var secretaryTab = Tab(secretaryBtnIcon = new Picture((Sprite?)null, 70, 70), "Shop_Secretaries");
        Sets_btns = [heartsTab.Button, racerTab.Button, secretaryTab.Button];
        Marks = [heartsTab.Mark, racerTab.Mark, secretaryTab.Mark];

        HeartsPage = new HeartsPageLayout();
        CrewPage = new Node { Size = new(PageWidth, PageHeight) };
        Body.AddRange(
            Row(30, heartsTab.Button, racerTab.Button, secretaryTab.Button).At(0, 272),
            new Node(HeartsPage, CrewPage).At(0, -92));
        SetsPanels = [HeartsPage, CrewPage, CrewPage];
    }

    /// <summary>The tabs, for hearts, racers and secretaries.</summary>
    public IReadOnlyList<ThickButton> Sets_btns { get; }

    /// <summary>The line under the chosen tab.</summary>
    public IReadOnlyList<Node> Marks { get; }

    /// <summary>The page of each tab, in the same order. Racers and secretaries share one.</summary>
    public IReadOnlyList<Node> SetsPanels { get; }

    public HeartsPageLayout HeartsPage { get; }

    public Node CrewPage { get; }

    public Picture racerBtnIcon { get; }

    public Picture secretaryBtnIcon { get; }

    public Label title_txt => Title;

    private static (ThickButton Button, Node Mark) Tab(Picture icon, string phrase)
    {
        var button = new ThickButton(Palette.Violet, 440, 104) { GreysOut = false };
        var mark = new Box(Palette.Mint, 6) { Outline = Palette.Ink, OutlineWidth = 3 }.Sized(300, 14).At(0, -66).Hidden();
        button.Showing(Row(14, icon, Theme.Heading(300, 38).Phrase(phrase).Hugging()));
        button.Add(mark);
        return (button, mark);
    }
}
