namespace Pedalforge.Game.Stores;

/// <summary>
/// A store's bike drawn from its parts. Every part is drawn in one space of 1200 by 800 and placed by its view box, so the
/// layers stack up into the bike. <see cref="fullBikeArray_imgs"/> keeps the order frame, frame light, brakes, handlebar,
/// wheels, gear, saddle, fork, sticker, battery, battery light, engine, engine light, crankset, pedals, rear wheel, front wheel.
/// </summary>
public sealed class StoreBikePicture : Node
{
    public const int Layers = 17;

    private const float SpaceWidth = 1200;
    private const float SpaceHeight = 800;
    private const float WheelBase = 640;

    // Back to front, as indices of the layer array.
    private static readonly int[] DrawOrder = [4, 15, 16, 2, 7, 6, 3, 0, 8, 1, 9, 10, 11, 12, 5, 13, 14];

    private readonly Picture[] layers = new Picture[Layers];

    public StoreBikePicture(float width)
    {
        Size = new(width, width * SpaceHeight / SpaceWidth);
        foreach (int index in DrawOrder)
            layers[index] = Add(new Picture((Sprite?)null, 0, 0));

        for (int i = 0; i < BikeData.NumFrames; i++)
            fonts.Add(Add(Theme.Heading(Width / 3, Width / 24).Plain("").Hidden()));
    }

    public IReadOnlyList<Picture> fullBikeArray_imgs => layers;

    public List<Label> fonts { get; } = [];

    public Picture RearWheel => layers[15];

    public Picture FrontWheel => layers[16];

    private float Scale1 => Width / SpaceWidth;

    /// <summary>Shows store <paramref name="store"/>'s bike as its record holds it.</summary>
    public void DrawStoresCurrentBike(int store)
    {
        var bike = BikeData.Instance;
        int frame = Math.Clamp(bike.FrameIndex[store], 0, BikeData.NumFrames - 1);
        Place(0, $"bike/frame-{frame}-base", bike.FrameColors[store]);
        Place(1, $"bike/frame-{frame}-light");
        Place(2, $"bike/brake-{bike.BrakesIndex[store]}");
        Place(3, $"bike/handlebar-{bike.HandlebarIndex[store]}");
        layers[4].Sprite = null;
        Place(5, $"bike/gear-{bike.GearIndex[store]}");
        Place(6, $"bike/saddle-{bike.SaddleIndex[store]}");
        Place(7, $"bike/fork-{bike.ForkIndex[store]}");
        Place(8, $"bike/sticker-{bike.StickerIndex[store, frame]}-base", bike.StickerColors[store, frame]);
        Place(9, $"bike/battery-{bike.BatteryIndex[store, frame]}-on-{frame}-base", bike.BatteryColors[store, frame]);
        Place(10, $"bike/battery-{bike.BatteryIndex[store, frame]}-on-{frame}-light");
        Place(11, $"bike/engine-{bike.EngineIndex[store, frame]}-on-{frame}-base", bike.EngineColors[store, frame]);
        Place(12, $"bike/engine-{bike.EngineIndex[store, frame]}-on-{frame}-light");
        Place(13, $"bike/crankset-{bike.CranksetIndex[store]}");
        Place(14, $"bike/pedal-{bike.PedalsIndex[store]}");
        Place(15, $"bike/wheel-{bike.WheelsIndex[store]}");
        Place(16, $"bike/wheel-{bike.WheelsIndex[store]}");
        FrontWheel.X += WheelBase * Scale1;
    }

    /// <summary>Draws the bike in one colour, as a shadow of itself.</summary>
    public void Silhouette(Colour colour)
    {
        foreach (var layer in layers)
            layer.Tint = colour;
    }

    private void Place(int index, string name, string? colour = null)
    {
        var (layer, sprite) = (layers[index], Sprite.Load(name));
        float scale = Scale1;
        layer.Sprite = sprite;
        layer.Size = sprite.Size * scale;
        layer.X = (sprite.Origin.X + sprite.Size.X / 2) * scale - Width / 2;
        layer.Y = Height / 2 - (sprite.Origin.Y + sprite.Size.Y / 2) * scale;
        layer.Tint = string.IsNullOrEmpty(colour) ? Colour.White : Colour.Hex(colour);
    }
}
