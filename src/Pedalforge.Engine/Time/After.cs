namespace Pedalforge.Engine.Time;

/// <summary>What a timed step yields to wait: <c>yield return After.Seconds(1)</c>. Yielding null waits one frame.</summary>
public sealed class After
{
    // Frame times are single precision, so sixty of them can fall a hair short of one second.
    private const double Tolerance = 1e-5;

    private readonly double due;
    private readonly bool isRealTime;

    private After(double due, bool isRealTime) => (this.due, this.isRealTime) = (due, isRealTime);

    internal bool IsOver => (isRealTime ? Clock.RealTime : Clock.GameTime) >= due - Tolerance;

    /// <summary>Scaled time, which stands still during a pause.</summary>
    public static After Seconds(float seconds) => new(Clock.GameTime + seconds, isRealTime: false);

    public static After RealSeconds(float seconds) => new(Clock.RealTime + seconds, isRealTime: true);
}
