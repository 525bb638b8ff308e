using System.Globalization;
using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Storage;
using Pedalforge.Game.Ads;
using Pedalforge.Game.Backpacks;
using Pedalforge.Game.Infrastructure;
using Pedalforge.Game.Look;
using Pedalforge.Game.Race;
using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Stores;
using Pedalforge.Workbench.Races;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// Plays the real game at random, as a restless child with a quick hand would, and stops at the first thing that breaks: an
/// exception, a logged error, a negative balance, a broken rule of the game or of play, a save that does not load, a kill
/// that changes what was booked, or a screen with no way on. It taps in bursts across controls, in the very frame a panel
/// opens or closes, a scene comes up, the lights go green, the line is crossed or a timer ends; it rides races to the line,
/// watches, skips and cuts videos, and goes home now and then by back, close, Continue and exit alone. It plays from a spread
/// of saves and from those it captured itself, and a new game, which it starts only rarely, is soon left for another save.
/// </summary>
public sealed partial class Monkey(int seed, MonkeyStart start, int actions, List<MonkeyStart>? captured = null, IReadOnlyList<string>? ignored = null)
{
    private const int RememberedActions = 25;
    private const int MostCaptured = 40;

    // A screen from which nothing can be tapped for this many looks in a row, with time passing between them, is a dead end.
    private const int LooksBeforeDeadEnd = 40;

