namespace Pedalforge.Game.Ads;

/// <summary>A bike of the spot with its rider on, whose wheels turn as far as it rolls.</summary>
public sealed class SpotBike : Node
{
    private const float TyreRadius = 200;

    internal SpotBike(BikeDesign design, string rider, float scale)
    {
        (Scale, Size) = (new(scale), Bike.Size);
        design.Paint(Bike, alwaysWheels: true);
        Add(Bike);

        // The rider's pieces are drawn in the bike's space, and their view boxes seat them on it.
        foreach (string piece in (string[])["body", "leg", "head", "arm"])
        {
            var sprite = Sprite.Load($"riders/{rider}-{piece}");
            var middle = sprite.Origin + sprite.Size / 2;
            Add(new Picture(sprite, sprite.Size.X, sprite.Size.Y).At(middle.X - Width / 2, Height / 2 - middle.Y));
        }
    }

    public BikePicture Bike { get; } = new();

    /// <summary>Turns the wheels as far as the bike has rolled, in the bike's own units.</summary>
    public void Roll(float distance) => Bike.wheelRear.Rotation = Bike.wheelFront.Rotation = -float.RadiansToDegrees(distance / TyreRadius);
}
