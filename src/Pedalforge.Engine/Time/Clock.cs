namespace Pedalforge.Engine.Time;

/// <summary>The game's only source of time: scaled time, real time and the wall clock.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    // After a stall the game slows down instead of leaping, which also caps the physics steps of a frame.
    private const float LongestFrame = 0.2f;

    private static TimeProvider wall = TimeProvider.System;
    private static double unstepped;

    /// <summary>The local wall-clock time.</summary>
    public static DateTimeOffset Now => wall.GetLocalNow();

    /// <summary>1 in play, 0 while the game stands still.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float RealDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static double GameTime { get; private set; }

    public static double RealTime { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>How far this frame lies between the last two physics steps, for drawing them smoothly.</summary>
    public static float FixedBlend => (float)(unstepped / FixedDeltaTime);

    internal static void Reset(TimeProvider time)
    {
        wall = time;
        TimeScale = 1;
        DeltaTime = RealDeltaTime = 0;
        GameTime = RealTime = unstepped = FrameCount = 0;
    }

    internal static void Advance(float seconds)
    {
        FrameCount++;
        RealDeltaTime = MathF.Min(seconds, LongestFrame);
        DeltaTime = RealDeltaTime * TimeScale;
        RealTime += RealDeltaTime;
        GameTime += DeltaTime;
        unstepped += DeltaTime;
    }

    internal static bool TakeFixedStep()
    {
        if (unstepped < FixedDeltaTime)
            return false;

        unstepped -= FixedDeltaTime;
        return true;
    }
}
