using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A store's review multiplier changes only by the reviews of its own bike: those on the reviews screen that opened for that
/// store, however late their average lands. Its collection puts it back to 1, once the store no longer sells.
/// </summary>
public sealed class ReviewMultiplierRule : WatchedRule
{
    private float[] multipliers = [];
    private int reviewed = -1;
    private bool wasOpen;
    private StoresData? watched;

    public override void Launched(Driver game) => (multipliers, reviewed, wasOpen) = ([], -1, false);

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || StoresData.InstanceOrNull is not { } stores || stores.storeSlotReviewMultipliers.Length == 0)
        {
            (multipliers, reviewed, wasOpen) = ([], -1, false);
            return;
        }

        bool isOpen = main.Reviews.Layout.IsOpen;
        if (isOpen && !wasOpen)
            reviewed = StoreUIController.storeId;

        wasOpen = isOpen;
        var now = stores.storeSlotReviewMultipliers;
        if (stores == watched && multipliers.Length == now.Length)
        {
            for (int store = 0; store < now.Length; store++)
            {
                if (now[store] == multipliers[store] || store == reviewed || (now[store] == 1 && !stores.storeSlotTimerIsRunning[store]))
                    continue;

                Break($"Store {store}'s review multiplier changed from {multipliers[store]} to {now[store]}, where the last reviews were "
                    + (reviewed < 0 ? "none." : $"those of store {reviewed}."));
            }
        }

        (watched, multipliers) = (stores, [.. now]);
    }
}
