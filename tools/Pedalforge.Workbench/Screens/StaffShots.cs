/*
 * Sets up a staffed factory and plays to the business page's cards, task boards and hiring panels.
 * The save Staffed gives its slots different states, and the shots pick a slot by index to get the
 * state they need. Mechanics and managers keep parallel arrays, which the setup fills alike except
 * for their running tasks and finished ones. Run writes the four arrays that together describe a
 * task under way.
 */
using Pedalforge.Game.Staff;

namespace Pedalforge.Workbench.Screens;

/// <summary>The business page's factory and staff: slots, the card, the task board, hiring and the factory upgrade.</summary>
public static class StaffShots
{
    /// <summary>A mega factory with four workers of each kind, some at work and one with a reward waiting.</summary>
    public static SavedGame Staffed { get; } = Saves.MidGame.With(progress =>
    {
        progress.Factory.factoryLevel = 2;
        progress.Company.companyLevel = 6;
        var staff = progress.Employees;
        // One rank for each slot, counted from 1, while the hired arrays count from 0: slot 0 with
        // rank 3 sets column 2.
        int[] ranks = [3, 5, 1, 2];
        for (int slot = 0; slot < ranks.Length; slot++)
        {
            // Column 0 is cleared before the real rank is set, so a slot does not hold two ranks.
            // The order matters for slot 2, whose rank 1 is column 0 again.
            staff.MechanicSlotHiredStatus[slot, 0] = staff.ManagerSlotHiredStatus[slot, 0] = false;
            staff.MechanicSlotHiredStatus[slot, ranks[slot] - 1] = staff.ManagerSlotHiredStatus[slot, ranks[slot] - 1] = true;
            staff.MechanicSlotStatus[slot] = staff.ManagerSlotStatus[slot] = true;
        }

        // The rank passed here repeats the slot's entry in ranks, 3 for slot 0 and 5 for slot 1,
        // so keep the two in step. Slot 2 gets no task in either group, which is why the board and
        // hire shots tap it.
        Run(staff.MechanicSlotBusy, staff.MechanicTimerIsRunning, staff.MechanicSlotTimerEndTime, staff.MechanicSlotTimerDelay, 0, 2, 3, 30);
        Run(staff.MechanicSlotBusy, staff.MechanicTimerIsRunning, staff.MechanicSlotTimerEndTime, staff.MechanicSlotTimerDelay, 1, 1, 5, 5);
        Run(staff.ManagerSlotBusy, staff.ManagerTimerIsRunning, staff.ManagerSlotTimerEndTime, staff.ManagerSlotTimerDelay, 1, 3, 5, 1080);
        // The finished task also stores its worker's rank: manager slot 0 has 3, and mechanic slot
        // 3 below has 2.
        staff.ManagerSlotTaskReady[0, 7] = 3;
        staff.MechanicSlotTaskReady[3, 1] = 2;
    });

    /// <summary>
    /// The hire-confirm shot casts the third child of the hire list to EmployeeHireBox, so it
    /// depends on the order of that list.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("staff-business", Saves.MidGame, game => game.OpenBusinessPage().Wait(1)),
        new("staff-business-mega", Staffed, game => game.OpenBusinessPage().Wait(1)),
        new("staff-business-giga", Staffed.With(progress => progress.Factory.factoryLevel = 3), game => game.OpenBusinessPage().Wait(1)),
        new("staff-card-idle", Saves.MidGame, game => game.OpenBusinessPage().Tap(Room(game).mechanic_btns[0]).Wait(0.5f)),
        new("staff-card-busy", Staffed, game => game.OpenBusinessPage().Tap(Room(game).mechanic_btns[0]).Wait(0.5f)),
        new("staff-card-ready", Staffed, game => game.OpenBusinessPage().Tap(Room(game).manager_btns[0]).Wait(0.5f)),
        new("staff-board-mechanics", Staffed, game => game.OpenBusinessPage().Tap(Room(game).mechanic_btns[2])
            .Tap(game.Main.Employees.employeeInterface_Panel.completeTaskNow_btn).Wait(1.2f)),
        new("staff-board-managers", Staffed, game => game.OpenBusinessPage().Tap(Room(game).manager_btns[2])
            .Tap(game.Main.Employees.employeeInterface_Panel.completeTaskNow_btn).Wait(1.2f)),
        new("staff-hire", Staffed, game => game.OpenBusinessPage().Tap(Room(game).mechanic_btns[2]).Wait(0.5f)
            .Tap(game.Main.Employees.employeeInterface_Panel.employeeIntarfaceHireAnother_btn).Wait(0.8f)),
        new("staff-hire-confirm", Staffed, game => game.OpenBusinessPage().Tap(Room(game).mechanic_btns[2]).Wait(0.5f)
            .Tap(game.Main.Employees.employeeInterface_Panel.employeeIntarfaceHireAnother_btn).Wait(0.8f)
            .Tap(((EmployeeHireBox)game.Main.Hire.hireContent.Children[2]).hire_btn).Wait(0.5f)),
        new("staff-hire-rank", Saves.AfterTutorial.WithWallet(coins: 800), game => game.OpenBusinessPage().Tap(Room(game).manager_btns[1]).Wait(0.8f)),
        new("staff-locked", Saves.MidGame, game => game.OpenBusinessPage().Tap(Room(game).mechanic_btns[4]).Wait(0.5f)),
        new("staff-factory-upgrade", Saves.MidGame, game => game.OpenBusinessPage().Tap(game.Main.Factory.Layout.factory_btns[0]).Wait(0.5f)),
        new("staff-reminder", Saves.MidGame, game => game.OpenBusinessPage().Wait(80)),
        new("staff-rate", Saves.MidGame, game => game.Do(game.Main.RatePrompt.ShowRatingPanel).Wait(0.5f)),
    ];

    private static StaffRoomLayout Room(Driver game) => game.Main.Employees.Room;

    private static void Run(int[,] busy, bool[] running, DateTimeOffset[] endTime, int[] delay, int slot, int task, int rank, int minutes)
    {
        busy[slot, task] = rank;
        running[slot] = true;
        // Only 60% of the duration is left when the clock starts: 30 minutes end 18 minutes after
        // Start, against a delay of 1800 seconds.
        endTime[slot] = HandClock.Start.AddMinutes(minutes * 0.6);
        delay[slot] = minutes * 60;
    }
}
