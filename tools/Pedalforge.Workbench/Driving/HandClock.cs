namespace Pedalforge.Workbench.Driving;

/// <summary>A wall clock that moves only when told to, and backwards too.</summary>
public sealed class HandClock : TimeProvider
{
    public static DateTimeOffset Start { get; } = new(2025, 6, 2, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now { get; set; } = Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
