namespace Pedalforge.Game.Guidance;

/// <summary>
/// A pointing hand that follows its control from a layer of its own, so that no list clips it. A dark one dims and blocks
/// everything else. With no action bound to it, presses pass through to the control.
/// </summary>
public sealed class Hand : Node
{
    private const float HoleMargin = 10;

    private readonly Button button = new() { Active = false };
    private readonly Node pointer;
    private readonly bool drags;
    private Rect hole;

    internal Hand(Node anchor, bool isDark, bool drags)
    {
        (Anchor, IsDark, Blocks, this.drags) = (anchor, isDark, isDark, drags);
        (Tag, Size, Alpha) = (TutorialHand.HandTag, Canvas.Size, 0);

        // The picture's fingertip sits on the pointer's origin.
        AddRange(button, pointer = new Node(new Picture("ui/hand").At(40, -64)));
    }

    public Node Anchor { get; }

    public bool IsDark { get; }

    /// <summary>False while the control is hidden, covered or disabled: the hand then waits, unseen and in nobody's way.</summary>
    public bool IsShowing => Alpha > 0;

    /// <summary>Makes a press on the control do this instead.</summary>
    public Hand Bind(Action step)
    {
        button.Active = true;
        button.Bind(step);
        return this;
    }

    internal bool CanReachAnchor(Node layer) =>
        Anchor is { IsActiveInTree: true } && (Anchor is not Button control || Runtime.Current.Input.Takes(control))
        && Runtime.Current.Input.NodeAt(Anchor.CanvasPosition, ignored: layer) is { } hit
        && (hit.IsWithin(Anchor) || (!Anchor.Blocks && hit is Button && Anchor.IsWithin(hit)));

    internal void Follow(bool isShown)
    {
        Alpha = isShown ? 1 : 0;
        if (!isShown)
            return;

        hole = Anchor.CanvasBounds;
        (button.Position, button.Size) = (hole.Centre, hole.Size);

        // Near the lower or the right edge the hand comes from the other side.
        var side = new Vector2(hole.Centre.X > 780 ? -1 : 1, hole.Centre.Y < -360 ? -1 : 1);
        float beat = (float)Clock.RealTime;
        var motion = drags
            ? (hole.Width > hole.Height ? new Vector2(hole.Width, 0) : new(0, hole.Height)) * 0.35f * MathF.Sin(beat * 1.6f)
            : side * new Vector2(1, -1) * (Vector2.Min(hole.Size * 0.2f, new(70, 40)) + new Vector2(12 + 12 * MathF.Sin(beat * 6)));
        (pointer.Position, pointer.Scale) = (hole.Centre + motion, side);
    }

    protected override bool Contains(Vector2 point) => !hole.Contains(point);

    protected override void Draw(Painter painter)
    {
        if (IsDark)
            painter.FillAround(Bounds, hole.Grown(HoleMargin), 30, Palette.Dim);

        painter.Outline(hole.Grown(HoleMargin), 30, Palette.Gold.WithAlpha(0.7f + 0.3f * MathF.Sin((float)Clock.RealTime * 6)), 6);
    }
}
