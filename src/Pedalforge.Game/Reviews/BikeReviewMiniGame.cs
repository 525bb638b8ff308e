/*
 * Runs one test ride from reset to payout. Enabling it calls Init, which clears the last ride and,
 * after half a second, either starts the lights or opens the secretary's pop-up. StartMiniGame
 * runs the lights, and these call MiniGameOn, which lifts the pause. From then on Update moves the
 * zone and the bike, fills the bar and runs the clock until Win stores the coins and later hands
 * over to the sale through SkipMiniGame. Positions are shares of the bar from 0 to 1, and
 * PlaceOnBar turns them into canvas units.
 */
namespace Pedalforge.Game.Reviews;

/// <summary>
/// The press's test ride. Holding the mouse button drives the bike forward and letting go lets it roll back; while the bike
/// stays in the moving zone the bar fills. Full or not, after 7 seconds the share of the bar earns up to half of the bike's
/// base sale as extra coins for this sale.
/// </summary>
public sealed class BikeReviewMiniGame(MainScene main, MiniGameLayout layout) : GameSingleton<BikeReviewMiniGame>(SecondCopy.TakesOver)
{
    public const float GameSeconds = 7;
    private const int FlyingCoins = 13;

    // Seconds from the win to the hand-over to the sale.
    private const float HandOverIn = 3.5f;

    private float _bikeProgress;
    private float _hookHorizontalPosition;
    private float _hookDestination;
    private float _hookTimer;
    private float _bikeHorizontalPosition;
    private float _bikePullVelocity;
    private float _soundTimer;

    /// <summary>
    /// While this is set, Update does nothing. MiniGameOn clears it; Init and Win set it.
    /// </summary>
    public bool pause { get; private set; } = true;

    public float failTimer { get; private set; } = 10;

    public int _storeId { get; private set; }

    /// <summary>
    /// The zone's width as a share of the bar. Init replaces this starting value for each bike.
    /// </summary>
    public float hookSize { get; private set; } = 0.35f;

    public float hookSpeed { get; init; } = 0.8f;

    public float hookTimerMultiplier { get; init; } = 2;

    /// <summary>
    /// Speed gained for each second of holding, in bar lengths per second. CheckZone also derives
    /// the filling rate from it, so a change here alters both the handling and how fast the bar
    /// fills.
    /// </summary>
    public float bikePullPower { get; init; } = 0.4f;

    public float bikeGravityPower { get; init; } = 0.4f;

    public float maxBikeVelocity { get; init; } = 1;

    public float wheelRotationSpeed { get; init; } = 2500;

    public float SoundInterval { get; init; } = 0.3f;

    public bool _isPressing { get; private set; }

    public float Progress => _bikeProgress;

    public float BikePosition => _bikeHorizontalPosition;

    public float HookPosition => _hookHorizontalPosition;

    public MiniGameLayout Layout => layout;

    /// <summary>
    /// Attached on first use and then kept, so later rides reuse the same lights component.
    /// </summary>
    private MiniGameStartLights raceStartLights => field ??= layout.startLights.Attach(new MiniGameStartLights(layout.lights));

    private int BasePrediction => SalesMarketPowerData.BasePrediction(_storeId);

    public void Init()
    {
        pause = true;
        _storeId = StoreUIController.storeId;
        layout.startLights.Active = layout.tapTxt.Active = true;
        ShowReward(0);
        layout.progressBarFillImg.Fill = 0;
        layout.cooldownFillImg.Fill = 1;
        (failTimer, _bikeProgress) = (GameSeconds, 0);

        // Stronger bikes get a narrower zone: a power of 49 gives 0.27 of the bar (351 units) and
        // a power of 2850 gives 0.2 (260 units).
        hookSize = 0.27f - 0.07f * (BikeData.Instance.BikePowers[_storeId] - 49) / 2801;
        float side = hookSize * MiniGameLayout.BarWidth;
        layout.hook.Size = new(side, side);
        main.BikeView.DrawStoresCurrentBike(_storeId, layout.bike.Bike);
        ToLeftEnd();

        // Cleared before the prediction is refreshed, or the coins of an earlier ride would still
        // be counted in it.
        StoresData.Instance.storeSlotMiniGameReward[_storeId] = 0;
        main.Sales.UpdateSalePredictionAfterMiniGame();
        this.Wait(0.5f, () =>
        {
            // The flag means the tutorial has already been seen. On a first ride only the pop-up
            // opens here, and the lights are not started.
            if (Tutorials.isTutMiniGame)
                StartMiniGame();
            else
                main.PopUps.SecretaryOn(SecretaryState.TutMiniGame);
        });
    }

    public void StartMiniGame()
    {
        ToLeftEnd();
        raceStartLights.StartRace();
    }

    public void MiniGameOn()
    {
        ShowReward(0);
        layout.startLights.Active = layout.tapTxt.Active = false;
        layout.bgButton.Bind(BikePull);
        pause = false;
        if (Tutorials.isTutMiniGame)
            return;

        TutorialHand.Instance.InstantiateTutHand(layout.tutHandContainer, isDarkBg: false);
        this.Wait(2, TutorialHand.Instance.DestroyTutHand);
        // Set and saved on the first ride, so the hand is not shown again and later rides start
        // without the pop-up.
        Tutorials.isTutMiniGame = true;
        SaveProgress();
    }

    public void BikePull() =>
        _bikePullVelocity = Math.Clamp(_bikePullVelocity + bikePullPower * Clock.DeltaTime, -maxBikeVelocity, maxBikeVelocity);

