namespace Pedalforge.Engine.Platform;

/// <summary>Finds out whether the network can be reached.</summary>
public interface IConnectivity
{
    /// <summary>
    /// Starts a probe and returns at once, so a timed step can poll the task. It ends true or false, or as cancelled, and never faults.
    /// </summary>
    Task<bool> ProbeAsync(CancellationToken cancellation);
}
