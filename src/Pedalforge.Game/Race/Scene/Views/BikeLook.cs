namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>What a racing bike is drawn with, layer by layer, back to front, in the bike's art space.</summary>
public sealed record BikeLook(Sprite Wheel, IReadOnlyList<(Sprite Sprite, Colour Tint)> Parts, Sprite Crankset, Sprite Pedal)
{
    /// <summary>The layers of a painted bike picture that show, in the order they are stamped on the track.</summary>
    public static BikeLook Of(BikePicture picture)
    {
        Picture[] parts =
        [
            picture.brakes, picture.fork, picture.saddle, picture.handlebar, picture.frame, picture.sticker, picture.frameLight,
            picture.battery, picture.batteryLight, picture.engine, picture.engineLight, picture.gear,
        ];
        var layers = parts.Where(layer => layer is { Active: true, Sprite: not null }).Select(layer => (layer.Sprite!, layer.Tint)).ToList();
        return new(
            picture.wheelRear.Sprite ?? PartPictures.Wheel(0),
            layers,
            picture.crankset.Sprite ?? PartPictures.Big(ItemCategory.Cranksets, 0),
            picture.pedals.Sprite ?? PartPictures.Big(ItemCategory.Pedals, 0));
    }
}

/// <summary>A rider's four pieces, drawn over the bike in this order.</summary>
public sealed record RiderLook(Sprite Body, Sprite Leg, Sprite Head, Sprite Arm)
{
    public static RiderLook Of(string name) =>
        new(Sprite.Load($"riders/{name}-body"), Sprite.Load($"riders/{name}-leg"), Sprite.Load($"riders/{name}-head"), Sprite.Load($"riders/{name}-arm"));

    public IEnumerable<Sprite> Pieces => [Body, Leg, Head, Arm];
}
