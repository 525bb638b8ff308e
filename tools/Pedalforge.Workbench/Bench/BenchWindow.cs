using System.Diagnostics;
using Pedalforge.Desktop.Windowing;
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

    public void Dispose() => window.Dispose();

    private void Present(Driver game)
    {
        long drawStart = Stopwatch.GetTimestamp();
        SDL_PumpEvents();
        window.Show(game.Runtime);
        long end = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Recording?.Add(Stopwatch.GetElapsedTime(lastEnd, drawStart).TotalMilliseconds, Stopwatch.GetElapsedTime(lastEnd, end).TotalMilliseconds,
            allocated - lastAllocated);
        (lastEnd, lastAllocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
    }
}
