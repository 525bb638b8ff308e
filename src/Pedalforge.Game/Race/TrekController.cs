namespace Pedalforge.Game.Race;

// Outline only: the area fills this in.
public sealed class TrekController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public static bool IsTrackSpeedingUp { get; set; }

    public Button startRace_btn { get; } = new();

    public Node startRacePanel { get; } = new() { Active = false };

    public Node startRaceBtnCircleEffect { get; } = new();

    public void RaceBtnSetUp() { }

    public void OpenRaceStartPanel() { }
}