    // The way home, by back, close, Continue and exit only, reaches the main scene and its bottom bar within this.
    private const float SecondsToHome = 60;

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Space, Key.E, Key.R, Key.T, Key.Backspace, Key.Enter];
    private static readonly string[] Texts = ["Volt", "Ампер", "Ïžak & Co", "  ", "<b>x</b>", "Speed-Works 2"];

    // The icons and captions of the controls that close, go back, exit or skip.
    private static readonly string[] ClosingIcons = ["icons/close", "icons/back", "icons/skip", "icons/home"];
    private static readonly string[] ClosingPhrases = ["Reward_Continue", "Reviews_Skip", "Stores_Back", "Stores_ShareCancel", "Rate_Later"];

    // What leads home without doing anything else on the way: a close, a back, Continue and the race's exit.
    private static readonly string[] HomewardPhrases =
        ["Reward_Continue", "Stores_Back", "Race_LeaveRace", "Tap_ToContiniue", "Localization_GotIt", "Leaderboard_Ok", "Localization_WarningButton_GetMoreDP", "Localization_WarningButton_GetMoreCoins", "Localization_WarningButton_GetMoreHearts", "Localization_WarningButton_GetMoreKeys", "Localization_ClaimReward", "Race_TrainingRaceNow"];

    // Captions of what pays, finishes, opens or cuts: the rare moments that random taps seldom reach, tapped more often.
    private static readonly string[] SoughtPhrases =
    [
        "Stores_CompleteNow", "Stores_Collect", "Staff_FinishNow", "Staff_Claim", "Localization_ClaimReward", "Reward_Continue",
        "Backpack_OpenNow", "Race_OpenNow", "Backpack_Video", "Race_CutTime", "Shop_FreeHearts", "Shop_WatchVideo",
        "Race_RestartForVideo", "Race_Start", "Home_Race", "Tap_ToContiniue", "Reviews_Next", "Localization_BackToWorkshop", "Race_LeaveRace",
    ];

    // What leaves a race for the main scene.
    private static readonly string[] LeavesRace = ["Reward_Continue", "Race_LeaveRace"];

    private readonly Random dice = new(seed);
    private readonly Queue<string> last = new();
    private WatchedRules rules = new();
    private readonly List<MonkeyStart> captured = captured ?? [];

    // Faults already known, whose words are given here, are counted and played through, so that they hide no other.
    private readonly IReadOnlyList<string> ignored = ignored ?? [];
    private int looksWithNothingToTap;
    private Scene? lastScene;
    private long? leaveNewGameAt;
    private long nextWayHome;

    public MonkeyTally Tally { get; } = new();

    /// <summary>
    /// Plays all its actions; throws <see cref="MonkeyFailure"/> at the first fault, or, given somewhere to report faults to,
    /// reports each and plays on from another save, so that one fault hides no other.
    /// </summary>
    public void Play(Action<MonkeyFailure>? report = null)
    {
        using var game = new Driver(seed);
        start.WriteTo(game.Folder);
        rules.Watch(game);
        Guard(() => game.Launch().WaitForCurtain(), "start");
        nextWayHome = dice.Next(150, 400);
        while (Tally.Actions < actions)
        {
            try
            {
                Step(game);
            }
            catch (MonkeyFailure failure) when (report is not null)
            {
                report(failure);
                (Tally.Faults, Tally.Actions) = (Tally.Faults + 1, Tally.Actions + 1);
                (rules, looksWithNothingToTap, leaveNewGameAt) = (new WatchedRules(), 0, null);
                last.Clear();
                game.Log.Errors.Clear();
                rules.Watch(game);
                Remember(Guard(() => PlayFromAnotherSave(game), "a change of save"));
            }
        }
    }

    private void Step(Driver game)
    {
        string action = Guard(() => Act(game), "an action");
        Remember(action);
        Tally.Actions++;
        Guard(() => Check(game), "a check");
        if (Tally.Actions >= nextWayHome)
        {
            Remember(Guard(() => GoHome(game), "the way home"));
            nextWayHome = Tally.Actions + dice.Next(150, 400);
        }

        // A new game is played for a while, then the run goes on from another save.
        if (Tally.Actions >= leaveNewGameAt)
        {
            leaveNewGameAt = null;
            Remember(Guard(() => PlayFromAnotherSave(game), "a change of save"));
        }
    }

    private string Act(Driver game)
    {
        if (game.Platform.Adverts.IsShowing)
            return WatchVideo(game);

        if (RaceMoment(game) is { } aimed)
            return aimed;

        if (game.Runtime.Scenes.Active is RaceScene { Player: not null } race && !race.Race.IsPlayerOut && !race.Race._isPlayerBatteryLow && dice.Next(100) < 35)
            return Ride(game, race);

        if (IsRaceAroundASaleDue(game))
            return RaceAroundASale(game);

        // While a track rests, a race on another one now and then runs into its end.
        if (game.Runtime.Scenes.Active is MainScene && RestingTrackEnd(game) is not null && dice.Next(8) == 0)
            return RaceAsARestEnds(game);

        int roll = dice.Next(100);
        return roll switch
        {
            < 25 => TapSomething(game),
            < 28 => FollowTheHand(game),
            < 31 => TapAnywhere(game),
            < 37 => QuickHand(game),
            < 40 => TapAgainAndAgain(game),
            < 43 => TapAndTakeBack(game),
            < 50 => TapAtAMoment(game),
            < 53 => DragSomewhere(game),
            < 58 => HoldKey(game),
            < 59 => TypeSomething(game),
            < 72 => WaitAWhile(game),
            < 74 => HoldSomething(game),
            < 77 => JumpTheClock(game),
            < 79 => TapAsATimerEnds(game),
            < 82 => TapAndKill(game),
            < 84 => KillAndRestart(game),
            < 85 => dice.Next(3) == 0 ? PlayFromAnotherSave(game) : CaptureSave(game),
            < 88 => RunAnErrand(game),
            _ => TapSought(game),
        };
    }

    private string TapSomething(Driver game)
    {
        if (PickControl(game) is not { } button)
            return WaitAWhile(game);

        // Now and then the tap is looked at alone: a control that takes it and changes nothing at all is dead.
        if (dice.Next(3) == 0)
        {
            string alone = Describe(button);
            if (DeadControlCheck.Tap(game, button, _ => Tap(game, button)) is { } dead)
                throw new MonkeyFailure($"A tap on {alone} {dead} on {SceneNames.Active}.");

            return $"tap {alone}, and look at what it changed";
        }

        string tapped = Tap(game, button);
        game.Wait(Between(0.05f, 0.6f));
        return $"tap {tapped}";
    }

    // The control that the tutorial's hand points at, as a newcomer taps it: the first run's long ways (a store's first build,
    // its presentation, reviews and sale) are played to their end, and their rare moments with them.
    private string FollowTheHand(Driver game)
    {
        if (TutorialHand.InstanceOrNull?.Hands.FirstOrDefault(hand => hand.IsShowing)?.Anchor is not Button { } pointed || !game.CanTap(pointed))
            return TapSomething(game);

        string tapped = Tap(game, pointed);
        game.Wait(Between(0.1f, 0.8f));
        return $"tap {tapped}, where the hand points";
    }

    // A control whose caption pays, finishes, opens or cuts something, if one is on screen.
    private string TapSought(Driver game)
    {
        var sought = SoughtPhrases.Select(Localiser.Translate).ToHashSet();
        if (Pick(Tappable(game).Where(button => button.Tree().OfType<Label>().Any(label => sought.Contains(label.Text))).ToList()) is not { } button)
            return TapSomething(game);

        // What such a tap sets going, a quick hand often overtakes at once: the next choice on the same screen, a store
        // tapped as the reviews end, or a sale saved as running, once a race has been left for the main scene.
        bool isInRace = game.Runtime.Scenes.Active is RaceScene;
        string tapped = Tap(game, button);
        if (isInRace && IsSaleSaved() && LeavesRace.Any(phrase => IsLabelled(button, phrase)) && dice.Next(2) == 0
            && WaitFor(game, () => game.Runtime.Scenes.Active is MainScene, 8))
        {
            return $"tap {tapped}, sought out, and back on the main scene {FinishASale(game)}";
        }

        if (dice.Next(2) == 0 && Overtaking(game, button) is { } overtaking)
        {
            game.Wait(Between(0.02f, 0.7f));
            if (game.CanTap(overtaking))
                return $"tap {tapped}, sought out, and at once {Tap(game, overtaking)}";
        }

        if (dice.Next(3) == 0)
            return $"tap {tapped}, sought out, and at once {Burst(game)}";

        game.Wait(Between(0.05f, 1.5f));
        return $"tap {tapped}, sought out";
    }

    // What a quick hand goes for after a sought control: a store tile or "New bike" once the reviews' last card sends the bike
    // to sale, the hearts once a video was asked for a restart.
    private Button? Overtaking(Driver game, Button tapped)
    {
        if (game.Runtime.Scenes.Active is MainScene main && tapped == main.Reviews.Layout.next_btn)
            return Pick([.. main.Stores.stores_btn, main.Stores.Fronts.newBike_btn]);

        if (IsLabelled(tapped, "Race_RestartForVideo"))
            return game.Runtime.Scenes.Root.Tree().OfType<Game.Race.Scene.Views.RacePanelsLayout>().FirstOrDefault()?.RestartHearts;

        return null;
    }

    // Two to five taps, each on whatever can be tapped by then, 0.02 to 0.7 s apart.
    private string QuickHand(Driver game)
    {
        var tapped = TapsOnWhatIsThere(game, dice.Next(2, 6), () => Between(Driver.FrameSeconds, 0.7f));
        Tally.Bursts++;
        game.Wait(Between(0.2f, 0.6f));
        return tapped.Count == 0 ? "a quick hand with nothing to tap" : $"a quick hand: {string.Join("; ", tapped)}";
    }

    // Two to four presses of one control, all within 0.3 s.
    private string TapAgainAndAgain(Driver game)
    {
        if (PickControl(game) is not { } button)
            return WaitAWhile(game);

        int presses = dice.Next(2, 5);
        int spareFrames = (int)(0.3f / Driver.FrameSeconds) - presses;
        string tapped = Click(game, button, out var point);
        for (int i = 1; i < presses; i++)
        {
            game.Wait((dice.Next(spareFrames / (presses - 1)) + 1) * Driver.FrameSeconds);
            ClickAt(game, point);
        }

        game.Frame();
        Tally.Repeats++;
        game.Wait(Between(0.3f, 0.6f));
        return $"tap {tapped} {presses} times within 0.3 s";
    }

    // A tap, and 0.05 to 0.5 s later the nearest control that closes, goes back, exits or skips.
    private string TapAndTakeBack(Driver game)
    {
        if (PickControl(game) is not { } button)
            return WaitAWhile(game);

        var point = button.CanvasPosition;
        float after = Between(0.05f, 0.5f);
        string tapped = Tap(game, button);
        game.Wait(after);
        if (Tappable(game).Where(IsClosing).MinBy(closer => Vector2.Distance(closer.CanvasPosition, point)) is not { } close)
        {
            game.Wait(0.3f);
            return $"tap {tapped}, with nothing to close after it";
        }

        string closed = Tap(game, close);
        game.Wait(Between(0.3f, 0.6f));
        Tally.TakenBack++;
        return $"tap {tapped}, and {after:0.00} s later {closed}";
    }

    // A tap, and more taps in the very frames that something starts to move: a panel opening or closing, a new scene, the
    // green light.
    private string TapAtAMoment(Driver game)
    {
        if (game.Runtime.Scenes.Active is RaceScene { Player: not null } race && !race.Race._isGameStart && !race.Race.IsPlayerOut)
        {
            if (!WaitFor(game, () => GameManager.instance is not { _isGameStart: false }, 12))
                return "wait for the green light in vain";

            return $"at the green light, {Burst(game)}";
        }

        if (PickControl(game) is not { } button)
            return WaitAWhile(game);

        var popups = game.Runtime.Scenes.Root.Tree().OfType<Popup>().ToList();
        var open = popups.Select(popup => popup.IsOpen).ToList();
        var scene = game.Runtime.Scenes.Active;
        string tapped = Tap(game, button);
        Tally.Moments++;
        string? moment = null;
        for (float waited = 0; moment is null && waited < 1.5f; waited += Driver.FrameSeconds)
        {
            if (game.Runtime.Scenes.Active != scene && game.Runtime.Scenes.Active is { } next)
            {
                // A scene's first frames: from one to twenty of them.
                game.Wait(dice.Next(1, 20) * Driver.FrameSeconds);
                moment = $"the first frames of {next.Name}";
                break;
            }

            if (game.Runtime.Scenes.IsSwitching)
            {
                game.Frame();
                continue;
            }

            int changed = Enumerable.Range(0, popups.Count).FirstOrDefault(i => popups[i].IsOpen != open[i], -1);
            if (changed >= 0)
            {
                moment = $"{popups[changed].GetType().Name} starting to {(open[changed] ? "close" : "open")}";
                break;
            }

            game.Frame();
        }

        if (moment is null)
            return $"tap {tapped}, and nothing moved";

        // Back from a race, the store timers are restored a moment later: a quick hand goes straight for a sale.
        return game.Runtime.Scenes.Active is MainScene && scene is RaceScene && dice.Next(2) == 0
            ? $"tap {tapped}, and at {moment}, {FinishASale(game)}"
            : $"tap {tapped}, and at {moment}, {Burst(game)}";
    }

    // Taps in the second around the end of the nearest timer: a sale, a backpack, a track's rest, a staff task.
    private string TapAsATimerEnds(Driver game)
    {
        var now = game.WallClock.Now;
        var ends = TimerEnds().Where(end => end > now).ToList();
        if (ends.Count == 0)
            return TapSomething(game);

        var end = ends.Min();
        float early = Between(0.1f, 1.5f);
        game.JumpClock(end - now - TimeSpan.FromSeconds(early));
        Tally.ClockJumps++;
        game.Wait(early * Between(0.5f, 1.2f));
        return $"move the clock to {early:0.0} s before a timer's end, then {Burst(game)}";
    }

    private static IEnumerable<DateTimeOffset> TimerEnds()
    {
        if (StoresData.InstanceOrNull is { } stores)
        {
            for (int slot = 0; slot < stores.storeSlotTimerIsRunning.Length; slot++)
            {
                if (stores.storeSlotTimerIsRunning[slot])
                    yield return stores.StoreSlotTimerEndTime[slot];
            }
        }

        if (BackpacksData.InstanceOrNull is { } backpacks)
        {
            for (int slot = 0; slot < backpacks.slotTimerIsRunning.Length; slot++)
            {
                if (backpacks.slotTimerIsRunning[slot])
                    yield return backpacks.SlotTimerEndTime[slot];
            }
        }

        if (Game.Staff.EmployeesData.InstanceOrNull is { } staff)
        {
            for (int slot = 0; slot < staff.MechanicTimerIsRunning.Length; slot++)
            {
                if (staff.MechanicTimerIsRunning[slot])
                    yield return staff.MechanicSlotTimerEndTime[slot];

                if (staff.ManagerTimerIsRunning[slot])
                    yield return staff.ManagerSlotTimerEndTime[slot];
            }
        }

        foreach (var end in TrackRestEnds(Runtime.Current.SaveFile.Preferences))
            yield return end;
    }

    // The ends of the tracks' rests that run, in the tracks' order.
    private static IEnumerable<DateTimeOffset> TrackRestEnds(KeyValueStore preferences)
    {
        for (int track = 0; track < BeforeRaceStartController.TrackCount; track++)
        {
            if (preferences.GetInt(BeforeRaceStartController.TimerIsRunningKey(track), 0) == 1
                && DateTimeOffset.TryParse(preferences.GetString(BeforeRaceStartController.TimerEndTimeKey(track), ""), CultureInfo.InvariantCulture, DateTimeStyles.None, out var end))
            {
                yield return end;
            }
        }
    }

    // One to three taps at once on what is there now, a frame or a few apart.
    private string Burst(Driver game)
    {
        var tapped = TapsOnWhatIsThere(game, dice.Next(1, 4), () => dice.Next(1, 6) * Driver.FrameSeconds);
        game.Wait(Between(0.2f, 0.6f));
        return tapped.Count == 0 ? "nothing to tap" : string.Join("; ", tapped);
    }

    // Taps, each on whatever can be tapped by then, or half the time again on the spot just pressed, whatever is there now.
    private List<string> TapsOnWhatIsThere(Driver game, int taps, Func<float> pause)
    {
        var tapped = new List<string>();
        Vector2? spot = null;
        for (int i = 0; i < taps; i++)
        {
            if (spot is { } again && dice.Next(2) == 0)
                tapped.Add(ClickAt(game, again));
            else if (PickControl(game) is { } button)
                spot = Click(game, button, tapped);
            else
                break;

            game.Wait(pause());
        }

        return tapped;
    }

    // Rides the race to its end as a careful player would, and at the line, now and then, taps whatever is there.
    private string Ride(Driver game, RaceScene race)
    {
        var pilot = Pilot.Careful(boosts: dice.Next(0, 3));
        pilot.Nerves = new Random(dice.Next());
        bool tapsAtLine = dice.Next(2) == 0;
        float rode = 0;
        Tally.Rides++;
        for (; rode < 120 && game.Runtime.Scenes.Active == race && !race.Race.IsPlayerOut && !race.Race._isPlayerBatteryLow && !game.Platform.Adverts.IsShowing; rode += Driver.FrameSeconds)
        {
            if (race.Race.IsPlayerDriving)
                pilot.Steer(game);

            game.Frame();
        }

        game.KeyUp(Key.Right).KeyUp(Key.Left);
        string how = race.Race switch
        {
            { _isPlayerFinished: true } => "to the line",
            { _isPlayerCrashed: true } => "to a crash",
            { _isPlayerBatteryLow: true } => "until the battery ran out",
            _ => "a while",
        };
        if (race.Race._isPlayerFinished)
            Tally.Finishes++;

        return tapsAtLine && race.Race.IsPlayerOut ? $"ride {how} in {rode:0} s, and there {Burst(game)}" : $"ride {how} in {rode:0} s";
    }

    // A video on screen is watched to its end, skipped, or cut by a kill, in it or just after it.
    private string WatchVideo(Driver game)
    {
        int roll = dice.Next(100);
        if (roll < 25 && Tappable(game).FirstOrDefault(IsClosing) is { } skip)
        {
            game.Wait(Between(0.1f, VideoSpot.Length - 0.5f));
            Tally.VideosSkipped++;
            return $"watch a video a while, and {Tap(game, skip)}";
        }

        if (roll < 45)
        {
            float cut = Between(0.1f, VideoSpot.Length + 0.5f);
            game.Wait(cut);
            Tally.VideosCut++;
            return $"cut a video {cut:0.0} s in: {KillAndRestart(game)}";
        }

        WaitFor(game, () => !game.Platform.Adverts.IsShowing, VideoSpot.Length + 2);
        Tally.VideosWatched++;
        return dice.Next(3) == 0 ? $"watch a video to the end, and at once {Burst(game)}" : "watch a video to the end";
    }

    // Back, close, Continue and the race's exit only, until the main scene takes taps on its bottom bar.
    private string GoHome(Driver game)
    {
        var taps = new List<string>();
        bool isFromRace = game.Runtime.Scenes.Active is RaceScene;
        for (float waited = 0; waited < SecondsToHome; waited += 0.5f)
        {
            if (IsHome(game))
            {
                Tally.WaysHome++;
                string way = $"go home by {(taps.Count == 0 ? "staying" : string.Join(", ", taps.TakeLast(6)))} in {waited:0.0} s";
                return isFromRace && IsSaleSaved() && dice.Next(2) == 0 ? $"{way}, and there {FinishASale(game)}" : way;
            }

            // Where none of these is offered, any control is a step on the way, as a player would try.
            var tappable = Tappable(game);
            if (tappable.Where(IsHomeward).OrderBy(_ => dice.Next()).FirstOrDefault() is { } button)
                taps.Add(Tap(game, button));
            else if (game.Runtime.Scenes.Active is RaceScene { Player: not null } race && game.CanTap(race.Hud.PauseButton))
                taps.Add(Tap(game, race.Hud.PauseButton));
            else if (Pick(tappable.Where(button => !IsLabelled(button, "Settings_NewGame")).ToList()) is { } other)
                taps.Add(Tap(game, other));

            game.Wait(0.5f);
        }

        // The first run keeps the player at its steps (a store panel that will not close before the first sale, also when the
        // tutorial switch has set that step going again after the tutorial ended), and a company must be named before its panel
        // closes; there the hand leads on, and the tutorial's own rule watches that it does.
        if (game.Runtime.Scenes.Active is MainScene main
            && (PopUpPanelsController.IsTutorialUnderway || (main.Stores.storeStatusPanel.IsOpen && StoreUIController.IsKeptForFirstBike)
                || Tappable(game).Any(control => control is TextField)))
            return $"go home by {string.Join(", ", taps.TakeLast(6))}, and stay on a step that must be done first";

        throw new MonkeyFailure($"Back, close, Continue and exit did not lead to the main scene and its bottom bar in {SecondsToHome} s "
            + $"({SceneNames.Active} is on{WhatCovers(game)}; tapped {string.Join(", ", taps.TakeLast(6))}; could tap {string.Join(", ", Tappable(game).Select(Describe))}).");
    }

    private static bool IsHome(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main || game.Runtime.Scenes.IsSwitching)
            return false;

        // A hand that leads on (the tutorial's, or the builder's on its first run) is a way on too.
        return BottomBar(main).Any(game.CanTap) || TutorialHand.Instance.Hands.Any(hand => hand.IsShowing);
    }

    private static Button[] BottomBar(MainScene main) =>
        [main.Home.Layout.partsSet_btn, main.Home.Layout.shop_btn, main.Home.Layout.business_btn, main.Home.Layout.businessBlankBtn, main.Home.Layout.race_btn];

    private static string WhatCovers(Driver game)
    {
        if (game.Runtime.Scenes.Active is not MainScene main)
            return "";

        var bar = main.Home.Layout.race_btn;
        return $"; the race tab is {(bar.IsActiveInTree ? "" : "hidden, ")}{(bar.CanBePressed ? "" : "disabled, ")}under {game.Runtime.Input.ControlAt(bar.CanvasPosition)?.GetType().Name ?? "nothing"}"
            + $" in {game.Runtime.Input.ControlAt(bar.CanvasPosition)?.Parent?.GetType().Name ?? "nothing"}";
    }

    private bool IsHomeward(Button button) =>
        IsClosing(button) && !IsLabelled(button, "Reviews_Skip")
        || HomewardPhrases.Any(phrase => IsLabelled(button, phrase))
        || button is Game.Backpacks.LootBoxLayout
        || button == (Runtime.Current.Scenes.Active as MainScene)?.PopUps.Secretary.OkButton;

    // A tap that books something (it saves), and a kill 0.1 to 1 s after it: a claim, purchase, hire, launch or tutorial step.
    private string TapAndKill(Driver game)
    {
        if (PickControl(game) is not { } button)
            return WaitAWhile(game);

        var saveFile = new FileInfo(Path.Combine(game.Folder, MonkeyStart.SaveName));
        var before = saveFile.Exists ? saveFile.LastWriteTimeUtc : default;
        string tapped = Tap(game, button);
        saveFile.Refresh();
        if (!saveFile.Exists || saveFile.LastWriteTimeUtc == before)
        {
            game.Wait(Between(0.05f, 0.6f));
            return $"tap {tapped}";
        }

        float after = Between(0.1f, 1);
        game.Wait(after - 2 * Driver.FrameSeconds);
        Tally.KillsAfterSaves++;
        return $"tap {tapped}, which saved, and {after:0.00} s later {KillAndRestart(game)}";
    }

    private string HoldSomething(Driver game)
    {
        if (PickControl(game) is not { } button)
            return WaitAWhile(game);

        float seconds = Between(0.3f, 3);
        var point = button.CanvasPosition;
        game.PressAt(point).Wait(seconds).ReleaseAt(point);
        return $"hold {Describe(button)} for {seconds:0.0} s";
    }

    private string TapAnywhere(Driver game)
    {
        var point = new Vector2(Between(-960, 960), Between(-540, 540));
        TapAt(game, point).Wait(0.2f);
        return $"tap at {point.X:0}, {point.Y:0}";
    }

    private string DragSomewhere(Driver game)
    {
        var from = new Vector2(Between(-900, 900), Between(-500, 500));
        var to = from + new Vector2(Between(-700, 700), Between(-500, 500));
        game.Drag(from, to, frames: dice.Next(3, 20));
        return $"drag from {from.X:0}, {from.Y:0} to {to.X:0}, {to.Y:0}";
    }

    private string HoldKey(Driver game)
    {
        var key = Keys[dice.Next(Keys.Length)];
        float seconds = Between(0.02f, 4);
        game.KeyDown(key).Wait(seconds).KeyUp(key);
        return $"hold {key} for {seconds:0.0} s";
    }

    private string TypeSomething(Driver game)
    {
        string text = Texts[dice.Next(Texts.Length)];
        game.Type(text);
        return $"type \"{text}\"";
    }

    private string WaitAWhile(Driver game)
    {
        float seconds = dice.Next(4) == 0 ? Between(3, 12) : Between(0.1f, 2);
        game.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }

    private string JumpTheClock(Driver game)
    {
        // Mostly forward, as time goes, but now and then back, as a clock that is set right does.
        var by = TimeSpan.FromMinutes(Between(1, 60 * 30) * (dice.Next(5) == 0 ? -1 : 1));
        Tally.ClockJumps++;
        game.JumpClock(by).Wait(0.5f);
        return $"move the clock by {by.TotalHours:0.0} h";
    }

    private string CaptureSave(Driver game)
    {
        if (MonkeyStart.Capture(game.Folder, $"a save captured by seed {seed} after {Tally.Actions} actions on {SceneNames.Active}", game.WallClock.Now) is not { } save)
            return WaitAWhile(game);

        if (captured.Count >= MostCaptured)
            captured.RemoveAt(dice.Next(captured.Count));

        captured.Add(save);
        Tally.Captured++;
        return $"capture the save ({save.Name})";
    }

    // Closes the game and starts it on another save: one of the spread, one captured in play, or now and then one edited by
    // hand to hold a number outside its table, which the game sets aside or reads as its default.
    private string PlayFromAnotherSave(Driver game)
    {
        var next = dice.Next(8) == 0 ? MonkeyStart.Edited[dice.Next(MonkeyStart.Edited.Count)]
            : captured.Count > 0 && dice.Next(2) == 0 ? captured[dice.Next(captured.Count)] : MonkeyStart.Spread[dice.Next(1, MonkeyStart.Spread.Count)];
        return PlayFrom(game, next);
    }

    private string PlayFrom(Driver game, MonkeyStart next)
    {
        game.Runtime.Dispose();
        File.Delete(Path.Combine(game.Folder, MonkeyStart.SaveName));
        File.Delete(Path.Combine(game.Folder, MonkeyStart.SaveName + ".bak"));
        next.WriteTo(game.Folder);
        game.WallClock.Now = next.At ?? game.WallClock.Now;
        game.Launch().WaitForCurtain();
        Tally.SavesPlayed++;
        if (next.OutOfRange is { } misfit && game.Runtime.SaveFile.Origin == SaveOrigin.Loaded)
            throw new MonkeyFailure($"A save edited to {misfit}, outside its table, was played as it stood.");

        return $"close the game and play from {next.Name}";
    }

    private string KillAndRestart(Driver game)
    {
        // Between a new game's press and its fresh stores there is no wallet, and nothing saved.
        var booked = Wallet.InstanceOrNull is { } wallet ? Enum.GetValues<CurrencyType>().ToDictionary(type => type, wallet.Settled) : [];
        var closedFor = TimeSpan.FromMinutes(dice.Next(0, 600));

        // A new game writes nothing until it has something to keep; a save set aside leaves its backup, if any, to be restored.
        string path = Path.Combine(game.Folder, MonkeyStart.SaveName);
        var expected = File.Exists(path) ? SaveOrigin.Loaded : File.Exists(path + ".bak") ? SaveOrigin.RestoredFromBackup : SaveOrigin.NewGame;
        var saved = SavedBalances.Read(game.Runtime);
        rules.Killing(game);
        game.KillAndRestart(closedFor);
        Tally.Restarts++;

        if (game.Runtime.SaveFile.Origin != expected)
            throw new MonkeyFailure($"After a kill the save should have been {expected}, but was {game.Runtime.SaveFile.Origin}.");

        // Unless the game was started anew just before, the wallet is what was booked.
        foreach (var (type, amount) in expected == SaveOrigin.Loaded ? booked : [])
        {
            float now = Wallet.Balance(type);
            if (MathF.Abs(now - amount) > 0.01f)
                throw new MonkeyFailure($"A kill changed {type} from the {amount} that was booked to {now}; the save held {saved?.GetValueOrDefault(type).ToString() ?? "nothing"}.");
        }

        // Now and then the first frames after the curtain get a tap at once; a sale saved as running, a quick hand for it.
        if (IsSaleSaved() && dice.Next(3) == 0)
            return $"kill, start again {closedFor.TotalMinutes:0} minutes later, and at once {FinishASale(game)}";

        return dice.Next(4) == 0 ? $"kill, start again {closedFor.TotalMinutes:0} minutes later, and at once {Burst(game)}" : $"kill, and start again {closedFor.TotalMinutes:0} minutes later";
    }

    private void Check(Driver game)
    {
        if (game.Runtime.Scenes.Active is { } scene && scene != lastScene)
        {
            lastScene = scene;
            Tally.Scenes[scene.Name] = Tally.Scenes.GetValueOrDefault(scene.Name) + 1;
        }

        if (rules.Broken is { } brokenInPlay)
            throw new MonkeyFailure(brokenInPlay);

        if (GameBootstrapper.InstanceOrNull is null || Wallet.InstanceOrNull is null)
            return;

        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            if (Wallet.Balance(type) < 0 || Wallet.Instance.Settled(type) < 0)
                throw new MonkeyFailure($"The balance of {type} went below zero.");
        }

        foreach (string broken in GameRules.Broken())
            throw new MonkeyFailure(broken);

        // Caught here, the action that let the save fall behind the wallet is the last one printed, not some kill after it.
        if (SavedBalances.Disagreement(game.Runtime) is { } behind)
            throw new MonkeyFailure(behind);

        looksWithNothingToTap = Tappable(game).Count > 0 || game.Runtime.Scenes.IsSwitching ? 0 : looksWithNothingToTap + 1;
        if (looksWithNothingToTap > LooksBeforeDeadEnd)
            throw new MonkeyFailure($"Nothing could be tapped on {SceneNames.Active} for {LooksBeforeDeadEnd} looks in a row.");
    }

    // Taps a control, and marks a new game pressed, which is soon left for another save.
    private string Tap(Driver game, Button button)
    {
        string tapped = Describe(button);
        if (IsLabelled(button, "Settings_NewGame"))
            leaveNewGameAt ??= Tally.Actions + dice.Next(20, 150);

        TapAt(game, button.CanvasPosition);
        Tally.Taps++;
        return tapped;
    }

    // A click as the window gives a quick hand one: its press and release come between the same two frames.
    private string Click(Driver game, Button button, out Vector2 spot)
    {
        string tapped = Describe(button);
        if (IsLabelled(button, "Settings_NewGame"))
            leaveNewGameAt ??= Tally.Actions + dice.Next(20, 150);

        spot = button.CanvasPosition;
        ClickAt(game, spot);
        return tapped;
    }

    // Clicks a control, adds it to what was tapped, and gives back the spot.
    private Vector2 Click(Driver game, Button button, List<string> tapped)
    {
        tapped.Add(Click(game, button, out var spot));
        return spot;
    }

    // The same finger on a spot it has just pressed, on whatever has come up there by now.
    private string ClickAt(Driver game, Vector2 point)
    {
        string reached = game.Runtime.Input.ControlAt(point) is { } control ? Describe(control) : $"nothing at {point.X:0}, {point.Y:0}";
        CheckFallThrough(game, point);
        rules.Taps.Tapped(game, point, () =>
        {
            game.Runtime.Input.PointerDown(Input.Mouse, point);
            game.Runtime.Input.PointerUp(Input.Mouse, point);
        });
        Tally.Taps++;
        return reached;
    }

    private Driver TapAt(Driver game, Vector2 point)
    {
        CheckFallThrough(game, point);
        rules.Taps.Tapped(game, point, () => game.TapAt(point));
        return game;
    }

    // A panel that is closing takes every tap until it has gone: none falls through to a control beneath it. What is drawn
    // above the panel (the company's header, the wallet) is not beneath it.
    private void CheckFallThrough(Driver game, Vector2 point)
    {
        if (game.Runtime.Input.ControlAt(point) is { CanBePressed: true } reached && FallsThrough(game, reached) is { } closing)
        {
            string fault = $"A tap went through {closing.GetType().Name}, which was closing, to {Describe(reached)}.";
            if (!ignored.Any(fault.Contains))
                throw new MonkeyFailure(fault);

            Tally.Ignored++;
        }
    }

    // A control to tap at random; "New game" only seldom, since it wipes what the start was chosen for.
    private Button? PickControl(Driver game)
    {
        var options = Tappable(game);
        if (dice.Next(25) != 0)
            options.RemoveAll(button => IsLabelled(button, "Settings_NewGame"));

        return Pick(options);
    }

    private bool WaitFor(Driver game, Func<bool> condition, float seconds)
    {
        for (float waited = 0; waited < seconds; waited += Driver.FrameSeconds)
        {
            if (condition())
                return true;

            game.Frame();
        }

        return condition();
    }

    private static List<Button> Tappable(Driver game) =>
        game.Runtime.Scenes.Root.Tree().OfType<Button>().Where(button => Engine.Drawing.Canvas.Bounds.Contains(button.CanvasPosition) && game.CanTap(button)).ToList();

    // The closing panel, if any, that lies over the control: the tree is drawn in order, so a panel that comes after the
    // control, and does not hold it, is drawn over it.
    private static Popup? FallsThrough(Driver game, Button reached)
    {
        bool isPast = false;
        foreach (var node in game.Runtime.Scenes.Root.Tree())
        {
            isPast |= node == reached;
            if (isPast && node is Popup { Active: true, IsOpen: false, IsActiveInTree: true } popup && !reached.IsWithin(popup))
                return popup;
        }

        return null;
    }

    private static bool IsClosing(Button button) =>
        button.Parent is Popup popup && popup.blackBg_btn == button
        || button.Tree().OfType<Picture>().Any(picture => ClosingIcons.Contains(picture.Sprite?.Name))
        || ClosingPhrases.Any(phrase => IsLabelled(button, phrase));

    private static bool IsLabelled(Button button, string phrase)
    {
        string text = Localiser.Translate(phrase);
        return button.Tree().OfType<Label>().Any(label => label.Text == text);
    }
    private static string Describe(Button button)
    {
        string? caption = button.Tree().OfType<Label>().FirstOrDefault(label => label.Text != "")?.Text;
        string? icon = caption is null ? button.Tree().OfType<Picture>().FirstOrDefault(picture => picture.Sprite is not null)?.Sprite!.Name : null;
        string owner = button.Parent?.GetType().Name ?? "";
        return $"{button.GetType().Name}{(caption is null ? "" : $" \"{caption}\"")}{(icon is null ? "" : $" ({icon})")} in {owner} at {button.CanvasPosition.X:0}, {button.CanvasPosition.Y:0}";
    }

    private T? Pick<T>(List<T> options)
        where T : class => options.Count == 0 ? null : options[dice.Next(options.Count)];

    private float Between(float min, float max) => min + (float)dice.NextDouble() * (max - min);

    private void Remember(string action)
    {
        last.Enqueue(action);
        if (last.Count > RememberedActions)
            last.Dequeue();
    }

    private T Guard<T>(Func<T> step, string what)
    {
        try
        {
            return step();
        }
        catch (MonkeyFailure failure)
        {
            throw failure.After(last);
        }
        catch (Exception error)
        {
            throw new MonkeyFailure($"{error.GetType().Name} during {what}: {error.Message}", error).After(last);
        }
    }

    private void Guard(Action step, string what) => Guard(() => { step(); return 0; }, what);
}
