using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A computer rider touching the ground: that bike is out, and its rider is thrown.</summary>
public sealed class NpcCrash(RaceScene scene, BikeRig bike, RacingBikeView view, RiderLook rider, int npcIndex) : RiderCrash(bike)
{
    public int npcIndex { get; } = npcIndex;

    protected override void Crash(GameManager race)
    {
        if (!race.NpcCrashed(npcIndex))
            return;

        Rig.Frame.LinearDrag = 1;
        view.ShowsRider = false;
        scene.ThrowRider(rider, Rig.Frame.Position + new Vector2(0, 1.3f), Rig.Tilt, Rig.Frame.Velocity);
        scene.CrashPuff(Rig.Frame.Position);
        RaceActions.RaiseNpcCrashed(npcIndex);
        RaceActions.RaiseScoreChanged();
    }
}
