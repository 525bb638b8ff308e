/*
 * Checks a loaded save in two passes: the progress tree first, then the saved entry of each
 * catalogue part. The tree is handed down to one IsValid overload per record, which tests array
 * sizes and then compares the numbers with SavedRanges. The checks are joined by && and stop at
 * the first failure, and later ones rely on the sizes that earlier ones have proved. Nothing is
 * repaired here: one bad value makes the answer false for the whole file.
 */
using Pedalforge.Engine.Storage;

namespace Pedalforge.Game.Data;

/// <summary>
/// Decides whether a save can be played: every number in it lies inside its range (<see cref="SavedRanges"/>). The rest of
/// the game indexes its tables with saved values, and pays with them, unchecked.
/// </summary>
public static class SaveValidator
{
    public static bool IsValid(SaveFile file) =>
        HasValidProgress(file.Save) && ItemCategory.CatalogueOrder.All(id => HasValidParts(file.Save, id));

    /// <summary>
    /// A missing key passes, since a file without progress has nothing to contradict the ranges. A
    /// key that is present but yields null fails, so an unreadable tree is not mistaken for a
    /// missing one.
    /// </summary>
    private static bool HasValidProgress(KeyValueStore save) =>
        !save.HasKey(GameProgress.Key) || (save.Get(GameProgress.Key, GameJson.Default.GameProgress) is { } progress && IsValid(progress));

    /// <summary>
    /// Walks the catalogue rather than the stored keys, so a key for a position past the end of its
    /// category is not looked at.
    /// </summary>
    private static bool HasValidParts(KeyValueStore save, string itemID) => Enumerable.Range(0, ItemCategory.Count(itemID)).All(position =>
    {
        var key = SavedPart.Key(itemID, position);
        // No key means that the part has no saved state, which is valid. The lowest level depends
        // on delivery: level 0 passes for a part still on its way, but fails once isDelivered is
        // true. The highest is that of this very part, not of its category.
        return !save.HasKey(key)
            || (save.Get(key, GameJson.Default.SavedPart) is { } part
                && SavedRanges.PartLevel(itemID, position, part.isDelivered).Holds(part.level));
    });

    /// <summary>
    /// Overload resolution picks the check by record type, so a new record needs both an overload
    /// and a line here before its values are covered. The start level has to be the main scene
    /// exactly.
    /// </summary>
    private static bool IsValid(GameProgress progress) =>
        progress.StartLevel.Level == StartLevelRecord.MainScene
        && IsValid(progress.Currency)
        && IsValid(progress.Company)
        && SavedRanges.FactoryLevel.Holds(progress.Factory.factoryLevel)
        && SavedRanges.Secretary.Holds(progress.Secretary.secretaryHiredIndex)
        && IsValid(progress.Store)
        && IsValid(progress.Employees)
        && IsValid(progress.Sponsors)
        && IsValid(progress.RaceMechanics)
        && IsValid(progress.RacePilot)
        && IsValid(progress.Bike)
        && IsValid(progress.RaceBike);

    // No count of the game runs below nothing: a wallet showing "-500" was never earned.
    private static bool IsValid(CurrencyRecord wallet) =>
        SavedRanges.Coins.Holds(wallet.coins)
        && SavedRanges.Count.HoldsAll(wallet.designPoints, wallet.hearts, wallet.commonKeys, wallet.rareKeys, wallet.epicKeys);

    // The rank table answers for every level from the first, 0.
    private static bool IsValid(CompanyRecord company) => SavedRanges.Count.HoldsAll(company.companyLevel, company.companyXp);

