/*
 * Keeps the state of the stores as parallel arrays, one index for one store, with end times at the
 * given moment or at LongAgo when read from JSON.
 */
using System.Text.Json.Serialization;
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The four stores and their sales, one entry for each store.</summary>
public sealed class StoreRecord(DateTimeOffset now)
{
    public const int Slots = 4;

    public bool[] isStoreReadyToCollect = new bool[Slots];
    /// <summary>
    /// Needs exactly Slots entries; stores 0 and 1 are owned from the start.
    /// </summary>
    public bool[] isStorePurchased = [true, true, false, false];
    public bool[] storeSlotTimerIsRunning = new bool[Slots];
    public DateTimeOffset[] StoreSlotTimerEndTime = Filled(Slots, now);
    public int[] StoreSlotTimerDelay = new int[Slots];
    public float[] storeSlotMarketingMultipliers = Filled(Slots, 1f);
    public float[] storeSlotReviewMultipliers = Filled(Slots, 1f);
    public float[] storeSlotMiniGameMultipliers = Filled(Slots, 1f);

    [JsonConstructor]
    public StoreRecord() : this(LongAgo)
    {
    }
}
