using Pedalforge.Engine.Physics;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A rider's head or torso touching the ground; the player's and the computer riders' crashes differ only after that.</summary>
public abstract class RiderCrash(RaceScene scene, BikeRig bike, RacingBikeView view) : Component
{
    protected BikeRig Rig { get; } = bike;

    protected RaceScene Scene { get; } = scene;

    protected override void OnEnable()
    {
        Rig.Head.Entered += Touched;
        Rig.Torso.Entered += Touched;
    }

    protected override void OnDisable()
    {
        Rig.Head.Entered -= Touched;
        Rig.Torso.Entered -= Touched;
    }

    /// <summary>The race has counted the crash, once.</summary>
    protected abstract void Crash(GameManager race);

    /// <summary>Takes the rider off the bike and throws it, <paramref name="lift"/> above the frame, with dust where it fell.</summary>
    protected void ThrowRider(float lift)
    {
        var frame = Rig.Frame;
        view.ShowsRider = false;
        if (view.Rider is { } rider)
            Scene.ThrowRider(rider, frame.Position + new Vector2(0, lift), Rig.Tilt, frame.Velocity);

        Scene.CrashPuff(frame.Position);
    }

    private void Touched(Collider other)
    {
        if (other.Tag == RaceTags.Ground && GameManager.instance is { } race)
            Crash(race);
    }
}
