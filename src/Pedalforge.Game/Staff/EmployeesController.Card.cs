/*
 * Opening the card plays the sounds, pops it in and hands over to InterfaceUpdate, which picks one
 * of three states for the slot: a running task, a reward waiting, or idle. Each state sets the
 * texts and gives the same action button another job: complete for hearts, collect the reward, or
 * open the task board. When a task ends while the card is open, StopTask calls InterfaceUpdate
 * again. The last slot shown for each kind is kept in _slotMechIndex and _slotManIndex.
 */
namespace Pedalforge.Game.Staff;

// The worker's card, which shows one slot as it stood when the card was filled.
public sealed partial class EmployeesController
{
    /// <summary>
    /// Fixed texts for a task that is done: its timer no longer runs, so there is no time left to
    /// read from it.
    /// </summary>
    private const string MechanicReadyTime = "0h : 0min";
    private const string ManagerReadyTime = "0h : 0m";

    private TutorialHand Hands => TutorialHand.Instance;

    public void EmployeeInterfacePanelOn(int kind, int slotIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        var card = employeeInterface_Panel;
        card.CloseWith(EmployeeInterfacePanelOff);
        card.PopIn();
        (card.employeeInterface_RaceMechData_go.Active, card.employeeInterface_Task_go.Active) = (false, true);
        // Only a starting value: InterfaceUpdate switches hiring off again when the slot has a
        // running task or an unclaimed reward.
        card.employeeIntarfaceHireAnother_btn.Interactable = true;
        card.employeeIntarfaceHireAnother_btn.Caption.Text = Translate("Localization_HireOthePerson");
        InterfaceUpdate(StaffKind.Of(kind), slotIndex);

        Hands.DestroyTutHand();
        card.Highlight.Active = !Tutorials.isTutMechTask || !Tutorials.isTutManTask;
        if (card.Highlight.Active)
            PointAtCardButton(StaffKind.Of(kind), slotIndex);
    }

    // While a tutorial task still runs, the card's button finishes it for hearts: the hand waits for the task's end instead.
    private void PointAtCardButton(StaffKind kind, int slot)
    {
        var button = employeeInterface_Panel.completeTaskNow_btn;
        // Checked again on each retry, so the 0.25-second polling ends once the card closes or the
        // hand already points at the button.
        if (!employeeInterface_Panel.IsOpen || Hands.IsOn(button))
            return;

        if (TimersOf(kind)[slot] is { isRunning: true } or { isTutRunning: true })
            this.Wait(0.25f, () => PointAtCardButton(kind, slot));
        else
            Hands.InstantiateTutHand(button, isDarkBg: false);
    }

    public void EmployeeInterfacePanelOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        var card = employeeInterface_Panel;
        card.PopOut(Ease.OutBack);
        card.Highlight.Active = false;
        Hands.DestroyTutHandOn(card.completeTaskNow_btn);
    }

    public void MechanicInterfaceUpdate(int slotIndex) => InterfaceUpdate(StaffKind.Mechanics, slotIndex);

    public void ManagerInterfaceUpdate(int slotIndex) => InterfaceUpdate(StaffKind.Managers, slotIndex);

    /// <summary>Fills the card for a slot of a kind.</summary>
    public void InterfaceUpdate(StaffKind kind, int slot)
    {
        main.Tasks.RefreshTitles(kind);
        RememberSlot(kind, slot);

        var card = employeeInterface_Panel;
        int rank = kind.RankIn(slot);
        // An empty slot stops here, before the card's texts and buttons are filled, though the
        // slot is remembered all the same. Ranks of hired workers count from 1, so names and
        // portraits are read at rank - 1.
        if (rank == 0)
            return;

        card.employeeInterfaceTytle_txt.Text = Translate(kind.KindPhrase) + "- " + kind.Names[rank - 1];
        card.employeeInterfaceIcon.Sprite = kind.Portraits[rank - 1];
        card.employeeInterfaceDescription_txt.Text = Translate(kind.DescriptionPhrase);
        card.employeeInterfaceRank_txt.Text = Translate("Localization_Rank") + " " + rank;
        card.employeeIntarfaceHireAnother_btn.Bind(() => HirePanelOn(Translate(kind.HirePhrase), kind.EmployeeType, slot));

        var action = card.completeTaskNow_btn;
        // The three states below share this button, so the action of the last state goes before a
        // new one is bound; a leftover could act on a slot shown earlier.
        action.RemoveAllListeners();
        if (kind.BusyTask(slot) is { } busy)
        {
            ShowTask(kind, busy, isRunning: true);
            // Share of the task still to run: 900 seconds left of a 30-minute task give 900 / 1800
            // = 0.5. The float in 60f keeps the division from truncating to 0.
            card.progressTimerFill.Fill = SecondsLeft(kind, slot) / (MinutesOf(kind)[busy] * 60f);
            card.timer_txt.Text = TimersOf(kind)[slot].timeLeftSelling;
            ShowReward(kind, busy, CommonestReward(kind, busy).Currency);
            action.Bind(() => CompleteTaskNow(kind, slot));
            ShowActionFace(claims: false, completesNow: true);
            card.completeTaskNowPrice_txt.Text = $"{CompleteNowPrice(kind, slot)}";
            card.employeeIntarfaceHireAnother_btn.Interactable = false;
        }
        else if (kind.ReadyTask(slot) is { } ready)
        {
            ShowTask(kind, ready, isRunning: true);
            card.progressTimerFill.Fill = 0;
            card.timer_txt.Text = kind.IsMechanic ? MechanicReadyTime : ManagerReadyTime;
            // The icon can change when the task ends: a manager's task 4 shows the grey key while
            // it runs and the gold key here, because it pays both and the rarest is now asked for.
            ShowReward(kind, ready, RarestReward(kind, ready).Currency);
            action.Bind(() => CollectTaskReward(kind, slot));
            ShowActionFace(claims: true, completesNow: false);
            card.claimeRewardTextBtn_txt.Text = Translate("Localization_ClaimReward");
            card.employeeIntarfaceHireAnother_btn.Interactable = false;
        }
        else
        {
            ShowTask(kind, null, isRunning: false);
            action.Bind(() => TaskPanelOn(kind, slot));
            ShowActionFace(claims: true, completesNow: false);
            card.claimeRewardTextBtn_txt.Text = Translate("Localization_SelectTask");
            card.employeeIntarfaceHireAnother_btn.Interactable = true;
        }
    }

    private void RememberSlot(StaffKind kind, int slot)
    {
        if (kind.IsMechanic)
            _slotMechIndex = slot;
        else
            _slotManIndex = slot;
    }

    private void ShowTask(StaffKind kind, int? task, bool isRunning)
    {
        var card = employeeInterface_Panel;
        (card.taskProgress_go.Active, card.currentTask_txt.Active, card.unemployed_txt.Active) = (isRunning, isRunning, !isRunning);
        // Switches the icon's parent rather than the icon, so whatever else sits under that parent
        // disappears with it when there is no task.
        card.rewardIcon.Parent!.Active = task is not null;
        card.taskIcon.Sprite = kind.TaskIcons[task ?? StaffTasks.Count];
        if (task is { } shown)
            card.currentTask_txt.Text = main.Tasks.TitleOf(kind, shown);
    }

    // Managers' cards always give the grey-key amount, beside whichever key the state calls for.
    private void ShowReward(StaffKind kind, int task, CurrencyType icon)
    {
        var card = employeeInterface_Panel;
        card.rewardIcon.Sprite = icon.Icon;
        card.rewardPrice_txt.Text = $"{RewardsOf(kind, task)[0].Amount}";
    }

    private void ShowActionFace(bool claims, bool completesNow)
    {
        var card = employeeInterface_Panel;
        (card.claimeRewardTextBtn_txt.Active, card.completeTaskNowTextBtn_go.Active) = (claims, completesNow);
        card.completeTaskNow_btn.Colour = completesNow ? Palette.Violet : Palette.Action;
    }
}
