/*
 * Rasterises a striped picture at several sizes and checks the middle pixel of each row against
 * the stripe it came from. A band placed wrongly would show up as a row of the wrong colour.
 */
using Pedalforge.Engine.Drawing;
using SkiaSharp;

namespace Pedalforge.Tests.Drawing;

public sealed class RasterTests
{
    private static readonly SKColor[] Stripes = [SKColors.Red, SKColors.Lime, SKColors.Blue];

    [Theory]
    [InlineData(30, 30)]
    [InlineData(300, 300)]
    [InlineData(700, 213)]
    public void A_picture_rasterised_in_bands_keeps_every_row_where_it_belongs(int width, int height)
    {
        // Three stripes of 20 rows, drawn at sizes that split it into none, a few and many bands.
        var sprite = Sprite.FromPng(StripedPng());
        byte[] pixels = sprite.ToPixels(width, height);

        for (int y = 0; y < height; y++)
        {
            // Maps the row's centre back to the 60 source rows: at height 300, row 150 gives 30.1,
            // which is in the second stripe.
            float source = (y + 0.5f) * 60 / height;
            // Rows within 1.5 source rows of a stripe's edge are skipped, as scaling may blend
            // colours there. This includes the picture's top and bottom.
            if (Math.Abs(source - MathF.Round(source / 20) * 20) < 1.5f)
                continue;

            var expected = Stripes[(int)(source / 20)];
            // Four bytes per pixel, in the order red, green, blue, alpha.
            int at = (y * width + width / 2) * 4;
            Assert.Equal((expected.Red, expected.Green, expected.Blue, (byte)255), (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]));
        }
    }

    /// <summary>
    /// Source row r has the colour Stripes[r / 20], which the test relies on.
    /// </summary>
    private static byte[] StripedPng()
    {
        using var bitmap = new SKBitmap(60, 60);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint())
        {
            for (int stripe = 0; stripe < Stripes.Length; stripe++)
            {
                paint.Color = Stripes[stripe];
                canvas.DrawRect(0, stripe * 20, 60, 20, paint);
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
