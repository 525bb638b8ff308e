using System.Diagnostics;
using Pedalforge.BareWindow;
using Pedalforge.Desktop.Windowing;
using SkiaSharp;
using static SDL.SDL3;

namespace Pedalforge.Workbench.Bench;

/// <summary>Shows a driven game in a real window after every frame, and times each frame's work.</summary>
public sealed class BenchWindow : IDisposable
{
    private readonly GameWindow window = new((1920, 1080));
    private long lastEnd = Stopwatch.GetTimestamp();
    private long lastAllocated = GC.GetAllocatedBytesForCurrentThread();

    /// <summary>Where the frames go while something is being measured; null between measurements.</summary>
    public FrameSamples? Recording { get; set; }

    public void Attach(Driver game)
    {
        game.AfterFrame = Present;
        window.TargetFrameRate = 1000;
    }

    /// <summary>Shows bare frames one after another, on the same surface and timed in the same way as the game's.</summary>
    public void ShowBare(BareFrame frame, int count)
    {
        Action<SKCanvas, int, int> draw = frame.Draw;
        for (int i = 0; i < count; i++)
        {
            long drawStart = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            window.Show(draw);
            Record(drawStart);
        }
    }

    public void Dispose() => window.Dispose();

    private void Present(Driver game)
    {
        long drawStart = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        window.Show(game.Runtime);
        Record(drawStart);
    }

    private void Record(long drawStart)
    {
        long end = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Recording?.Add(Stopwatch.GetElapsedTime(lastEnd, drawStart).TotalMilliseconds, Stopwatch.GetElapsedTime(lastEnd, end).TotalMilliseconds,
            allocated - lastAllocated);
        (lastEnd, lastAllocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }
}
