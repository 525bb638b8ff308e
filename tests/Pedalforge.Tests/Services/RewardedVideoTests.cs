/*
 * Follows rewarded videos from the request to the payout, with the platform's adverts standing
 * between the game and the reward. A request marks its reward as pending, plays a video and mutes
 * the mix. The outcome then either grants the pending rewards or clears them. The tests steer that
 * outcome through the adverts' failure settings, through HoldsAnswer or by reporting it
 * themselves. Most start with 3 hearts, so one payout of 2 shows as 5, and a missing or double
 * payout shows as 3 or 7.
 */
using Pedalforge.Engine.Platform;
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Race;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Services;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// The unit whose reports count for the game in these tests. A report has to carry this name to
    /// pay out.
    /// </summary>
    private const string Unit = "Rewarded_Android";

    [Fact]
    public void A_video_watched_to_the_end_pays_two_hearts_once_while_the_mix_is_muted()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 3));
        var adverts = game.Platform.Adverts;
        var loads = adverts.Loads.Count(unit => unit == Unit);

        // The request is made twice in a row, and the checks below allow one show and one payout.
        game.Do(game.Main.FreeHearts.GetFreeHearts).Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.6f);
        Assert.True(adverts.IsShowing);
        Assert.Same(GameSoundsData.Instance.Mute, game.Runtime.Audio.Snapshot);

        // The video's full length has to pass, with 0.4 seconds more for the payout, before the
        // game is closed and the stored balance is read.
        game.Wait(VideoSpot.Length).Wait(0.4f).KillAndRestart();

        Assert.Equal(5, game.Balance(CurrencyType.Hearts));
        Assert.Single(adverts.Shows);
        Assert.Equal(loads + 1, adverts.Loads.Count(unit => unit == Unit));
    }

    [Fact]
    public void A_game_closed_as_the_video_ends_keeps_its_hearts()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 3));
        var adverts = game.Platform.Adverts;

        // The game is closed as soon as the video is seen to be gone, with no time for a payout
        // animation. The hearts must already be stored by then.
        game.Do(game.Main.FreeHearts.GetFreeHearts).WaitUntil(() => adverts.IsShowing).WaitUntil(() => !adverts.IsShowing).KillAndRestart();

        Assert.Equal(5, game.Balance(CurrencyType.Hearts));
    }

    [Fact]
    public void One_completed_video_grants_every_pending_reward_of_the_main_scene()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 3));
        // The track flag is raised by hand beside the hearts request, so two rewards are pending
        // when the one video completes. Both must be settled by it.
        game.Do(game.Main.Trek.OpenRaceStartPanel).Wait(1).Do(() => TrekController.IsTrackSpeedingUp = true).Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.6f).Wait(VideoSpot.Length).Wait(0.4f);

        Assert.False(TrekController.IsTrackSpeedingUp || game.Main.FreeHearts.isFreeHeartsToCollect);
        Assert.Equal(5, Wallet.Instance.Settled(CurrencyType.Hearts));
    }

    [Fact]
    public void A_track_video_asked_for_before_the_game_closed_cuts_no_track_after_it_opens_again()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 3));
        // The track request is cut off after 0.1 seconds, before its video can complete. It must
        // not survive into the next session, where a completed video would otherwise shorten a
        // track's timer.
        game.Do(game.Main.Trek.OpenRaceStartPanel).Wait(1).Do(() => game.Main.Trek.BeforeRaceStart.CallAdsForTrackSpeedUpTime(0)).Wait(0.1f)
            .KillAndRestart();
        // The stored end times are taken after the restart and compared as text at the end, so a
        // cut to any track's timer would show.
        var ends = Enumerable.Range(0, BeforeRaceStartController.TrackCount).Select(track => game.Runtime.SaveFile.Preferences.GetString(BeforeRaceStartController.TimerEndTimeKey(track), "")).ToList();

        game.Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.6f).Wait(VideoSpot.Length).Wait(0.4f);

        Assert.False(TrekController.IsTrackSpeedingUp);
        Assert.Equal(5, Wallet.Instance.Settled(CurrencyType.Hearts));
        Assert.Equal(ends, Enumerable.Range(0, BeforeRaceStartController.TrackCount).Select(track => game.Runtime.SaveFile.Preferences.GetString(BeforeRaceStartController.TimerEndTimeKey(track), "")));
    }

    // A player tapping at the video as it ends taps at what has gone: the workshop's bike beneath answers once the tapping pauses.
    [Fact]
    public void Taps_kept_up_on_a_video_as_it_ends_leave_the_screen_beneath_alone()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var bike = game.Main.Workshop.raceNewBikeBg_btn;
        game.Wait(1).Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.6f);
        var point = bike.CanvasPosition;
        // Proves that the video really covers the bike button, so the taps below land on the video
        // while it plays.
        Assert.True(game.Runtime.Input.NodeAt(point)!.IsWithin(game.Main.Tree().OfType<VideoSpotLayout>().Single()));

        // Taps every 0.12 seconds until the video is gone, so the last ones fall right around its
        // end. The timeout allows two seconds beyond the video's length.
        game.WaitUntil(() =>
        {
            game.TapAt(point).Wait(0.12f);
            return !game.Platform.Adverts.IsShowing;
        }, timeout: VideoSpot.Length + 2);
        // Five more taps at the same pace hit the place after the video has closed, and none may
        // open the builder.
        for (int i = 0; i < 5; i++)
            game.TapAt(point).Wait(0.12f);

        Assert.False(game.Main.Builder.Layout.Panel.IsActiveInTree);
        // Half a second without taps is enough for the same button to answer again.
        game.Wait(0.5f).Tap(bike).Wait(1);
        Assert.True(game.Main.Builder.Layout.Panel.IsActiveInTree);
    }

    [Fact]
    public void A_skipped_video_pays_nothing_returns_the_mix_and_leaves_no_reward_for_the_next()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 3));
        var main = game.Main;

        // A backpack reward is made pending as well, because a skip has to clear each waiting
        // reward and not only the one that asked for the video.
        game.Do(() => main.BackpackSlots.isBackpackSpeedingUpTime = true).Do(main.FreeHearts.GetFreeHearts).Wait(0.6f)
            .Wait(2).Tap(SkipButton(game)).Wait(2);

        Assert.False(main.FreeHearts.isFreeHeartsToCollect || main.BackpackSlots.isBackpackSpeedingUpTime);
        Assert.Equal(3, game.Balance(CurrencyType.Hearts));
        Assert.Same(GameSoundsData.Instance.Normal, game.Runtime.Audio.Snapshot);
        Assert.False(game.Platform.Adverts.IsShowing);
    }

    public static TheoryData<string> Failures => ["no connection", "load failure", "show failure", "undetermined"];

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_video_that_fails_clears_the_rewards_and_the_next_request_plays_again(string failure)
    {
        // The game is launched in separate steps here, so that the failure is in place before the
        // curtain opens and not only when the video is requested.
        using var game = new Driver();
        Saves.AfterTutorial.WithWallet(hearts: 3).WriteTo(game.Folder);
        game.Launch();
        var (adverts, connectivity) = (game.Platform.Adverts, game.Platform.Connectivity);
        (connectivity.IsOnline, adverts.HoldsAnswer) = (failure != "no connection", failure == "undetermined");
        adverts.LoadFailure = failure == "load failure" ? AdvertError.Internal : null;
        adverts.ShowFailure = failure == "show failure" ? AdvertError.Internal : null;
        var hearts = game.WaitForCurtain().Main.FreeHearts;

        game.Do(hearts.GetFreeHearts).Wait(0.6f);
        // With its answer held, the video reports nothing by itself, so the test supplies the
        // undetermined outcome.
        if (failure == "undetermined")
            game.Do(() => adverts.Report(Unit, AdvertOutcome.Undetermined));

        Assert.False(hearts.isFreeHeartsToCollect);
        // The connection message belongs to the missing connection alone. Failures to load or show
        // stay silent.
        Assert.Equal(failure == "no connection", CheckInternet.Instance.internetErrorText.Active);

        // Every scene brings the mix to normal as it starts, and a request that finds no connection never mutes it.
        Assert.Same(GameSoundsData.Instance.Normal, game.Runtime.Audio.Snapshot);

        (connectivity.IsOnline, adverts.LoadFailure, adverts.ShowFailure, adverts.HoldsAnswer) = (true, null, null, false);
        // With the failures lifted, the same scene must play and pay again: 3 + 2 = 5. A pending
        // flag or a busy state left behind would block this.
        game.Wait(2).Do(hearts.GetFreeHearts).Wait(0.6f).Wait(VideoSpot.Length).Wait(0.4f);
        Assert.Equal(5, Wallet.Instance.Settled(CurrencyType.Hearts));
    }

    [Fact]
    public void A_completed_report_for_another_unit_neither_pays_nor_reloads()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(hearts: 3));
        var adverts = game.Platform.Adverts;
        // The game's own video is kept without an answer, so the report for the other unit is the
        // only one to arrive.
        adverts.HoldsAnswer = true;
        game.Do(game.Main.FreeHearts.GetFreeHearts).Wait(0.6f);
        var loads = adverts.Loads.Count;

        game.Do(() => adverts.Report("Rewarded_iOS", AdvertOutcome.Completed)).Wait(1);

        Assert.Equal(3, Wallet.Instance.Settled(CurrencyType.Hearts));
        Assert.Equal(loads, adverts.Loads.Count);
        // The request is still waiting for its own unit, so its flag must stay up and the foreign
        // report may not settle it.
        Assert.True(game.Main.FreeHearts.isFreeHeartsToCollect);
        Assert.Same(GameSoundsData.Instance.Normal, game.Runtime.Audio.Snapshot);
    }

    [Fact]
    public void A_video_in_a_scene_without_rewards_grants_and_clears_nothing()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.Do(game.Main.SceneSwitcher.StartPrivateRaceSceneLoading).WaitUntil(() => SceneNames.Active == SceneNames.PrivateRace);
        var lobby = game.Scene<PrivateRaceScene>();
        var rewarded = lobby.Attach(new Ads_Rewarded());
        // The flag is static and outlives the scene and the test, which is why it is lowered in
        // the finally block even when a check fails.
        TrekController.IsTrackSpeedingUp = true;
        try
        {
            game.Do(rewarded.PlayRewardedVideoAd).Wait(0.6f).Wait(VideoSpot.Length).Wait(0.4f);
            Assert.True(TrekController.IsTrackSpeedingUp);
        }
        finally
        {
            TrekController.IsTrackSpeedingUp = false;
        }
    }

    [Fact]
    public void The_interstitial_stops_reloading_after_a_few_failures()
    {
        using var game = new Driver();
        game.Launch();
        game.Platform.Adverts.LoadFailure = AdvertError.Internal;
        // Ten reload delays pass while each load fails, so retries going on beyond the limit would
        // be counted. The expected total is the first load plus MaxReloads.
        game.WaitForCurtain().Wait(Ads_Interstitial.ReloadDelay * 10);

        Assert.Equal(1 + Ads_Interstitial.MaxReloads, game.Platform.Adverts.Loads.Count(unit => unit == "Interstitial_Android"));
    }

    /// <summary>
    /// Single throws unless exactly one video layout is in the tree, so this may only be called
    /// while a video is on screen.
    /// </summary>
    private static Button SkipButton(Driver game) => game.Main.Tree().OfType<VideoSpotLayout>().Single().SkipButton;
}
