using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Localisation;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Reviews;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Game;

/// <summary>
/// A new player's first hour, played as a player plays it: every step a tap on what the screen offers or the
/// tutorial's hand points at, and the races ridden with the keys.
/// </summary>
public sealed class PlayThroughTests
{
    public enum Run
    {
        Straight,
        RestartedAfterEachStep,
        TrainingLeftByPause,
    }

    [Theory]
    [InlineData(Run.Straight)]
    [InlineData(Run.RestartedAfterEachStep)]
    [InlineData(Run.TrainingLeftByPause)]
    public void A_new_player_is_led_from_an_empty_folder_to_the_end_of_the_tutorial(Run run)
    {
        using var game = Driver.Start();

        foreach (var step in Steps(run))
        {
            step(game);
            if (run == Run.RestartedAfterEachStep)
                game.Wait(1).KillAndRestart();
        }

        Assert.True(TutorialsData.Instance.isTutFinished);
    }

    private static IEnumerable<Action<Driver>> Steps(Run run) =>
    [
        NameTheCompany,
        run == Run.TrainingLeftByPause ? LeaveTrainingByPause : TrainThenRace,
        game => TheTrophyRoad(game, isFirstRewardEarned: run != Run.TrainingLeftByPause),
        ThePitCrew,
        .. run == Run.TrainingLeftByPause ? [RaceFromTheHand] : Array.Empty<Action<Driver>>(),
        TheFirstBackpack,
        BuyTheFirstPart,
        BuildTheRaceBike,
        RaceOnToTheBusiness,
        BuyTheBusiness,
        SellABike,
        RunTheStaffTasks,
    ];

    private static void NameTheCompany(Driver game)
    {
        var (intro, panel) = (game.Main.PopUps.Intro!.Layout, game.Main.CompanyPanel.Layout);
        game.Tap(intro.NextButton).Tap(intro.NextButton).Type("Volt Works").Tap(panel.saveCompanyName_btn);
    }

