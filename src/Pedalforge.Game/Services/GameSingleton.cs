namespace Pedalforge.Game.Services;

/// <summary>A <see cref="GameComponent"/> that is reached through its <c>Instance</c>.</summary>
public abstract class GameSingleton<T>(SecondCopy secondCopy = SecondCopy.IsIgnored) : Singleton<T>(secondCopy)
    where T : GameSingleton<T>
{
    protected static TutorialsData Tutorials => TutorialsData.Instance;

    protected static void SaveProgress() => AllServices.Container.Single<ISaveLoadService>().SaveProgress();
}
