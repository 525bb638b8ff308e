namespace Pedalforge.Engine.Time;

/// <summary>A running routine of a component, which pauses at each <c>yield</c>.</summary>
public sealed class TimedStep
{
    private readonly IEnumerator<After?> routine;
    private long lastFrame = -1;

    internal TimedStep(Component owner, IEnumerator<After?> routine) => (Owner, this.routine) = (owner, routine);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Begin() => Step();

    internal void ResumeIfDue()
    {
        if (IsRunning && lastFrame != Clock.FrameCount && routine.Current is not { IsOver: false })
            Step();
    }

    private void Step()
    {
        lastFrame = Clock.FrameCount;
        if (!routine.MoveNext())
            IsRunning = false;
    }
}
