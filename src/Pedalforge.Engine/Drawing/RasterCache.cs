using System.Diagnostics;
using SkiaSharp;

namespace Pedalforge.Engine.Drawing;

/// <summary>
/// Sprites rasterised at the sizes they are shown at, and held on the GPU where they are drawn on one. Over its budget it
/// drops those not drawn for longest; once a new scene has settled, it drops those of the scene before.
/// </summary>
internal sealed class RasterCache
{
    private const long Budget = 144 << 20;
    private const int LongestSide = 4096;

    // What is rasterised ahead of need may fill this much of the budget, leaving the rest to what is on screen. Small
    // pictures have a budget of their own, so that a panel of many icons and tiles opens as quickly as a large page.
    private const long AheadBudget = Budget * 3 / 4;
    private const long SmallAheadBudget = 16 << 20;
    private const int LeastLargePixels = 256 * 256;

    // Rasters made ahead go to the GPU a few in each frame, so that the frame that first shows them need not wait.
    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> foreseen = [];
    private readonly Queue<Key> toUpload = [];
    private Task<(Key Key, SKImage Image)[]>? ahead;
    private long bytes;
    private long frame;
    private long sceneFrame;

    /// <param name="gpu">
    /// Where the raster is to be drawn on a GPU's canvas: it is moved into that GPU's memory, and its pixels are let go,
    /// so that it is not held twice.
    /// </param>
    public SKImage Get(Sprite sprite, Vector2 pixels, GRContext? gpu = null)
    {
        var key = KeyOf(sprite, pixels);
        if (!entries.TryGetValue(key, out var entry))
            entry = Add(key, Rasterise(key));

        entry.LastFrame = frame;
        if (gpu is not null && !entry.Image.IsTextureBacked)
            entry.Upload(gpu);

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
    /// at once waits for about the largest of them rather than for all of them in turn. On a GPU, it first moves a few
    /// of the rasters made ahead into its memory.
    /// </summary>
    public void RasteriseWanted(GRContext? gpu)
    {
        TakeAhead(wait: ahead is not null && wanted.Overlaps(foreseen));
        if (gpu is not null)
            UploadAhead(gpu);

        if (wanted.Count == 0)
            return;

        wanted.RemoveWhere(entries.ContainsKey);

        Key[] keys = [.. wanted];
        wanted.Clear();
        foreach (var (key, image) in RasteriseAll(keys))
            Add(key, image);
    }

    /// <summary>Notes a raster that a screen not shown yet would ask for.</summary>
    public void Foresee(Sprite sprite, Vector2 pixels)
    {
        var key = KeyOf(sprite, pixels);
        if (ahead is null && !entries.ContainsKey(key))
            foreseen.Add(key);
    }

    /// <summary>
    /// Rasterises in the background the largest of what was foreseen that fits the budgets, large and small; the rasters
    /// join the cache at the start of a later frame.
    /// </summary>
    public void RasteriseForeseen()
    {
        if (ahead is not null)
            return;

        var (room, smallRoom) = (AheadBudget - bytes, SmallAheadBudget);
        var keys = new List<Key>();
        foreach (var key in foreseen.OrderByDescending(key => key.Width * key.Height))
        {
            long size = 4L * key.Width * key.Height;
            ref long left = ref key.Width * key.Height >= LeastLargePixels ? ref room : ref smallRoom;
            if (size > left)
                continue;

            left -= size;
            keys.Add(key);
        }

        foreseen.Clear();
        foreseen.UnionWith(keys);
        if (keys.Count > 0)
            ahead = Task.Run(() => RasteriseAll([.. keys]));
    }

    /// <summary>Notes that a new scene has come; what the scene before drew is let go once the new one has settled.</summary>
    public void BeginScene() => sceneFrame = frame;

    /// <summary>Lets go of every raster that has not been drawn since the scene came.</summary>
    public void DropLeftScene()
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame < sceneFrame).ToList())
            Drop(key, entry);
    }

    public void EndFrame()
    {
        if (bytes > Budget)
            Trim();

        frame++;
    }

    private static Key KeyOf(Sprite sprite, Vector2 pixels) => new(sprite, Side(pixels.X), Side(pixels.Y));

    private static int Side(float pixels) => Math.Clamp(Maths.RoundToInt(pixels), 1, LongestSide);

    private static (Key Key, SKImage Image)[] RasteriseAll(Key[] keys)
    {
        var images = new (Key, SKImage)[keys.Length];
        Parallel.For(0, keys.Length, i => images[i] = (keys[i], Rasterise(keys[i])));
        return images;
    }

    private static SKImage Rasterise(Key key)
    {
        using var bitmap = key.Sprite.Rasterise(key.Width, key.Height);
        using var pixels = bitmap.PeekPixels();

        // An image known to be opaque is drawn without blending, which software OpenGL feels.
        using var typed = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(typed);
    }

    // Takes in what the background has finished, or waits for it where the coming frame needs some of it.
    private void TakeAhead(bool wait)
    {
        if (ahead is null || !(wait || ahead.IsCompleted))
            return;

        foreach (var (key, image) in ahead.Result)
        {
            if (entries.ContainsKey(key))
            {
                image.Dispose();
            }
            else
            {
                Add(key, image);
                toUpload.Enqueue(key);
            }
        }

        ahead = null;
        foreseen.Clear();
    }

    private void UploadAhead(GRContext gpu)
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTimePerFrame && toUpload.TryDequeue(out var key))
        {
            if (entries.TryGetValue(key, out var entry) && !entry.Image.IsTextureBacked)
                entry.Upload(gpu);
        }
    }

    private Entry Add(Key key, SKImage image)
    {
        var entry = entries[key] = new Entry(image) { LastFrame = frame };
        bytes += image.Info.BytesSize;
        return entry;
    }

    private void Trim()
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastFrame < frame).OrderBy(pair => pair.Value.LastFrame).ToList())
        {
            if (bytes <= Budget)
                return;

            Drop(key, entry);
        }
    }

    private void Drop(Key key, Entry entry)
    {
        bytes -= entry.Image.Info.BytesSize;
        entry.Image.Dispose();
        entries.Remove(key);
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image { get; private set; } = image;

        public long LastFrame { get; set; }

        // Unbudgeted, since the cache keeps its own budget; and where the GPU cannot take it, the pixels stay.
        public void Upload(GRContext gpu)
        {
            if (Image.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
                return;

            Image.Dispose();
            Image = texture;
        }
    }
}
