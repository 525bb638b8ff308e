/*
 * Fills the secretary's dialog and decides what follows when it is dismissed. SecretaryOn takes a
 * state name, from which it derives the button text, the picture and the next step; that step
 * usually places a tutorial hand or opens a panel. Hints share the same dialog but have no step,
 * and give way to a dialog that is already open.
 */
namespace Pedalforge.Game.Guidance;

// What the secretary says, and where each of her dialogs leads.
public sealed partial class PopUpPanelsController
{
    /// <summary>The secretary has unlocked the business button, which the player may not have used yet.</summary>
    public bool HasOfferedBusiness { get; private set; }

    private static TutorialHand Hands => TutorialHand.Instance;

    public static string HintMessage(SecretaryHintsType hintsType) => hintsType switch
    {
        SecretaryHintsType.Shop => Translate("Localization_SecretaryHintShop"),
        SecretaryHintsType.Manager => Translate("Localization_SecretaryHintManager"),
        SecretaryHintsType.Mechanic => Translate("Localization_SecretaryHintMechanic"),
        SecretaryHintsType.BackpackNotActive => Translate("Localization_SecretaryHintBackpackActivate"),
        SecretaryHintsType.BackpackReadyToCollect => Translate("Localization_SecretaryHintBackpackCollect"),
        SecretaryHintsType.UpgradeBike => Translate("Localization_SecretaryHintUpgradeBike"),
        _ => "",
    };

    public void SecretaryOn(SecretaryState state, int storeIndex = 0) =>
        SecretaryOn(Translate(state.Title), Translate(state.Message), state.Name, storeIndex);

    /// <summary>
    /// The state is matched as plain text here, in PictureOf and in StepOf, so a renamed state must
    /// change in all of them. A name that none of them knows gets "Ok", no picture and no step.
    /// </summary>
    public void SecretaryOn(string title, string message, string state, int storeIndex)
    {
        bool saysGotIt = state is "TutMoveToBusiness" or "TutMiniGame" or "TutCompleted";
        Secretary.Say(title, message, saysGotIt ? Translate("Localization_GotIt") : "Ok", PictureOf(state, storeIndex));

        var step = StepOf(state, storeIndex);
        // Combined delegates run in order, so the dialog is dismissed before the step places its
        // hand or opens its panel. A null step leaves just SecretaryOff.
        Action closeAndStep = SecretaryOff + step;
        Secretary.OkButton.Bind(closeAndStep);
        // A press on the background normally counts as OK; for this state it only closes, so the
        // hire panel opens from the button alone.
        Secretary.blackBg_btn.Bind(state == "HireNewRaceMechanic" ? SecretaryOff : closeAndStep);
        if (state != "TutCompleted")
            return;

        // Set as the dialog is shown, not when it is confirmed, so closing the game here does not
        // bring the tutorial back. It also lets SecretaryHintsOn through from now on.
        Tutorials.isTutFinished = true;
        SaveProgress();
    }

    public void SecretaryOff() => Secretary.Dismiss();

    public void SecretaryHintsOn(Sprite icon, SecretaryHintsType hintsType)
    {
        // A hint can wait; a dialog that it replaced would never run its step.
        if (!Tutorials.isTutFinished || Secretary.IsOpen)
            return;

        Secretary.Say("", HintMessage(hintsType), Translate("Localization_GotIt"), icon);
        Secretary.OkButton.Bind(SecretaryHintsOff);
        Secretary.blackBg_btn.Bind(SecretaryHintsOff);
    }

    public void SecretaryHintsOff() => SecretaryOff();

    /// <summary>
    /// The store index matters only to the two store states; the others ignore it.
    /// </summary>
    private static Sprite? PictureOf(string state, int storeIndex) => state switch
    {
        "AllStoresBusy" or "CollectStoresCoins" => StoreUIController.storeImgSprites[storeIndex],
        "HireNewRaceMechanic" => HireEmployeeController.mechSprites[0],
        _ => null,
    };

    private Action? StepOf(string state, int storeIndex) => state switch
    {
        "TutMoveToBusiness" => OfferBusiness,
        "CollectStoresCoins" => () => main.Stores.CollectStoreCoins(storeIndex),
        "TutMiniGame" => () => BikeReviewMiniGame.Instance.StartMiniGame(),
        "TutStore" => () => Hands.Lead(main.Stores.stores_btn[0], () => main.Stores.StoreStatus_PanelOn(0)),
        "TutNewBike" => PointAtColours,
        "TutMechTask" => () => Hands.Lead(main.Employees.mechanic_btns[0], () => main.Employees.EmployeeInterfacePanelOn(0, 0)),
        "TutLootbox" => () => Hands.Lead(main.Home.Layout.partsSet_btn, main.Home.PartsSetOn),
        "TutRace" => PointAtRaceButton,
        "TutRaceMechanic" => () => Hands.Lead(main.Workshop.raceMechanic_btns[0], () => OpenRaceMechanicHire(0)),
        "TutRaceSponsor" => () => Hands.Lead(main.Workshop.trophiesBtn, main.Workshop.TrophiesPanelOn),
        "HireNewRaceMechanic" => RaceHireRaceMech,
        _ => null,
    };

    /// <summary>
    /// Reached from the secretary's dialog and also from PointAtBusinessOrRace, once there are
    /// enough trophies.
    /// </summary>
    private void OfferBusiness()
    {
        HasOfferedBusiness = true;
        main.Home.FollowTutorialFlags();
        Hands.InstantiateTutHand(main.Home.Layout.business_btn, isDarkBg: false);
    }

    private void PointAtColours()
    {
        Hands.DestroyTutHand();
        Hands.InstantiateTutHandColor(main.Builder.color_btn);
    }

    private void RaceHireRaceMech()
    {
        // Finds the first slot whose status is false: [true, false, false] gives 1. With none left
        // IndexOf returns -1 and no panel opens.
        int slot = Array.IndexOf(RaceMechanicsData.Instance.RaceMechanicSlotStatus, false);
        if (slot >= 0)
            OpenRaceMechanicHire(slot);
    }

    private void OpenRaceMechanicHire(int slot) => main.Workshop.HirePanelOn(2, Translate("Localization_HireRacingMechanic"), slot);
}
