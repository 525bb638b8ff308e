/*
 * Plays whole races through the Driver, which starts a game from a prepared save, enters a race,
 * waits for the green light and then feeds it taps, keys and time. To reach an ending quickly the
 * tests move the bike, turn its frame or set its charge directly, then let the running game
 * notice. They read results from the race state, the HUD, the panels and the saved balances.
 * Panels need time to open, so the waits after an event are part of each test. Loading or
 * restarting a race replaces the scene, so scene objects have to be fetched again afterwards.
 */
using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Time;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Tests.Race;

public sealed class RaceTests
{
    /// <summary>
    /// Builds the usual starting save: tutorial done, 12 races on the counter, and a wallet that
    /// tests narrow when a price matters.
    /// </summary>
    private static SavedGame Racer(int keys = 50, int hearts = 20) =>
        Saves.AfterTutorial.WithWallet(coins: 100, hearts: hearts, keys: keys).With(progress => progress.RaceBike.racesQuantity = 12);

    [Fact]
    public void Crossing_the_line_first_pops_the_podium_and_stores_the_place()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(1).WaitForGreen();
        // The bike is set down 4 units short of the line and ridden over it under gas, so the
        // finish is detected by the race itself. The further 6 seconds let the podium and the
        // success panel come up.
        var track = game.RaceScene.Track!;
        game.Do(() => game.RaceScene.Player!.Rig.PlaceAt(track.StartOf(track.FinishX - 4))).Hold(game.RaceScene.Hud.Gas)
            .WaitUntil(() => game.Race._isPlayerFinished).Wait(6);

        Assert.Equal(1, game.Race._playerFinishedScore);
        Assert.False(game.Race._isGameStart);
        Assert.True(game.Scene<NpcRaceScene>().UI.Panels.Success.IsOpen);
        Assert.Equal(1, game.Runtime.SaveFile.Save.GetInt("RaceBestTrackScore_1"));

