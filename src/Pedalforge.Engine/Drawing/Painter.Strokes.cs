/*
 * Turns the draw calls a node makes into Skia calls. Shapes and text pass through Ready, which
 * culls them and loads the one paint they share; sprites go through DrawImage, which has a paint
 * of its own. Both read the state, clip and canvas that the tree walk sets before it calls a node,
 * so a stroke is placed by whichever node the walk is on. In the look-ahead walk shapes do
 * nothing, and sprites merely note the rasters they will need.
 */
using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

// The strokes that nodes draw with.
public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint imagePaint = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    /// <summary>Fills a rectangle with rounded corners; a radius of half its side makes a disc.</summary>
    public void Fill(Rect area, float radius, Colour colour) => RoundRect(area, radius, colour, strokeWidth: 0);

    public void Outline(Rect area, float radius, Colour colour, float width)
    {
        // A width of zero would reach Ready as a fill, so it is stopped here.
        if (width > 0)
            RoundRect(area, radius, colour, width);
    }

    /// <summary>Fills everything within <paramref name="area"/> but a rounded hole.</summary>
    public void FillAround(Rect area, Rect hole, float radius, Colour colour)
    {
        if (!Ready(area, colour, strokeWidth: 0))
            return;

        // Skia needs the hole to lie inside the outer shape. A 100 by 50 hole pushes each outer
        // edge out by 150, which encloses any hole that overlaps the area.
        using var outer = new SKRoundRect(Flip(area.Grown(hole.Width + hole.Height)));
        using var inner = new SKRoundRect(Flip(hole), radius);
        canvas.DrawRoundRectDifference(outer, inner, paint);
    }

    /// <summary>A share of the ring within <paramref name="area"/>, clockwise from the top.</summary>
    public void Ring(Rect area, float share, Colour colour, float width)
    {
        // The stroke straddles its path, so a width of 10 pulls the oval in by 5 to keep the outer
        // edge on the area. A share of 0.25 sweeps 90 degrees.
        if (share > 0 && Ready(area, colour, width))
            canvas.DrawArc(Flip(area.Grown(-width / 2)), -90, 360 * share, useCenter: false, paint);
    }

    public void Line(Vector2 from, Vector2 to, Colour colour, float width)
    {
        if (Ready(Rect.Around((from + to) / 2, Vector2.Abs(to - from)), colour, width))
            canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, paint);
    }

    public void Draw(Sprite sprite, Rect area, Colour tint) => DrawImage(sprite, area, tint, state.Matrix);

    /// <summary>Draws a sprite of a fixed <paramref name="size"/> moved, turned and shrunk, without a node of its own.</summary>
    public void Stamp(Sprite sprite, Vector2 size, Vector2 position, float degrees, Vector2 scale, Colour tint)
    {
        // The translation is set last, so position is neither scaled nor turned. Detail stays the
        // node's own, so stamps of one sprite and size share a raster whatever their scale.
        var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        matrix.Translation = position;
        DrawImage(sprite, Rect.Around(Vector2.Zero, size), tint, matrix * state.Matrix);
    }

    internal void Draw(TextLayout layout, Rect area, TextStyle style)
    {
        // All outlines go first, so that none covers a neighbouring run's fill. The fill hides the
        // inner half of the stroke: a width of 3 strokes 6 and shows 3.
        if (style.OutlineWidth > 0)
        {
            foreach (var run in layout.Runs)
            {
                // The outline hangs a little low, which reads as a shadow.
                if (Ready(area, style.Outline.WithAlpha(style.Outline.A * (run.Colour ?? style.Colour).A), style.OutlineWidth * 2))
                    canvas.DrawText(run.Blob, 0, style.OutlineWidth / 2, paint);
            }
        }

        foreach (var run in layout.Runs)
        {
            if (Ready(area, run.Colour ?? style.Colour, strokeWidth: 0))
                canvas.DrawText(run.Blob, 0, 0, paint);
        }
    }

    private void DrawImage(Sprite sprite, Rect area, Colour tint, Matrix3x2 matrix)
    {
        var onCanvas = area.Transformed(matrix);
        if (tint.A <= 0 || !onCanvas.Overlaps(clip))
            return;

        // Rasters come in steps of two, so that a size that keeps changing needs only a few.
        float step = MathF.Pow(2, MathF.Ceiling(MathF.Log2(state.Detail / 1.15f)));
        // A Detail of 1.1 gives step 1, and 1.2 gives step 2. The size noted here must match the
        // one Get asks for below, or Get misses that raster and makes another on the spot.
        if (isLookingAhead)
        {
            if (isForeseeing)
                Rasters.Foresee(sprite, area.Size * step * windowScale);
            else
                Rasters.Want(sprite, area.Size * step * windowScale);

            return;
        }

        var image = Rasters.Get(sprite, area.Size * step * windowScale, canvas.Context as GRContext);
        bool isPixelForPixel = matrix is { M11: 1, M12: 0, M22: 1 } && step == 1 && image.Width > 400;

        Use(matrix);
        imagePaint.Color = ToSkia(Colour.White.WithAlpha(tint.A * state.Alpha));
        // Opacity travels in the paint's colour while the filter's tint is made opaque, so a fade
        // reuses one filter.
        imagePaint.ColorFilter = tint is { R: 1, G: 1, B: 1 } ? null : TintFilter(ToSkia(tint.WithAlpha(1)));
        canvas.DrawImage(image, Flip(area), isPixelForPixel ? Exact : Smooth, imagePaint);
    }

    private SKColorFilter TintFilter(SKColor colour)
    {
        if (tints.TryGetValue(colour, out var filter))
            return filter;

        // Dragging a colour slider makes a new tint in every frame.
        if (tints.Count > 256)
            tints.Clear();

        return tints[colour] = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
    }

    private void RoundRect(Rect area, float radius, Colour colour, float strokeWidth)
    {
        if (area.Width <= 0 || area.Height <= 0 || !Ready(area, colour, strokeWidth))
            return;

        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        // Square corners are drawn without smoothing. Ready leaves this flag alone, so it must be
        // set back for the next stroke.
        paint.IsAntialias = radius > 0;
        canvas.DrawRoundRect(Flip(area), radius, radius, paint);
        paint.IsAntialias = true;
    }

    /// <summary>
    /// Callers may draw only on true; on false the matrix and paint are still those of an earlier
    /// stroke.
    /// </summary>
    private bool Ready(Rect area, Colour colour, float strokeWidth)
    {
        if (isLookingAhead || colour.A <= 0 || IsOutOfSight(area.Grown(strokeWidth)))
            return false;

        Use(state.Matrix);
        paint.Color = ToSkia(colour.WithAlpha(colour.A * state.Alpha));
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return true;
    }

    private static SKColor ToSkia(Colour colour) =>
        new(Colour.ToByte(colour.R), Colour.ToByte(colour.G), Colour.ToByte(colour.B), Colour.ToByte(colour.A));
}
