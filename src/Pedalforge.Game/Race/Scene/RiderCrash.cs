using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A rider's head or torso touching the ground; the player's and the computer riders' crashes differ only after that.</summary>
public abstract class RiderCrash(BikeRig bike) : Component
{
    protected BikeRig Rig { get; } = bike;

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

    private void Touched(Collider other)
    {
        if (other.Tag == RaceTags.Ground && GameManager.instance is { } race)
            Crash(race);
    }
}
