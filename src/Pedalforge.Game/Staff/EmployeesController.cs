/*
 * Keeps the staff slots in step with the saved grids. Awake builds one timer per slot, and Start,
 * after a short wait, restores them, hooks their end to StopTask and draws the room. When a task
 * ends or is claimed, UpdateEmployeesSlots rebuilds the mirror arrays from the grids and then
 * redraws the tiles, figures and tap actions. Mechanics and managers share this path: a StaffKind
 * selects the tables, timers and mirrors to use. Tiles lead on to the hire list, the worker's card
 * or the factory warning.
 */
namespace Pedalforge.Game.Staff;

/// <summary>
/// The staff room on the business page: the slots of both kinds, the worker figures in the factory, the worker's card,
/// and the tasks that run on each slot's wall-clock timer until their rewards are claimed.
/// </summary>
public sealed partial class EmployeesController(MainScene main) : GameComponent
{
    private const float RestoreDelay = 0.5f;
    private const float MechanicIdleReminder = 75;
    private const float ManagerIdleReminder = 105;
    private const float StoppedTaskReminder = 25;

    /// <summary>The minutes of a task, by the rank of the worker who runs it, for mechanics and for managers.</summary>
    public static readonly IReadOnlyList<int> MechanicTaskMinutes = [1, 5, 30, 120, 360, 540, 720, 900, 1440, 1800];

    public static readonly IReadOnlyList<int> ManagerTaskMinutes = [15, 90, 360, 1080, 1620, 2160, 2700, 4320, 5400, 6120];

    /// <summary>
    /// These tables are indexed by task and must keep the same length and order: mechanic task 3
    /// has a price of 900, takes 120 minutes and pays 108 design points.
    /// </summary>
    public int[] taskMechPriceCoins = [40, 80, 240, 900, 2400, 3500, 4600, 9200, 11500, 12800];
    /// <summary>
    /// Copies the shared list, so a change to this array leaves MechanicTaskMinutes as it was.
    /// </summary>
    public int[] taskMechTime = [.. MechanicTaskMinutes];
    public int[] taskMechRewardPrice = [5, 10, 30, 108, 270, 378, 504, 1008, 1260, 1400];
    public int[] taskManPriceCoins = [80, 240, 900, 2400, 3500, 4600, 9200, 11500, 12800, 15500];
    public int[] taskManTime = [.. ManagerTaskMinutes];
    public int[] TaskManRewardPriceGreyKeys = [1, 3, 11, 27, 38, 50, 101, 126, 140, 170];
    /// <summary>
    /// Zero means that the task does not pay this key, and RarestReward and CommonestReward skip
    /// it. Task 4 pays 38 grey, 6 gold and 0 purple, so gold is its rarest and grey its commonest;
    /// task 7 pays 126, 0 and 3, so its rarest is purple.
    /// </summary>
    public int[] TaskManRewardPriceGoldKeys = [0, 0, 0, 3, 6, 12, 21, 0, 0, 0];
    public int[] TaskManRewardPricePurpleKeys = [0, 0, 0, 0, 0, 0, 0, 3, 6, 9];

    // Rebuilt from the grids on every redraw: whether each slot runs a task or holds a reward, and which.
    public bool[] mechBusySlot = new bool[EmployeesRecord.Slots];
    public bool[] mechReadySlot = new bool[EmployeesRecord.Slots];
    /// <summary>
    /// Holds 0 both for task 0 and for no task, so mechBusySlot has to be read first; the other
    /// task mirrors follow the same rule with their own flags.
    /// </summary>
    public int[] mechBusyTask_int = new int[EmployeesRecord.Slots];
    public int[] mechReadyTask_int = new int[EmployeesRecord.Slots];
    public bool[] manBusySlot = new bool[EmployeesRecord.Slots];
    public bool[] manReadySlot = new bool[EmployeesRecord.Slots];
    public int[] manBusyTask_int = new int[EmployeesRecord.Slots];
    public int[] manReadyTask_int = new int[EmployeesRecord.Slots];

