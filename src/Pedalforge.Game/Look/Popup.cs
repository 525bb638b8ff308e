namespace Pedalforge.Game.Look;

/// <summary>
/// Anything that opens over a dark background of its own. From the moment it starts closing its controls are deaf,
/// so a second press repeats nothing; opening it again cancels the pending hide. What its controls schedule for later ends
/// with its close (<see cref="StepOrigin"/>).
/// </summary>
public class Popup : Node, IPanel
{
    public Popup()
    {
        Active = false;
        AddRange(blackBg_btn = new Button().Sized(Canvas.Width, Canvas.Height).With(new Box(Palette.Dim) { Size = Canvas.Size }), Body);
    }

    public Button blackBg_btn { get; }

    /// <summary>What is shown, and what moves. A layout gives it the scale or the place that it opens from.</summary>
    public Node Body { get; } = new();

    /// <summary>Unlike <see cref="Node.Active"/>, false while it is closing.</summary>
    public bool IsOpen { get; private set; }

    public int Closings { get; private set; }

    public long ClosedByPress { get; private set; }

    /// <summary>Shows it above its siblings and returns the body to be tweened: <c>panel.Open().MoveYTo(0, 0.8f)</c>.</summary>
    public Node Open()
    {
        this.KillTweens();
        Body.KillTweens();
        BringToFront();
        (IsOpen, Locked, blackBg_btn.Active, Active) = (true, false, true, true);
        return Body;
    }

    /// <summary>Takes the background away at once and the rest after a delay in real time. Returns the body to be tweened.</summary>
    public Node Close(float hideAfter = 0.3f)
    {
        this.KillTweens();
        Body.KillTweens();
        if (IsOpen)
            (Closings, ClosedByPress) = (Closings + 1, StepOrigin.Current.Press);

        (IsOpen, Locked, blackBg_btn.Active) = (false, true, false);
        if (hideAfter > 0)
            this.Later(hideAfter, () => Active = false);
        else
            Active = false;

        return Body;
    }

    /// <summary>Opens by growing from nothing.</summary>
    public void PopIn(float seconds = 0.2f, Ease ease = Ease.OutBack) => OpenFrom(Vector2.Zero).ScaleTo(1, seconds, ease).InRealTime();

    public void PopOut(Ease ease, float seconds = 0.2f) => Close().ScaleTo(0, seconds, ease).InRealTime();

    /// <summary>Opens from a flat line.</summary>
    public void Unfold() => OpenFrom(Vector2.UnitX).ScaleYTo(1, 0.3f, Ease.InOutCubic).InRealTime();

    public void Fold() => Close().ScaleYTo(0, 0.2f, Ease.InOutCubic).InRealTime();

    /// <summary>Opens from a given scale, unless it is still on screen.</summary>
    public Node OpenFrom(Vector2 scale)
    {
        if (!Active)
            Body.Scale = scale;

        return Open();
    }
}
