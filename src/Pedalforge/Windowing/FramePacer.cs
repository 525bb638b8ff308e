namespace Pedalforge.Desktop.Windowing;

/// <summary>Works out how long to sleep after each frame so that frames keep a steady rate.</summary>
public sealed class FramePacer(TimeProvider time)
{
    private readonly long origin = time.GetTimestamp();
    private TimeSpan frameStart;
    private TimeSpan due;

    private TimeSpan Now => time.GetElapsedTime(origin);

    /// <summary>Starts a frame, and returns the seconds since the last one started.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = Now;
        return (float)(frameStart - previous).TotalSeconds;
    }

    /// <summary>Ends a frame, and returns the time to sleep before the next.</summary>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        // Counting from when the frame was due makes up for oversleeping; a slow frame is not made up for with a burst of fast ones.
        var now = Now;
        due += TimeSpan.FromSeconds(1.0 / Math.Max(framesPerSecond, 1));
        if (due < now)
            due = now;

        return due - now;
    }
}
