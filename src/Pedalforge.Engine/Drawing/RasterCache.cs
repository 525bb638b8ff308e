using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

/// <summary>Sprites rasterised at the sizes they are shown at. Over its budget it drops those not drawn for longest.</summary>
internal sealed class RasterCache
{
    private const long Budget = 56 << 20;
    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> entries = [];
    private long bytes;
    private long frame;

    public SKImage Get(Sprite sprite, Vector2 pixels)
    {
        var key = (sprite, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(Rasterise(sprite, key.Width, key.Height));
            bytes += entry.Image.Info.BytesSize;
        }

        entry.LastFrame = frame;
        return entry.Image;
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            Trim();

        frame++;
    }

    private static int Side(float pixels) => Math.Clamp(Maths.RoundToInt(pixels), 1, LongestSide);

    private static SKImage Rasterise(Sprite sprite, int width, int height)
    {
        using var bitmap = sprite.Rasterise(width, height);
        using var pixels = bitmap.PeekPixels();

        // An image known to be opaque is drawn without blending, which software OpenGL feels.
        using var typed = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(typed);
    }

    private void Trim()
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame < frame).OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (bytes <= Budget)
                return;

            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;

        public long LastFrame { get; set; }
    }
}
