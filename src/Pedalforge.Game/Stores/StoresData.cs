namespace Pedalforge.Game.Stores;

/// <summary>The four stores and their sales, one entry for each store.</summary>
public sealed class StoresData : DataStore<StoresData>
{
    public bool[] isStoreReadyToCollect = [];
    public bool[] isStorePurchased = [];
    public bool[] storeSlotTimerIsRunning = [];
    public DateTimeOffset[] StoreSlotTimerEndTime = [];

    /// <summary>The full length of the sale, in seconds.</summary>
    public int[] StoreSlotTimerDelay = [];

    public float[] storeSlotMarketingMultipliers = [];
    public float[] storeSlotReviewMultipliers = [];

    /// <summary>The thousands of coins won in the review mini-game for the bike on sale.</summary>
    public float[] storeSlotMiniGameReward = [];

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Store;
        record.isStoreReadyToCollect = isStoreReadyToCollect;
        record.isStorePurchased = isStorePurchased;
        record.storeSlotTimerIsRunning = storeSlotTimerIsRunning;
        record.StoreSlotTimerEndTime = StoreSlotTimerEndTime;
        record.StoreSlotTimerDelay = StoreSlotTimerDelay;
        record.storeSlotMarketingMultipliers = storeSlotMarketingMultipliers;
        record.storeSlotReviewMultipliers = storeSlotReviewMultipliers;
        record.storeSlotMiniGameMultipliers = storeSlotMiniGameReward;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Store;
        isStoreReadyToCollect = record.isStoreReadyToCollect;
        isStorePurchased = record.isStorePurchased;
        storeSlotTimerIsRunning = record.storeSlotTimerIsRunning;
        StoreSlotTimerEndTime = record.StoreSlotTimerEndTime;
        StoreSlotTimerDelay = record.StoreSlotTimerDelay;
        storeSlotMarketingMultipliers = record.storeSlotMarketingMultipliers;
        storeSlotReviewMultipliers = record.storeSlotReviewMultipliers;
        storeSlotMiniGameReward = record.storeSlotMiniGameMultipliers;
    }
}
