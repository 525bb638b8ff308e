namespace Pedalforge.Game.Infrastructure;

/// <summary>Takes the saved progress or makes a new one, which is not saved until play changes something.</summary>
public sealed class LoadProgressState(GameStateMachine gameStateMachine, IProgressService progressService, ISaveLoadService saveLoadService)
    : IState
{
    /// <summary>A new game. Its two stores, its first workers and its racer are the record's defaults.</summary>
    public static GameProgress NewProgress(DateTimeOffset now) =>
        new(SceneNames.Main, now) { Company = { companyName = "Player Name", companyLevel = 1 } };

    public void Enter()
    {
        LoadProgressOrInitNew();
        gameStateMachine.Enter<LoadLevelState, string>(progressService.Progress.StartLevel.Level);
    }

    public void Exit() { }

    private void LoadProgressOrInitNew()
    {
        var saved = saveLoadService.LoadProgress();
        if (saved is null)
            Log.Info("new game progress");

        progressService.Progress = saved ?? NewProgress(Clock.Now);
    }
}
