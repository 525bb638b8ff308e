namespace Pedalforge.Game.Reviews;

/// <summary>
/// The launch of a store bike: straight to the sale, or first the mini-game; and, through its own entries, four press
/// reviews whose average sets the sale's review multiplier.
/// </summary>
public sealed class ReviewsController(MainScene main) : GameComponent
{
    private const int Cards = 4;
    private const int NeutralRating = 8;

    /// <summary>Seconds from the end of the mini-game to the sale.</summary>
    public const float SaleStartsIn = 1.5f;

    // Seconds from "To sale" to the screen's close.
    private const float ClosesIn = 0.3f;

    private static int _loadCount;

    private readonly float[] ratings = new float[Cards];
    private readonly bool[] reviews = new bool[Cards];
    private readonly float[] progresses = new float[Cards];
    private readonly List<TimedStep> counterStarts = [];
    private TimedStep? sequence;
    private bool isSaleBooked;

    // The slot whose bike is on the screen, taken as it opens: what the screen still does later acts on that slot alone.
    private int launchedStore;

    public ReviewsLayout Layout { get; } = main.Layers.Screens.Add(new ReviewsLayout());

    public FeedbackGenerator feedbackGenerator { get; private set; } = null!;

    public float ratingIndex1 => ratings[0];
    public float ratingIndex2 => ratings[1];
    public float ratingIndex3 => ratings[2];
    public float ratingIndex4 => ratings[3];

    public int _averageRating { get; private set; }

    /// <summary>Launches and review openings since the game started; every third or so offers the mini-game.</summary>
    public static int LoadCount
    {
        get => _loadCount;
        set => _loadCount = value;
    }

    public MiniGameLayout MiniGame { get; private set; } = null!;

    public BikeReviewMiniGame Game { get; private set; } = null!;

    private ReviewsLayout review_Panel => Layout;

    public void StartMiniGame()
    {
        OpenScreen();
        if (OffersMiniGame())
            Layout.minGamePanel.Active = true;
        else
        {
            StoresData.Instance.storeSlotMiniGameReward[StoreUIController.storeId] = 0;
            StartSales();
        }

        _loadCount++;
    }

    public void StartSales()
    {
        Layout.minGamePanel.Active = false;
        Layout.salesStartedTxt.Active = true;
        BookSale(SaleStartsIn);
        this.Wait(SaleStartsIn, () =>
        {
            main.StoreSlots.UpdateStoreSlots();
            review_Panel.Close(0);
        });

        if (Tutorials.isTutShopCollectCoins)
            return;

        main.StoreSlots.UpdateStoreSlots();
        PointAtFirstStore(0);
    }

    public void ReviewOn()
    {
        OpenScreen();
        Layout.avarageRating_txt.Text = "0/10";
        if (OffersMiniGame())
            Layout.minGamePanel.Active = true;
        else
        {
            StoresData.Instance.storeSlotMiniGameReward[StoreUIController.storeId] = 0;
            StartReviews();
        }

        _loadCount++;
        main.Sales.UpdateSalePredictionAfterReviews(NeutralRating, launchedStore);
        Layout.fastReview_btn.RemoveAllListeners();
    }

    public void StartReviews()
    {
        StopCardSequence();
        sequence = StartStep(CardSequence());
    }

    public void ReviewFastOn()
    {
        StopCardSequence();
        Layout.fastReview_btn.RemoveAllListeners();
        Layout.fastReview_btn.Active = false;
        for (int i = 0; i < Cards; i++)
        {
            (reviews[i], progresses[i]) = (true, 0);
            Layout.feedBacks[i].KillTweens();
            Layout.feedBacks[i].MoveXTo(ReviewsLayout.CardX[i], 1, Ease.InOutBack);
        }

        Layout.feedBacks[Cards].KillTweens();
        Layout.feedBacks[Cards].MoveXTo(ReviewsLayout.ClosingX, 0.5f, Ease.InOutBack);
    }

