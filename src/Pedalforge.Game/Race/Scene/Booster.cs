/*
 * Boost is the one way in, for the button and the space key alike: it checks that the race allows
 * a boost, takes the price unless this is training, and has StartBoost raise IsBoosting, the flag
 * that DriveBike reads for torque and hum. Update then drains progress, runs the text countdown
 * beside it and puts both back when progress reaches zero. _boostersCount picks the next price, so
 * it must rise after the payment and before ShowPrice.
 */
using Pedalforge.Engine.Inputs;

namespace Pedalforge.Game.Race.Scene;

/// <summary>Up to four boosts a race, seven seconds each: the first free, the others for silver keys.</summary>
public sealed class Booster(RaceScene scene) : Component
{
    public const int BoostDuration = 7;

    /// <summary>
    /// The index is the number of boosts already taken, and the length is also the limit for a
    /// race.
    /// </summary>
    private static readonly int[] Prices = [0, 10, 30, 70];

    public int _boostersCount;
    public int _time = BoostDuration;
    /// <summary>
    /// The share of the running boost that is left, from 1 down to 0; it returns to 1 at the end,
    /// ready for the next.
    /// </summary>
    public float progress = 1;

    private bool isCountdownStarted;
    private TimedStep? countdown;
    private TimedStep? pendingBoost;

    /// <summary>
    /// Static, so the value outlives the component: Start and OnDisable both clear it, or a boost
    /// cut short would carry into the next race.
    /// </summary>
    public static bool IsBoosting { get; set; }

    public bool isTraining => scene.IsTraining;

    private Views.RaceHudLayout Hud => scene.Hud;

    public void Boost()
    {
        // The button obeys what the space key does: only a bike that drives, from the green light on, takes a boost, and
        // nothing is taken while the race is held.
        bool isHeld = scene.Hold.IsHeld || (scene.Hold.IsClockStopped && !isTraining);
        if (isHeld || GameManager.instance is not { IsPlayerDriving: true })
            return;

        if (isTraining)
        {
            // The press closes the hint first, so that a warning cannot hold the game for good.
            UITrainingController.InstanceOrNull?.HintsOff();
            if (IsBoosting)
            {
                Warning("Localization_ReloadingPleaseWait");
                return;
            }

            // A quick second press before the boost comes is the same boost.
            if (pendingBoost is { IsRunning: true })
                return;

            pendingBoost = this.Wait(0.2f, StartBoost);
            return;
        }

        if (IsBoosting)
        {
            Warning("Localization_ReloadingPleaseWait");
            return;
        }

        // After four boosts the count is 4, one past the last price; the button is locked on the
        // press that follows, before the array is read.
        if (_boostersCount >= Prices.Length)
        {
            Hud.Boost.Interactable = false;
            Hud.BoostCurtain.Fill = 1;
            SaveProgress();
            return;
        }

        int price = Prices[_boostersCount];
        // A price of 0 skips the wallet, so the first boost goes through even with no keys.
        if (price > 0 && !Wallet.Instance.TrySpend(CurrencyType.SilverKeys, price))
        {
            SoundManager.PlaySound(Sound.NoFunds);
            Warning("Secretary_NoKeys");
            SaveProgress();
            return;
        }

        StartBoost();
        SaveProgress();
    }

    protected override void OnEnable() => Hud.Boost.Bind(Boost);

    protected override void Start()
    {
        IsBoosting = false;
        _boostersCount = 0;
        Hud.BoostCurtain.Fill = 0;
        Hud.BoostCountdown.Active = false;
        Hud.BoostCircle.Active = true;
        ShowPrice();
    }

    protected override void Update()
    {
        if (GameManager.instance is { IsPlayerDriving: true } && Runtime.Current.Input.WentDown(Key.Space))
            Boost();

        if (!IsBoosting)
            return;

        Hud.BoostCurtain.Fill = progress;
        if (!isCountdownStarted)
        {
            isCountdownStarted = true;
            countdown = StartStep(Countdown());
        }

        // A frame of 0.07 seconds takes 0.07 / 7 = 0.01 off, so the boost lasts seven seconds of
        // game time at any frame rate.
        progress -= Clock.DeltaTime / BoostDuration;
        if (progress > 0)
            return;

        progress = 1;
        IsBoosting = false;
        Hud.BoostCurtain.Fill = 0;
        Hud.BoostCountdown.Active = false;
        // The text countdown may still be in its last wait, so it is stopped as well, and the flag
        // lets the next boost start a new one.
        _time = BoostDuration;
        countdown?.Stop();
        isCountdownStarted = false;
    }

    protected override void OnDisable()
    {
        Hud.Boost.RemoveAllListeners();
        IsBoosting = false;
    }

    private static void SaveProgress() => AllServices.Container.Single<ISaveLoadService>().SaveProgress();

    private void StartBoost()
    {
        SoundManager.PlaySound(Sound.Horn);
        IsBoosting = true;
        Hud.BoostCurtain.Fill = 1;
        Hud.BoostCircle.Active = false;
        Hud.BoostCountdown.Active = true;
        if (!isTraining)
            _boostersCount++;

        ShowPrice();
    }

    private IEnumerator<After?> Countdown()
    {
        // Shows 7 down to 1, a second each; 0 is not shown, as the loop ends there.
        while (_time > 0)
        {
            Hud.BoostCountdown.Text = _time.ToString();
            _time--;
            yield return After.Seconds(1);
        }
    }

    private void ShowPrice()
    {
        int count = isTraining ? 0 : _boostersCount;
        Hud.BoostPrice.Active = count < Prices.Length;
        Hud.BoostKey.Active = count > 0;
        // One boost taken gives "10 Keys". With all four taken the index is held at 3 to stay
        // inside the array, and the price is hidden anyway.
        Hud.BoostPriceText.Text = count == 0 ? "Free" : $"{Prices[Math.Min(count, Prices.Length - 1)]} Keys";
    }

    private void Warning(string phrase)
    {
        SoundManager.PlaySound(Sound.MessageTextChange);
        var strip = Hud.Warning;
        // Tweens left from an earlier warning would pull the strip's height against the new ones.
        strip.KillTweens();
        strip.LinesColour = Colour.Rgb(214, 48, 49);
        strip.Label.Colour = Colour.White;
        strip.Label.Phrase(phrase);
        strip.ScaleYTo(1, 0.3f, Ease.InOutCubic).InRealTime();
        strip.Later(1.3f, () => strip.ScaleYTo(0, 0.2f, Ease.InOutCubic).InRealTime());
    }
}
