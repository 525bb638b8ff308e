namespace Pedalforge.Game.Staff;

/// <summary>The office staff and their tasks. The managers' arrays mean the same as the mechanics'.</summary>
public sealed class EmployeesData : DataStore<EmployeesData>
{
    /// <summary>By slot and rank index: true for the one who works in the slot.</summary>
    public bool[,] MechanicSlotHiredStatus = new bool[0, 0];

    /// <summary>Whether the slot has ever been filled.</summary>
    public bool[] MechanicSlotStatus = [];

    /// <summary>By slot and task: the rank of the worker who is running it, or 0.</summary>
    public int[,] MechanicSlotBusy = new int[0, 0];

    /// <summary>By slot and task: the rank of the worker whose reward waits to be claimed, or 0.</summary>
    public int[,] MechanicSlotTaskReady = new int[0, 0];

    public bool[] MechanicTimerIsRunning = [];
    public DateTimeOffset[] MechanicSlotTimerEndTime = [];

    /// <summary>The full length of the task, in seconds.</summary>
    public int[] MechanicSlotTimerDelay = [];

    public bool[,] ManagerSlotHiredStatus = new bool[0, 0];
    public bool[] ManagerSlotStatus = [];
    public int[,] ManagerSlotBusy = new int[0, 0];
    public int[,] ManagerSlotTaskReady = new int[0, 0];
    public bool[] ManagerTimerIsRunning = [];
    public DateTimeOffset[] ManagerSlotTimerEndTime = [];
    public int[] ManagerSlotTimerDelay = [];

    public override void UpdateProgress(GameProgress progress)
    {
        var record = progress.Employees;
        record.MechanicSlotHiredStatus = MechanicSlotHiredStatus;
        record.MechanicSlotStatus = MechanicSlotStatus;
        record.MechanicSlotBusy = MechanicSlotBusy;
        record.MechanicSlotTaskReady = MechanicSlotTaskReady;
        record.MechanicTimerIsRunning = MechanicTimerIsRunning;
        record.MechanicSlotTimerEndTime = MechanicSlotTimerEndTime;
        record.MechanicSlotTimerDelay = MechanicSlotTimerDelay;
        record.ManagerSlotHiredStatus = ManagerSlotHiredStatus;
        record.ManagerSlotStatus = ManagerSlotStatus;
        record.ManagerSlotBusy = ManagerSlotBusy;
        record.ManagerSlotTaskReady = ManagerSlotTaskReady;
        record.ManagerTimerIsRunning = ManagerTimerIsRunning;
        record.ManagerSlotTimerEndTime = ManagerSlotTimerEndTime;
        record.ManagerSlotTimerDelay = ManagerSlotTimerDelay;
    }

    public override void LoadProgress(GameProgress progress)
    {
        var record = progress.Employees;
        MechanicSlotHiredStatus = record.MechanicSlotHiredStatus;
        MechanicSlotStatus = record.MechanicSlotStatus;
        MechanicSlotBusy = record.MechanicSlotBusy;
        MechanicSlotTaskReady = record.MechanicSlotTaskReady;
        MechanicTimerIsRunning = record.MechanicTimerIsRunning;
        MechanicSlotTimerEndTime = record.MechanicSlotTimerEndTime;
        MechanicSlotTimerDelay = record.MechanicSlotTimerDelay;
        ManagerSlotHiredStatus = record.ManagerSlotHiredStatus;
        ManagerSlotStatus = record.ManagerSlotStatus;
        ManagerSlotBusy = record.ManagerSlotBusy;
        ManagerSlotTaskReady = record.ManagerSlotTaskReady;
        ManagerTimerIsRunning = record.ManagerTimerIsRunning;
        ManagerSlotTimerEndTime = record.ManagerSlotTimerEndTime;
        ManagerSlotTimerDelay = record.ManagerSlotTimerDelay;
    }
}
