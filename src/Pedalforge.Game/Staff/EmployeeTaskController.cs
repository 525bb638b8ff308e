/*
 * Builds the task board for one kind of staff and carries out what its rows ask for. UpdateTaskUI
 * reads employeeType and slotIndex, which must be set beforehand, turns each task into a Task
 * through TaskOf and adds a row for it. The rows call back into SelectTask, CompleteTaskNow or
 * CollectTaskReward, which change the grids and timers shared with EmployeesController. Starting
 * and claiming then save, refresh the staff slots and close the board.
 */
namespace Pedalforge.Game.Staff;

/// <summary>The task board: the ten tasks of one kind, which of them run or wait in any slot, and which the rank still locks.</summary>
public sealed partial class EmployeeTaskController(MainScene main) : GameSingleton<EmployeeTaskController>(SecondCopy.DestroysItself)
{
    private const float SettleDelay = 0.5f;
    private const float CloseDelay = 0.3f;
    private const string WaitingTime = "0h : 0m";

    public TaskBoardLayout Layout { get; } = main.Layers.Panels.Add(new TaskBoardLayout());

    /// <summary>The kind and the slot that the board was opened for.</summary>
    public int employeeType { get; set; }

    public int slotIndex { get; set; }

    /// <summary>The coin price of the task chosen last.</summary>
    public int taskSelectPrice { get; private set; }

    /// <summary>
    /// The entries are null until RefreshTitles fills them, which Start does for both kinds.
    /// </summary>
    public string[] MechTaskTitles { get; } = new string[StaffTasks.Count];

    public string[] ManTaskTitles { get; } = new string[StaffTasks.Count];

    /// <summary>The rows as last built.</summary>
    public Task[] emplTasks { get; } = new Task[StaffTasks.Count];

    public List<EmployeeTaskBox> Rows { get; } = [];

    private EmployeesController Staff => main.Employees;

    private static TutorialHand Hands => TutorialHand.Instance;

    public string TitleOf(StaffKind kind, int task) => (kind.IsMechanic ? MechTaskTitles : ManTaskTitles)[task];

    /// <summary>
    /// Translates anew at each build, so the titles follow the phrases in force at that time.
    /// </summary>
    public void RefreshTitles(StaffKind kind)
    {
        var titles = kind.IsMechanic ? MechTaskTitles : ManTaskTitles;
        for (int task = 0; task < titles.Length; task++)
            titles[task] = Translate(kind.TaskTitleKeys[task]);
    }

    /// <summary>Builds the rows anew for the kind on the board; they do not follow the timers until the next build.</summary>
    public void UpdateTaskUI()
    {
        DestroyRows();
        // Any other type leaves the board empty, as the old rows are gone by now.
        if (employeeType is not (StaffKind.Mechanic or StaffKind.Manager))
            return;

        var kind = StaffKind.Of(employeeType);
        RefreshTitles(kind);
        // Writes into the shared price list, which both the rows and SelectTask read: the first
        // task is free until the kind's tutorial is done, then costs 40 for mechanics or 80 for
        // managers.
        Staff.PricesOf(kind)[0] = kind.IsTutDone ? FirstTaskPrice(kind) : 0;
        // Summed once, as it is the same for each row of the build.
        int totalRank = kind.TotalRank;
        for (int task = 0; task < StaffTasks.Count; task++)
        {
            emplTasks[task] = TaskOf(kind, task, totalRank);
            var row = Layout.taskContent.Add(new EmployeeTaskBox());
            row.Position = TaskBoardLayout.PlaceOf(task);
            row.SetTask(emplTasks[task]);
            Rows.Add(row);
        }

        Layout.FitContent(Rows.Count);
        this.Wait(SettleDelay, () =>
        {
            Layout.scrollbar.Value = 1;
            // The rows may have been destroyed during the wait, so the count is checked before
            // Rows[0] is used.
            if (kind.IsTutDone || Rows.Count == 0)
                return;

            // During the tutorial only the first task, the free one, can be clicked.
            foreach (var row in Rows)
                row.selectCompleteCollect_btn.Interactable = row == Rows[0];

            Hands.InstantiateTutHand(Rows[0].selectCompleteCollect_btn, isDarkBg: false);
        });
    }

