namespace Pedalforge.Game.Infrastructure;

/// <summary>The loading screen: a view, a hint and a bar with a bike riding along it.</summary>
public sealed class LoadingLayout : Node
{
    private const float BarWidth = 1200;

    public LoadingLayout()
    {
        var bike = new Picture("icons/bike", 110, 110);
        AddRange(
            new Backdrop("places/loading"),
            Theme.Card(1400, 130).At(0, -230).With(
                new Picture("icons/info", 76, 76).At(-630, 0),
                HintText = Theme.Body(1210, 104, size: 36).At(50, 0)),
            ProgressBarContainer = new Node(
                ProgressBar = Theme.Bar(BarWidth, 34),
                bike.At(-BarWidth / 2, 62),
                ProgressText = Theme.Heading(150, 44).Plain("0%").At(BarWidth / 2 + 95, 0)).At(-40, -450));
        EachFrame(() => bike.X = (ProgressBar.Fill - 0.5f) * BarWidth);
    }

    public Label HintText { get; }
    public Node ProgressBarContainer { get; }
    public FillBar ProgressBar { get; }
    public Label ProgressText { get; }
}
