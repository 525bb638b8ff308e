namespace Pedalforge.Game.Look;

/// <summary>
/// Anything that opens over a dark background of its own. Until its opening has played out, and from the moment it starts
/// closing until it has gone, its controls are deaf and its background takes every tap, so that a quick second press neither
/// shuts what is opening nor reaches what lies beneath. Opening it again cancels the pending hide. What its controls schedule
/// for later ends with its close (<see cref="StepOrigin"/>).
/// </summary>
public class Popup : Node, IPanel
{
    private readonly Box dim;
    private readonly Vector2 area;
    private readonly bool dims;
    private long openedIn = -1;

    public Popup() : this(Canvas.Size, dims: true) { }

    /// <param name="area">What its background covers, about its centre: the canvas, or a card's own room for one that opens within a page.</param>
    /// <param name="dims">Whether the background darkens what lies beneath while it is open.</param>
    protected Popup(Vector2 area, bool dims)
    {
        Active = false;
        (this.area, this.dims) = (area, dims);
        AddRange(blackBg_btn = new Button { Size = area }.With(dim = new Box(Palette.Dim) { Size = area }), Body);
    }

    public Button blackBg_btn { get; }

    /// <summary>What is shown, and what moves. A layout gives it the scale or the place that it opens from.</summary>
    public Node Body { get; } = new();

    /// <summary>Unlike <see cref="Node.Active"/>, false while it is closing.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Open, and still playing what it started as it opened.</summary>
    public override bool IsSettling => IsOpen && this.IsMovingSince(openedIn);

    public int Closings { get; private set; }

    public long ClosedByPress { get; private set; }

    public int Openings { get; private set; }

    public long OpenedByPress { get; private set; }

    /// <summary>Shows it above its siblings and returns the body to be tweened: <c>panel.Open().MoveYTo(0, 0.8f)</c>.</summary>
    public Node Open()
    {
        this.KillTweens();
        Body.KillTweens();
        BringToFront();
        openedIn = Clock.FrameCount;
        if (!IsOpen)
            (Openings, OpenedByPress) = (Openings + 1, StepOrigin.Current.Press);

        (IsOpen, Locked, dim.Active, blackBg_btn.Active, Active) = (true, false, dims, true, true);
        blackBg_btn.Size = area;
        return Body;
    }

    /// <summary>
    /// Takes the dark away at once and the rest after a delay in real time; meanwhile the clear background still holds every
    /// tap. Returns the body to be tweened.
    /// </summary>
    public Node Close(float hideAfter = 0.3f)
    {
        this.KillTweens();
        Body.KillTweens();
        if (IsOpen)
            (Closings, ClosedByPress) = (Closings + 1, StepOrigin.Current.Press);

        (IsOpen, Locked, dim.Active) = (false, true, false);

        // A card within a page leaves the page's controls free while it is open, yet like any panel it takes every tap
        // while it goes, wherever on the screen it stands.
        if (area != Canvas.Size)
            blackBg_btn.Size = 2 * Canvas.Size;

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
