using Pedalforge.Engine.Drawing;
using SkiaSharp;

namespace Pedalforge.BareWindow;

/// <summary>
/// The least that a frame of the game can cost on a surface: the surface cleared, and one opaque picture the size of a
/// race's backdrop drawn over the whole of it from the GPU's memory, as the game draws its pictures.
/// </summary>
public sealed class BareFrame : IDisposable
{
    private SKImage picture = Paint();

    public void Draw(SKCanvas canvas, int width, int height)
    {
        // Moved to the GPU on the first frame, and its pixels let go, as the game's raster cache does.
        if (!picture.IsTextureBacked && canvas.Context is GRContext gpu
            && picture.ToTextureImage(gpu, mipmapped: false, budgeted: false) is { } texture)
        {
            picture.Dispose();
            picture = texture;
        }

        canvas.Clear(SKColors.Black);
        canvas.DrawImage(picture, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Nearest));
    }

    public void Dispose() => picture.Dispose();

    // A sky's gradient, so that the picture is not a single colour that a driver could draw as a fill.
    private static SKImage Paint()
    {
        var info = new SKImageInfo(Canvas.Width, Canvas.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var surface = SKSurface.Create(info);
        using var sky = SKShader.CreateLinearGradient(
            new(0, 0), new(0, Canvas.Height), [new SKColor(0x6C, 0xC4, 0xF0), new SKColor(0xD8, 0xF1, 0xFA)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = sky };
        surface.Canvas.DrawRect(info.Rect, paint);
        return surface.Snapshot();
    }
}
