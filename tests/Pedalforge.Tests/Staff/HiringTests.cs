/*
 * Covers hiring and replacing staff: a slot on the business page or in the workshop opens the list
 * of candidates, a row's button opens a confirmation, and confirming fills the slot and takes the
 * coins. A worker's rank is stored as a true value in a table indexed by slot and by rank minus
 * one. Tests that need a certain worker write that table into the save before the game starts.
 */
using Pedalforge.Game.Race;
using Pedalforge.Game.Staff;

namespace Pedalforge.Tests.Staff;

public sealed class HiringTests
{
    /// <summary>
    /// The index is the position in the list, not the rank: in the mid-game save row 0 is rank 4
    /// and row 3 is rank 1.
    /// </summary>
    private static EmployeeHireBox Row(Driver game, int index) => (EmployeeHireBox)game.Main.Hire.hireContent.Children[index];

    [Fact]
    public void At_company_rank_one_only_the_first_candidate_can_be_hired()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(coins: 5000));
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[1]).Wait(0.5f);

        Assert.Equal(["Ollie", "Luz", "Marco"], Enumerable.Range(0, 3).Select(row => Row(game, row).nameText.Text));
        Assert.False(Row(game, 0).hire_btn.Interactable);
        // Range takes a start and a count, so this covers rows 1 to 9.
        Assert.Equal(Enumerable.Repeat(false, 9), Enumerable.Range(1, 9).Select(row => Row(game, row).hire_btn.Active));
    }

    [Fact]
    public void A_hire_fills_the_slot_at_once_and_its_coins_are_kept_even_if_the_game_closes_during_the_count()
    {
        using var game = Driver.Start(Saves.MidGame);
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[1]).Wait(0.5f);

        // Rank 4 first, then 3, 2 and 1, which is hired in slot 0 already.
        game.Tap(Row(game, 1).hire_btn).DoubleTap(game.Main.Hire.selectEmployee_Panel.selectEmplHire_btn).Wait(0.3f).KillAndRestart();

        // The rank 3 mechanic costs 2900. The confirm button was pressed twice, so the sum also
        // shows that only one press was charged.
        Assert.Equal(15400 - 2900, game.Balance(CurrencyType.Coins));
        Assert.Equal([1, 3], Enumerable.Range(0, 2).Select(slot => StaffKind.Mechanics.RankIn(slot)));
        Assert.True(EmployeesData.Instance.MechanicSlotStatus[1]);

        // The list is now opened from slot 0, and the mechanic hired into slot 1 must be marked
        // there as well.
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[0]).Wait(0.5f)
            .Tap(game.Main.Employees.employeeInterface_Panel.employeeIntarfaceHireAnother_btn).Wait(0.5f);
        Assert.Equal("Hired", Row(game, 1).hireBtnHire_txt.Text);
    }

    [Fact]
    public void A_manager_dearer_than_the_coins_is_refused_where_a_mechanic_of_the_same_rank_is_not()
    {
        using var game = Driver.Start(Saves.MidGame.WithWallet(coins: 590).With(progress =>
        {
            var staff = progress.Employees;
            // Moves both slot 0 workers from rank 1 to rank 2, which leaves the rank 1 candidate
            // in row 3 free to be chosen.
            staff.MechanicSlotHiredStatus[0, 0] = staff.ManagerSlotHiredStatus[0, 0] = false;
            staff.MechanicSlotHiredStatus[0, 1] = staff.ManagerSlotHiredStatus[0, 1] = true;
        }));
        var confirmation = game.Main.Hire.selectEmployee_Panel;
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.manager_btns[1]).Wait(0.5f).Tap(Row(game, 3).hire_btn).Wait(0.3f);

        Assert.False(confirmation.IsOpen);
        Assert.True(game.Main.PopUps.Warning.IsOpen);

        // The warning and the managers' list must be closed first, since the mechanic's button
        // lies on the page beneath them.
        game.Do(game.Main.PopUps.WarningOff).Do(() => game.Main.Employees.HirePanelOff("no sfx")).Wait(0.5f)
            .Tap(game.Main.Employees.mechanic_btns[1]).Wait(0.5f).Tap(Row(game, 3).hire_btn).Wait(0.3f);
        Assert.True(confirmation.IsOpen);
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(100, false)]
    public void Choosing_a_race_mechanic_sounds_as_choosing_office_staff_does(float coins, bool isAffordable)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(coins: coins));
        game.Wait(1).Tap(game.Main.Workshop.raceMechanic_btns[2]).Wait(0.6f);
        var rank1 = game.Main.Hire.hireContent.Children.OfType<RaceMechanicHireBox>().First();
        // Clearing the sounds just before the tap means the first two recorded belong to the
        // choice. They must be the same whether the confirmation or the warning opens.
        game.Do(game.Sounds.Clear).Tap(rank1.hire_btn).Wait(0.1f);

        Assert.Equal(isAffordable, game.Main.Hire.selectEmployee_Panel.IsOpen);
        Assert.Equal(!isAffordable, game.Main.PopUps.Warning.IsOpen);
        Assert.Equal([nameof(Sound.ButtonClick3), nameof(Sound.PanelOn)], game.Sounds.Take(2));
    }

    [Fact]
    public void Replacing_an_idle_worker_by_a_lower_rank_lowers_the_total_and_can_lock_a_task_again()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress =>
        {
            // Column 4 stands for rank 5, so the total below is 5 with this single mechanic.
            var staff = progress.Employees;
            (staff.MechanicSlotHiredStatus[0, 0], staff.MechanicSlotHiredStatus[0, 4]) = (false, true);
        }));
        Assert.Equal(5, StaffKind.Mechanics.TotalRank);

        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[0]).Wait(0.5f)
            .Tap(game.Main.Employees.employeeInterface_Panel.employeeIntarfaceHireAnother_btn).Wait(0.5f)
            .Tap(Row(game, 2).hire_btn).Tap(game.Main.Hire.selectEmployee_Panel.selectEmplHire_btn).Wait(1.5f);

        Assert.Equal(2, StaffKind.Mechanics.TotalRank);
        game.Tap(game.Main.Employees.mechanic_btns[0]).Tap(game.Main.Employees.employeeInterface_Panel.completeTaskNow_btn).Wait(1);
        // With a total of 2 the fourth task shows its lock.
        Assert.True(game.Main.Tasks.Rows[3].rankToUnlock_go.Active);
    }
}
