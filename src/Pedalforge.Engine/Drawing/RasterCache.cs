using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

/// <summary>Sprites rasterised at the sizes they are shown at. Over its budget it drops those not drawn for longest.</summary>
internal sealed class RasterCache
{
    private const long Budget = 56 << 20;
    private const int LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> entries = [];
    private readonly HashSet<(Sprite Sprite, int Width, int Height)> wanted = [];
    private long bytes;
    private long frame;

    public SKImage Get(Sprite sprite, Vector2 pixels)
    {
        var key = KeyOf(sprite, pixels);
        if (!entries.TryGetValue(key, out var entry))
            entry = Add(key, Rasterise(key.Sprite, key.Width, key.Height));

        entry.LastFrame = frame;
        return entry.Image;
    }

    /// <summary>Notes a raster that the frame about to be drawn will ask for, if it is not cached yet.</summary>
    public void Want(Sprite sprite, Vector2 pixels)
    {
        var key = KeyOf(sprite, pixels);
        if (!entries.ContainsKey(key))
            wanted.Add(key);
    }

    /// <summary>
    /// Rasterises all that was wanted side by side on the pool's threads, so that a page that shows many new pictures
    /// at once waits for about the largest of them rather than for all of them in turn.
    /// </summary>
    public void RasteriseWanted()
    {
        if (wanted.Count == 0)
            return;

        (Sprite Sprite, int Width, int Height)[] keys = [.. wanted];
        wanted.Clear();
        var images = new SKImage[keys.Length];
        Parallel.For(0, keys.Length, i => images[i] = Rasterise(keys[i].Sprite, keys[i].Width, keys[i].Height));
        for (int i = 0; i < keys.Length; i++)
            Add(keys[i], images[i]);
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            Trim();

        frame++;
    }

    private static (Sprite Sprite, int Width, int Height) KeyOf(Sprite sprite, Vector2 pixels) => (sprite, Side(pixels.X), Side(pixels.Y));

    private Entry Add((Sprite Sprite, int Width, int Height) key, SKImage image)
    {
        var entry = entries[key] = new Entry(image) { LastFrame = frame };
        bytes += image.Info.BytesSize;
        return entry;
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
