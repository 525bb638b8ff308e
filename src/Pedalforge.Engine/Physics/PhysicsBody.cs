using Aether = nkast.Aether.Physics2D;

namespace Pedalforge.Engine.Physics;

/// <summary>A rigid body. Angles are degrees and turn counter-clockwise; angular speeds are radians a second.</summary>
public sealed class PhysicsBody
{
    private readonly PhysicsWorld world;
    private Vector2 lastPosition;
    private float lastRotation;

    internal PhysicsBody(PhysicsWorld world, Aether.Dynamics.Body body)
    {
        (this.world, Body) = (world, body);
        RememberPose();
    }

    /// <summary>Whatever the game hangs on the body, such as the bike it belongs to.</summary>
    public object? Owner { get; set; }

    public Vector2 Position
    {
        get => PhysicsWorld.FromAether(Body.Position);
        set
        {
            Body.Position = PhysicsWorld.ToAether(value);
            lastPosition = value;
        }
    }

    /// <summary>Degrees, without wrapping.</summary>
    public float Rotation
    {
        get => float.RadiansToDegrees(Body.Rotation);
        set
        {
            Body.Rotation = float.DegreesToRadians(value);
            lastRotation = value;
        }
    }

    public Vector2 Velocity
    {
        get => PhysicsWorld.FromAether(Body.LinearVelocity);
        set => Body.LinearVelocity = PhysicsWorld.ToAether(value);
    }

    public float AngularVelocity
    {
        get => Body.AngularVelocity;
        set => Body.AngularVelocity = value;
    }

    public float LinearDrag
    {
        get => Body.LinearDamping;
        set => Body.LinearDamping = value;
    }

    public float AngularDrag
    {
        get => Body.AngularDamping;
        set => Body.AngularDamping = value;
    }

    public float Mass => Body.Mass;

    /// <summary>About the centre of mass.</summary>
    public float Inertia => Body.Inertia - Body.Mass * Body.LocalCenter.LengthSquared();

    /// <summary>A frozen body stands where it is, neither moving nor turning, until it is let go.</summary>
    public bool IsFrozen
    {
        get => Body.BodyType == Aether.Dynamics.BodyType.Static;
        set
        {
            if (value == IsFrozen)
                return;

            var (mass, centre, inertia) = (Body.Mass, Body.LocalCenter, Body.Inertia);
            Body.BodyType = value ? Aether.Dynamics.BodyType.Static : Aether.Dynamics.BodyType.Dynamic;
            if (!value)
                SetMass(mass, PhysicsWorld.FromAether(centre), inertia - mass * centre.LengthSquared());
        }
    }

    /// <summary>Checked against tunnelling through thin ground at speed.</summary>
    public bool IsFast
    {
        get => Body.IsBullet;
        set => Body.IsBullet = value;
    }

    internal Aether.Dynamics.Body Body { get; }

    /// <summary>The position drawn between the last two steps.</summary>
    public Vector2 DrawnPosition(float blend) => Vector2.Lerp(lastPosition, Position, Math.Clamp(blend, 0, 1));

    public float DrawnRotation(float blend) => float.Lerp(lastRotation, Rotation, Math.Clamp(blend, 0, 1));

    /// <summary>Sets the mass last, as any new dense collider puts back the mass that its shapes give.</summary>
    /// <param name="inertia">About the centre of mass.</param>
    public void SetMass(float mass, Vector2 centre, float inertia)
    {
        Body.Mass = mass;
        Body.LocalCenter = PhysicsWorld.ToAether(centre);

        // The library takes the inertia about the body's origin.
        Body.Inertia = inertia + mass * centre.LengthSquared();
    }

    /// <summary>A torque for this step, counter-clockwise when positive.</summary>
    public void AddTorque(float torque) => Body.ApplyTorque(torque);

    /// <summary>Puts the body somewhere at once, still, as if it had always been there.</summary>
    public void Place(Vector2 position, float degrees)
    {
        Body.SetTransform(PhysicsWorld.ToAether(position), float.DegreesToRadians(degrees));
        (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        RememberPose();
    }

    public Collider AddCircle(float radius, Vector2 offset, ColliderShape shape)
    {
        var fixture = Body.CreateCircle(radius, shape.Density, PhysicsWorld.ToAether(offset));
        return Configure(fixture, shape);
    }

    public Collider AddBox(float width, float height, Vector2 offset, ColliderShape shape)
    {
        var fixture = Body.CreateRectangle(width, height, shape.Density, PhysicsWorld.ToAether(offset));
        return Configure(fixture, shape);
    }

    /// <summary>
    /// A line through the points, one edge a segment, each aware of its neighbours so that a wheel rolls over the joins.
    /// All segments answer as one collider.
    /// </summary>
    public Collider AddLine(IReadOnlyList<Vector2> points, ColliderShape shape)
    {
        var collider = new Collider(this, shape.Tag);
        for (int i = 0; i + 1 < points.Count; i++)
        {
            var edge = new Aether.Collision.Shapes.EdgeShape(PhysicsWorld.ToAether(points[i]), PhysicsWorld.ToAether(points[i + 1]));
            if (i > 0)
                (edge.Vertex0, edge.HasVertex0) = (PhysicsWorld.ToAether(points[i - 1]), true);

            if (i + 2 < points.Count)
                (edge.Vertex3, edge.HasVertex3) = (PhysicsWorld.ToAether(points[i + 2]), true);

            Configure(Body.CreateFixture(edge), shape, collider);
        }

        return collider;
    }

    internal void RememberPose() => (lastPosition, lastRotation) = (Position, Rotation);

    private Collider Configure(Aether.Dynamics.Fixture fixture, ColliderShape shape, Collider? collider = null)
    {
        collider ??= new Collider(this, shape.Tag);
        fixture.Friction = shape.Friction;
        fixture.Restitution = shape.Restitution;
        fixture.IsSensor = shape.IsSensor;
        fixture.CollisionCategories = (Aether.Dynamics.Category)shape.Layer;
        fixture.CollidesWith = (Aether.Dynamics.Category)shape.Mask;
        world.Attach(collider, fixture);
        return collider;
    }
}
