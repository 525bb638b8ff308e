using Pedalforge.Game.Race.Scene;

namespace Pedalforge.Workbench.Monkey;

// A race between a sale's start and its store: what the player meets on coming back, before the countdowns are restored.
public sealed partial class Monkey
{
    // While a sale is saved as running, the chance in a hundred, each action on the main scene, of a race around it.
    private const int RaceAroundASaleOdds = 10;

    // The race page's button, or the race tab that leads back to it, must be free to tap: a panel in the way is another
    // errand's business.
    private bool IsRaceAroundASaleDue(Driver game) =>
        game.Runtime.Scenes is { Active: MainScene main, IsSwitching: false } && IsSaleSaved()
        && (game.CanTap(main.Trek.startRace_btn) || game.CanTap(main.Home.Layout.race_btn)) && dice.Next(100) < RaceAroundASaleOdds;

    // From the race tab into a race or a training, out again by the pause panel or after a ride, and straight to a selling
    // store's "Finish now" as the main scene comes back. Half the time the clock passes a sale's end while the race is on,
    // so that the store comes back with a sale that is over but not yet marked so.
    private string RaceAroundASale(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return TapSomething(game);

        var start = main.Trek.StartPanel;
        Func<Button?>[] toRacePage = game.CanTap(main.Trek.startRace_btn) ? [] : [() => main.Home.Layout.race_btn];
        string into = Errand(game,
        [
            .. toRacePage,
            () => main.Trek.startRace_btn,
            () => game.CanTap(start.startNpcRace_btn) && dice.Next(4) != 0 ? start.startNpcRace_btn : start.startTraining_btn,
        ], longestPause: 0.2f);
        // A track at rest, or no mechanic to race with, keeps the player on the main scene.
        if (!WaitFor(game, () => game.Runtime.Scenes is { IsSwitching: true } or { Active: not MainScene }, 1)
            || !WaitFor(game, () => game.Runtime.Scenes.Active is RaceScene { Player: not null }, 10) || game.Runtime.Scenes.Active is not RaceScene race)
            return $"{into}, and no race came";

        string during = "";
        if (dice.Next(2) == 0 && SaleEnds().Where(end => end > game.WallClock.Now).DefaultIfEmpty().Min() is { Ticks: > 0 } end)
        {
            var by = end - game.WallClock.Now + TimeSpan.FromMinutes(Between(1, 90));
            game.JumpClock(by);
            Tally.ClockJumps++;
            during = $", move the clock by {by.TotalHours:0.0} h past a sale's end";
        }

        if (dice.Next(3) == 0)
            during += $", {Ride(game, race)}";
        else
            game.Wait(Between(0.2f, 3));

        // Out by whatever leads home from here (the pause panel, or the end panel's Continue), each tap watched frame by frame.
        var left = new List<string>();
        for (float waited = 0; waited < 20 && game.Runtime.Scenes.Active is not MainScene; waited += 0.25f)
        {
            var tappable = Tappable(game);
            if (tappable.FirstOrDefault(button => LeavesRace.Any(phrase => IsLabelled(button, phrase))) is { } leave)
                left.Add(Tap(game, leave));
            else if (game.Runtime.Scenes.Active is RaceScene { Player: not null } now && !now.Race.IsPlayerOut && game.CanTap(now.Hud.PauseButton))
                left.Add(Tap(game, now.Hud.PauseButton));
            else if (tappable.Where(IsHomeward).FirstOrDefault() is { } homeward)
                left.Add(Tap(game, homeward));

            WaitFor(game, () => game.Runtime.Scenes.Active is MainScene, 0.25f);
        }

        string way = $"{into}{during}, leave by {string.Join(", ", left.TakeLast(4))}";
        return game.Runtime.Scenes.Active is MainScene ? $"{way}, and at once {FinishASale(game)}" : $"{way}, and stay on {SceneNames.Active}";
    }
}
