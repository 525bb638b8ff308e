namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>What a racing bike and its rider are drawn with, layer by layer, back to front, in the bike's art space.</summary>
public sealed record BikeLook(Sprite Wheel, IReadOnlyList<(Sprite Sprite, Colour Tint)> Parts, Sprite Crankset, Sprite Pedal, RiderLook Rider);

/// <summary>A rider's four pieces, drawn over the bike in this order.</summary>
public sealed record RiderLook(Sprite Body, Sprite Leg, Sprite Head, Sprite Arm)
{
    public static RiderLook Of(string name) =>
        new(Sprite.Load($"riders/{name}-body"), Sprite.Load($"riders/{name}-leg"), Sprite.Load($"riders/{name}-head"), Sprite.Load($"riders/{name}-arm"));

    public IEnumerable<Sprite> Pieces => [Body, Leg, Head, Arm];
}
