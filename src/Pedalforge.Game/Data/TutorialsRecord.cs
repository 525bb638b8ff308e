/*
 * Holds one flag for each tutorial or first-purchase step, false in a new record. Nothing here
 * ties one flag to another, so the code that sets them has to keep the order of the steps.
 */
namespace Pedalforge.Game.Data;

/// <summary>Which first-run steps are done.</summary>
public sealed class TutorialsRecord
{
    public bool isTutOn;
    public bool isTutIntro;
    public bool isTutRace;
    public bool isTutRaceStarted;
    public bool isTutRaceTrophies;
    public bool isTutRaceMechanic;
    public bool isTutBackpackActivated;
    public bool isTutBackpackCollected;
    public bool isTutOpenBikePartsShop;
    public bool isTutUnlockBikeItem;
    public bool isTutShopNewBike;
    public bool isTutMoveToBusiness;
    public bool isBusinessPurchased;
    public bool isTutStoreOn;
    public bool isTutMiniGame;
    public bool isTutShopCollectCoins;
    public bool isTutMechTask;
    public bool isTutManTask;
    public bool isTutFinished;
}
