namespace Pedalforge.Game.Services;

/// <summary>Takes its state from the progress when that is loaded.</summary>
public interface ISavedProgressReader
{
    void LoadProgress(GameProgress progress);
}
