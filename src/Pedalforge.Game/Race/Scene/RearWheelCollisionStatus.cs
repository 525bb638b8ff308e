using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene;

/// <summary>Whether a bike's rear wheel is on the ground. The flag stands still once the bike is out of the race.</summary>
public sealed class RearWheelCollisionStatus(Collider wheel, bool isNpc, int npcIndex) : Component
{
    public bool isNpc { get; } = isNpc;

    public int npcIndex { get; } = npcIndex;

    protected override void OnEnable()
    {
        wheel.Entered += Touched;
        wheel.Left += Lifted;
    }

    protected override void OnDisable()
    {
        wheel.Entered -= Touched;
        wheel.Left -= Lifted;
    }

    private void Touched(Collider other) => SetGround(other, true);

    private void Lifted(Collider other) => SetGround(other, false);

    private void SetGround(Collider other, bool touches)
    {
        if (other.Tag != RaceTags.Ground || GameManager.instance is not { } race)
            return;

        if (isNpc && !race._isNpcCrash[npcIndex] && !race._isNpcFinished[npcIndex])
            DriveNpcBike.IsGround[npcIndex] = touches;
        else if (!isNpc && !race.IsPlayerOut)
            DriveBike.isGround = touches;
    }
}