    private static bool IsValid(StoreRecord stores)
    {
        // Gathered only for the length check; each array has a range of its own further down.
        float[][] multipliers =
            [stores.storeSlotMarketingMultipliers, stores.storeSlotReviewMultipliers, stores.storeSlotMiniGameMultipliers];
        // The end times are checked for length alone, while the delays must also lie between 0 and
        // the longest sale that the tables give.
        return HaveLength(StoreRecord.Slots, stores.isStoreReadyToCollect, stores.isStorePurchased)
            && HaveLength(StoreRecord.Slots, stores.storeSlotTimerIsRunning, stores.StoreSlotTimerEndTime, stores.StoreSlotTimerDelay)
            && multipliers.All(values => values.Length == StoreRecord.Slots)
            && SavedRanges.SaleSeconds.HoldsAll(stores.StoreSlotTimerDelay)
            && SavedRanges.MarketingMultiplier.HoldsAll(stores.storeSlotMarketingMultipliers)
            && SavedRanges.ReviewMultiplier.HoldsAll(stores.storeSlotReviewMultipliers)
            && SavedRanges.MiniGameCoins.HoldsAll(stores.storeSlotMiniGameMultipliers);
    }

    private static bool IsValid(EmployeesRecord staff)
    {
        const int Slots = EmployeesRecord.Slots;
        // Busy and ready grids follow one rule for both kinds of staff: 5 by 10, with entries from
        // 0 to 10.
        int[][,] tasks = [staff.ManagerSlotBusy, staff.ManagerSlotTaskReady, staff.MechanicSlotBusy, staff.MechanicSlotTaskReady];
        // The size checks must stay ahead of HaveRanks, which walks the status array and reads the
        // hired grid at the same slot; a grid with fewer rows would throw there instead of giving
        // false.
        return HaveLength(Slots, staff.ManagerSlotStatus, staff.ManagerTimerIsRunning, staff.ManagerSlotTimerEndTime)
            && HaveLength(Slots, staff.MechanicSlotStatus, staff.MechanicTimerIsRunning, staff.MechanicSlotTimerEndTime)
            && HaveLength(Slots, staff.ManagerSlotTimerDelay, staff.MechanicSlotTimerDelay)
            && HaveSize(Slots, EmployeesRecord.Ranks, staff.ManagerSlotHiredStatus, staff.MechanicSlotHiredStatus)
            && tasks.All(ranks => HaveSize(Slots, EmployeesRecord.Tasks, ranks) && SavedRanges.TaskRank.HoldsAll(ranks.Cast<int>()))
            && SavedRanges.TaskSeconds.HoldsAll([.. staff.ManagerSlotTimerDelay, .. staff.MechanicSlotTimerDelay])
            && HaveRanks(staff.ManagerSlotStatus, staff.ManagerSlotHiredStatus, EmployeesRecord.Ranks)
            && HaveRanks(staff.MechanicSlotStatus, staff.MechanicSlotHiredStatus, EmployeesRecord.Ranks);
    }

    /// <summary>
    /// The tier index is checked for each slot whether it is occupied or not, so an empty slot must
    /// hold a valid index too. The highest unlocked index is joined to the same list because it
    /// points into the same table.
    /// </summary>
    private static bool IsValid(SponsorsRecord backpacks) =>
        HaveLength(SponsorsRecord.Slots, backpacks.isSlotsOccupied, backpacks.isBackpackActivated, backpacks.isBackpackReadyToOpen)
        && HaveLength(SponsorsRecord.Slots, backpacks.slotTimerIsRunning, backpacks.SlotTimerEndTime, backpacks.slotTimerDelay)
        && HaveLength(SponsorsRecord.Slots, backpacks.occupiedSlotBackpackIndex)
        && SavedRanges.BackpackTier.HoldsAll([backpacks.backpackHighestUnlockedIndex, .. backpacks.occupiedSlotBackpackIndex])
        && SavedRanges.BackpackSeconds.HoldsAll(backpacks.slotTimerDelay);

    /// <summary>
    /// The grid is 18 columns wide, but only the first 10 count as ranks: a filled slot whose only
    /// true lies in column 12 fails.
    /// </summary>
    private static bool IsValid(RaceMechanicsRecord crew) =>
        HaveLength(RaceMechanicsRecord.Slots, crew.RaceMechanicSlotStatus, crew.RaceMechanicSlotExtraPower)
        && HaveSize(RaceMechanicsRecord.Slots, RaceMechanicsRecord.Columns, crew.RaceMechanicSlotHiredStatus)
        && HaveRanks(crew.RaceMechanicSlotStatus, crew.RaceMechanicSlotHiredStatus, RaceMechanicsRecord.Ranks)
        && SavedRanges.MechanicPower.HoldsAll(crew.RaceMechanicSlotExtraPower);

