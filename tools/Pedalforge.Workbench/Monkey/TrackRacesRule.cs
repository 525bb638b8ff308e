using Pedalforge.Game.Infrastructure;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Race.Scene.Track;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// A track's races left drop by one only for a race on that track that is entered: the race scene follows the drop, or
/// the drop comes as the scene starts, and the race rides that track's course. A race given up, closed or killed on its way
/// in has spent nothing.
/// </summary>
public sealed class TrackRacesRule : WatchedRule
{
    // From the tap on Race through the loading screen, with room to spare.
    private const float SecondsToEnter = 8;

    private int[]? left;
    private Scene? lastScene;
    private bool isEntryUnspent;
    private (int Track, int From, float Since)? pending;
    private float seconds;

    public override void Launched(Driver game) => (left, lastScene, isEntryUnspent) = (null, null, false);

    public override void Killing(Driver game)
    {
        if (pending is { } drop)
        {
            string loading = game.Runtime.Scenes.IsSwitching ? "while a scene was loading" : "with no scene loading";
            Break($"The races left on track {drop.Track} dropped from {drop.From}, and the game was killed {seconds - drop.Since:0.0} s later {loading}.");
        }
    }

    public override void Framed(Driver game)
    {
        seconds += Driver.FrameSeconds;
        if (GameBootstrapper.InstanceOrNull is null)
            return;

        var active = game.Runtime.Scenes.Active;
        if (active != lastScene)
        {
            lastScene = active;
            isEntryUnspent = active is NpcRaceScene;
            if (pending is { } drop)
            {
                if (active is NpcRaceScene && ItemStaticRaceValues.RaceTrackIndex == drop.Track)
                    (pending, isEntryUnspent) = (null, false);
                else
                    Break($"The races left on track {drop.Track} dropped from {drop.From}, and {active?.Name} came instead of its race.");
            }
        }

        var preferences = game.Runtime.SaveFile.Preferences;
        var now = Enumerable.Range(0, BeforeRaceStartController.TrackCount)
            .Select(track => preferences.GetInt(BeforeRaceStartController.LeftRacesKey(track), BeforeRaceStartController.MaxTrackRaces)).ToArray();
        for (int track = 0; track < now.Length && left is not null; track++)
        {
            if (now[track] >= left[track])
                continue;

            if (now[track] != left[track] - 1)
                Break($"The races left on track {track} dropped by {left[track] - now[track]} at once, from {left[track]} to {now[track]}.");
            else if (isEntryUnspent && Ridden(active) is { } ridden && ridden != track)
                Break($"The races left on track {track} dropped from {left[track]} as its race came up, and the race rides track {ridden}.");
            else if (isEntryUnspent && (Ridden(active) == track || ItemStaticRaceValues.RaceTrackIndex == track))
                isEntryUnspent = false;
            else if (pending is { } earlier)
                Break($"The races left on track {track} dropped from {left[track]} while an earlier drop on track {earlier.Track} still waited for its race.");
            else
                pending = (track, left[track], seconds);
        }

        left = now;
        if (pending is { } late && seconds - late.Since > SecondsToEnter)
            Break($"The races left on track {late.Track} dropped from {late.From}, and its race had not begun {SecondsToEnter} s later ({active?.Name} is on).");
    }

    // The track whose course the race scene has laid, known by its length and its seed; null before it is laid.
    private static int? Ridden(Scene? scene)
    {
        if (scene is not NpcRaceScene { Track.Data: { } laid })
            return null;

        for (int track = 0; track < BeforeRaceStartController.TrackCount; track++)
        {
            var data = TrackData.OfRace(track);
            if ((data.Length, data.Seed) == (laid.Length, laid.Seed))
                return track;
        }

        return null;
    }
}
