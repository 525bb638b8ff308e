/*
 * Plays the whole game through a Driver and checks that an action landing while an earlier one is
 * still under way changes neither what is paid nor what is counted. Each test starts its own game
 * from a save, reaches the moment by taps and short waits, sends the second action, then waits for
 * both to play out before it reads balances, preferences or the scene. Racer supplies the save for
 * the tests that start in a race, and ClaimSecondPlace brings such a race to its reward panel. The
 * short waits are part of each case: lengthening them moves the second action out of the gap under
 * test.
 */
using Pedalforge.Game.Ads;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Scenes;
using Pedalforge.Game.Services;

namespace Pedalforge.Tests.Race;

// What a quick hand finds in a race: a button pressed again before its work is done, or a close that comes in between.
public sealed class QuickHandTests
{
    // Second place, claimed from the podium, with the reward's buttons in.
    private static RaceRewardLayout ClaimSecondPlace(Driver game)
    {
        // The result is set rather than ridden: the place is recorded first, then PlayerTotalScore
        // is called for the end panels. The waits of 6 s and 3.5 s let the claim button, and after
        // it the reward's buttons, come in before a test taps them.
        game.EnterRace(0).WaitForGreen().Do(() => game.Race.TryPlacePlayer(2)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(6);
        game.Tap(UIController.Instance.Panels.SuccessClaimReward).Wait(3.5f);
        return game.Scene<NpcRaceScene>().Reward.rewardPanel;
    }

    /// <summary>
    /// These numbers are the baselines of the asserts below. With 12 races in the save, a race
    /// counted once reads 13 and one counted twice would read 14; the 100 trophies, 20 hearts and
    /// 50 keys show in the same way whether something was paid or taken.
    /// </summary>
    private static SavedGame Racer(int keys = 50) =>
        Saves.AfterTutorial.WithWallet(coins: 100, hearts: 20, keys: keys).WithTrophies(100).With(progress => progress.RaceBike.racesQuantity = 12);

    [Fact]
    public void Quick_taps_on_continue_count_the_race_once_and_leave_once()
    {
        using var game = Driver.Start(Racer());
        var reward = ClaimSecondPlace(game);
        int leaves = 0;
        game.Runtime.Scenes.Leaving += () => leaves++;

        // The position is read before the first tap, so the two taps that follow need nothing from
        // the button itself, which may be on its way out by then.
        var point = reward.backToWorkshopBtn.CanvasPosition;
        game.Tap(reward.backToWorkshopBtn).Wait(0.05f).TapAt(point).Wait(0.05f).TapAt(point);
        // The count is already 13 about 0.1 s after the first tap, before the main scene is up:
        // the race is counted by the press and not by the arrival.
        Assert.Equal(13, RaceBikeData.Instance.RacesQuantity);

        game.WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10).Wait(1);
        // The extra second in the main scene gives a late second leave or count time to show
        // before both are compared.
        Assert.Equal((13, 1), (RaceBikeData.Instance.RacesQuantity, leaves));
        // After a restart the count can come only from the save, so this shows that the 13 was
        // written and not just held in memory.
        game.KillAndRestart();
        Assert.Equal(13, RaceBikeData.Instance.RacesQuantity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pause_or_the_bike_card_tapped_as_the_race_is_left_does_not_hold_the_loading_screen(bool isCard)
    {
        using var game = Driver.Start(Racer());
        // Tuple elements are evaluated from left to right, so the race has been entered and is
        // green before the scene is looked up for its panels. Swapping the two would ask for a
        // scene that is not there yet.
        var (hud, panels) = (game.EnterRace(0).WaitForGreen().RaceScene.Hud, game.Scene<NpcRaceScene>().UI.Panels);

        // The late tap lands 0.05 s after the way back is chosen from the pause panel. Had it
        // opened a pause or the card, the clock would stand still and the loading screen with it;
        // 1.5 s later the clock must run at 1.
        game.Tap(hud.PauseButton).Wait(0.5f).Tap(panels.BackToWorkshop).Wait(0.05f).TapAt((isCard ? hud.InfoButton : hud.PauseButton).CanvasPosition).Wait(1.5f);

        Assert.False(PauseMenu.IsPaused);
        Assert.Equal(1, Engine.Time.Clock.TimeScale);
    }

    /// <summary>
    /// Track 1 starts with 2 races. Closing the start panel after the launch does not call the race
    /// off, so the race comes up and leaves 1; a kill one second into the loading comes before the
    /// race is spent and leaves 2.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_launch_closed_at_once_still_races_and_only_a_race_that_comes_up_is_spent(bool isKilledWhileLoading, int racesLeft)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(65).WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 2)));
        var panel = game.Main.Trek.StartPanel;
        game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f).Tap(panel.tracks[1].TileButton).Wait(0.6f);

        // The exit is tapped by its position 0.1 s after the launch, while the panel is still
        // giving way to the loading screen.
        game.Tap(panel.startNpcRace_btn).Wait(0.1f).TapAt(panel.exitStartRace_btn.CanvasPosition);
        if (isKilledWhileLoading)
            game.Wait(1).KillAndRestart();
        else
            game.WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene, timeout: 10).Wait(0.5f).KillAndRestart();

