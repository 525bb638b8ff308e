namespace Pedalforge.Game.Bike;

/// <summary>
/// A bike drawn from its parts, in the space all parts are drawn in: 1200 by 800 units with the wheels on its lower edge.
/// Scale it to the size wanted. The layers are named for the parts; the views fill them (see <see cref="BikeView"/>).
/// </summary>
public sealed class BikePicture : Node
{
    public const float SpaceWidth = 1200;
    public const float SpaceHeight = 800;

    private static readonly Vector2 BottomBracket = new(540, 610);
    private static readonly Vector2 PedalPoint = new(597, 667);
    private static readonly Vector2 FrontAxleOffset = new(640, 0);

    private float crankTurn;
    private Vector2 pedalRest;

    public BikePicture()
    {
        Size = new(SpaceWidth, SpaceHeight);
        AddRange(
            wheelRear, wheelFront, wheels, brakes, fork, saddle, handlebar, frame, sticker, frameLight, lettering,
            battery, batteryLight, engine, engineLight, gear, crankset, pedals);
        font = [.. LetteringBox.All.Select(Letters)];
        wheels.Add(wheelsFront);
        wheels.Active = false;
        EachFrame(Turn);
    }

    public Picture frame { get; } = Layer();
    public Picture frameLight { get; } = Layer();
    public Picture battery { get; } = Layer();
    public Picture batteryLight { get; } = Layer();
    public Picture engine { get; } = Layer();
    public Picture engineLight { get; } = Layer();
    public Picture sticker { get; } = Layer();
    public Picture brakes { get; } = Layer();
    public Picture handlebar { get; } = Layer();

    /// <summary>Both wheels standing still, for a picture that does not move; hidden while the turning pair shows.</summary>
    public Picture wheels { get; } = Layer();

    public Picture wheelRear { get; } = Layer();
    public Picture wheelFront { get; } = Layer();
    public Picture gear { get; } = Layer();
    public Picture saddle { get; } = Layer();
    public Picture fork { get; } = Layer();
    public Picture crankset { get; } = Layer();
    public Picture pedals { get; } = Layer();

    /// <summary>The company's name, one label for each frame, each on that frame's lettering box; one shows at a time.</summary>
    public IReadOnlyList<Label> font { get; }

    /// <summary>The eleven layers that a silhouette is made of.</summary>
    public IEnumerable<Picture> Outline => [frame, battery, engine, brakes, handlebar, wheelRear, wheelFront, saddle, fork, crankset, pedals];

    /// <summary>Every picture layer, back to front.</summary>
    public IEnumerable<Picture> Layers => Children.OfType<Picture>();

    /// <summary>How fast the wheels turn, in degrees a second; the cranks follow at a gear's ratio.</summary>
    public float WheelSpeed { get; set; }

    private Node lettering { get; } = new();

    private Picture wheelsFront { get; } = Layer();

    /// <summary>Puts a part's picture on a layer, where its place in bike space says.</summary>
    public void Show(Picture layer, Sprite sprite)
    {
        layer.Sprite = sprite;
        layer.Size = sprite.Size;
        layer.Position = FromSpace(sprite.Origin + sprite.Size / 2);
        if (layer == wheelFront)
            layer.Position += FrontAxleOffset;
        else if (layer == pedals)
            pedalRest = layer.Position;
        else if (layer == wheels)
            ShowStillFrontWheel(sprite);
    }

    /// <summary>Lays a layer bare, or tints it; white leaves a part as it was drawn.</summary>
    public static void Tint(Picture layer, Colour colour) => layer.Tint = colour;

    /// <summary>Letters the name on the frame's own box, in a lettering style and colour, and hides the other frames' labels.</summary>
    public void Letter(int frameIndex, string name, LetteringFont style, Colour colour)
    {
        for (int i = 0; i < font.Count; i++)
            font[i].Active = i == frameIndex;

        var label = font[frameIndex];
        label.Style = style.Style(label.Height, colour);
        label.Text = style.Letter(name);
    }

    /// <summary>Shows every part layer, the turning wheels rather than the still pair.</summary>
    public void ShowAllLayers()
    {
        foreach (var layer in Layers)
            layer.Active = layer != wheels;
    }

    /// <summary>Darkens every layer into one shape: a bike yet to be revealed.</summary>
    public BikePicture AsSilhouette(Colour colour)
    {
        foreach (var layer in Layers.Append(wheelsFront))
            layer.Tint = colour;

        sticker.Active = gear.Active = lettering.Active = frameLight.Active = batteryLight.Active = engineLight.Active = false;
        return this;
    }

    private static Picture Layer() => new((Sprite?)null, 0, 0);

    private static Vector2 FromSpace(Vector2 space) => new(space.X - SpaceWidth / 2, SpaceHeight / 2 - space.Y);

    private Label Letters(LetteringBox box)
    {
        var label = new Label(LetteringFont.All[0].Style(box.height, Colour.White), box.width, box.height)
        {
            ReadsMarkup = false,
            Position = FromSpace(new(box.x, box.y)),
            Rotation = -box.angle,
            Active = false,
        };
        return lettering.Add(label);
    }

    private void ShowStillFrontWheel(Sprite sprite)
    {
        wheelsFront.Sprite = sprite;
        wheelsFront.Size = sprite.Size;
        wheelsFront.Position = FrontAxleOffset;
    }

    private void Turn()
    {
        if (WheelSpeed == 0)
            return;

        float step = -WheelSpeed * Clock.DeltaTime;
        wheelRear.Rotation += step;
        wheelFront.Rotation += step;
        crankTurn += step / 2.6f;
        crankset.Rotation = crankTurn;

        // The pedal rides on the end of the crank and stays level.
        var arm = PedalPoint - BottomBracket;
        var turned = Vector2.Transform(new Vector2(arm.X, -arm.Y), Matrix3x2.CreateRotation(float.DegreesToRadians(crankTurn)));
        pedals.Position = pedalRest + turned - new Vector2(arm.X, -arm.Y);
    }
}
