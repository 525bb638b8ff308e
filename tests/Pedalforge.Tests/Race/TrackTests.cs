/*
 * Holds the track files against the race tables, which state length and pickup separately and must
 * agree with them. Changing a track's length or battery position in one place alone breaks these
 * tests.
 */
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene.Track;

namespace Pedalforge.Tests.Race;

public sealed class TrackTests
{
    /// <summary>
    /// Covers race indices 0 to 8.
    /// </summary>
    public static TheoryData<int> Tracks => [.. Enumerable.Range(0, 9)];

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Every_track_is_as_long_as_its_minimap_and_hangs_its_battery_over_level_ground(int track)
    {
        var data = TrackData.OfRace(track);
        var pickup = ItemStaticRaceValues.GetFuelPosition(track);
        var terrain = new TrackTerrain(data, pickup);

        Assert.Equal(ItemStaticRaceValues.GetTreckDistance(track), data.Length);
        Assert.Equal(pickup.Y - TrackTerrain.PickupHeight, terrain.HeightAt(pickup.X), 0.05f);
        // Level means that the heights one unit to either side differ by less than 0.1. It is
        // required at both ends and from 20 before the pickup to 8 beyond it.
        foreach (float x in (float[])[0, 5, pickup.X - 20, pickup.X, pickup.X + 8, data.Length - 20, data.Length])
            Assert.True(MathF.Abs(terrain.HeightAt(x + 1) - terrain.HeightAt(x - 1)) < 0.1f, $"track {track} is not level at {x}");

        Assert.InRange(terrain.SteepestSlope(), 5, 50);
    }

    [Fact]
    public void The_training_track_has_eight_checkpoints_before_its_finish()
    {
        var data = TrackData.Load("training");

        Assert.Equal(8, data.Checkpoints!.Length);
        Assert.All(data.Checkpoints, x => Assert.InRange(x, 1, data.Length - 1));
        Assert.NotNull(data.Pickup);
    }
}
