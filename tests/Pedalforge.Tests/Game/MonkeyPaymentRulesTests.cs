/*
 * Plays the game through a scripted driver while a WatchedRules object looks on, and checks what
 * it accepts as rightly paid, priced or stored. The usual test has two halves: the game's own
 * route, after which Broken must still be null, then a state forced by hand through instances such
 * as StoresData.Instance, after which Broken must hold a given message. The quiet half has to come
 * first, since the forced half is what fills Broken. The last test uses no rules and looks only at
 * how an edited save is loaded.
 */
using Pedalforge.Engine.Platform;
using Pedalforge.Engine.Storage;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Stores;
using Pedalforge.Tests.Stores;
using Pedalforge.Workbench.Monkey;

namespace Pedalforge.Tests.Game;

// The monkey's rules of what is paid, priced and stored: quiet through the game's own play, and broken by what is not.
public sealed class MonkeyPaymentRulesTests
{
    [Fact]
    public void Nothing_is_paid_to_finish_a_sale_that_had_ended()
    {
        var (game, rules) = Watched(StoreSaves.With(StoreSaves.Slot.Selling, StoreSaves.Slot.Selling, secondsLeft: 7200));
        using var _ = game;

        // Store 0 still has most of its two hours left, so the payment made on this route buys
        // something and the rule stays quiet.
        game.Do(() => game.Main.Stores.CompleteSaleNow(0)).Wait(2);
        Assert.Null(rules.Broken);

        // The sale's end is moved five minutes into the past before the heart is spent, and the
        // 5.0 minutes in the message is that offset. Swapping the two steps would make it a
        // payment for a sale still running.
        game.Do(() => StoresData.Instance.StoreSlotTimerEndTime[1] = game.WallClock.Now.AddMinutes(-5)).Do(() =>
        {
            Wallet.Instance.TrySpend(CurrencyType.Hearts, 1);
            StoresData.Instance.isStoreReadyToCollect[1] = true;
        });
        Assert.StartsWith("Store 1's sale had ended 5.0 minutes before, yet 1 hearts were paid", rules.Broken);
    }

