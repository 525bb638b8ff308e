/*
 * Keeps components in the order they were enabled and passes each call on to those that are active
 * and started. Add lists a component and queues it for StartNewComponents, without which the
 * update calls skip it; LateUpdate drops the inactive ones. Timed steps have a list of their own.
 */
namespace Pedalforge.Engine.Scenes;

/// <summary>Calls the enabled components, in the order they were enabled, and resumes their timed steps.</summary>
internal sealed class Scheduler
{
    private readonly List<Component> components = [];
    private readonly Queue<Component> starting = [];
    private readonly List<TimedStep> steps = [];

    public void Add(Component component)
    {
        if (!component.HasStarted)
            starting.Enqueue(component);

        // A component disabled and enabled again before LateUpdate is still listed; a second entry
        // would call it twice a frame.
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        components.Add(component);
    }

    public void Run(TimedStep step)
    {
        steps.Add(step);
        step.Begin();
    }

    public void StopStepsOf(Component owner)
    {
        foreach (var step in steps)
        {
            if (step.Owner == owner)
                step.Stop();
        }
    }

    public void StartNewComponents()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component is { IsActiveAndEnabled: true, HasStarted: false })
                component.RunStart();
        }
    }

    public void FixedUpdate() => ForEachRunning(static component => component.RunFixedUpdate());

    public void Update() => ForEachRunning(static component => component.RunUpdate());

    public void LateUpdate()
    {
        ForEachRunning(static component => component.RunLateUpdate());
        // The predicate also writes the flag, so that Add can list a dropped component again.
        components.RemoveAll(static component => !(component.IsScheduled = component.IsActiveAndEnabled));
    }

    public void ApplicationPause(bool paused) => ForEachRunning(component => component.RunApplicationPause(paused));

    public void ResumeTimedSteps()
    {
        // Count is read anew on each turn, so a step added meanwhile is reached in this pass.
        for (int i = 0; i < steps.Count; i++)
            steps[i].ResumeIfDue();

        steps.RemoveAll(static step => !step.IsRunning);
    }

    // By index, because a call may enable further components.
    private void ForEachRunning(Action<Component> call)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsActiveAndEnabled: true, HasStarted: true } component)
                call(component);
        }
    }
}
