/*
 * Checks the physics world through bodies and bike rigs alone, without running a race. Each test
 * builds its own world, advances it in fixed steps of 0.02 s and then reads positions, spins or
 * contact events.
 */
using Pedalforge.Engine.Physics;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Tests.Race;

public sealed class PhysicsWorldTests
{
    private static readonly ColliderShape Ground = new() { Friction = 2, Layer = RaceTags.GroundLayer, Mask = RaceTags.BikeLayer, Tag = RaceTags.Ground };

    [Fact]
    public void A_wheel_rolling_over_many_segments_touches_the_ground_once_and_rides_smoothly()
    {
        var world = new PhysicsWorld(new Vector2(0, -9.81f));
        // The points run from x = -10 to 109, so the wheel crosses many joints; a new contact at a
        // joint would raise the counts.
        world.AddBody(Vector2.Zero, kind: BodyKind.Static).AddLine([.. Enumerable.Range(-10, 120).Select(x => new Vector2(x, 0))], Ground);
        var bike = new BikeRig(world, new Vector2(0, BikeRig.RideHeight), RaceTags.PlayerBike, 0.28f);
        int touched = 0, left = 0;
        bike.RearWheelCollider.Entered += _ => touched++;
        bike.RearWheelCollider.Left += _ => left++;

        for (int step = 0; step < 150; step++)
        {
            // The torque is given anew before each step, because it lasts for one step only; 150
            // steps make 3 s.
            bike.RearWheel.AddTorque(-8);
            world.Step(0.02f);
        }

        Assert.Equal((1, 0), (touched, left));
        Assert.InRange(bike.Frame.Position.X, 5, 60);
        Assert.InRange(bike.Tilt, -3, 3);
    }

    [Fact]
    public void A_torque_lasts_one_step()
    {
        var world = new PhysicsWorld(Vector2.Zero);
        var body = world.AddBody(Vector2.Zero);
        body.AddCircle(0.5f, Vector2.Zero, new ColliderShape { Density = 1 });
        body.AddTorque(1);
        world.Step(0.02f);
        float spin = body.AngularVelocity;
        // No torque is added before this step and there is no gravity, so the spin must stay as it
        // was.
        world.Step(0.02f);

        Assert.True(spin > 0);
        Assert.Equal(spin, body.AngularVelocity, 0.0001f);
    }

    [Fact]
    public void Bikes_ride_through_each_other_and_a_frozen_bike_stands_still()
    {
        var world = new PhysicsWorld(new Vector2(0, -9.81f));
        world.AddBody(Vector2.Zero, kind: BodyKind.Static).AddLine([new(-20, 0), new(20, 0)], Ground);
        var a = new BikeRig(world, new Vector2(0, BikeRig.RideHeight), RaceTags.PlayerBike, 0.28f);
        var b = new BikeRig(world, new Vector2(0.5f, BikeRig.RideHeight), RaceTags.NpcBikeOf(0), 0.28f);
        b.Freeze();
        for (int step = 0; step < 50; step++)
            world.Step(0.02f);

        // The bikes start 0.5 apart; a collision would push the first away from 0.
        Assert.Equal(0, a.Frame.Position.X, 0.05f);
        Assert.Equal(new Vector2(0.5f, BikeRig.RideHeight), b.Frame.Position);
    }
}
