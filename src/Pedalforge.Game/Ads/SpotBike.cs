namespace Pedalforge.Game.Ads;

/// <summary>A bike with its rider, put together from the part pictures, whose wheels turn as it rolls.</summary>
public sealed class SpotBike : Node
{
    // The parts' shared space: 1200 by 800 with y down, the axles at (280, 590) and (920, 590).
    private static readonly Vector2 Centre = new(600, 400);
    private const float WheelBase = 640;
    private const float TyreRadius = 200;

    private readonly Picture rear;
    private readonly Picture front;

    /// <param name="parts">Positions in each part's catalogue.</param>
    internal SpotBike(SpotBikeParts parts, float scale)
    {
        (Scale, Size) = (new(scale), new(1200, 800));
        rear = Layer($"bike/wheel-{parts.Wheel}");
        front = Layer($"bike/wheel-{parts.Wheel}");
        front.X += WheelBase;
        int frame = parts.Frame;
        AddRange(rear, front);
        AddRange(
            Layer($"bike/brake-{parts.Brake}"),
            Layer($"bike/fork-{parts.Fork}"),
            Layer($"bike/saddle-{parts.Saddle}"),
            Layer($"bike/handlebar-{parts.Handlebar}"),
            Layer($"bike/frame-{frame}-base", parts.Colour),
            Layer($"bike/sticker-{frame * 5 + parts.Sticker}-base", parts.StickerColour),
            Layer($"bike/frame-{frame}-light"),
            Layer($"bike/battery-{parts.Battery}-on-{frame}-base", parts.Colour.Mix(Colour.White, 0.3f)),
            Layer($"bike/battery-{parts.Battery}-on-{frame}-light"),
            Layer($"bike/engine-{parts.Engine}-on-{frame}-base", parts.StickerColour),
            Layer($"bike/engine-{parts.Engine}-on-{frame}-light"),
            Layer($"bike/gear-{parts.Gear}"),
            Layer($"bike/crankset-{parts.Crankset}"),
            Layer($"bike/pedal-{parts.Pedal}"));
        foreach (string piece in (string[])["body", "leg", "head", "arm"])
            Add(Layer($"riders/{parts.Rider}-{piece}"));
    }

    /// <summary>Turns the wheels as far as the bike has rolled, in its own units.</summary>
    public void Roll(float distance) => rear.Rotation = front.Rotation = -float.RadiansToDegrees(distance / TyreRadius);

    // Each layer's view box is its place in the shared space.
    private static Picture Layer(string name, Colour? tint = null)
    {
        var sprite = Sprite.Load(name);
        var middle = sprite.Origin + sprite.Size / 2 - Centre;
        return new Picture(sprite, sprite.Size.X, sprite.Size.Y) { Tint = tint ?? Colour.White }.At(middle.X, -middle.Y);
    }
}
