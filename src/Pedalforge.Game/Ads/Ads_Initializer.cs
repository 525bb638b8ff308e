/*
 * Picks the platform's game identifier in Awake and passes itself to the advert service as the
 * listener; units are loaded only from the success callback, and a failure is just logged.
 */
using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>Starts the advert service when its scene is created, and then loads the scene's units.</summary>
public sealed class Ads_Initializer(Ads_Rewarded rewardedAds, Ads_Interstitial? interstitialAds = null) : Component, IAdvertsInitializationListener
{
    public string _androidGameId { get; init; } = Runtime.Current.Platform.Settings.AndroidGameId;

    public string _iOSGameId { get; init; } = Runtime.Current.Platform.Settings.IosGameId;

    public bool _testMode { get; init; }

    public string _gameId { get; private set; } = "";

    public void OnInitializationComplete()
    {
        Log.Info("Advert initialisation complete.");
        rewardedAds.LoadAd();
        // Outside the main scene, or when no interstitial was given, only the rewarded unit is
        // loaded.
        if (SceneNames.Active == SceneNames.Main)
            interstitialAds?.LoadAd();
    }

    public void OnInitializationFailed(AdvertError error, string message) => Log.Info($"Advert initialisation failed: {error} - {message}");

    protected override void Awake()
    {
        Log.Info("Starting the advert initialisation.");
        _gameId = OperatingSystem.IsIOS() ? _iOSGameId : _androidGameId;
        // BuiltInAdverts answers inside this call, so the loads can run before Awake returns.
        Runtime.Current.Platform.Adverts.Initialize(_gameId, _testMode, this);
    }
}
