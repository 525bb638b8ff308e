namespace Pedalforge.Engine.Time;

/// <summary>
/// A running routine of a component, which pauses at each <c>yield</c>. Begun from a panel's control, it ends when that
/// panel is closed by another press (<see cref="StepOrigin"/>), unless it is kept.
/// </summary>
public sealed class TimedStep
{
    private readonly IEnumerator<After?> routine;
    private readonly StepOrigin origin = StepOrigin.Current;
    private long lastFrame = -1;
    private bool isKept;

    internal TimedStep(Component owner, IEnumerator<After?> routine) => (Owner, this.routine) = (owner, routine);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    /// <summary>
    /// Lets it run on after the panel it began on has closed: for a step that books what the player has already been
    /// given or has paid for.
    /// </summary>
    public TimedStep KeepAfterClose()
    {
        isKept = true;
        return this;
    }

    internal void Begin() => Step();

    internal void ResumeIfDue()
    {
        if (!IsRunning || lastFrame == Clock.FrameCount || routine.Current is { IsOver: false })
            return;

        // A kept step, and a service's, stand on their own: what they schedule in turn is kept with them.
        if (isKept || Owner.OutlivesPanels)
            default(StepOrigin).Run(Step);
        else if (origin.IsClosed)
            Stop();
        else
            origin.Run(Step);
    }

    private void Step()
    {
        lastFrame = Clock.FrameCount;
        if (!routine.MoveNext())
            IsRunning = false;
    }
}
