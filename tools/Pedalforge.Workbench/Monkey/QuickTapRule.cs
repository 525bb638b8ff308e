using Pedalforge.Engine.Drawing;
using Pedalforge.Engine.Time;
using Pedalforge.Game.Look;

namespace Pedalforge.Workbench.Monkey;

/// <summary>
/// Taps in motion, judged from what the screen shows and what a press took, never from the flags the game keeps for them:
/// a panel whose dark background has just come up and whose body is still growing into place takes no press; a control that has
/// come up under a spot pressed less than 0.3 s ago (Collect in place of "Finish now", or the same Next over a page that
/// has turned) takes no press there. That a closing panel lets no tap through, the monkey checks before each tap.
/// </summary>
public sealed class QuickTapRule : WatchedRule
{
    // What a press under the finger is weighed against: the same finger's earlier press, this long ago at most.
    private const double SettleSeconds = 0.3;

    // Presses this close are on the same spot, as a finger that taps again does.
    private const float SameSpot = 40;

    // A panel still moving this long after its dark background came up is moving by a loop of its own, not arriving.
    private const double LongestOpening = 1.5;

    private readonly Dictionary<Popup, Arrival> arrivals = [];
    private readonly Queue<Press> presses = new();
    private Scene? scene;

    public override void Launched(Driver game) => (scene, _) = (null, Forget());

    public override void Framed(Driver game)
    {
        if (game.Runtime.Scenes.Active != scene)
            (scene, _) = (game.Runtime.Scenes.Active, Forget());

        double now = Clock.RealTime;
        foreach (var popup in game.Runtime.Scenes.Root.Tree().OfType<Popup>())
        {
            bool isDark = popup.IsActiveInTree && Dim(popup) is { IsActiveInTree: true };
            var scale = popup.Body.Scale;
            if (!arrivals.TryGetValue(popup, out var arrival) || !isDark)
            {
                arrivals[popup] = new Arrival(now, scale, isDark, IsSettled: true);
                continue;
            }

            // Dark since the last frame, and grown from nothing or a flat line: it is arriving until it stands still. A panel
            // that shows at once and then slides or scrolls what it holds is open from the start.
            if (!arrival.WasDark)
                arrival = arrival with { Since = now, WasDark = true, IsSettled = scale.X > 0.9f && scale.Y > 0.9f };

            arrivals[popup] = arrival with { Scale = scale, IsSettled = arrival.IsSettled || IsStill(arrival.Scale, scale) || now - arrival.Since > LongestOpening };
        }
    }

    /// <summary>
    /// Presses and releases at a point through <paramref name="tap"/>, and says what is wrong if the control there took a
    /// press that it should not have.
    /// </summary>
    public void Tapped(Driver game, Vector2 point, Action tap)
    {
        double now = Clock.RealTime;
        while (presses.TryPeek(out var old) && now - old.Time > SettleSeconds)
            presses.Dequeue();

        var reached = game.Runtime.Input.ControlAt(point);
        string? wrong = reached is null ? null : Arriving(reached) is { } panel
            ? $"{Describe(reached)} took a press while {panel.GetType().Name} was still arriving"
            : presses.FirstOrDefault(press => press.Control is not null && Vector2.Distance(press.Point, point) < SameSpot && HasComeUp(reached, point, press, isLatest: press == presses.Last())) is { Control: not null } earlier
                ? $"{Describe(reached)} took a press {now - earlier.Time:0.00} s after the same spot was pressed on {Describe(earlier.Control)}, though it had come up there since"
                : null;
        var shown = game.Runtime.Scenes.Root.Tree().OfType<Button>().Where(button => button.IsActiveInTree).ToDictionary(button => button, button => button.CanvasBounds);
        presses.Enqueue(reached is null ? new Press(point, now, null, [], shown) : new Press(point, now, reached, Parts(reached).ToDictionary(node => node, node => node.IsActiveInTree), shown));

        bool took = false;
        void Took() => took = true;
        if (reached is not null)
            reached.Pressed += Took;

        try
        {
            tap();
        }
        finally
        {
            if (reached is not null)
                reached.Pressed -= Took;
        }

        if (took && wrong is not null)
            Break($"{wrong}.");
    }

    // An opening eases into place: its last frame grows it by a hair, and that frame already shows it as it stays.
    private static bool IsStill(Vector2 was, Vector2 now) => MathF.Abs(was.X - now.X) + MathF.Abs(was.Y - now.Y) < 0.03f;

    private Popup? Arriving(Button control)
    {
        for (var node = control.Parent; node is not null; node = node.Parent)
        {
            if (node is Popup popup && arrivals.TryGetValue(popup, out var arrival) && !arrival.IsSettled)
                return popup;
        }

        return null;
    }

    // Another control where the finger presses now, that was not there then, or the same one showing a part that it hid then
    // (Collect in place of "Finish now"), or the panel around it turned to another page by that press, with none between (the
    // next page of the same Next): a text of the panel that was hidden then shows, and one that showed then has gone. A
    // control that was there all along, beneath what has gone, has not come up; nor has one beside the earlier press, which
    // the finger has moved onto (the wallet's hearts just above a shop's dark edge); nor a figure that counts, a mark added on
    // top, or a close button over a page that a tab has turned since.
    private static bool HasComeUp(Button control, Vector2 point, Press earlier, bool isLatest) =>
        control != earlier.Control ? !(earlier.Shown.TryGetValue(control, out var was) && was.Contains(point))
            : control.Tree().Any(node => IsShownSince(node, earlier)) || (isLatest && HasTurnedPage(control, earlier));

    private static bool HasTurnedPage(Button control, Press earlier)
    {
        var texts = PanelTexts(control).ToList();
        return texts.Any(text => IsShownSince(text, earlier))
            && texts.Any(text => !text.IsActiveInTree && earlier.Parts.TryGetValue(text, out bool wasShown) && wasShown);
    }

    private static bool IsShownSince(Node node, Press earlier) => node.IsActiveInTree && earlier.Parts.TryGetValue(node, out bool wasShown) && !wasShown;

    // What a press is weighed by: the control's parts that show, and its panel's texts, hidden ones too, since a page that
    // turns shows what was hidden.
    private static IEnumerable<Node> Parts(Button control) => control.Tree().Concat(PanelTexts(control));

    private static IEnumerable<Label> PanelTexts(Button control) =>
        Panel(control)?.Tree(includeInactive: true).OfType<Label>().Where(label => !label.IsWithin(control)) ?? [];

    private static Popup? Panel(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
        {
            if (parent is Popup popup)
                return popup;
        }

        return null;
    }

    private static Node? Dim(Popup popup) => popup.blackBg_btn.Children.OfType<Box>().FirstOrDefault();

    private static string Describe(Button button)
    {
        string? caption = button.Tree().OfType<Label>().FirstOrDefault(label => label.Text != "")?.Text;
        return $"{button.GetType().Name}{(caption is null ? "" : $" \"{caption}\"")} in {button.Parent?.GetType().Name}";
    }

    private int Forget()
    {
        arrivals.Clear();
        presses.Clear();
        return 0;
    }

    private readonly record struct Arrival(double Since, Vector2 Scale, bool WasDark, bool IsSettled);

    // Shown: the controls shown then, on top or beneath, and where they were.
    private readonly record struct Press(Vector2 Point, double Time, Button? Control, Dictionary<Node, bool> Parts, Dictionary<Button, Rect> Shown);
}