    private static bool IsValid(RacePilotRecord racers) =>
        HaveLength(RacePilotRecord.Racers, racers.IsRacerHiredIndex, racers.IsRacerSkinPurchased)
        && SavedRanges.Racer.Holds(racers.RacerHiredIndex);

    private static bool IsValid(BikeRecord bikes)
    {
        string[][,] colours = [bikes.BatteryColor, bikes.EngineColor, bikes.StickerColor, bikes.FontColor];
        // Power arrays get their length check here because Powers looks at ranges only; the arrays
        // of part indices get theirs in PerSlot and PerFrame.
        return HaveLength(BikeRecord.Slots, bikes.BikePowersValues, bikes.matchedItemsAmount, bikes.FrameColors)
            && HaveLength(BikeRecord.Slots, bikes.FramePowers, bikes.BatteryPowers, bikes.EnginePowers, bikes.HandlebarPowers)
            && HaveLength(BikeRecord.Slots, bikes.SadlePowers, bikes.CranksetPowers, bikes.PedalsPowers, bikes.WheelPowers)
            && HaveLength(BikeRecord.Slots, bikes.BrakesPowers, bikes.GearPowers, bikes.ForkPowers)
            && SavedRanges.StoreBikePower.HoldsAll(bikes.BikePowersValues)
            && SavedRanges.MatchedParts.HoldsAll(bikes.matchedItemsAmount)
            && SavedRanges.Count.Holds(bikes.storeBikeQuantity)
            && Powers(ItemCategory.Frames, bikes.FramePowers)
            && Powers(ItemCategory.Batteries, bikes.BatteryPowers)
            && Powers(ItemCategory.Engines, bikes.EnginePowers)
            && Powers(ItemCategory.Handlebars, bikes.HandlebarPowers)
            && Powers(ItemCategory.Saddles, bikes.SadlePowers)
            && Powers(ItemCategory.Cranksets, bikes.CranksetPowers)
            && Powers(ItemCategory.Pedals, bikes.PedalsPowers)
            && Powers(ItemCategory.Wheels, bikes.WheelPowers)
            && Powers(ItemCategory.Brakes, bikes.BrakesPowers)
            && Powers(ItemCategory.Gears, bikes.GearPowers)
            && Powers(ItemCategory.Forks, bikes.ForkPowers)
            && bikes.FrameColors.All(IsColour)
            && colours.All(grid => HaveSize(BikeRecord.Slots, BikeRecord.Frames, grid) && grid.Cast<string>().All(IsColour))
            && PerFrame(ItemCategory.Batteries, bikes.BatteryValues)
            && PerFrame(ItemCategory.Engines, bikes.EngineValues)
            && PerFrame(ItemCategory.Stickers, bikes.StickerValues)
            && PerFrame(ItemCategory.Fonts, bikes.FontTypeValues)
            && PerSlot(ItemCategory.Frames, bikes.FrameValues)
            && PerSlot(ItemCategory.Handlebars, bikes.HandlebarValues)
            && PerSlot(ItemCategory.Saddles, bikes.SaddleValues)
            && PerSlot(ItemCategory.Cranksets, bikes.CranksetValues)
            && PerSlot(ItemCategory.Pedals, bikes.PedalsValues)
            && PerSlot(ItemCategory.Wheels, bikes.WheelValues)
            && PerSlot(ItemCategory.Brakes, bikes.BrakesValues)
            && PerSlot(ItemCategory.Gears, bikes.GearValues)
            && PerSlot(ItemCategory.Forks, bikes.ForkValues);

        static bool PerSlot(string itemID, int[] items) => items.Length == BikeRecord.Slots && AreItems(itemID, items);

        // The upper limit is the most that any part of the category can give, not the limit of the
        // part that is fitted.
        static bool Powers(string itemID, int[] powers) => SavedRanges.PartPower(itemID).HoldsAll(powers);

        // Cast flattens the grid row by row, as a two-dimensional array does not offer a typed
        // sequence itself.
        static bool PerFrame(string itemID, int[,] items) =>
            HaveSize(BikeRecord.Slots, BikeRecord.Frames, items) && AreItems(itemID, items.Cast<int>());
    }

