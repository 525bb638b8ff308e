namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// A bike and its rider where the physics has them, drawn between the last two steps. The wheels turn and the
/// crank with them; a crashed rider is no longer drawn, as the ragdoll takes over.
/// </summary>
public sealed class RacingBikeView : Node
{
    // The bike's art space: y down, 400 units to a world unit, the frame's origin 0.4 above the axles.
    private const float ArtUnits = 400;
    private static readonly Vector2 ArtOrigin = new(600, 430);
    private static readonly Vector2 RearAxle = new(280, 590);
    private static readonly Vector2 BottomBracket = new(540, 610);

    private readonly BikeRig rig;
    private BikeLook? bike;
    private RiderLook? rider;
    private (Sprite Sprite, Vector2 Centre, Vector2 Size, Colour Tint)[] frameParts = [];
    private (Sprite Sprite, Vector2 Centre, Vector2 Size)[] riderParts = [];

    /// <summary>A bike that is dressed once it starts, by the components that paint it and its rider.</summary>
    public RacingBikeView(BikeRig rig) => this.rig = rig;

    public RacingBikeView(BikeRig rig, BikeLook bike, RiderLook rider) : this(rig) => (Bike, Rider) = (bike, rider);

    /// <summary>The bike's pictures; nothing is drawn before they are set.</summary>
    public BikeLook? Bike
    {
        get => bike;
        set
        {
            bike = value;
            frameParts = value is null ? [] : [.. value.Parts.Select(part => (part.Sprite, Seat(part.Sprite), part.Sprite.Size / ArtUnits, part.Tint))];
        }
    }

    /// <summary>The rider on the bike, and the one thrown off it in a crash.</summary>
    public RiderLook? Rider
    {
        get => rider;
        set
        {
            rider = value;
            riderParts = value is null ? [] : [.. value.Pieces.Select(piece => (piece, Seat(piece), piece.Size / ArtUnits))];
        }
    }

    public bool ShowsRider { get; set; } = true;

    /// <summary>Where the bike is drawn this frame, in world units.</summary>
    public Vector2 DrawnPosition { get; private set; }

    protected override void Draw(Painter painter)
    {
        if (bike is not { } look)
            return;

        float blend = Clock.FixedBlend;
        var position = DrawnPosition = rig.Frame.DrawnPosition(blend);
        float degrees = rig.Frame.DrawnRotation(blend);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var wheelSize = look.Wheel.Size / ArtUnits;

        painter.Stamp(look.Wheel, wheelSize, rig.RearWheel.DrawnPosition(blend), rig.RearWheel.DrawnRotation(blend), Vector2.One, Colour.White);
        painter.Stamp(look.Wheel, wheelSize, rig.FrontWheel.DrawnPosition(blend), rig.FrontWheel.DrawnRotation(blend), Vector2.One, Colour.White);
        foreach (var (sprite, centre, size, tint) in frameParts)
            painter.Stamp(sprite, size, position + Vector2.Transform(centre, turn), degrees, Vector2.One, tint);

        // The crank turns with the rear wheel, more slowly, about the bottom bracket.
        float crank = rig.RearWheel.DrawnRotation(blend) * 0.45f;
        painter.Stamp(look.Crankset, look.Crankset.Size / ArtUnits, position + Vector2.Transform(ToWorld(BottomBracket), turn), degrees + crank, Vector2.One, Colour.White);
        var pedal = look.Pedal;
        painter.Stamp(pedal, pedal.Size / ArtUnits, position + Vector2.Transform(Seat(pedal), turn), degrees, Vector2.One, Colour.White);

        if (!ShowsRider)
            return;

        foreach (var (sprite, centre, size) in riderParts)
            painter.Stamp(sprite, size, position + Vector2.Transform(centre, turn), degrees, Vector2.One, Colour.White);
    }

    private static Vector2 ToWorld(Vector2 art) => new((art.X - ArtOrigin.X) / ArtUnits, (ArtOrigin.Y - art.Y) / ArtUnits);

    // A layer's view box says where it sits in the bike's space.
    private static Vector2 Seat(Sprite sprite) => ToWorld(sprite.Origin + sprite.Size / 2);

    internal static Vector2 RearAxleOffset => ToWorld(RearAxle);
}
