using Pedalforge.Engine.Platform;
using Pedalforge.Game.Ads;

namespace Pedalforge.Workbench.Driving;

/// <summary>The game's own spot, unless told to fail, or to hold the answer back for the test to give.</summary>
public sealed class FakeAdverts : IAdverts
{
    private readonly BuiltInAdverts spot = new();
    private IAdvertShowListener? held;

    /// <summary>Makes every load fail so.</summary>
    public AdvertError? LoadFailure { get; set; }

    /// <summary>Makes every show fail so.</summary>
    public AdvertError? ShowFailure { get; set; }

    /// <summary>Shows nothing and keeps the listener, for <see cref="Report"/>.</summary>
    public bool HoldsAnswer { get; set; }

    public List<string> Loads { get; } = [];

    public List<string> Shows { get; } = [];

    public bool IsShowing => spot.IsShowing;

    /// <summary>Called as a show ends, just before the game hears how.</summary>
    public Action<AdvertOutcome>? Ending { get; set; }

    /// <summary>Called once the game has heard how a show ended.</summary>
    public Action<AdvertOutcome>? Ended { get; set; }

    public void Initialize(string gameId, bool testMode, IAdvertsInitializationListener listener) =>
        spot.Initialize(gameId, testMode, listener);

    public void Load(string unitId, IAdvertLoadListener listener)
    {
        Loads.Add(unitId);
        if (LoadFailure is { } error)
            listener.OnAdFailedToLoad(unitId, error, "Told to fail.");
        else
            spot.Load(unitId, listener);
    }

    public void Show(string unitId, IAdvertShowListener listener)
    {
        Shows.Add(unitId);
        if (ShowFailure is { } error)
            listener.OnShowFailure(unitId, error, "Told to fail.");
        else if (HoldsAnswer)
            (held = listener).OnShowStart(unitId);
        else
            spot.Show(unitId, new Watched(this, listener));
    }

    /// <summary>Ends the held show as the service would, for any unit.</summary>
    public void Report(string unitId, AdvertOutcome outcome) => held!.OnShowComplete(unitId, outcome);

    private sealed class Watched(FakeAdverts adverts, IAdvertShowListener listener) : IAdvertShowListener
    {
        public void OnShowFailure(string unitId, AdvertError error, string message) => listener.OnShowFailure(unitId, error, message);

        public void OnShowStart(string unitId) => listener.OnShowStart(unitId);

        public void OnShowClick(string unitId) => listener.OnShowClick(unitId);

        public void OnShowComplete(string unitId, AdvertOutcome outcome)
        {
            adverts.Ending?.Invoke(outcome);
            listener.OnShowComplete(unitId, outcome);
            adverts.Ended?.Invoke(outcome);
        }
    }
}
