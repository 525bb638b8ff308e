namespace Pedalforge.Game.Services;

/// <summary>Also writes its state back before every save.</summary>
public interface ISavedProgress : ISavedProgressReader
{
    void UpdateProgress(GameProgress progress);
}
