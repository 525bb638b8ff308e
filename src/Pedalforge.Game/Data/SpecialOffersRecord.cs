/*
 * Holds the daily gift's state, with the timer's end set to the given moment, or to LongAgo when
 * the JSON reader builds it.
 */
using System.Text.Json.Serialization;
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The daily gift and its timer.</summary>
public sealed class SpecialOffersRecord(DateTimeOffset now)
{
    public bool IsDayliOfferCollected;
    public bool dailyOfferTimerIsRunning;
    public DateTimeOffset dailyOfferTimerEndTime = now;

    [JsonConstructor]
    public SpecialOffersRecord() : this(LongAgo)
    {
    }
}
