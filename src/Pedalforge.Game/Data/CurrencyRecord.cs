/*
 * Holds the saved balances and the free-hearts timer, whose end is the time handed in, or LongAgo
 * when JSON is read, so that a missing end time counts as passed.
 */
using System.Text.Json.Serialization;
using static Pedalforge.Game.Data.RecordDefaults;

namespace Pedalforge.Game.Data;

/// <summary>The wallet. Coins are counted in thousands.</summary>
public sealed class CurrencyRecord(DateTimeOffset now)
{
    public float coins = 120;
    public int designPoints = 20;
    public int hearts;
    public int commonKeys;
    public int rareKeys;
    public int epicKeys;
    public bool freeHeartsTimerIsRunning;
    public DateTimeOffset FreeHeartsTimerEndTime = now;

    [JsonConstructor]
    public CurrencyRecord() : this(LongAgo)
    {
    }
}
