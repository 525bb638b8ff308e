/*
 * Builds the whole race overlay once, in the constructor, and exposes its pieces as get-only
 * properties for other code to move, fill, show and hide. Positions are measured from the middle
 * of the canvas with y upwards, so each corner group is offset from half the canvas size. Pieces
 * that appear only at times are built here too, but start hidden or squashed flat. Groups are
 * filled first and joined to the overlay in the last statement, whose order also decides what lies
 * over what.
 */
namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// What lies over the race: the standings on the left, the minimap and timer at the top, the pause button, the start
/// lights, the two pedals, the boost button and the handlebar with its dashboard.
/// </summary>
public sealed class RaceHudLayout : Node
{
    /// <summary>
    /// The bar is centred on the minimap node, so a marker's run goes from -390 at the start to 390
    /// at the finish.
    /// </summary>
    public const float MinimapWidth = 780;

    public RaceHudLayout(bool withStandings)
    {
        // The spread loads the icons at once into a collection, which the rows and the minimap
        // markers below both read. That keeps one order for both: index i is the same rival in
        // each list.
        var riders = (IEnumerable<Sprite>)[.. Enumerable.Range(0, RaceTags.NpcCount).Select(i => Sprite.Load($"riders/rival-{i}-icon"))];
        PlayerRow = new StandingRow(Sprite.Load("riders/racer-0-icon"), isPlayer: true);
        NpcRows = [.. riders.Select(icon => new StandingRow(icon, isPlayer: false))];
        Standings = new Node();
        Standings.AddRange([PlayerRow, .. NpcRows]);
        // The player is the first child and so starts in row 0, with the rivals below in index
        // order. Half the row width is added because a position is a node's centre, which leaves a
        // 24-unit margin at the left edge.
        for (int i = 0; i < Standings.Children.Count; i++)
            Standings.Children[i].Position = new(-Canvas.Width / 2f + 24 + StandingRow.RowWidth / 2, StandingRow.YOf(i));

        // Without standings the rows are still built, only inactive, so the properties are never
        // null. The track label is not a child of the standings and needs the same switch itself.
        Standings.Active = withStandings;
        TrackLabel = Theme.Heading(300, 30).At(-Canvas.Width / 2f + 24 + StandingRow.RowWidth / 2, StandingRow.YOf(6) + 10);
        TrackLabel.Active = withStandings;

        Minimap = new Node().At(-20, Canvas.Height / 2f - 52);
        Minimap.AddRange(
            MinimapBar = new FillBar(Palette.Mint) { Track = Palette.Ink, TrackMargin = 5, Radius = 9 }.Sized(MinimapWidth, 18),
            new Picture("race/finish-flag", 56, 42).At(MinimapWidth / 2 + 40, 0));
        // Markers are children of the minimap, so their positions are relative to it and they
        // begin at its left end, x = -390.
        NpcMarkers = [.. riders.Select(icon => Minimap.Add(new Picture(icon, 40, 40).At(-MinimapWidth / 2, 0)))];
        // Each cross is a child of its marker and travels with it. Add returns the child it was
        // given, so Hidden hides the cross and not the marker.
        NpcMarkerCrosses = [.. NpcMarkers.Select(marker => marker.Add(Theme.Icon("cross", 30).Hidden()))];
        // Added after the rivals' markers, so the player's larger icon lies over theirs where they
        // meet.
        PlayerMarker = Minimap.Add(new Picture(Sprite.Load("riders/racer-0-icon"), 58, 58).At(-MinimapWidth / 2, 0));
        PlayerMarkerCross = PlayerMarker.Add(Theme.Icon("cross", 40).Hidden());
        Timer = Theme.Shout(420, 60).At(-20, Canvas.Height / 2f - 130);
        Timer.Text = "00:00:00";

        PauseButton = Theme.IconButton("pause", Palette.Violet, 104).At(Canvas.Width / 2f - 84, Canvas.Height / 2f - 76);
        InfoButton = Theme.IconButton("info", Palette.Blue, 88).At(Canvas.Width / 2f - 200, Canvas.Height / 2f - 76).Hidden();

        var lightsBack = new Picture("race/start-lights", 520, 200);
        // Listed left to right. The parent node is scaled to 0.8, so lights 160 apart here stand
        // 128 apart on the canvas.
        Lights = [.. new[] { -160f, 0, 160 }.Select(x => lightsBack.Add(new Picture("race/light", 124, 124).At(x, 0).Scaled(RaceStartLights.RestingScale)))];
        StartLights = new Node(lightsBack).At(0, 190).Scaled(0.8f);

        Brake = Pedal("pedal-brake", "Race_Brake", Palette.Stop).At(-Canvas.Width / 2f + 160, -Canvas.Height / 2f + 150);
        Gas = Pedal("pedal-gas", "Race_Gas", Palette.Mint).At(Canvas.Width / 2f - 160, -Canvas.Height / 2f + 150);
        GasFill = Gas.Face.Add(new FillBar(Palette.Go.WithAlpha(0.85f)) { Radius = 6, Direction = Engine.Widgets.FillDirection.Upward }.Sized(150, 12).At(0, -82));
        // Picked by position: it is whatever was put on the brake's face first. Putting another
        // child ahead of it in Pedal or Theme.Button would change which node this names.
        BrakeIdle = Brake.Face.Children[0];
        BrakePressed = Brake.Face.Add(new Box(Colour.White.WithAlpha(0.25f), 20).Sized(190, 150).Hidden());
        // The hints hang on the buttons themselves, not on their faces, and each pedal gets a node
        // of its own so that one can show without the other.
        GasHint = Gas.Add(FingerHint()).Hidden();
        BrakeHint = Brake.Add(FingerHint()).Hidden();

        Boost = Theme.Button(null, Palette.Action, 150, 150).At(Canvas.Width / 2f - 380, -Canvas.Height / 2f + 130);
        Boost.Face.AddRange(
            Theme.Icon("boost", 70).At(0, 18),
            BoostPrice = Row(6, BoostPriceText = new Label(Theme.Outlined(26), 120, 30).Hugging(110), BoostKey = Theme.Icon("key-silver", 28)).At(0, -42));
        BoostCircle = Boost.Add(new Picture("effects/ring", 200, 200)).Hidden();
        // The curtain goes on after the face, to cover the icon and the price, and the countdown
        // after the curtain, to stay readable over it.
        BoostCurtain = Boost.Add(new FillBar(Palette.Ink.WithAlpha(0.7f)) { Radius = 26, Direction = Engine.Widgets.FillDirection.Upward }.Sized(140, 140));
        BoostCountdown = Boost.Add(Theme.Heading(120, 64)).Hidden();

        Handlebar = new Node().At(0, -Canvas.Height / 2f + 130);
        HandlebarArt = Handlebar.Add(new Picture("race/dashboard", 900, 260));
        Speed = Handlebar.Add(Theme.Shout(240, 84).At(0, 42).Coloured(Palette.Mint));
        Battery = Handlebar.Add(Theme.Bar(210, 24).At(0, -22));
        BatteryCross = Handlebar.Add(Theme.Icon("cross", 44).At(0, -22)).Hidden();
        Power = Handlebar.Add(new Label(new TextStyle(Typeface.Bold, 28, Palette.Soft), 250, 32).At(0, -64));
        // The bar is 210 wide and centred on x = 0, so its left end is at -105, which is where the
        // marker below starts.
        PowerBar = Handlebar.Add(new FillBar(Palette.Action) { Track = Palette.Ink.WithAlpha(0.6f), TrackMargin = 2, Radius = 3 }.Sized(210, 6).At(0, -88));
        PowerMarker = Handlebar.Add(new Picture("effects/glow", 30, 30) { Tint = Palette.Gold }.At(-105, -88));
        // Needs both the bar and the marker, so it must follow the two assignments above.
        Handlebar.Attach(new StickImageToFill { fillImage = PowerBar, stickImage = PowerMarker });
        Battery.Fill = 1;

        Warning = new MessageStrip(1000, 100).At(0, 60);
        // Zero height makes the strip invisible while it stays active; it shows once its vertical
        // scale is raised.
        Warning.Scale = new(1, 0);

        // Later children lie over earlier ones: the handlebar is under the pedals and the boost
        // button, and the warning is over everything.
        AddRange(Standings, TrackLabel, Minimap, Timer, PauseButton, InfoButton, StartLights, Handlebar, Brake, Boost, Gas, Warning);
    }

