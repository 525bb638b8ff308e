using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Races;

/// <summary>A scripted rider that presses the race's keys, as a player would, frame by frame.</summary>
public abstract class Pilot
{
    private bool gas;
    private bool brake;

    public abstract string Name { get; }

    /// <summary>Boosts that the pilot fires, on level ground.</summary>
    public int Boosts { get; init; }

    public int BoostsFired { get; private set; }

    public static Pilot Throttle() => new ThrottlePilot();

    public static Pilot Careful(int boosts = 0) => new CarefulPilot { Boosts = boosts };

    /// <summary>Makes this pilot's reactions a little different from another's, by the race's seed.</summary>
    public Random Nerves { get; set; } = new(0);

    public static Pilot Reverse() => new ReversePilot();

    /// <summary>Presses and releases keys for this frame.</summary>
    public void Steer(Driver game)
    {
        var bike = game.RaceScene.Player!.Rig;
        var terrain = game.RaceScene.Track!.Terrain;
        float x = bike.Frame.Position.X;
        float slope = float.RadiansToDegrees(MathF.Atan((terrain.HeightAt(x + 1.5f) - terrain.HeightAt(x - 1.5f)) / 3));

        // A hand is not quick on every frame.
        if (Nerves.NextSingle() < 0.25f)
            return;

        float clearance = bike.RearWheel.Position.Y - terrain.HeightAt(bike.RearWheel.Position.X) - Game.Race.Scene.BikeRig.WheelRadius;
        var (wantGas, wantBrake) = Decide(bike.Tilt - slope, DriveBike.isGround || clearance < 0.6f);
        if (wantBrake != brake)
            Key(game, Engine.Inputs.Key.Left, brake = wantBrake);

        if (wantGas != gas)
            Key(game, Engine.Inputs.Key.Right, gas = wantGas);

        if (BoostsFired < Boosts && !Booster.IsBoosting && DriveBike.isGround && MathF.Abs(bike.Tilt) < 8 && x > 40 && game.Race.IsPlayerDriving)
        {
            BoostsFired++;
            game.Runtime.Input.KeyDown(Engine.Inputs.Key.Space);
            game.Runtime.Input.KeyUp(Engine.Inputs.Key.Space);
        }
    }

    /// <param name="tilt">Degrees of the frame above the ground beneath it, nose up.</param>
    protected abstract (bool Gas, bool Brake) Decide(float tilt, bool onGround);

    private static void Key(Driver game, Key key, bool down)
    {
        if (down)
            game.Runtime.Input.KeyDown(key);
        else
            game.Runtime.Input.KeyUp(key);
    }

    private sealed class ThrottlePilot : Pilot
    {
        public override string Name => "gas only";

        protected override (bool, bool) Decide(float tilt, bool onGround) => (true, false);
    }

    private sealed class ReversePilot : Pilot
    {
        public override string Name => "reverse";

        protected override (bool, bool) Decide(float tilt, bool onGround) => (false, true);
    }

    // Eases off when the front wheel rises and brings the nose down in the air.
    private sealed class CarefulPilot : Pilot
    {
        private bool easing;

        public override string Name => "careful";

        protected override (bool, bool) Decide(float tilt, bool onGround)
        {
            if (!onGround)
            {
                if (tilt > 15)
                    return (false, true);

                return (tilt < -10, false);
            }

            easing = easing ? tilt > 12 : tilt > 30;
            return (!easing, false);
        }
    }
}
