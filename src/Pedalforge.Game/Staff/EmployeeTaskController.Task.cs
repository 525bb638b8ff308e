/*
 * Holds what one row of the task board needs, filled by the controller's TaskOf and read by
 * EmployeeTaskBox.SetTask. Busy marks a running task and ReadyToCollect a finished one; TaskOf
 * sets at most one of them, and neither means the task is free.
 */
namespace Pedalforge.Game.Staff;

public sealed partial class EmployeeTaskController
{
    /// <summary>One row of the board, as found in the staff grids when the board was built.</summary>
    public sealed class Task(
        int employeeType,
        int taskIndex,
        bool busy,
        bool readyToCollect,
        Sprite taskSprite,
        Sprite? employeeSprite,
        string taskName,
        float progressTimerFill,
        int slot,
        int rank,
        int taskPrice,
        string progressTimerTxt,
        int taskDpReward,
        int taskCommonKeysReward,
        int taskRareKeysReward,
        int taskEpicKeysReward,
        int taskCompleteNowPrice,
        int taskTotalRank)
    {
        public int EmployeeType { get; set; } = employeeType;
        public int TaskIndex { get; set; } = taskIndex;
        public Sprite TaskSprite { get; set; } = taskSprite;
        /// <summary>
        /// Null for a free task, which has no worker yet.
        /// </summary>
        public Sprite? EmployeeSprite { get; set; } = employeeSprite;
        public string TaskName { get; set; } = taskName;
        /// <summary>
        /// The holding slot for a waiting task; otherwise the slot the board was opened for, even
        /// when another slot runs the task.
        /// </summary>
        public int Slot { get; set; } = slot;
        public int Rank { get; set; } = rank;
        /// <summary>
        /// Set for a free task only; TaskOf gives 0 in the other states.
        /// </summary>
        public int TaskPrice { get; set; } = taskPrice;
        public bool Busy { get; set; } = busy;
        public bool ReadyToCollect { get; set; } = readyToCollect;
        /// <summary>
        /// The share of time left while running, from 1 down to 0.
        /// </summary>
        public float ProgressTimerFill { get; set; } = progressTimerFill;
        public string ProgressTimerTxt { get; set; } = progressTimerTxt;
        public int TaskDpReward { get; set; } = taskDpReward;
        public int TaskCommonKeysReward { get; set; } = taskCommonKeysReward;
        public int TaskRareKeysReward { get; set; } = taskRareKeysReward;
        public int TaskEpicKeysReward { get; set; } = taskEpicKeysReward;
        public int TaskCompleteNowPrice { get; set; } = taskCompleteNowPrice;
        public int TaskTotalRank { get; set; } = taskTotalRank;
    }
}
