using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>
/// Loads and shows the rewarded video, and pays for it through the active scene's <see cref="IVideoRewards"/>. Each scene has its
/// own, and the newest serves. The mix is muted from the moment a video is asked for until it has ended.
/// </summary>
public sealed class Ads_Rewarded() : GameSingleton<Ads_Rewarded>(SecondCopy.TakesOver), IAdvertLoadListener, IAdvertShowListener
{
    private const float ConnectionWait = 0.5f;

    private const string _androidAdUnitId = "Rewarded_Android";
    private const string _iOSAdUnitId = "Rewarded_iOS";

    public string _adUnitId { get; } = OperatingSystem.IsIOS() ? _iOSAdUnitId : _androidAdUnitId;

    /// <summary>Whether the unit is ready to show. A shown, failed or interrupted unit is loaded again by the next request.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>From a request until its video has ended or failed; a request meanwhile is dropped, as the first pays for both.</summary>
    public bool IsBusy { get; private set; }

    private static IAdverts Adverts => Runtime.Current.Platform.Adverts;

    protected override bool OutlivesPanels => true;

    public void LoadAd()
    {
        Log.Info("Loading Ad: " + _adUnitId);
        Adverts.Load(_adUnitId, this);
    }

    /// <summary>The way in for every offer. Set the offer's pending flag first.</summary>
    public void PlayRewardedVideoAd()
    {
        if (IsBusy)
            return;

        IsBusy = true;
        CheckInternet.Instance.CheckForInternet();
        this.Wait(ConnectionWait, () =>
        {
            // An offer taken back while the connection was checked leaves nothing to watch for.
            if (RewardsOfActiveScene() is { HasPending: false })
            {
                IsBusy = false;
                return;
            }

            if (CheckInternet.isConnected)
            {
                ShowAd();
                return;
            }

            // The probe shows its own message.
            IsBusy = false;
            ClearPendingRewards();
        });
    }

    public void ShowAd()
    {
        IsBusy = true;
        GameSoundsData.Instance.Mute.TransitionTo(5);
        if (!IsLoaded)
            LoadAd();

        IsLoaded = false;
        Adverts.Show(_adUnitId, this);
    }

    public void OnAdLoaded(string adUnitId)
    {
        Log.Info("Ad Loaded: " + adUnitId);
        if (adUnitId == _adUnitId)
            IsLoaded = true;
    }

    public void OnAdFailedToLoad(string adUnitId, AdvertError error, string message)
    {
        ClearPendingRewards();
        Log.Info($"Error loading Ad Unit {adUnitId}: {error} - {message}");
    }

    public void OnShowFailure(string adUnitId, AdvertError error, string message)
    {
        IsBusy = false;
        ClearPendingRewards();
        Log.Info($"Error showing Ad Unit {adUnitId}: {error} - {message}");
        GameSoundsData.Instance.Normal.TransitionTo(1);
    }

    public void OnShowStart(string adUnitId) { }

    public void OnShowClick(string adUnitId) { }

    public void OnShowComplete(string adUnitId, AdvertOutcome outcome)
    {
        GameSoundsData.InstanceOrNull?.Normal.TransitionTo(1);
        if (adUnitId != _adUnitId)
            return;

        IsBusy = false;
        switch (outcome)
        {
            case AdvertOutcome.Completed:
                // Paid in the frame the video ends: a game closed or a scene left a moment later keeps what was watched for.
                Log.Info("Rewarded video completed");
                RewardsOfActiveScene()?.GrantPending();
                LoadAd();
                break;
            case AdvertOutcome.Skipped:
                ClearPendingRewards();
                LoadAd();
                break;
            default:
                // Nothing was earned, and nothing may wait to be paid by a later video.
                ClearPendingRewards();
                break;
        }
    }

    private static void ClearPendingRewards() => RewardsOfActiveScene()?.ClearPending();

    private static IVideoRewards? RewardsOfActiveScene() =>
        Runtime.Current.Scenes.Active is { IsDestroyed: false } scene ? scene.ComponentsInTree<IVideoRewards>().FirstOrDefault() : null;
}
