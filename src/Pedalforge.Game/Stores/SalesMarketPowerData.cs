namespace Pedalforge.Game.Stores;

/// <summary>
/// The running sales forecast of the bike being launched: after marketing, after the mini-game and after the reviews.
/// Each change counts its figures up from nothing in half a second.
/// </summary>
public sealed class SalesMarketPowerData(MainScene main) : GameComponent
{
    private const float CountUpSpeed = 2;

    private bool _isUpdatingUI;

    /// <summary>The market type that the next store bike is matched against; rolled by the business button.</summary>
    public static int marketTypeIndex { get; set; }

    /// <summary>Whether the part fitted last in the builder is of the type the market wants.</summary>
    public static bool isMarketTypeMetch { get; set; }

    public int storeId { get; private set; }

    public int _salePredictionAfterMarketing { get; private set; }

    public int _salePredictionAfterMiniGame { get; private set; }

    public int _salePredictionAfterReview { get; private set; }

    public float progress { get; private set; }

    public static Sprite[] itemTypeIcons =>
        field ??= [.. ((string[])["lightweight", "strong", "sporty", "technical"]).Select(type => Sprite.Load($"icons/type-{type}"))];

    public static string[] itemTypePhrases { get; } =
        ["Localization_Lightweight", "Localization_Strong", "Localization_Sporty", "Localization_Technical"];

    private BikeWorkshopLayout Workshop => main.Stores.Workshop;

    private Label power_txt => Workshop.power_txt;

    private Label salesPrediction_txt => Workshop.salesPrediction_txt;

    private Label salesPredictionMarketing_txt => main.Share.Layout.salesPredictionMarketing_txt;

    private Label salesPredictionReview_txt => main.Reviews.Layout.salesPredictionReview_txt;

    private Node miniGame => main.Reviews.Layout.minGamePanel;

    private static StoresData Stores => StoresData.Instance;

    /// <summary>What a sale of the store's bike earns before anything is added: the start of every forecast.</summary>
    public static int BasePrediction(int store) => ItemStaticValues.GetSalesPrediction(BikeData.Instance.BikePowers[store], store);

    /// <summary>What collecting the store pays: its marketing, mini-game coins and reviews applied to its own bike.</summary>
    public static int StoreReward(int store) => (int)MathF.Round(
        (Stores.storeSlotMarketingMultipliers[store] * BasePrediction(store) + Stores.storeSlotMiniGameReward[store]) * Stores.storeSlotReviewMultipliers[store]);

    /// <summary>How many bikes one sale of the store shifts, in all.</summary>
    public static int TotalCopies(int store) => BasePrediction(store) * 1000 / 2700;

    /// <summary>The copies sold so far: they grow with the time gone and reach the total only when the sale ends.</summary>
    public static int CopiesSold(int store, int secondsLeft, int saleSeconds)
    {
        int total = TotalCopies(store);
        if (saleSeconds <= 0 || total <= 0)
            return 0;

        float gone = Math.Clamp(1 - (float)secondsLeft / saleSeconds, 0, 1);
        return Math.Max(0, Math.Min(total - 1, (int)(total * gone)));
    }

    public void UpdateSalePredictionAfterMarketingUI()
    {
        _salePredictionAfterMarketing = (int)MathF.Round(MarketingValue());
        StartCountUp();
    }

    public void UpdateSalePredictionAfterMiniGame()
    {
        _salePredictionAfterMiniGame = (int)MathF.Round(AfterMiniGame());
        StartCountUp();
    }

    public void UpdateSalePredictionAfterReviews(float reviewRating) => UpdateSalePredictionAfterReviews(reviewRating, StoreUIController.storeId);

    /// <summary>The reviews of the bike launched from <paramref name="store"/>, whichever slot the player has gone on to.</summary>
    public void UpdateSalePredictionAfterReviews(float reviewRating, int store)
    {
        float afterMiniGame = AfterMiniGame(store);
        if (ItemStaticValues.GetReviewMultiplier((int)MathF.Round(reviewRating)) is { } multiplier)
            Stores.storeSlotReviewMultipliers[storeId] = multiplier;

        SaveProgress();
        _salePredictionAfterReview = (int)MathF.Round(Stores.storeSlotReviewMultipliers[storeId] * MathF.Round(afterMiniGame));
        StartCountUp();
    }

