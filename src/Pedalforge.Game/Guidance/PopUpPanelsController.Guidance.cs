namespace Pedalforge.Game.Guidance;

// However a step of the first run was left (closed, cut short by a closed game, or dropped with its scene), the tutorial
// points at the step that comes next, with the hand that the step itself would have left.
public sealed partial class PopUpPanelsController
{
    // Longer than any step waits before it raises the next one itself, counted from the last step done.
    private const float UnguidedSeconds = 10;

    private static readonly Func<TutorialsData, bool>[] ChainSteps =
    [
        done => done.isTutRace, done => done.isTutRaceStarted, done => done.isTutRaceTrophies, done => done.isTutRaceMechanic,
        done => done.isTutBackpackActivated, done => done.isTutBackpackCollected, done => done.isTutOpenBikePartsShop,
        done => done.isTutUnlockBikeItem, done => done.isTutShopNewBike, done => done.isTutMoveToBusiness, done => done.isBusinessPurchased,
        done => done.isTutStoreOn, done => done.isTutMiniGame, done => done.isTutShopCollectCoins, done => done.isTutMechTask,
        done => done.isTutManTask,
    ];

    private float unguidedFor;
    private int stepsDone;

    /// <summary>A first-run step is done, and the tutorial is neither over nor skipped.</summary>
    public static bool IsTutorialUnderway => Tutorials is { isTutIntro: true, isTutFinished: false, isTutOn: false };

    /// <summary>The secretary speaks, or a hand points at a control that can be seen: one behind a page or panel guides nobody.</summary>
    public bool IsGuiding => Secretary.IsOpen || Hands.IsAnyShowing;

    /// <summary>Points at the first step that is not done yet.</summary>
    public void PointAtNextStep()
    {
        var done = Tutorials;
        if (!IsTutorialUnderway)
            return;

        if (!done.isTutRace || !done.isTutRaceStarted)
            PointAtRaceButton();
        else if (!done.isTutRaceTrophies)
            Hands.Lead(main.Workshop.trophiesBtn, main.Workshop.TrophiesPanelOn);
        else if (!done.isTutRaceMechanic)
            Hands.Lead(main.Workshop.raceMechanic_btns[0], () => OpenRaceMechanicHire(0));
        else if (!done.isTutBackpackCollected)
            main.BackpackSlots.BackpackTutOn();
        else if (!done.isTutOpenBikePartsShop || !done.isTutUnlockBikeItem)
            Hands.Lead(main.Home.Layout.partsSet_btn, main.Home.PartsSetOn);
        else if (!done.isTutShopNewBike)
            PointAtRaceBikeIfDue();
        else if (!done.isTutMoveToBusiness)
            PointAtBusinessOrRace();
        else if (!done.isBusinessPurchased)
            PointOnBusinessPage(main.Home.Layout.businessBuyBtn, step: null);
        else if (!done.isTutStoreOn || !done.isTutShopCollectCoins)
            PointOnBusinessPage(main.Stores.stores_btn[0], () => main.Stores.StoreStatus_PanelOn(0), isRaisedOnArrival: !done.isTutStoreOn);
        else if (!done.isTutMechTask)
            PointOnBusinessPage(main.Employees.mechanic_btns[0], () => main.Employees.EmployeeInterfacePanelOn(StaffKind.Mechanic, 0), isRaisedOnArrival: true);
        else if (!done.isTutManTask)
            PointOnBusinessPage(main.Employees.manager_btns[0], () => main.Employees.EmployeeInterfacePanelOn(StaffKind.Manager, 0), isRaisedOnArrival: true);
        else
            SecretaryOn(SecretaryState.TutCompleted);
    }

    protected override void Update()
    {
        int done = StepsDone();
        if (!IsTutorialUnderway || IsGuiding || done != stepsDone)
        {
            stepsDone = done;
            unguidedFor = 0;
            return;
        }

        unguidedFor += Clock.RealDeltaTime;
        if (unguidedFor < UnguidedSeconds)
            return;

        unguidedFor = 0;
        PointAtNextStep();
    }

    private static int StepsDone()
    {
        int count = 0;
        foreach (var step in ChainSteps)
            count += step(Tutorials) ? 1 : 0;

        return count;
    }

    // Races bring the trophies that open the business; once there are enough, the business button is shown.
    private void PointAtBusinessOrRace()
    {
        if (RaceBikeData.Instance.trophiesCurrent.value >= TrophiesForBusiness)
        {
            OfferBusiness();
            return;
        }

        Hands.DestroyTutHand();
        Hands.InstantiateTutHand(main.Trek.startRace_btn, isDarkBg: false);
    }

    // The hand waits on the business page; from the race page a plain one shows the way there. Some steps are raised
    // again by the business page itself as it opens, and have only the way there pointed at.
    private void PointOnBusinessPage(Node control, Action? step, bool isRaisedOnArrival = false)
    {
        Hands.DestroyTutHand();
        bool isThere = main.Layers.Pages.CurrentPage == HomeUIController.BusinessPage;
        if (isThere || !isRaisedOnArrival)
        {
            var hand = Hands.InstantiateTutHand(control, isDarkBg: step is not null);
            if (step is not null)
                hand.Bind(step);
        }

        if (!isThere)
            Hands.InstantiateTutHand(main.Home.Layout.business_btn, isDarkBg: false);
    }
}
