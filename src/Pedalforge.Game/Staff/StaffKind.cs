namespace Pedalforge.Game.Staff;

/// <summary>
/// Mechanics or managers: which of the staff store's twin grids, tables, pictures and phrases belong to one kind,
/// so that the staff room, the board and the hire panel have one body of code for both.
/// </summary>
public sealed class StaffKind
{
    public const int Mechanic = 0;
    public const int Manager = 1;

    private StaffKind(int employeeType) => EmployeeType = employeeType;

    public static StaffKind Mechanics { get; } = new(Mechanic);

    public static StaffKind Managers { get; } = new(Manager);

    public int EmployeeType { get; }

    public bool IsMechanic => EmployeeType == Mechanic;

    public bool[,] Hired => IsMechanic ? Data.MechanicSlotHiredStatus : Data.ManagerSlotHiredStatus;

    public bool[] Filled => IsMechanic ? Data.MechanicSlotStatus : Data.ManagerSlotStatus;

    public int[,] Busy => IsMechanic ? Data.MechanicSlotBusy : Data.ManagerSlotBusy;

    public int[,] Ready => IsMechanic ? Data.MechanicSlotTaskReady : Data.ManagerSlotTaskReady;

    public bool[] TimerIsRunning => IsMechanic ? Data.MechanicTimerIsRunning : Data.ManagerTimerIsRunning;

    public DateTimeOffset[] TimerEndTime => IsMechanic ? Data.MechanicSlotTimerEndTime : Data.ManagerSlotTimerEndTime;

    public int[] TimerDelay => IsMechanic ? Data.MechanicSlotTimerDelay : Data.ManagerSlotTimerDelay;

    /// <summary>Whether the kind's first task has been claimed; until then the board offers only the first task, for free.</summary>
    public bool IsTutDone
    {
        get => IsMechanic ? TutorialsData.Instance.isTutMechTask : TutorialsData.Instance.isTutManTask;
        set
        {
            if (IsMechanic)
                TutorialsData.Instance.isTutMechTask = value;
            else
                TutorialsData.Instance.isTutManTask = value;
        }
    }

    public Sprite[] Portraits => IsMechanic ? HireEmployeeController.mechSprites : HireEmployeeController.manSprites;

    public IReadOnlyList<string> Names => IsMechanic ? HireEmployeeController.mechNames : HireEmployeeController.manNames;

    /// <summary>The ten tasks, then the picture of a worker with nothing to do.</summary>
    public Sprite[] TaskIcons => IsMechanic ? EmployeesController.mechTaskIconSprites : EmployeesController.manTaskIconSprites;

    public IReadOnlyList<string> TaskTitleKeys => IsMechanic ? StaffTasks.MechanicTitleKeys : StaffTasks.ManagerTitleKeys;

    public string HirePhrase => IsMechanic ? "Localization_HireMechanic" : "Localization_HireManager";

    public string KindPhrase => IsMechanic ? "Localization_Mechanics" : "Localization_Managers";

    public string DescriptionPhrase => IsMechanic ? "Localization_Mechanic_Task_Description" : "Localization_Manager_Task_Description";

    public string CompletedPhrase => IsMechanic ? "Localization_MechanicTaskCompleted" : "Localization_ManagerTaskCompleted";

    public string ChooseTaskPhrase => IsMechanic ? "Localization_ChooseMechanicTask" : "Localization_ChooseManagerTask";

    public string IdlePhrase => IsMechanic ? "Notification_MechanicNotWorking" : "Notification_ManagerNotWorking";

    private static EmployeesData Data => EmployeesData.Instance;

    public static StaffKind Of(int employeeType) => employeeType == Manager ? Managers : Mechanics;

    /// <summary>The rank, from 1, of whoever works in the slot; 0 when it is empty.</summary>
    public int RankIn(int slot) => EmployeeStaticValues.RankInSlot(Hired, slot);

    /// <summary>The sum of the five slots' ranks, which unlocks the longer tasks.</summary>
    public int TotalRank => EmployeeStaticValues.TotalRank(Hired);

    public int HirePrice(int rankIndex) =>
        IsMechanic ? EmployeeStaticValues.GetMechanicHirePrice(rankIndex) : EmployeeStaticValues.GetManagerHirePrice(rankIndex);

    /// <summary>Whether a rank index works in any slot of the kind.</summary>
    public bool IsRankHired(int rankIndex) => Enumerable.Range(0, Hired.GetLength(0)).Any(slot => Hired[slot, rankIndex]);

    /// <summary>The task that runs in the slot, if one does; the last of them should the grid hold more.</summary>
    public int? BusyTask(int slot) => LastTaskOf(Busy, slot);

    /// <summary>The task whose reward waits in the slot, if one does.</summary>
    public int? ReadyTask(int slot) => LastTaskOf(Ready, slot);

    /// <summary>The slot that runs a task, if any does.</summary>
    public int? SlotRunning(int task) => LastSlotOf(Busy, task);

    /// <summary>The slot in which a task's reward waits, if any.</summary>
    public int? SlotHolding(int task) => LastSlotOf(Ready, task);

    private static int? LastTaskOf(int[,] grid, int slot) => LastSet(grid.GetLength(1), task => grid[slot, task]);

    private static int? LastSlotOf(int[,] grid, int task) => LastSet(grid.GetLength(0), slot => grid[slot, task]);

    private static int? LastSet(int count, Func<int, int> cell)
    {
        int? found = null;
        for (int index = 0; index < count; index++)
        {
            if (cell(index) > 0)
                found = index;
        }

        return found;
    }
}
