namespace Pedalforge.Game.Race;

/// <summary>The upper half of the race page: the race bike, its five race mechanics and the way to the trophy road.</summary>
public sealed class RaceWorkshopUIController(MainScene main) : GameComponent
{
    private static readonly Colour _mechSlotYellowColor = Colour.Rgb(255, 240, 210);

    public RacePageLayout Layout { get; } = main.Layers.RacePage.Add(new RacePageLayout());

    public RaceHireLayout HirePanel { get; } = main.Layers.Panels.Add(new RaceHireLayout());

    public RaceMechanicCardLayout raceEmployeeInterface_Panel { get; } = main.Layers.Panels.Add(new RaceMechanicCardLayout(isPriced: false));

    public TrophyRoadLayout trophiesProgressPanel { get; } = main.Layers.Screens.Add(new TrophyRoadLayout().Hidden());

    public Button trophiesBtn => Layout.trophiesBtn;

    public Button raceNewBikeBg_btn => Layout.raceNewBikeBg_btn;

    public IReadOnlyList<Button> raceMechanic_btns => Layout.MechanicSlots;

    private static RaceMechanicsData Mechanics => RaceMechanicsData.Instance;

    public void Initialize()
    {
        trophiesBtn.Bind(TrophiesPanelOn);
        trophiesProgressPanel.Exit.Bind(TrophiesPanelOff);
        Main.Home.Layout.trophies_btn.Bind(TrophiesPanelOn);
        UpdateRaceMechanicSlots();
        DrawRaceCurrentBike();
        DrawRaceCurrentBike2();
        ShowTrophies();
    }

    public void UpdateRaceMechanicSlots()
    {
        for (int i = 0; i < RacePageLayout.Slots; i++)
            RaceMechanicSlotUpdateUI(i);
    }

    public void RaceMechanicSlotUpdateUI(int i)
    {
        var slot = Layout.MechanicSlots[i];
        slot.Marker.Active = false;
        slot.RemoveAllListeners();
        slot.Background.Colour = Palette.Card.Mix(_mechSlotYellowColor, 0.08f);

        var figure = Layout.garageMechanics[i];
        if (Mechanics.RaceMechanicSlotStatus[i])
        {
            int rank = RaceMechanicStaticValues.GetRaceMechanicHiredIndex(i);
            (slot.HiredFace.Active, slot.EmptyFace.Active, slot.HintMarker.Active) = (true, false, false);
            slot.Background.Colour = _mechSlotYellowColor;
            slot.Portrait.Sprite = HireEmployeeController.mechSprites[rank - 1];
            slot.PowerText.Text = $"+{Mechanics.RaceMechanicSlotExtraPower[i]}";
            figure.Active = false;
            figure.Active = true;
            slot.Bind(() => RaceMechanicInterfacePanelOn(i, rank, isHired: true));
            return;
        }

        (slot.HiredFace.Active, slot.EmptyFace.Active) = (false, true);
        figure.Active = false;
        slot.Bind(() => HirePanelOn(2, Translate("Localization_HireRacingMechanic"), i));
        slot.HintMarker.Active = i == 0 && Tutorials.isTutRaceStarted && Tutorials.isTutRaceTrophies;
    }

    public void HirePanelOn(int employeeType, string title, int slotIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        (HireEmployeeController.employeeType, HireEmployeeController.slotIndex) = (employeeType, slotIndex);
        if (raceEmployeeInterface_Panel.IsOpen)
            raceEmployeeInterface_Panel.Close(hideAfter: 0);

        HirePanel.CloseWith(() => HirePanelOff("sfx"));
        HirePanel.Title.Text = title;
        HirePanel.PopIn(0.3f);
        main.Hire.InitializeRaceMechanicData();
        HirePanel.Later(0.3f, () => HirePanel.List.Value = 1);
        TutorialHand.Instance.DestroyTutHand();
        if (employeeType == 2 && !Tutorials.isTutRaceMechanic)
        {
            Tutorials.isTutRaceMechanic = true;
            SaveProgress();
        }
    }

    public void HirePanelOff(string sound)
    {
        if (!HirePanel.IsOpen)
            return;

        if (sound == "sfx")
            SoundManager.PlaySound(Sound.MessageOff);

        CloseHirePanel();
        FollowRaceTutorial(0.5f);
    }

