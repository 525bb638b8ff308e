/*
 * Holds the trophy road as fixed tables and turns a trophy count into a league. LeagueOf walks the
 * leagues through GetLeagueStart and GetLeagueEnd, which both read _leagueRanges, so moving a
 * boundary there moves both neighbours. The reward tables are listed by ascending trophies.
 */
namespace Pedalforge.Game.Race;

/// <summary>The seventeen leagues of the trophy road and the one-off rewards along it.</summary>
public static class Leagues
{
    public const int Count = 17;

    /// <summary>Where each league ends; each begins where the one before ends, the first at 0.</summary>
    public static readonly int[] _leagueRanges = [65, 136, 219, 323, 425, 565, 725, 905, 1084, 1302, 1540, 1798, 2076, 2374, 2692, 3450, 4100];

    /// <summary>
    /// The same figures as the thresholds of tracks 3 to 17 in ItemStaticRaceValues; change both
    /// together.
    /// </summary>
    public static readonly int[] TrackMarkers = [65, 136, 219, 323, 425, 565, 725, 905, 1084, 1302, 1540, 1798, 2076, 2374, 2692];

    public static readonly int[] HintMarkers = [77, 150, 235, 340, 450, 590, 750];

    public static readonly (int Trophies, int Amount)[] DpRewards =
    [
        (15, 100), (50, 70), (113, 75), (190, 85), (286, 94), (393, 122), (528, 149), (683, 175), (858, 203), (1042, 230),
        (1256, 257), (1490, 284), (1744, 311), (2018, 338), (2312, 365), (2626, 392), (3000, 419), (3340, 446), (3740, 473),
    ];

    public static readonly (int Trophies, int Amount)[] HeartsRewards =
    [
        (125, 5), (205, 10), (305, 15), (409, 20), (468, 27), (613, 33), (775, 39), (953, 45), (1126, 51), (1348, 57),
        (1590, 63), (1852, 69), (2134, 75), (2436, 81), (2758, 87), (3250, 93), (3520, 99), (3844, 105),
    ];

    public static readonly (int Trophies, int Amount)[] CoinsRewards =
    [
        (30, 95), (57, 65), (102, 75), (175, 125), (268, 175), (377, 250), (528, 350), (705, 450), (883, 600), (1065, 850),
        (1168, 1169), (1394, 1305), (1640, 1443), (1910, 1580), (2192, 1718), (2498, 1855), (2824, 1993), (3190, 2130), (3565, 2267), (3922, 2405),
    ];

    /// <summary>
    /// Takes an index from 0: index 1 starts at 65, where index 0 ends. Indexes of 17 and above
    /// give 4100.
    /// </summary>
    public static int GetLeagueStart(int index) => index <= 0 ? 0 : _leagueRanges[Math.Min(index, Count) - 1];

    public static int GetLeagueEnd(int index) => _leagueRanges[Math.Clamp(index, 0, Count - 1)];

    /// <summary>The league, 1 to 17, of a trophy count.</summary>
    public static int LeagueOf(int trophies)
    {
        for (int index = 0; index < Count; index++)
        {
            // The start is included and the end is not, so 64 trophies are league 1 and 65 are
            // league 2.
            if (trophies >= GetLeagueStart(index) && trophies < GetLeagueEnd(index))
                return index + 1;
        }

        // Reached from 4100 trophies on, past the last range, which keeps such players in league
        // 17.
        return Count;
    }
}
