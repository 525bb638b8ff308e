/*
 * Shows one task of the board in one of four looks: running, waiting to be claimed, free, or
 * locked by rank. The constructor lays out the parts for them all, some in the same place, and
 * SetTask switches on those that the task's state calls for. The button's click goes back to
 * EmployeeTaskController, which does the work; the row itself changes no game state. It draws what
 * the Task held at the time and does not follow the timer afterwards.
 */
namespace Pedalforge.Game.Staff;

/// <summary>One row of the task board: a task that is free (or locked by rank), running or waiting to be claimed.</summary>
public sealed class EmployeeTaskBox : Box
{
    public EmployeeTaskBox() : base(Palette.Raised, 26)
    {
        (Size, Outline, OutlineWidth, Blocks) = (new(TaskBoardLayout.RowWidth, TaskBoardLayout.RowHeight), Palette.Ink, 4, true);
        // Two pairs share a place: the DP reward with the three key lines, and the action button
        // with the rank bar. SetTask keeps one of each pair visible.
        AddRange(
            Theme.Framed(taskIcons = new Picture((Sprite?)null, 170, 170), Palette.Paper).At(-270, 0),
            taskName_txt = Theme.Heading(520, 36).Aligned(TextAlign.Left).At(90, 86),
            Row(8, Theme.Icon("clock", 38), progressTimer_txt = Theme.Heading(220, 30).Hugging()).At(-20, 36),
            progressTimerBgIcon_go = new Node(
                progressTimerFill_img = Theme.Bar(210, 28).At(-10, 0),
                Theme.Framed(progressTimerEmployee_icon = new Picture((Sprite?)null, 64, 64), Palette.Action).At(-150, 0)).At(10, -30),
            workingOnTaskText_txt = Theme.Body(280, 60, size: 24).Coloured(Palette.Soft).At(-10, -88),
            rewardDP_go = Row(8, Theme.Icon(CurrencyType.Dp, 52), mechTaskReward_txt = Theme.Heading(160, 40).Hugging()).At(270, 36),
            boxes_go = Column(2,
                KeyLine(CurrencyType.SilverKeys, out var grey),
                KeyLine(CurrencyType.GoldKeys, out var gold),
                KeyLine(CurrencyType.PurpleKeys, out var purple)).At(290, 40),
            selectCompleteCollect_btn = Theme.Button(null, Palette.Go, 230, 88).At(250, -66),
            dpRewardIcon_go = Theme.CheckMark(56).At(350, 100).Hidden(),
            rankToUnlock_go = new Node(
                Theme.Icon("lock", 64).At(-100, -4),
                rankToUnlockFill_img = Theme.Bar(170, 40, Palette.Action).At(20, -4),
                rankToUnlock_txt = Theme.Heading(160, 30).At(20, -4),
                Theme.Caption(240, 26).Phrase("Staff_TotalRank").At(0, 40)).At(250, -70).Hidden());

        (manTaskReward_1_txt, manTaskReward_2_txt, manTaskReward_3_txt) = (grey, gold, purple);
        var button = selectCompleteCollect_btn;
        // The button's own caption gives way to the three faces below, of which ShowFace leaves
        // one visible.
        button.Caption.Active = false;
        button.Showing(
            selectTask_go = Row(8, Theme.Icon(CurrencyType.Coins, 48), selectTaskPrice_txt = Theme.Heading(130, 38).Hugging()),
            completeTaskNowPrice_go = Row(8, Theme.Icon(CurrencyType.Hearts, 48), completeTaskNowPrice_txt = Theme.Heading(130, 38).Hugging()),
            collectReward_go = Theme.Heading(200, 34).Phrase("Staff_Claim"));
    }

    public Label taskName_txt { get; }
    public Picture taskIcons { get; }
    public Node progressTimerBgIcon_go { get; }
    public Picture progressTimerEmployee_icon { get; }
    public FillBar progressTimerFill_img { get; }
    public Label progressTimer_txt { get; }
    public Label workingOnTaskText_txt { get; }
    public Node rewardDP_go { get; }
    public Label mechTaskReward_txt { get; }
    public Node boxes_go { get; }
    public Label manTaskReward_1_txt { get; }
    public Label manTaskReward_2_txt { get; }
    public Label manTaskReward_3_txt { get; }
    public ThickButton selectCompleteCollect_btn { get; }
    public Node selectTask_go { get; }
    public Label selectTaskPrice_txt { get; }
    public Node completeTaskNowPrice_go { get; }
    public Label completeTaskNowPrice_txt { get; }
    public Node collectReward_go { get; }
    public Node dpRewardIcon_go { get; }
    public Node rankToUnlock_go { get; }
    public FillBar rankToUnlockFill_img { get; }
    public Label rankToUnlock_txt { get; }

    /// <summary>
    /// Button colours by state: green for a free task, purple for a running one, yellow for a
    /// reward to claim. Being init-only, they can be replaced just while the row is created, before
    /// SetTask reads them.
    /// </summary>
    public Colour greenColor { get; init; } = Colour.Rgb(0, 255, 184);
    public Colour purpleColor { get; init; } = Colour.Rgb(108, 92, 231);
    public Colour yellowColor { get; init; } = Colour.Rgb(253, 203, 110);

