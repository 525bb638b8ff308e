using System.Runtime.CompilerServices;

namespace Pedalforge.Workbench.Driving;

// The player's hands. Every touch goes through the engine's own hit-testing.
public sealed partial class Driver
{
    private Input Input => Runtime.Input;

    /// <summary>Whether a tap on the control's middle would reach it, or the tutorial hand that stands in for it.</summary>
    public bool CanTap(Button control)
    {
        var reached = Input.ControlAt(control.CanvasPosition);
        return Input.Takes(control) && (reached == control || (reached?.Parent is Hand hand && hand.Anchor == control));
    }

    /// <summary>
    /// Taps a control, scrolling its list to it first. Like a player, it gives a panel a moment to arrive;
    /// it fails if the control stays hidden, covered or disabled.
    /// </summary>
    public Driver Tap(Button control, [CallerArgumentExpression(nameof(control))] string name = "") => TapAt(Reach(control, name));

    /// <summary>Taps whatever is at a point of the canvas, if anything.</summary>
    public Driver TapAt(Vector2 point) => PressAt(point).ReleaseAt(point);

    /// <summary>Taps a control and, a frame later, the same spot again.</summary>
    public Driver DoubleTap(Button control, [CallerArgumentExpression(nameof(control))] string name = "")
    {
        var point = Reach(control, name);
        return TapAt(point).TapAt(point);
    }

    /// <summary>
    /// Clicks a control <paramref name="times"/> times, <paramref name="apart"/> seconds apart, as a quick hand does in the window:
    /// each press and its release arrive between the same two frames. Only the first click waits for the control.
    /// </summary>
    public Driver QuickTaps(Button control, int times = 2, float apart = 0.07f, [CallerArgumentExpression(nameof(control))] string name = "") =>
        QuickTapsAt(Reach(control, name), times, apart);

    /// <summary>Clicks a point as <see cref="QuickTaps"/> does a control: where one control lies over another, say.</summary>
    public Driver QuickTapsAt(Vector2 point, int times = 2, float apart = 0.07f)
    {
        for (int i = 0; i < times; i++)
        {
            Input.PointerDown(Input.Mouse, point);
            Input.PointerUp(Input.Mouse, point);
            Wait(i < times - 1 ? apart : FrameSeconds);
        }

        return this;
    }

    /// <summary>Presses a control and keeps it down until <see cref="ReleaseAt"/>.</summary>
    public Driver Hold(Button control, [CallerArgumentExpression(nameof(control))] string name = "") => PressAt(Reach(control, name));

    public Driver PressAt(Vector2 point)
    {
        Input.PointerDown(Input.Mouse, point);
        return Frame();
    }

    public Driver ReleaseAt(Vector2 point)
    {
        Input.PointerUp(Input.Mouse, point);
        return Frame();
    }

    public Driver Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        PressAt(from);
        for (int i = 1; i <= frames; i++)
        {
            Input.PointerMove(Input.Mouse, Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }

        return ReleaseAt(to);
    }

    public Driver Slide(Slider slider, float value, [CallerArgumentExpression(nameof(slider))] string name = "")
    {
        Reach(slider, name);
        return TapAt(Vector2.Transform(slider.PlaceOf(value), slider.CanvasMatrix));
    }

    public Driver KeyDown(Key key) => Do(() => Input.KeyDown(key));

    public Driver KeyUp(Key key) => Do(() => Input.KeyUp(key));

    public Driver Press(Key key) => KeyDown(key).KeyUp(key);

    public Driver Type(string text) => Do(() => Input.Type(text));

    /// <summary>Waits for the tutorial to point at something, and taps there.</summary>
    public Driver FollowHand()
    {
        WaitUntil(() => TutorialHand.Instance.Hands.Any(hand => hand.IsShowing), timeout: 8).Wait(0.6f);
        return TapAt(TutorialHand.Instance.Hands.Last(hand => hand.IsShowing).Anchor.CanvasPosition);
    }

    public Driver OpenBusinessPage() => Tap(Main.Home.Layout.business_btn).Wait(0.8f);

    private Vector2 Reach(Button control, string name)
    {
        var before = new Vector2(float.NaN);
        WaitUntil(IsStillAndFree, timeout: 1.5f, what: $"{name} to be tappable");
        return control.CanvasPosition;

        bool IsStillAndFree()
        {
            for (var node = control.Parent; node is not null; node = node.Parent)
                (node as ScrollView)?.Reveal(control);

            bool isStill = Vector2.Distance(before, before = control.CanvasPosition) < 3;
            return isStill && control.CanvasBounds.Width * control.CanvasBounds.Height > control.Width * control.Height / 8 && CanTap(control);
        }
    }
}
