/*
 * Builds every node of the spot once, in its constructor, and leaves all movement to VideoSpot.
 * The three shots lie in the same place, and VideoSpot activates one at a time through Shots. It
 * also overwrites the places of the moving pieces from the elapsed time, using BikeScale and
 * Platform, so a change to either reaches both the picture and the motion.
 */
namespace Pedalforge.Game.Ads;

/// <summary>The spot's three shots, the showroom, the race and the title, under a countdown and a skip button.</summary>
public sealed class VideoSpotLayout : Node
{
    /// <summary>
    /// VideoSpot divides distances by this before Roll, which counts in the bike's unscaled units:
    /// 620 on the canvas is 1000 for the wheels.
    /// </summary>
    public const float BikeScale = 0.62f;

    // The showroom's platform, and where a bike of that scale stands on it.
    public static readonly Vector2 Platform = new(270, -260 + 390 * BikeScale);

    private static readonly BikeDesign Showpiece = new(
        Frame: 6, FrameColor: "FF7675", Battery: 3, BatteryColor: "FFB3B2", Engine: 4, EngineColor: "FDCB6E", Sticker: 32,
        StickerColor: "FDCB6E", Font: 2, FontColor: "FFFFFF", Handlebar: 9, Saddle: 11, Crankset: 13, Pedals: 12, Wheels: 14,
        Brakes: 12, Gear: 10, Fork: 15);

    /// <summary>
    /// Parts not named here are copied from Showpiece, so a change there shows on this bike and on
    /// Rival too.
    /// </summary>
    private static readonly BikeDesign Racer = Showpiece with { Frame = 4, FrameColor = "55EFC4", Sticker = 21, Wheels = 8 };

    private static readonly BikeDesign Rival = Showpiece with
    {
        Frame = 1,
        FrameColor = "74B9FF",
        Sticker = 5,
        StickerColor = "FFFFFF",
        Wheels = 3,
        Fork = 4,
    };

    public VideoSpotLayout()
    {
        (Size, Blocks) = (Canvas.Size, true);
        Showroom = new Node(
            new Backdrop("places/showroom-0"),
            ShowroomBike = new SpotBike(Showpiece, "racer-0", BikeScale).At(-1400, Platform.Y),
            BuildCaption = Theme.Shout(900, 84).Phrase("Ads_Build").At(-420, 330));

        Track = new Node(new Backdrop("scenery/0/sky"));
        foreach (var (top, height) in (ReadOnlySpan<(float, float)>)[(140, 210), (288, 452), (538, 312), (559, 301)])
        {
            // The top counts down from the canvas's upper edge, but positions count up from its
            // centre. The first layer's middle thus lies 140 + 105 = 245 below that edge.
            var layer = Track.Add(new Node().At(0, Canvas.Height / 2 - top - height / 2));
            // The layer joins Scenery only at the end of the pass, so the count is still its own
            // index, 0 to 3.
            var tile = Sprite.Load($"scenery/0/layer-{Scenery.Count}");
            // The copy fills the space left as the layer slides left. VideoSpot wraps the slide at
            // one canvas width, where the copy stands exactly where the first picture began, so no
            // jump shows.
            layer.AddRange(new Picture(tile, Canvas.Width, height), new Picture(tile, Canvas.Width, height).At(Canvas.Width, 0));
            Scenery.Add(layer);
        }

        // Both bikes add 390 times their own scale to -236, which keeps the smaller rival on the
        // same ground line: about -18.4 for it and 5.8 for the player's bike.
        Track.AddRange(
            new Box(Colour.Hex("A96B3E")).Sized(Canvas.Width, 290).At(0, -395),
            new Box(Colour.Hex("62D26F")).Sized(Canvas.Width, 30).At(0, -250),
            new Box(Palette.Ink).Sized(Canvas.Width, 7).At(0, -233),
            RivalBike = new SpotBike(Rival, "rival-1", BikeScale * 0.9f).At(-520, -236 + 390 * BikeScale * 0.9f),
            RaceBike = new SpotBike(Racer, "racer-1", BikeScale).At(80, -236 + 390 * BikeScale),
            RaceCaption = Theme.Shout(1300, 92).Phrase("Ads_Race").At(-60, 420));

        Title = new Node(
            new Backdrop("places/title"),
            Logo = new Picture("ui/logo").At(0, 290),
            Theme.Shout(1400, 170).Plain(PedalforgeGame.Title.ToUpperInvariant()).At(0, 30),
            Theme.Heading(1200, 46).Coloured(Palette.Action).Phrase("Title_Motto").At(0, -100));

        // The dial, the notice and the button come after the shots to stay in front, and outside
        // them to remain while shots are switched.
        AddRange(
            Showroom,
            Track,
            Title,
            Dial = new CountdownDial(120).At(860, 420),
            new Box(Palette.Ink.WithAlpha(0.8f), 28).Sized(900, 64).At(0, -490)
                .With(Theme.Caption(860, 30).Coloured(Colour.White).Phrase("Ads_WatchToEnd")),
            SkipButton = Theme.Button("Ads_Skip", Palette.Muted, 260, 92, "skip").At(780, -470));
    }

    public Node Showroom { get; }
    public SpotBike ShowroomBike { get; }
    public Label BuildCaption { get; }

    public Node Track { get; }

    /// <summary>Far to near, each a picture beside a copy of itself.</summary>
    public List<Node> Scenery { get; } = [];

    public SpotBike RivalBike { get; }
    public SpotBike RaceBike { get; }
    public Label RaceCaption { get; }

    public Node Title { get; }
    public Picture Logo { get; }

    public CountdownDial Dial { get; }
    public ThickButton SkipButton { get; }

    /// <summary>
    /// The order must match VideoSpot's start times and its switch, which moves the race's nodes
    /// for index 1.
    /// </summary>
    public Node[] Shots => [Showroom, Track, Title];
}
