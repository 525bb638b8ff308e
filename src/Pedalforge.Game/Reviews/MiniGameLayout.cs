/*
 * Builds the test ride's panel in one go and exposes the parts that the ride moves, fills or
 * hides. The silhouette is a child of the hook box and so travels with it, while the bike is a
 * separate child of the same road, added later to lie in front.
 */
namespace Pedalforge.Game.Reviews;

/// <summary>The test ride: a road along which the bike chases the zone that carries its silhouette, with a bar, a clock and lights.</summary>
public sealed class MiniGameLayout : Node
{
    /// <summary>
    /// The ride also scales its 0 to 1 positions and the zone's size by this width, so drawing and
    /// play change together.
    /// </summary>
    public const float BarWidth = 1300;
    public const float BikeWidth = 300;

    public MiniGameLayout()
    {
        // The discs must exist before the tree below is built, because its last card puts this
        // list in a row. The list itself is ready, as property initialisers run before the
        // constructor's body.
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
                    Skyline(),
                    new Box(Road, 14).Sized(BarWidth - 16, 30).At(0, -79),
                    new Box(Palette.Muted, 4).Sized(BarWidth - 40, 8).At(0, -70),
                    Row(36, Enumerable.Range(0, 16).Select(_ => new Box(Palette.Paper.WithAlpha(0.55f), 3).Sized(40, 5))).At(0, -84),
                    hook = new Box(Palette.Gold.WithAlpha(0.35f), 18) { Outline = Palette.Gold, OutlineWidth = 4 }.Sized(350, 190).With(
                        shadow = new StoreBikePicture(BikeWidth * 0.9f)),
                    bike = new StoreBikePicture(BikeWidth)),
                tapTxt = Theme.Heading(1000, 40).Phrase("Reviews_Hold").At(0, -180),
                tutHandContainer = new Node().At(0, -40)),
            startLights = Theme.Card(330, 130, Palette.Ink).At(0, 60).With(Row(24, lights)));
    }

    private static Colour Road { get; } = Colour.Hex("383E72");

    /// <summary>Far-off houses along the test road, pale and without outline, with a few lit windows.</summary>
    private static Node Skyline()
    {
        float[] heights = [70, 110, 85, 130, 60, 100, 120, 75, 95, 140, 80, 105, 65, 115];
        float width = BarWidth / heights.Length;
        var street = new Node().At(0, -65);
        for (int i = 0; i < heights.Length; i++)
        {
            // Leaves 20 units free at each end and spaces the houses 90 apart: the first is
            // centred at -585 and the last at 585.
            float x = -BarWidth / 2 + 20 + (width - 40f / heights.Length) * (i + 0.5f);
            // Raising each house by half its height sets them all on one ground line, whatever
            // their heights.
            var house = new Box(Palette.Raised.WithAlpha(0.45f), 6).Sized(width - 10, heights[i]).At(x, heights[i] / 2);
            // Leaves out houses 1, 4, 7, 10 and 13, so nine of the fourteen have a lit window. It
            // sits left on even houses and right on odd ones, 28 units in from the top.
            if (i % 3 != 1)
                house.Add(new Box(Palette.Gold.WithAlpha(0.35f), 3).Sized(16, 20).At(i % 2 == 0 ? -14 : 14, heights[i] / 2 - 28));

            street.Add(house);
        }

        return street;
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
