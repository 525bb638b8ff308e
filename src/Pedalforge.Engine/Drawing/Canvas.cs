namespace Pedalforge.Engine.Drawing;

/// <summary>The surface that every screen is laid out on: origin in the centre, y up.</summary>
public static class Canvas
{
    public const int Width = 1920;
    public const int Height = 1080;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
