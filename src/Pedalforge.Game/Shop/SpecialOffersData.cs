/*
 * Carries the daily gift's state between its own fields and the SpecialOffers record of the game's
 * progress, out through UpdateProgress and back in through LoadProgress.
 */
namespace Pedalforge.Game.Shop;

/// <summary>The daily gift and the wait for the next one.</summary>
public sealed class SpecialOffersData : DataStore<SpecialOffersData>
{
    /// <summary>
    /// A field added here needs a line in both methods below, or its value does not survive a save
    /// and load.
    /// </summary>
    public bool IsDailyOfferCollected;
    public bool DailyOfferTimerIsRunning;
    public DateTimeOffset DailyOfferTimerEndTime;

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.SpecialOffers;
        record.IsDayliOfferCollected = IsDailyOfferCollected;
        record.dailyOfferTimerIsRunning = DailyOfferTimerIsRunning;
        record.dailyOfferTimerEndTime = DailyOfferTimerEndTime;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.SpecialOffers;
        IsDailyOfferCollected = record.IsDayliOfferCollected;
        DailyOfferTimerIsRunning = record.dailyOfferTimerIsRunning;
        DailyOfferTimerEndTime = record.dailyOfferTimerEndTime;
    }
}
