using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Look;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Staff;

namespace Pedalforge.Tests.Game;

// Clicks as a quick hand gives them in the window, on panels and scenes that are still opening, closing or changing.
public sealed class QuickTapTests
{
    public enum PageTurn
    {
        ToBusiness,
        ToPartsShop,
        BackFromPartsShop,
    }

    public enum Opener
    {
        Hire,
        Mechanic,
        ChooseATask,
    }

    [Theory]
    [InlineData(Opener.Hire, 2)]
    [InlineData(Opener.Mechanic, 2)]
    [InlineData(Opener.ChooseATask, 2)]
    [InlineData(Opener.ChooseATask, 3)]
    public void A_panel_opened_by_a_quick_double_or_triple_tap_stays_open(Opener opener, int taps)
    {
        using var game = Driver.Start(Saves.MidGame);
        var staff = game.Main.Employees;
        game.OpenBusinessPage().Wait(0.5f);

        Popup panel = opener switch
        {
            Opener.Hire => staff.HirePanel,
            Opener.Mechanic => staff.employeeInterface_Panel,
            _ => staff.mechanicAndManagerTaskPanel,
        };
        if (opener == Opener.ChooseATask)
            game.Tap(staff.mechanic_btns[0]).QuickTaps(staff.employeeInterface_Panel.completeTaskNow_btn, taps);
        else
            game.QuickTaps(staff.mechanic_btns[opener == Opener.Hire ? 1 : 0], taps);

        game.Wait(1.5f);
        Assert.True(panel.IsOpen);
    }

    // A page takes 0.3 s to turn and then slides away; the quick second tap, meant for the bottom bar or for what the page
    // showed there, opens nothing of the page that the player has just left.
    [Theory]
    [InlineData(PageTurn.ToBusiness, 0.07f)]
    [InlineData(PageTurn.ToBusiness, 0.25f)]
    [InlineData(PageTurn.ToPartsShop, 0.15f)]
    [InlineData(PageTurn.BackFromPartsShop, 0.07f)]
    public void The_page_turned_away_from_takes_no_tap_while_it_goes(PageTurn turn, float apart)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var (home, workshop) = (game.Main.Home.Layout, game.Main.Workshop.Layout);
        if (turn == PageTurn.BackFromPartsShop)
            game.OpenPartsShop();

        (Pedalforge.Engine.Widgets.Button Press, Pedalforge.Engine.Widgets.Button Left) pair = turn switch
        {
            PageTurn.ToBusiness => (home.business_btn, workshop.trophiesBtn),
            PageTurn.ToPartsShop => (home.partsSet_btn, game.Main.Trek.startRace_btn),
            _ => (game.Main.PartsShop.partsSetBack_btn, game.Main.Catalogue(ItemCategory.Frames).Cards[2]),
        };
        var (press, left) = pair;
        var spot = left.CanvasPosition;
        game.Tap(press).Wait(apart).TapAt(spot).Wait(0.1f);
        NothingOpened();
        game.Wait(1.5f);
        NothingOpened();

