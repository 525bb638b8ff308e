/*
 * Holds two matching sets of slots, for managers and mechanics, each with hired ranks, tasks and a
 * timer. FirstOnly opens slot 0 and hires rank index 0 in it for both sets, which meets
 * SaveValidator's rule that a filled slot has a hired rank.
 */
using System.Text.Json.Serialization;
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The office staff. Grids are indexed by slot, then by rank index or task.</summary>
public sealed class EmployeesRecord(DateTimeOffset now)
{
    public const int Slots = 5;
    public const int Ranks = 10;
    public const int Tasks = 10;

    public bool[,] ManagerSlotHiredStatus = FirstOnly(Slots, Ranks);
    public bool[] ManagerSlotStatus = FirstOnly(Slots);
    /// <summary>
    /// Entries run from 0 for none to rank 10, while the columns of the hired grid run from 0 to 9.
    /// </summary>
    public int[,] ManagerSlotBusy = new int[Slots, Tasks];
    public int[,] ManagerSlotTaskReady = new int[Slots, Tasks];
    public bool[] ManagerTimerIsRunning = new bool[Slots];
    public DateTimeOffset[] ManagerSlotTimerEndTime = Filled(Slots, now);
    public int[] ManagerSlotTimerDelay = new int[Slots];

    public bool[,] MechanicSlotHiredStatus = FirstOnly(Slots, Ranks);
    public bool[] MechanicSlotStatus = FirstOnly(Slots);
    public int[,] MechanicSlotBusy = new int[Slots, Tasks];
    public int[,] MechanicSlotTaskReady = new int[Slots, Tasks];
    public bool[] MechanicTimerIsRunning = new bool[Slots];
    public DateTimeOffset[] MechanicSlotTimerEndTime = Filled(Slots, now);
    public int[] MechanicSlotTimerDelay = new int[Slots];

    [JsonConstructor]
    public EmployeesRecord() : this(LongAgo)
    {
    }
}
