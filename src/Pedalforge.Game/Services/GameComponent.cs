namespace Pedalforge.Game.Services;

/// <summary>A component with the two things that nearly every controller needs at hand.</summary>
public abstract class GameComponent : Component
{
    protected static TutorialsData Tutorials => TutorialsData.Instance;

    protected static void SaveProgress() => AllServices.Container.Single<ISaveLoadService>().SaveProgress();
}
