/*
 * Drives the game into races and training runs and stops at the moment worth a picture. Most shots
 * enter a track by index, wait for the green light, and then ride or force a state such as a
 * crash, an empty battery or a finish. Forced outcomes are awaited through the race's own flags
 * before the final wait, so that wait counts from the event itself.
 */
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Screens;

/// <summary>The race and the training: riding, the panels over a race and the hints of the training.</summary>
public static class RaceShots
{
    /// <summary>
    /// Shared by the ordinary race shots, with 12 races already counted; race-info and the training
    /// shots start from other saves.
    /// </summary>
    private static SavedGame Racer { get; } = Saves.MidGame.With(progress => progress.RaceBike.racesQuantity = 12);

    /// <summary>
    /// A rotation of 150 makes the player crash, and the next step waits for the crash flag. To
    /// finish, the bike is placed 3 units before FinishX and the gas is held so that it crosses the
    /// line by itself. The shots race-game-over and race-advice differ only in the wait after the
    /// crash, 1.2 against 3 seconds. The battery shot in training adds 0.8 to EmptyAllowance, so it
    /// follows that constant if it changes.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("race-lights", Racer, game => game.EnterRace(3).Wait(3.2f)),
        new("race-riding", Racer, game => Ride(game.EnterRace(0).WaitForGreen(), 6)),
        new("race-jump", Racer, game => Ride(game.EnterRace(2).WaitForGreen(), 9)),
        new("race-night", Racer, game => Ride(game.EnterRace(6).WaitForGreen(), 5)),
        new("race-moon", Racer, game => Ride(game.EnterRace(8).WaitForGreen(), 7)),
        new("race-battery-empty", Racer, game => Ride(game.EnterRace(3).WaitForGreen(), 4)
            .Do(() => game.RaceScene.Fuel._currentPlayerBikeFuelAmount = 0).Wait(1.5f)),
        new("race-boost", Racer, game => Ride(game.EnterRace(4).WaitForGreen(), 3).Press(Key.Space).Wait(1.2f)),
        new("race-pause", Racer, game => Ride(game.EnterRace(1).WaitForGreen(), 3).Tap(game.RaceScene.Hud.PauseButton).Wait(0.5f)),
        new("race-game-over", Racer, game => game.EnterRace(5).WaitForGreen()
            .Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 150).WaitUntil(() => game.Race._isPlayerCrashed).Wait(1.2f)),
        new("race-advice", Racer, game => game.EnterRace(5).WaitForGreen()
            .Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 150).WaitUntil(() => game.Race._isPlayerCrashed).Wait(3)),
        new("race-podium", Racer, game => game.EnterRace(0).WaitForGreen()
            .Do(() => game.RaceScene.Player!.Rig.PlaceAt(game.RaceScene.Track!.StartOf(game.RaceScene.Track.FinishX - 3)))
            .Hold(game.RaceScene.Hud.Gas).WaitUntil(() => game.Race._isPlayerFinished).Wait(6)),
        new("race-reward", Racer, game => game.EnterRace(0).WaitForGreen()
            .Do(() => game.RaceScene.Player!.Rig.PlaceAt(game.RaceScene.Track!.StartOf(game.RaceScene.Track.FinishX - 3)))
            .Hold(game.RaceScene.Hud.Gas).WaitUntil(() => game.Race._isPlayerFinished).Wait(6)
            .Tap(game.Scene<NpcRaceScene>().UI.Panels.SuccessClaimReward).Wait(2.5f)),
        new("race-info", Saves.MidGame.WithPreferences(preferences => preferences.DeleteKey(GasBrakesButtons.RaceFirstTut)),
            game => game.EnterRace(0).Wait(1.6f)),
        new("race-training", null, game => game.EnterRace(0, training: true).Wait(4.2f)),
        new("race-training-finish", Saves.AfterTutorial, game => game.EnterRace(0, training: true).WaitForGreen()
            .Do(() => game.RaceScene.Player!.Rig.PlaceAt(game.RaceScene.Track!.StartOf(game.RaceScene.Track.FinishX - 3)))
            .Hold(game.RaceScene.Hud.Gas).WaitUntil(() => game.Race._isPlayerFinished).Wait(4)),
        new("race-training-crash", Saves.AfterTutorial, game => game.EnterRace(0, training: true).WaitForGreen()
            .Do(() => game.RaceScene.Player!.Rig.Frame.Rotation = 150).WaitUntil(() => game.Race._isPlayerCrashed).Wait(1.2f)),
        new("race-training-battery", Saves.AfterTutorial, game => game.EnterRace(0, training: true).WaitForGreen()
            .Do(() => game.RaceScene.Fuel._currentPlayerBikeFuelAmount = 0).Wait(PlayerFuelController.EmptyAllowance + 0.8f)),
    ];

    /// <summary>
    /// Call it after WaitForGreen. The right key is not released here, so it is still down when
    /// later steps such as the boost or the pause run.
    /// </summary>
    private static Driver Ride(Driver game, float seconds) => game.KeyDown(Key.Right).Wait(seconds);
}
