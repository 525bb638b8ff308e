namespace Pedalforge.Game.Services;

/// <summary>The live state of one area. It sits on the data object and outlives scenes; its arrays are the record's own.</summary>
public abstract class DataStore<T>() : GameSingleton<T>(SecondCopy.DestroysItself), ISavedProgress
    where T : DataStore<T>
{
    public abstract void UpdateProgress(GameProgress progress);

    public abstract void LoadProgress(GameProgress progress);
}
