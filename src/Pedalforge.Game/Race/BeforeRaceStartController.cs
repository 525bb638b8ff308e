namespace Pedalforge.Game.Race;

// Outline only: the area fills this in.
public sealed class BeforeRaceStartController(MainScene main) : GameSingleton<BeforeRaceStartController>
{
    internal MainScene Main => main;

    public void SpeedUpTrackTimeAfterAds() { }
}