    /// <summary>Closes the list without a word from the tutorial, as a hire does.</summary>
    internal void CloseHirePanel()
    {
        if (!HirePanel.IsOpen)
            return;

        HirePanel.ExitButton.RemoveAllListeners();
        HirePanel.PopOut(Ease.OutQuad);
        if (raceEmployeeInterface_Panel.IsOpen)
            raceEmployeeInterface_Panel.Body.BringToFront();

        main.Trek.RaceBtnSetUp();
    }

    public void RaceMechanicInterfacePanelOn(int slotIndex, int rank, bool isHired)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        var panel = raceEmployeeInterface_Panel;
        panel.CloseWith(RaceEmployeeInterfacePanelOff);
        if (!panel.Active)
            panel.Body.Y = -1100;

        panel.Open().MoveYTo(-40, 0.8f, Ease.OutCubic).InRealTime();
        RaceMechanicInterfaceUIUpdate(slotIndex, rank, isHired);
    }

    /// <summary>Fills the card for the mechanic of a rank counted from 1.</summary>
    public void RaceMechanicInterfaceUIUpdate(int slotIndex, int rank, bool isHired)
    {
        var panel = raceEmployeeInterface_Panel;
        string name = HireEmployeeController.raceMechNames[rank - 1];
        panel.Title.Text = Translate("Localization_InterfaceRacingMechanic") + name;
        panel.Name.Text = name;
        panel.Portrait.Sprite = HireEmployeeController.mechSprites[rank - 1];
        panel.Description.Phrase("Localization_RaceMechanic_Description");
        panel.Rank.Text = $"{Translate("Localization_Rank")} {rank}";
        panel.RaceData.Active = true;
        panel.Power.Text = $"+{RaceMechanicStaticValues.GetRaceMechPowerToBike(rank - 1)}";
        panel.Button.Interactable = true;
        panel.Button.Caption.Phrase(isHired ? "Localization_HireOthePerson" : "Localization_Hire");
        panel.Button.Bind(isHired
            ? () => HirePanelOn(2, Translate("Localization_HireRacingMechanic"), slotIndex)
            : () => main.Hire.SelectRaceEmployeePanelOn(slotIndex, rank - 1));
    }

    public void RaceEmployeeInterfacePanelOff()
    {
        if (!raceEmployeeInterface_Panel.IsOpen)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        raceEmployeeInterface_Panel.Close(hideAfter: 0);
        main.Trek.RaceBtnSetUp();
    }

    public void TrophiesPanelOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.Layers.ShowTopLine(false);
        trophiesProgressPanel.Active = true;
        trophiesProgressPanel.BringToFront();
        if (!Tutorials.isTutRaceTrophies)
            TutorialHand.Instance.DestroyTutHand();
    }

    public void TrophiesPanelOff()
    {
        if (!trophiesProgressPanel.Active)
            return;

        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOff);
        main.Layers.ShowTopLine(true);
        trophiesProgressPanel.Active = false;
        ShowTrophies();
        if (!Tutorials.isTutRaceTrophies)
        {
            TutorialHand.Instance.DestroyTutHand();
            Tutorials.isTutRaceTrophies = true;
            SaveProgress();
        }

        if (!Tutorials.isTutRaceMechanic)
            this.Wait(1, () => main.PopUps.SecretaryOn(SecretaryState.TutRaceMechanic));
    }

    public void DrawRaceCurrentBike() => RaceBikeView.DrawWorkshopRacingBike(Layout.Bike);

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
        if (!Tutorials.isTutRaceTrophies)
            this.Wait(delay, () => main.PopUps.SecretaryOn(SecretaryState.TutRaceSponsor));
        else if (!Tutorials.isTutBackpackActivated)
            main.BackpackSlots.BackpackTutOn();
    }

    protected override void Awake() => trophiesProgressPanel.Connect(main);

    private void ShowTrophies()
    {
        var road = trophiesProgressPanel.Items;
        Layout.TrophiesText.Text = $"{RaceBikeData.Instance.trophiesCurrent.value:#,0}";
        Layout.LeagueText.Text = Translate("Localization_League", road.CurrentUnlockedLeague());
        road.RefreshBadge();
        Layout.trophiesButtonCheckIcon.Active = road.HasUnclaimedReward;
    }

    private MainScene Main => main;
}
