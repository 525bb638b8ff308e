/*
 * The constructor registers the services, so they are in place before Enter loads the initial
 * scene; the loader's callback then moves the machine on to LoadProgressState.
 */
namespace Pedalforge.Game.Infrastructure;

/// <summary>Registers the services and makes sure that start-up runs in its own scene.</summary>
public sealed class BootstrapState : IState
{
    private readonly GameStateMachine _stateMachine;
    private readonly SceneLoader _sceneLoader;

    public BootstrapState(GameStateMachine stateMachine, SceneLoader sceneLoader, AllServices services)
    {
        (_stateMachine, _sceneLoader) = (stateMachine, sceneLoader);

        bool isPhone = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
        services.RegisterSingle<IInputService>(isPhone ? new MobileInputService() : new StandaloneInputService());
        // Order matters from here: the factory looks up IAssets while being built, and the save
        // service looks up both progress and factory, so each must be registered before its user.
        services.RegisterSingle<IAssets>(new AssetProvider());
        services.RegisterSingle<IProgressService>(new ProgressService());
        services.RegisterSingle<IGameFactory>(new GameFactory(services.Single<IAssets>()));
        services.RegisterSingle<ISaveLoadService>(new SaveLoadService(services.Single<IProgressService>(), services.Single<IGameFactory>()));
    }

    public void Enter() => _sceneLoader.Load(SceneNames.Initial, EnterLoadLevel);

    public void Exit() { }

    private void EnterLoadLevel() => _stateMachine.Enter<LoadProgressState>();
}
