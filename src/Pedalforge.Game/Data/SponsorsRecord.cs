/*
 * Keeps the sponsor state as parallel arrays, where one index means the same slot in each, so a
 * change to a slot must touch the arrays together.
 */
using System.Text.Json.Serialization;
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The five backpack slots and the tier that a race pays.</summary>
public sealed class SponsorsRecord(DateTimeOffset now)
{
    public const int Slots = 5;
    public const int Tiers = 20;

    public int backpackHighestUnlockedIndex;
    public int dpHighestUnlockedIndex;
    public int heartsHighestUnlockedIndex;
    public int coinsHighestUnlockedIndex;
    public bool[] isSlotsOccupied = new bool[Slots];
    public bool[] isBackpackActivated = new bool[Slots];
    public bool[] isBackpackReadyToOpen = new bool[Slots];
    public int[] occupiedSlotBackpackIndex = new int[Slots];
    public bool[] slotTimerIsRunning = new bool[Slots];
    public DateTimeOffset[] SlotTimerEndTime = Filled(Slots, now);
    public int[] slotTimerDelay = new int[Slots];

    /// <summary>
    /// The JSON reader builds through here, so end times that the data lacks stay at LongAgo.
    /// </summary>
    [JsonConstructor]
    public SponsorsRecord() : this(LongAgo)
    {
    }
}
