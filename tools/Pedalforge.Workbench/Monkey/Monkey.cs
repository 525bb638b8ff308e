using Pedalforge.Engine.Localisation;
using Pedalforge.Engine.Storage;
using Pedalforge.Game.Infrastructure;
using Pedalforge.Game.Look;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// Plays the real game at random, as a restless child would, and stops at the first thing that breaks: an exception, a
/// logged error, a negative balance, a broken rule of the game or of play, a save that does not load, a kill that changes
/// what was booked, or a screen with no way on. Besides single taps it has a quick hand's habits: the same control pressed
/// again and again, a tap taken back at once by the nearest close, and a kill just after something was booked.
/// </summary>
public sealed class Monkey(int seed, SavedGame? start, int actions)
{
    private const int RememberedActions = 25;

    // A screen from which nothing can be tapped for this many looks in a row, with time passing between them, is a dead end.
    private const int LooksBeforeDeadEnd = 40;

    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Space, Key.E, Key.R, Key.T, Key.Backspace, Key.Enter];
    private static readonly string[] Texts = ["Volt", "Ампер", "Ïžak & Co", "  ", "<b>x</b>", "Speed-Works 2"];

    // The icons and captions of the controls that close, go back, exit or skip.
    private static readonly string[] ClosingIcons = ["icons/close", "icons/back", "icons/skip", "icons/home"];
    private static readonly string[] ClosingPhrases = ["Reward_Continue", "Reviews_Skip", "Stores_Back", "Stores_ShareCancel", "Rate_Later"];

    private readonly Random dice = new(seed);
    private readonly Queue<string> last = new();
    private readonly WatchedRules rules = new();
    private int looksWithNothingToTap;
    private Scene? lastScene;

    public MonkeyTally Tally { get; } = new();

    /// <summary>Plays all its actions; throws <see cref="MonkeyFailure"/> at the first fault.</summary>
    public void Play()
    {
        using var game = new Driver(seed);
        start?.WriteTo(game.Folder);
        rules.Watch(game);
        Guard(() => game.Launch().WaitForCurtain(), "start");
        for (int i = 0; i < actions; i++)
        {
            string action = Guard(() => Act(game), "an action");
            Remember(action);
            Tally.Actions++;
            Guard(() => Check(game), "a check");
        }
    }

    private string Act(Driver game)
    {
        int roll = dice.Next(100);
        return roll switch
        {
            < 40 => TapSomething(game),
            < 44 => TapAnywhere(game),
            < 47 => DoubleTapSomething(game),
            < 50 => TapAgainAndAgain(game),
            < 54 => TapAndTakeBack(game),
            < 58 => DragSomewhere(game),
            < 65 => HoldKey(game),
            < 67 => TypeSomething(game),
            < 86 => WaitAWhile(game),
            < 90 => HoldSomething(game),
            < 94 => JumpTheClock(game),
            < 97 => TapAndKill(game),
            _ => KillAndRestart(game),
        };
    }

    private string TapSomething(Driver game)
    {
        if (Pick(Tappable(game)) is not { } button)
            return WaitAWhile(game);

        Tally.Taps++;
        game.TapAt(button.CanvasPosition).Wait(Between(0.05f, 0.6f));
        return $"tap {Describe(button)}";
    }

    private string DoubleTapSomething(Driver game)
    {
        if (Pick(Tappable(game)) is not { } button)
            return WaitAWhile(game);

        Tally.Taps += 2;
        game.TapAt(button.CanvasPosition).TapAt(button.CanvasPosition).Wait(0.3f);
        return $"double tap {Describe(button)}";
    }

    // Two to four presses of one control, all within 0.3 s.
    private string TapAgainAndAgain(Driver game)
    {
        if (Pick(Tappable(game)) is not { } button)
            return WaitAWhile(game);

        int presses = dice.Next(2, 5);
        int spareFrames = (int)(0.3f / Driver.FrameSeconds) - 2 * presses;
        var point = button.CanvasPosition;
        game.TapAt(point);
        for (int i = 1; i < presses; i++)
            game.Wait(dice.Next(spareFrames / (presses - 1) + 1) * Driver.FrameSeconds).TapAt(point);

        Tally.Taps += presses;
        Tally.Repeats++;
        game.Wait(Between(0.3f, 0.6f));
        return $"tap {Describe(button)} {presses} times within 0.3 s";
    }

    // A tap, and 0.05 to 0.5 s later the nearest control that closes, goes back, exits or skips.
    private string TapAndTakeBack(Driver game)
    {
        if (Pick(Tappable(game)) is not { } button)
            return WaitAWhile(game);

        var point = button.CanvasPosition;
        float after = Between(0.05f, 0.5f);
        game.TapAt(point).Wait(after);
        Tally.Taps++;
        if (Tappable(game).Where(IsClosing).MinBy(closer => Vector2.Distance(closer.CanvasPosition, point)) is not { } close)
        {
            game.Wait(0.3f);
            return $"tap {Describe(button)}, with nothing to close after it";
        }

        string closed = Describe(close);
        game.TapAt(close.CanvasPosition).Wait(Between(0.3f, 0.6f));
        Tally.Taps++;
        Tally.TakenBack++;
        return $"tap {Describe(button)}, and {after:0.00} s later {closed}";
    }

    // A tap that books something (it saves), and a kill 0.1 to 1 s after it: a claim, purchase, hire, launch or tutorial step.
    private string TapAndKill(Driver game)
    {
        if (Pick(Tappable(game)) is not { } button)
            return WaitAWhile(game);

        string tapped = Describe(button);
        var saveFile = new FileInfo(Path.Combine(game.Folder, "save.json"));
        var before = saveFile.Exists ? saveFile.LastWriteTimeUtc : default;
        game.TapAt(button.CanvasPosition).Frame();
        Tally.Taps++;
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
        if (Pick(Tappable(game)) is not { } button)
            return WaitAWhile(game);

        float seconds = Between(0.3f, 3);
        var point = button.CanvasPosition;
        game.PressAt(point).Wait(seconds).ReleaseAt(point);
        return $"hold {Describe(button)} for {seconds:0.0} s";
    }

    private string TapAnywhere(Driver game)
    {
        var point = new Vector2(Between(-960, 960), Between(-540, 540));
        game.TapAt(point).Wait(0.2f);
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

    private string KillAndRestart(Driver game)
    {
        // Between a new game's press and its fresh stores there is no wallet, and nothing saved.
        var booked = Wallet.InstanceOrNull is { } wallet ? Enum.GetValues<CurrencyType>().ToDictionary(type => type, wallet.Settled) : [];
        var closedFor = TimeSpan.FromMinutes(dice.Next(0, 600));

        // A new game writes nothing until it has something to keep.
        var expected = File.Exists(Path.Combine(game.Folder, "save.json")) ? SaveOrigin.Loaded : SaveOrigin.NewGame;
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
                throw new MonkeyFailure($"A kill changed {type} from the {amount} that was booked to {now}.");
        }

        return $"kill, and start again {closedFor.TotalMinutes:0} minutes later";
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

        looksWithNothingToTap = Tappable(game).Count > 0 || game.Runtime.Scenes.IsSwitching ? 0 : looksWithNothingToTap + 1;
        if (looksWithNothingToTap > LooksBeforeDeadEnd)
            throw new MonkeyFailure($"Nothing could be tapped on {SceneNames.Active} for {LooksBeforeDeadEnd} looks in a row.");
    }

    private static List<Button> Tappable(Driver game) =>
        game.Runtime.Scenes.Root.Tree().OfType<Button>().Where(button => Engine.Drawing.Canvas.Bounds.Contains(button.CanvasPosition) && game.CanTap(button)).ToList();

    private static bool IsClosing(Button button) =>
        button.Parent is Popup popup && popup.blackBg_btn == button
        || button.Tree().OfType<Picture>().Any(picture => ClosingIcons.Contains(picture.Sprite?.Name))
        || button.Tree().OfType<Label>().Any(label => ClosingPhrases.Any(phrase => label.Text == Localiser.Translate(phrase)));

    private static string Describe(Button button)
    {
        string? caption = button.Tree().OfType<Label>().FirstOrDefault(label => label.Text != "")?.Text;
        string owner = button.Parent?.GetType().Name ?? "";
        return $"{button.GetType().Name}{(caption is null ? "" : $" \"{caption}\"")} in {owner} at {button.CanvasPosition.X:0}, {button.CanvasPosition.Y:0}";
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
