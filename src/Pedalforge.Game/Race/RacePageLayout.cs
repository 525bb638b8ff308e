namespace Pedalforge.Game.Race;

/// <summary>The race page: the bike on its stand, the race mechanics down the left, the trophies and the season at the top right and the race button below them.</summary>
public sealed class RacePageLayout : Node
{
    public const int Slots = RaceMechanicsRecord.Slots;

    private static readonly Vector2[] FigurePlaces = [new(-690, -118), new(-560, -126), new(-430, -118), new(440, -126), new(560, -118)];

    public RacePageLayout()
    {
        var stand = new Node(
            new Box(Palette.Go.WithAlpha(0.85f), 60) { Outline = Palette.Ink, OutlineWidth = 6 }.Sized(820, 96).At(0, -250),
            new Box(Palette.Ink.WithAlpha(0.35f), 40).Sized(640, 40).At(0, -236),
            Bike = new BikePicture().Scaled(0.62f).At(0, -202 + BikePicture.SpaceHeight * 0.31f)).At(-50, 0);

        raceNewBikeBg_btn = stand.Add(new Button().Sized(760, 470).At(0, 20));
        Add(stand);

        for (int slot = 0; slot < Slots; slot++)
        {
            garageMechanics.Add(Add(Worker(slot).At(FigurePlaces[slot].X, FigurePlaces[slot].Y).Hidden()));
            MechanicSlots.Add(Add(new MechanicSlotButton().At(-850, 330 - slot * 158)));
        }

        trophiesBtn = Add(new ThickButton(Palette.Violet, 360, 140) { Glossy = true }.At(735, 335));
        trophiesBtn.Showing(
            Theme.Icon("trophy", 96).At(-118, 0),
            TrophiesText = Theme.Heading(200, 54).At(48, 18),
            LeagueText = Theme.Caption(200, 30).Coloured(Colour.White).At(48, -32),
            trophiesButtonCheckIcon = Theme.Badge().At(166, 56).Hidden());

        Add(Theme.Card(360, 116, Palette.Card).At(735, 190).With(
            Theme.Icon("clock", 52).At(-140, 20),
            Theme.Caption(230, 26).Phrase("Race_Season").Aligned(TextAlign.Left).At(20, 32),
            SeasonText = Theme.Heading(250, 34).Aligned(TextAlign.Left).At(15, -4),
            Theme.Icon("star", 40).At(-140, -34),
            newBikeTotalScoreText_txt = Theme.Caption(250, 28).Coloured(Palette.Gold).Aligned(TextAlign.Left).At(15, -36)));

        // Two ways into the race bike's builder, between the season and the race button.
        raceNewBike_btn = Add(Theme.Button("Race_NewBike", Palette.Blue, 360, 112, "new-bike").At(735, 54));
        raceGarage_btn = Add(Theme.Button("Race_Garage", Palette.Blue, 360, 112, "garage").At(735, -76));

        startRace_btn = Add(LightEffectForButton.On(ButtonMissClick.On(new ThickButton(Palette.Action, 380, 190))).At(745, -300));
        startRace_btn.Showing(
            Theme.Shout(320, 92).Phrase("Race_Start").At(0, 30),
            Row(10, Theme.Icon("power", 50), newBikeBtnPowerText_txt = Theme.Heading(200, 44).Hugging()).At(0, -50),
            raceBtn_CircuitCooldown_txt = Theme.Caption(340, 24).Coloured(Palette.Stop).At(0, -84).Hidden());
        raceBtn_CircuitCooldown_txt.Phrase("Localization_HireRacingMechanic");
        startRaceBtnCircleEffect = startRace_btn.Add(new Box(Colour.Clear, 40) { Outline = Palette.Gold, OutlineWidth = 8 }.Sized(410, 220).Hidden());
    }

    // A hired mechanic works at the bike: the two working frames alternate about three times a second.
    private static Picture Worker(int slot)
    {
        Sprite[] frames = [.. new[] { "idle", "work-a", "work-b" }.Select(frame => Sprite.Load($"people/worker-mechanic-{slot}-{frame}"))];
        var worker = new Picture(frames[0], 150, 240);
        float offset = slot * 0.37f;
        worker.EachFrame(() => worker.Sprite = frames[(Clock.RealTime + offset) % 4 < 1 ? 0 : 1 + (int)((Clock.RealTime + offset) * 3) % 2]);
        return worker;
    }

    /// <summary>Taps on the bike open the builder for the race bike.</summary>
    public Button raceNewBikeBg_btn { get; }

    /// <summary>Opens the builder for the race bike.</summary>
    public ThickButton raceNewBike_btn { get; }

    /// <summary>Opens the builder for the race bike, as the garage where it is kept.</summary>
    public ThickButton raceGarage_btn { get; }

    /// <summary>The race bike on its stand.</summary>
    public BikePicture Bike { get; }

    public List<MechanicSlotButton> MechanicSlots { get; } = [];

    public List<Picture> garageMechanics { get; } = [];

    public ThickButton trophiesBtn { get; }
    public Label TrophiesText { get; }
    public Label LeagueText { get; }
    public Node trophiesButtonCheckIcon { get; }

    public Label SeasonText { get; }
    public Label newBikeTotalScoreText_txt { get; }

    public ThickButton startRace_btn { get; }
    public Label newBikeBtnPowerText_txt { get; }
    public Label raceBtn_CircuitCooldown_txt { get; }
    public Node startRaceBtnCircleEffect { get; }
}
