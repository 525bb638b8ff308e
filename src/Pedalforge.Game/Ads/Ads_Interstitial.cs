/*
 * Runs the load and show cycle of one advert unit, acting as the service's listener. LoadAd starts
 * a fresh series of attempts, and each failure schedules another Reload until the limit is passed.
 * ShowAd mutes the mix, and either end of a show brings the sound back and calls LoadAd for the
 * next advert.
 */
using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>
/// Keeps an interstitial advert loaded in the main scene. No code shows it. After a failed load it tries again a few times,
/// a little later each time, and then waits for the next reason to load.
/// </summary>
public sealed class Ads_Interstitial() : GameSingleton<Ads_Interstitial>(SecondCopy.TakesOver), IAdvertLoadListener, IAdvertShowListener
{
    public const int MaxReloads = 3;
    public const float ReloadDelay = 10;

    private const string _androidAdUnitId = "Interstitial_Android";
    private const string _iOSAdUnitId = "Interstitial_iOS";

    /// <summary>
    /// Failures in a row. A successful load or LoadAd clears it; Reload must not, or the limit
    /// would never be reached.
    /// </summary>
    private int failedLoads;

    public string _adUnitId { get; } = OperatingSystem.IsIOS() ? _iOSAdUnitId : _androidAdUnitId;

    private static IAdverts Adverts => Runtime.Current.Platform.Adverts;

    protected override bool OutlivesPanels => true;

    public void LoadAd()
    {
        failedLoads = 0;
        Reload();
    }

    public void PlayInterstitialAd(float delay)
    {
        CheckInternet.Instance.CheckForInternet();
        if (CheckInternet.isConnected)
            this.Wait(delay, ShowAd);
    }

    public void OnAdLoaded(string adUnitId) => failedLoads = 0;

    public void OnAdFailedToLoad(string adUnitId, AdvertError error, string message)
    {
        Log.Info($"Error loading Ad Unit: {adUnitId} - {error} - {message}");
        // Failures one to three are followed by waits of 10, 20 and 30; the fourth gives up until
        // LoadAd is called again.
        if (++failedLoads > MaxReloads)
            return;

        this.Wait(ReloadDelay * failedLoads, Reload);
    }

    public void OnShowFailure(string adUnitId, AdvertError error, string message)
    {
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");
        LoadAd();
        this.Wait(0.3f, () => GameSoundsData.Instance.Normal.TransitionTo(1));
    }

    public void OnShowStart(string adUnitId) { }

    public void OnShowClick(string adUnitId) { }

    public void OnShowComplete(string adUnitId, AdvertOutcome outcome)
    {
        // A show can also end because its scene is being destroyed, when the sound data may
        // already be gone.
        GameSoundsData.InstanceOrNull?.Normal.TransitionTo(1);
        LoadAd();
    }

    private void Reload() => Adverts.Load(_adUnitId, this);

    private void ShowAd()
    {
        GameSoundsData.Instance.Mute.TransitionTo(5);
        Adverts.Show(_adUnitId, this);
    }
}
