/*
 * Checks how the race places the player against five rivals and how it turns distances, times,
 * angles and tags into values. The place tests feed finishes and crashes to a new GameManager,
 * where an answer of true means that the event counted. The order of those calls is the point, as
 * the player's first ending stands. The remaining tests call static functions with edge values.
 */
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Tests.Race;

public sealed class PlaceRulesTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 6)]
    public void The_player_crossing_the_line_is_placed_behind_the_rivals_already_through(int ahead, int place)
    {
        var race = new GameManager();
        for (int i = 0; i < ahead; i++)
            race.NpcReachedFinish(i);

        Assert.True(race.PlayerReachedFinish());
        Assert.Equal(place, race._playerFinishedScore);
    }

    /// <summary>
    /// A crash with nobody down gives place 5, each rival down improves it by one, and it stops at
    /// 1: both 4 and 5 down give 1.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3)]
    [InlineData(4, 1)]
    [InlineData(5, 1)]
    public void A_crash_places_the_player_better_for_every_rival_already_down(int down, int place)
    {
        var race = new GameManager();
        for (int i = 0; i < down; i++)
            Assert.True(race.NpcCrashed(i));

        Assert.True(race.PlayerCrashed());
        Assert.Equal(place, race._playerFinishedScore);
    }

    [Fact]
    public void The_player_is_placed_once_however_the_race_ends()
    {
        var crashed = new GameManager();
        crashed.PlayerCrashed();
        Assert.False(crashed.PlayerReachedFinish());
        // Placing directly must be refused as well once a place is set, or 5 would become 6.
        Assert.False(crashed.TryPlacePlayer(6));
        Assert.Equal(5, crashed._playerFinishedScore);

        var finished = new GameManager();
        finished.PlayerReachedFinish();
        Assert.False(finished.PlayerCrashed());
        Assert.False(finished.PlayerReachedFinish());
        Assert.Equal(1, finished._playerFinishedScore);
    }

    [Fact]
    public void A_rival_counts_once_at_the_finish_and_cannot_crash_after_it()
    {
        var race = new GameManager();
        race.NpcReachedFinish(3);
        race.NpcReachedFinish(3);
        Assert.False(race.NpcCrashed(3));
        race.PlayerReachedFinish();

        Assert.Equal(1, race._npcFinishedAmount);
        Assert.Equal(2, race._playerFinishedScore);
    }

    /// <summary>
    /// The player's distance is the first entry. Counted from the highest, the tie at 3 fills
    /// places 3 and 4, and the player takes 4.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 1, 2, 3, 4, 5 }, 1)]
    [InlineData(new float[] { -1, 1, 2, 3, 4, 5 }, 6)]
    [InlineData(new float[] { 3, 1, 2, 3, 4, 5 }, 4)]
    public void The_standings_rank_by_distance_and_ties_take_the_higher_number(float[] distances, int place)
    {
        float[] sorted = [.. distances.Order()];
        Assert.Equal(place, PlayerScoreData.PlaceOf(distances[0], sorted));
    }

    /// <summary>
    /// Hundredths are cut off, not rounded: 5.999 shows 99, not the next second.
    /// </summary>
    [Theory]
    [InlineData(83.456f, "01:23:45")]
    [InlineData(0, "00:00:00")]
    [InlineData(5.999f, "00:05:99")]
    public void The_timer_reads_minutes_seconds_and_hundredths(float seconds, string shown) =>
        Assert.Equal(shown, MinimapController.FormatTime(seconds));

    /// <summary>
    /// 190 becomes 190 - 360 = -170, while 180 itself stays positive.
    /// </summary>
    [Theory]
    [InlineData(370, 10)]
    [InlineData(190, -170)]
    [InlineData(-90, -90)]
    [InlineData(180, 180)]
    public void Tilts_are_signed_from_minus_180_to_180(float degrees, float tilt) => Assert.Equal(tilt, RaceTags.SignedTilt(degrees), 0.001f);

    /// <summary>
    /// Minus one means no rival; indexes run from 0 to 4, so NpcBike_5 gives it too.
    /// </summary>
    [Theory]
    [InlineData("NpcBike_0", 0)]
    [InlineData("NpcBike_4", 4)]
    [InlineData("NpcBike_5", -1)]
    [InlineData("NpcBike", -1)]
    [InlineData("PlayerBike", -1)]
    public void Only_the_five_rival_tags_name_a_rival(string tag, int index) => Assert.Equal(index, RaceTags.NpcIndexOf(tag));
}
