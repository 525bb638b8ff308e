using Aether = nkast.Aether.Physics2D;
using AVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Pedalforge.Engine.Physics;

/// <summary>
/// A 2D world of bodies, joints and colliders, stepped at a fixed rate. Contacts are gathered during a step and
/// told to the colliders after it, once per pair of colliders, so that listeners may freely change bodies.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly Aether.Dynamics.World world;
    private readonly List<PhysicsBody> bodies = [];
    private readonly List<(Collider A, Collider B, bool Began)> queued = [];
    private readonly Dictionary<(Collider, Collider), int> touching = [];
    private Aether.Dynamics.SolverIterations iterations;

    static PhysicsWorld()
    {
        Aether.Settings.AllowSleep = false;
        Aether.Settings.ContinuousPhysics = true;
    }

    public PhysicsWorld(Vector2 gravity, int velocityIterations = 8, int positionIterations = 3)
    {
        world = new Aether.Dynamics.World(ToAether(gravity));
        iterations = new Aether.Dynamics.SolverIterations
        {
            VelocityIterations = velocityIterations,
            PositionIterations = positionIterations,
            TOIVelocityIterations = velocityIterations,
            TOIPositionIterations = 20,
        };
    }

    public IReadOnlyList<PhysicsBody> Bodies => bodies;

    /// <summary>Steps taken so far.</summary>
    public long Steps { get; private set; }

    public PhysicsBody AddBody(Vector2 position, float degrees = 0, BodyKind kind = BodyKind.Dynamic)
    {
        var body = world.CreateBody(ToAether(position), float.DegreesToRadians(degrees), ToAether(kind));
        body.SleepingAllowed = false;
        var wrapped = new PhysicsBody(this, body);
        bodies.Add(wrapped);
        return wrapped;
    }

    /// <summary>
    /// Joins a wheel to a frame on a sprung axis. The anchor is the wheel's centre and the axis the line of travel
    /// of the spring, both in world space.
    /// </summary>
    public WheelJoint AddWheelJoint(PhysicsBody frame, PhysicsBody wheel, Vector2 anchor, Vector2 axis, float frequency, float dampingRatio)
    {
        var joint = new Aether.Dynamics.Joints.WheelJoint(frame.Body, wheel.Body, ToAether(anchor), ToAether(Vector2.Normalize(axis)), true)
        {
            Frequency = frequency,
            DampingRatio = dampingRatio,
        };
        world.Add(joint);
        return new WheelJoint(joint);
    }

    /// <summary>Joins two bodies at a point in world space, about which they turn freely.</summary>
    public void AddHinge(PhysicsBody a, PhysicsBody b, Vector2 anchor, float? lowerDegrees = null, float? upperDegrees = null)
    {
        var joint = new Aether.Dynamics.Joints.RevoluteJoint(a.Body, b.Body, ToAether(anchor), true);
        if (lowerDegrees is { } lower && upperDegrees is { } upper)
        {
            joint.LimitEnabled = true;
            joint.SetLimits(float.DegreesToRadians(lower), float.DegreesToRadians(upper));
        }

        world.Add(joint);
    }

    public void Remove(PhysicsBody body)
    {
        if (!bodies.Remove(body))
            return;

        world.Remove(body.Body);
        foreach (var pair in touching.Keys.Where(pair => pair.Item1.Body == body || pair.Item2.Body == body).ToList())
            touching.Remove(pair);
    }

    /// <summary>Moves the world on, then tells the colliders whom they began or stopped touching.</summary>
    public void Step(float seconds)
    {
        foreach (var body in bodies)
            body.RememberPose();

        world.Step(seconds, ref iterations);

        // Forces and torques count for one step only.
        world.ClearForces();
        Steps++;
        Deliver();
    }

    internal void Attach(Collider collider, Aether.Dynamics.Fixture fixture)
    {
        fixture.Tag = collider;
        fixture.OnCollision += (sender, other, contact) =>
        {
            // Both fixtures hear of a contact; it is counted once, by its first.
            if (contact.FixtureA == sender && other.Tag is Collider partner)
                queued.Add((collider, partner, true));

            return true;
        };
        fixture.OnSeparation += (sender, other, contact) =>
        {
            if (contact.FixtureA == sender && other.Tag is Collider partner)
                queued.Add((collider, partner, false));
        };
    }

    internal static AVector ToAether(Vector2 vector) => new(vector.X, vector.Y);

    internal static Vector2 FromAether(AVector vector) => new(vector.X, vector.Y);

    private static Aether.Dynamics.BodyType ToAether(BodyKind kind) => kind switch
    {
        BodyKind.Static => Aether.Dynamics.BodyType.Static,
        BodyKind.Kinematic => Aether.Dynamics.BodyType.Kinematic,
        _ => Aether.Dynamics.BodyType.Dynamic,
    };

    private void Deliver()
    {
        if (queued.Count == 0)
            return;

        // A collider that spans many segments touches another through several contacts: only the first and the last count.
        var batch = queued.ToArray();
        queued.Clear();
        foreach (var (a, b, began) in batch)
        {
            var key = Order(a, b);
            int count = touching.GetValueOrDefault(key);
            int next = Math.Max(0, count + (began ? 1 : -1));
            if (next == 0)
                touching.Remove(key);
            else
                touching[key] = next;

            if (count == 0 && next == 1)
            {
                a.RaiseEntered(b);
                b.RaiseEntered(a);
            }
            else if (count > 0 && next == 0)
            {
                a.RaiseLeft(b);
                b.RaiseLeft(a);
            }
        }
    }

    private static (Collider, Collider) Order(Collider a, Collider b) => a.Id < b.Id ? (a, b) : (b, a);
}
