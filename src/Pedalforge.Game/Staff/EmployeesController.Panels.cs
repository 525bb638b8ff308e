/*
 * Moves the staff panels in and out and tells each which kind and slot to work on. That context is
 * written to main.Tasks or HireEmployeeController before the list is drawn, since one board and
 * one hire list serve both kinds. Opening either takes the worker's card away first, and closing
 * runs through the Off methods, which are also bound as the panels' close actions. The hire list
 * blocks the slot tiles for as long as it is open.
 */
namespace Pedalforge.Game.Staff;

// Opening and closing the board, the hire panel and the warning about locked slots.
public sealed partial class EmployeesController
{
    /// <summary>
    /// The mechanics' board enters from positive x and the managers' from negative x, and each
    /// leaves on its own side, so the signs in TaskPanelOn and TaskPanelOff must agree.
    /// </summary>
    private const float BoardOffside = 1800;
    private const float BoardY = -40;

    public void MechanicTaskPanelOn(int kind, int slotMechIndex) => TaskPanelOn(StaffKind.Of(kind), slotMechIndex);

    public void ManagerTaskPanelOn(int kind, int slotManIndex) => TaskPanelOn(StaffKind.Of(kind), slotManIndex);

    public void MechanicTaskPanelOff() => TaskPanelOff(StaffKind.Mechanics);

    public void ManagerTaskPanelOff() => TaskPanelOff(StaffKind.Managers);

    /// <summary>Slides the board in, for the tasks of one kind and the slot that will run the chosen one.</summary>
    public void TaskPanelOn(StaffKind kind, int slot)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        EmployeeInterfacePanelOff();
        RememberSlot(kind, slot);
        var board = mechanicAndManagerTaskPanel;
        (main.Tasks.employeeType, main.Tasks.slotIndex) = (kind.EmployeeType, slot);
        board.CloseWith(() => TaskPanelOff(kind));
        // Ends a slide still under way before the position is set; otherwise that slide could go
        // on moving the board away from its new start.
        board.Body.CompleteTweens();
        board.Body.Position = new(kind.IsMechanic ? BoardOffside : -BoardOffside, BoardY);
        board.tytleTask_txt.Text = Translate(kind.ChooseTaskPhrase);
        board.Open().MoveXTo(0, 0.5f, Ease.OutCubic).Delay(0.3f);
        main.Tasks.UpdateTaskUI();
    }

    public void TaskPanelOff(StaffKind kind)
    {
        SoundManager.PlaySound(Sound.MessageOff);
        var board = mechanicAndManagerTaskPanel;
        board.Body.CompleteTweens();
        float x = kind.IsMechanic ? BoardOffside : -BoardOffside;
        board.Close(0.6f).MoveXTo(x, kind.IsMechanic ? 0.5f : 1, Ease.OutBack);
    }

    /// <summary>Opens the hire list of a kind for a slot.</summary>
    public void HirePanelOn(string title, int kind, int slotIndex)
    {
        SoundManager.PlaySound(Sound.ButtonClick3);
        SoundManager.PlaySound(Sound.PanelOn);
        (HireEmployeeController.employeeType, HireEmployeeController.slotIndex) = (kind, slotIndex);
        // An empty slot's tile opens the hire list directly, with no card to pop out.
        if (employeeInterface_Panel.IsOpen)
            employeeInterface_Panel.PopOut(Ease.OutBack);

        var panel = HirePanel;
        panel.CloseWith(() => HirePanelOff("sfx"));
        panel.hireTytle_txt.Text = title;
        panel.PopIn(0.3f);
        main.Hire.UpdateEmployeesUI();
        panel.Later(0.3f, () => panel.hireScrollbar.Value = 1);
        // Undone in HirePanelOff, so a way of closing the list that bypasses it would leave the
        // tiles dead.
        SetSlotsInteractable(false);
    }

    /// <param name="sound">"sfx" to hear it close, "no sfx" after a hire, which has a sound of its own.</param>
    public void HirePanelOff(string sound)
    {
        if (sound == "sfx")
            SoundManager.PlaySound(Sound.MessageOff);

        HirePanel.PopOut(Ease.OutQuad);
        SetSlotsInteractable(true);
    }

    public void UpgradeFactoryWarningOn(string message)
    {
        SoundManager.PlaySound(Sound.LockedBtn);
        var warning = warningMessageBlock;
        warning.Icon.Sprite = Sprite.Load("icons/lock");
        warning.Message.Text = message;
        warning.OkCaption.Text = Translate("Factory_Upgrade");
        warning.blackBg_btn.Bind(UpgradeFactoryWarningOff);
        // Accepting closes the warning and goes on to the upgrade panel; tapping the background
        // only closes it.
        warning.OkButton.Bind(UpgradeFactoryWarningOffFactoryUpgradeOn);
        warning.PopIn(0.3f, Ease.InOutBack);
    }

    public void UpgradeFactoryWarningOffFactoryUpgradeOn()
    {
        UpgradeFactoryWarningOff();
        main.Factory.UpgradePanelOn();
    }

    public void UpgradeFactoryWarningOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        warningMessageBlock.PopOut(Ease.InOutBack, 0.3f);
    }

    private void SetSlotsInteractable(bool interactable)
    {
        foreach (var tile in mechanic_btns.Concat(manager_btns))
            tile.Interactable = interactable;
    }
}