    private static bool IsValid(RaceBikeRecord bike)
    {
        string[][] colours = [bike.BatteryColors, bike.EngineColors, bike.StickerColors, bike.FontColors];
        // The two powers are checked separately: each starts at 49, but only the second has room
        // for the mechanics on top of the cap. The loose battery and engine types join the
        // per-frame arrays because they index the same catalogues.
        return SavedRanges.Count.HoldsAll(bike.trophiesMax, bike.trophiesCurrent, bike.trophiesLast, bike.raceTotalScore, bike.racesTotalAmount)
            && SavedRanges.Count.HoldsAll(bike.racesQuantity, bike.racesFirstPlace, bike.racesSecondPlace, bike.racesThirdPlace)
            && SavedRanges.RaceBikePower.Holds(bike.raceBikePower)
            && SavedRanges.RaceBikePowerWithMechanics.Holds(bike.raceBikePowerPlusExtraPower)
            && SavedRanges.PartLevel(ItemCategory.Batteries).Holds(bike.raceBikeBatteryLevel)
            && SavedRanges.PartLevel(ItemCategory.Engines).Holds(bike.raceBikeEngineLevel)
            && SavedRanges.PartLevel(ItemCategory.Brakes).Holds(bike.raceBikeBrakesLevel)
            && HaveLength(BikeRecord.Frames, bike.BatteryValues, bike.EngineValues, bike.StickerValues, bike.FontTypeValues)
            && IsColour(bike.FrameColor)
            && colours.All(row => row.Length == BikeRecord.Frames && row.All(IsColour))
            && AreItems(ItemCategory.Batteries, [bike.raceBikeBatteryType, .. bike.BatteryValues])
            && AreItems(ItemCategory.Engines, [bike.raceBikeEngineType, .. bike.EngineValues])
            && AreItems(ItemCategory.Stickers, bike.StickerValues)
            && AreItems(ItemCategory.Fonts, bike.FontTypeValues)
            && AreItems(ItemCategory.Frames, bike.FrameValue)
            && AreItems(ItemCategory.Handlebars, bike.HandlebarValue)
            && AreItems(ItemCategory.Saddles, bike.SaddleValue)
            && AreItems(ItemCategory.Cranksets, bike.CranksetValue)
            && AreItems(ItemCategory.Pedals, bike.PedalsValue)
            && AreItems(ItemCategory.Wheels, bike.WheelValue)
            && AreItems(ItemCategory.Brakes, bike.BrakesValue)
            && AreItems(ItemCategory.Gears, bike.GearValue)
            && AreItems(ItemCategory.Forks, bike.ForkValue);
    }

    /// <summary>
    /// Taking the base type Array lets one call mix element types, such as flags, end times and
    /// delays.
    /// </summary>
    private static bool HaveLength(int length, params Array[] arrays) => arrays.All(array => array.Length == length);

    /// <summary>
    /// Every grid must have two dimensions, since GetLength(1) throws on a plain array.
    /// </summary>
    private static bool HaveSize(int rows, int columns, params Array[] grids) =>
        grids.All(grid => grid.GetLength(0) == rows && grid.GetLength(1) == columns);

    /// <summary>
    /// Accepts a single index or a whole sequence; each must lie between 0 and the category's count
    /// less one.
    /// </summary>
    private static bool AreItems(string itemID, params IEnumerable<int> indices) => SavedRanges.Part(itemID).HoldsAll(indices);

    // A filled slot shows the portrait of its worker's rank, so it needs one that exists.
    private static bool HaveRanks(bool[] isFilled, bool[,] hired, int ranks) =>
        Enumerable.Range(0, isFilled.Length).All(slot => !isFilled[slot] || Enumerable.Range(0, ranks).Any(rank => hired[slot, rank]));

    /// <summary>
    /// Null fails the pattern instead of throwing. Empty text passes, as do six hex digits in
    /// either case, so "FFFFFF" is valid while "FFF" and "GGGGGG" are not.
    /// </summary>
    private static bool IsColour(string? text) => text is { Length: 0 or 6 } && text.All(char.IsAsciiHexDigit);
}
