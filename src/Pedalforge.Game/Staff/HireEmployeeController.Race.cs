/*
 * Lists the race mechanics for one slot, asks for confirmation and books the hire.
 * UpdateEmployeesUI builds the list here when employeeType is RaceMechanic. A row's button then
 * leads through SelectEmployeePanelOn to the coin check and the popup, whose hire button calls
 * HireRaceMechanic. The static slotIndex is read while the rows are built, so it must be set
 * before that. Who works where is a slot-by-rank grid in RaceMechanicsData, which the list reads
 * and a hire rewrites.
 */
namespace Pedalforge.Game.Staff;

// The race side of the hire panel: the race mechanics of the race workshop, who need a league instead of a company rank.
public sealed partial class HireEmployeeController
{
    private static RaceMechanicsData Mechanics => RaceMechanicsData.Instance;

    public void InitializeRaceMechanicData()
    {
        var candidates = Enumerable.Range(0, RaceMechanicsRecord.Ranks).Select(rank =>
        {
            // A rank working in any slot counts as hired, not just one in the slot being filled,
            // and its price is then listed as 0.
            bool isHired = Enumerable.Range(0, RaceMechanicsRecord.Slots).Any(slot => Mechanics.RaceMechanicSlotHiredStatus[slot, rank]);
            int price = isHired ? 0 : RaceMechanicStaticValues.GetHireRaceMechPrice(rank);
            return new RaceMechanic(mechSprites[rank], mechNames[rank], slotIndex, rank, isHired, price);
        }).ToList();

        int league = Main.Workshop.trophiesProgressPanel.Items.CurrentUnlockedLeague();
        // The rank passed to these candidates is an index from 0, unlike the office list's ranks
        // from 1, so index 0 looks up the league for rank 1.
        bool IsAvailable(RaceMechanic mech) => league >= ItemStaticRaceValues.GetLeagueLevelRequirement(mech.Rank + 1);

        hireContent.DestroyChildren();
        // Open candidates come first and locked ones after, both from the lowest rank up; the
        // office list puts its highest open rank first.
        foreach (var mech in candidates.Where(IsAvailable).Concat(candidates.Where(mech => !IsAvailable(mech))))
        {
            var row = hireContent.Add(new RaceMechanicHireBox());
            row.SetEmployee(mech, IsAvailable(mech));
            // The click takes the shared entry, which plays the sounds and comes back to the race
            // side only while employeeType is still RaceMechanic.
            row.hire_btn.Bind(() => SelectEmployeePanelOn(mech.Slot, mech.Rank));
        }
    }

    /// <summary>The coin check of a race mechanic: the question whether to hire, or the coins warning.</summary>
    public void SelectRaceEmployeePanelOn(int slot, int rank)
    {
        // This only compares the balance with the price; the coins are spent in HireRaceMechanic.
        if (Wallet.Instance.CanAfford(CurrencyType.Coins, RaceMechanicStaticValues.GetHireRaceMechPrice(rank)))
            SelectRaceMechanicPanelUI(3, slot, rank);
        else
            WarnOfShortCoins();
    }

    /// <param name="employeesType">3, as the coin check passes it; any other kind leaves the panel as it is.</param>
    public void SelectRaceMechanicPanelUI(int employeesType, int slot, int rank)
    {
        // The 3 is not the RaceMechanic constant, which is 2: passing that constant would return
        // here without a popup.
        if (employeesType != 3)
            return;

        SelectRaceEmployeePanelSetUp();
        var panel = selectEmployee_Panel;
        panel.selectTitle_txt.Text = Translate("Localization_InterfaceRacingMechanic") + mechNames[rank];
        (panel.selectName_txt.Active, panel.selectName_txt.Text) = (true, mechNames[rank]);
        panel.selectEmployee_icon.Sprite = mechSprites[rank];
        // The popup is shared with office hires, which hide this row, so it has to be switched on
        // again here.
        panel.selectPower_go.Active = true;
        panel.selectPower_txt.Text = $"+{RaceMechanicStaticValues.GetRaceMechPowerToBike(rank)}";
        panel.selectEmplHire_btn.Price!.Amount = RaceMechanicStaticValues.GetHireRaceMechPrice(rank);
        panel.selectRank_txt.Text = $"{Translate("Localization_Rank")} {rank + 1}";
        panel.selectEmplHire_btn.Bind(() => HireRaceMechanic(slot, rank));
    }

    /// <summary>
    /// Binds the race side's own close handler to the shared popup, because that one also puts the
    /// power row away.
    /// </summary>
    public void SelectRaceEmployeePanelSetUp()
    {
        var panel = selectEmployee_Panel;
        panel.blackBg_btn.Bind(SelectRaceEmployeePanelOff);
        panel.selectEmplExit_btn.Bind(SelectRaceEmployeePanelOff);
        panel.PopIn();
    }

    public void SelectRaceEmployeePanelOff()
    {
        if (!selectEmployee_Panel.IsOpen)
            return;

        SoundManager.PlaySound(Sound.MessageOff);
        selectEmployee_Panel.blackBg_btn.RemoveAllListeners();
        selectEmployee_Panel.PopOut(Ease.OutBack);
        // The row goes 0.3 seconds after the closing starts, so that it does not vanish from a
        // popup still in full view.
        selectEmployee_Panel.Later(0.3f, () => selectEmployee_Panel.selectPower_go.Active = false);
    }

    public void HireRaceMechanic(int slot, int rank)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        var workshop = Main.Workshop;
        if (workshop.IsMechanicCardOpen)
            this.Wait(0.5f, workshop.RaceEmployeeInterfacePanelOff);

        // Booked through the wallet, so the coins go whichever page shows.
        if (!PayForHiring(RaceMechanicStaticValues.GetHireRaceMechPrice(rank)))
        {
            // The balance may have dropped since the popup opened. No slot has been written yet,
            // so whoever held it stays.
            SelectRaceEmployeePanelOff();
            WarnOfShortCoins();
            return;
        }

        // Rewriting the slot's whole row keeps one rank per slot: for rank 2, column 2 becomes
        // true and the rest false, which also drops the previous mechanic.
        for (int column = 0; column < RaceMechanicsRecord.Ranks; column++)
            Mechanics.RaceMechanicSlotHiredStatus[slot, column] = column == rank;

        Mechanics.RaceMechanicSlotStatus[slot] = true;
        Mechanics.RaceMechanicSlotExtraPower[slot] = RaceMechanicStaticValues.GetRaceMechPowerToBike(rank);
        var bike = RaceBikeData.Instance;
        // Summed afresh from the base power, so a replaced mechanic's share falls out by itself.
        // With a base of 100 and slots adding 5 and 3, the total is 108. The slot's new power must
        // be stored before this.
        bike.raceBikePowerPlusExtraPower.value = bike.raceBikePower.value + Mechanics.RaceMechanicSlotExtraPower.Sum();
        SaveProgress();

        UpdateEmployeesUI();
        workshop.UpdateRaceMechanicSlots();
        SelectRaceEmployeePanelOff();
        if (Layout.IsOpen)
            Main.Employees.HirePanelOff("no sfx");

        Main.Trek.RaceBtnSetUp();
        Main.BackpackSlots.MechanicSpeedUpTime(slot);
        workshop.FollowRaceTutorial(1.5f);
    }
}
