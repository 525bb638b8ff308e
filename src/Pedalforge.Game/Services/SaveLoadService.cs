/*
 * Gathers the game's state into the shared progress record and stores it twice, as a record and as
 * JSON text.
 */
using System.Text.Json;

namespace Pedalforge.Game.Services;

public sealed class SaveLoadService(IProgressService progressService, IGameFactory gameFactory) : ISaveLoadService
{
    public void SaveProgress()
    {
        var progress = progressService.Progress;
        // The writers must run before the two writes below, or those would store old state.
        foreach (var writer in gameFactory.ProgressWriters)
            writer.UpdateProgress(progress);

        Saved.File.Set(GameProgress.Key, progress, GameJson.Default.GameProgress);
        Saved.Preferences.SetString(GameProgress.Key, JsonSerializer.Serialize(progress, GameJson.Default.GameProgress));
    }

    /// <summary>
    /// Reads the File copy alone and leaves progressService unchanged; the caller gets the result.
    /// </summary>
    public GameProgress? LoadProgress() => Saved.File.Get(GameProgress.Key, GameJson.Default.GameProgress);
}
