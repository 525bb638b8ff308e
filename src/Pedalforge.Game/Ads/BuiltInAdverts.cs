using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>
/// The game's own adverts: a short spot for its bikes, played over the whole window of the scene that asks. It needs no network,
/// takes any game identifier and answers at once.
/// </summary>
public sealed class BuiltInAdverts : IAdverts
{
    private readonly HashSet<string> loaded = [];
    private bool isInitialized;
    private Node? showing;

    public bool IsShowing => showing is { IsDestroyed: false };

    public void Initialize(string gameId, bool testMode, IAdvertsInitializationListener listener)
    {
        isInitialized = true;
        listener.OnInitializationComplete();
    }

    public void Load(string unitId, IAdvertLoadListener listener)
    {
        if (!isInitialized)
        {
            listener.OnAdFailedToLoad(unitId, AdvertError.NotInitialized, "The adverts have not been started.");
            return;
        }

        loaded.Add(unitId);
        listener.OnAdLoaded(unitId);
    }

    public void Show(string unitId, IAdvertShowListener listener)
    {
        if (Runtime.Current.Scenes.Active is not { } scene)
        {
            listener.OnShowFailure(unitId, AdvertError.Internal, "There is no scene to show it in.");
            return;
        }

        if (IsShowing)
        {
            listener.OnShowFailure(unitId, AdvertError.AlreadyShowing, "Another advert is showing.");
            return;
        }

        if (!loaded.Remove(unitId))
        {
            listener.OnShowFailure(unitId, AdvertError.NotReady, $"{unitId} is not loaded.");
            return;
        }

        showing = scene.Add(VideoSpot.Create(outcome => listener.OnShowComplete(unitId, outcome)));
        listener.OnShowStart(unitId);
    }
}
