namespace Pedalforge.Game.Infrastructure;

/// <summary>The four states of start-up. Once in <see cref="GameLoopState"/> it rests there.</summary>
public sealed class GameStateMachine
{
    private readonly Dictionary<Type, IExitableState> _states;
    private IExitableState? _activeState;

    // The first state registers the services that the others take.
    public GameStateMachine(SceneLoader sceneLoader, InitialCurtain curtain, AllServices services) => _states = new()
    {
        [typeof(BootstrapState)] = new BootstrapState(this, sceneLoader, services),
        [typeof(LoadLevelState)] =
            new LoadLevelState(this, sceneLoader, curtain, services.Single<IGameFactory>(), services.Single<IProgressService>()),
        [typeof(LoadProgressState)] = new LoadProgressState(this, services.Single<IProgressService>(), services.Single<ISaveLoadService>()),
        [typeof(GameLoopState)] = new GameLoopState(),
    };

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload> => ChangeState<TState>().Enter(payload);

    private TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        _activeState?.Exit();
        var state = GetState<TState>();
        _activeState = state;
        return state;
    }

    private TState GetState<TState>()
        where TState : class, IExitableState => (TState)_states[typeof(TState)];
}
