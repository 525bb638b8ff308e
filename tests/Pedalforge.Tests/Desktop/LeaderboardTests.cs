/*
 * Checks that LocalLeaderboard keeps scores in its folder across instances, and in memory when the
 * folder can't take them.
 */
using Pedalforge.Desktop.Services;

namespace Pedalforge.Tests.Desktop;

public sealed class LeaderboardTests : ServiceTest
{
    [Fact]
    public void TheLatestAndTheBestOfEachBoardOutliveARestart()
    {
        // Each score goes through a new instance, so the 90 survives the later 60 only if Submit
        // takes account of what is stored.
        foreach (var score in new[] { 30, 90, 60 })
            new LocalLeaderboard(Folder, Log).Submit("trophies", score);

        var leaderboard = new LocalLeaderboard(Folder, Log);
        Assert.Equal(60, leaderboard.Latest("trophies"));
        Assert.Equal(90, leaderboard.Best("trophies"));
        Assert.Null(leaderboard.Best("another"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheScoreKeptForNow()
    {
        // A directory with the file's name makes the write fail.
        Directory.CreateDirectory(Path.Combine(Folder, LocalLeaderboard.FileName));
        var leaderboard = new LocalLeaderboard(Folder, Log);

        leaderboard.Submit("trophies", 30);

        Assert.Equal(30, leaderboard.Latest("trophies"));
        Assert.Single(Warnings);
    }
}
