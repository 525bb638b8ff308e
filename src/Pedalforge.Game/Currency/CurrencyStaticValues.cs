using System.Globalization;

namespace Pedalforge.Game.Currency;

/// <summary>How coins are written, and what time costs in hearts.</summary>
public static class CurrencyStaticValues
{
    // Keeps a time that is a rounding error above a bound in the cheaper row.
    private const float Tolerance = 0.0001f;

    private static readonly (int UpToMinutes, int Hearts)[] LongWaitPrices =
    [
        (117, 81), (124, 82), (132, 83), (139, 84), (148, 85), (157, 86), (166, 87), (176, 88), (187, 89),
        (198, 90), (209, 91), (222, 92), (236, 93), (250, 94), (265, 95), (281, 96), (297, 97), (315, 98),
        (334, 99), (354, 100), (375, 101), (398, 102), (422, 103), (447, 104), (474, 105), (501, 106), (532, 107),
        (564, 108), (598, 109), (634, 110), (672, 111), (712, 112), (754, 113), (800, 114), (848, 115), (898, 116),
        (952, 117), (1009, 118), (1134, 120), (1516, 125), (2028, 130), (2712, 135), (3626, 140), (4850, 145),
    ];

    private static readonly (int UpToMinutes, int Hearts) LongestWaitPrice = (int.MaxValue, 150);

    /// <summary>Writes an amount counted in thousands: 120 is "120K" and 1500 is "1.5M".</summary>
    public static string FormatNumber(float num) => num switch
    {
        >= 1000 => (num / 1000).ToString("0.##", CultureInfo.InvariantCulture) + "M",
        >= 1 => num.ToString("0", CultureInfo.InvariantCulture) + "K",
        _ => num.ToString("#,0", CultureInfo.InvariantCulture),
    };

    /// <summary>The price in hearts of finishing a timer at once.</summary>
    public static int GetHeartsToTime(float timeLeftMin) => timeLeftMin switch
    {
        > 110 + Tolerance => LongWaitPrices.FirstOrDefault(row => timeLeftMin <= row.UpToMinutes + Tolerance, LongestWaitPrice).Hearts,
        > 0 => (int)MathF.Round(0.75f * timeLeftMin),
        _ => 1,
    };
}
