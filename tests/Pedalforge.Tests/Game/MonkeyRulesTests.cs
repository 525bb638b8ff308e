/*
 * Checks the rules that watch how the game is played: races counted, boosts, videos, bookings,
 * pauses, tutorial guidance, sounds and taps. Most tests start a driver from a prepared save,
 * attach WatchedRules, play a proper course that must leave Broken null, and then force one wrong
 * state and compare the message. Waits are chosen against the limits the messages quote, such as
 * 15 s without guidance or 60 s for a booking, so shortening one can make a test pass without
 * proving anything. SavedBalances and DeadControlCheck are called directly and answer with null or
 * a message of their own.
 */
using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Storage;
using Pedalforge.Engine.Time;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Profile;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Scenes;
using Pedalforge.Game.Services;
using Pedalforge.Game.Stores;
using Pedalforge.Tests.Stores;
using Pedalforge.Workbench.Monkey;

namespace Pedalforge.Tests.Game;

// The monkey's rules of play: quiet through play that is right, and broken by what is not.
public sealed class MonkeyRulesTests
{
    [Fact]
    public void Races_left_by_continue_the_pause_panel_a_restart_or_a_kill_are_counted_as_the_game_counts_them()
    {
        var (game, rules) = Watched(Saves.AfterTutorial);
        using var _ = game;

        // Placing the player second and asking for the total score ends the race without riding
        // it, so the reward can be claimed and the workshop reached by the usual buttons.
        game.EnterRace(0).WaitForGreen().Do(() => game.Race.TryPlacePlayer(2)).Do(() => UIController.Instance.PlayerTotalScore()).Wait(6);
        game.Tap(UIController.Instance.Panels.SuccessClaimReward).Wait(3).Tap(game.Scene<NpcRaceScene>().Reward.rewardPanel.backToWorkshopBtn);
        game.WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10);

