/*
 * Draws lines and bands through a real Runtime into a bitmap and reads single pixels back. A test
 * sets Line or Band on the one node in the scene, calls Render, and looks up points with Pixel,
 * whose coordinates have y pointing up from the middle.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Pedalforge.Engine;
using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Scenes;
using Pedalforge.Tests.Storage;
using SkiaSharp;

namespace Pedalforge.Tests.Drawing;

/// <summary>The ground's lines and bands, drawn as triangles on a canvas of 1920 × 1080 with its origin in the middle.</summary>
public sealed class StripTests : IDisposable
{
    private readonly SaveFolderFixture folder = new();
    private readonly Runtime runtime;
    private readonly Lines lines;
    private readonly SKBitmap bitmap = new(Canvas.Width, Canvas.Height);

    public StripTests()
    {
        runtime = new Runtime(new(folder.FullName, TimeProvider.System, Seed: 1, NullLogger.Instance, Platform: null!));
        // As part of the persistent scene, the node is drawn whenever the runtime draws.
        lines = runtime.Scenes.Persistent.Add(new Lines());
    }

    public void Dispose()
    {
        bitmap.Dispose();
        // The runtime was given the folder's path, so it goes before the folder does.
        runtime.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_line_is_solid_along_its_middle_soft_at_its_edges_and_nothing_beyond()
    {
        // Eleven pixels wide along y = 0, so that its edges fall mid-pixel,, with a corner at x = 0 that rises at 45 degrees.
        lines.Line = ([new(-600, 0), new(0, 0), new(300, 300)], 11);
        Render();

        // Half the width is 5.5, so the pixel at 4 is fully covered, the one spanning 5 to 6 only
        // in part, and the one at 7 not at all.
        Assert.Equal(SKColors.Red, Pixel(-300, 0));
        Assert.Equal(SKColors.Red, Pixel(-300, 4));
        Assert.InRange(Pixel(-300, 5.5f).Red, 1, 254);
        Assert.Equal(SKColors.Black, Pixel(-300, 7));
        Assert.Equal(SKColors.Red, Pixel(150, 150));
        // Ten above the 45 degree stretch is about 7.1 from its middle, which is again beyond 5.5.
        Assert.Equal(SKColors.Black, Pixel(150, 160));

        // The mitre keeps the corner's outside as wide as the rest.
        Assert.Equal(SKColors.Red, Pixel(0, -4));
        Assert.Equal(SKColors.Black, Pixel(0, -8));
    }

    [Fact]
    public void A_line_thinner_than_a_pixel_fades_instead()
    {
        lines.Line = ([new(-600, 0), new(600, 0)], 0.5f);
        Render();

        // Neither black nor full red: the line is dimmed, not dropped or widened to a solid pixel.
        // The range leaves the exact shade open.
        Assert.InRange(Pixel(0, 0).Red, 40, 200);
    }

    [Fact]
    public void A_band_fills_between_its_lines_and_a_shorter_one_leaves_none_of_the_longer_behind()
    {
        lines.Band = ([new(-900, 100), new(0, 200), new(900, 100)], [new(-900, -100), new(0, 0), new(900, -100)]);
        Render();
        // At x = 0 the band runs from 0 to 200, and at x = -450 from -50 to 150, so both points
        // are inside it. The next two lie 10 outside.
        Assert.Equal(SKColors.Blue, Pixel(0, 100));
        Assert.Equal(SKColors.Blue, Pixel(-450, 50));
        Assert.Equal(SKColors.Black, Pixel(0, 210));
        Assert.Equal(SKColors.Black, Pixel(0, -10));

        // Two points a side instead of three: any triangles left from the first band would still
        // colour the two points checked last.
        lines.Band = ([new(-900, 100), new(-800, 100)], [new(-900, -100), new(-800, -100)]);
        Render();
        Assert.Equal(SKColors.Blue, Pixel(-850, 0));
        Assert.Equal(SKColors.Black, Pixel(0, 100));
        Assert.Equal(SKColors.Black, Pixel(-450, 50));
    }

    /// <summary>
    /// Draws at the bitmap's own size, so one canvas unit is one pixel. The bitmap is reused, so a
    /// second call also has to cover the first picture.
    /// </summary>
    private void Render()
    {
        using var canvas = new SKCanvas(bitmap);
        runtime.Draw(canvas, Canvas.Width, Canvas.Height);
    }

    // A point on the canvas, y up from the middle.
    private SKColor Pixel(float x, float y) => bitmap.GetPixel((int)(Canvas.Width / 2 + x), (int)(Canvas.Height / 2 - y));

    /// <summary>
    /// Paints whichever shapes the test has set, the line over the band.
    /// </summary>
    private sealed class Lines : Node
    {
        public (Vector2[] Points, float Width)? Line { get; set; }

        public (Vector2[] Upper, Vector2[] Lower)? Band { get; set; }

        protected override void Draw(Painter painter)
        {
            // The pattern takes the pair apart only if there is one, so a shape that is null is
            // skipped.
            if (Band is var (upper, lower))
                painter.FillBetween(upper, lower, Colour.Hex("0000FF"));

            if (Line is var (points, width))
                painter.Polyline(points, Colour.Hex("FF0000"), width);
        }
    }
}
