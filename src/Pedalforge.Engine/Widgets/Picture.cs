namespace Pedalforge.Engine.Widgets;

/// <summary>A sprite, as large as fits the node without changing its shape.</summary>
public class Picture : Node
{
    private const int MaskSide = 48;
    private static readonly Dictionary<Sprite, byte[]> Masks = [];

    public Picture(Sprite? sprite, float width, float height) => (Sprite, Size) = (sprite, new(width, height));

    public Picture(string name, float width, float height) : this(Sprite.Load(name), width, height) { }

    /// <summary>At the size it was drawn.</summary>
    public Picture(string name) : this(name, 0, 0) => Size = Sprite!.Size;

    public Sprite? Sprite { get; set; }

    /// <summary>Multiplied into the picture.</summary>
    public Colour Tint { get; set; } = Colour.White;

    private Rect Area => Rect.Around(Vector2.Zero, Sprite!.Size * MathF.Min(Width / Sprite.Size.X, Height / Sprite.Size.Y));

    /// <summary>How opaque the picture is at a point of its own space, from 0 to 1.</summary>
    public float AlphaAt(Vector2 point)
    {
        if (Sprite is null || !Area.Contains(point))
            return 0;

        if (!Masks.TryGetValue(Sprite, out byte[]? mask))
            Masks[Sprite] = mask = Sprite.ToPixels(MaskSide, MaskSide);

        int column = Math.Min((int)((point.X - Area.Left) / Area.Width * MaskSide), MaskSide - 1);
        int row = Math.Min((int)((Area.Top - point.Y) / Area.Height * MaskSide), MaskSide - 1);
        return mask[(row * MaskSide + column) * 4 + 3] / 255f;
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Area, Tint);
    }
}