        void NothingOpened()
        {
            Assert.DoesNotContain(game.Main.Layers.Tree(), node => node is Popup { IsOpen: true });
            Assert.False(game.Main.Workshop.trophiesProgressPanel.Active);
        }
    }

    // The dialog takes 0.6 s to go; the later tap comes after a button that has just come up would take one again.
    [Theory]
    [InlineData(0.07f)]
    [InlineData(0.4f)]
    public void A_second_tap_on_the_secretarys_ok_falls_on_the_closing_dialog_not_on_the_part_beneath(float apart)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.Do(() => TutorialsData.Instance.isTutUnlockBikeItem = TutorialsData.Instance.isTutOpenBikePartsShop = false);

        game.OpenPartsShop().WaitUntil(() => game.Main.PopUps.Secretary.IsOpen).QuickTaps(game.Main.PopUps.Secretary.OkButton, apart: apart).Wait(1);

        Assert.DoesNotContain(game.Main.Layers.Tree(), node => node is PartPanel { IsOpen: true });
        Assert.False(TutorialsData.Instance.isTutUnlockBikeItem);
        Assert.Contains(TutorialHand.Instance.Hands, hand => hand.IsShowing && hand.Anchor == game.Main.PartsShop.TutorialCard);
    }

    [Fact]
    public void A_second_tap_on_a_task_claim_falls_on_the_closing_card_not_on_the_store_beneath()
    {
        using var game = Driver.Start(Saves.MidGame.With(progress => progress.Employees.MechanicSlotTaskReady[0, 1] = 1));
        var card = game.Main.Employees.employeeInterface_Panel;
        game.OpenBusinessPage().Wait(1).Tap(game.Main.Employees.mechanic_btns[0]);

        game.QuickTaps(card.completeTaskNow_btn).Wait(1);

        Assert.Equal(0, EmployeesData.Instance.MechanicSlotTaskReady[0, 1]);
        Assert.False(card.IsOpen);
        Assert.False(game.Main.Stores.storeBuyPanel.IsOpen);
    }

    [Fact]
    public void A_second_tap_on_the_claimed_gift_box_does_not_reach_the_factory_behind_it()
    {
        using var game = Driver.Start(Saves.MidGame);
        game.OpenBusinessPage().Wait(1);

        game.QuickTaps(game.Main.DailyOffer.Layout.giftBoxReady).Wait(1);

        Assert.False(game.Main.DailyOffer.Layout.giftBoxReady.Active);
        Assert.False(game.Main.Factory.upgradeFactory_Panel.IsOpen);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_double_or_triple_tap_on_finish_now_finishes_the_task_and_leaves_its_claim_to_a_tap_of_its_own(int taps)
    {
        using var game = Driver.Start(Saves.MidGame.With(progress =>
        {
            progress.Factory.factoryLevel = 1;
            var staff = progress.Employees;
            (staff.MechanicSlotHiredStatus[2, 1], staff.MechanicSlotStatus[2], staff.MechanicSlotBusy[2, 3]) = (true, true, 2);
            (staff.MechanicTimerIsRunning[2], staff.MechanicSlotTimerEndTime[2]) = (true, HandClock.Start.AddMinutes(30));
        }));
        var (card, row) = (game.Main.Employees.employeeInterface_Panel, game.Main.Tasks.Rows);
        game.OpenBusinessPage().Wait(1.2f).Tap(game.Main.Employees.mechanic_btns[0]).Tap(card.completeTaskNow_btn).Wait(1);
        Assert.True(row[3].completeTaskNowPrice_go.Active);

        game.QuickTaps(row[3].selectCompleteCollect_btn, taps).Wait(1.2f);

        Assert.Equal(2, EmployeesData.Instance.MechanicSlotTaskReady[2, 3]);
        Assert.Equal(640, game.Balance(CurrencyType.Dp));
        Assert.True(row[3].collectReward_go.Active);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_double_or_triple_tap_on_the_intros_next_turns_one_page(int taps)
    {
        using var game = Driver.Start();
        var intro = game.Main.PopUps.Intro!.Layout;

        game.QuickTaps(intro.NextButton, taps).Wait(0.5f);

        Assert.True(intro.main_txt.Active);
        Assert.False(game.Main.CompanyPanel.Layout.IsOpen);
    }

    [Fact]
    public void Race_tapped_before_its_hand_comes_keeps_the_hand_on_training()
    {
        using var game = Driver.Start();
        var (next, panel, trek) = (game.Main.PopUps.Intro!.Layout.NextButton, game.Main.CompanyPanel.Layout, game.Main.Trek);
        game.Tap(next).Wait(0.5f).Tap(next).Wait(0.5f).Tap(panel.ExitButton).Type("Quick").Tap(panel.saveCompanyName_btn);

        // The named company's card is still going when a newcomer goes for the race button that the hand is about to show.
        game.Wait(0.35f).Tap(trek.startRace_btn).Wait(2);

        Assert.True(TutorialHand.Instance.IsOn(trek.StartPanel.startTraining_btn));
        Assert.True(TutorialHand.Instance.IsAnyShowing);
    }

    public enum Triple
    {
        HireOpens,
        LanguageOverTheTutorialSwitch,
        PauseOpens,
    }

    // A quick triple tap, each a little over 0.15 s after the last as in the window, is one gesture: its third tap comes just
    // after 0.3 s, and still belongs to what was under the finger at the first.
    [Theory]
    [InlineData(Triple.HireOpens)]
    [InlineData(Triple.LanguageOverTheTutorialSwitch)]
    [InlineData(Triple.PauseOpens)]
    public void The_third_tap_of_a_quick_triple_does_what_the_first_did(Triple triple)
    {
        const float apart = 0.16f;
        using var game = Driver.Start(Saves.MidGame);
        switch (triple)
        {
            case Triple.HireOpens:
                game.OpenBusinessPage().Wait(0.5f).QuickTaps(game.Main.Employees.mechanic_btns[1], 3, apart).Wait(1);
                Assert.True(game.Main.Employees.HirePanel.IsOpen);
                break;

            case Triple.LanguageOverTheTutorialSwitch:
                // The list folds at the first tap, and leaves the switch under the finger.
                var settings = game.Main.Settings.Layout;
                game.Tap(game.Main.Home.Layout.setting_btn).Wait(0.5f).Tap(settings.Language.Button).Wait(0.2f);
                var portuguese = settings.Language.Options[6];
                game.QuickTapsAt(portuguese.CanvasBounds.Intersect(settings.Switch.CanvasBounds).Centre, 3, apart).Wait(0.5f);
                Assert.Equal("Portuguese", Localiser.CurrentLanguage);
                Assert.True(TutorialsData.Instance.isTutOn);
                Assert.True(TutorialsData.Instance.isTutStoreOn);
                break;

            case Triple.PauseOpens:
                game.EnterRace(0).WaitForGreen().QuickTaps(game.RaceScene.Hud.PauseButton, 3, apart).Wait(1);
                Assert.True(PauseMenu.IsPaused);
                break;
        }
    }

    public enum Escaper
    {
        RaceStart,
        TrophyRoad,
    }

    // Panels that cover the whole page and come and go at once: what their opening left to do ends with their close.
    [Theory]
    [InlineData(Escaper.RaceStart)]
    public void What_a_full_page_panel_left_to_do_does_not_outlive_its_close(Escaper panel)
    {
        using var game = Driver.Start();
        var (next, company, trek) = (game.Main.PopUps.Intro!.Layout.NextButton, game.Main.CompanyPanel.Layout, game.Main.Trek);
        game.Tap(next).Wait(0.5f).Tap(next).Wait(0.5f).Tap(company.ExitButton).Type("Quick").Tap(company.saveCompanyName_btn).Wait(3);

        switch (panel)
        {
            case Escaper.RaceStart:
                // The newcomer's first look at the tracks, shut before the hand comes to Training.
                game.Tap(trek.startRace_btn).Wait(0.2f).Tap(trek.StartPanel.exitStartRace_btn).Wait(1);
                Assert.False(trek.StartPanel.Active);
                Assert.DoesNotContain(TutorialHand.Instance.Hands, hand => hand.Anchor == trek.StartPanel.startTraining_btn);
                break;
        }
    }

    // The settings lie under the road's close, and the company's header under the race start panel's.
    [Theory]
    [InlineData(Escaper.RaceStart)]
    [InlineData(Escaper.TrophyRoad)]
    public void A_triple_tap_on_the_close_of_a_full_page_panel_reaches_nothing_beneath(Escaper panel)
    {
        using var game = Driver.Start(Saves.MidGame).Wait(1);
        var (trek, workshop) = (game.Main.Trek, game.Main.Workshop);
        var close = panel == Escaper.RaceStart ? trek.StartPanel.exitStartRace_btn : workshop.trophiesProgressPanel.Exit;
        game.Tap(panel == Escaper.RaceStart ? trek.startRace_btn : workshop.trophiesBtn).Wait(1.5f);

        game.QuickTaps(close, 3, apart: 0.15f).Wait(1);

        Assert.False(game.Main.Layers.IsAnythingOpen);
    }
}