    public void ReviewOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);

        // From here on the sale starts: the cards are done with, and the skip has nothing left to show.
        StopCardSequence();
        Layout.fastReview_btn.RemoveAllListeners();
        Layout.fastReview_btn.Active = false;
        HideCards();
        Layout.salesStartedTxt.Active = false;
        this.Wait(ClosesIn, () =>
        {
            review_Panel.Close(0);
            main.StoreSlots.UpdateStoreSlots();
        });

        // An average that is still counting up is the one the sale pays; it is settled with the sale, and its count ends here,
        // so that nothing of it lands later on a store the player has gone on to.
        if (reviews[Cards - 1])
            main.Sales.UpdateSalePredictionAfterReviews(_averageRating, launchedStore);

        Array.Fill(reviews, false);

        if (!Tutorials.isTutShopNewBike)
        {
            // The first store's front counts down a moment, so that the player sees a sale run before it is real; a sale
            // of that store booked below takes its place.
            var first = main.StoreSlots.sellTimers[0];
            first.StopTimer();
            first.StartTutTimer(3);
            Tutorials.isTutShopNewBike = true;
            SaveProgress();
            main.StoreSlots.UpdateStoreSlots();
            if (!Tutorials.isTutShopCollectCoins)
                PointAtFirstStore(0.5f);
        }

        BookSale(ClosesIn);

        if (!Tutorials.isTutRace && Tutorials.isTutUnlockBikeItem && Tutorials.isTutShopCollectCoins)
        {
            this.Wait(1.5f, () =>
            {
                TutorialHand.Instance.InstantiateTutHand(main.Home.Layout.race_btn, isDarkBg: false);
                main.PopUps.SecretaryOn(SecretaryState.TutRace);
            });
        }
    }

    public void SetUpReviews()
    {
        float rating = ItemStaticValues.GetRatingForReviews(StoreUIController.storeId);
        for (int i = 0; i < Cards; i++)
            Layout.Card(i).amountTxt.Text = "0";

        ratings[0] = Dice.Range(rating - 2, rating);
        ratings[1] = Dice.Range(rating - 3, rating - 1);
        ratings[2] = rating;
        ratings[3] = Dice.Range(rating - 2, rating + 1);
        for (int i = 0; i < Cards; i++)
        {
            ratings[i] = Math.Clamp(ratings[i], 2, 10);
            Layout.Card(i).feedback_txt.Text = feedbackGenerator.GetFeedbacks((int)MathF.Round(ratings[i]));
        }

        _averageRating = (int)MathF.Round(ratings.Sum() * 0.25f);
    }

    /// <summary>
    /// Starts the launched bike's sale, once a launch, and saves it in this frame; its clock begins when the screen has gone.
    /// </summary>
    public void BookSale(float startsIn)
    {
        if (isSaleBooked)
            return;

        isSaleBooked = true;
        main.StoreSlots.StartSelling(startsIn);
    }

    internal static void ResetStatics() => _loadCount = 0;

    protected override void Awake()
    {
        feedbackGenerator = Node.Attach(new FeedbackGenerator());
        Layout.Attach(new PresentationUIController(main.BikeView, Layout.presentation));
        MiniGame = Layout.minGamePanel.Add(new MiniGameLayout());
        Game = Layout.minGamePanel.Attach(new BikeReviewMiniGame(main, MiniGame));
    }

    protected override void OnEnable() => Layout.next_btn.Bind(ReviewOff);

    protected override void OnDisable() => Layout.next_btn.RemoveAllListeners();

    protected override void Update()
    {
        for (int i = 0; i < Cards; i++)
        {
            if (!reviews[i])
                continue;

            var card = Layout.Card(i);
            float rounded = MathF.Round(ratings[i]);
            card.amountTxt.Text = $"{progresses[i] * rounded:#,0}";
            card.ratingFillImg.Fill = progresses[i] * rounded / 10;
            if (i == Cards - 1)
                Layout.avarageRating_txt.Text = $"{progresses[i] * _averageRating:#,0}/10";

            progresses[i] += Clock.DeltaTime;
            if (progresses[i] < 1)
                continue;

            (reviews[i], progresses[i]) = (false, 0);
            SoundManager.PlaySound(Sound.OkButton);
            if (i != Cards - 1)
                continue;

            main.Sales.UpdateSalePredictionAfterReviews(_averageRating, launchedStore);
            Layout.avarageRating_txt.Text = $"{_averageRating}/10";
        }
    }

    // The first launch of a game always offers the mini-game, the second never; later ones when the count divides by 2 or 3.
    private static bool OffersMiniGame() => _loadCount % Dice.Range(2, 4) == 0;

    private void OpenScreen()
    {
        (isSaleBooked, launchedStore) = (false, StoreUIController.storeId);
        Layout.salesStartedTxt.Active = Layout.fastReview_btn.Active = false;
        HideCards();
        review_Panel.Open();
        review_Panel.Body.Alpha = 0;
        review_Panel.Body.FadeTo(1, 0.2f).InRealTime();
    }

    // Ends the cards' own steps, and only those: the start of a sale that is under way goes on.
    private void StopCardSequence()
    {
        sequence?.Stop();
        foreach (var step in counterStarts)
            step.Stop();

        counterStarts.Clear();
    }

    private void HideCards()
    {
        for (int i = 0; i < Cards; i++)
        {
            Layout.feedBacks[i].KillTweens();
            Layout.feedBacks[i].X = ReviewsLayout.HiddenX[i];
        }

        Layout.feedBacks[Cards].KillTweens();
        Layout.feedBacks[Cards].X = ReviewsLayout.ClosingHiddenX;
    }

    private IEnumerator<After?> CardSequence()
    {
        yield return After.Seconds(0.3f);
        SetUpReviews();
        SoundManager.PlaySound(Sound.Yahoo);
        yield return After.Seconds(2.5f);

        for (int i = 0; i < Cards; i++)
        {
            int card = i;
            SoundManager.PlaySound(Sound.SpeedupAction);
            Layout.feedBacks[i].MoveXTo(ReviewsLayout.CardX[i], 1, Ease.InOutBack);
            counterStarts.Add(this.Wait(1.2f, () => (reviews[card], progresses[card]) = (true, 0)));
            if (i == 0)
            {
                Layout.fastReview_btn.Bind(ReviewFastOn);
                Layout.fastReview_btn.Active = true;
            }

            yield return After.Seconds(i < Cards - 1 ? 2.5f : 1);
        }

        SoundManager.PlaySound(Sound.MessageOff);
        Layout.feedBacks[Cards].MoveXTo(ReviewsLayout.ClosingX, 0.5f, Ease.InOutBack);
    }

    private void PointAtFirstStore(float delay) => this.Wait(delay, () =>
    {
        var front = main.Stores.stores_btn[0];
        TutorialHand.Instance.InstantiateTutHand(front, isDarkBg: true).Bind(() => main.Stores.StoreStatus_PanelOn(0));
    });
}
