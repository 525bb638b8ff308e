using Pedalforge.Engine.Storage;
using Pedalforge.Game.Bike;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// The races counted are the race scenes left as finished races. A visit of a race scene (from its load to the next load, or
/// to a kill) counts at most once; one that leads to the main scene as a finished race, by the reward's Continue or the
/// back button, counts exactly once; one left from the pause panel, or restarted, counts nothing. Nothing else counts, and
/// a kill of a saved game changes nothing: a race counted is saved with its count. A new game starts from its own count.
/// </summary>
public sealed class RaceCountRule : WatchedRule
{
    private Scene? visited;
    private int countedThisVisit;
    private bool leftAsFinished;
    private int? counted;
    private RaceBikeData? counter;
    private int? countedBeforeKill;

    public override void Launched(Driver game)
    {
        (visited, countedThisVisit, counted) = (null, 0, null);

        // Read while the race scene is still whole, before the main scene takes the flag in.
        game.Runtime.Scenes.Leaving += () => leftAsFinished = game.Runtime.Scenes.Active is RaceScene && ItemStaticRaceValues.isStateAfterRace;
    }

    public override void Killing(Driver game) => countedBeforeKill = RaceBikeData.InstanceOrNull?.RacesQuantity;

    public override void Framed(Driver game)
    {
        if (RaceBikeData.InstanceOrNull is not { } bike)
            return;

        // A new game starts its count afresh.
        if (bike != counter)
            (counter, counted) = (bike, null);

        int now = bike.RacesQuantity;
        if (countedBeforeKill is { } before)
        {
            countedBeforeKill = null;
            if (now != before && game.Runtime.SaveFile.Origin == SaveOrigin.Loaded)
                Break($"A kill changed the races counted from {before} to {now}.");
        }

        if (counted is { } last && now != last)
        {
            if (visited is not RaceScene)
                Break($"The races counted went from {last} to {now} on {visited?.Name ?? "no scene"}, with no race on.");
            else if ((countedThisVisit += now - last) is < 0 or > 1)
                Break($"One visit of {visited.Name} changed the races counted by {countedThisVisit}, from {now - countedThisVisit} to {now}.");
        }

        counted = now;
        var active = game.Runtime.Scenes.Active;
        if (active == visited)
            return;

        if (visited is RaceScene race && active is MainScene && countedThisVisit != (leftAsFinished ? 1 : 0))
        {
            Break(leftAsFinished
                ? $"A finished race on {race.Name} was left for the main scene without being counted (still {now})."
                : $"A race on {race.Name} left unfinished was counted (now {now}).");
        }

        (visited, countedThisVisit, leftAsFinished) = (active, 0, false);
    }
}
