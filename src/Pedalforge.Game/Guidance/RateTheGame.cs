namespace Pedalforge.Game.Guidance;

// Outline only: the area fills this in.
public sealed class RateTheGame(MainScene main) : GameSingleton<RateTheGame>
{
    internal MainScene Main => main;

    public void ShowRatingPanel() { }
}