        // Both cases have restarted by now, so the count read here is the one that reached the
        // disk.
        Assert.Equal(racesLeft, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1)));
    }

    [Fact]
    public void A_track_tapped_just_after_race_leaves_the_launched_race_on_its_own_track()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(65).WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 2)));
        var panel = game.Main.Trek.StartPanel;
        game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f).Tap(panel.tracks[1].TileButton).Wait(0.6f);

        // The tap on track 0 comes after the launch has taken track 1, and must not change the
        // choice behind the loading screen.
        game.Tap(panel.startNpcRace_btn).Wait(0.1f).TapAt(panel.tracks[0].TileButton.CanvasPosition);
        game.WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene, timeout: 10).Wait(0.5f);

        // The first 1 is the index of the track being raced, the second the races left on it: one
        // of its 2 was spent, so choice and charge fell on the same track.
        Assert.Equal((1, 1), (ItemStaticRaceValues.RaceTrackIndex, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1))));
    }

    [Theory]
    [InlineData("before the green light")]
    [InlineData("with an empty battery")]
    public void The_boost_button_takes_nothing_where_the_space_key_would_not_boost(string when)
    {
        using var game = Driver.Start(Racer(keys: 50));
        game.EnterRace(0).Wait(1);
        // The case's text also selects its set-up: any other text than this one gets the empty
        // battery, so rewording it here means rewording it in the attribute.
        if (when != "before the green light")
        {
            // The free boost is spent, so that the next one costs keys.
            game.WaitForGreen().Tap(game.RaceScene.Hud.Boost).Wait(Booster.BoostDuration + 0.5f);
            Assert.Equal(1, game.RaceScene.Booster._boostersCount);
            // The battery is emptied only after the first boost has run out, and 0.2 s pass so
            // that the race's own frames see the empty battery before the button is tapped.
            game.Do(() => game.RaceScene.Fuel._currentPlayerBikeFuelAmount = 0).Wait(0.2f);
        }

        // The count is taken just before the tap because it differs by case: with the empty
        // battery it already stands at 1 from the free boost.
        int count = game.RaceScene.Booster._boostersCount;
        game.Tap(game.RaceScene.Hud.Boost).Wait(0.5f);

        Assert.False(Booster.IsBoosting);
        Assert.Equal(count, game.RaceScene.Booster._boostersCount);
        // With the free boost gone, a boost let through would be paid in keys, so the full 50
        // shows that the refusal comes before the payment.
        Assert.Equal(50, game.Balance(CurrencyType.SilverKeys));
    }

    [Fact]
    public void The_boost_hum_stops_under_the_pause_panel_and_comes_back_after_it()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(0).WaitForGreen().KeyDown(Engine.Inputs.Key.Right).Tap(game.RaceScene.Hud.Boost).Wait(0.5f);
        // The source is kept in a variable so that the three checks look at the same sound before,
        // during and after the pause.
        var hum = game.RaceScene.Player!.boostSound!.Source;
        Assert.True(hum.IsPlaying);

        game.Tap(game.RaceScene.Hud.PauseButton).Wait(0.5f);
        Assert.False(hum.IsPlaying);

        game.Tap(game.Scene<NpcRaceScene>().UI.Panels.PauseOff).Wait(0.5f);
        // The boost must still be on as well: the hum comes back for the boost that was
        // interrupted, not for a new one.
        Assert.True(hum.IsPlaying && Booster.IsBoosting);
    }

    [Fact]
    public void A_claim_tapped_while_a_restart_video_is_asked_for_waits_for_the_video()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(0).WaitForGreen().Do(() => game.Race.TryPlacePlayer(5)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(1.5f);
        var panels = UIController.Instance.Panels;

        // The claim lands 0.1 s after the video is asked for, before it shows. The waits then
        // cover the request, the whole video and the restart that follows it.
        game.Tap(panels.RestartAds).Wait(0.1f).Tap(panels.ClaimReward).Wait(1).Wait(VideoSpot.Length).Wait(1.5f);

        // The restart came, and no reward was paid for the race that it replaced.
        Assert.False(game.Scene<NpcRaceScene>().Reward.rewardPanel.Active);
        Assert.Equal(100, RaceBikeData.Instance.trophiesCurrent.value);
        Assert.DoesNotContain(true, BackpacksData.Instance.isSlotsOccupied);
    }

    [Fact]
    public void The_hearts_restart_tapped_while_a_restart_video_is_asked_for_leaves_the_restart_to_the_video()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(0).WaitForGreen().Do(() => game.Race.TryPlacePlayer(5)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(1.5f);
        // The scene is kept to be compared afterwards, since a restart builds a new one.
        var (scene, panels) = (game.RaceScene, UIController.Instance.Panels);

        game.Tap(panels.RestartAds).Wait(0.1f).Tap(panels.RestartHearts).Wait(1).Wait(VideoSpot.Length).Wait(1.5f);

        Assert.NotSame(scene, game.RaceScene);
        // All 20 hearts are still there, so the new scene was paid for by the video and not by the
        // second button.
        Assert.Equal(20, game.Balance(CurrencyType.Hearts));
    }

    [Fact]
    public void The_boost_hum_stays_silent_once_the_battery_empties_during_a_boost()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(0).WaitForGreen().KeyDown(Engine.Inputs.Key.Right).Tap(game.RaceScene.Hud.Boost).Wait(0.5f);
        // The battery is emptied while the boost runs, which leaves two rules at odds: the boost
        // asks for its hum, the empty battery for silence.
        game.Do(() => game.RaceScene.Fuel._currentPlayerBikeFuelAmount = 0).Wait(0.1f);

        // Ten frames in a row are sampled, since a hum started and stopped by turns could be
        // silent in the one frame that a single check looks at.
        var playing = new List<bool>();
        for (int i = 0; i < 10; i++)
            playing.Add(game.Frame().RaceScene.Player!.boostSound!.Source.IsPlaying);

        // The boost has not run out, so the silence comes from the battery and not from the
        // boost's end.
        Assert.True(Booster.IsBoosting);
        Assert.All(playing, Assert.False);
        Assert.False(game.RaceScene.Player!.engineSound!.Source.IsPlaying);
    }

    [Fact]
    public void Continue_tapped_while_the_doubling_video_is_asked_for_waits_for_its_coins()
    {
        using var game = Driver.Start(Racer());
        // The balance is read before the claim, so the bonus checked below is the whole gain in
        // coins from the claim and the video together.
        float coins = game.Balance(CurrencyType.Coins);
        var reward = ClaimSecondPlace(game);

        game.Tap(reward.doubleRewardBtn).Wait(0.1f).Tap(reward.backToWorkshopBtn).Wait(1).Wait(VideoSpot.Length).Wait(3);
        // The early tap on Continue must not have left the scene, or the video would have had no
        // panel to pay into. The 3 s after the video let the coins arrive.
        Assert.Equal(coins + RaceReward.CoinsAdsRewardValues, game.Balance(CurrencyType.Coins));

        // Continue works again once the coins are in, and the earlier tap has not counted the
        // race: 12 becomes 13, not 14.
        game.Tap(reward.backToWorkshopBtn).WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10);
        Assert.Equal(13, RaceBikeData.Instance.RacesQuantity);
    }

    [Fact]
    public void The_doubling_bonus_counts_up_to_the_whole_bonus_even_in_long_frames()
    {
        using var game = Driver.Start(Racer());
        var reward = ClaimSecondPlace(game);
        game.Tap(reward.doubleRewardBtn).Wait(1).Wait(VideoSpot.Length);

        // The frames of a slow machine, the last of the count well short of its end.
        for (int frame = 0; frame < 60; frame++)
            game.Frame(0.05f);

        // Sixty frames of 0.05 s make 3 s. The text is compared with the formatted whole bonus, so
        // a count that stops at its last step before the end shows up here.
        Assert.Equal(CurrencyStaticValues.FormatNumber(RaceReward.CoinsAdsRewardValues), reward.coinsRewardValueTxt.Text);
    }

    [Fact]
    public void The_doubling_video_tapped_just_after_continue_is_not_shown()
    {
        using var game = Driver.Start(Racer());
        var reward = ClaimSecondPlace(game);

        game.Tap(reward.backToWorkshopBtn).Wait(0.05f).TapAt(reward.doubleRewardBtn.CanvasPosition).Wait(1);

        // The platform's own list of shown adverts is checked, which holds whether or not the
        // scene has already been left.
        Assert.Empty(game.Platform.Adverts.Shows);
    }

    [Fact]
    public void A_road_reward_claimed_as_the_road_closes_reaches_the_balance()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(200).WithWallet());
        var road = game.Main.Workshop.trophiesProgressPanel;
        game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2);

        // The road is closed 0.1 s after the claim, while the reward is still on its way to the
        // balance.
        game.Tap(road.Rows[0].Buttons[3]).Wait(0.1f).Tap(road.Exit).Wait(3);

        Assert.Equal(85, game.Balance(CurrencyType.Dp));
        // The wallet's available amount must agree with the balance, so nothing of the claim is
        // still held back after the close.
        Assert.Equal(85, Wallet.Instance.Available(CurrencyType.Dp));
    }

    [Fact]
    public void Two_road_rewards_claimed_in_a_breath_as_the_road_closes_both_reach_the_balance()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(200).WithWallet());
        var road = game.Main.Workshop.trophiesProgressPanel;
        game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2);

        // The second claim takes the last unlocked reward of the second row, which pays hearts, so
        // two currencies are on their way when the road closes.
        game.Tap(road.Rows[0].Buttons[3]).Wait(0.1f).Tap(road.Rows[1].Buttons.Last(button => !button.LockIcon.Active)).Wait(0.1f);
        // Settled is read while the claims are still pending, and must already give the amounts
        // that the balances reach after the close.
        var (dp, hearts) = (Wallet.Instance.Settled(CurrencyType.Dp), Wallet.Instance.Settled(CurrencyType.Hearts));
        game.Tap(road.Exit).Wait(3);

        // No booking may be left over: each claim has been moved into the balance exactly once, or
        // the sums below would not match.
        Assert.Empty(Wallet.Instance.Booked);
        Assert.Equal((85, hearts), (game.Balance(CurrencyType.Dp), game.Balance(CurrencyType.Hearts)));
        Assert.Equal(85, dp);
    }

    [Fact]
    public void A_video_cut_that_ends_a_resting_track_while_the_panel_closes_still_opens_it()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(65).WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 0)));
        var (trek, speedUp) = (game.Main.Trek, game.Main.Trek.StartPanel.speedUpPanel);
        game.Wait(1).Tap(trek.startRace_btn).Wait(0.6f).Tap(trek.StartPanel.tracks[1].TileButton).Wait(0.6f);

        // Both panels are shut within 0.2 s of asking for the video, so its cut lands with no
        // panel open. The restart then shows that the cut was saved.
        game.Tap(speedUp.cutTimeBtn).Wait(0.1f).Tap(speedUp.exitSpeedUpBtn).Wait(0.1f).Tap(trek.StartPanel.exitStartRace_btn)
            .Wait(1).Wait(VideoSpot.Length).Wait(1).KillAndRestart().Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f);

        Assert.False(game.Main.Trek.BeforeRaceStart.trackTimers[1].isRunning);
        // Track 1 rests 2100 s and a video takes off 6000 s, so the cut ends the rest and the
        // track's races are back at 3.
        Assert.Equal(3, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1)));
    }
}
