namespace Pedalforge.Game.Bike;

/// <summary>Draws a store's bike. A store bike that nobody has started on yet takes the race bike's design first.</summary>
public sealed class BikeView(MainScene main) : GameComponent
{
    public static Colour HexToColor(string? hex) => BikeDesign.HexToColor(hex);

    /// <summary>Draws store <paramref name="storeIndex"/>'s bike, with its colours, sticker and lettering.</summary>
    public void DrawStoresCurrentBike(int storeIndex, BikePicture bike)
    {
        // A bike on sale, or sold and waiting to be collected, is the one the player built: it stays as it was stored.
        if (!main.Builder.isSelected.Any(visited => visited) && !IsOnSale(storeIndex))
            SynchronizeRaceBikeWithStoreBike(storeIndex);

        BikeDesign.OfStore(storeIndex).Paint(bike);
    }

    /// <summary>The store bike's shape in the silhouette's own colour: no tints, sticker, gear or lettering, and no copying.</summary>
    public void DrawStoresCurrentBikeShadow(int storeIndex, BikePicture bike) => BikeDesign.OfStore(storeIndex).Paint(bike, tinted: false);

    /// <summary>Gives a store slot the race bike's frame with what it wears, and the race bike's other parts; powers stay.</summary>
    public void SynchronizeRaceBikeWithStoreBike(int storeIndex)
    {
        var (store, race) = (BikeData.Instance, RaceBikeData.Instance);
        int f = race.FrameIndex;
        store.FrameIndex[storeIndex] = f;
        store.FrameColors[storeIndex] = race.FrameColor;
        store.BatteryIndex[storeIndex, f] = race.BatteryIndex[f];
        store.BatteryColors[storeIndex, f] = race.BatteryColor[f];
        store.EngineIndex[storeIndex, f] = race.EngineIndex[f];
        store.EngineColors[storeIndex, f] = race.EngineColor[f];
        store.StickerIndex[storeIndex, f] = race.StickerIndex[f];
        store.StickerColors[storeIndex, f] = race.StickerColor[f];
        store.FontTypeIndex[storeIndex, f] = race.FontTypeIndex[f];
        store.FontColors[storeIndex, f] = race.FontColor[f];
        store.HandlebarIndex[storeIndex] = race.HandlebarIndex;
        store.SaddleIndex[storeIndex] = race.SaddleIndex;
        store.CranksetIndex[storeIndex] = race.CranksetIndex;
        store.PedalsIndex[storeIndex] = race.PedalsIndex;
        store.WheelsIndex[storeIndex] = race.WheelsIndex;
        store.BrakesIndex[storeIndex] = race.BrakesIndex;
        store.GearIndex[storeIndex] = race.GearIndex;
        store.ForkIndex[storeIndex] = race.ForkIndex;
        SaveProgress();
    }

    /// <summary>The power of the race bike's parts at their levels: its frame's battery and engine, and the rest.</summary>
    public int RaceBikeItemsPower()
    {
        var race = RaceBikeData.Instance;
        int f = race.FrameIndex;
        int[] items =
        [
            f, race.BatteryIndex[f], race.EngineIndex[f], race.HandlebarIndex, race.SaddleIndex, race.CranksetIndex, race.PedalsIndex,
            race.WheelsIndex, race.BrakesIndex, race.GearIndex, race.ForkIndex,
        ];
        return ItemCategory.PowerOrder.Select((id, i) => ItemStaticValues.GetCurrItemPower(id, main.Catalogue(id).shopItemsList[items[i]].level)).Sum();
    }

    /// <summary>What the race workshop does whenever it draws the race bike: its power comes from its parts again.</summary>
    public void RecomputeRaceBikePower() => RaceBikeData.Instance.SetPartsPower(RaceBikeItemsPower());

    private static bool IsOnSale(int storeIndex)
    {
        var stores = StoresData.Instance;
        return stores.storeSlotTimerIsRunning[storeIndex] || stores.isStoreReadyToCollect[storeIndex];
    }
}
