namespace Pedalforge.Game.Staff;

// Finishing, completing now and claiming the tasks of both kinds.
public sealed partial class EmployeesController
{
    private const float CountSeconds = 1;
    private const int DesignPointIcons = 13;
    private const int KeysForShopBadge = 100;

    /// <summary>While the hearts of a complete-now count down.</summary>
    public bool isMechCompletingTaskNow { get; private set; }

    public bool isManCompletingTaskNow { get; private set; }

    public int priceToCompleteNow { get; private set; }

    /// <summary>While a mechanic's design points count up.</summary>
    public bool isMechCollectingTaskReward { get; private set; }

    public int taskMechRewardAmount { get; private set; }

    public void MechanicsCompleteTaskNow(int slotIndex) => CompleteTaskNow(StaffKind.Mechanics, slotIndex);

    public void ManagersCompleteTaskNow(int slotIndex) => CompleteTaskNow(StaffKind.Managers, slotIndex);

    public void MechanicsStopTask(int slotIndex) => StopTask(StaffKind.Mechanics, slotIndex);

    public void ManagersStopTask(int slotIndex) => StopTask(StaffKind.Managers, slotIndex);

    public void MechanicsCollectTaskReward(int slotIndex) => CollectTaskReward(StaffKind.Mechanics, slotIndex);

    public void ManagersCollectTaskReward(int slotIndex) => CollectTaskReward(StaffKind.Managers, slotIndex);

    public void CompleteTaskPopUpOnOff(int kind) =>
        main.PopUps.NotificationOnOff(Translate(StaffKind.Of(kind).CompletedPhrase), Colour.Rgb(0, 255, 38));

    /// <summary>Finishes a running task at once for hearts, which count down over a second.</summary>
    public void CompleteTaskNow(StaffKind kind, int slot)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        if (kind.BusyTask(slot) is null)
            return;

        int price = CompleteNowPrice(kind, slot);
        if (!Wallet.Instance.TrySpend(CurrencyType.Hearts, price, CountSeconds, () => SetCompletingNow(kind, false)))
        {
            main.PopUps.WarnOfShortage(CurrencyType.Hearts);
            return;
        }

        priceToCompleteNow = price;
        SetCompletingNow(kind, true);
        TimersOf(kind)[slot].StopTimer();
        StopTask(kind, slot);
    }

    /// <summary>The slot's task is done: its reward now waits in the slot.</summary>
    public void StopTask(StaffKind kind, int slot)
    {
        if (kind.BusyTask(slot) is not { } task)
            return;

        SoundManager.PlaySound(Sound.OkButton);
        kind.Ready[slot, task] = kind.RankIn(slot);
        kind.Busy[slot, task] = 0;
        kind.TimerIsRunning[slot] = TimersOf(kind)[slot].isRunning;
        SaveProgress();
        UpdateEmployeesSlots();
        if (employeeInterface_Panel.IsOpen)
            InterfaceUpdate(kind, slot);

        if (mechanicAndManagerTaskPanel.IsOpen)
            main.Tasks.UpdateTaskUI();

        CompleteTaskPopUpOnOff(kind.EmployeeType);
        if (!Tutorials.isTutUnlockBikeItem)
            return;

        if (kind.IsMechanic)
            main.Reminders.StartFreeStateMechTimer(slot, StoppedTaskReminder);
        else
            main.Reminders.StartFreeStateManTimer(slot, StoppedTaskReminder);
    }

    /// <summary>Pays the reward that waits in a slot, once, and frees the worker.</summary>
    public void CollectTaskReward(StaffKind kind, int slot)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        if (kind.ReadyTask(slot) is not { } task)
            return;

        RememberSlot(kind, slot);
        PayReward(kind, task, slot);
        if (!kind.IsMechanic)
            ShowShopBadgeIfDue();

        SaveProgress();
        UpdateEmployeesSlots();
        EmployeeInterfacePanelOff();

        if (kind.IsTutDone)
            return;

        kind.IsTutDone = true;
        SaveProgress();
        // The step is saved: what it leads on to comes however the board has gone.
        if (kind.IsMechanic && !Tutorials.isTutManTask)
            this.Wait(0.5f, () => Hands.Lead(manager_btns[0], () => EmployeeInterfacePanelOn(StaffKind.Manager, 0))).KeepAfterClose();
        else if (!kind.IsMechanic && !Tutorials.isTutFinished)
            this.Wait(0.5f, () => main.PopUps.SecretaryOn(SecretaryState.TutCompleted)).KeepAfterClose();
    }

    /// <summary>
    /// Books a waiting task's reward, clears it from the slot and sends its icons flying. Design points count up over a
    /// second; keys arrive at once. Shared by the card and the board.
    /// </summary>
    public void PayReward(StaffKind kind, int task, int slot)
    {
        var wallet = Wallet.Instance;
        if (kind.IsMechanic)
        {
            (taskMechRewardAmount, isMechCollectingTaskReward) = (taskMechRewardPrice[task], true);
            wallet.Grant(CurrencyType.Dp, taskMechRewardAmount, CountSeconds, () => isMechCollectingTaskReward = false);
        }
        else
        {
            foreach (var (currency, amount) in RewardsOf(kind, task))
                wallet.Grant(currency, amount);
        }

        kind.Ready[slot, task] = 0;
        var from = Room.TilesOf(kind)[slot].RewardIcon.CanvasPosition;
        var (flying, count) = kind.IsMechanic ? (CurrencyType.Dp, DesignPointIcons) : RarestReward(kind, task);
        CurrencyParticleController.Instance.ActivateReward(from, flying, count);
    }

    /// <summary>The shop's badge comes on once any kind of key is plentiful enough to spend there.</summary>
    private void ShowShopBadgeIfDue()
    {
        var badge = main.Home.Layout.ShopBadge;
        var wallet = Wallet.Instance;
        CurrencyType[] keys = [CurrencyType.SilverKeys, CurrencyType.GoldKeys, CurrencyType.PurpleKeys];
        if (!badge.Active && keys.Any(kind => wallet.Settled(kind) >= KeysForShopBadge))
            badge.Active = true;
    }

    private void SetCompletingNow(StaffKind kind, bool isCompleting)
    {
        if (kind.IsMechanic)
            isMechCompletingTaskNow = isCompleting;
        else
            isManCompletingTaskNow = isCompleting;
    }
}