    /// <summary>
    /// Empty until Awake, so TimersOf cannot be indexed by slot before then.
    /// </summary>
    private CooldownTimer[] _taskMechTimers = [];
    private CooldownTimer[] _taskManTimers = [];

    /// <summary>
    /// Built on first use and then kept. The idle picture follows the series, at index
    /// StaffTasks.Count, which is the index ShowTask asks for when there is no task.
    /// </summary>
    public static Sprite[] mechTaskIconSprites => field ??= [.. Sprite.Series("tasks/mechanic-{0}", StaffTasks.Count), Sprite.Load("tasks/mechanic-idle")];

    public static Sprite[] manTaskIconSprites => field ??= [.. Sprite.Series("tasks/manager-{0}", StaffTasks.Count), Sprite.Load("tasks/manager-idle")];

    public StaffRoomLayout Room { get; } = new(main.Layers.FactoryPanel);

    public EmployeeCardLayout employeeInterface_Panel { get; } = main.Layers.Panels.Add(new EmployeeCardLayout());

    public NoticeLayout warningMessageBlock { get; } = main.Layers.Panels.Add(new NoticeLayout());

    public IReadOnlyList<StaffSlotTile> mechanic_btns => Room.mechanic_btns;

    public IReadOnlyList<StaffSlotTile> manager_btns => Room.manager_btns;

    public HirePanelLayout HirePanel => main.Hire.Layout;

    public TaskBoardLayout mechanicAndManagerTaskPanel => main.Tasks.Layout;

    public Colour mechSlotYellowColor { get; init; } = Colour.Rgb(255, 240, 210);
    public Colour manSlotBlueColor { get; init; } = Colour.Rgb(230, 255, 250);
    public Colour greyColor { get; init; } = Colour.Rgb(99, 110, 114);
    public Colour greenColor { get; init; } = Colour.Rgb(0, 255, 38);
    public Colour redColor { get; init; } = Colour.Rgb(255, 118, 118);

    /// <summary>The slot last opened on the card or the board, of each kind.</summary>
    public int _slotMechIndex { get; private set; }

    public int _slotManIndex { get; private set; }

    public IReadOnlyList<CooldownTimer> TimersOf(StaffKind kind) => kind.IsMechanic ? _taskMechTimers : _taskManTimers;

    public int[] PricesOf(StaffKind kind) => kind.IsMechanic ? taskMechPriceCoins : taskManPriceCoins;

    public int[] MinutesOf(StaffKind kind) => kind.IsMechanic ? taskMechTime : taskManTime;

    /// <summary>What a task pays: design points for mechanics; grey, gold and purple keys, in that order, for managers.</summary>
    public (CurrencyType Currency, int Amount)[] RewardsOf(StaffKind kind, int task) => kind.IsMechanic
        ? [(CurrencyType.Dp, taskMechRewardPrice[task])]
        : [(CurrencyType.SilverKeys, TaskManRewardPriceGreyKeys[task]), (CurrencyType.GoldKeys, TaskManRewardPriceGoldKeys[task]),
            (CurrencyType.PurpleKeys, TaskManRewardPricePurpleKeys[task])];

    /// <summary>The rarest currency that a task pays at least one of.</summary>
    public (CurrencyType Currency, int Amount) RarestReward(StaffKind kind, int task) =>
        RewardsOf(kind, task).LastOrDefault(reward => reward.Amount >= 1, RewardsOf(kind, task)[0]);

    /// <summary>The commonest currency that a task pays at least one of.</summary>
    public (CurrencyType Currency, int Amount) CommonestReward(StaffKind kind, int task) =>
        RewardsOf(kind, task).FirstOrDefault(reward => reward.Amount >= 1, RewardsOf(kind, task)[0]);

    /// <summary>The seconds left on a slot's timer; none for a timer that is not running.</summary>
    public int SecondsLeft(StaffKind kind, int slot) => TimersOf(kind)[slot] is { isRunning: true } timer ? timer.timeLeftTotalSeconds : 0;

