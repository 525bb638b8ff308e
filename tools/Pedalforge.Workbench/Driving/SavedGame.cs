/*
 * Builds up a chain of edits that runs only when WriteTo is called. Each With method returns a new
 * record whose delegate runs the earlier edits first, so a shared save can be extended without
 * changing it, and a later edit wins. Driver.Start writes the result into the game's folder before
 * launching.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Pedalforge.Engine.Storage;
using Pedalforge.Game.Infrastructure;

namespace Pedalforge.Workbench.Driving;

/// <summary>A save file to start from, described as changes to a new game. Its clock stands at <see cref="HandClock.Start"/>.</summary>
public sealed record SavedGame(Action<GameProgress, SaveFile> Edit)
{
    public SavedGame With(Action<GameProgress> edit) => new(Edit + ((progress, _) => edit(progress)));

    public SavedGame WithPreferences(Action<KeyValueStore> edit) => new(Edit + ((_, file) => edit(file.Preferences)));

    public SavedGame WithPart(string itemID, int position, int level = 1) => new(Edit + ((_, file) => file.Save.Set(
        SavedPart.Key(itemID, position), new SavedPart { isPurchased = true, isDelivered = true, level = level }, GameJson.Default.SavedPart)));

    public SavedGame WithTrophies(int trophies) =>
        With(progress => progress.RaceBike.trophiesCurrent = progress.RaceBike.trophiesMax = progress.RaceBike.trophiesLast = trophies);

    /// <summary>Sets the whole wallet; <paramref name="keys"/> of each kind.</summary>
    public SavedGame WithWallet(float coins = 0, int designPoints = 0, int hearts = 0, int keys = 0) => With(progress =>
    {
        // Omitted amounts become zero: WithWallet(coins: 5) on Saves.MidGame leaves 0 hearts, not
        // 320.
        var wallet = progress.Currency;
        (wallet.coins, wallet.designPoints, wallet.hearts) = (coins, designPoints, hearts);
        wallet.commonKeys = wallet.rareKeys = wallet.epicKeys = keys;
    });

    public void WriteTo(string folder)
    {
        using var file = SaveFile.Open(folder, _ => true, NullLogger.Instance);
        var progress = LoadProgressState.NewProgress(HandClock.Start);
        Edit(progress, file);
        // Stored only after Edit has run, because edits to progress change the object in memory
        // and would otherwise miss the file.
        file.Save.Set(GameProgress.Key, progress, GameJson.Default.GameProgress);
        file.SyncToDisk = false;
        file.Flush();
    }
}
