/*
 * Ends the race for a player whose rider hits the ground: it records the crash, throws the rider,
 * shakes the camera and opens the training's or the race's ending.
 */
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>The player's rider touching the ground: the race is over for the player, and the rider is thrown.</summary>
public sealed class PlayerCrash(RaceScene scene, BikeRig bike, RacingBikeView view, bool isTraining) : RiderCrash(scene, bike, view)
{
    public bool isTraining { get; } = isTraining;

    public BikeRig bike { get; } = bike;

    protected override void Crash(GameManager race)
    {
        // False once the player has crashed or finished, so the steps below run once, with the
        // place already recorded.
        if (!race.PlayerCrashed())
            return;

        SoundManager.PlaySound(Sound.BikeCrash, Sound.OhCrowd);
        RaceActions.RaisePlayerCrashed();
        var frame = bike.Frame;
        (frame.LinearDrag, frame.Rotation) = (1, 120);
        this.Wait(0.1f, () => (frame.LinearDrag, frame.Rotation) = (0, 190));

        ThrowRider(lift: 1.5f);
        Scene.Camera.Shake(6000, 0.3f);

        race.GameOver();
        if (isTraining)
            UITrainingController.InstanceOrNull?.TrainingCrashed();
        else
            UIController.InstanceOrNull?.GameOverTxtOn();
    }
}