    [Fact]
    public void A_review_multiplier_changes_only_by_its_own_store_s_reviews()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        // The multiplier is written straight into the store's data with no review behind it. The
        // message quotes the earlier value, 1, so the rule compares against what it saw before the
        // write.
        game.Wait(0.5f).Do(() => StoresData.Instance.storeSlotReviewMultipliers[1] = 1.1f);
        Assert.Equal("Store 1's review multiplier changed from 1 to 1.1, where the last reviews were none.", rules.Broken);
    }

    [Fact]
    public void A_build_begins_without_the_keys_of_the_last_and_none_are_written_once_it_has_closed()
    {
        // Keys left by a build that a kill cut off.
        var (game, rules) = Watched(Saves.MidGame.WithPreferences(preferences => preferences.SetInt(ItemsOwned.PowerKey + 2, 400)));
        using var _ = game;

        // Opening the builder and closing it again spans one whole build. The old power key of
        // item 2 must not be blamed on that build.
        game.Do(() => game.Main.Stores.OpenNewBike(0)).Wait(2).Do(() => game.Main.Stores.NewBikePanelOff(true)).Wait(1);
        Assert.Null(rules.Broken);

        // The key's number is appended to its name, so MatchKey + 3 gives the ItemMatch3 of the
        // message. The builder was closed above, so no build can account for the write.
        game.Do(() => game.Runtime.SaveFile.Preferences.SetInt(ItemsOwned.MatchKey + 3, 1));
        Assert.Equal("ItemMatch3 was written as 1 with the workshop closed.", rules.Broken);
    }

    [Fact]
    public void A_share_bonus_left_from_a_bike_never_sold_starts_no_sale()
    {
        var (game, rules) = Watched(Saves.MidGame.With(progress => progress.Store.storeSlotMarketingMultipliers[0] = progress.Store.storeSlotMarketingMultipliers[1] = 1.5f));
        using var _ = game;

        // The build of store 0 begins without its old bonus.
        game.Do(() => game.Main.Stores.OpenNewBike(0)).Wait(1).Do(() => game.Main.Stores.NewBikePanelOff(true)).Wait(1);
        // Raising the flag by hand plays the part of a sale starting. Store 0 passes because a
        // build was opened there since the save was loaded. Store 1 has had none, so its saved 1.5
        // still stands and is caught below.
        game.Do(() => StoresData.Instance.storeSlotTimerIsRunning[0] = true);
        Assert.Null(rules.Broken);

        game.Do(() => StoresData.Instance.storeSlotTimerIsRunning[1] = true);
        Assert.Equal("Store 1's sale started with the share bonus 1.5, yet its bike was never shared.", rules.Broken);
    }

    [Fact]
    public void Hearts_spent_in_a_race_buy_the_restart_that_comes_up()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        // Tipping the frame over to 160 forces a crash, which brings up the restart offer without
        // riding into anything.
        game.EnterRace(0).WaitForGreen().Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160);
        game.WaitUntil(() => game.CanTap(UIController.Instance.Panels.RestartHearts), timeout: 15);
        // Kept to tell the scenes apart: a restart brings a new RaceScene object, so an active
        // race that is not this one is the restarted one.
        var crashed = game.RaceScene;
        float hearts = Wallet.Instance.Settled(CurrencyType.Hearts);
        game.Tap(UIController.Instance.Panels.RestartHearts).WaitUntil(() => game.Runtime.Scenes.Active is RaceScene { Player: not null } next && next != crashed, timeout: 10).Wait(1);
        Assert.Equal(hearts - UIController.RestartHeartsPrice, Wallet.Instance.Settled(CurrencyType.Hearts));
        Assert.Null(rules.Broken);

        // This payment has no restart behind it. Killing tells the rules that the game is about to
        // die, which closes the wait for a new race and turns the open payment into a broken rule.
        game.Do(() => Wallet.Instance.TrySpend(CurrencyType.Hearts, UIController.RestartHeartsPrice));
        rules.Killing(game);
        Assert.Equal("5 hearts were spent for a restart, and the game was killed before the restarted race came up.", rules.Broken);
    }

    // Whichever restart button takes the first press gives the restart: the hearts tapped after the video's are refused,
    // and hearts taken before its video has ended are taken for nothing.
    [Fact]
    public void A_restart_asked_for_with_a_video_takes_no_hearts()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        game.EnterRace(0).WaitForGreen().Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160);
        game.WaitUntil(() => game.CanTap(UIController.Instance.Panels.RestartHearts), timeout: 15);
        float hearts = Wallet.Instance.Settled(CurrencyType.Hearts);
        var crashed = game.RaceScene;
        // The presses are 0.1 s apart, so the video already has the restart when the hearts are
        // tapped. The waits then cover the video's whole length before a new race is looked for.
        game.Tap(UIController.Instance.Panels.RestartAds).Wait(0.1f).Tap(UIController.Instance.Panels.RestartHearts).Wait(1).Wait(VideoSpot.Length);
        game.WaitUntil(() => game.Runtime.Scenes.Active is RaceScene { Player: not null } next && next != crashed, timeout: 10).Wait(1);
        Assert.Equal(hearts, Wallet.Instance.Settled(CurrencyType.Hearts));
        Assert.Null(rules.Broken);

        // A video that cannot be shown leaves the restart to the hearts.
        game.Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160);
        game.WaitUntil(() => game.CanTap(UIController.Instance.Panels.RestartAds), timeout: 15);
        (game.Platform.Adverts.ShowFailure, crashed) = (AdvertError.NotReady, game.RaceScene);
        // The advert fails with NotReady, so by 0.9 s later the hearts button must take a press
        // again. The scene to compare with was renewed above, or the race already running would
        // pass for the restarted one.
        game.Tap(UIController.Instance.Panels.RestartAds).Wait(0.9f).Tap(UIController.Instance.Panels.RestartHearts);
        game.WaitUntil(() => game.Runtime.Scenes.Active is RaceScene { Player: not null } next && next != crashed, timeout: 10).Wait(1);
        // The balance read before the first crash still serves, because the video restart took
        // nothing. Just one restart price may be missing.
        Assert.Equal(hearts - UIController.RestartHeartsPrice, Wallet.Instance.Settled(CurrencyType.Hearts));
        Assert.Null(rules.Broken);

        // The last case needs a video that really runs, so adverts are allowed to show again.
        game.Platform.Adverts.ShowFailure = null;
        game.Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 160);
        game.WaitUntil(() => game.CanTap(UIController.Instance.Panels.RestartAds), timeout: 15).Tap(UIController.Instance.Panels.RestartAds);
        // Spending directly goes round the button that would refuse the hearts while the video has
        // the restart. One frame is enough for the rule to notice.
        game.Do(() => Wallet.Instance.TrySpend(CurrencyType.Hearts, UIController.RestartHeartsPrice)).Frame();
        Assert.StartsWith("5 hearts were taken for a restart asked for with a video", rules.Broken);
    }

    [Fact]
    public void The_race_tab_is_ticked_only_while_a_backpack_is_ready()
    {
        var (game, rules) = Watched(Saves.MidGame);
        using var _ = game;

        // The tick is reported once it has been on for 3 s, so the 3.5 s wait runs just past that
        // limit.
        game.Wait(4).Do(() => game.Main.Home.raceBtnCheckIcon.Active = true).Wait(3.5f);
        Assert.Equal("The race tab's tick was on for 3 s while no backpack was ready to open.", rules.Broken);
    }

    /// <summary>
    /// Cases are passed as indexes into the list, so an entry added to MonkeyStart.Edited is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<int> EditedSaves => [.. Enumerable.Range(0, MonkeyStart.Edited.Count)];

    // A progress edited out of its table is set aside; a preference so edited is read as its default where it is used.
    [Theory]
    [MemberData(nameof(EditedSaves))]
    public void A_save_edited_outside_its_table_is_never_played_as_it_stands(int edited)
    {
        // The driver is made without starting the game, because the save must be in its folder
        // before Launch reads it.
        using var game = new Driver();
        var start = MonkeyStart.Edited[edited];
        start.WriteTo(game.Folder);
        game.Launch().WaitForCurtain().Wait(2);

        // A null OutOfRange marks an edit that still loads. With a value there, the progress must
        // have been given up for a new one.
        Assert.Equal(start.OutOfRange is null ? SaveOrigin.Loaded : SaveOrigin.DamagedAndStartedAnew, game.Runtime.SaveFile.Origin);
    }

    /// <summary>
    /// The caller owns the driver and must dispose it. A using cannot be put on a deconstructed
    /// tuple, hence the separate discard variable in the tests.
    /// </summary>
    private static (Driver Game, WatchedRules Rules) Watched(SavedGame save)
    {
        var (game, rules) = (Driver.Start(save), new WatchedRules());
        rules.Watch(game);
        return (game, rules);
    }
}
