/*
 * Builds two dialogs from themed parts and keeps the pieces that change as read-only properties.
 * The constructors set only layout and fixed captions, so names, portraits, ranks and click
 * handlers are for the caller to fill in.
 */
namespace Pedalforge.Game.Race;

/// <summary>The list of race mechanics to hire into one slot.</summary>
public sealed class RaceHireLayout : Dialog
{
    public RaceHireLayout() : base(1400, 800)
    {
        Title.Phrase("Localization_HireRacingMechanic");
        // The assignments inside this expression fill hireContent and List while the tree is being
        // built, so the statement has to run before the scrollbar below, which is made for List.
        Body.Add(Theme.Well(1340, 690).At(0, -30).With(
            List = new ScrollView(Axis.Vertical, 1300, 670, hireContent = Column(10)).At(-10, 0)));
        hireScrollbar = Body.Add(Theme.Scrollbar(List).At(650, -30));
    }

    public ScrollView List { get; }
    public Stack hireContent { get; }
    public Scrollbar hireScrollbar { get; }
}

/// <summary>The card of a hired race mechanic, or the question whether to hire one.</summary>
public sealed class RaceMechanicCardLayout : Dialog
{
    public RaceMechanicCardLayout(bool isPriced) : base(1100, 620)
    {
        Body.AddRange(
            Theme.Framed(Portrait = new Picture((Sprite?)null, 300, 300), Palette.Blue).At(-330, 20),
            Name = Theme.Heading(560, 52).At(180, 200),
            Rank = Theme.Caption(560, 34).At(180, 140),
            Description = Theme.Body(560, 150, size: 30).At(180, 40),
            RaceData = new Node(
                Theme.Well(300, 80),
                Row(10, Theme.Icon("power", 60), Power = Theme.Heading(200, 48).Hugging())).At(180, -80),
            Button = Theme.Button("Localization_Hire", Palette.Go, 480, 100, "hire").At(180, -210));
        // The coin price is added only on request; a card built with isPriced false keeps a plain
        // hire button with no amount to fill in.
        if (isPriced)
            Button.Priced(CurrencyType.Coins);
    }

    public Picture Portrait { get; }
    public Label Name { get; }
    public Label Rank { get; }
    public Label Description { get; }
    public Node RaceData { get; }
    public Label Power { get; }
    public ThickButton Button { get; }
}
