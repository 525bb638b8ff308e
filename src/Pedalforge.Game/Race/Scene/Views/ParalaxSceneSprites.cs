using Pedalforge.Game.Race.Scene.Track;

namespace Pedalforge.Game.Race.Scene.Views;

/// <summary>
/// The sky and the four scenery layers of every track, by track index, for the scene set-up to put up: <c>bg0</c> is the
/// farthest layer and <c>bg3</c> the nearest.
/// </summary>
public sealed class ParalaxSceneSprites : Singleton<ParalaxSceneSprites>
{
    private ParalaxSceneSprites(IReadOnlyList<string> sceneryOfTrack) : base(SecondCopy.TakesOver)
    {
        sky = Series(sceneryOfTrack, "sky");
        bg0 = Series(sceneryOfTrack, "layer-0");
        bg1 = Series(sceneryOfTrack, "layer-1");
        bg2 = Series(sceneryOfTrack, "layer-2");
        bg3 = Series(sceneryOfTrack, "layer-3");
    }

    public Sprite[] sky { get; }

    public Sprite[] bg0 { get; }

    public Sprite[] bg1 { get; }

    public Sprite[] bg2 { get; }

    public Sprite[] bg3 { get; }

    /// <summary>The layers of one track, farthest first.</summary>
    public Sprite[] LayersOf(int track) => [bg0[track], bg1[track], bg2[track], bg3[track]];

    /// <summary>Each race track's own scenery.</summary>
    public static ParalaxSceneSprites OfRaces() =>
        new([.. Enumerable.Range(0, RaceStartLayout.Tracks).Select(track => TrackData.OfRace(track).Scenery)]);

    /// <summary>The practice track's scenery, whichever track the race page had chosen.</summary>
    public static ParalaxSceneSprites OfTraining() =>
        new([.. Enumerable.Repeat(TrackData.Load(TrackData.Training).Scenery, RaceStartLayout.Tracks)]);

    private static Sprite[] Series(IReadOnlyList<string> sceneryOfTrack, string layer) =>
        [.. sceneryOfTrack.Select(folder => Sprite.Load($"scenery/{folder}/{layer}"))];
}
