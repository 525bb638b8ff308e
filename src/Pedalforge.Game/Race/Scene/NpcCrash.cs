using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A computer rider touching the ground: that bike is out, and its rider is thrown.</summary>
public sealed class NpcCrash(RaceScene scene, BikeRig bike, RacingBikeView view, int npcIndex) : RiderCrash(scene, bike, view)
{
    public int npcIndex { get; } = npcIndex;

    protected override void Crash(GameManager race)
    {
        if (!race.NpcCrashed(npcIndex))
            return;

        // A rival who falls in sight cries out; one far off the screen goes down unheard.
        if (Scene.Camera.Sees(Rig.Frame.Position))
            SoundManager.PlaySound(Sound.Oh);

        Rig.Frame.LinearDrag = 1;
        ThrowRider(lift: 1.3f);
        RaceActions.RaiseNpcCrashed(npcIndex);
        RaceActions.RaiseScoreChanged();
    }
}
