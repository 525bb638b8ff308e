namespace Pedalforge.Game.Staff;

// The race side of the hire panel: the race mechanics of the race workshop.
public sealed partial class HireEmployeeController
{
    /// <summary>The race mechanics' first names, by rank index; they are the office mechanics' too.</summary>
    public static readonly IReadOnlyList<string> raceMechNames = ["Ollie", "Luz", "Marco", "Ruby", "Dante", "Suki", "Bruno", "Nia", "Otto", "Magnus"];

    /// <summary>The question whether to hire the chosen race mechanic.</summary>
    public RaceMechanicCardLayout RaceMechanicConfirm => field ??= Main.Layers.Dialogs.Add(new RaceMechanicCardLayout(isPriced: true));

    private static RaceMechanicsData Mechanics => RaceMechanicsData.Instance;

    public void InitializeRaceMechanicData()
    {
        var candidates = Enumerable.Range(0, RaceMechanicsRecord.Ranks).Select(rank =>
        {
            bool isHired = Enumerable.Range(0, RaceMechanicsRecord.Slots).Any(slot => Mechanics.RaceMechanicSlotHiredStatus[slot, rank]);
            return new RaceMechanic(mechSprites[rank], raceMechNames[rank], slotIndex, rank, isHired, isHired ? 0 : RaceMechanicStaticValues.GetHireRaceMechPrice(rank));
        }).ToList();

        int league = Main.Workshop.trophiesProgressPanel.Items.CurrentUnlockedLeague();
        bool IsAvailable(RaceMechanic mech) => league >= ItemStaticRaceValues.GetLeagueLevelRequirement(mech.Rank + 1);

        var list = Main.Workshop.HirePanel.hireContent;
        list.DestroyChildren();
        foreach (var mech in candidates.Where(IsAvailable).Concat(candidates.Where(mech => !IsAvailable(mech))))
        {
            var row = list.Add(new RaceMechanicHireBox());
            row.SetEmployee(mech, IsAvailable(mech));
            row.hire_btn.Bind(() => SelectRaceEmployeePanelOn(mech.Slot, mech.Rank));
        }
    }

    /// <summary>The coin check before the question: a race mechanic whom the coins do not cover brings the warning instead.</summary>
    public void SelectRaceEmployeePanelOn(int slot, int rank)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        if (Wallet.Instance.CanAfford(CurrencyType.Coins, RaceMechanicStaticValues.GetHireRaceMechPrice(rank)))
            SelectRaceMechanicPanelUI(3, slot, rank);
        else
            Main.PopUps.WarningOn("coins", Translate("Secretary_NoMoney"));
    }

    public void SelectRaceMechanicPanelUI(int employeesType, int slot, int rank)
    {
        if (employeesType != 3)
            return;

        SelectRaceEmployeePanelSetUp();
        var panel = RaceMechanicConfirm;
        string name = raceMechNames[rank];
        panel.Title.Text = Translate("Localization_InterfaceRacingMechanic") + name;
        panel.Name.Text = name;
        panel.Portrait.Sprite = mechSprites[rank];
        panel.Description.Phrase("Localization_RaceMechanic_Description");
        panel.RaceData.Active = true;
        panel.Power.Text = $"+{RaceMechanicStaticValues.GetRaceMechPowerToBike(rank)}";
        panel.Button.Price!.Amount = RaceMechanicStaticValues.GetHireRaceMechPrice(rank);
        panel.Rank.Text = $"{Translate("Localization_Rank")} {rank + 1}";
        panel.Button.Bind(() => HireRaceMechanic(slot, rank));
    }

    public void SelectRaceEmployeePanelSetUp()
    {
        RaceMechanicConfirm.CloseWith(SelectRaceEmployeePanelOff);
        RaceMechanicConfirm.PopIn();
    }

    public void SelectRaceEmployeePanelOff()
    {
        if (!RaceMechanicConfirm.IsOpen)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        RaceMechanicConfirm.blackBg_btn.RemoveAllListeners();
        RaceMechanicConfirm.PopOut(Ease.OutBack);
    }

    public void HireRaceMechanic(int slot, int rank)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        var workshop = Main.Workshop;
        if (workshop.raceEmployeeInterface_Panel.IsOpen)
            this.Wait(0.5f, workshop.RaceEmployeeInterfacePanelOff);

        // Paid through the wallet, so the coins go whichever page shows, and a double tap cannot hire twice.
        if (!Wallet.Instance.TrySpend(CurrencyType.Coins, RaceMechanicStaticValues.GetHireRaceMechPrice(rank), countSeconds: 1))
        {
            SelectRaceEmployeePanelOff();
            Main.PopUps.WarningOn("coins", Translate("Secretary_NoMoney"));
            return;
        }

        for (int column = 0; column < RaceMechanicsRecord.Ranks; column++)
            Mechanics.RaceMechanicSlotHiredStatus[slot, column] = false;

        Mechanics.RaceMechanicSlotHiredStatus[slot, rank] = true;
        Mechanics.RaceMechanicSlotStatus[slot] = true;
        Mechanics.RaceMechanicSlotExtraPower[slot] = RaceMechanicStaticValues.GetRaceMechPowerToBike(rank);
        var bike = RaceBikeData.Instance;
        bike.raceBikePowerPlusExtraPower.value = bike.raceBikePower.value + Mechanics.RaceMechanicSlotExtraPower.Sum();
        SaveProgress();

        InitializeRaceMechanicData();
        workshop.UpdateRaceMechanicSlots();
        SelectRaceEmployeePanelOff();
        workshop.CloseHirePanel();
        Main.Trek.RaceBtnSetUp();
        Main.BackpackSlots.MechanicSpeedUpTime(slot);
        workshop.FollowRaceTutorial(1.5f);
    }
}