        game.Tap(game.Scene<NpcRaceScene>().UI.Panels.SuccessClaimReward).Wait(0.5f);
        Assert.True(game.Scene<NpcRaceScene>().Reward.rewardPanel.Active);
    }

    [Fact]
    public void The_standings_place_the_grid_name_the_player_and_cross_out_an_empty_battery()
    {
        // The name carries an ampersand and tags to prove that the row shows it letter for letter
        // instead of reading it as markup.
        using var game = Driver.Start(Racer().With(progress => progress.Company.companyName = "Volt & <b>Co</b>"));
        game.EnterRace(2).Wait(0.5f);
        var hud = game.RaceScene.Hud;
        Assert.False(game.Race._isGameStart);
        // The player's row is put in front of the rivals' rows, so the list reads player 1, then
        // rivals 6 down to 2, before the race has started.
        Assert.Equal(["1", "6", "5", "4", "3", "2"], hud.NpcRows.Prepend(hud.PlayerRow).Select(row => row.Place.Text));
        Assert.Equal("Volt & <b>Co</b>", hud.PlayerRow.Name!.Text);

        game.WaitForGreen().Do(() => game.RaceScene.Fuel._currentPlayerBikeFuelAmount = 0.01f).Wait(0.2f);
        Assert.True(hud.PlayerRow.Cross.Active);

        // Only the refill event is raised and the charge is not topped up, so the cross must come
        // off in answer to the event.
        game.Do(() => RaceActions.RaisePlayerBatteryRefilled()).Wait(0.1f);
        Assert.False(hud.PlayerRow.Cross.Active);
    }

    [Fact]
    public void A_crash_ends_the_race_in_the_game_over_panel_and_the_hearts_restart_pays_for_the_race_that_comes_up()
    {
        // Seven hearts make the price visible: a restart that comes up leaves 2, so it costs 5,
        // and a second charge could not be covered.
        using var game = Driver.Start(Racer(hearts: 7));
        var panels = Crash(game);
        Assert.True(panels.GameOver.IsOpen);
        Assert.Equal("5th", panels.GameOverScore.Text);

        // A game closed before the restarted race comes up has spent nothing, and has nothing to restart.
        game.Tap(panels.RestartHearts).Wait(0.1f).KillAndRestart();
        Assert.Equal(7, game.Balance(CurrencyType.Hearts));

        panels = Crash(game);
        var scene = game.RaceScene;
        // The old scene also has a player, so the wait compares references and ends only when a
        // different race scene is active. By then the hearts must be gone.
        game.Tap(panels.RestartHearts).WaitUntil(() => game.Runtime.Scenes.Active is RaceScene { Player: not null } next && next != scene);
        Assert.Equal(2, game.Balance(CurrencyType.Hearts));

        // Closing the game once more proves that the payment was stored, and that starting again
        // neither returns nor repeats it.
        game.KillAndRestart();
        Assert.Equal(2, game.Balance(CurrencyType.Hearts));

        // Rides race 0 to a crash by turning the frame to 160 and letting the race detect it. The
        // extra second gives the game over panel time to open, and the panels are read from the
        // scene active at that moment.
        static Pedalforge.Game.Race.Scene.Views.RacePanelsLayout Crash(Driver game)
        {
            game.EnterRace(0).WaitForGreen().Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160)
                .WaitUntil(() => game.Race._isPlayerCrashed).Wait(1);
            return game.Scene<NpcRaceScene>().UI.Panels;
        }
    }

    [Fact]
    public void A_crash_while_the_bike_card_comes_up_closes_the_card_and_leaves_the_clock_running()
    {
        using var game = Driver.Start(Racer());
        // The crash follows the tap on the info button with no wait between them, so it strikes
        // while the card is still opening. A card that finished opening afterwards could leave the
        // game paused beneath the game over panel.
        game.EnterRace(0).WaitForGreen().Tap(game.RaceScene.Hud.InfoButton).Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160)
            .WaitUntil(() => game.Race._isPlayerCrashed).Wait(2);

        var panels = game.Scene<NpcRaceScene>().UI.Panels;
        Assert.True(panels.GameOver.IsOpen);
        Assert.False(panels.Info.IsOpen);
        Assert.False(PauseMenu.IsPaused);
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void A_pause_opened_before_the_lights_holds_them_until_it_ends()
    {
        using var game = Driver.Start(Racer());
        // Pause is tapped before the lights begin. Four seconds then pass with the time scale at
        // 0, and the light sequence must not have started.
        game.EnterRace(0).Tap(game.RaceScene.Hud.PauseButton).Wait(4);
        Assert.False(game.RaceScene.Lights.IsSequenceStarted);
        Assert.Equal(0, Clock.TimeScale);

        // The lights run in full only after the pause ends, and 3.2 seconds are enough for them to
        // reach the start.
        game.Tap(game.Scene<NpcRaceScene>().UI.Panels.PauseOff).Wait(3.2f);

        Assert.True(game.Race._isGameStart);
    }

    [Fact]
    public void Releasing_the_brake_while_the_gas_is_held_ramps_back_to_full_gas()
    {
        using var game = Driver.Start(Racer());
        // With both keys down the brake wins, so the acceleration goes negative although the gas
        // was pressed first and is still held.
        game.EnterRace(0).WaitForGreen().KeyDown(Key.Right).Wait(0.2f).KeyDown(Key.Left).Wait(0.3f);
        Assert.True(game.RaceScene.Player!.accelerationValue < 0);

        // No new key press follows. The gas key that stayed down must bring the value back to
        // exactly 1 within 0.7 seconds.
        game.KeyUp(Key.Left).Wait(0.7f);

        Assert.Equal(1, game.RaceScene.Player!.accelerationValue);
    }

    [Fact]
    public void Boosts_cost_keys_after_the_first_and_are_refused_while_paused()
    {
        // Nine keys stay untouched to the end: the first boost is free, and each later press is
        // refused without a charge.
        using var game = Driver.Start(Racer(keys: 9));
        game.EnterRace(0).WaitForGreen().Press(Key.Space).Wait(0.1f);
        Assert.True(Booster.IsBoosting);

        // A press during a running boost only brings up the reloading message.
        game.Press(Key.Space).Wait(0.1f);
        Assert.Equal(Localiser.Translate("Localization_ReloadingPleaseWait"), game.RaceScene.Hud.Warning.Label.Text);
        game.Wait(7.2f);
        Assert.False(Booster.IsBoosting);

        // The press made during the pause must be dropped and not kept for later, so boosting is
        // checked again half a second after the pause ends.
        game.Tap(game.RaceScene.Hud.PauseButton).Press(Key.Space).Wait(0.3f).Tap(game.Scene<NpcRaceScene>().UI.Panels.PauseOff).Wait(0.5f);
        Assert.False(Booster.IsBoosting);

        game.Press(Key.Space).Wait(0.1f);
        Assert.False(Booster.IsBoosting);
        Assert.Equal(9, game.Balance(CurrencyType.SilverKeys));
        // A count of 1 shows that none of the refused presses was entered as a boost.
        Assert.Equal(1, game.RaceScene.Booster._boostersCount);
    }

    [Fact]
    public void The_first_training_holds_the_game_at_its_hint_until_the_gas_is_pressed()
    {
        // Without this preference the ride counts as the first training, the one that freezes time
        // for its hint. The other training tests keep the save as it is and ride straight on.
        using var game = Driver.Start(Saves.AfterTutorial.WithPreferences(preferences => preferences.DeleteKey("TrainingFinished")));
        game.EnterRace(0, training: true).Wait(4.5f);
        Assert.Equal(0, Clock.TimeScale);
        Assert.True(game.Scene<TrainingScene>().Training.IsHintShown);

        game.Hold(game.RaceScene.Hud.Gas).Wait(1);

        Assert.Equal(1, Clock.TimeScale);
        Assert.False(game.Scene<TrainingScene>().Training.IsHintShown);
    }

    [Fact]
    public void A_quick_second_press_of_the_training_boost_is_the_same_boost()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.EnterRace(0, training: true).WaitForGreen();
        // Counted beforehand so that only horns caused by the double tap matter: two quick taps
        // may add one.
        int horns = game.Sounds.Count(sound => sound == nameof(Sound.Horn));

        game.DoubleTap(game.RaceScene.Hud.Boost).Wait(0.5f);

        Assert.True(Booster.IsBoosting);
        Assert.Equal(horns + 1, game.Sounds.Count(sound => sound == nameof(Sound.Horn)));
    }

    [Theory]
    [InlineData(TrainingEnding.Finished, "Race_TrainingFinishTitle", "Race_TrainingFinishText")]
    [InlineData(TrainingEnding.Crashed, "Race_TrainingCrashTitle", "Race_TrainingCrashText")]
    [InlineData(TrainingEnding.BatteryEmpty, "Race_TrainingBatteryTitle", "Race_TrainingBatteryText")]
    public void The_training_end_panel_says_how_the_ride_ended(TrainingEnding ending, string title, string text)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.EnterRace(0, training: true).WaitForGreen();
        var scene = game.RaceScene;
        // Each ending is provoked in its own way: a push over the line, a turned frame, or an
        // empty battery left for half a second longer than its allowance. The discard is there
        // because a switch expression has to yield a value.
        _ = ending switch
        {
            TrainingEnding.Finished => game.Do(() => scene.Player!.Rig.PlaceAt(scene.Track!.StartOf(scene.Track.FinishX - 3)))
                .Hold(scene.Hud.Gas).WaitUntil(() => game.Race._isPlayerFinished).Wait(3.5f),
            TrainingEnding.Crashed => game.Do(() => scene.Player!.Rig.Frame.Rotation = 160).WaitUntil(() => game.Race._isPlayerCrashed).Wait(1),
            _ => game.Do(() => scene.Fuel._currentPlayerBikeFuelAmount = 0).Wait(PlayerFuelController.EmptyAllowance + 0.5f),
        };

        var panel = game.Scene<TrainingScene>().Training.Layout;
        Assert.True(panel.Finish.IsOpen);
        Assert.Equal(Localiser.Translate(title), panel.Finish.Title.Text);
        Assert.Equal(Localiser.Translate(text), panel.FinishText.Text);

        // Restart must build a new race, so the scene captured before the ending may no longer be
        // the current one.
        game.Tap(panel.Restart).Wait(0.5f);
        Assert.NotSame(scene, game.RaceScene);
    }

    [Fact]
    public void Every_rival_rides_off_at_the_green_light()
    {
        using var game = Driver.Start(Racer());
        // The power passed on entry must arrive unchanged in the bike data, which the last check
        // reads.
        game.EnterRace(4, power: 400).WaitForGreen().Wait(4);

        Assert.Equal(5, game.RaceScene.Npcs.Count);
        Assert.All(game.RaceScene.Npcs, npc => Assert.True(npc.Rig.Frame.Position.X > 10));
        Assert.Equal(400, RaceBikeData.Instance.raceBikePowerPlusExtraPower.value);
    }
}
