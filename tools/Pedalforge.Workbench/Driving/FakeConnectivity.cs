using Pedalforge.Engine.Platform;

namespace Pedalforge.Workbench.Driving;

/// <summary>A network that answers as it is told to.</summary>
public sealed class FakeConnectivity : IConnectivity
{
    private readonly List<TaskCompletionSource<bool>> probes = [];

    /// <summary>What a probe finds at once. While null, probes wait for <see cref="Answer"/>.</summary>
    public bool? IsOnline { get; set; } = true;

    public int ProbesStarted => probes.Count;

    public int ProbesRunning => probes.Count(probe => !probe.Task.IsCompleted);

    public Task<bool> ProbeAsync(CancellationToken cancellation)
    {
        var probe = new TaskCompletionSource<bool>();
        probes.Add(probe);
        if (IsOnline is { } online)
            probe.SetResult(online);
        else
            cancellation.Register(() => probe.TrySetCanceled(cancellation));

        return probe.Task;
    }

    /// <summary>Ends the probes that are waiting.</summary>
    public void Answer(bool online) => probes.ForEach(probe => probe.TrySetResult(online));
}