    public void SelectMechanicTask(int slot, int taskIndex) => SelectTask(StaffKind.Mechanic, slot, taskIndex);

    public void SelectManTask(int slotIndex, int taskIndex) => SelectTask(StaffKind.Manager, slotIndex, taskIndex);

    public void CompleteMechTaskNow(int taskIndex) => CompleteTaskNow(StaffKind.Mechanic, taskIndex);

    public void CompleteManTaskNow(int taskIndex) => CompleteTaskNow(StaffKind.Manager, taskIndex);

    /// <summary>
    /// The claim methods take the task before the slot, while the select methods take the slot
    /// first; both are plain ints, so a swap would compile.
    /// </summary>
    public void CollectMechTaskReward(int taskIndex, int slot) => CollectTaskReward(StaffKind.Mechanic, taskIndex, slot);

    public void CollectManTaskReward(int taskIndex, int slot) => CollectTaskReward(StaffKind.Manager, taskIndex, slot);

    public static string FormatTime(int totalMinutes) => StaffTasks.FormatTime(totalMinutes);

    /// <summary>Starts a task in an idle slot, paid in coins at once, on the slot's wall-clock timer.</summary>
    public void SelectTask(int type, int slot, int task)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        if (Rows.Count > 0)
            Hands.DestroyTutHandOn(Rows[0].selectCompleteCollect_btn);

        // The board lingers a moment after a choice; a slot runs or holds one task at a time.
        var kind = StaffKind.Of(type);
        // Refuses a closed board, a slot without a worker (rank 0) and a slot that runs or holds a
        // task. The task lookups are compared with null because index 0 is a valid task.
        if (!Layout.IsOpen || kind.RankIn(slot) == 0 || kind.BusyTask(slot) is not null || kind.ReadyTask(slot) is not null)
            return;

        taskSelectPrice = Staff.PricesOf(kind)[task];
        // Nothing has changed yet when the coins fall short, so the method can simply warn and
        // leave.
        if (!Wallet.Instance.TrySpend(CurrencyType.Coins, taskSelectPrice))
        {
            main.PopUps.WarnOfShortage(CurrencyType.Coins);
            return;
        }

        var timer = Staff.TimersOf(kind)[slot];
        // The timer belongs to the slot and is used again for each task, so a former run is ended
        // before the new one starts.
        timer.StopTimer();
        if (kind.IsTutDone)
        {
            // Task lengths are in minutes and the timer takes seconds: 5 minutes become 300.
            timer.StartTimer(Staff.MinutesOf(kind)[task] * 60);
        }
        else
        {
            timer.StartTutTimer(3);
            var tile = Staff.Room.TilesOf(kind)[slot];
            // This wait of 0.5 outlasts the 0.3 after which the board is closed below, so it has
            // to be kept past the closing for the hand to appear.
            this.Wait(SettleDelay, () => Hands.Lead(tile, () => Staff.EmployeeInterfacePanelOn(type, slot))).KeepAfterClose();
        }

