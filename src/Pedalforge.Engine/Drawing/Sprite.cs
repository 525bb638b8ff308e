using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Pedalforge.Engine.Drawing;

/// <summary>A picture from assets/art, parsed when it is first drawn, or one decoded from a PNG.</summary>
public sealed partial class Sprite
{
    // Rasterising is split among threads from about this many pixels a thread.
    private const int PixelsPerBand = 128 * 128;

    private static readonly ConcurrentDictionary<string, Sprite> Loaded = [];
    private readonly Lazy<SKPicture> picture;

    private Sprite(string name, Vector2 origin, Vector2 size, Func<SKPicture> record) =>
        (Name, Origin, Size, picture) = (name, origin, size, new(record));

    public string Name { get; }

    /// <summary>The top left of the SVG's view box, with y down. Layers that share one space are placed by it.</summary>
    public Vector2 Origin { get; }

    public Vector2 Size { get; }

    /// <summary>The picture assets/art/<paramref name="name"/>.svg.</summary>
    public static Sprite Load(string name) => Loaded.GetOrAdd(name, Read);

    /// <summary>A numbered family: <c>Series("people/racer-{0}", 9)</c>.</summary>
    public static Sprite[] Series(string pattern, int count, int first = 0) =>
        [.. Enumerable.Range(first, count).Select(index => Load(string.Format(pattern, index)))];

    public static Sprite FromPng(byte[] png)
    {
        var image = SKImage.FromEncodedData(png) ?? throw new InvalidDataException("The picture cannot be decoded.");
        var size = new Vector2(image.Width, image.Height);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return new("png", Vector2.Zero, size, () => Record(size, canvas => canvas.DrawImage(image, 0, 0, sampling)));
    }

    /// <summary>Parses all art ahead of need, so that no panel stalls on opening. Safe on a background thread.</summary>
    public static void PrepareAll()
    {
        string folder = Assets.PathOf("art");
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            _ = Load(Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')).picture.Value;
    }

    /// <summary>The picture as premultiplied RGBA bytes, row by row.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = Rasterise(width, height);
        return bitmap.Bytes;
    }

    // A large picture is rasterised in bands of rows side by side, each band drawing only what falls within it.
    internal SKBitmap Rasterise(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(Environment.ProcessorCount, height));
        if (bands == 1)
        {
            RasteriseRows(bitmap, 0, height);
            return bitmap;
        }

        Parallel.For(0, bands, band => RasteriseRows(bitmap, height * band / bands, height * (band + 1) / bands));
        return bitmap;
    }

    private void RasteriseRows(SKBitmap bitmap, int top, int bottom)
    {
        using var rows = new SKBitmap();
        var info = bitmap.Info.WithSize(bitmap.Width, bottom - top);
        if (!rows.InstallPixels(info, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes))
            throw new InvalidOperationException($"{Name} cannot be rasterised at {bitmap.Width} by {bitmap.Height}.");

        using var canvas = new SKCanvas(rows);
        canvas.Clear();
        canvas.Translate(0, -top);
        canvas.Scale(bitmap.Width / Size.X, bitmap.Height / Size.Y);
        canvas.DrawPicture(picture.Value);
    }

    private static Sprite Read(string name)
    {
        string path = Assets.PathOf($"art/{name}.svg");
        using var reader = File.OpenText(path);
        Span<char> head = stackalloc char[400];
        var viewBox = ViewBox().Match(head[..reader.ReadBlock(head)].ToString());
        float[] box = [.. viewBox.Groups[1].Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        var size = new Vector2(box[2], box[3]);
        return new(name, new(box[0], box[1]), size, () => Parse(path, size));
    }

    // Recorded anew, so that the SVG's document can be let go.
    private static SKPicture Parse(string path, Vector2 size)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        return Record(size, canvas =>
        {
            canvas.Scale(size.X / parsed.CullRect.Width, size.Y / parsed.CullRect.Height);
            canvas.DrawPicture(parsed);
        });
    }

    private static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)));
        return recorder.EndRecording();
    }

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();
}
