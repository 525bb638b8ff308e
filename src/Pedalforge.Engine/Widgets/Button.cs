namespace Pedalforge.Engine.Widgets;

/// <summary>An area that can be tapped. It has no look of its own: give it children, or derive from it.</summary>
public class Button : Node
{
    /// <summary>How long a button that has just appeared under a finger waits before it takes a tap from that spot.</summary>
    public const float SettleSeconds = 0.3f;

    private const float TapAlpha = 0.1f;
    private Action? listeners;

    public Button() => Blocks = true;

    /// <summary>A touch went down on the button.</summary>
    public event Action? Pressed;

    /// <summary>That touch ended, wherever it was by then.</summary>
    public event Action? Released;

    /// <summary>A tap went through, after the listeners had their turn; unlike them, <see cref="Bind"/> leaves it be.</summary>
    public event Action? Clicked;

    /// <summary>A button that turns interactable where it shows is, to the player, one that has just appeared.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (value && !field)
                Renew();

            field = value;
        }
    } = true;

    public bool IsHovered { get; internal set; }

    public bool IsHeld { get; private set; }

    public bool HasListeners => listeners is not null;

    /// <summary>When set, taps on the nearly transparent parts of this child pass through.</summary>
    public Picture? TapShape { get; set; }

    public bool CanBePressed
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node.Locked)
                    return false;
            }

            return Interactable && IsActiveInTree && !Runtime.Current.Scenes.IsLeaving(this);
        }
    }

    /// <summary>When it last came into sight, or took on a new action in sight, in real time.</summary>
    internal double ShownAt { get; private set; } = double.NegativeInfinity;

    /// <summary>Makes <paramref name="action"/> the only thing that a tap does.</summary>
    public void Bind(Action action) => listeners = action;

    /// <summary>
    /// Makes a button that is showing another button to the player, as one that had just appeared: the Next of a page that
    /// has just turned. A face shown on it (Collect in place of "Finish now") does so by itself.
    /// </summary>
    public void Renew()
    {
        if (IsActiveInTree)
            ShownAt = Clock.RealTime;
    }

    public void AddListener(Action action) => listeners += action;

    public void RemoveAllListeners() => listeners = null;

    internal void Press(Vector2 canvasPoint)
    {
        IsHeld = true;
        OnPress(ToLocal(canvasPoint));
        Pressed?.Invoke();
    }

    internal void Release()
    {
        IsHeld = false;
        if (!IsDestroyed)
            Released?.Invoke();
    }

    internal void Click()
    {
        OnClick();
        listeners?.Invoke();
        Clicked?.Invoke();
    }

    /// <summary>
    /// Whether it has appeared so lately, where the finger had just pressed, that a press there would be the same finger's
    /// second tap on what was there before: Collect in place of "Finish now", or the Next of a page that has just turned.
    /// </summary>
    internal bool IsNewUnder(IEnumerable<(Vector2 Point, double Time, Node? Pressed)> presses)
    {
        if (Clock.RealTime - ShownAt >= SettleSeconds)
            return false;

        var bounds = CanvasBounds;
        foreach (var (point, time, _) in presses)
        {
            if (time <= ShownAt && time >= ShownAt - SettleSeconds && bounds.Contains(point))
                return true;
        }

        return false;
    }

    /// <summary>Whether it, or anything above it, is still arriving.</summary>
    internal bool IsSettlingInTree
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node.IsSettling)
                    return true;
            }

            return false;
        }
    }

    protected override void OnShown() => ShownAt = Clock.RealTime;

    private protected override void OnPartShown() => Renew();

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnClick() { }

    protected override bool Contains(Vector2 point) =>
        base.Contains(point) && (TapShape is null || TapShape.AlphaAt(point - TapShape.Position) >= TapAlpha);
}