    /// <summary>
    /// Priced by whole minutes, rounded down: 119 seconds left count as 1 minute, and anything
    /// under 60, or a stopped timer, as 0.
    /// </summary>
    public int CompleteNowPrice(StaffKind kind, int slot) => CurrencyStaticValues.GetHeartsToTime(SecondsLeft(kind, slot) / 60);

    /// <summary>Rebuilds the mirrors from the grids and redraws both kinds' slots.</summary>
    public void UpdateEmployeesSlots()
    {
        // The mirrors of both kinds are rebuilt before any tile is drawn, because DrawSlot reads
        // the busy flag from them. Old tap actions are cleared here too, since the draw pass binds
        // new ones on every redraw.
        foreach (var kind in Kinds)
        {
            var (busySlot, readySlot, busyTask, readyTask) = MirrorsOf(kind);
            for (int slot = 0; slot < EmployeesRecord.Slots; slot++)
            {
                Room.TilesOf(kind)[slot].RemoveAllListeners();
                (busySlot[slot], busyTask[slot]) = kind.BusyTask(slot) is { } busy ? (true, busy) : (false, 0);
                (readySlot[slot], readyTask[slot]) = kind.ReadyTask(slot) is { } ready ? (true, ready) : (false, 0);
            }
        }

        int open = OpenSlots;
        for (int slot = 0; slot < EmployeesRecord.Slots; slot++)
        {
            foreach (var kind in Kinds)
            {
                if (slot < open)
                    DrawSlot(kind, slot);
                else
                    DrawLockedSlot(kind, slot);
            }
        }
    }

    public void TimerDataLoad()
    {
        foreach (var kind in Kinds)
        {
            for (int slot = 0; slot < EmployeesRecord.Slots; slot++)
                TimersOf(kind)[slot].Restore(kind.TimerIsRunning[slot], kind.TimerEndTime[slot], kind.TimerDelay[slot]);
        }
    }

    protected override void Awake()
    {
        _taskMechTimers = NewTimers(StaffKind.Mechanics);
        _taskManTimers = NewTimers(StaffKind.Managers);
    }

    protected override void Start() => this.Wait(RestoreDelay, () =>
    {
        // The order matters: timers are restored, then hooked to StopTask, then the room is drawn,
        // and only then are busy slots without a running countdown finished. That last step also
        // covers a timer that is not running after its restore.
        TimerDataLoad();
        foreach (var kind in Kinds)
        {
            for (int slot = 0; slot < EmployeesRecord.Slots; slot++)
            {
                // The handlers would all share the loop variable, which equals
                // EmployeesRecord.Slots once the loop is over, so each needs a copy of its own.
                int finished = slot;
                TimersOf(kind)[slot].TimerFinished += () => StopTask(kind, finished);
            }
        }

        UpdateEmployeesSlots();
        FinishInterruptedTutorialTasks();
    });

    private static StaffKind[] Kinds => [StaffKind.Mechanics, StaffKind.Managers];

    /// <summary>
    /// Level 0 opens slots 0 and 1, and each further level adds one until EmployeesRecord.Slots is
    /// reached.
    /// </summary>
    private static int OpenSlots => Math.Min(FactoriesData.Instance.factoryLevel.value + 2, EmployeesRecord.Slots);

    private CooldownTimer[] NewTimers(StaffKind kind)
    {
        var timers = new CooldownTimer[EmployeesRecord.Slots];
        for (int slot = 0; slot < timers.Length; slot++)
        {
            timers[slot] = Node.Attach(new CooldownTimer());
            timers[slot].timeText.Add(Room.TilesOf(kind)[slot].TimerText);
        }

        return timers;
    }

    private (bool[] BusySlot, bool[] ReadySlot, int[] BusyTask, int[] ReadyTask) MirrorsOf(StaffKind kind) => kind.IsMechanic
        ? (mechBusySlot, mechReadySlot, mechBusyTask_int, mechReadyTask_int)
        : (manBusySlot, manReadySlot, manBusyTask_int, manReadyTask_int);