    public Node Standings { get; }

    public StandingRow PlayerRow { get; }

    public IReadOnlyList<StandingRow> NpcRows { get; }

    public Label TrackLabel { get; }

    public Node Minimap { get; }

    public FillBar MinimapBar { get; }

    public IReadOnlyList<Picture> NpcMarkers { get; }

    public IReadOnlyList<Picture> NpcMarkerCrosses { get; }

    public Picture PlayerMarker { get; }

    public Picture PlayerMarkerCross { get; }

    public Label Timer { get; }

    public ThickButton PauseButton { get; }

    public ThickButton InfoButton { get; }

    public Node StartLights { get; }

    public IReadOnlyList<Picture> Lights { get; }

    public ThickButton Brake { get; }

    public Node BrakeIdle { get; }

    public Node BrakePressed { get; }

    public Node BrakeHint { get; }

    public ThickButton Gas { get; }

    public FillBar GasFill { get; }

    public Node GasHint { get; }

    public ThickButton Boost { get; }

    public Node BoostPrice { get; }

    public Label BoostPriceText { get; }

    public Picture BoostKey { get; }

    public Picture BoostCircle { get; }

    public FillBar BoostCurtain { get; }

    public Label BoostCountdown { get; }

    public Node Handlebar { get; }

    public Picture HandlebarArt { get; }

    public Label Speed { get; }

    public FillBar Battery { get; }

    public Picture BatteryCross { get; }

    public Label Power { get; }

    public FillBar PowerBar { get; }

    /// <summary>A spark on the power bar's leading edge.</summary>
    public Picture PowerMarker { get; }

    public MessageStrip Warning { get; }

    /// <summary>
    /// The button is made without a caption because the icon and the phrase are placed on its face
    /// here, one above the other. Being on the face, they belong to the part that BrakeIdle,
    /// GasFill and BrakePressed also use.
    /// </summary>
    private static ThickButton Pedal(string icon, string phrase, Colour colour)
    {
        var button = Theme.Button(null, colour, 230, 200);
        button.Face.AddRange(
            new Picture($"race/{icon}", 96, 96).At(0, 20),
            new Label(Theme.Outlined(34), 200, 38).Phrase(phrase).At(0, -56));
        return button;
    }

    private static Node FingerHint() => new Picture("ui/hand", 120, 120).At(40, 110).Rotated(-20);
}
