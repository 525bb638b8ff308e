/*
 * Holds the first-run progress as plain flags that the guidance reads to decide which step is due.
 * LoadProgress fills them from the saved record and UpdateProgress copies them back. A new step
 * needs a field and a line in both methods: without the first copy it is never saved, without the
 * second it is never restored.
 */
namespace Pedalforge.Game.Guidance;

/// <summary>Which first-run steps are done.</summary>
public sealed class TutorialsData : DataStore<TutorialsData>
{
    /// <summary>The tutorial was skipped: every step loads as done.</summary>
    public bool isTutOn;

    public bool isTutIntro;
    /// <summary>
    /// While this is false and the intro is done, the tutorial chain keeps a hand on the race
    /// button.
    /// </summary>
    public bool isTutRace;
    public bool isTutRaceStarted;
    /// <summary>
    /// Ends the sponsor's speech and opens two steps at once, the race mechanic and the first
    /// backpack.
    /// </summary>
    public bool isTutRaceTrophies;
    public bool isTutRaceMechanic;
    public bool isTutBackpackActivated;
    public bool isTutBackpackCollected;
    public bool isTutOpenBikePartsShop;
    /// <summary>
    /// The hand towards the race bike shows only while this is false and isTutUnlockBikeItem is
    /// true.
    /// </summary>
    public bool isTutShopNewBike;
    public bool isTutUnlockBikeItem;
    public bool isTutMoveToBusiness;
    public bool isBusinessPurchased;
    public bool isTutStoreOn;
    public bool isTutMiniGame;
    public bool isTutShopCollectCoins;
    public bool isTutMechTask;
    public bool isTutManTask;
    /// <summary>
    /// Toasts and left-side reminders are dropped until this is true.
    /// </summary>
    public bool isTutFinished;

    /// <summary>Counts every step as done.</summary>
    public void SkipAll() => LoadProgress(new GameProgress { Tutorials = { isTutOn = true } });

    /// <summary>
    /// Copies the flags as they stand. After a skip they are all true, so the record then holds
    /// each step as done as well as the skip itself.
    /// </summary>
    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Tutorials;
        record.isTutOn = isTutOn;
        record.isTutIntro = isTutIntro;
        record.isTutRace = isTutRace;
        record.isTutRaceStarted = isTutRaceStarted;
        record.isTutRaceTrophies = isTutRaceTrophies;
        record.isTutRaceMechanic = isTutRaceMechanic;
        record.isTutBackpackActivated = isTutBackpackActivated;
        record.isTutBackpackCollected = isTutBackpackCollected;
        record.isTutOpenBikePartsShop = isTutOpenBikePartsShop;
        record.isTutShopNewBike = isTutShopNewBike;
        record.isTutUnlockBikeItem = isTutUnlockBikeItem;
        record.isTutMoveToBusiness = isTutMoveToBusiness;
        record.isBusinessPurchased = isBusinessPurchased;
        record.isTutStoreOn = isTutStoreOn;
        record.isTutMiniGame = isTutMiniGame;
        record.isTutShopCollectCoins = isTutShopCollectCoins;
        record.isTutMechTask = isTutMechTask;
        record.isTutManTask = isTutManTask;
        record.isTutFinished = isTutFinished;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Tutorials;
        // Has to be read first, since each line below combines this field, not the record's, with
        // its own flag.
        isTutOn = record.isTutOn;
        // With a skip saved, a step recorded as false still loads as true; without one, the
        // recorded value is taken unchanged. Flags set earlier in memory are overwritten either
        // way.
        isTutIntro = isTutOn || record.isTutIntro;
        isTutRace = isTutOn || record.isTutRace;
        isTutRaceStarted = isTutOn || record.isTutRaceStarted;
        isTutRaceTrophies = isTutOn || record.isTutRaceTrophies;
        isTutRaceMechanic = isTutOn || record.isTutRaceMechanic;
        isTutBackpackActivated = isTutOn || record.isTutBackpackActivated;
        isTutBackpackCollected = isTutOn || record.isTutBackpackCollected;
        isTutOpenBikePartsShop = isTutOn || record.isTutOpenBikePartsShop;
        isTutShopNewBike = isTutOn || record.isTutShopNewBike;
        isTutUnlockBikeItem = isTutOn || record.isTutUnlockBikeItem;
        isTutMoveToBusiness = isTutOn || record.isTutMoveToBusiness;
        isBusinessPurchased = isTutOn || record.isBusinessPurchased;
        isTutStoreOn = isTutOn || record.isTutStoreOn;
        isTutMiniGame = isTutOn || record.isTutMiniGame;
        isTutShopCollectCoins = isTutOn || record.isTutShopCollectCoins;
        isTutMechTask = isTutOn || record.isTutMechTask;
        isTutManTask = isTutOn || record.isTutManTask;
        isTutFinished = isTutOn || record.isTutFinished;
    }
}
