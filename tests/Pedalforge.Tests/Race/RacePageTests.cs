/*
 * Exercises the pages around a race: the choice of track with its limited races and rests, the
 * race bike's builder, the season reset, hiring, and the trophy road with its tutorial hand. Each
 * test starts a game from a prepared save, taps through the real panels and reads the wallet, the
 * stored preferences or the page's own timers. Time is moved by JumpClock for long rests and by
 * Wait for animations and videos. Where a result has to outlast the session, the game is killed
 * and restarted before it is read.
 */
using Pedalforge.Engine.Widgets;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene.Track;
using Pedalforge.Game.Services;
using Pedalforge.Game.Stores;

namespace Pedalforge.Tests.Race;

public sealed class RacePageTests
{
    [Fact]
    public void A_double_press_on_the_race_button_uses_one_race_of_a_lower_track()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(65).WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 2)));
        var panel = game.Main.Trek.StartPanel;
        game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f).Tap(panel.tracks[1].TileButton).Wait(0.6f);
        // The tile must show the stored 2 before the press, so that the 1 at the end is known to
        // be the launch's doing.
        Assert.Equal("2", panel.tracks[1].SecondValue.Text);

        game.DoubleTap(panel.startNpcRace_btn).WaitUntil(() => game.Runtime.Scenes.Active is Pedalforge.Game.Race.Scene.NpcRaceScene, timeout: 10);
        // A second launch from the same double press would have left 0.
        Assert.Equal(1, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1)));
    }

    [Fact]
    public void A_spent_track_rests_and_hearts_open_it_again()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(65).WithWallet(hearts: 100)
            .WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 0)));
        var (panel, start) = (game.Main.Trek.StartPanel, game.Main.Trek.BeforeRaceStart);
        game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f);
        // Opening the page with no races left starts the rest: 2100 s, or 35 minutes, for track 1.
        Assert.Equal(2100, start.trackTimers[1].timerDelay);
        Assert.False(Saved.Preferences.HasKey(BeforeRaceStartController.LeftRacesKey(3)));

        game.Tap(panel.tracks[1].TileButton).Wait(0.6f);
        Assert.True(panel.speedUpPanel.IsOpen);
        game.Tap(panel.speedUpPanel.speedUpNowBtn).Wait(1.5f);

        // The price is worked out from the minutes left, about one second into the rest: 2099 / 60
        // is just under 35. The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(100 - CurrencyStaticValues.GetHeartsToTime(2099 / 60f), game.Balance(CurrencyType.Hearts), 1);
        Assert.Equal(3, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1)));
        Assert.False(start.trackTimers[1].isRunning);
        // Opening track 1 with hearts refills it but does not choose it: the chosen track is 3.
        Assert.Equal(3, ItemStaticRaceValues.RaceTrackIndex);
    }

    [Fact]
    public void A_rest_that_ends_during_the_loading_screen_leaves_the_launched_race_on_its_track()
    {
        // Track 1 has nothing left and will rest; track 5 has 2 races and is the one launched.
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(4100).WithPreferences(preferences =>
        {
            preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 0);
            preferences.SetInt(BeforeRaceStartController.LeftRacesKey(5), 2);
        }));
        var panel = game.Main.Trek.StartPanel;
        game.Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f).Tap(panel.tracks[5].TileButton).Wait(0.6f);
        Assert.True(game.Main.Trek.BeforeRaceStart.trackTimers[1].isRunning);

        // Track 1's rest ends behind the loading screen, after the launch has taken track 5.
        game.Tap(panel.startNpcRace_btn).Wait(1).JumpClock(TimeSpan.FromSeconds(2100))
            .WaitUntil(() => game.Runtime.Scenes.Active is Pedalforge.Game.Race.Scene.NpcRaceScene, timeout: 10);

        Assert.Equal(5, ItemStaticRaceValues.RaceTrackIndex);
        // The index alone could be right while the scene was built for another track, so the
        // length and seed of the built track are compared as well.
        var built = game.Scene<Pedalforge.Game.Race.Scene.NpcRaceScene>().Track!.Data;
        Assert.Equal((TrackData.OfRace(5).Length, TrackData.OfRace(5).Seed), (built.Length, built.Seed));
        // Track 5 paid for the launch, 2 to 1, and track 1 was refilled to 3 although its rest
        // ended behind the loading screen.
        Assert.Equal((1, 3), (Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(5)), Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1))));
    }

    [Theory]
    [InlineData(nameof(RaceWorkshopUIController.raceNewBike_btn))]
    [InlineData(nameof(RaceWorkshopUIController.raceGarage_btn))]
    [InlineData(nameof(RaceWorkshopUIController.raceNewBikeBg_btn))]
    public void Each_way_to_the_race_bike_opens_its_builder_and_is_let_go_with_the_page(string way)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var workshop = game.Main.Workshop;
        // Attribute arguments have to be constants, so the button comes as a name and is looked up
        // by reflection. GetProperty finds public properties only; a button turned into a field
        // would give null and fail here.
        var button = (Button)typeof(RaceWorkshopUIController).GetProperty(way)!.GetValue(workshop)!;
        // The static storeId is given a value before the tap, so that the check below reads what
        // the tap made of it.
        game.Wait(1).Do(() => StoreUIController.storeId = 1).Tap(button).Wait(1);

        Assert.True(game.Main.Stores.Workshop.IsOpen);
        Assert.True(game.Main.Stores.Workshop.raceBg_go.Active);
        Assert.Equal(StoreUIController.RaceBikeSlot, StoreUIController.storeId);

        // Disabling the stores must take their listeners off the race bike's buttons; one left
        // behind would answer for a page that is gone.
        game.Tap(game.Main.Stores.Workshop.newBikeExit_btn).Wait(0.5f).Do(() => game.Main.Stores.Enabled = false);
        Assert.All(workshop.RaceBikeButtons, ways => Assert.False(ways.HasListeners));
    }

    [Fact]
    public void The_season_resets_once_for_each_date()
    {
        Assert.Equal("06d:23h:05m:09", ScoreTimer.Format(new TimeSpan(6, 23, 5, 9)));
        var start = new DateTimeOffset(2024, 2, 9, 0, 0, 0, TimeSpan.Zero);
        // A moment exactly on a reset date gives that date itself; one second later gives the
        // next, 14 days on.
        Assert.Equal(start.AddDays(14), ScoreTimer.NextResetDate(start.AddDays(14)));
        Assert.Equal(start.AddDays(28), ScoreTimer.NextResetDate(start.AddDays(14).AddSeconds(1)));

        using var game = Driver.Start(Saves.AfterTutorial.With(progress => progress.RaceBike.raceTotalScore = 40));
        var next = ScoreTimer.NextResetDate(game.WallClock.Now);
        int resets = 0;
        game.Main.ScoreTimer.TimerReset += () => resets++;
        // The score's reset hangs on the same event that is counted, so one count stands for one
        // reset of the score.
        game.Main.ScoreTimer.TimerReset += game.Main.Home.ResetRaceScore;
        // The clock jumps to 2 s before the date and runs over it in ordinary frames. The 2 s left
        // after it give a second reset time to show.
        game.JumpClock(next - game.WallClock.Now - TimeSpan.FromSeconds(2)).Wait(4);

        Assert.Equal(1, resets);
        Assert.Equal(0, RaceBikeData.Instance.raceTotalScore.value);
    }

    [Fact]
    public void Only_the_ranks_that_the_league_allows_can_be_hired_and_a_hire_pays_and_powers_up()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithWallet(coins: 1000));
        var workshop = game.Main.Workshop;
        game.Wait(1).Tap(workshop.raceMechanic_btns[2]).Wait(0.6f);

        var rows = workshop.HirePanel.hireContent.Children.OfType<RaceMechanicHireBox>().ToList();
        // At this save's league only the first of the ten ranks offers its hire button.
        Assert.Equal([true, false, false, false, false, false, false, false, false, false], rows.Select(row => row.hire_btn.Active));
        game.Tap(rows[0].hire_btn).Tap(game.Main.Hire.selectEmployee_Panel.selectEmplHire_btn).Wait(1.5f);

        // The hire costs 350 of the 1000 coins.
        Assert.Equal(650, game.Balance(CurrencyType.Coins));
        Assert.Equal(5, RaceMechanicsData.Instance.RaceMechanicSlotExtraPower[2]);
        // The bike's own power stays as it was and the mechanic's 5 is added in the second total,
        // to which the other slots add nothing here.
        Assert.Equal(RaceBikeData.Instance.raceBikePower.value + 5, RaceBikeData.Instance.raceBikePowerPlusExtraPower.value);
    }

    [Fact]
    public void A_road_reward_pays_once_and_is_kept_with_its_mark()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(200).WithWallet());
        var road = game.Main.Workshop.trophiesProgressPanel;
        game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2);
        // The kill follows the tap with no wait, so the reward and its mark must both be saved by
        // the press itself, before any counting up is shown.
        game.Tap(road.Rows[0].Buttons[3]).KillAndRestart();

        Assert.Equal(85, game.Balance(CurrencyType.Dp));
        // The restart builds the main scene again, so the panel is fetched anew; the old reference
        // belongs to the closed game.
        road = game.Main.Workshop.trophiesProgressPanel;
        game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2).Tap(road.Rows[0].Buttons[3]).Wait(2);
        // The second claim pays nothing: still 85, not 170.
        Assert.Equal(85, game.Balance(CurrencyType.Dp));
        Assert.True(road.Rows[0].Buttons[3].ClaimedMark.Active);
    }

    /// <summary>
    /// Each row pays another currency: 12,345 + 85 design points, 2,500 + 5 hearts, and coins,
    /// which are held in thousands, so that 600 reads 600K and gains 125K.
    /// </summary>
    [Theory]
    [InlineData(0, "12,345", "12,430")]
    [InlineData(1, "2,500", "2,505")]
    [InlineData(2, "600K", "725K")]
    public void The_road_counts_a_claim_up_in_the_way_of_its_currency(int row, string before, string after)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(200).WithWallet(coins: 600, designPoints: 12345, hearts: 2500));
        var road = game.Main.Workshop.trophiesProgressPanel;
        game.Wait(1).Tap(game.Main.Workshop.trophiesBtn).Wait(2);
        var reward = road.Rows[row].Buttons.Last(button => !button.LockIcon.Active);
        game.Tap(reward).Wait(0.1f);
        // Just after the tap the text still shows the old amount: the count starts from there and
        // does not jump to the new total.
        Assert.Equal(before, road.fundsTxt.Text);

        game.Wait(0.4f).Wait(1.6f);
        Assert.Equal(after, road.fundsTxt.Text);
    }

    [Fact]
    public void The_hand_on_the_first_road_reward_pays_once()
    {
        using var game = Driver.Start(Saves.Named.WithWallet().WithTrophies(20).With(progress =>
            (progress.Tutorials.isTutRace, progress.Tutorials.isTutRaceStarted) = (true, true)));
        // The secretary and the hand already on the page are cleared away first, so that the hand
        // followed below is the one that comes with the road.
        game.Wait(1.5f).Do(game.Main.PopUps.SecretaryOff).Do(TutorialHand.Instance.DestroyTutHand).Tap(game.Main.Workshop.trophiesBtn).Wait(1);

        // The first reward is tapped again 0.2 s after the hand's own tap, while the first claim
        // is still being shown.
        game.FollowHand().Wait(0.2f).TapAt(game.Main.Workshop.trophiesProgressPanel.Rows[0].Buttons[0].CanvasPosition).Wait(2.5f);

        // The reward is worth 100, so a second payment would read 200.
        Assert.Equal(100, game.Balance(CurrencyType.Dp));
        Assert.True(TutorialsData.Instance.isTutRaceTrophies);
        Assert.Empty(TutorialHand.Instance.Hands);
    }

    // The second reward, claimed as the road opens, takes the first one's hand away before it has come: none comes after it
    // to sit on the first reward once that is claimed too, dimming the road with nothing left to lead to.
    [Fact]
    public void A_road_reward_claimed_as_the_road_opens_leaves_no_hand_to_come_on_the_first()
    {
        // With 51 trophies the first two rewards are both open, which lets the second be claimed
        // before the first.
        using var game = Driver.Start(Saves.Named.WithWallet().WithTrophies(51).With(progress =>
            (progress.Tutorials.isTutRace, progress.Tutorials.isTutRaceStarted) = (true, true)));
        var road = game.Main.Workshop.trophiesProgressPanel;
        game.Wait(1.5f).Do(game.Main.PopUps.SecretaryOff).Do(TutorialHand.Instance.DestroyTutHand).Tap(game.Main.Workshop.trophiesBtn);

        game.Wait(0.3f).TapAt(road.Rows[0].Buttons[1].CanvasPosition).Wait(1).Tap(road.Rows[0].Buttons[0]).Wait(2.5f);

        // Both claims were paid: 100 for the first reward and 70 for the second.
        Assert.Equal(170, game.Balance(CurrencyType.Dp));
        Assert.DoesNotContain(TutorialHand.Instance.Hands, hand => hand.IsShowing);
        Assert.True(game.CanTap(road.Exit));
    }

    /// <summary>
    /// A cut is 6000 s. It is longer than track 1's rest of 2100 s, which ends at once and refills
    /// the track to 3; track 7 keeps 28800 - 6000 = 22800 s to go and stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2100, false)]
    [InlineData(7, 28800, true)]
    public void A_video_takes_a_hundred_minutes_off_a_resting_track_and_the_cut_is_kept(int track, int seconds, bool isStillResting)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(4100)
            .WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(track), 0)));
        var trek = game.Main.Trek;
        game.Wait(1).Tap(trek.startRace_btn).Wait(0.6f).Tap(trek.StartPanel.tracks[track].TileButton).Wait(0.6f)
            .Tap(trek.StartPanel.speedUpPanel.cutTimeBtn).Wait(1).Wait(VideoSpot.Length).Wait(0.6f);
        // The delay keeps the full length of the rest after the cut; only the time left is
        // shortened.
        Assert.Equal(seconds, trek.BeforeRaceStart.trackTimers[track].timerDelay);

        game.Do(() => game.Main.Trek.CloseRaceStartPanel()).KillAndRestart().Wait(1).Tap(game.Main.Trek.startRace_btn).Wait(0.6f);
        var timer = game.Main.Trek.BeforeRaceStart.trackTimers[track];
        Assert.Equal(isStillResting, timer.isRunning);
        Assert.Equal(isStillResting ? 0 : 3, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(track)));
        // The allowance of 60 s covers the time that passes between the start of the rest and this
        // check, waits, video and restart included.
        if (isStillResting)
            Assert.InRange(timer.timeLeftTotalSeconds, seconds - 6000 - 60, seconds - 6000);
    }

    [Fact]
    public void The_speed_up_panel_prices_a_video_cut_in_the_frame_it_lands()
    {
        const int track = 7;
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(4100).WithWallet(hearts: 5000)
            .WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(track), 0)));
        var (trek, speedUp) = (game.Main.Trek, game.Main.Trek.StartPanel.speedUpPanel);
        game.Wait(1).Tap(trek.startRace_btn).Wait(0.6f).Tap(trek.StartPanel.tracks[track].TileButton).Wait(0.6f);
        var timer = trek.BeforeRaceStart.trackTimers[track];
        // The price before the cut is kept to show that the new one is lower, and not merely in
        // step with the timer.
        float before = speedUp.speedUpNowBtn.Price!.Amount;

        // The wait stops in the first frame with less than 22800 s left, which only the cut can
        // bring about so soon. Waiting any longer would hide a panel that catches up a frame late.
        game.Tap(speedUp.cutTimeBtn).WaitUntil(() => timer.timeLeftTotalSeconds < 28800 - 6000, timeout: VideoSpot.Length + 5);
        int price = CurrencyStaticValues.GetHeartsToTime((float)(timer.timeLeftTotalSeconds / 60.0));
        Assert.True(price < before);
        Assert.Equal(price, speedUp.speedUpNowBtn.Price!.Amount);
        Assert.Equal(timer.timeLeftSelling, speedUp.speedUpPanelTimerTxt.Text);

        game.Wait(0.3f).Tap(speedUp.speedUpNowBtn).Wait(1.5f);
        // The hearts taken are those of the price shown, to one decimal place, though a little
        // more of the rest has passed by the time of the tap.
        Assert.Equal(5000 - price, game.Balance(CurrencyType.Hearts), 1);
        Assert.False(timer.isRunning);
    }

    [Fact]
    public void The_reset_countdown_reads_in_hours_and_minutes_and_ends_once()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var timer = game.Main.Attach(new ResetScoreTimer());
        int finished = 0;
        timer.TimerFinished += () => finished++;

        // The second start comes while the first countdown runs and is ignored: the text stays at
        // 90 minutes, 1h 30min, and does not drop to 5.
        game.Do(() => timer.StartTimer(90)).Do(() => timer.StartTimer(5));
        Assert.Equal("1h: 30min", timer.timeLeftToReset);
        Assert.True(Saved.File.GetBool(ResetScoreTimer.IsRunningKey));

        // The jump goes a minute past the end, and the second that follows would let a repeated
        // finish be counted.
        game.JumpClock(TimeSpan.FromMinutes(91)).Wait(1);
        Assert.Equal((1, "0 min", false), (finished, timer.timeLeftToReset, timer.isRunning));
    }
}
