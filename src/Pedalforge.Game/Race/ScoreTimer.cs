namespace Pedalforge.Game.Race;

// Outline only: the area fills this in.
public sealed class ScoreTimer(MainScene main) : GameComponent
{
    internal MainScene Main => main;

    public event Action? TimerReset;

    public void OnTimerReset() => TimerReset?.Invoke();
}
