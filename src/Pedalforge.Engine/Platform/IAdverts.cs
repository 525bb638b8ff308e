namespace Pedalforge.Engine.Platform;

/// <summary>
/// Video adverts, by unit name. Every answer arrives on the main thread, through the listener given with the request, and may come
/// at once or in a later frame.
/// </summary>
public interface IAdverts
{
    void Initialize(string gameId, bool testMode, IAdvertsInitializationListener listener);

    void Load(string unitId, IAdvertLoadListener listener);

    /// <summary>Shows a loaded unit. A unit that has been shown must be loaded again before it can be shown once more.</summary>
    void Show(string unitId, IAdvertShowListener listener);
}

public interface IAdvertsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdvertError error, string message);
}

public interface IAdvertLoadListener
{
    void OnAdLoaded(string unitId);

    void OnAdFailedToLoad(string unitId, AdvertError error, string message);
}

public interface IAdvertShowListener
{
    void OnShowFailure(string unitId, AdvertError error, string message);

    void OnShowStart(string unitId);

    void OnShowClick(string unitId);

    void OnShowComplete(string unitId, AdvertOutcome outcome);
}