    // The tutorial's short countdown keeps no wall-clock time, so a task that it ran when the game closed is done by now.
    private void FinishInterruptedTutorialTasks()
    {
        foreach (var kind in Kinds)
        {
            for (int slot = 0; slot < EmployeesRecord.Slots; slot++)
            {
                var timer = TimersOf(kind)[slot];
                // Busy in the grid with neither countdown running means that no timer is left to
                // end the task, so it is finished here. StopTask clears the busy entry, so another
                // sweep would pass the slot by.
                if (kind.BusyTask(slot) is not null && !timer.isRunning && !timer.isTutRunning)
                    StopTask(kind, slot);
            }
        }
    }

    /// <summary>
    /// Draws an open slot as empty, busy, holding a reward or idle. The mirrors must be rebuilt
    /// first, as UpdateEmployeesSlots does; a stale busy flag would show the wrong light and timer.
    /// </summary>
    private void DrawSlot(StaffKind kind, int slot)
    {
        var tile = Room.TilesOf(kind)[slot];
        var figure = FigureOf(kind, slot);
        tile.Colour = kind.IsMechanic ? mechSlotYellowColor : manSlotBlueColor;
        tile.LockSign.Active = false;
        int rank = kind.RankIn(slot);
        if (rank == 0)
        {
            (tile.HireSign.Active, tile.WorkerGroup.Active, tile.Invitation.Active) = (true, false, true);
            (tile.TimerDisplay.Active, tile.RewardIcon.Active) = (false, false);
            tile.Bind(() => HirePanelOn(Translate(kind.HirePhrase), kind.EmployeeType, slot));
            if (figure is not null)
                figure.Active = false;

            return;
        }

        (tile.HireSign.Active, tile.WorkerGroup.Active, tile.Invitation.Active) = (false, true, false);
        tile.Bind(() => EmployeeInterfacePanelOn(kind.EmployeeType, slot));
        tile.Portrait.Sprite = kind.Portraits[rank - 1];
        if (figure is not null)
            figure.Active = true;

        bool isBusy = MirrorsOf(kind).BusySlot[slot];
        tile.StatusLight.Colour = isBusy ? redColor : greenColor;
        tile.TimerDisplay.Active = isBusy;
        if (figure is not null)
            figure.IsWorking = isBusy;

        tile.RewardIcon.Active = !isBusy && kind.ReadyTask(slot) is not null;
        if (isBusy)
            return;

        if (kind.ReadyTask(slot) is { } ready)
        {
            tile.RewardIcon.Sprite = RarestReward(kind, ready).Currency.Icon;
            // One waiting reward in either kind's slots is enough to light the check.
            main.Home.businessBtnCheckIcon.Active = true;
        }

        // Reached by idle slots and by those with an unclaimed reward. Managers get no reminder
        // from here until isTutRaceStarted is true.
        if (kind.IsMechanic)
            main.Reminders.StartFreeStateMechTimer(slot, MechanicIdleReminder);
        else if (Tutorials.isTutRaceStarted)
            main.Reminders.StartFreeStateManTimer(slot, ManagerIdleReminder);
    }

    /// <summary>
    /// Shows the lock beside the hire sign and points the tap at the upgrade warning, so a locked
    /// tile opens neither the hire list nor the card.
    /// </summary>
    private void DrawLockedSlot(StaffKind kind, int slot)
    {
        var tile = Room.TilesOf(kind)[slot];
        tile.Colour = greyColor;
        (tile.HireSign.Active, tile.LockSign.Active, tile.WorkerGroup.Active, tile.Invitation.Active) = (true, true, false, false);
        (tile.TimerDisplay.Active, tile.RewardIcon.Active) = (false, false);
        tile.Bind(() => UpgradeFactoryWarningOn(Translate("Localization_Info_UpgradeFactoryForNewSlots")));
    }

    /// <summary>The slot's worker in the factory as it stands; the garage has room for fewer than five.</summary>
    private WorkerFigure? FigureOf(StaffKind kind, int slot)
    {
        var figures = main.Factory.Layout.factory_btns[FactoriesData.Instance.factoryLevel.value].FiguresOf(kind);
        // Null means that the factory at this level has no figure for the slot, so callers must
        // check for it; the tile is drawn either way.
        return slot < figures.Count ? figures[slot] : null;
    }
}
