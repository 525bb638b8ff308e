/*
 * Turns a bike's power into the income and length of its sale by interpolating in a fixed table.
 * CoinsAt and SecondsAt both find the band through Of, then tell Interpolate which column to read,
 * so the two figures share the same band edges. Nothing changes between calls: the result depends
 * on the power alone.
 */
namespace Pedalforge.Game.Bike;

/// <summary>A range of bike power over which the income and the length of a sale rise in a straight line.</summary>
internal sealed record SalesBand((int From, int To) Power, (int From, int To) Coins, (int From, int To) Seconds)
{
    /// <summary>
    /// Must stay in rising order, since Of takes the first match. Each band starts one above the
    /// previous end and with its figures, so 301 and 302 both give 150 coins.
    /// </summary>
    private static readonly SalesBand[] Bands =
    [
        new(Power: (49, 301), Coins: (50, 150), Seconds: (55, 500)),
        new(Power: (302, 571), Coins: (150, 480), Seconds: (500, 2640)),
        new(Power: (572, 691), Coins: (480, 960), Seconds: (2640, 4380)),
        new(Power: (692, 901), Coins: (960, 2880), Seconds: (4380, 10140)),
        new(Power: (902, 1021), Coins: (2880, 5000), Seconds: (10140, 15600)),
        new(Power: (1022, 1111), Coins: (5000, 7310), Seconds: (15600, 21000)),
        new(Power: (1112, 1201), Coins: (7310, 10460), Seconds: (21000, 27840)),
        new(Power: (1202, 1291), Coins: (10460, 14660), Seconds: (27840, 36360)),
        new(Power: (1292, 1381), Coins: (14660, 20100), Seconds: (36360, 46680)),
        new(Power: (1382, 1471), Coins: (20100, 27100), Seconds: (46680, 59220)),
        new(Power: (1472, 1531), Coins: (27100, 32800), Seconds: (59220, 68880)),
        new(Power: (1532, 1681), Coins: (32800, 51400), Seconds: (68880, 98400)),
        new(Power: (1682, 1801), Coins: (51400, 71600), Seconds: (98400, 128220)),
        new(Power: (1802, 1951), Coins: (71600, 105700), Seconds: (128220, 174720)),
    ];

    // Past the last band the figures follow the gentler line through both ends of the whole table.
    private static readonly SalesBand Overall = new(Power: (49, 1951), Coins: (50, 105700), Seconds: (55, 174720));

    public static float CoinsAt(int power) => Of(power).Interpolate(power, band => band.Coins);

    public static float SecondsAt(int power) => Of(power).Interpolate(power, band => band.Seconds);

    /// <summary>
    /// Tests the upper end alone: a power below 49 also lands in the first band and falls below its
    /// starting figures.
    /// </summary>
    private static SalesBand Of(int power) => Array.Find(Bands, band => power <= band.Power.To) ?? Overall;

    private float Interpolate(int power, Func<SalesBand, (int From, int To)> column)
    {
        var (from, to) = column(this);
        // The cast comes before the division, which would otherwise drop the fraction. Power 175
        // gives 126 / 252 = 0.5, hence 100 coins.
        return from + (to - from) * ((float)(power - Power.From) / (Power.To - Power.From));
    }
}