    public void UpdateUI()
    {
        storeId = StoreUIController.storeId;
        if (storeId < StoreRecord.Slots)
        {
            int matched = BikeData.Instance.MatchedItemsAmount[storeId];
            Workshop.marketNotification_Ok_Value.Text = $"{matched}";
            Workshop.marketNotification_Hearts_Value.Text = $"+{matched}";
        }

        StartCountUp();
    }

    public void GetMarketRequirement()
    {
        var icon = itemTypeIcons[marketTypeIndex];
        var share = main.Share.Layout;
        if (Workshop.marketRequirement_img.Active)
            Workshop.marketRequirement_img.Sprite = icon;

        share.shareMarketRequirementImg.Sprite = icon;
        if (marketTypeIndex is < 0 or > 3)
            return;

        string type = Translate(itemTypePhrases[marketTypeIndex]);
        if (Workshop.type_txt.Active)
            Workshop.type_txt.Text = type;

        share.shareMarketRequirementTypeTxt.Text = type;
    }

    protected override void Update()
    {
        if (!_isUpdatingUI)
            return;

        progress = MathF.Min(1, progress + CountUpSpeed * Clock.DeltaTime);
        bool isDone = progress >= 1 || BottomLineButtonsController.isSkipped;
        if (storeId >= StoreRecord.Slots)
            power_txt.Text = isDone ? $"{RaceBikeData.Instance.temporaryRaceBikePower}" : $"{progress * RaceBikeData.Instance.temporaryRaceBikePower: 0}";
        else if (isDone)
            ShowFinal(marketing: !BottomLineButtonsController.isSkipped || hasShownCounting);
        else
            ShowCounting();

        if (isDone)
            (_isUpdatingUI, progress, hasShownCounting) = (false, 0, false);
    }

    private float MarketingValue() => MarketingValue(StoreUIController.storeId);

    private float MarketingValue(int store)
    {
        storeId = store;
        return Stores.storeSlotMarketingMultipliers[store] * BasePrediction(store);
    }

    private float AfterMiniGame() => AfterMiniGame(StoreUIController.storeId);

    private float AfterMiniGame(int store) => MarketingValue(store) + Stores.storeSlotMiniGameReward[store];

    // A count that the builder's own walk cuts short still ends on whole figures, never on the half-counted ones.
    private bool hasShownCounting;

    private void StartCountUp() => (_isUpdatingUI, progress) = (true, 0);

    private void ShowCounting()
    {
        hasShownCounting = true;
        power_txt.Text = $"{progress * BikeData.Instance.BikePowers[storeId]: 0}";
        ShowIfActive(salesPrediction_txt, $"{progress * BasePrediction(storeId)}");
        ShowIfActive(salesPredictionReview_txt, $"{progress * LaunchValue()}");
        ShowIfActive(salesPredictionMarketing_txt, $"{progress * _salePredictionAfterMarketing}");
    }

    private void ShowFinal(bool marketing)
    {
        power_txt.Text = $"{BikeData.Instance.BikePowers[storeId]}";
        ShowIfActive(salesPrediction_txt, CurrencyStaticValues.FormatNumber(BasePrediction(storeId)));
        ShowIfActive(salesPredictionReview_txt, CurrencyStaticValues.FormatNumber(LaunchValue()));
        if (marketing)
            ShowIfActive(salesPredictionMarketing_txt, CurrencyStaticValues.FormatNumber(_salePredictionAfterMarketing));
    }

    // The launch screen shows the mini-game's forecast while the mini-game is up, and the reviews' otherwise.
    private int LaunchValue() => miniGame.IsActiveInTree ? _salePredictionAfterMiniGame : _salePredictionAfterReview;

    private static void ShowIfActive(Label label, string text)
    {
        if (label.IsActiveInTree)
            label.Text = text;
    }
}
