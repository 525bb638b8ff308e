/*
 * Checks the fixed race tables against known rows, calling the static lookups directly without
 * starting a game. Each row holds an input and its exact result, so retuning a table means
 * changing its rows here too.
 */
using Pedalforge.Engine.Time;
using static Pedalforge.Game.Race.ItemStaticRaceValues;

namespace Pedalforge.Tests.Race;

public sealed class RaceTableTests
{
    [Theory]
    [InlineData(49, 400, 1, 2.7f)]
    [InlineData(2850, 1200, 5, 1.8f)]
    public void Power_makes_the_bike_faster_and_its_battery_last(int power, float speed, float buff, float drain)
    {
        Assert.Equal(speed, GetSpeedToPower(power), 0.001f);
        Assert.Equal(buff, GetBikeSpeedBuffForUI(power), 0.001f);
        Assert.Equal(drain, GetPlayerBikeBatteryPowerDuration(power), 0.001f);
    }

    [Theory]
    [InlineData(0, 0, 1.03f)]
    [InlineData(0, 28, 0.75f)]
    [InlineData(2, 0, 1.61f)]
    [InlineData(4, 0, 2.19f)]
    public void Stronger_rivals_drain_their_batteries_sooner(int bike, int track, float drain) =>
        Assert.Equal(drain, GetNpcBikeBatteryDuration(bike, track), 0.001f);

    /// <summary>
    /// The three lookups cover different index ranges. Index 18 still costs 3000 trophies and is
    /// 1080 long but has its pickup at (0, 0), while -1 and 29 both fall back to length 530 and
    /// price 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 265, -12, 530, 0)]
    [InlineData(2, 296, 2, 600, 0)]
    [InlineData(3, 456, -2.8f, 900, 65)]
    [InlineData(8, 540, 2.8f, 1080, 565)]
    [InlineData(18, 0, 0, 1080, 3000)]
    [InlineData(29, 0, 0, 530, 0)]
    public void Every_track_index_has_a_pickup_a_length_and_a_price(int track, float x, float y, float length, int trophies) =>
        Assert.Equal(
            (new Vector2(x, y), length, trophies),
            (GetFuelPosition(track), GetTreckDistance(track), GetRequiredTrophiesForTrackIndex(track)));

    /// <summary>
    /// The curve has a single key, so its value is the same at any input. At 0 trophies bike 4 gets
    /// 400 * 0.9 = 360, while bike 0 gets 300.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.9f, 300)]
    [InlineData(4, 0, 0.9f, 360)]
    [InlineData(4, 65, 1, 401.27f)]
    [InlineData(4, 66, 1, 581.14f)]
    [InlineData(0, 4100, 1.8f, 1500)]
    public void Rivals_follow_a_new_player_and_then_the_trophies(int bike, int trophies, float curve, float speed) =>
        Assert.Equal(speed, GetNpcBikeWheelTorqueSpeed(bike, playerSpeed: 400, trophies, new Curve((0, curve))), 0.01f);

    /// <summary>
    /// Ranks 0 and 11 lie outside the table and yield int.MaxValue, a level that keeps the mechanic
    /// shut.
    /// </summary>
    [Fact]
    public void Race_mechanics_are_gated_by_a_rank_counted_from_one() =>
        Assert.Equal([int.MaxValue, 1, 4, 17, int.MaxValue], new[] { 0, 1, 3, 10, 11 }.Select(GetLeagueLevelRequirement));
}
