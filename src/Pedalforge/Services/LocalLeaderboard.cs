/*
 * Holds the boards in one saved file object, which Submit changes and writes at once and both
 * queries read, giving null for an unknown board.
 */
using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>Keeps the latest and the best score of each board in the data folder.</summary>
public sealed class LocalLeaderboard(string dataFolder, ILogger log) : ILeaderboard
{
    public const string FileName = "leaderboard.json";

    private readonly ServiceFile<Dictionary<string, Scores>> file =
        new(Path.Combine(dataFolder, FileName), ServiceJson.Default.Leaderboards, log);

    public void Submit(string leaderboardId, long score)
    {
        // A board's first score is also its best, since Best is null then. After a 90, a 70 leaves
        // latest 70 and best 90.
        file.Content[leaderboardId] = new Scores(score, Math.Max(score, Best(leaderboardId) ?? score));
        file.Save();
    }

    public long? Latest(string leaderboardId) => file.Content.GetValueOrDefault(leaderboardId)?.Latest;

    public long? Best(string leaderboardId) => file.Content.GetValueOrDefault(leaderboardId)?.Best;

    internal sealed record Scores(long Latest, long Best);
}
