namespace Pedalforge.Game.Staff;

/// <summary>The list of candidates for one slot, best first among those the company's rank allows.</summary>
public sealed class HirePanelLayout : Dialog
{
    public const float RowWidth = 1040;
    public const float RowHeight = 170;

    public HirePanelLayout() : base(1180, 800)
    {
        hireContent = Column(16);
        var list = new ScrollView(Axis.Vertical, RowWidth + 40, 680, hireContent).At(-14, -30);
        Body.AddRange(list, hireScrollbar = Theme.Scrollbar(list).At(556, -30));
    }

    public Label hireTytle_txt => Title;
    public Button hireExit_btn => ExitButton;
    public Scrollbar hireScrollbar { get; }

    /// <summary>The rows, from the top down.</summary>
    public Stack hireContent { get; }
}
