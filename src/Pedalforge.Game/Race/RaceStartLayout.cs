/*
 * Builds the start panel and its two helpers: the tile that stands for one mechanic, and the
 * dialog for a track that is still resting. The constructors lay out the whole tree once and keep
 * a property for each node that changes later, so the code that opens the panel writes sprites,
 * numbers and handlers into those properties. Lists follow index order: a tile's place in tracks
 * is its track number, and a tile's place in Mechanics is its slot. Nothing here calculates or
 * reads game data.
 */
namespace Pedalforge.Game.Race;

/// <summary>
/// The race start panel at the start line: nine tracks on the left, what the race would be like on the right. It covers the
/// whole page and comes and goes at once.
/// </summary>
public sealed class RaceStartLayout : FullScreenPanel
{
    public const int Tracks = 9;

    public RaceStartLayout()
    {
        Body.Add(new Backdrop("places/paddock"));
        // A half-transparent ink sheet the size of the canvas dims the backdrop, so that the cards
        // and texts stand out from the picture.
        Body.Add(new Box(Palette.Ink.WithAlpha(0.55f)) { Size = Canvas.Size });
        Body.Add(Theme.Card(560, 84, Palette.Violet).At(-560, 462).With(Theme.Heading(500, 46).Phrase("Race_ChooseTrack")));
        exitStartRace_btn = Body.Add(Theme.IconButton("close", Palette.Stop).At(-905, 478));
        Body.Add(Theme.Card(480, 84, Palette.Card).At(-10, 466).With(Row(12,
            Theme.Icon("clock", 52),
            Theme.Caption(170, 26).Phrase("Race_Season").Hugging(),
            SeasonText = Theme.Heading(230, 32).Hugging())));

        var grid = Body.Add(new Node().At(-360, 20));
        // Tracks fill the grid row by row, three to a row, from the top left. Track 5 has column 5
        // % 3 = 2 and row 5 / 3 = 1, which puts it at x = -350 + 700 = 350 and y = 250 - 250 = 0.
        // Another value of Tracks adds or drops rows, not columns.
        for (int track = 0; track < Tracks; track++)
            tracks.Add(grid.Add(new TrackTile(track).At(-350 + track % 3 * 350, 250 - track / 3 * 250)));

        var card = Body.Add(Theme.Card(700, 960).At(575, -20));
        // The track picture is 388 high in a window of 300, so 44 is cut off at the top and 44 at
        // the bottom. The power row reads as a sum, bike + mechanics = total, but its three labels
        // are independent: whoever writes one of them has to keep the other two in agreement.
        card.AddRange(
            Window(trackImg = new Picture((Sprite?)null, 620, 388), 620, 300).At(0, 305),
            TrackName = Theme.Heading(600, 40).At(0, 130),
            Theme.Well(640, 250).At(0, -20),
            Theme.Framed(racerImg = new Picture((Sprite?)null, 110, 110), Palette.Blue).At(-250, 40),
            Row(4, Theme.Icon("trophy", 38), racerTrophiesTxt = Theme.Heading(120, 32).Hugging()).At(-250, -50),
            BikeImages = new BikePicture().Scaled(0.25f).At(0, 20),
            Row(6, Theme.Icon("power", 36), bikePowerValue_txt = Theme.Heading(80, 30).Hugging(),
                Theme.Heading(30, 30).Plain("+"), Theme.Icon("wrench", 36), mechanicsExtraPowerTotalValue_txt = Theme.Heading(80, 30).Hugging(),
                Theme.Heading(30, 30).Plain("="), TotalExtraPowerValue_txt = Theme.Heading(100, 36).Coloured(Palette.Gold).Hugging()).At(110, -110),
            Theme.Caption(150, 24).Phrase("Race_Mechanics").At(-240, -112));

        // Tiles are 112 wide and stand 124 apart, which leaves gaps of 12. With five slots they
        // run from -248 to 248 and so sit centred on the card; a different slot count needs a new
        // starting x.
        for (int slot = 0; slot < RaceMechanicsRecord.Slots; slot++)
            Mechanics.Add(card.Add(new MechanicTile().At(-248 + slot * 124, -235)));

        // The blank backpack and the real one share a node, a place and a size, so either can
        // stand in the same spot. The real one has no sprite until a backpack is filled in.
        card.AddRange(
            Theme.Well(640, 130).At(0, -405),
            new Node(
                blankBackpackIcons = new Picture("backpacks/backpack-blank", 110, 124),
                backpackImg = new Picture((Sprite?)null, 110, 124)).At(-250, -405),
            backpackNameTxt = Theme.Heading(440, 36).Aligned(TextAlign.Left).At(70, -375),
            backpackRewardTxt = Theme.Caption(440, 28).Aligned(TextAlign.Left).At(70, -425));

        // The wrappers hand back the button they are given, which is why the results can be stored
        // as ThickButton. The private race button starts hidden and has to be activated before a
        // player can see it.
        Body.Add(Row(40,
            startTraining_btn = ButtonMissClick.On(Theme.Button("Race_Training", Palette.Blue, 380, 120, "training")),
            startNpcRace_btn = LightEffectForButton.On(ButtonMissClick.On(Theme.Button("Race_Start", Palette.Action, 420, 130, "race"))),
            startPrivateRace_btn = Theme.Button("Race_Private", Palette.Violet, 300, 120).Hidden()).At(-360, -468));
        // The gold ring is a child of the race button, so it follows the button wherever the row
        // puts it. At 450 by 160 around a button of 420 by 130 it stands out 15 on each side, and
        // it is hidden until someone activates it.
        raceStartBtnCircleEffect = startNpcRace_btn.Add(new Box(Colour.Clear, 40) { Outline = Palette.Gold, OutlineWidth = 8 }.Sized(450, 160).Hidden());
        // The resting-track dialog lives in this panel's own body, added after the tracks and the
        // card that it has to cover.
        speedUpPanel = Body.Add(new TrackSpeedUpLayout());
    }

