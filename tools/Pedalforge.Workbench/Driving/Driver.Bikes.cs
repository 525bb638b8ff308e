using Pedalforge.Game.Stores;

namespace Pedalforge.Workbench.Driving;

// The bike builder and the parts shop, reached as the store panel and the shell reach them.
public sealed partial class Driver
{
    public Driver OpenPartsShop() => Tap(Main.Home.Layout.partsSet_btn).Wait(0.6f);

    /// <summary>Opens the builder on a store's bike (0 to 3) or on the race bike (4), and waits for its first category.</summary>
    public Driver OpenBuilder(int slot) => Do(() =>
    {
        if (slot == StoreUIController.RaceBikeSlot)
        {
            Main.Stores.RaceNewBikeOn(slot);
            return;
        }

        StoreUIController.storeId = slot;
        Main.Stores.OpenNewBike(slot);
    }).Wait(1.2f);
}
