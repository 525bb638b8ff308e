namespace Pedalforge.Engine.Time;

public static class WaitExtension
{
    /// <summary>
    /// Runs an action after a delay in real time, so also during a pause.
    /// It is dropped if the component is destroyed or its node deactivated first.
    /// </summary>
    public static TimedStep Wait(this Component mono, float delay, Action action)
    {
        return mono.StartStep(Routine());

        IEnumerator<After?> Routine()
        {
            yield return After.RealSeconds(delay);
            action();
        }
    }
}
