/*
 * Builds each race panel once, in the constructor, and hands out the controls as get-only
 * properties; the click handlers and the changing texts are left to the code that uses them. Many
 * properties are assigned inside the AddRange calls, so a control is created, placed and published
 * in one expression, and later statements rely on those assignments having run. Pause and game
 * over also get a drifting pattern from Chequer, which must be given the same size as the dialog.
 * The last statement joins the panels to this node.
 */
namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>The panels of a race: pause, game over, the podium, the bike's card and the secretary's advice.</summary>
public sealed class RacePanelsLayout : Node
{
    public RacePanelsLayout()
    {
        Pause = new Dialog(760, 520);
        Pause.Title.Phrase("Race_Paused");
        Pause.Body.AddRange(
            new Label(new TextStyle(Typeface.Bold, 32, Palette.Soft), 620, 90).Phrase("Race_PausedHint").At(0, 110),
            PauseOff = Theme.Button("Race_Resume", Palette.Go, 420, 104, icon: "play").At(0, -10),
            BackToWorkshop = Theme.Button("Race_LeaveRace", Palette.Stop, 420, 96, icon: "home").At(0, -140));

        GameOver = new Dialog(860, 660, Palette.Stop);
        GameOver.Title.Phrase("Race_GameOverTitle");
        // With the dialog's own exit button off, the choices offered are the three buttons added
        // to the body below.
        GameOver.ExitButton.Active = false;
        GameOver.Body.AddRange(
            new Picture("ui/cup-plain", 220, 220).At(-250, 130),
            GameOverScore = Theme.Shout(300, 120).At(-250, 130),
            new Label(new TextStyle(Typeface.Bold, 32, Colour.White), 420, 150).Phrase("Race_GameOverHint").At(150, 140),
            RestartAds = Theme.Button("Race_RestartForVideo", Palette.Violet, 360, 100, icon: "play").At(-190, -40),
            RestartHearts = Theme.Button(null, Palette.Heart, 360, 100, icon: "heart").At(190, -40),
            ClaimReward = Theme.Button("Localization_ClaimReward", Palette.Action, 520, 104).At(0, -180));
        // The hearts button is created without a phrase, so its caption is published for the text
        // to be set later.
        RestartHeartsText = RestartHearts.Caption;
        // Added to the dialog and not to its body, at y = 380, which is above the card's top edge
        // at 330.
        GameOverWarning = GameOver.Add(new MessageStrip(1100, 100).At(0, 380));
        GameOverWarning.Scale = new(1, 0);

        Success = new Popup();
        // Order matters here: the rays come first so that the cup, the score and the button lie
        // over them.
        Success.Body.AddRange(
            new Picture("effects/rays", 900, 900).At(0, 60),
            SuccessCup = new Picture("ui/cup-gold", 380, 380).At(0, 90),
            SuccessScore = Theme.Shout(400, 150).At(0, -150),
            new Label(Theme.Outlined(44), 800, 52).Phrase("Race_Podium").At(0, 300),
            SuccessClaimReward = Theme.Button("Localization_ClaimReward", Palette.Action, 520, 110).At(0, -330));
        // The body starts at no size, so whatever opens the podium has to scale it up before
        // anything on it can be seen.
        Success.Body.Scale = Vector2.Zero;

        Secretary = new Popup();
        // The portrait starts with no sprite, so one has to be set before the secretary appears.
        // The two dots grow from 28 to 44 on the way from her to the card, like a thought bubble.
        Secretary.Body.AddRange(
            SecretaryIcon = new Picture((Sprite?)null, 500, 500).At(-560, -190),
            SecretaryDot1 = Theme.Disc(Colour.White, 28).At(-330, -60),
            SecretaryDot2 = Theme.Disc(Colour.White, 44).At(-285, 0),
            SecretaryBox = Theme.Card(760, 300, Palette.Paper).At(120, 60));
        // Must come after the call above, which assigns SecretaryBox; these positions are relative
        // to that card.
        SecretaryBox.AddRange(
            SecretaryMessage = new Label(new TextStyle(Typeface.Bold, 34, Palette.Ink), 680, 180).At(0, 40),
            SecretaryOk = Theme.Button(null, Palette.Go, 260, 84).At(0, -100));

        Info = new Dialog(900, 620, Palette.Blue);
        Info.Title.Phrase("Race_BikeInfo");
        var bars = new[] { ("power", "Race_InfoPower"), ("battery", "Race_InfoBattery"), ("engine", "Race_InfoEngine"), ("brake", "Race_InfoBrakes") };
        var values = new List<Label>();
        // The lambda does more than return the bar: it also places the row and adds its label to
        // the values list. The spread runs it for each entry straight away, so both lists are
        // complete and in the same order afterwards. Rows are 110 apart, at y = 170, 60, -50 and
        // -160.
        InfoBars = [.. bars.Select((bar, i) =>
        {
            var fill = Theme.Bar(360, 34);
            var value = new Label(Theme.Outlined(30), 110, 36).Aligned(TextAlign.Right);
            values.Add(value);
            Info.Body.AddRange(
                Theme.Icon(bar.Item1, 64).At(-360, 170 - i * 110),
                new Label(new TextStyle(Typeface.Bold, 30, Palette.Soft), 200, 34).Aligned(TextAlign.Left).Phrase(bar.Item2).At(-200, 170 - i * 110),
                fill.At(120, 170 - i * 110),
                value.At(365, 170 - i * 110));
            return fill;
        })];
        InfoValues = values;

        Chequer(Pause, 760, 520);
        Chequer(GameOver, 860, 660);
        // Later panels lie over earlier ones, so the secretary comes out on top of any other panel
        // that is open.
        AddRange(Pause, GameOver, Success, Info, Secretary);
    }

