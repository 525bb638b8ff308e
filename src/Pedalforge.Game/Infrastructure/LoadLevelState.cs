namespace Pedalforge.Game.Infrastructure;

/// <summary>Loads the start scene behind the curtain, then creates the data stores and fills them.</summary>
public sealed class LoadLevelState(
    GameStateMachine stateMachine,
    SceneLoader sceneLoader,
    InitialCurtain initialCurtain,
    IGameFactory gameFactory,
    IProgressService progressService) : IPayloadedState<string>
{
    public void Enter(string sceneName)
    {
        initialCurtain.Show();
        gameFactory.CleanUp();
        sceneLoader.Load(sceneName, OnLoaded);
    }

    public void Exit() => initialCurtain.Hide();

    private void OnLoaded()
    {
        gameFactory.CreateAllData();
        gameFactory.CreatHintCurtain();
        InformProgressReaders();
        stateMachine.Enter<GameLoopState>();
    }

    private void InformProgressReaders() => gameFactory.ProgressReaders.ForEach(reader => reader.LoadProgress(progressService.Progress));
}
