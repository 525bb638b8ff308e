namespace Pedalforge.Game.Infrastructure;

public interface IGameFactory : IService
{
    List<ISavedProgressReader> ProgressReaders { get; }

    List<ISavedProgress> ProgressWriters { get; }

    Node CreateAllData();

    void CreatHintCurtain();

    void CleanUp();
}
