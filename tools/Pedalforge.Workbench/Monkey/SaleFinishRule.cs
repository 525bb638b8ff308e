using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A sale finished for hearts costs the price of the whole minutes it had left when it was finished, counted from the end
/// time that the store saved; a sale whose end had already passed is collected, and nothing is paid to finish it. The hearts
/// are those spent in the frame the sale ends.
/// </summary>
public sealed class SaleFinishRule : WatchedRule
{
    // A frame or two of the countdown's own rounding, either way of the saved end.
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
        float spent = hearts - nowHearts;
        for (int store = 0; store < selling.Length && store < stores.isStoreReadyToCollect.Length; store++)
        {
            if (selling[store] && stores.isStoreReadyToCollect[store])
                CheckFinish(store, (ends[store] - game.WallClock.Now).TotalSeconds, spent);
        }

        selling = [.. stores.storeSlotTimerIsRunning.Select((running, store) => running && !stores.isStoreReadyToCollect[store])];
        ends = [.. stores.StoreSlotTimerEndTime];
        hearts = nowHearts;
    }

    private void CheckFinish(int store, double secondsLeft, float spent)
    {
        if (secondsLeft < -SlackSeconds)
        {
            if (spent > 0)
                Break($"Store {store}'s sale had ended {-secondsLeft / 60:0.0} minutes before, yet {spent} hearts were paid to finish it.");

            return;
        }

        // Around the end itself the sale may end by its timer or by a press priced at a heart.
        if (secondsLeft <= SlackSeconds)
            return;

        int least = Price(secondsLeft - SlackSeconds), most = Price(secondsLeft + SlackSeconds);
        if (spent < least || spent > most)
            Break($"Store {store}'s sale was finished {secondsLeft / 60:0} minutes before its end for {spent} hearts; that time costs {(least == most ? $"{least}" : $"{least} to {most}")}.");
    }

    private static int Price(double secondsLeft) => CurrencyStaticValues.GetHeartsToTime((int)Math.Max(0, secondsLeft) / 60);
}
