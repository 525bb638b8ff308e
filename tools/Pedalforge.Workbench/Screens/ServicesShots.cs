/*
 * Reaches the panels that lean on platform services: the rewarded video, connectivity, the
 * leaderboard and the private race lobby. The states are set up from inside the running game, by
 * switching connectivity off or submitting scores before the panel opens.
 */
using Pedalforge.Game.Leaderboard;

namespace Pedalforge.Workbench.Screens;

/// <summary>The rewarded video, the no-connection message, the rating sheet and the lobby.</summary>
public static class ServicesShots
{
    /// <summary>
    /// The two scores must be submitted before the tap that opens the leaderboard; the empty
    /// variant submits none.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("services-video-showroom", Saves.MidGame, game => WatchFreeHeartsVideo(game, 1.8f)),
        new("services-video-race", Saves.MidGame, game => WatchFreeHeartsVideo(game, 4.6f)),
        new("services-video-title", Saves.MidGame, game => WatchFreeHeartsVideo(game, 6.8f)),
        new("services-no-connection", Saves.MidGame, game =>
            game.Do(() => game.Platform.Connectivity.IsOnline = false).Do(game.Main.FreeHearts.GetFreeHearts).Wait(1)),
        new("services-leaderboard", Saves.MidGame, game =>
            game.Do(() => GameLeaderboard.SubmitScore(412)).Do(() => GameLeaderboard.SubmitScore(340)).Tap(game.Main.Home.Layout.rating_btn).Wait(0.5f)),
        new("services-leaderboard-empty", Saves.AfterTutorial, game => game.Tap(game.Main.Home.Layout.rating_btn).Wait(0.5f)),
        new("services-lobby", Saves.MidGame, game => game.Do(game.Main.SceneSwitcher.StartPrivateRaceSceneLoading).Wait(5).Wait(5)),
        new("services-lobby-started", Saves.MidGame, game =>
            game.Do(game.Main.SceneSwitcher.StartPrivateRaceSceneLoading).Wait(5).Tap(game.Scene<PrivateRaceScene>().Lobby.hostButton)),
    ];

    /// <summary>
    /// The seconds count from half a second after the request, so 1.8 waits 2.3 in all and 6.8
    /// waits 7.3.
    /// </summary>
    private static void WatchFreeHeartsVideo(Driver game, float seconds) =>
        game.Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.5f + seconds);
}
