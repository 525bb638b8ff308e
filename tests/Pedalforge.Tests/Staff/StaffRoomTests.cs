/*
 * Follows staff tasks from the board to the reward: a slot opens its worker's card, the card's
 * button opens the board or claims a finished task, and a row on the board starts or claims a
 * task. Two tables indexed by slot and task hold the state, one for tasks under way and one for
 * tasks waiting to be claimed, and finishing moves the mark from the first to the second. Expected
 * balances start from the mid-game save's 15400 coins, 640 Dp and 85 of each key.
 */
using Pedalforge.Game.Staff;

namespace Pedalforge.Tests.Staff;

public sealed class StaffRoomTests
{
    /// <summary>
    /// Fetches the instance on each use, so after a restart it gives the new run's data and not an
    /// object from the old one.
    /// </summary>
    private static EmployeesData Staff => EmployeesData.Instance;

    [Fact]
    public void A_task_started_on_the_board_finishes_while_the_game_is_closed_and_its_reward_is_paid_once()
    {
        using var game = Driver.Start(Saves.MidGame);
        var card = game.Main.Employees.employeeInterface_Panel;
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[0]).Tap(card.completeTaskNow_btn).Wait(1);
        game.Tap(game.Main.Tasks.Rows[1].selectCompleteCollect_btn);

        Assert.Equal(15400 - 80, game.Balance(CurrencyType.Coins));
        Assert.Equal(1, Staff.MechanicSlotBusy[0, 1]);

        // Six minutes away are enough for this task, so the mark has moved from busy to ready by
        // the time the page is opened.
        game.KillAndRestart(TimeSpan.FromMinutes(6)).OpenBusinessPage().Wait(0.5f);
        Assert.Equal((0, 1), (Staff.MechanicSlotBusy[0, 1], Staff.MechanicSlotTaskReady[0, 1]));

