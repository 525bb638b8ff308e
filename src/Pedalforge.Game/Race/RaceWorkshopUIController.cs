namespace Pedalforge.Game.Race;

// Outline only: the area fills this in.
public sealed class RaceWorkshopUIController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public Button trophiesBtn { get; } = new();

    public Button raceNewBikeBg_btn { get; } = new();

    public IReadOnlyList<Button> raceMechanic_btns { get; } = [new()];

    public Node trophiesProgressPanel { get; } = new() { Active = false };

    public void Initialize() { }

    public void GetRaceBikeItemsPower() { }

    public void DrawRaceCurrentBike() { }

    public void DrawRaceCurrentBike2() { }

    public void TrophiesPanelOn() { }

    public void HirePanelOn(int employeeType, string title, int slotIndex) { }
}