        game.EnterRace(0).WaitForGreen().Tap(game.RaceScene.Hud.PauseButton).Tap(UIController.Instance.Panels.BackToWorkshop);
        game.WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10);

        // The third race is crashed and restarted, and is still under way when the game is killed.
        game.EnterRace(1).WaitForGreen().Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160).Wait(1).Do(UIController.Instance.RestartGame).Wait(2);
        // The rules are told of the kill before it happens, while the dying game can still be
        // looked at. After the restart the count must read 1, although three races were entered.
        rules.Killing(game);
        game.KillAndRestart();
        Assert.Equal(1, RaceBikeData.Instance.RacesQuantity);
        Assert.Null(rules.Broken);

        // The restarted game stands on MainScene, so one more race there belongs to no race at
        // all.
        game.Do(() => RaceBikeData.Instance.RacesQuantity++);
        Assert.Equal("The races counted went from 1 to 2 on MainScene, with no race on.", rules.Broken);
    }

    [Fact]
    public void A_track_race_is_spent_only_on_the_way_into_its_race()
    {
        var (game, rules) = Watched(Saves.Late);
        using var _ = game;
        var preferences = game.Runtime.SaveFile.Preferences;

        // Track 0 is picked and entered through the start panel, so the race it spends is matched
        // by the race that comes up.
        game.Do(game.Main.Trek.OpenRaceStartPanel).Wait(1).Do(() =>
        {
            BeforeRaceStartController.Instance.ChangeTrack(0);
            BeforeRaceStartController.Instance.OpenNpcRace();
        }).WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene, timeout: 10);
        Assert.Equal(2, preferences.GetInt(BeforeRaceStartController.LeftRacesKey(0)));
        Assert.Null(rules.Broken);

        // Writing 2 by hand looks like a spent race, but no scene switch follows. The rule gives
        // the race time to come up before it complains, and the nine seconds outlast that time.
        game.Do(() => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 2)).Wait(9);
        Assert.StartsWith("The races left on track 1 dropped from 3, and its race had not begun", rules.Broken);
    }

    // The race that spends a track's race must ride that track: the course it lays tells, whatever the game holds as picked.
    [Fact]
    public void A_track_race_spent_for_a_race_on_another_course_is_caught()
    {
        var (game, rules) = Watched(Saves.Late);
        using var _ = game;

        // The track to be counted is swapped to 1 while the scenes are switching, after track 0
        // was picked and before the race comes up. The game then takes the race from track 1 while
        // the course laid is track 0's.
        game.Do(game.Main.Trek.OpenRaceStartPanel).Wait(1).Do(() =>
        {
            BeforeRaceStartController.Instance.ChangeTrack(0);
            BeforeRaceStartController.Instance.OpenNpcRace();
        }).WaitUntil(() => game.Runtime.Scenes.IsSwitching, timeout: 2).Do(() => ItemStaticRaceValues.TrackRaceToCount = 1)
            .WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene, timeout: 10).Wait(0.2f);

        Assert.Equal("The races left on track 1 dropped from 3 as its race came up, and the race rides track 0.", rules.Broken);
    }

    [Fact]
    public void Boosts_are_paid_only_while_the_player_drives()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        // The 7.5 s between the presses let the second one start a boost of its own, which the
        // count of 2 confirms.
        game.EnterRace(0).WaitForGreen().Press(Key.Space).Wait(7.5f).Press(Key.Space).Wait(0.5f);
        Assert.Equal(2, game.RaceScene.Booster._boostersCount);
        Assert.Null(rules.Broken);

        // The new race is awaited only until its player exists, not until green, so the boost
        // added by hand falls in the wait for the light. Only the count is raised, which is why
        // the message shows the silver keys unchanged at 75.
        var first = game.RaceScene;
        game.EnterRace(0).WaitUntil(() => game.Runtime.Scenes.Active is RaceScene { Player: not null } next && next != first);
        game.Do(() => game.RaceScene.Booster._boostersCount++);
        Assert.Equal("A boost started (boosts 0 to 1, silver keys 75 to 75) while the player was waiting for the green light.", rules.Broken);
    }

    [Fact]
    public void A_sale_finished_now_costs_at_least_the_minutes_it_had_left()
    {
        var (game, rules) = Watched(StoreSaves.With(StoreSaves.Slot.Selling, StoreSaves.Slot.Selling, secondsLeft: 7200));
        using var _ = game;

        game.Do(() => game.Main.Stores.CompleteSaleNow(0)).Wait(0.5f);
        Assert.True(StoresData.Instance.isStoreReadyToCollect[0]);
        Assert.Null(rules.Broken);

        // Store 1 still has nearly 7200 s, or 120 minutes, to run, so a single heart is far less
        // than the minutes left.
        game.Do(() =>
        {
            Wallet.Instance.TrySpend(CurrencyType.Hearts, 1);
            StoresData.Instance.isStoreReadyToCollect[1] = true;
        });
        Assert.Contains("for 1 hearts", rules.Broken);
    }

    [Fact]
    public void The_first_hand_of_the_tutorial_is_guidance_enough()
    {
        var (game, rules) = Watched(Saves.Named);
        using var _ = game;

        // The guidance rule speaks up after 15 s with nothing to guide the player. Two such spans
        // fit into 31 s, so silence here means that the hand was accepted.
        game.Wait(31);
        Assert.Null(rules.Broken);
    }

    public static TheoryData<int> Starts => [.. Enumerable.Range(0, MonkeyStart.Spread.Count)];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Every_start_of_the_spread_is_played_as_it_was_saved(int start)
    {
        using var game = new Driver();
        MonkeyStart.Spread[start].WriteTo(game.Folder);
        game.Launch().WaitForCurtain();

        // Only the first entry of the spread counts as a new game. The others must load as saved,
        // since a start that was set aside would have the monkey play something else than
        // intended.
        Assert.Equal(start == 0 ? SaveOrigin.NewGame : SaveOrigin.Loaded, game.Runtime.SaveFile.Origin);
    }

    [Fact]
    public void Time_stands_still_only_under_the_pause_panel_or_a_card()
    {
        var (game, rules) = Watched(Saves.AfterTutorial);
        using var _ = game;

        // The pause lasts 3 s, well over the 1 s the rule allows, so it is the panel that excuses
        // the standstill and not its shortness.
        game.EnterRace(0).WaitForGreen().Tap(game.RaceScene.Hud.PauseButton).Wait(3).Tap(UIController.Instance.Panels.PauseOff).Wait(1);
        Assert.Null(rules.Broken);

        // The driver's wait goes on although game time is stopped, and 1.2 s takes it just past
        // the limit.
        game.Do(() => Clock.TimeScale = 0).Wait(1.2f);
        Assert.StartsWith("Time has stood still for 1 s on NPCRaceScene with neither the pause panel nor a card up (racing", rules.Broken);
    }

    // The first race's card waits for a pause tapped before it; a card opened over the pause is the fault the rule sees.
    [Fact]
    public void The_pause_panel_and_the_bikes_card_are_never_up_together()
    {
        // Without this key the game takes the next race for the first one, so the bike's card is
        // due again.
        var (game, rules) = Watched(Saves.AfterTutorial.WithPreferences(preferences => preferences.DeleteKey(GasBrakesButtons.RaceFirstTut)));
        using var _ = game;

        var scene = game.EnterRace(0).Scene<NpcRaceScene>();
        // The pause is tapped as soon as the scene is there, ahead of the card. The card's exit
        // can be tapped only after the pause panel is closed, which shows that the card waited its
        // turn.
        game.TapAt(scene.Hud.PauseButton.CanvasPosition).Wait(2).Tap(scene.UI.Panels.PauseOff).Wait(1.5f).Tap(scene.UI.Panels.Info.ExitButton).WaitForGreen();
        game.Tap(scene.Hud.PauseButton).Wait(1);
        Assert.Null(rules.Broken);

        // Calling InfoOn directly skips that waiting and opens the card over the pause panel. A
        // single frame is enough to be caught.
        game.Do(scene.Info.InfoOn).Frame();
        Assert.StartsWith("The bike's card and the pause panel were up together on NPCRaceScene (racing", rules.Broken);
    }

    [Fact]
    public void A_video_watched_to_the_end_pays_as_it_ends()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        float hearts = Wallet.Instance.Settled(CurrencyType.Hearts);
        // The nine seconds are counted from the moment the video shows, and leave room for it to
        // end and for its hearts to arrive.
        game.Do(game.Main.FreeHearts.GetFreeHearts).WaitUntil(() => game.Platform.Adverts.IsShowing, timeout: 5).Wait(9);
        Assert.True(Wallet.Instance.Settled(CurrencyType.Hearts) > hearts);
        Assert.Null(rules.Broken);

        // An empty slot's time cut short cuts nothing.
        game.Do(() => game.Main.BackpackSlots.CallAdsForSpeedUpTime(0)).WaitUntil(() => game.Platform.Adverts.IsShowing, timeout: 5).Wait(9);
        // The rule allows 0.1 s after the video's end for something to change. Nothing does in an
        // empty slot, so the watched video counts as unpaid.
        Assert.Equal("A video watched to the end for a backpack's time paid nothing in the 0.1 s after it ended (MainScene is on).", rules.Broken);
    }

    [Fact]
    public void A_rest_that_ends_on_its_own_during_its_video_leaves_nothing_to_pay()
    {
        // With no races left, track 1 is resting when the start panel opens. The rest lasts 2100
        // s, and the clock jump below skips 2096 of them.
        var (game, rules) = Watched(Saves.AfterTutorial.WithTrophies(4100).WithPreferences(preferences => preferences.SetInt(BeforeRaceStartController.LeftRacesKey(1), 0)));
        using var _ = game;
        var trek = game.Main.Trek;

        // Track 1's rest has four seconds left as its video begins.
        game.Wait(1).Tap(trek.startRace_btn).Wait(0.6f).JumpClock(TimeSpan.FromSeconds(2100 - 4)).Tap(trek.StartPanel.tracks[1].TileButton).Wait(0.6f)
            .Tap(trek.StartPanel.speedUpPanel.cutTimeBtn).Wait(1).Wait(VideoSpot.Length).Wait(0.6f);
        // The three races came back because the rest ran out, so the video had nothing left to
        // give, and the rule must not take that for a missing payment.
        Assert.Equal(3, Saved.Preferences.GetInt(BeforeRaceStartController.LeftRacesKey(1)));
        Assert.Null(rules.Broken);

        // A track that was not resting at all has nothing to cut either, and that video paid for nothing.
        game.Do(() => trek.BeforeRaceStart.CallAdsForTrackSpeedUpTime(2)).WaitUntil(() => game.Platform.Adverts.IsShowing, timeout: 5).Wait(9);
        Assert.Equal("A video watched to the end for a track's rest paid nothing in the 0.1 s after it ended (MainScene is on).", rules.Broken);
    }

    [Fact]
    public void What_is_booked_reaches_the_balance_within_a_minute()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        // A grant with a count of two seconds settles long before the limit. Waiting 61 s shows
        // that it did, as the rule reports a booking only once it is 60 s old.
        game.Do(() => Wallet.Instance.Grant(CurrencyType.Coins, 50, countSeconds: 2)).Wait(61);
        Assert.Null(rules.Broken);

        // A backpack's contents are booked as it opens, and counted once the player has tapped through its cards.
        var lootBox = game.Main.LootBox;
        // The box stays open past the limit with its contents still booked, and the rule must
        // excuse them for as long as the cards wait for a tap.
        game.Do(() => lootBox.LootBoxRewardOn(0, 3)).Wait(61);
        while (lootBox.IsOpen)
            game.TapAt(lootBox.rewardPanel.CanvasPosition).Wait(0.8f);

        game.Wait(30);
        // Nothing may be left over from the backpack, so that the next booking is the only one the
        // rule can report.
        Assert.Empty(Wallet.Instance.Booked);
        Assert.Null(rules.Broken);

        // Book by itself starts no count, unlike Grant above, so the 50 coins stay waiting until
        // the rule reports them at 60 s.
        game.Do(() => Wallet.Instance.Book(CurrencyType.Coins, 50)).Wait(61);
        Assert.Equal("50 Coins booked 60 s ago has not reached the balance (its count never started).", rules.Broken);
    }

    [Fact]
    public void The_save_holds_what_is_booked_through_a_count_and_a_balance_changed_unsaved_is_caught()
    {
        // No rules are attached here. The saved and the booked balances are compared on request,
        // at chosen moments.
        using var game = Driver.Start(Saves.MidGame.WithWallet(hearts: 19, keys: 321)).Wait(1);
        Assert.Null(SavedBalances.Disagreement(game.Runtime));

        // Mid-count the balances still read as before, and the save already holds them as they will be.
        game.Do(() => Wallet.Instance.Grant(CurrencyType.Hearts, 2, countSeconds: 1.5f)).Do(() => Wallet.Instance.TrySpend(CurrencyType.GoldKeys, 20, countSeconds: 1.5f)).Wait(0.5f);
        // Half a second into a count of 1.5 s the balance still reads 19, while the save already
        // holds 19 + 2 = 21 hearts and 321 - 20 = 301 gold keys.
        Assert.Equal(19, game.Balance(CurrencyType.Hearts));
        Assert.Null(SavedBalances.Disagreement(game.Runtime));

        // Raising the value directly neither books nor saves anything: the save keeps 460 while
        // the game now has 460 + 25 = 485.
        game.Do(() => CompanyData.Instance.companyCurrentXp.value += 25);
        Assert.Equal("The save holds 460 Xp, but 485 is booked: a kill now would change it.", SavedBalances.Disagreement(game.Runtime));
    }

    [Fact]
    public void A_hand_on_a_hidden_control_is_no_guidance()
    {
        var (game, rules) = Watched(Saves.Named);
        using var _ = game;

        game.WaitUntil(() => TutorialHand.Instance.Hands.Any(hand => hand.IsShowing), timeout: 10);
        var shown = TutorialHand.Instance.Hands.First(hand => hand.IsShowing).Anchor;
        // The control under the hand is hidden, not the hand itself, so the rule has to look at
        // what the hand points to. The 16 s run just past its limit of 15.
        game.Do(() => shown.Active = false).Wait(16);
        Assert.StartsWith("With the tutorial under way up to isTutIntro, the main scene showed no hand that can be seen and no dialog for 15 s", rules.Broken);
    }

    [Fact]
    public void A_looped_sound_may_start_again_but_not_many_times_a_second()
    {
        var (game, rules) = Watched(Saves.AfterTutorial);
        using var _ = game;

        // Pausing and resuming may stop a loop and start it again, which is an ordinary restart
        // that the rule must let pass.
        game.EnterRace(0).WaitForGreen().Tap(game.RaceScene.Hud.PauseButton).Wait(1).Tap(UIController.Instance.Panels.PauseOff).Wait(1);
        Assert.Null(rules.Broken);

        var hum = game.RaceScene.Player!.boostSound!.Source;
        // Play and Stop each get a frame, so every start is seen as a new one. Six starts go just
        // past the five that the message reports.
        for (int i = 0; i < 6; i++)
            game.Do(hum.Play).Frame().Do(hum.Stop).Frame();

        Assert.StartsWith("The looped sound BoostLoop started 5 times within 1 s", rules.Broken);
    }

    [Fact]
    public void A_shown_control_that_changes_nothing_is_dead_and_one_that_pauses_is_not()
    {
        var (game, rules) = Watched(Saves.AfterTutorial);
        using var _ = game;
        game.EnterRace(0, training: true).WaitForGreen().Wait(1);
        var hud = game.RaceScene.Hud;

        // Null means that the tap changed something, here by pausing the race. The tap itself is
        // handed in, so the check can compare the game before and after it.
        Assert.Null(DeadControlCheck.Tap(game, hud.PauseButton, point => game.TapAt(point)));

        // The info button is forced into view in a training ride, where pressing it does nothing.
        // That makes it a control which looks alive and is dead.
        game.Tap(UIController.Instance.Panels.PauseOff).Wait(1).Do(() => hud.InfoButton.Active = true).Frame();
        Assert.Equal("changed nothing at all", DeadControlCheck.Tap(game, hud.InfoButton, point => game.TapAt(point)));
        // The dead control is reported only through the return value, and the watched rules stay
        // quiet about it.
        Assert.Null(rules.Broken);
    }

    [Fact]
    public void A_quick_second_tap_that_the_game_keeps_off_a_growing_panel_breaks_no_rule()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;
        var staff = game.Main.Employees;
        game.OpenBusinessPage().Wait(0.5f);

        // The game keeps a quick second tap off the panel that the first one opened, and the rule sees nothing wrong.
        var hire = staff.mechanic_btns[1].CanvasPosition;
        // Both taps use the position taken before the first one, so the second lands on the same
        // spot even though a panel is growing there. They go through Tapped because the rule
        // judges only presses it is told of.
        rules.Taps.Tapped(game, hire, () => game.TapAt(hire));
        rules.Taps.Tapped(game, hire, () => game.TapAt(hire));
        Assert.Null(rules.Broken);

    }

    [Fact]
    public void A_page_turned_by_the_same_next_takes_no_quick_second_press_there_but_one_turned_by_another_control_does()
    {
        // Started without a save, the game opens on the intro, whose two pages this test needs.
        using var game = Driver.Start();
        var rules = new WatchedRules();
        rules.Watch(game);
        var intro = game.Main.PopUps.Intro!.Layout;
        var (next, skip) = (intro.NextButton.CanvasPosition, intro.SkipButton.CanvasPosition);
        game.Wait(1.5f);

        // Another control turns the page between two presses of Next: the Next has not come up anew.
        intro.NextButton.Bind(() => { });
        // Next is bound to nothing and Skip to the page turn, so the page changes between two
        // presses of Next without Next having caused it.
        intro.SkipButton.Bind(TurnPage);
        Click(next);
        game.Wait(0.05f);
        Click(skip);
        game.Wait(0.05f);
        Click(next);
        Assert.Null(rules.Broken);

        // A Next that turns the page and takes the same finger's second press 70 ms later skips a page unread.
        game.Wait(0.5f);
        // The half second above keeps the earlier clicks from counting as the first of a quick
        // pair. Only the two clicks 0.07 s apart are meant to be judged.
        intro.NextButton.Bind(TurnPage);
        Click(next);
        game.Wait(0.07f);
        Click(next);
        Assert.Contains("after the same spot was pressed", rules.Broken);

        // Flips both texts at once, so a second call brings the first page back.
        void TurnPage() => (intro.wellcome_txt.Active, intro.main_txt.Active) = (!intro.wellcome_txt.Active, !intro.main_txt.Active);

        // Press and release are sent with no time between them, so the gap between two clicks is
        // just the wait written in the test.
        void Click(Vector2 point) => rules.Taps.Tapped(game, point, () =>
        {
            game.Runtime.Input.PointerDown(Input.Mouse, point);
            game.Runtime.Input.PointerUp(Input.Mouse, point);
        });
    }

    [Fact]
    public void A_quick_tap_moved_onto_the_control_beside_the_last_press_is_no_control_come_up()
    {
        var (game, rules) = Watched(Saves.AfterTutorial);
        using var _ = game;
        var hearts = game.Main.Shop.hearts_btn;
        void Tap(Vector2 point) => rules.Taps.Tapped(game, point, () => game.TapAt(point));
        game.Tap(hearts).Wait(1);

        // The shop's dark edge just below the wallet's hearts, then the hearts, which were shown there all along: the finger
        // has moved on, and the hearts rightly take the press.
        bool took = false;
        // Without this flag a quiet rule could also mean that the second tap never reached the
        // button.
        hearts.Pressed += () => took = true;
        // The canvas's Y grows upwards, so taking 6 from the button's bottom gives a point just
        // outside it.
        Tap(new(hearts.CanvasPosition.X, hearts.CanvasBounds.Bottom - 6));
        game.Wait(0.2f);
        Tap(hearts.CanvasPosition);
        Assert.True(took);
        Assert.Null(rules.Broken);
    }

    [Fact]
    public void The_first_backpack_is_pointed_at_as_a_game_starts_from_the_trophies_on()
    {
        // These four flags put the tutorial just past the trophies, and the occupied slot gives
        // the hand a backpack to point at. Together they are what a game closed at that step would
        // load.
        var (game, rules) = Watched(Saves.Named.With(progress =>
        {
            (progress.Tutorials.isTutIntro, progress.Tutorials.isTutRace, progress.Tutorials.isTutRaceStarted, progress.Tutorials.isTutRaceTrophies) = (true, true, true, true);
            progress.Sponsors.isSlotsOccupied[0] = true;
        }));
        using var _ = game;

        game.Wait(6);
        Assert.True(TutorialHand.Instance.IsOn(game.Main.BackpackSlots.Layout.slots[0]));
        Assert.Null(rules.Broken);
    }

    [Fact]
    public void A_hand_left_on_the_built_race_bike_over_a_deaf_bottom_bar_keeps_the_player_there()
    {
        var (game, rules) = Watched(Saves.AfterTutorial);
        using var _ = game;

        // The hand is put up by hand over a dark background, which keeps taps from the bottom bar.
        // The rule waits 10 s before it calls the player stuck, and the test waits 11.
        game.Wait(1).Do(() => TutorialHand.Instance.InstantiateTutHand(game.Main.Workshop.raceNewBikeBg_btn, isDarkBg: true)).Wait(11);

        Assert.Equal("The first race bike was built, and a hand stayed on it for 10 s with the bottom bar taking no tap.", rules.Broken);
    }

    /// <summary>
    /// The rules are attached once the game is up, so what they first see is the state of the given
    /// save. The caller disposes the game.
    /// </summary>
    private static (Driver Game, WatchedRules Rules) Watched(SavedGame save)
    {
        var (game, rules) = (Driver.Start(save), new WatchedRules());
        rules.Watch(game);
        return (game, rules);
    }
}
