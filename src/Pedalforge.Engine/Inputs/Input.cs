using Pedalforge.Engine.Widgets;

namespace Pedalforge.Engine.Inputs;

/// <summary>Touches and keys. The host reports them between frames, with points in canvas units.</summary>
public sealed class Input
{
    /// <summary>The pointer id of the mouse; fingers have any other.</summary>
    public const long Mouse = -1;

    private readonly Node root;
    private readonly Dictionary<long, Touch> touches = [];
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];
    private readonly HashSet<Key> wentUp = [];
    private Vector2? mouse;
    private Button? hovered;
    private readonly Queue<(Vector2 Point, double Time, Node? Pressed)> recentPresses = [];

    internal Input(Node root) => this.root = root;

    public int TouchCount => touches.Count;

    /// <summary>The field that takes the keys. While there is one, the host should report typed text.</summary>
    public TextField? FocusedField
    {
        get => field is { CanBePressed: true } ? field : null;
        set;
    }

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => wentDown.Contains(key);

    public bool WentUp(Key key) => wentUp.Contains(key);

    /// <summary>The control that a touch at this point would reach, were <paramref name="ignored"/> not there.</summary>
    public Button? ControlAt(Vector2 point, Node? ignored = null) => Nearest<Button>(NodeAt(point, ignored));

    public Node? NodeAt(Vector2 point, Node? ignored = null) => Canvas.Bounds.Contains(point) ? root.HitTest(point, ignored) : null;

    /// <summary>
    /// Whether a press on the control would take it now: it can be pressed, what holds it has finished opening, and it has
    /// not just come up where a finger pressed a moment ago, by appearing there or by what was there going away.
    /// </summary>
    public bool Takes(Button control) =>
        control.CanBePressed && !control.IsSettlingInTree && !control.IsNewUnder(recentPresses) && UncoveredBy(control) is null;

    public void PointerDown(long pointer, Vector2 point)
    {
        if (touches.Remove(pointer, out var lost))
            lost.End(null);

        var hit = NodeAt(point);
        var control = Nearest<Button>(hit);
        var uncoveredBy = control is null ? null : UncoveredBy(control);
        var touch = touches[pointer] = new Touch(point, hit, control is not null && Takes(control) ? control : null);
        while (recentPresses.TryPeek(out var press) && Clock.RealTime - press.Time > 2 * Button.SettleSeconds)
            recentPresses.Dequeue();

        // A press on what an earlier one has just uncovered is more of the same quick tapping at what has gone, and counts as
        // one on that: what lies beneath answers once the tapping has paused, however many taps the burst holds. A press on
        // a panel's card, away from its buttons, is on the panel as much as one on a button of it.
        recentPresses.Enqueue((point, Clock.RealTime, uncoveredBy ?? control ?? hit));
        touch.Begin();
    }

    public void PointerMove(long pointer, Vector2 point)
    {
        if (pointer == Mouse)
            mouse = point;

        touches.GetValueOrDefault(pointer)?.Move(point);
    }

    public void PointerUp(long pointer, Vector2 point)
    {
        if (touches.Remove(pointer, out var touch))
            touch.End(NodeAt(point));
    }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(Vector2 point, float notches) => Nearest<IWheelTarget>(NodeAt(point))?.Wheel(notches);

    /// <summary>Also for the repeats of a held key, which only a text field heeds.</summary>
    public void KeyDown(Key key)
    {
        if (FocusedField is { } field)
            field.HandleKey(key);
        else if (held.Add(key))
            wentDown.Add(key);
    }

    public void KeyUp(Key key)
    {
        if (held.Remove(key))
            wentUp.Add(key);
    }

    /// <summary>Text that was typed or pasted.</summary>
    public void Type(string text) => FocusedField?.Insert(text);

    /// <summary>Lets go of every key and touch without a tap, as when the window loses focus.</summary>
    public void ReleaseAll()
    {
        wentUp.UnionWith(held);
        held.Clear();
        mouse = null;
        Touch[] cancelled = [.. touches.Values];
        touches.Clear();
        foreach (var touch in cancelled)
            touch.End(null);
    }

    // What was pressed at a point of this control a moment ago, and is no longer there: the gift box that has been claimed,
    // over the factory behind it, or the card of a screen that has gone at once.
    private Node? UncoveredBy(Button control)
    {
        var bounds = control.CanvasBounds;
        foreach (var (point, time, pressed) in recentPresses)
        {
            if (pressed is not null && pressed != control && Clock.RealTime - time < Button.SettleSeconds && bounds.Contains(point)
                && !IsStillAt(pressed, point))
                return pressed;
        }

        return null;
    }

    // A button answers for the control at the point; a card for whatever the point reaches within it.
    private bool IsStillAt(Node pressed, Vector2 point) =>
        pressed is Button ? ControlAt(point) == pressed : NodeAt(point)?.IsWithin(pressed) == true;

    internal static T? Nearest<T>(Node? node)
        where T : class => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    internal void EndFrame()
    {
        wentDown.Clear();
        wentUp.Clear();

        // Controls also move under a mouse that lies still.
        hovered?.IsHovered = false;
        hovered = mouse is { } point ? ControlAt(point) : null;
        hovered?.IsHovered = true;
    }
}
