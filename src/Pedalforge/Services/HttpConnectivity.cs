using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>Probes the network with a GET. With no address there is nothing to ask, and the videos are local, so it succeeds.</summary>
public sealed class HttpConnectivity(string address, TimeSpan timeout) : IConnectivity
{
    // The request is made on the thread pool, since even setting it up can take longer than a frame.
    public Task<bool> ProbeAsync(CancellationToken cancellation) =>
        address == "" ? Task.FromResult(true) : Task.Run(() => GetAsync(cancellation), cancellation);

    private async Task<bool> GetAsync(CancellationToken cancellation)
    {
        try
        {
            // A client of its own for each probe: a pooled connection could outlive the network it was made on.
            using var client = new HttpClient { Timeout = timeout };
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, cancellation);
            return response.IsSuccessStatusCode;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            cancellation.ThrowIfCancellationRequested();
            return false;
        }
    }
}
