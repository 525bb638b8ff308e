/*
 * Runs the cycle of the daily gift: ready, collected, waiting, ready again. Start rolls the
 * hearts, restores the saved wait and binds the tap; CollectDailyOffer grants the hearts and
 * starts the timer; the timer's end calls StopTimerDailyOffer, which brings the ready box back.
 * The timer's running flag alone decides which box UpdateDailyOfferUI shows, and SpecialOffersData
 * carries the flag and the end time between sessions.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The daily gift: a few hearts once every 24 hours, on the business page.</summary>
public sealed class DailyOfferView(MainScene main) : GameSingleton<DailyOfferView>(SecondCopy.DestroysItself)
{
    public const int WaitSeconds = 86400;
    /// <summary>
    /// Serves both as the length given to the wallet's grant and as the time during which further
    /// taps are ignored, so the two end together.
    /// </summary>
    public const float CountSeconds = 1.5f;

    /// <summary>
    /// The looping shake of the ready box, kept so that it can be ended; null while no shake has
    /// been started or after one was stopped.
    /// </summary>
    private Tween? _shakeTween;

    public DailyOfferLayout Layout { get; } = main.Layers.BusinessPage.Add(new DailyOfferLayout().At(170, -290).Scaled(0.75f));

    /// <summary>The whole gift, which shows only on the business page.</summary>
    public Node giftBox => Layout;

    public CooldownTimer dailyOfferTimer { get; } = new();

    /// <summary>What this visit's gift holds, from 4 to 9 hearts.</summary>
    public int _heartsAmount { get; private set; }

    public bool _isCollectingDailyOffer { get; private set; }

    private static SpecialOffersData Offers => SpecialOffersData.Instance;

    public void UpdateDailyOfferUI()
    {
        if (dailyOfferTimer.isRunning)
            GiftBoxStopShake();
        else
            StartShake(1.5f, 2, 20, 90);
    }

    public void StartShake(float duration, float strength, int vibrato, float randomness)
    {
        (Layout.giftBoxNotReady.Active, Layout.giftBoxReady.Active) = (false, true);
        // Start rolls the amount before its delayed first refresh, so the number is already set
        // here.
        Layout.giftBoxReadyRewardTxt.Text = $"{_heartsAmount}";
        Layout.giftBoxWelcomeTxt.Text = Tutorials.isTutFinished ? "Welcome back!" : "Welcome!";
        // A repeated call would otherwise stack a second endless shake on the first, starting from
        // wherever that one had moved the box.
        _shakeTween?.Kill();
        Layout.giftBoxReady.Position = Vector2.Zero;
        _shakeTween = Layout.giftBoxReady.Shake(duration, strength, vibrato, randomness).Loops(Tween.Forever);
    }

    public void GiftBoxStopShake()
    {
        (Layout.giftBoxReady.Active, Layout.giftBoxNotReady.Active) = (false, true);
        _shakeTween?.Complete();
        _shakeTween = null;
        Layout.giftBoxReady.Position = Vector2.Zero;
    }

    public void CollectDailyOffer()
    {
        // A second tap within the 1.5 seconds of the count must not grant the hearts again.
        if (_isCollectingDailyOffer)
            return;

        SoundManager.PlaySound(Sound.ButtonClick2);
        // The particles fly from here, so the position is read before the box is hidden and moved
        // back to its resting place.
        var box = Layout.giftBoxReady.CanvasPosition;
        Layout.giftBoxReady.Active = false;
        GiftBoxStopShake();
        _isCollectingDailyOffer = true;

        // The hearts are booked with the wait, so that closing the game during the count keeps both.
        Wallet.Instance.Grant(CurrencyType.Hearts, _heartsAmount, CountSeconds, () =>
        {
            Offers.IsDailyOfferCollected = true;
            SaveProgress();
        });
        CurrencyParticleController.Instance.ActivateReward(box, CurrencyType.Hearts, _heartsAmount);
        StartTimerDailyOffer();
        this.Wait(CountSeconds, () => _isCollectingDailyOffer = false).KeepAfterClose();
    }

    public void StartTimerDailyOffer()
    {
        dailyOfferTimer.StopTimer();
        // The timer must start before its flag and end time are copied to the saved data, and the
        // refresh comes last because it reads the same flag to show the shut box.
        dailyOfferTimer.StartTimer(WaitSeconds);
        (Offers.DailyOfferTimerIsRunning, Offers.DailyOfferTimerEndTime) = (dailyOfferTimer.isRunning, dailyOfferTimer.EndTime);
        SaveProgress();
        UpdateDailyOfferUI();
    }

    /// <summary>
    /// Answers the timer's TimerFinished. It relies on the timer no longer counting as running by
    /// then, since both the saved flag and the choice of box are read from it.
    /// </summary>
    public void StopTimerDailyOffer()
    {
        SoundManager.PlaySound(Sound.LenguageBtn);
        Offers.IsDailyOfferCollected = false;
        Offers.DailyOfferTimerIsRunning = dailyOfferTimer.isRunning;
        SaveProgress();
        UpdateDailyOfferUI();
    }

    protected override void Awake()
    {
        dailyOfferTimer.timeText.Add(Layout.TimerText);
        dailyOfferTimer.timeFill.Add(Layout.TimerFill);
        Node.Attach(dailyOfferTimer);
    }

    protected override void Start()
    {
        // The upper bound is exclusive, so the roll gives 4 to 9. It happens once, and the same
        // amount is both shown and granted.
        _heartsAmount = Dice.Range(4, 10);
        this.Wait(0.5f, () =>
        {
            // The saved end time comes without the wait's length, which the fill needs: it is always a day.
            dailyOfferTimer.Restore(Offers.DailyOfferTimerIsRunning, Offers.DailyOfferTimerEndTime, WaitSeconds);
            // The refresh below must follow the restore, or it would judge the gift by a timer
            // that has not yet been given its saved state.
            dailyOfferTimer.TimerFinished += StopTimerDailyOffer;
            Layout.giftBoxReady.Bind(CollectDailyOffer);
            UpdateDailyOfferUI();
        });
    }

    protected override void OnDisable()
    {
        Layout.giftBoxReady.RemoveAllListeners();
        dailyOfferTimer.TimerFinished -= StopTimerDailyOffer;
    }
}
