using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

// Shapes given by their points, such as the ground of a track.
public sealed partial class Painter
{
    private readonly SKPathBuilder path = new();

    /// <summary>Fills the polygon through the points. Large fills whose edges something else covers may go without smoothing.</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Colour colour, bool smooth = true)
    {
        if (points.Length < 3 || !Ready(Extent(points), colour, strokeWidth: 0))
            return;

        paint.IsAntialias = smooth;
        DrawPath(points, close: true);
        paint.IsAntialias = true;
    }

    /// <summary>Draws a line through the points, with round joins.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, Colour colour, float width)
    {
        if (points.Length >= 2 && width > 0 && Ready(Extent(points), colour, width))
            DrawPath(points, close: false);
    }

    private static Rect Extent(ReadOnlySpan<Vector2> points)
    {
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));

        return Rect.Around((low + high) / 2, high - low);
    }

    private void DrawPath(ReadOnlySpan<Vector2> points, bool close)
    {
        path.Reset();
        path.MoveTo(points[0].X, -points[0].Y);
        for (int i = 1; i < points.Length; i++)
            path.LineTo(points[i].X, -points[i].Y);

        if (close)
            path.Close();

        using var shape = path.Detach();
        canvas.DrawPath(shape, paint);
    }
}
