using Pedalforge.Engine.Physics;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// A bike's bodies: a frame with a rider's crash shapes, and two wheels on sprung axles. The frame's origin lies
/// 0.4 above the axles; the wheels stand 1.6 apart, as the bike is drawn.
/// </summary>
public sealed class BikeRig
{
    public const float WheelRadius = 0.5f;
    public const float AxleX = 0.8f;
    public const float AxleY = -0.4f;

    /// <summary>From the ground to the frame's origin, with the bike standing level.</summary>
    public const float RideHeight = WheelRadius - AxleY;

    private const float FrameMass = 1.6f;
    private const float FrameInertia = 1.5f;
    private const float WheelMass = 0.6f;

    private static readonly Vector2 CentreOfMass = new(0, -0.3f);

    public BikeRig(PhysicsWorld world, Vector2 origin, string tag, float linearDrag)
    {
        Frame = world.AddBody(origin);
        FrameCollider = Frame.AddBox(1.2f, 0.4f, Vector2.Zero, Solid(1, tag));
        Head = Frame.AddCircle(0.3f, new(0.2f, 1.4f), Sensor(RaceTags.GroundLayer));
        Torso = Frame.AddCircle(0.35f, new(-0.1f, 0.8f), Sensor(RaceTags.GroundLayer));
        Frame.SetMass(FrameMass, CentreOfMass, FrameInertia);
        (Frame.LinearDrag, Frame.AngularDrag) = (linearDrag, 5);

        (RearWheel, RearWheelCollider) = Wheel(world, origin + new Vector2(-AxleX, AxleY), tag);
        (FrontWheel, FrontWheelCollider) = Wheel(world, origin + new Vector2(AxleX, AxleY), tag);
        RearJoint = world.AddWheelJoint(Frame, RearWheel, RearWheel.Position, Vector2.UnitY, BikePhysicSetUp.rearFrequency, BikePhysicSetUp.rearDampingRatio);
        FrontJoint = world.AddWheelJoint(Frame, FrontWheel, FrontWheel.Position, Vector2.UnitY, BikePhysicSetUp.frontFrequency, BikePhysicSetUp.frontDampingRatio);

        // Past the run-out a bike stands still where it is.
        FrameCollider.Entered += other =>
        {
            if (other.Tag == RaceTags.FreezBlock)
                Freeze();
        };
    }

    public bool IsFrozen => Frame.IsFrozen;

    /// <summary>Stands the whole bike, level and still, with its frame's origin at a point.</summary>
    public void PlaceAt(Vector2 origin)
    {
        Frame.Place(origin, 0);
        RearWheel.Place(origin + new Vector2(-AxleX, AxleY), 0);
        FrontWheel.Place(origin + new Vector2(AxleX, AxleY), 0);
    }

    public void Freeze()
    {
        foreach (var body in Bodies)
            body.IsFrozen = true;
    }

    public PhysicsBody Frame { get; }

    public PhysicsBody RearWheel { get; }

    public PhysicsBody FrontWheel { get; }

    /// <summary>The frame's own shape, which carries the bike's tag for the pickup.</summary>
    public Collider FrameCollider { get; }

    public Collider RearWheelCollider { get; }

    public Collider FrontWheelCollider { get; }

    public Collider Head { get; }

    public Collider Torso { get; }

    public WheelJoint RearJoint { get; }

    public WheelJoint FrontJoint { get; }

    public IEnumerable<PhysicsBody> Bodies => [Frame, RearWheel, FrontWheel];

    /// <summary>The tilt of the frame in degrees, in (-180, 180], positive with the nose up.</summary>
    public float Tilt => RaceTags.SignedTilt(Frame.Rotation);

    public static ColliderShape Sensor(int meets, string? tag = null) =>
        new() { IsSensor = true, Layer = RaceTags.BikeLayer, Mask = meets, Tag = tag };

    private static ColliderShape Solid(float density, string? tag) => new()
    {
        Density = density,
        Friction = BikePhysicSetUp.friction,
        Layer = RaceTags.BikeLayer,
        Mask = RaceTags.GroundLayer | RaceTags.TriggerLayer,
        Tag = tag,
    };

    private static (PhysicsBody, Collider) Wheel(PhysicsWorld world, Vector2 centre, string tag)
    {
        var wheel = world.AddBody(centre);
        var collider = wheel.AddCircle(WheelRadius, Vector2.Zero, Solid(WheelMass / (MathF.PI * WheelRadius * WheelRadius), tag));
        wheel.AngularDrag = 0.05f;
        wheel.IsFast = true;
        return (wheel, collider);
    }
}
