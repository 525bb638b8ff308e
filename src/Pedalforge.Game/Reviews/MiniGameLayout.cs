namespace Pedalforge.Game.Reviews;

/// <summary>The test ride: a road along which the bike chases the zone that carries its silhouette, with a bar, a clock and lights.</summary>
public sealed class MiniGameLayout : Node
{
    public const float BarWidth = 1300;
    public const float BikeWidth = 300;

    public MiniGameLayout()
    {
        lights.AddRange(Enumerable.Range(0, 3).Select(_ => Theme.Disc(Palette.Stop, 80)));
        AddRange(
            bgButton = new Button().Sized(Canvas.Width, Canvas.Height),
            Theme.Card(1500, 470, Palette.Card.WithAlpha(0.95f)).At(0, -250).With(
                Row(16,
                    Theme.Icon("star", 56),
                    progressBarFillImg = Theme.Bar(640, 44, Palette.Gold),
                    coinsIcon = Theme.Icon(CurrencyType.Coins, 56),
                    rewardTxt = Theme.Heading(360, 38).Hugging())
                    .At(-90, 180),
                new Node(
                    Theme.Disc(Palette.Well, 100),
                    cooldownFillImg = new FillBar(Palette.Mint) { Direction = FillDirection.Clockwise, Track = Palette.Ink, Radius = 40 }.Sized(84, 84),
                    Theme.Icon("clock", 44))
                    .At(660, 180),
                backgroundContainer = new Box(Palette.Well, 30).Sized(BarWidth, 190).At(0, -40).With(
                    new Box(Palette.Muted, 4).Sized(BarWidth - 40, 8).At(0, -70),
                    hook = new Box(Palette.Gold.WithAlpha(0.35f), 18) { Outline = Palette.Gold, OutlineWidth = 4 }.Sized(350, 190).With(
                        shadow = new StoreBikePicture(BikeWidth * 0.9f)),
                    bike = new StoreBikePicture(BikeWidth)),
                tapTxt = Theme.Heading(1000, 40).Phrase("Reviews_Hold").At(0, -180),
                tutHandContainer = new Node().At(0, -40)),
            startLights = Theme.Card(330, 130, Palette.Ink).At(0, 60).With(Row(24, lights)));
    }

    public Button bgButton { get; }
    public FillBar progressBarFillImg { get; }
    public Node coinsIcon { get; }
    public Label rewardTxt { get; }
    public FillBar cooldownFillImg { get; }
    public Box backgroundContainer { get; }
    public Box hook { get; }
    public StoreBikePicture shadow { get; }
    public StoreBikePicture bike { get; }
    public Label tapTxt { get; }
    public Node tutHandContainer { get; }
    public Node startLights { get; }
    public List<Box> lights { get; } = [];
}
