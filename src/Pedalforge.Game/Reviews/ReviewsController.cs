namespace Pedalforge.Game.Reviews;

// Outline only: the area fills this in.
public sealed class ReviewsController(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public void StartMiniGame() { }
}
