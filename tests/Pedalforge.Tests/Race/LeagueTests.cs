/*
 * Pins the edges of the trophy leagues, the riders' speed curve and the places on the trophy road.
 */
using Pedalforge.Game.Race;

namespace Pedalforge.Tests.Race;

public sealed class LeagueTests
{
    /// <summary>
    /// 65 opens league 2 and 3450 opens league 17, which still holds 9000.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(64, 1)]
    [InlineData(65, 2)]
    [InlineData(3449, 16)]
    [InlineData(3450, 17)]
    [InlineData(4100, 17)]
    [InlineData(9000, 17)]
    public void Trophies_fall_in_one_league(int trophies, int league) => Assert.Equal(league, Leagues.LeagueOf(trophies));

    /// <summary>
    /// 68 is half of 136, and its factor lies halfway between 0.9 and 1.2, so the curve must
    /// interpolate.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f)]
    [InlineData(68, 1.05f)]
    [InlineData(136, 1.2f)]
    [InlineData(5000, 1.8f)]
    public void The_riders_speed_follows_the_trophies_smoothly(float trophies, float factor) =>
        Assert.Equal(factor, new TrophiesNpcSpeedCurve().trophySpeedCurve.Evaluate(trophies), 3);

    [Fact]
    public void The_road_places_each_count_in_its_league_and_ends_with_the_last()
    {
        Assert.Equal(TrophyRoadLayout.Gap, TrophyRoadLayout.PlaceOf(0));
        // 65 is the first count of league 2, one whole league length further on.
        Assert.Equal(TrophyRoadLayout.LeagueLength + TrophyRoadLayout.Gap, TrophyRoadLayout.PlaceOf(65));
        Assert.Equal(TrophyRoadLayout.RoadLength, TrophyRoadLayout.PlaceOf(4100));
    }
}
