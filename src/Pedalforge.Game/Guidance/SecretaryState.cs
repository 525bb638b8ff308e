/*
 * Fixed catalogue of the secretary's speeches, one shared instance for each. The tutorial chain
 * hands some of them to SecretaryOn when the saved flags say that a step is due. Being a record, a
 * state compares by its name and both keys together.
 */
namespace Pedalforge.Game.Guidance;

/// <summary>A thing that the secretary says: its state, which decides what OK does, and the keys of its two phrases.</summary>
public sealed record SecretaryState(string Name, string Title, string Message)
{
    /// <summary>
    /// The tutorial chain shows this from 57 current trophies on, while its step is not done: 56 is
    /// too few, 57 is enough.
    /// </summary>
    public static SecretaryState TutMoveToBusiness { get; } =
        new(nameof(TutMoveToBusiness), "Secretary_Tut_Header_MoveToBusiness", "Secretary_Tut_MoveToBusiness");

    public static SecretaryState AllStoresBusy { get; } =
        new(nameof(AllStoresBusy), "Secretary_Info_Title_AllStoresBusy", "Secretary_Info_AllStoresBusy");

    /// <summary>
    /// The keys are written out by hand and need not resemble the property. Renaming a property
    /// changes Name through nameof but leaves both phrases as they are.
    /// </summary>
    public static SecretaryState CollectStoresCoins { get; } =
        new(nameof(CollectStoresCoins), "Localization_ClaimReward", "Secretary_Info_CollectStoreMoney");

    public static SecretaryState TutMiniGame { get; } = new(nameof(TutMiniGame), "Secretary_Tut_Header_MiniGame", "Secretary_Tut_MiniGame");

    public static SecretaryState TutStore { get; } = new(nameof(TutStore), "Secretary_Tut_NewBikeForStore", "Secretary_Tut_Store");

    public static SecretaryState TutNewBike { get; } = new(nameof(TutNewBike), "Localization_EditRacingBike", "Secretary_Tut_NewBike");

    public static SecretaryState TutMechTask { get; } = new(nameof(TutMechTask), "Localization_ChooseMechanicTask", "Secretary_Tut_MechManTask");

    /// <summary>
    /// Due once the first backpack has been collected and until the parts shop step is done.
    /// </summary>
    public static SecretaryState TutLootbox { get; } =
        new(nameof(TutLootbox), "Secretary_Tut_Header_BikeParts", "Secretary_Tut_OpenBikePartsShop");

    public static SecretaryState TutUnlockItem { get; } = new(nameof(TutUnlockItem), "Secretary_Tut_UnlockItem", "Secretary_Tut_UnlockBikePart");

    public static SecretaryState TutRace { get; } = new(nameof(TutRace), "Secretary_Tut_RaceHeader", "Secretary_Tut_Race");

    /// <summary>
    /// Waits for both the race start and the trophies step, so it cannot come due before the
    /// sponsor's speech is marked done.
    /// </summary>
    public static SecretaryState TutRaceMechanic { get; } =
        new(nameof(TutRaceMechanic), "Secretary_Tut_Header_RaceMechanic", "Secretary_Tut_RaceMechanicNew");

    public static SecretaryState TutRaceSponsor { get; } =
        new(nameof(TutRaceSponsor), "Secretary_Tut_Header_RaceTrophies", "Secretary_Tut_RaceTrophiesLevelUp");

    public static SecretaryState HireNewRaceMechanic { get; } =
        new(nameof(HireNewRaceMechanic), "Localization_HireRacingMechanic", "Localization_HireNewRaceMechanicsDescription");

    /// <summary>
    /// On a restart it is shown again if the manager's task is done while the tutorial is still
    /// under way.
    /// </summary>
    public static SecretaryState TutCompleted { get; } = new(nameof(TutCompleted), "Secretary_Tut_Header_Completed", "Secretary_Tut_Completed");

    public static SecretaryState DeliveryTimer { get; } =
        new(nameof(DeliveryTimer), "Secretary_DelayHeader_DeliveryTime", "Secretary_DelayItemDeliveryTime");
}
