/*
 * Turns a rider's pictures into a ragdoll: the constructor places four circle bodies where the
 * pieces sat on the bike, joins leg, head and arm to the torso, and keeps each body with its
 * sprite and size. After that the physics world moves the bodies, and Draw stamps the sprites
 * where they are.
 */
using Pedalforge.Engine.Physics;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A thrown rider: the four pieces as bodies on hinges, tumbling over the ground.</summary>
public sealed class RegdollDriver : Node
{
    private const float ArtUnits = 400;

    // The rider's joints in the bike's art space, which the pieces share.
    private static readonly Vector2 Hip = new(450, 170);
    private static readonly Vector2 Shoulder = new(600, -90);
    private static readonly Vector2 Neck = new(640, -135);
    private static readonly Vector2 ArtCentre = new(560, 100);

    private readonly List<(PhysicsBody Body, Sprite Sprite, Vector2 Size)> pieces = [];

    public RegdollDriver(PhysicsWorld world, RiderLook rider, Vector2 position, float degrees, Vector2 velocity)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        // Takes an art point to the world: centred and scaled first, then turned, then moved.
        // Turning before the centring would swing the pieces round the wrong point.
        Vector2 Place(Vector2 art) => position + Vector2.Transform(FromArt(art), turn);

        var shape = new ColliderShape { Density = 1, Friction = 0.8f, Restitution = 0.2f, Layer = RaceTags.RagdollLayer, Mask = RaceTags.GroundLayer };
        PhysicsBody Piece(Sprite sprite, float radius)
        {
            var body = world.AddBody(Place(sprite.Origin + sprite.Size / 2), degrees);
            body.AddCircle(radius, Vector2.Zero, shape);
            (body.Velocity, body.AngularDrag, body.LinearDrag) = (velocity, 0.6f, 0.1f);
            pieces.Add((body, sprite, sprite.Size / ArtUnits));
            return body;
        }

        // The order of these calls is also the drawing order, so the arm is stamped last, over the
        // torso.
        var torso = Piece(rider.Body, 0.3f);
        var leg = Piece(rider.Leg, 0.22f);
        var head = Piece(rider.Head, 0.28f);
        var arm = Piece(rider.Arm, 0.14f);
        world.AddHinge(torso, leg, Place(Hip), -40, 100);
        world.AddHinge(torso, head, Place(Neck), -30, 30);
        world.AddHinge(torso, arm, Place(Shoulder), -120, 60);
        torso.AngularVelocity = -3;
    }

    public IEnumerable<PhysicsBody> _rbs => pieces.Select(piece => piece.Body);

    protected override void Draw(Painter painter)
    {
        float blend = Clock.FixedBlend;
        foreach (var (body, sprite, size) in pieces)
            painter.Stamp(sprite, size, body.DrawnPosition(blend), body.DrawnRotation(blend), Vector2.One, Colour.White);
    }

    /// <summary>
    /// Art Y grows downwards and world Y upwards, hence the swapped subtraction: Hip (450, 170)
    /// becomes (-0.275, -0.175), left of and below the centre.
    /// </summary>
    private static Vector2 FromArt(Vector2 art) => new((art.X - ArtCentre.X) / ArtUnits, (ArtCentre.Y - art.Y) / ArtUnits);
}
