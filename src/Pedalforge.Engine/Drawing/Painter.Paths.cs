using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

// Shapes given by their points, such as the ground of a track.
public sealed partial class Painter
{
    private const int PieceSegments = 6;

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
        if (points.Length < 2 || width <= 0)
            return;

        // A smooth thick line is rasterised as a mask the size of its bounds, which for a long winding line is mostly
        // empty. An opaque one is drawn in pieces instead, each in bounds of its own: they meet at a point, where their
        // round ends overlap just as a round join would.
        int pieceSegments = colour.A * state.Alpha >= 1 ? PieceSegments : points.Length;
        for (int start = 0; start < points.Length - 1; start += pieceSegments)
        {
            var piece = points.Slice(start, Math.Min(pieceSegments + 1, points.Length - start));
            if (Ready(Extent(piece), colour, width))
                DrawPath(piece, close: false);
        }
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
