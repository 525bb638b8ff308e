namespace Pedalforge.Game.Infrastructure;

public sealed class GameLoopState : IState
{
    public void Enter() => Log.Info("GameLoopState - main scene on");

    public void Exit() { }
}
