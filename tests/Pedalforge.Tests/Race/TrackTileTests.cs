/*
 * Checks which track tiles trophies alone unlock, by setting the index on the main scene's trek
 * and refreshing its tile. Track 3 opens at exactly 65 trophies, so 64 must leave it locked.
 */
namespace Pedalforge.Tests.Race;

public sealed class TrackTileTests
{
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(3, 64, false)]
    [InlineData(3, 65, true)]
    public void A_tile_set_up_by_trophies_alone_opens_from_the_first_three_tracks_and_the_won_ones(int track, int trophies, bool isOpen)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithTrophies(trophies));
        var trek = game.Main.Trek;
        trek.trekIndex = track;

        game.Do(trek.GetTrackData);

        var tile = trek.StartPanel.tracks[track];
        Assert.Equal((isOpen, !isOpen), (tile.TileButton.Active, tile.LockOverlay.Active));
    }
}
