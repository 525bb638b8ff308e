using Pedalforge.Engine.Physics;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A computer rider touching the ground: that bike is out, and its rider is thrown.</summary>
public sealed class NpcCrash(RaceScene scene, BikeRig bike, RacingBikeView view, RiderLook rider, int npcIndex) : Component
{
    public int npcIndex { get; } = npcIndex;

    protected override void OnEnable()
    {
        bike.Head.Entered += Touched;
        bike.Torso.Entered += Touched;
    }

    protected override void OnDisable()
    {
        bike.Head.Entered -= Touched;
        bike.Torso.Entered -= Touched;
    }

    private void Touched(Collider other)
    {
        if (other.Tag != RaceTags.Ground || GameManager.instance is not { } race || !race.NpcCrashed(npcIndex))
            return;

        bike.Frame.LinearDrag = 1;
        view.ShowsRider = false;
        scene.ThrowRider(rider, bike.Frame.Position + new Vector2(0, 1.3f), bike.Tilt, bike.Frame.Velocity);
        scene.CrashPuff(bike.Frame.Position);
        RaceActions.RaiseNpcCrashed(npcIndex);
        RaceActions.RaiseScoreChanged();
    }
}