    /// <summary>Draws the row for a task as the board found it.</summary>
    public void SetTask(EmployeeTaskController.Task task)
    {
        var board = EmployeeTaskController.Instance;
        // Mechanics earn DP and managers earn three kinds of key. Both sets of labels are filled
        // below, but the set that does not apply is hidden.
        bool isMechanic = task.EmployeeType == StaffKind.Mechanic;
        (rewardDP_go.Active, boxes_go.Active) = (isMechanic, !isMechanic);
        mechTaskReward_txt.Text = $"{task.TaskDpReward}";
        (manTaskReward_1_txt.Text, manTaskReward_2_txt.Text, manTaskReward_3_txt.Text) =
            ($"{task.TaskCommonKeysReward}", $"{task.TaskRareKeysReward}", $"{task.TaskEpicKeysReward}");

        // From here the row is reset to the look of a free, unlocked task; the branches below
        // change only what differs, so a redraw keeps nothing of the former state.
        rankToUnlock_go.Active = false;
        selectCompleteCollect_btn.Active = true;
        (taskName_txt.Text, taskIcons.Sprite) = (task.TaskName, task.TaskSprite);
        (progressTimerBgIcon_go.Active, progressTimerFill_img.Fill) = (false, 1);
        // Already worded by the board: the time left for a running task, a zero time for a waiting
        // one, the full length for a free one.
        progressTimer_txt.Text = task.ProgressTimerTxt;
        workingOnTaskText_txt.Text = "";
        dpRewardIcon_go.Active = false;

        var button = selectCompleteCollect_btn;
        // Drops the action of an earlier draw before a branch binds its own.
        button.RemoveAllListeners();
        if (task.Busy)
        {
            ShowProgress(task, task.ProgressTimerFill);
            workingOnTaskText_txt.Text = Translate("Localization_WorkingOnIt");
            button.Colour = purpleColor;
            // No slot is passed, because the board looks up which slot runs this task; it may not
            // be the one the board was opened for.
            button.Bind(() => board.CompleteTaskNow(task.EmployeeType, task.TaskIndex));
            ShowFace(completeTaskNowPrice_go);
            completeTaskNowPrice_txt.Text = $"{task.TaskCompleteNowPrice}";
        }
        else if (task.ReadyToCollect)
        {
            // The bar is drawn full here, as the board gives a waiting task a fill of 0.
            ShowProgress(task, 1);
            button.Colour = yellowColor;
            // For a waiting task, Slot is the slot that holds the reward, so the claim reaches the
            // right worker.
            button.Bind(() => board.CollectTaskReward(task.EmployeeType, task.TaskIndex, task.Slot));
            workingOnTaskText_txt.Text = Translate(StaffKind.Of(task.EmployeeType).CompletedPhrase);
            ShowFace(collectReward_go);
            dpRewardIcon_go.Active = true;
        }
        else
        {
            button.Colour = greenColor;
            // SelectTask takes the slot before the task, the other way round from the claim above.
            button.Bind(() => board.SelectTask(task.EmployeeType, task.Slot, task.TaskIndex));
            ShowFace(selectTask_go);
            selectTaskPrice_txt.Text = CurrencyStaticValues.FormatNumber(task.TaskPrice);
            int needed = StaffTasks.RankNeeded(task.TaskIndex);
            // A total equal to the needed rank is enough; below it, the rank bar takes the
            // button's place and the task cannot be clicked.
            if (task.TaskTotalRank < needed)
                RankToUnlockFillSetUp(task, needed);
        }
    }

    /// <summary>
    /// Swaps the button for the rank bar. A total of 4 against 10 needed fills 0.4 of it and reads
    /// "4 / 10". The caller's check that the total is below the need keeps the fill under 1.
    /// </summary>
    public void RankToUnlockFillSetUp(EmployeeTaskController.Task task, int needed)
    {
        (rankToUnlock_go.Active, selectCompleteCollect_btn.Active) = (true, false);
        // Without the cast, whole-number division would leave the bar at 0 until the need is met.
        rankToUnlockFill_img.Fill = (float)task.TaskTotalRank / needed;
        rankToUnlock_txt.Text = $"{task.TaskTotalRank} / {needed}";
    }

    /// <summary>
    /// Hands the amount label out beside the row, so the constructor can keep it while nesting the
    /// row in the column.
    /// </summary>
    private static Stack KeyLine(CurrencyType keys, out Label amount) =>
        Row(6, Theme.Icon(keys, 40), amount = Theme.Heading(110, 32).Hugging());

    /// <summary>
    /// Shared by the running and waiting states, the two that have a worker whose portrait can
    /// stand beside the bar.
    /// </summary>
    private void ShowProgress(EmployeeTaskController.Task task, float fill)
    {
        progressTimerBgIcon_go.Active = true;
        (progressTimerFill_img.Fill, progressTimerEmployee_icon.Sprite) = (fill, task.EmployeeSprite);
    }

    /// <summary>
    /// Compares by reference, so the argument must be one of the three faces listed; another node
    /// would leave the button blank.
    /// </summary>
    private void ShowFace(Node face)
    {
        foreach (var each in (ReadOnlySpan<Node>)[selectTask_go, completeTaskNowPrice_go, collectReward_go])
            each.Active = each == face;
    }
}
