using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

// Long shapes given by their points, such as the ground of a track. They are laid as strips of triangles in the window's
// pixels: a path of the same length would be rasterised on the processor in every frame.
public sealed partial class Painter
{
    // The soft edge of a line, across, in the window's pixels.
    private const float Fringe = 1;

    // Corners sharper than this are cut short, so that a mitre does not spike.
    private const float LongestMitre = 3;

    private readonly SKPaint stripPaint = new() { Color = SKColors.White };
    private readonly Strip strip = new();

    /// <summary>
    /// Fills the band between two lines that run side by side, point for point, from left to right: the lower one may
    /// be the upper one moved down, or a flat bottom. Its edges are not smoothed, so it suits fills that others cover.
    /// </summary>
    public void FillBetween(ReadOnlySpan<Vector2> upper, ReadOnlySpan<Vector2> lower, Colour colour)
    {
        int count = Math.Min(upper.Length, lower.Length);
        if (count < 2 || !Ready(Extent(upper, lower), colour, strokeWidth: 0))
            return;

        var skia = ToSkia(colour.WithAlpha(colour.A * state.Alpha));
        strip.Begin(count * 2, (count - 1) * 6);
        for (int i = 0; i < count; i++)
        {
            strip.Vertex(ToPixels(upper[i]), skia);
            strip.Vertex(ToPixels(lower[i]), skia);
            if (i > 0)
                strip.Quad(2 * i - 2, 2 * i - 1, 2 * i, 2 * i + 1);
        }

        Draw(strip);
    }

    /// <summary>
    /// Draws a line of even width through points that bend gently, with a pixel's soft edge along each side. Its corners
    /// are mitred and its ends cut square, so it suits lines whose ends lie out of sight.
    /// </summary>
    public void Polyline(ReadOnlySpan<Vector2> points, Colour colour, float width)
    {
        if (points.Length < 2 || width <= 0 || !Ready(Extent(points), colour, width))
            return;

        var m = state.Matrix * toWindow;
        float half = width * MathF.Sqrt(MathF.Abs(m.GetDeterminant())) / 2;

        // A line thinner than its fringe keeps no solid core; it fades by its coverage instead.
        float core = MathF.Max(half - Fringe / 2, 0), outer = core + Fringe;
        var solid = ToSkia(colour.WithAlpha(colour.A * state.Alpha * MathF.Min(1, 2 * half / Fringe)));
        var clear = solid.WithAlpha(0);

        strip.Begin(points.Length * 4, (points.Length - 1) * 18);
        for (int i = 0; i < points.Length; i++)
        {
            var at = ToPixels(points[i]);
            var across = Across(ToPixels(points[Math.Max(i - 1, 0)]), at, ToPixels(points[Math.Min(i + 1, points.Length - 1)]));
            strip.Vertex(at + across * outer, clear);
            strip.Vertex(at + across * core, solid);
            strip.Vertex(at - across * core, solid);
            strip.Vertex(at - across * outer, clear);
            if (i == 0)
                continue;

            int before = 4 * i - 4, now = 4 * i;
            for (int side = 0; side < 3; side++)
                strip.Quad(before + side, before + side + 1, now + side, now + side + 1);
        }

        Draw(strip);
    }

    private static Rect Extent(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> more = default)
    {
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));

        foreach (var point in more)
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));

        return Rect.Around((low + high) / 2, high - low);
    }

    // The unit normal at a point between two neighbours, lengthened to mitre the corner that they make.
    private static Vector2 Across(Vector2 before, Vector2 at, Vector2 after)
    {
        var incoming = Normal(at - before, after - at);
        var outgoing = Normal(after - at, at - before);
        var sum = incoming + outgoing;
        if (sum.LengthSquared() < 1e-6f)
            return incoming;

        var mitre = Vector2.Normalize(sum);
        return mitre / MathF.Max(Vector2.Dot(mitre, incoming), 1 / LongestMitre);
    }

    // A segment's left-hand unit normal; a segment of no length, at an end, takes its neighbour's.
    private static Vector2 Normal(Vector2 segment, Vector2 otherwise)
    {
        if (segment.LengthSquared() < 1e-8f)
            segment = otherwise;

        return segment.LengthSquared() < 1e-8f ? Vector2.UnitY : Vector2.Normalize(new Vector2(-segment.Y, segment.X));
    }

    private Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, state.Matrix * toWindow);

    private void Draw(Strip shape)
    {
        canvas.ResetMatrix();
        canvas.DrawVertices(SKVertexMode.Triangles, shape.Positions, null, shape.Colours, shape.Indices, stripPaint);
    }

    /// <summary>
    /// Triangles kept from frame to frame. Skia takes whole arrays, so they only grow, and the triangles past the ones laid
    /// in a frame are folded to a point.
    /// </summary>
    private sealed class Strip
    {
        private int vertices, indices;

        public SKPoint[] Positions { get; private set; } = [];

        public SKColor[] Colours { get; private set; } = [];

        public ushort[] Indices { get; private set; } = [];

        public void Begin(int vertexCount, int indexCount)
        {
            if (vertexCount > ushort.MaxValue)
                throw new ArgumentOutOfRangeException(nameof(vertexCount), vertexCount, "A strip holds at most 65535 points.");

            if (Positions.Length < vertexCount)
                (Positions, Colours) = (new SKPoint[vertexCount], new SKColor[vertexCount]);

            if (Indices.Length < indexCount)
                Indices = new ushort[indexCount];
            else
                Array.Clear(Indices, indexCount, Indices.Length - indexCount);

            (vertices, indices) = (0, 0);
        }

        public void Vertex(Vector2 at, SKColor colour)
        {
            Positions[vertices] = new(at.X, at.Y);
            Colours[vertices++] = colour;
        }

        // Two triangles over four points, given as two pairs side by side.
        public void Quad(int a, int b, int c, int d)
        {
            foreach (int index in (ReadOnlySpan<int>)[a, b, c, b, d, c])
                Indices[indices++] = (ushort)index;
        }
    }
}