    /// <summary>A faint chequered flag drifting over a dialog's card, under everything on it.</summary>
    internal static void Chequer(Dialog dialog, float width, float height)
    {
        const float Inset = 28;
        // Relies on the card being the first child of the dialog's body. As the pattern becomes a
        // child of the card, the body's later children are drawn over it.
        var card = dialog.Body.Children[0];
        // The inset keeps the pattern 28 units inside each edge. One repeat covers 96 units
        // whatever the dialog's size: for pause, 704 by 464 units gives about 7.3 by 4.8 repeats.
        var pattern = card.Add(new RawImage(Sprite.Load("race/pattern-chequer"), width - 2 * Inset, height - 2 * Inset)
        {
            Tint = Colour.White.WithAlpha(0.035f),
            UvRect = new(0, 0, (width - 2 * Inset) / 96, (height - 2 * Inset) / 96),
        });
        pattern.Attach(new Scroller(pattern) { _dir = new(0.12f, 0.12f) });
    }

    public Dialog Pause { get; }

    public ThickButton PauseOff { get; }

    public ThickButton BackToWorkshop { get; }

    public Dialog GameOver { get; }

    public Label GameOverScore { get; }

    public ThickButton RestartAds { get; }

    public ThickButton RestartHearts { get; }

    public Label RestartHeartsText { get; }

    public ThickButton ClaimReward { get; }

    public MessageStrip GameOverWarning { get; }

    public Popup Success { get; }

    public Picture SuccessCup { get; }

    public Label SuccessScore { get; }

    public ThickButton SuccessClaimReward { get; }

    public Popup Secretary { get; }

    public Picture SecretaryIcon { get; }

    public Node SecretaryDot1 { get; }

    public Node SecretaryDot2 { get; }

    public Node SecretaryBox { get; }

    public Label SecretaryMessage { get; }

    public ThickButton SecretaryOk { get; }

    public Dialog Info { get; }

    public IReadOnlyList<FillBar> InfoBars { get; }

    /// <summary>The figure behind each bar: the power, then the battery's, the engine's and the brakes' levels.</summary>
    public IReadOnlyList<Label> InfoValues { get; }
}