    // The hand leads to the race button and on to the training; each hint of the ride is followed as it asks.
    private static void TrainThenRace(Driver game)
    {
        game.FollowHand().FollowHand().WaitUntil(() => game.Runtime.Scenes.Active is TrainingScene { Player: not null });
        var training = game.Scene<TrainingScene>().Training;
        Ride(game, until: () => training.Layout.Finish.IsOpen, meanwhile: () =>
        {
            if (!training.IsHintShown)
                return;

            game.KeyUp(Key.Right).Wait(0.6f);
            if (HandIsShowing())
                game.FollowHand();
            else
                game.Tap(training.Layout.HintOk);
        });

        Assert.True(game.RaceScene.Hud.MinimapBar.Fill > 0.95f);
        game.Tap(training.Layout.Race).WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene { Player: not null });
        RideToTheEnd(game);
    }

    private static void LeaveTrainingByPause(Driver game)
    {
        game.FollowHand().FollowHand().WaitUntil(() => game.Runtime.Scenes.Active is TrainingScene { Player: not null }).Wait(1);
        var panels = game.Scene<TrainingScene>().UI.Panels;
        game.Tap(game.RaceScene.Hud.PauseButton).Tap(panels.BackToWorkshop).WaitUntil(() => game.Runtime.Scenes.Active is MainScene).WaitForCurtain();
    }

    // The secretary shows the trophy road and, once a race has paid trophies, its first reward; closing the road leads on.
    private static void TheTrophyRoad(Driver game, bool isFirstRewardEarned)
    {
        FollowTutorial(game, taps: isFirstRewardEarned ? 3 : 2);
        game.Tap(game.Main.Workshop.trophiesProgressPanel.Exit);
    }

    // The secretary shows the race mechanics' slot; the first one costs more than a new company has, so the list is closed.
    private static void ThePitCrew(Driver game)
    {
        FollowTutorial(game, taps: 2);
        game.Tap(game.Main.Workshop.HirePanel.ExitButton);
    }

    // Without a race since the training there is no backpack to open yet, so the hand leads to a race first.
    private static void RaceFromTheHand(Driver game)
    {
        FollowTutorial(game, taps: 1);
        game.Tap(game.Main.Trek.StartPanel.startNpcRace_btn).WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene { Player: not null });
        RideToTheEnd(game);
    }

    // The hand leads to the backpack the race paid, to its unlocking, which the first time is over at once, and to its opening.
    private static void TheFirstBackpack(Driver game)
    {
        FollowTutorial(game, taps: 3);
        var lootBox = game.Main.LootBox;
        game.WaitUntil(() => game.CanTap(lootBox.rewardPanel));
        while (lootBox.IsOpen)
            game.TapAt(lootBox.rewardPanel.CanvasPosition).Wait(0.8f);
    }

    // The secretary sends the player to the parts shop, where the hand picks out a frame that the backpack's key buys.
    private static void BuyTheFirstPart(Driver game)
    {
        FollowTutorial(game, taps: 4);
        game.Tap(game.Main.Catalogue(ItemCategory.Frames).ClaimPanel!.buy_btn).Tap(game.Main.PartsShop.partsSetBack_btn);
    }

    // Back in the workshop the hand leads into the race bike's builder: its colour, the batteries, and an upgrade of the
    // battery that came in the backpack. Then the builder is walked through to its end.
    private static void BuildTheRaceBike(Driver game)
    {
        FollowTutorial(game, taps: 6);
        game.Tap(game.Main.Upgrades.upgradePanel.upgradePanelExit_btn);

        // Each press of Next moves on to the next category not yet looked at, and the last one presents the bike.
        var (next, share) = (game.Main.Builder.Layout.next_btn, game.Main.Share.Layout);
        game.WaitUntil(() =>
        {
            if (game.CanTap(next))
                game.Tap(next);

            return share.IsOpen;
        });
        game.Tap(share.shareNext_btn);
    }

    // Races pay trophies; once there are enough, the secretary sends the player to the business.
    private static void RaceOnToTheBusiness(Driver game)
    {
        while (RaceBikeData.Instance.trophiesCurrent.value <= 56)
        {
            game.Wait(2.5f).Tap(game.Main.Trek.startRace_btn).Tap(game.Main.Trek.StartPanel.startNpcRace_btn);
            game.WaitUntil(() => game.Runtime.Scenes.Active is NpcRaceScene { Player: not null });
            RideToTheEnd(game);
        }
    }

    // The business costs more than a new company has; the trophy road's first two coin rewards, earned by the same races,
    // make up the rest.
    private static void BuyTheBusiness(Driver game)
    {
        FollowTutorial(game, taps: 2);
        var (home, road) = (game.Main.Home.Layout, game.Main.Workshop.trophiesProgressPanel);
        game.Tap(home.trophies_btn).Wait(1);
        foreach (var coins in road.Rows[2].Buttons.Take(2))
            game.Tap(coins).Wait(2);

        game.Tap(road.Exit).Tap(home.businessBuyBtn);
        Assert.True(TutorialsData.Instance.isBusinessPurchased);
    }

    // The hand leads to the first store and its new bike, which starts from the race bike; it goes on sale after the
    // press's test ride, and the hand comes back to collect the takings.
    private static void SellABike(Driver game)
    {
        ToTheBusiness(game);
        FollowTutorial(game, taps: 3);
        game.Tap(game.Main.Share.Layout.shareNext_btn);
        FollowTutorial(game, taps: 1);
        RideForThePress(game);
        FollowTutorial(game, taps: 2);
    }

    // The press's test ride: holding drives the bike on, letting go lets it roll back; the bar fills while it is in the zone.
    private static void RideForThePress(Driver game)
    {
        game.WaitUntil(() => BikeReviewMiniGame.InstanceOrNull is { pause: false });
        var (miniGame, isHeld, spot) = (BikeReviewMiniGame.Instance, false, new Vector2(0, -300));
        game.WaitUntil(() =>
        {
            if (isHeld != miniGame.BikePosition < miniGame.HookPosition)
            {
                isHeld = !isHeld;
                if (isHeld)
                    game.PressAt(spot);
                else
                    game.ReleaseAt(spot);
            }

            return miniGame.pause;
        });
        if (isHeld)
            game.ReleaseAt(spot);

        Assert.True(miniGame.Progress > 0.1f);
    }

    // The secretary and the hand lead through one task of the mechanic and one of the manager, from choosing to collecting.
    private static void RunTheStaffTasks(Driver game)
    {
        ToTheBusiness(game);
        FollowTutorial(game, taps: 11);
        var secretary = game.Main.PopUps.Secretary;
        game.WaitUntil(() => secretary.IsOpen);
        Assert.Equal(Localiser.Translate("Secretary_Tut_Header_Completed"), secretary.Title.Text);
    }

    // A game started again opens on the race page, and the business is one tap away.
    private static void ToTheBusiness(Driver game)
    {
        if (game.CanTap(game.Main.Home.Layout.business_btn))
            game.OpenBusinessPage();
    }

    /// <summary>Does what the tutorial asks, a number of times: the secretary's OK, or a tap where the hand points.</summary>
    private static void FollowTutorial(Driver game, int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            var secretary = game.Main.PopUps.Secretary;
            game.WaitUntil(() => secretary.IsOpen || HandIsShowing(), timeout: 30);
            if (secretary.IsOpen)
                game.Wait(0.8f).Tap(secretary.OkButton);
            else
                game.FollowHand();
        }
    }

    /// <summary>Rides a race with the gas held, claims what the end panel offers and goes back to the workshop.</summary>
    private static void RideToTheEnd(Driver game)
    {
        var panels = game.Scene<NpcRaceScene>().UI.Panels;

        // The very first race opens the bike's read-outs, and holds the race until they are closed.
        Ride(game, until: () => panels.Success.IsOpen || panels.GameOver.IsOpen, meanwhile: () =>
        {
            if (panels.Info.IsOpen)
                game.KeyUp(Key.Right).Wait(0.6f).Tap(panels.Info.ExitButton);
        });
        Assert.False(game.RaceScene.Hud.GasHint.Active);
        var claim = panels.Success.IsOpen ? panels.SuccessClaimReward : panels.ClaimReward;
        game.WaitUntil(() => game.CanTap(claim), timeout: 10).Tap(claim);
        var back = RaceReward.Instance.rewardPanel.backToWorkshopBtn;
        game.WaitUntil(() => game.CanTap(back), timeout: 10).Tap(back).WaitUntil(() => game.Runtime.Scenes.Active is MainScene).WaitForCurtain();
    }

    /// <summary>Holds the gas until an end panel opens, letting go whenever <paramref name="meanwhile"/> needs the hands.</summary>
    private static void Ride(Driver game, Func<bool> until, Action? meanwhile = null)
    {
        game.WaitUntil(() =>
        {
            meanwhile?.Invoke();
            game.KeyDown(Key.Right);
            return until();
        }, timeout: 240);
        game.KeyUp(Key.Right);
    }

    private static bool HandIsShowing() => TutorialHand.Instance.Hands.Any(hand => hand.IsShowing);
}
