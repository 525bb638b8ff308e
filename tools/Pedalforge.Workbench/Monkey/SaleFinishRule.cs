using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A sale finished before its time is paid for by the time it really had left: the hearts spent in the frame it ends are at
/// least the price of the whole minutes from then to the end time that the store saved.
/// </summary>
public sealed class SaleFinishRule : WatchedRule
{
    // A frame or two of the countdown's own rounding.
    private const double SlackSeconds = 2;

    private bool[] selling = [];
    private DateTimeOffset[] ends = [];
    private float hearts;
    private StoresData? watched;

    public override void Launched(Driver game) => selling = [];

    public override void Framed(Driver game)
    {
        if (StoresData.InstanceOrNull is not { } stores || Wallet.InstanceOrNull is not { } wallet || stores.storeSlotTimerIsRunning.Length == 0)
        {
            selling = [];
            return;
        }

        // A new game brings stores of its own.
        if (stores != watched)
            (watched, selling) = (stores, []);

        float nowHearts = wallet.Settled(CurrencyType.Hearts);
        for (int store = 0; store < selling.Length && store < stores.isStoreReadyToCollect.Length; store++)
        {
            if (!selling[store] || !stores.isStoreReadyToCollect[store])
                continue;

            double secondsLeft = (ends[store] - game.WallClock.Now).TotalSeconds - SlackSeconds;
            if (secondsLeft <= 0)
                continue;

            int price = CurrencyStaticValues.GetHeartsToTime((int)secondsLeft / 60);
            if (hearts - nowHearts < price)
                Break($"Store {store}'s sale was finished {secondsLeft / 60:0} minutes before its end for {hearts - nowHearts} hearts; that time costs {price}.");
        }

        selling = [.. stores.storeSlotTimerIsRunning.Select((running, store) => running && !stores.isStoreReadyToCollect[store])];
        ends = [.. stores.StoreSlotTimerEndTime];
        hearts = nowHearts;
    }
}
