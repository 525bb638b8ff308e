using Pedalforge.Game.Race.Scene;
using Pedalforge.Workbench.Races;

namespace Pedalforge.Workbench.Monkey;

// The race's rare moments: a hold taken in a race's first half second, before the first race's card opens by itself, and a
// boost saved for the last of the battery.
public sealed partial class Monkey
{
    // The first half second of a race, in which its first card has not yet opened by itself.
    private const float RaceFirstMoments = 0.45f;

    // A boost outlasts a battery that has less than this left.
    private const float BatteryLastSeconds = Booster.BoostDuration - 0.5f;

    /// <summary>
    /// Now and then, a moment of the race that random play seldom meets: from the race page straight into a race and a hold
    /// at once, most often while the very first race, whose card opens by itself, is still to come; in a race, the boost kept
    /// for the battery's last seconds. Null when none is taken.
    /// </summary>
    private string? RaceMoment(Driver game)
    {
        switch (game.Runtime.Scenes.Active)
        {
            case MainScene main when !game.Runtime.Scenes.IsSwitching && CanLaunchARace(game, main):
                bool isFirstRace = !game.Runtime.SaveFile.Preferences.HasKey(GasBrakesButtons.RaceFirstTut);
                return dice.Next(isFirstRace ? 6 : 150) == 0 ? RaceAndHoldAtOnce(game, main) : null;
            case RaceScene { Player: not null } race when race.Race is { IsPlayerOut: false, _isPlayerBatteryLow: false } && !Booster.IsBoosting
                && race.Booster._boostersCount < 4 && race.Fuel._currentPlayerBikeFuelAmount > 0.5f * race.Fuel._maxFuelAmount:
                return dice.Next(12) == 0 ? BoostOnTheLastOfTheBattery(game, race) : null;
            default:
                return null;
        }
    }

    private static bool CanLaunchARace(Driver game, MainScene main) =>
        game.CanTap(main.Trek.startRace_btn) || game.CanTap(main.Trek.StartPanel.startNpcRace_btn) || game.CanTap(main.Trek.StartPanel.startTraining_btn);

    // The race page's race button, the race (or, before the first one, the training), and within the race's first half
    // second its pause, or now and then its card's button.
    private string RaceAndHoldAtOnce(Driver game, MainScene main)
    {
        var panel = main.Trek.StartPanel;
        var tapped = new List<string>();
        if (!panel.IsOpen && game.CanTap(main.Trek.startRace_btn))
        {
            tapped.Add(Tap(game, main.Trek.startRace_btn));
            WaitFor(game, () => game.CanTap(panel.startNpcRace_btn) || game.CanTap(panel.startTraining_btn), 1.5f);
        }

        var go = game.CanTap(panel.startNpcRace_btn) ? panel.startNpcRace_btn : panel.startTraining_btn;
        if (!game.CanTap(go))
            return tapped.Count == 0 ? WaitAWhile(game) : $"tap {tapped[0]}, with no race to start";

        tapped.Add(Tap(game, go));
        Tally.Errands++;
        if (!WaitFor(game, () => game.Runtime.Scenes.Active is RaceScene { Player: not null } && !game.Runtime.Scenes.IsSwitching, 10))
            return $"an errand: {string.Join("; ", tapped)}, and no race came up";

        var race = (RaceScene)game.Runtime.Scenes.Active!;
        float early = Between(0, RaceFirstMoments);
        float waited = 0;
        for (; waited < early || !game.CanTap(race.Hud.PauseButton); waited += Driver.FrameSeconds)
        {
            if (waited > RaceFirstMoments || game.Runtime.Scenes.Active != race)
                return $"an errand: {string.Join("; ", tapped)}, and the race's pause could not be tapped in its first {RaceFirstMoments} s";

            game.Frame();
        }

        var hold = game.CanTap(race.Hud.InfoButton) && dice.Next(4) == 0 ? race.Hud.InfoButton : race.Hud.PauseButton;
        tapped.Add($"{Tap(game, hold)} {waited:0.00} s into the race");
        game.Wait(Between(0.6f, 2));
        return $"an errand: {string.Join("; ", tapped)}";
    }

    // A rider who lets the bike stand or roll, and fires a boost, gas down, once the battery has only its last seconds left:
    // the battery empties while the boost runs.
    private string BoostOnTheLastOfTheBattery(Driver game, RaceScene race)
    {
        Tally.Errands++;
        if (!WaitFor(game, () => race.Race._isGameStart || game.Runtime.Scenes.Active != race, 12) || game.Runtime.Scenes.Active != race)
            return "wait for the green light in vain, to boost on the last of the battery";

        var fuel = race.Fuel;
        float SecondsLeft() => fuel._currentPlayerBikeFuelAmount / fuel._fuelDurationSpeed;
        bool IsRacing() => game.Runtime.Scenes.Active == race && race.Race.IsPlayerDriving && !game.Platform.Adverts.IsShowing;

        // A stretch ridden first, then the hands off until the battery's last seconds.
        var pilot = Pilot.Careful();
        pilot.Nerves = new Random(dice.Next());
        float riddenUntil = SecondsLeft() * Between(0, 0.5f);
        float boostAt = Between(0.2f, BatteryLastSeconds);
        for (float rode = 0; IsRacing() && SecondsLeft() > boostAt && rode < 120; rode += Driver.FrameSeconds)
        {
            if (SecondsLeft() > riddenUntil)
                pilot.Steer(game);
            else
                game.KeyUp(Key.Right).KeyUp(Key.Left);

            game.Frame();
        }

        if (!IsRacing())
        {
            game.KeyUp(Key.Right).KeyUp(Key.Left);
            return "ride, saving the boost for the last of the battery, until the race was over";
        }

        float left = SecondsLeft();
        game.KeyDown(Key.Right);
        string boost = Tap(game, race.Hud.Boost);
        WaitFor(game, () => game.Runtime.Scenes.Active != race || race.Race._isPlayerBatteryLow || !Booster.IsBoosting, BatteryLastSeconds + 1);
        game.Wait(Between(0.5f, 2)).KeyUp(Key.Right);
        return $"ride, and with {left:0.0} s of battery left {boost}, the gas down";
    }
}
