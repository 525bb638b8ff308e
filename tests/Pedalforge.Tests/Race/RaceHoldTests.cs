using Pedalforge.Engine.Inputs;
using Pedalforge.Engine.Time;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Scenes;

namespace Pedalforge.Tests.Race;

// The pause, the bike's card and the first race's card hold the race as one: the lights come once nothing holds it, and
// the end panels run on the clock.
public sealed class RaceHoldTests
{
    private static SavedGame Racer(bool isFirstRace = false) =>
        Saves.AfterTutorial.WithWallet(coins: 100, hearts: 20, keys: 50)
            .With(progress => progress.RaceBike.racesQuantity = 12)
            .WithPreferences(preferences =>
            {
                if (isFirstRace)
                    preferences.DeleteKey(GasBrakesButtons.RaceFirstTut);
            });

    [Fact]
    public void A_pause_tapped_as_the_line_is_crossed_leaves_the_end_panels_running_to_a_counted_race()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(1).WaitForGreen();
        var (scene, track) = (game.Scene<NpcRaceScene>(), game.RaceScene.Track!);
        var pause = scene.Hud.PauseButton.CanvasPosition;

        game.Do(() => scene.Player!.Rig.PlaceAt(track.StartOf(track.FinishX - 4))).KeyDown(Key.Right)
            .WaitUntil(() => game.Race._isPlayerFinished).TapAt(pause).KeyUp(Key.Right).Wait(0.5f).TapAt(pause).Wait(6);

        Assert.False(scene.UI.Panels.Pause.IsOpen);
        Assert.Equal(1, Clock.TimeScale);

        // The reward counts up and its buttons come in; Continue counts the race.
        var reward = scene.Reward.rewardPanel;
        game.Tap(scene.UI.Panels.SuccessClaimReward).Wait(3.5f);
        Assert.Equal(17, RaceBikeData.Instance.trophiesCurrent.value);
        Assert.True(game.CanTap(reward.doubleRewardBtn));

        game.Tap(reward.backToWorkshopBtn).WaitUntil(() => game.Runtime.Scenes.Active is MainScene, timeout: 10);
        Assert.Equal(13, RaceBikeData.Instance.RacesQuantity);
    }

    [Theory]
    [InlineData(true, "the card reopened")]
    [InlineData(true, "a pause")]
    [InlineData(false, "the card reopened")]
    [InlineData(false, "a pause")]
    public void The_lights_come_once_nothing_holds_the_race_however_quickly_its_holders_change(bool isFirstRace, string then)
    {
        using var game = Driver.Start(Racer(isFirstRace));
        game.EnterRace(0);
        var (hud, panels) = (game.RaceScene.Hud, game.Scene<NpcRaceScene>().UI.Panels);
        if (!isFirstRace)
            game.Wait(0.3f).Tap(hud.InfoButton);

        // The card holds the race past the moment its lights were due; it is closed, and within 0.5 s held again. The
        // closing card takes the taps of that moment, so the pause's and the card's own handlers stand in for them.
        var scene = game.Scene<NpcRaceScene>();
        game.WaitUntil(() => panels.Info.IsOpen).Wait(2).Tap(panels.Info.ExitButton).Wait(0.2f);
        game.Do(() =>
        {
            if (then == "a pause")
                scene.Pause.PauseOn();
            else
                scene.Info.InfoOn();
        }).Wait(1.5f);
        Assert.False(game.RaceScene.Lights.IsSequenceStarted);

        if (then == "a pause")
            game.Tap(panels.PauseOff);
        else
            game.Tap(panels.Info.ExitButton);

        game.WaitForGreen();
        Assert.Equal(1, Clock.TimeScale);
    }

    // Resuming begins the lights on the pause panel's own press; the panel opened again before red, and closed by its
    // other button, must not take them with it.
    [Fact]
    public void Lights_begun_by_resuming_come_green_though_the_pause_opens_and_closes_again_before_red()
    {
        using var game = Driver.Start(Racer());
        game.EnterRace(0).Wait(0.3f);
        var scene = game.Scene<NpcRaceScene>();
        var (pause, panel) = (scene.Hud.PauseButton, scene.UI.Panels.Pause);

        game.Tap(pause).Wait(2).Tap(scene.UI.Panels.PauseOff).Wait(0.3f);
        Assert.True(scene.Lights.IsSequenceStarted);

        game.Tap(pause).WaitUntil(() => panel.IsOpen).Wait(0.5f).Tap(panel.ExitButton).Wait(0.3f);
        Assert.False(panel.IsOpen);

        game.WaitForGreen();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Fact]
    public void The_first_races_card_waits_for_a_pause_that_came_before_it_and_the_lights_wait_for_both()
    {
        using var game = Driver.Start(Racer(isFirstRace: true));
        game.EnterRace(0);
        var (hud, panels) = (game.RaceScene.Hud, game.Scene<NpcRaceScene>().UI.Panels);

        game.TapAt(hud.PauseButton.CanvasPosition).Wait(3);
        Assert.True(panels.Pause.IsOpen);
        Assert.False(panels.Info.IsOpen);
        Assert.False(game.RaceScene.Lights.IsSequenceStarted);

        // The card comes as the pause goes, and the race starts when the card goes.
        game.Tap(panels.PauseOff).Wait(1);
        Assert.True(panels.Info.IsOpen);
        Assert.False(game.RaceScene.Lights.IsSequenceStarted);

        game.Tap(panels.Info.ExitButton).WaitForGreen();
        Assert.False(panels.Pause.IsOpen);
        Assert.Equal(1, Clock.TimeScale);
    }

    // The card is marked as seen by its close, in the same save: a game closed at once does not show it again.
    [Fact]
    public void The_first_races_card_closed_just_before_a_kill_does_not_open_by_itself_again()
    {
        using var game = Driver.Start(Racer(isFirstRace: true));
        game.EnterRace(0);
        var panels = game.Scene<NpcRaceScene>().UI.Panels;
        game.WaitUntil(() => panels.Info.IsOpen).Wait(1.5f).Tap(panels.Info.ExitButton).KillAndRestart();

        game.EnterRace(0).Wait(2);
        Assert.False(game.Scene<NpcRaceScene>().UI.Panels.Info.IsOpen);
        game.WaitForGreen();
    }

    [Fact]
    public void The_first_races_card_opened_by_its_button_before_it_comes_by_itself_does_not_come_again_once_closed()
    {
        using var game = Driver.Start(Racer(isFirstRace: true));
        game.EnterRace(0);
        var (hud, panels) = (game.RaceScene.Hud, game.Scene<NpcRaceScene>().UI.Panels);

        game.TapAt(hud.InfoButton.CanvasPosition).Wait(1.5f);
        Assert.True(panels.Info.IsOpen);

        game.Tap(panels.Info.ExitButton).Wait(2);
        Assert.False(panels.Info.IsOpen);
        game.WaitForGreen();
    }

    [Fact]
    public void Training_shows_no_card_button_since_it_has_no_card()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        game.EnterRace(0, training: true).Wait(1);
        Assert.False(game.RaceScene.Hud.InfoButton.Active);

        game.EnterRace(0).Wait(1);
        Assert.True(game.CanTap(game.RaceScene.Hud.InfoButton));
    }
}
