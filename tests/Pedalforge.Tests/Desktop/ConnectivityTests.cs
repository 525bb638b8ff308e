/*
 * Probes a raw TCP listener on the loopback address, so that a test decides what bytes
 * HttpConnectivity gets back, or that it gets none. Where an answer matters, the probe is started
 * first and awaited last, and in between the test accepts the connection and plays the server.
 */
using System.Net;
using System.Net.Sockets;
using Pedalforge.Desktop.Services;

namespace Pedalforge.Tests.Desktop;

public sealed class ConnectivityTests : IDisposable
{
    /// <summary>
    /// Long enough that a timeout can't be what decides the tests that use it.
    /// </summary>
    private static readonly TimeSpan Patient = TimeSpan.FromMinutes(1);

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly string address;

    public ConnectivityTests()
    {
        server.Start();
        // Asking for port 0 lets the system choose, and LocalEndpoint holds the chosen port only
        // after Start.
        address = $"http://{server.LocalEndpoint}/probe";
    }

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("HTTP/1.1 200 OK", true)]
    [InlineData("HTTP/1.1 204 No Content", true)]
    [InlineData("HTTP/1.1 404 Not Found", false)]
    [InlineData("HTTP/1.1 503 Service Unavailable", false)]
    [InlineData("Not HTTP at all", false)]
    public async Task TheServersStatusDecides(string statusLine, bool connected)
    {
        var probe = new HttpConnectivity(address, Patient).ProbeAsync(CancellationToken.None);

        using var client = await server.AcceptTcpClientAsync();
        Assert.Equal("GET /probe HTTP/1.1", await new StreamReader(client.GetStream()).ReadLineAsync());
        await using var answer = new StreamWriter(client.GetStream()) { AutoFlush = true };
        await answer.WriteAsync($"{statusLine}\r\nContent-Length: 0\r\n\r\n");

        Assert.Equal(connected, await probe);
    }

    [Fact]
    public async Task ARefusalFails()
    {
        // With the listener gone, the connection is refused at once instead of waiting.
        server.Stop();
        Assert.False(await new HttpConnectivity(address, Patient).ProbeAsync(CancellationToken.None));
    }

    /// <summary>
    /// The listener is up but nothing answers, so only the 100 ms limit can end this probe.
    /// </summary>
    [Fact]
    public async Task NoAnswerFailsAtTheTimeout() =>
        Assert.False(await new HttpConnectivity(address, TimeSpan.FromMilliseconds(100)).ProbeAsync(CancellationToken.None));

    [Fact]
    public async Task ACancelledProbeGivesNoResult()
    {
        using var cancellation = new CancellationTokenSource();
        var probe = new HttpConnectivity(address, Patient).ProbeAsync(cancellation.Token);
        // Accepting first ensures that the probe is under way when its token is cancelled.
        using var client = await server.AcceptTcpClientAsync();

        await cancellation.CancelAsync();

        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => probe);
        Assert.True(probe.IsCanceled);
    }

    [Fact]
    public async Task WithNoAddressTheProbeSucceeds() =>
        Assert.True(await new HttpConnectivity("", Patient).ProbeAsync(CancellationToken.None));
}
