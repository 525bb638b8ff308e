/*
 * Connects the race page to the hire list, the mechanic's card and the trophy road. Initialize
 * binds the fixed buttons and draws the page; each slot then binds its own click, which opens the
 * card if someone works there and the hire list if not. The hire list and the card are shared with
 * the staff room, so the chosen employee type and slot travel in static fields of
 * HireEmployeeController, and IsMechanicCardOpen tells whose card is showing. Closing a panel
 * refreshes the race button or the trophies and may start the next tutorial step.
 */
namespace Pedalforge.Game.Race;

/// <summary>The upper half of the race page: the race bike, its five race mechanics and the way to the trophy road.</summary>
public sealed class RaceWorkshopUIController(MainScene main) : GameComponent
{
    private static readonly Colour _mechSlotYellowColor = Colour.Rgb(255, 240, 210);

    /// <summary>
    /// The two labels added to the shared card, or null until a mechanic is first shown on it.
    /// </summary>
    private (Label Power, Label Slot)? mechanicData;
    /// <summary>
    /// The very object that RepaintName was subscribed to, kept so that the handler is removed from
    /// that one even if the company data has since been given another.
    /// </summary>
    private Shared<string>? companyName;

    public RacePageLayout Layout { get; } = main.Layers.RacePage.Add(new RacePageLayout());

    /// <summary>The hire list, which the staff room shares.</summary>
    public HirePanelLayout HirePanel => main.Hire.Layout;

    /// <summary>The worker's card of the staff room, which shows a race mechanic's power in place of a task.</summary>
    public EmployeeCardLayout raceEmployeeInterface_Panel => main.Employees.employeeInterface_Panel;

    /// <summary>Whether the card shows a race mechanic just now.</summary>
    public bool IsMechanicCardOpen => raceEmployeeInterface_Panel.IsOpen && raceEmployeeInterface_Panel.employeeInterface_RaceMechData_go.Active;

    public TrophyRoadLayout trophiesProgressPanel { get; } = main.Layers.Screens.Add(new TrophyRoadLayout());

    public Button trophiesBtn => Layout.trophiesBtn;

    public Button raceNewBikeBg_btn => Layout.raceNewBikeBg_btn;

    public Button raceNewBike_btn => Layout.raceNewBike_btn;

    public Button raceGarage_btn => Layout.raceGarage_btn;

    /// <summary>Every way into the race bike's builder from the race page.</summary>
    public IEnumerable<Button> RaceBikeButtons => [raceNewBike_btn, raceNewBikeBg_btn, raceGarage_btn];

    public IReadOnlyList<Button> raceMechanic_btns => Layout.MechanicSlots;

    private static RaceMechanicsData Mechanics => RaceMechanicsData.Instance;

    /// <summary>
    /// May run again: the old name subscription is dropped before a new one is made, so one change
    /// of name does not repaint twice. The mechanics data must be filled first, because its arrays
    /// start out empty and the slots are read by index.
    /// </summary>
    public void Initialize()
    {
        trophiesBtn.Bind(TrophiesPanelOn);
        trophiesProgressPanel.Exit.Bind(TrophiesPanelOff);
        main.Home.Layout.trophies_btn.Bind(TrophiesPanelOn);
        UpdateRaceMechanicSlots();
        DrawRaceCurrentBike();
        DrawRaceCurrentBike2();
        ShowTrophies();

        // The race bike carries the company's name, so a new name is painted on at once.
        StopRepaintingName();
        companyName = CompanyData.Instance.companyName;
        companyName.Changed += RepaintName;
    }

    public void UpdateRaceMechanicSlots()
    {
        for (int i = 0; i < RacePageLayout.Slots; i++)
            RaceMechanicSlotUpdateUI(i);
    }

