namespace Pedalforge.Engine.Widgets;

/// <summary>An area that can be tapped. It has no look of its own: give it children, or derive from it.</summary>
public class Button : Node
{
    private const float TapAlpha = 0.1f;
    private Action? listeners;

    public Button() => Blocks = true;

    /// <summary>A touch went down on the button.</summary>
    public event Action? Pressed;

    /// <summary>That touch ended, wherever it was by then.</summary>
    public event Action? Released;

    /// <summary>A tap went through, after the listeners had their turn; unlike them, <see cref="Bind"/> leaves it be.</summary>
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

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

            return Interactable && IsActiveInTree;
        }
    }

    /// <summary>Makes <paramref name="action"/> the only thing that a tap does.</summary>
    public void Bind(Action action) => listeners = action;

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

    protected virtual void OnPress(Vector2 point) { }

    protected virtual void OnClick() { }

    protected override bool Contains(Vector2 point) =>
        base.Contains(point) && (TapShape is null || TapShape.AlphaAt(point - TapShape.Position) >= TapAlpha);
}