    public void Win()
    {
        SoundManager.PlaySound(Sound.VictoryFx);
        // Stops further updates, which would otherwise win again on the next frame.
        pause = true;
        layout.bike.Bike.WheelSpeed = layout.shadow.Bike.WheelSpeed = 0;
        int coins = Coins(_bikeProgress);
        // Stored before both the save and the refreshed prediction, since each should include the
        // coins.
        StoresData.Instance.storeSlotMiniGameReward[_storeId] = coins;
        SaveProgress();
        main.Sales.UpdateSalePredictionAfterMiniGame();
        CurrencyParticleController.Instance.ActivateReward(layout.coinsIcon.CanvasPosition, CurrencyType.Coins, FlyingCoins, main.Reviews.Layout.coinsTarget);

        // The sale is booked with the coins as they are won; the ride's end and the close keep their pace.
        main.Reviews.BookSale(HandOverIn + ReviewsController.SaleStartsIn);
        this.Wait(HandOverIn, SkipMiniGame);
    }

    public void SkipMiniGame()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        SoundManager.PlaySound(Sound.PanelOff);
        ToLeftEnd();
        main.Reviews.StartSales();
    }

    protected override void OnEnable() => Init();

    protected override void OnDisable() => layout.bgButton.RemoveAllListeners();

    protected override void Awake() => layout.shadow.Attach(new DrawBikeShadow(main.BikeView, layout.shadow));

    protected override void Update()
    {
        if (pause)
            return;

        float dt = Clock.DeltaTime;
        // Any touch counts, wherever it lands on the screen.
        _isPressing = Runtime.Current.Input.TouchCount > 0;
        MoveHook(dt);
        MoveBike(dt);

        failTimer -= dt;
        layout.cooldownFillImg.Fill = failTimer / GameSeconds;
        CheckZone(dt);
        if (_bikeProgress >= 1 || failTimer <= 0)
            Win();

        _bikeProgress = Math.Clamp(_bikeProgress, 0, 1);
        layout.progressBarFillImg.Fill = _bikeProgress;
        ShowReward(Coins(_bikeProgress));
    }

    /// <summary>
    /// With a base prediction of 1000, a bar filled to 0.6 earns 300 coins and a full one 500.
    /// </summary>
    private int Coins(float progress) => (int)MathF.Round(progress * 0.5f * BasePrediction);

    private void MoveHook(float dt)
    {
        // ToLeftEnd leaves the timer at 0, so the first frame of a ride already picks a
        // destination.
        _hookTimer -= dt;
        if (_hookTimer <= 0)
            (_hookTimer, _hookDestination) = (Dice.Value * hookTimerMultiplier, Dice.Value);

        float before = _hookHorizontalPosition;
        // Covers a share of the remaining way, so the zone slows as it arrives. With dt 0.1 the
        // share is 0.08, and a zone at 0 heading for 0.5 moves 0.04. Capping the share at 1 stops
        // a long frame from overshooting.
        _hookHorizontalPosition += (_hookDestination - _hookHorizontalPosition) * Math.Clamp(dt * hookSpeed, 0, 1);
        _hookHorizontalPosition = Math.Clamp(_hookHorizontalPosition, 0, 1);
        PlaceOnBar(layout.hook, _hookHorizontalPosition);
        if (dt > 0)
            layout.shadow.Bike.WheelSpeed = (_hookHorizontalPosition - before) / dt * wheelRotationSpeed;
    }

    private void MoveBike(float dt)
    {
        if (CheckZone(dt))
        {
            _soundTimer += dt;
            if (_soundTimer >= SoundInterval)
            {
                SoundManager.PlaySound(Sound.CoinSfx);
                _soundTimer = 0;
            }
        }
        else
            _soundTimer = 0;

        _bikePullVelocity = _isPressing
            ? Math.Clamp(_bikePullVelocity + bikePullPower * dt, -maxBikeVelocity, maxBikeVelocity)
            : _bikePullVelocity - bikeGravityPower * dt;

        _bikeHorizontalPosition += _bikePullVelocity * dt;
        // At either end the bike is held on the bar and bounces back with a tenth of its speed:
        // -0.8 becomes 0.08.
        if (_bikeHorizontalPosition <= 0 || _bikeHorizontalPosition >= 1)
            (_bikeHorizontalPosition, _bikePullVelocity) = (Math.Clamp(_bikeHorizontalPosition, 0, 1), -0.1f * _bikePullVelocity);

        PlaceOnBar(layout.bike, _bikeHorizontalPosition);
        layout.bike.Bike.WheelSpeed = _bikePullVelocity * wheelRotationSpeed;
    }

    // Each check that finds the bike in the zone fills a little of the bar.
    private bool CheckZone(float dt)
    {
        bool isIn = _hookHorizontalPosition - hookSize / 2 < _bikeHorizontalPosition && _bikeHorizontalPosition < _hookHorizontalPosition + hookSize / 2;
        if (isIn)
            _bikeProgress += bikePullPower / 5 * dt;

        return isIn;
    }

    private void ToLeftEnd()
    {
        (_hookHorizontalPosition, _bikeHorizontalPosition, _bikePullVelocity, _hookTimer) = (0, 0, 0, 0);
        layout.bike.Bike.WheelSpeed = layout.shadow.Bike.WheelSpeed = 0;
        PlaceOnBar(layout.hook, 0);
        PlaceOnBar(layout.bike, 0);
    }

    private void PlaceOnBar(Node element, float position)
    {
        // Keeps the whole element on the bar: a bike 300 wide has its centre at -500 for position
        // 0 and at 500 for position 1.
        var (half, left, right) = (element.Width / 2, -MiniGameLayout.BarWidth / 2, MiniGameLayout.BarWidth / 2);
        element.X = half + left + (right - half - (half + left)) * position;
    }

    private void ShowReward(int coins) =>
        layout.rewardTxt.Text = $"{Translate("Localization_ExtraCoins")} +{CurrencyStaticValues.FormatNumber(coins)}";
}
