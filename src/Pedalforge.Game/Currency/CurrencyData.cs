/*
 * Holds the live balances of the wallet and the free-hearts timer, and moves them to and from the
 * saved progress. Wallet.Apply changes the balances when a count ends, and Wallet.Balance reads
 * them. Saving and loading both finish by redrawing the counters through CurrencyView.
 */
namespace Pedalforge.Game.Currency;

/// <summary>The six currencies. Change them through the <see cref="Wallet"/>.</summary>
public sealed class CurrencyData : DataStore<CurrencyData>
{
    /// <summary>In thousands: 120 is shown as 120K.</summary>
    public Shared<float> coins { get; } = new(0);
    /// <summary>
    /// Whole numbers, unlike coins: Wallet.Apply cuts off any fraction before storing a balance
    /// here.
    /// </summary>
    public Shared<int> designPoints { get; } = new(0);
    public Shared<int> hearts { get; } = new(0);
    public Shared<int> commonKeys { get; } = new(0);
    public Shared<int> rareKeys { get; } = new(0);
    public Shared<int> epicKeys { get; } = new(0);
    public bool FreeHeartsTimerIsRunning { get; set; }
    public DateTimeOffset FreeHeartsTimerEndTime { get; set; }

    /// <summary>
    /// Writes balances without the counts still booked, while Wallet.UpdateProgress writes the
    /// settled ones to the same fields: with 10 hearts and 2 booked, 10 here and 12 there.
    /// </summary>
    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Currency;
        (record.coins, record.designPoints, record.hearts) = (coins.value, designPoints.value, hearts.value);
        (record.commonKeys, record.rareKeys, record.epicKeys) = (commonKeys.value, rareKeys.value, epicKeys.value);
        (record.freeHeartsTimerIsRunning, record.FreeHeartsTimerEndTime) = (FreeHeartsTimerIsRunning, FreeHeartsTimerEndTime);
        RefreshCounters();
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Currency;
        (coins.value, designPoints.value, hearts.value) = (record.coins, record.designPoints, record.hearts);
        (commonKeys.value, rareKeys.value, epicKeys.value) = (record.commonKeys, record.rareKeys, record.epicKeys);
        (FreeHeartsTimerIsRunning, FreeHeartsTimerEndTime) = (record.freeHeartsTimerIsRunning, record.FreeHeartsTimerEndTime);
        RefreshCounters();
    }

    /// <summary>
    /// Does nothing when no view exists, in which case CurrencyUpdated is not raised either; the
    /// view calls this itself when it starts.
    /// </summary>
    public void RefreshCounters() => CurrencyView.InstanceOrNull?.UpdateCurrencyUI(
        coins.value, designPoints.value, hearts.value, commonKeys.value, rareKeys.value, epicKeys.value);
}
