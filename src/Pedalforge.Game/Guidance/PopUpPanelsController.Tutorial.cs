namespace Pedalforge.Game.Guidance;

// The tutorial chain, which picks the first-run guidance up again whenever the main scene starts.
public sealed partial class PopUpPanelsController
{
    private const int TrophiesForBusiness = 57;

    /// <summary>The card of the first launch, once it has been shown.</summary>
    public Intro? Intro { get; private set; }

    public void TutInit()
    {
        if (!Tutorials.isTutIntro && Intro is null)
            Intro = Intro.Show(main);

        this.Wait(1, OpenDueSteps);
    }

    public void TutInitWithDelay() => this.Wait(2, TutInit);

    public void PointAtRaceButton() => Hands.Lead(main.Trek.startRace_btn, main.Trek.OpenRaceStartPanel);

    /// <summary>
    /// Once a part has been looked at, the next step is to build the race bike. From the parts shop, which hides the race
    /// page, a plain hand shows the way back first; the shop's close points at the bike.
    /// </summary>
    public void PointAtRaceBikeIfDue()
    {
        if (Tutorials.isTutShopNewBike || !Tutorials.isTutUnlockBikeItem)
            return;

        var wayBack = main.PartsShop.partsSetNext_btn;
        if (main.PartsShop.partsSetPanel.Active)
        {
            Hands.InstantiateTutHand(wayBack, isDarkBg: false);
            return;
        }

        Hands.DestroyTutHandOn(wayBack);
        Hands.InstantiateTutHand(main.Workshop.raceNewBikeBg_btn, isDarkBg: true).Bind(() => main.Stores.RaceNewBikeOn(4));
    }

    protected override void Start() => this.Wait(1, TutInit);

    // Several steps can be due at once; a later dialog then replaces an earlier one.
    private void OpenDueSteps()
    {
        var done = Tutorials;
        if (!done.isTutRace && done.isTutIntro)
            PointAtRaceButton();

        if (!done.isTutRaceTrophies && done.isTutRace && done.isTutRaceStarted)
            SecretaryOn(SecretaryState.TutRaceSponsor);

        if (!done.isTutRaceMechanic && done.isTutRaceStarted && done.isTutRaceTrophies)
            SecretaryOn(SecretaryState.TutRaceMechanic);

        // The first backpack is pointed at from the trophies on, in the same pass as the race mechanic's dialog, and until it
        // has been opened: its panel may have been closed without activating it.
        if (!done.isTutBackpackCollected && done.isTutRaceTrophies)
            main.BackpackSlots.BackpackTutOn();

        if (!done.isTutOpenBikePartsShop && done.isTutBackpackCollected)
            SecretaryOn(SecretaryState.TutLootbox);

        PointAtRaceBikeIfDue();

        if (!done.isTutMoveToBusiness && RaceBikeData.Instance.trophiesCurrent.value >= TrophiesForBusiness)
            SecretaryOn(SecretaryState.TutMoveToBusiness);

        // The manager's first reward was claimed, but the game was closed before the closing words came.
        if (done.isTutManTask && IsTutorialUnderway)
            SecretaryOn(SecretaryState.TutCompleted);

        // A step between those above (a store's first launch, the staff's first tasks) was left without its follow-up.
        if (!IsGuiding)
            PointAtNextStep();
    }
}