    /// <summary>
    /// Redraws one slot from the saved data. It first returns the slot to a neutral state, without
    /// marker or listeners, and then sets up either the hired or the empty face, so it can be
    /// called after any change.
    /// </summary>
    public void RaceMechanicSlotUpdateUI(int i)
    {
        var slot = Layout.MechanicSlots[i];
        slot.Marker.Active = false;
        slot.RemoveAllListeners();
        slot.Background.Colour = Palette.Card.Mix(_mechSlotYellowColor, 0.08f);

        var figure = Layout.garageMechanics[i];
        if (Mechanics.RaceMechanicSlotStatus[i])
        {
            // Ranks count from 1 and the sprite array from 0, so rank 3 shows sprite 2. A slot
            // marked as taken must have a mechanic in the hired table, because the rank would
            // otherwise be 0 and the index -1.
            int rank = RaceMechanicStaticValues.GetRaceMechanicHiredIndex(i);
            (slot.HiredFace.Active, slot.EmptyFace.Active, slot.HintMarker.Active) = (true, false, false);
            slot.Background.Colour = _mechSlotYellowColor;
            slot.Portrait.Sprite = HireEmployeeController.mechSprites[rank - 1];
            slot.PowerText.Text = $"+{Mechanics.RaceMechanicSlotExtraPower[i]}";
            // Switching off first makes each redraw a fresh activation, even for a figure that was
            // already showing.
            figure.Active = false;
            figure.Active = true;
            // The handler keeps the rank found now, so the slot has to be redrawn after a hire or
            // its card would show the previous mechanic.
            slot.Bind(() => RaceMechanicInterfacePanelOn(i, rank, isHired: true));
            return;
        }

        (slot.HiredFace.Active, slot.EmptyFace.Active) = (false, true);
        figure.Active = false;
        slot.Bind(() => HirePanelOn(2, Translate("Localization_HireRacingMechanic"), i));
        // The hint appears on the first slot alone, once both the race start and the trophies
        // steps are done, and goes when that slot is hired.
        slot.HintMarker.Active = i == 0 && Tutorials.isTutRaceStarted && Tutorials.isTutRaceTrophies;
    }

    /// <summary>
    /// Type and slot are stored before UpdateEmployeesUI, which takes no arguments, so the list is
    /// refreshed with the new choice already in place.
    /// </summary>
    public void HirePanelOn(int employeeType, string title, int slotIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        (HireEmployeeController.employeeType, HireEmployeeController.slotIndex) = (employeeType, slotIndex);
        // The card is closed directly and not through RaceEmployeeInterfacePanelOff, which would
        // add a closing sound to the opening one and set up the race button while the hire list is
        // still coming up.
        if (IsMechanicCardOpen)
            raceEmployeeInterface_Panel.Close(hideAfter: 0);

        HirePanel.CloseWith(() => HirePanelOff("sfx"));
        HirePanel.hireTytle_txt.Text = title;
        HirePanel.PopIn(0.3f);
        main.Hire.UpdateEmployeesUI();
        TutorialHand.Instance.DestroyTutHand();
        // Opening the list for a race mechanic is enough to complete this tutorial step, whether
        // or not anyone is hired. It is saved once, on the first time.
        if (employeeType == HireEmployeeController.RaceMechanic && !Tutorials.isTutRaceMechanic)
        {
            Tutorials.isTutRaceMechanic = true;
            SaveProgress();
        }
    }

    /// <summary>
    /// Only the exact word "sfx" plays the closing sound; any other value closes the panel
    /// silently. A call while the panel is closed does nothing.
    /// </summary>
    public void HirePanelOff(string sound)
    {
        if (!HirePanel.IsOpen)
            return;

        if (sound == "sfx")
            SoundManager.PlaySound(Sound.MessageOff);

        // The exit button lets go of its handler before the pop-out starts, so a second tap during
        // the animation has no effect.
        HirePanel.hireExit_btn.RemoveAllListeners();
        HirePanel.PopOut(Ease.OutQuad);
        main.Trek.RaceBtnSetUp();
        FollowRaceTutorial(0.5f);
    }

