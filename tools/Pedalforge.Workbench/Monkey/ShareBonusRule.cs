using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A sale is paid the share's marketing bonus only when its own bike was shared: a bonus that was there before the store's
/// build began belongs to a bike that never went on sale, and starts no sale of the next one.
/// </summary>
public sealed class ShareBonusRule : WatchedRule
{
    private bool[] shared = [];
    private bool[] selling = [];
    private float[] bonuses = [];
    private bool wasBuilding;
    private StoresData? watched;

    public override void Launched(Driver game) => watched = null;

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || StoresData.InstanceOrNull is not { } stores || stores.storeSlotMarketingMultipliers.Length == 0)
        {
            watched = null;
            return;
        }

        var (bonus, running) = (stores.storeSlotMarketingMultipliers, stores.storeSlotTimerIsRunning);
        if (stores != watched)
        {
            (watched, shared, wasBuilding) = (stores, new bool[bonus.Length], false);
            (selling, bonuses) = ([.. running], [.. bonus]);
            return;
        }

        // A build for a store begins with nothing shared.
        bool isBuilding = main.Stores.Workshop.IsOpen;
        if (isBuilding && !wasBuilding && StoreUIController.storeId < shared.Length)
            shared[StoreUIController.storeId] = false;

        wasBuilding = isBuilding;
        for (int store = 0; store < bonus.Length; store++)
        {
            shared[store] |= bonus[store] > bonuses[store];
            if (running[store] && !selling[store] && bonus[store] > 1 && !shared[store])
                Break($"Store {store}'s sale started with the share bonus {bonus[store]}, yet its bike was never shared.");
        }

        (selling, bonuses) = ([.. running], [.. bonus]);
    }
}
