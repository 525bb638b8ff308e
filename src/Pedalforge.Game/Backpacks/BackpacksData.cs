/*
 * Holds the slots' saved state as parallel arrays, where one index means the same slot in each.
 * BackpackSlotController changes them and then saves; LoadProgress and UpdateProgress carry them
 * from and to the progress record. The arrays are empty until a load, so indexing a slot before
 * that throws.
 */
namespace Pedalforge.Game.Backpacks;

/// <summary>The five backpack slots and their unlock timers.</summary>
public sealed class BackpacksData : DataStore<BackpacksData>
{
    /// <summary>The tier that a race pays. It follows the trophies down as well as up.</summary>
    public int backpackHighestUnlockedIndex;

    public int dpHighestUnlockedIndex;
    public int heartsHighestUnlockedIndex;
    public int coinsHighestUnlockedIndex;
    public bool[] isSlotsOccupied = [];
    /// <summary>
    /// False on an occupied slot means the backpack still waits for the player to start its unlock.
    /// </summary>
    public bool[] isBackpackActivated = [];
    public bool[] isBackpackReadyToOpen = [];

    /// <summary>The tier of the backpack in each slot, kept after the slot is emptied.</summary>
    public int[] occupiedSlotBackpackIndex = [];

    /// <summary>
    /// DrawSlot tests this before the ready flag, so it must be cleared when a backpack becomes
    /// ready, or the slot is drawn as still unlocking.
    /// </summary>
    public bool[] slotTimerIsRunning = [];
    /// <summary>
    /// Cutting the wait rewrites this end time but leaves slotTimerDelay as it was at the start.
    /// </summary>
    public DateTimeOffset[] SlotTimerEndTime = [];

    /// <summary>The full length of the unlock, in seconds.</summary>
    public int[] slotTimerDelay = [];

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Sponsors;
        record.backpackHighestUnlockedIndex = backpackHighestUnlockedIndex;
        record.dpHighestUnlockedIndex = dpHighestUnlockedIndex;
        record.heartsHighestUnlockedIndex = heartsHighestUnlockedIndex;
        record.coinsHighestUnlockedIndex = coinsHighestUnlockedIndex;
        record.isSlotsOccupied = isSlotsOccupied;
        record.isBackpackActivated = isBackpackActivated;
        record.isBackpackReadyToOpen = isBackpackReadyToOpen;
        record.occupiedSlotBackpackIndex = occupiedSlotBackpackIndex;
        record.slotTimerIsRunning = slotTimerIsRunning;
        record.SlotTimerEndTime = SlotTimerEndTime;
        record.slotTimerDelay = slotTimerDelay;
    }

    /// <summary>
    /// Arrays are assigned, not cloned, here and in UpdateProgress, so a new array field needs a
    /// line in both.
    /// </summary>
    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Sponsors;
        backpackHighestUnlockedIndex = record.backpackHighestUnlockedIndex;
        dpHighestUnlockedIndex = record.dpHighestUnlockedIndex;
        heartsHighestUnlockedIndex = record.heartsHighestUnlockedIndex;
        coinsHighestUnlockedIndex = record.coinsHighestUnlockedIndex;
        isSlotsOccupied = record.isSlotsOccupied;
        isBackpackActivated = record.isBackpackActivated;
        isBackpackReadyToOpen = record.isBackpackReadyToOpen;
        occupiedSlotBackpackIndex = record.occupiedSlotBackpackIndex;
        slotTimerIsRunning = record.slotTimerIsRunning;
        SlotTimerEndTime = record.SlotTimerEndTime;
        slotTimerDelay = record.slotTimerDelay;
    }
}
