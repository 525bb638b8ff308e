/*
 * Checks the rating sheet from its empty state to stored scores, using a leaderboard id given in
 * the settings.
 */
using Pedalforge.Game.Leaderboard;

namespace Pedalforge.Tests.Services;

public sealed class LeaderboardSheetTests
{
    [Fact]
    public void The_rating_button_shows_the_latest_and_the_best_score_kept_across_a_restart()
    {
        using var game = Driver.Start(Saves.AfterTutorial, settings: new() { LeaderboardId = "season" });
        var sheet = game.Main.Leaderboard.Layout;
        game.Tap(game.Main.Home.Layout.rating_btn).Wait(0.5f);
        Assert.True(sheet.empty_txt.IsActiveInTree);

        // The lower score comes second so that latest and best differ: 90 must not displace 1,250.
        // The restart replaces the main scene, so the sheet is fetched again.
        game.Tap(sheet.ok_btn).Do(() => GameLeaderboard.SubmitScore(1250)).Do(() => GameLeaderboard.SubmitScore(90)).KillAndRestart();
        sheet = game.Main.Leaderboard.Layout;
        game.Tap(game.Main.Home.Layout.rating_btn).Wait(0.5f);

        Assert.Equal(("90", "1,250"), (sheet.latest_txt.Text, sheet.best_txt.Text));
        Assert.False(sheet.empty_txt.IsActiveInTree);
        Assert.Equal(90, game.Platform.Services.Leaderboard.Latest("season"));
    }
}
