namespace Pedalforge.Tests.Stores;

/// <summary>Stores in the states that the tests start from.</summary>
public static class StoreSaves
{
    public enum Slot
    {
        Idle,
        Selling,
        Ready,
    }

    /// <summary>A company past the tutorial whose owned stores 0 and 1 stand as given; a sale ends a minute from the start.</summary>
    public static SavedGame With(Slot first, Slot second, int secondsLeft = 60) => Saves.MidGame.With(progress =>
    {
        var store = progress.Store;
        foreach (var (slot, state) in (ReadOnlySpan<(int, Slot)>)[(0, first), (1, second)])
        {
            store.storeSlotTimerIsRunning[slot] = state == Slot.Selling;
            store.StoreSlotTimerEndTime[slot] = HandClock.Start.AddSeconds(secondsLeft);
            store.StoreSlotTimerDelay[slot] = 600;
            store.isStoreReadyToCollect[slot] = state == Slot.Ready;
        }
    });

    /// <summary>A company with every first-run step done but those that <paramref name="undo"/> clears.</summary>
    public static SavedGame Tutorial(SavedGame save, Action<TutorialsRecord> undo) => save.With(progress =>
    {
        var steps = progress.Tutorials;
        foreach (var step in typeof(TutorialsRecord).GetFields().Where(field => field.FieldType == typeof(bool)))
            step.SetValue(steps, true);

        steps.isTutOn = false;
        undo(steps);
    });
}
