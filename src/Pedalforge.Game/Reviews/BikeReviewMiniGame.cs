namespace Pedalforge.Game.Reviews;

// Outline only: the area fills this in.
public sealed class BikeReviewMiniGame(MainScene main) : GameSingleton<BikeReviewMiniGame>
{
    internal MainScene Main => main;

    public void StartMiniGame() { }
}
