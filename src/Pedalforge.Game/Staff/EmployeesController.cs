namespace Pedalforge.Game.Staff;

// Outline only: the area fills this in.
public sealed class EmployeesController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public IReadOnlyList<Button> mechanic_btns { get; } = [new()];

    public void UpdateEmployeesSlots() { }

    public void EmployeeInterfacePanelOn(int kind, int slotIndex) { }
}