    public void RaceMechanicInterfacePanelOn(int slotIndex, int rank, bool isHired)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        var panel = raceEmployeeInterface_Panel;
        panel.CloseWith(RaceEmployeeInterfacePanelOff);
        // A card that is not showing starts below its resting place at full scale. One that is
        // already up keeps its position, so switching mechanics does not make it jump down and
        // rise again.
        if (!panel.Active)
            (panel.Body.Y, panel.Body.Scale) = (-1100, Vector2.One);

        panel.Open().MoveYTo(-40, 0.8f, Ease.OutCubic).InRealTime();
        RaceMechanicInterfaceUIUpdate(slotIndex, rank, isHired);
    }

    /// <summary>Fills the card for the race mechanic of a rank counted from 1.</summary>
    public void RaceMechanicInterfaceUIUpdate(int slotIndex, int rank, bool isHired)
    {
        var panel = raceEmployeeInterface_Panel;
        // The rank must be at least 1, as names and sprites are looked up at rank - 1.
        string name = HireEmployeeController.mechNames[rank - 1];
        panel.employeeInterfaceTytle_txt.Text = Translate("Localization_InterfaceRacingMechanic") + name;
        panel.employeeInterfaceIcon.Sprite = HireEmployeeController.mechSprites[rank - 1];
        panel.employeeInterfaceDescription_txt.Phrase("Localization_RaceMechanic_Description");
        panel.employeeInterfaceRank_txt.Text = $"{Translate("Localization_Rank")} {rank}";
        (panel.employeeInterface_Task_go.Active, panel.employeeInterface_RaceMechData_go.Active) = (false, true);
        var (power, backpackSlot) = MechanicData(panel);
        // Rank 3 looks up index 2 and shows +30. The slot is turned the other way, from 0-based to
        // the number a player reads, so slot index 0 is shown as 1.
        power.Text = $"+{RaceMechanicStaticValues.GetRaceMechPowerToBike(rank - 1)}";
        backpackSlot.Text = Translate("Race_MechanicSlot", slotIndex + 1);

        var button = panel.employeeIntarfaceHireAnother_btn;
        button.Interactable = true;
        button.Caption.Phrase(isHired ? "Localization_HireOthePerson" : "Localization_Hire");
        // For someone already hired the button opens the list to choose a replacement. For a
        // candidate it stores type and slot itself, since HirePanelOn is not involved, and passes
        // the rank as an index from 0.
        button.Bind(isHired
            ? () => HirePanelOn(HireEmployeeController.RaceMechanic, Translate("Localization_HireRacingMechanic"), slotIndex)
            : () =>
            {
                (HireEmployeeController.employeeType, HireEmployeeController.slotIndex) = (HireEmployeeController.RaceMechanic, slotIndex);
                main.Hire.SelectEmployeePanelOn(slotIndex, rank - 1);
            });
    }

    public void RaceEmployeeInterfacePanelOff()
    {
        // The staff room uses the same card, so this leaves it alone when it shows a worker of
        // another kind.
        if (!IsMechanicCardOpen)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        raceEmployeeInterface_Panel.Close(hideAfter: 0);
        main.Trek.RaceBtnSetUp();
    }

    public void TrophiesPanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.Layers.ShowTopLine(false);
        trophiesProgressPanel.Open();
        if (!Tutorials.isTutRaceTrophies)
            TutorialHand.Instance.DestroyTutHand();
    }

    /// <summary>
    /// Undoes TrophiesPanelOn: the top line returns, and the trophies are shown again because
    /// rewards may have been claimed on the road. The trophies tutorial step counts as done on the
    /// first close, not on opening.
    /// </summary>
    public void TrophiesPanelOff()
    {
        if (!trophiesProgressPanel.IsOpen)
            return;

        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOff);
        main.Layers.ShowTopLine(true);
        trophiesProgressPanel.Close(hideAfter: 0);
        ShowTrophies();
        if (!Tutorials.isTutRaceTrophies)
        {
            TutorialHand.Instance.DestroyTutHand();
            Tutorials.isTutRaceTrophies = true;
            SaveProgress();
        }

        // Checked apart from the step above, so the secretary returns a second after each close
        // until the mechanic step is done.
        if (!Tutorials.isTutRaceMechanic)
            this.Wait(1, () => main.PopUps.SecretaryOn(SecretaryState.TutRaceMechanic));
    }

    public void DrawRaceCurrentBike() => RaceBikeView.DrawWorkshopRacingBike(Layout.Bike);

    /// <summary>
    /// Draws the bike of the start panel, not the page, and also recomputes its power, so a change
    /// of parts needs this call as well as DrawRaceCurrentBike.
    /// </summary>
    public void DrawRaceCurrentBike2()
    {
        RaceBikeView.DrawWorkshopRacingBike(main.Trek.StartPanel.BikeImages);
        GetRaceBikeItemsPower();
    }

    /// <summary>
    /// The race bike's power from its parts' levels, as the catalogue holds them (parts a new company starts with are
    /// level 1 without a key of their own), with the racing total kept in step.
    /// </summary>
    public void GetRaceBikeItemsPower() => main.BikeView.RecomputeRaceBikePower();

    /// <summary>A race bike is never weaker than the one a new game starts with.</summary>
    public static int RacePower(int partsPower) => partsPower <= 48 ? 49 : partsPower;

    /// <summary>After a hire, or when the tutorial's hire panel closes: the next step of the race tutorial.</summary>
    internal void FollowRaceTutorial(float delay)
    {
        // The trophies step comes first; the backpack step follows only when that is done. With
        // both done nothing happens.
        if (!Tutorials.isTutRaceTrophies)
            this.Wait(delay, () => main.PopUps.SecretaryOn(SecretaryState.TutRaceSponsor));
        else if (!Tutorials.isTutBackpackActivated)
            main.BackpackSlots.BackpackTutOn();
    }

    protected override void Awake() => trophiesProgressPanel.Connect(main);

    protected override void OnDisable() => StopRepaintingName();

    private void StopRepaintingName()
    {
        // Null before the first Initialize. Removing a handler that is no longer attached is
        // harmless, so this may run repeatedly.
        if (companyName is not null)
            companyName.Changed -= RepaintName;
    }

    private void RepaintName(string _)
    {
        DrawRaceCurrentBike();
        DrawRaceCurrentBike2();
    }

    // The card's room for a race mechanic: the power they add, and the backpack slot that they speed up.
    private (Label Power, Label Slot) MechanicData(EmployeeCardLayout card)
    {
        // Built once and reused, because the card is shared and a second pass would add the well,
        // picture and labels on top of the first ones.
        if (mechanicData is { } built)
            return built;

        Label power, slot;
        card.employeeInterface_RaceMechData_go.At(180, -90).AddRange(
            Theme.Well(760, 300),
            Row(12, Theme.Icon("power", 80), power = Theme.Heading(260, 64).Hugging()).At(0, 70),
            new Picture("backpacks/backpack-4", 110, 124).At(-290, -70),
            slot = Theme.Body(560, 110, size: 32).At(60, -70));
        return (mechanicData = (power, slot)).Value;
    }

    private void ShowTrophies()
    {
        var road = trophiesProgressPanel.Items;
        Layout.TrophiesText.Text = $"{RaceBikeData.Instance.trophiesCurrent.value:#,0}";
        Layout.LeagueText.Text = Translate("Localization_League", road.CurrentUnlockedLeague());
        // The badge is refreshed before HasUnclaimedReward is read, so that the check mark on the
        // button agrees with the road.
        road.RefreshBadge();
        Layout.trophiesButtonCheckIcon.Active = road.HasUnclaimedReward;
    }
}