        (kind.TimerIsRunning[slot], kind.TimerEndTime[slot], kind.TimerDelay[slot]) = (timer.isRunning, timer.EndTime, timer.timerDelay);
        // The grid stores the worker's rank rather than a flag, so TaskOf can later find the
        // portrait. It is set, like the timer's state, before the save so that both are written.
        kind.Busy[slot, task] = kind.RankIn(slot);
        SaveProgress();
        // Locked until the delayed close.
        Layout.Locked = true;
        // The task is paid for: the room shows it running, however the board was closed.
        this.Wait(CloseDelay, () =>
        {
            Staff.UpdateEmployeesSlots();
            Staff.TaskPanelOff(kind);
        }).KeepAfterClose();
    }

    public void CompleteTaskNow(int type, int task)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        var kind = StaffKind.Of(type);
        // Finds the slot by the task; if none runs it any more, nothing happens.
        if (kind.SlotRunning(task) is { } slot)
            Staff.CompleteTaskNow(kind, slot);
    }

    /// <summary>Pays a waiting task from the slot that holds it, whichever slot the board was opened for.</summary>
    public void CollectTaskReward(int type, int task, int slot)
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        var kind = StaffKind.Of(type);
        // Ready holds the rank of the worker who finished, so 0 means there is nothing to pay.
        if (kind.Ready[slot, task] <= 0)
            return;

        // Paid before saving, so the saved progress includes the reward.
        Staff.PayReward(kind, task, slot);
        SaveProgress();
        // Only managers bring in keys, so the badge needs a check only after their tasks.
        if (!kind.IsMechanic)
        {
            ShowPartsBadgeIfDue();
            Log.Info($"TaskManRewardPriceGreyKeys = {Staff.TaskManRewardPriceGreyKeys[task]}");
        }

        Staff.UpdateEmployeesSlots();
        Staff.TaskPanelOff(kind);
    }

    protected override void Start()
    {
        RefreshTitles(StaffKind.Mechanics);
        RefreshTitles(StaffKind.Managers);
    }

    private static int FirstTaskPrice(StaffKind kind) => kind.IsMechanic ? 40 : 80;

    /// <summary>
    /// Describes a task by the first state that fits: running in some slot, waiting in some slot,
    /// or free. The price, worker and time left out by a state are passed as 0, null or a fixed
    /// text.
    /// </summary>
    private Task TaskOf(StaffKind kind, int task, int totalRank)
    {
        var rewards = Staff.RewardsOf(kind, task);
        int dp = kind.IsMechanic ? rewards[0].Amount : 0;
        var (grey, gold, purple) = kind.IsMechanic ? (0, 0, 0) : (rewards[0].Amount, rewards[1].Amount, rewards[2].Amount);
        var icon = kind.TaskIcons[task];
        string title = TitleOf(kind, task);
        int minutes = Staff.MinutesOf(kind)[task];

        if (kind.SlotRunning(task) is { } running)
        {
            int rank = kind.Busy[running, task];
            var timer = Staff.TimersOf(kind)[running];
            // Time left over the whole length, so the bar drains: 150 seconds left of 10 minutes
            // give 150 / 600 = 0.25.
            float fill = Staff.SecondsLeft(kind, running) / (minutes * 60f);
            return new(kind.EmployeeType, task, true, false, icon, kind.Portraits[rank - 1], title, fill, slotIndex, rank, 0,
                timer.timeLeftSelling, dp, grey, gold, purple, Staff.CompleteNowPrice(kind, running), totalRank);
        }

        if (kind.SlotHolding(task) is { } holding)
        {
            // Portraits go by rank index, so a stored rank of 3 picks entry 2.
            var portrait = kind.Portraits[kind.Ready[holding, task] - 1];
            return new(kind.EmployeeType, task, false, true, icon, portrait, title, 0, holding, 0, 0, WaitingTime, dp, grey, gold, purple, 0,
                totalRank);
        }

        return new(kind.EmployeeType, task, false, false, icon, null, title, 0, slotIndex, 0, Staff.PricesOf(kind)[task],
            FormatTime(minutes), dp, grey, gold, purple, 0, totalRank);
    }

    // Keys enough for a part in the parts shop light its button's badge.
    private void ShowPartsBadgeIfDue()
    {
        var badge = main.Home.Layout.PartsBadge;
        var wallet = Wallet.Instance;
        // One kind of key is enough: 30 silver, 20 gold or 10 purple. This only lights the badge
        // and does not put it out.
        if (!badge.Active && (wallet.Settled(CurrencyType.SilverKeys) >= 30 || wallet.Settled(CurrencyType.GoldKeys) >= 20
                || wallet.Settled(CurrencyType.PurpleKeys) >= 10))
            badge.Active = true;
    }

    private void DestroyRows()
    {
        Rows.ForEach(row => row.Destroy());
        // Emptying the list as well lets the checks on Rows.Count tell that no row is left.
        Rows.Clear();
    }
}
