/*
 * An immutable box of four edges, with which the painter places, culls and clips what it draws.
 * Nothing checks that the edges are in order, so a negative size or margin can leave Right below
 * Left. Transformed maps the centre and adds up the absolute reach of both axes, so 10 by 4 turned
 * a quarter becomes 4 by 10.
 */
namespace Pedalforge.Engine.Drawing;

/// <summary>An upright rectangle in a space with y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vector2 centre, Vector2 size) =>
        new(centre.X - size.X / 2, centre.Y - size.Y / 2, centre.X + size.X / 2, centre.Y + size.Y / 2);

    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    /// <summary>
    /// Strict, unlike Contains: spans 0 to 10 and 10 to 20 touch but do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => other.Left < Right && other.Right > Left && other.Bottom < Top && other.Top > Bottom;

    public Rect Grown(float margin) => new(Left - margin, Bottom - margin, Right + margin, Top + margin);

    public Rect Moved(float x, float y) => new(Left + x, Bottom + y, Right + x, Top + y);

    /// <summary>
    /// Boxes that lie apart give crossed edges: 0 to 10 with 20 to 30 yields Left 20 and Right 10.
    /// </summary>
    public Rect Intersect(Rect other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Bottom, other.Bottom), MathF.Min(Right, other.Right), MathF.Min(Top, other.Top));

    /// <summary>The smallest upright rectangle around this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);
}