        // The claim is tapped twice, but the 10 Dp may arrive only once: 650, not 660.
        game.Tap(game.Main.Employees.mechanic_btns[0]).DoubleTap(game.Main.Employees.employeeInterface_Panel.completeTaskNow_btn).Wait(1.2f);
        Assert.Equal(640 + 10, game.Balance(CurrencyType.Dp));
        Assert.Equal(0, Staff.MechanicSlotTaskReady[0, 1]);
    }

    [Fact]
    public void Finishing_now_costs_hearts_for_the_minutes_left_and_is_refused_without_them()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Currency.hearts = 20));
        var card = game.Main.Employees.employeeInterface_Panel;
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.manager_btns[0]).Tap(card.completeTaskNow_btn).Wait(1);
        game.Tap(game.Main.Tasks.Rows[1].selectCompleteCollect_btn).Wait(1);

        // 90 minutes less a moment leaves 89 whole minutes, at three quarters of a heart each.
        game.Tap(game.Main.Employees.manager_btns[0]).Tap(card.completeTaskNow_btn);
        Assert.True(game.Main.PopUps.Warning.IsOpen);
        Assert.Equal(1, Staff.ManagerSlotBusy[0, 1]);

        game.Do(game.Main.PopUps.WarningOff).Wait(0.5f).Do(() => Wallet.Instance.Grant(CurrencyType.Hearts, 60)).Tap(card.completeTaskNow_btn);
        Assert.Equal(1, Staff.ManagerSlotTaskReady[0, 1]);
        // The restart makes the final balance come from the save, so the hearts must have been
        // taken there too.
        game.KillAndRestart();
        Assert.Equal(80 - CurrencyStaticValues.GetHeartsToTime(89), game.Balance(CurrencyType.Hearts));
    }

    [Fact]
    public void A_manager_claim_pays_every_key_at_once_and_flies_the_rarest()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Employees.ManagerSlotTaskReady[0, 7] = 1));
        var card = game.Main.Employees.employeeInterface_Panel;
        game.OpenBusinessPage().Wait(0.5f);
        Assert.Equal(CurrencyType.PurpleKeys.Icon, game.Main.Employees.manager_btns[0].RewardIcon.Sprite);

        game.Tap(game.Main.Employees.manager_btns[0]);
        Assert.Equal((CurrencyType.PurpleKeys.Icon, "126"), (card.rewardIcon.Sprite, card.rewardPrice_txt.Text));

        game.Tap(card.completeTaskNow_btn);
        // Nothing is waited for after the tap, so the wallet must hold the whole reward already:
        // 126 silver and 3 purple keys more, and no gold.
        Assert.Equal((85 + 126, 85, 85 + 3), (Wallet.Balance(CurrencyType.SilverKeys), Wallet.Balance(CurrencyType.GoldKeys), Wallet.Balance(CurrencyType.PurpleKeys)));
        Assert.True(game.Main.Home.Layout.ShopBadge.Active);
    }

    [Fact]
    public void A_task_waiting_in_another_slot_is_claimed_from_the_board_once()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress =>
        {
            progress.Factory.factoryLevel = 1;
            // Gives slot 2 a rank 2 mechanic with task 3 waiting to be claimed, while the board
            // below is opened from slot 0.
            var staff = progress.Employees;
            (staff.MechanicSlotHiredStatus[2, 1], staff.MechanicSlotStatus[2], staff.MechanicSlotTaskReady[2, 3]) = (true, true, 2);
        }));
        var card = game.Main.Employees.employeeInterface_Panel;
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[0]).Tap(card.completeTaskNow_btn).Wait(1);

        // Row 3 claims the task for the slot that did it. Two taps pay 108 Dp once and clear the
        // mark in slot 2, not in slot 0.
        game.DoubleTap(game.Main.Tasks.Rows[3].selectCompleteCollect_btn).Wait(1.2f);

        Assert.Equal(640 + 108, game.Balance(CurrencyType.Dp));
        Assert.Equal(0, Staff.MechanicSlotTaskReady[2, 3]);
        Assert.False(game.Main.Employees.mechReadySlot[2]);
    }

    [Fact]
    public void The_board_locks_long_tasks_by_total_rank_and_a_second_choice_starts_nothing()
    {
        using var game = Driver.Start(Saves.MidGame);
        var card = game.Main.Employees.employeeInterface_Panel;
        game.OpenBusinessPage().Wait(0.5f).Tap(game.Main.Employees.mechanic_btns[0]).Tap(card.completeTaskNow_btn).Wait(1);
        var rows = game.Main.Tasks.Rows;

        // With one rank 1 mechanic the total is 1, which opens the first three tasks only. The
        // last one needs 27.
        Assert.Equal([false, false, false, true, true, true, true, true, true, true], rows.Select(row => row.rankToUnlock_go.Active));
        Assert.Equal("1 / 27", rows[9].rankToUnlock_txt.Text);

        // Row 2 is tapped twice, then the place of row 0 is tapped 0.2 seconds later. Only the
        // first tap may count, so 240 coins are taken once and a single task is marked busy.
        game.DoubleTap(rows[2].selectCompleteCollect_btn).Wait(0.2f).TapAt(rows[0].selectCompleteCollect_btn.CanvasPosition).Wait(1);

        Assert.Equal(15400 - 240, game.Balance(CurrencyType.Coins));
        Assert.Equal([0, 0, 1, 0, 0, 0, 0, 0, 0, 0], Enumerable.Range(0, 10).Select(task => Staff.MechanicSlotBusy[0, task]));
        // The delay is held in seconds, so a task of 30 minutes gives 1800.
        Assert.Equal(30 * 60, Staff.MechanicSlotTimerDelay[0]);
    }

    [Fact]
    public void The_first_tasks_of_the_tutorial_are_free_short_and_lead_from_mechanic_to_manager()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress =>
        {
            var tutorial = progress.Tutorials;
            (tutorial.isTutMechTask, tutorial.isTutManTask, tutorial.isTutFinished) = (false, false, false);
        }));
        // The same three flags are cleared once more in the running game, after start-up has
        // worked with the saved ones.
        TutorialsData.Instance.isTutMechTask = TutorialsData.Instance.isTutManTask = TutorialsData.Instance.isTutFinished = false;
        game.OpenBusinessPage().Do(() => game.Main.PopUps.SecretaryOn(SecretaryState.TutMechTask)).Wait(1).Tap(game.Main.PopUps.Secretary.OkButton);

        // The slot, the card's button and the first row: only that row can be chosen, and it is free.
        game.FollowHand().FollowHand().Wait(1);
        Assert.False(game.Main.Tasks.Rows[1].selectCompleteCollect_btn.Interactable);
        // The first tap starts the task, which is ready within three seconds, and the next two
        // lead to its claim. The coins stay at 15400 because the task is free, and Dp goes from
        // 640 to 645.
        game.FollowHand().Wait(3).FollowHand().FollowHand().Wait(1.2f);
        Assert.Equal((15400f, 645f), (game.Balance(CurrencyType.Coins), game.Balance(CurrencyType.Dp)));
        Assert.True(TutorialsData.Instance.isTutMechTask);

        // The manager's round takes the same steps: three taps to start, a wait, then two to
        // claim. It pays one silver key, 85 + 1 = 86.
        game.FollowHand().FollowHand().FollowHand().Wait(3).FollowHand().FollowHand().Wait(1);
        Assert.True(TutorialsData.Instance.isTutManTask);
        Assert.Equal(86, game.Balance(CurrencyType.SilverKeys));
        Assert.True(game.Main.PopUps.Secretary.IsOpen);
    }

    [Fact]
    public void A_tutorial_task_that_was_running_when_the_game_closed_is_finished_at_the_next_start()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress =>
        {
            progress.Tutorials.isTutMechTask = false;
            // Marks the task as running while its tutorial step is still open. No time is skipped
            // afterwards, so it must be start-up that makes the task ready and not the passing of
            // its usual duration.
            progress.Employees.MechanicSlotBusy[0, 0] = 1;
        }));

        game.Wait(1);

        Assert.Equal((0, 1), (Staff.MechanicSlotBusy[0, 0], Staff.MechanicSlotTaskReady[0, 0]));
    }
}
