namespace Pedalforge.Engine.Widgets;

/// <summary>
/// A sprite repeated across the node and seen through a window of texture space, <see cref="UvRect"/>: one unit of it is
/// one copy of the sprite. Moving the window's corner scrolls the pattern; its size says how many copies fill the node.
/// </summary>
public sealed class RawImage : Node
{
    public RawImage(Sprite texture, float width, float height)
    {
        (Texture, Size) = (texture, new(width, height));
        Clips = true;
    }

    public Sprite Texture { get; set; }

    /// <summary>Multiplied into the pattern.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The window on the texture: its lower left corner and its size, in copies of the sprite.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(Painter painter)
    {
        var uv = UvRect;
        if (uv.Width <= 0 || uv.Height <= 0)
            return;

        var area = Bounds;
        var tile = new Vector2(Width / uv.Width, Height / uv.Height);

        // The copy under the node's lower left corner starts this far before it.
        float startX = area.Left - Fraction(uv.Left) * tile.X;
        float startY = area.Bottom - Fraction(uv.Bottom) * tile.Y;
        for (float y = startY; y < area.Top; y += tile.Y)
        {
            for (float x = startX; x < area.Right; x += tile.X)
                painter.Draw(Texture, new Rect(x, y, x + tile.X, y + tile.Y), Tint);
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);
}