    /// <summary>A picture that fills its frame from edge to edge, cut above and below where it is taller.</summary>
    private static Node Window(Picture picture, float width, float height)
    {
        // The outline is a sibling of the clipping node, not its child, because the clip would cut
        // off the part that reaches past the picture. Its box is one outline width larger than the
        // window, half on each side, while the returned node keeps the plain width and height so
        // that the border does not shift the layout.
        float outline = Theme.OutlineWidth;
        return new Node(
            new Node(picture) { Clips = true }.Sized(width, height),
            new Box(Colour.Clear, 10) { Outline = Palette.Ink, OutlineWidth = outline }.Sized(width + outline, height + outline))
            .Sized(width, height);
    }

    public List<TrackTile> tracks { get; } = [];
    public Picture trackImg { get; }
    public Label TrackName { get; }
    public Label SeasonText { get; }
    public Button exitStartRace_btn { get; }
    public ThickButton startTraining_btn { get; }
    public ThickButton startNpcRace_btn { get; }
    public ThickButton startPrivateRace_btn { get; }
    public Node raceStartBtnCircleEffect { get; }
    public Picture racerImg { get; }
    public Label racerTrophiesTxt { get; }
    public BikePicture BikeImages { get; }
    public Label bikePowerValue_txt { get; }
    public Label mechanicsExtraPowerTotalValue_txt { get; }
    public Label TotalExtraPowerValue_txt { get; }
    public List<MechanicTile> Mechanics { get; } = [];
    public Picture blankBackpackIcons { get; }
    public Picture backpackImg { get; }
    public Label backpackNameTxt { get; }
    public Label backpackRewardTxt { get; }
    public TrackSpeedUpLayout speedUpPanel { get; }
}

/// <summary>A race mechanic in the start panel's summary: portrait, rank and power, and a light that says whether the slot works.</summary>
public sealed class MechanicTile : Node
{
    public MechanicTile()
    {
        // Until it is filled, a tile has no portrait and its light shows the stop colour, so an
        // untouched tile reads as a slot that does not work.
        Size = new(112, 150);
        AddRange(
            new Box(Palette.Raised, 18) { Outline = Palette.Ink, OutlineWidth = 4 }.Sized(112, 150),
            Icon = new Picture((Sprite?)null, 96, 90).At(0, 20),
            Indicator = Theme.Disc(Palette.Stop, 26).At(38, 56),
            RankText = Theme.Heading(40, 24).At(-34, 56),
            PowerText = Theme.Heading(100, 28).Coloured(Palette.Mint).At(0, -50));
    }

    public Picture Icon { get; }
    public Box Indicator { get; }
    public Label RankText { get; }
    public Label PowerText { get; }
}

/// <summary>The offer to open a spent track at once for hearts, or sooner for a video.</summary>
public sealed class TrackSpeedUpLayout : Dialog
{
    public TrackSpeedUpLayout() : base(1000, 600)
    {
        Title.Phrase("Race_TrackResting");
        Body.AddRange(
            Theme.Framed(speedUpPanelTrackImg = new Picture((Sprite?)null, 400, 250) { Clips = true }).At(-240, 60),
            Theme.Body(420, 120, size: 30).Phrase("Race_TrackRestingText").At(230, 140),
            Theme.Well(380, 90).At(230, 20).With(Theme.Icon("clock", 56).At(-140, 0), speedUpPanelTimerTxt = Theme.Heading(260, 44).At(30, 0)),
            speedUpNowBtn = Theme.Button("Race_OpenNow", Palette.Go, 420, 104).Priced(CurrencyType.Hearts).At(230, -170),
            cutTimeBtn = Theme.Button("Race_CutTime", Palette.Violet, 420, 104, "video").At(-240, -170));
    }

    public Picture speedUpPanelTrackImg { get; }
    public Label speedUpPanelTimerTxt { get; }
    public ThickButton speedUpNowBtn { get; }
    /// <summary>
    /// The null-forgiving access rests on the constructor, which calls Priced on this button;
    /// without that call there would be no price label to return.
    /// </summary>
    public Label speedUpPanelHeartsPriceTxt => speedUpNowBtn.Price!.Label;
    public ThickButton cutTimeBtn { get; }
    /// <summary>
    /// This and the next property are other names for the dialog's own buttons, so a handler bound
    /// here is bound on the dialog itself.
    /// </summary>
    public Button exitSpeedUpBtn => ExitButton;
    public Button blackBgBtn => blackBg_btn;
}
