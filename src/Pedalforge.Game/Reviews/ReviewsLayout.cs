namespace Pedalforge.Game.Reviews;

/// <summary>
/// The launch on the stage: the new bike on the big screen, four press reviews that slide in one after another, and the
/// closing row with the average and the way on to the sale. The mini-game opens over the lower half.
/// </summary>
public sealed class ReviewsLayout : Popup
{
    public static readonly float[] CardX = [-350, 200, -80, -350];
    public static readonly float[] HiddenX = [-1700, 1700, 1700, -1700];
    public const float ClosingX = 600;
    public const float ClosingHiddenX = 1310;

    public ReviewsLayout()
    {
        Body.AddRange(
            new Backdrop("places/stage"),
            presentation = new StoreBikePicture(560).At(0, 150),
            Theme.Card(470, 100, Palette.Card).At(690, 386).With(
                Theme.Caption(220, 26).Phrase("Reviews_Forecast").At(-108, 0),
                Row(8, coinsTarget = Theme.Icon(CurrencyType.Coins, 56), salesPredictionReview_txt = Theme.Heading(140, 44).Plain("0").Hugging()).At(110, 0)));
        float[] rows = [300, 150, 0, -150];
        for (int i = 0; i < 4; i++)
            feedBacks.Add(Body.Add(new ReviewCard(i).At(HiddenX[i], rows[i])));

        feedBacks.Add(Body.Add(new Node(
            Theme.Card(700, 150, Palette.Card).With(
                Theme.Caption(300, 26).Phrase("Reviews_Average").At(-150, 36),
                Row(8, Theme.Icon("star", 60), avarageRating_txt = Theme.Heading(200, 52).Plain("0/10").Hugging()).At(-150, -22),
                next_btn = Theme.Button("Reviews_Next", Palette.Go, 300, 96, "next").At(180, 0)))
            .At(ClosingHiddenX, -330)));
        Body.AddRange(
            minGamePanel,
            fastReview_btn = Theme.Button("Reviews_Skip", Palette.Blue, 300, 84, "skip").At(-770, -400),
            salesStartedTxt = Theme.Shout(1200, 80).Phrase("Reviews_SalesStarted").At(0, -40).Hidden());
    }

    public StoreBikePicture presentation { get; }
    public List<Node> feedBacks { get; } = [];
    public Label avarageRating_txt { get; }
    public Label salesPredictionReview_txt { get; }

    /// <summary>Where the coins of the mini-game fly to.</summary>
    public Node coinsTarget { get; }
    public ThickButton next_btn { get; }
    public ThickButton fastReview_btn { get; }
    public Label salesStartedTxt { get; }

    /// <summary>The mini-game, which the mini-game's controller builds in here.</summary>
    public Node minGamePanel { get; } = new() { Active = false };

    public ReviewCard Card(int index) => (ReviewCard)feedBacks[index];
}
