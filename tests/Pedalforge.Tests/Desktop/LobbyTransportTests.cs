/*
 * Connects LanLobby hosts and clients over real UDP sockets within one process. A connection
 * advances here only while its ends are polled, so a test passes their polls to PollUntil along
 * with the state it waits for.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Pedalforge.Desktop.Services;

namespace Pedalforge.Tests.Desktop;

public sealed class LobbyTransportTests : ServiceTest
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each picks its own port.
    /// </summary>
    private readonly int port = FreePort();

    [Fact]
    public void AClientConnectsToAHost()
    {
        using LanLobby host = Lobby(), client = Lobby();
        Assert.True(host.StartHost());
        Assert.True(client.StartClient());

        PollUntil(() => host.ConnectedPeers == 1 && client.ConnectedPeers == 1, host.Poll, client.Poll);

        client.Stop();
        // The client has stopped, so only the host is polled until it notices the departure.
        PollUntil(() => host.ConnectedPeers == 0, host.Poll);
    }

    [Fact]
    public void AHostTurnsAwayAnotherKey()
    {
        using var host = Lobby();
        host.StartHost();
        DisconnectReason? reason = null;
        var events = new EventBasedNetListener();
        events.PeerDisconnectedEvent += (_, why) => reason = why.Reason;
        // A bare LiteNetLib peer can offer a key of its own choosing, which the host has to
        // reject.
        var stranger = new NetManager(events) { IPv6Enabled = false };
        stranger.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, 0);

        stranger.Connect(new IPEndPoint(IPAddress.Loopback, port), "another game");
        PollUntil(() => reason is not null, host.Poll, () => stranger.PollEvents());
        stranger.Stop();

        Assert.Equal(DisconnectReason.ConnectionRejected, reason);
    }

    [Fact]
    public void ATakenPortIsLoggedAndIsFreeAgainOnceItsHostStops()
    {
        using LanLobby first = Lobby(), second = Lobby();
        first.StartHost();

        Assert.False(second.StartHost());
        // Exactly one warning is expected, and it has to name the port.
        Assert.Contains(port.ToString(), Assert.Single(Warnings));

        first.Stop();
        Assert.True(second.StartHost());
    }

    [Fact]
    public void AnAbsentHostIsLogged()
    {
        // Nothing listens on this port, and the short limit keeps the wait for the warning brief.
        using var client = new LanLobby("127.0.0.1", port, Log) { ConnectTimeout = TimeSpan.FromMilliseconds(100) };
        client.StartClient();

        PollUntil(() => Warnings.Count > 0, client.Poll);

        Assert.Contains("no connection", Warnings[0]);
    }

    /// <summary>
    /// Binding to port 0 makes the system pick a free UDP port, which is released on return so that
    /// a host can bind it.
    /// </summary>
    private static int FreePort()
    {
        using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)socket.Client.LocalEndPoint!).Port;
    }

    /// <summary>
    /// Polls before each check of the condition, and fails the test if it doesn't hold within 30
    /// seconds.
    /// </summary>
    private static void PollUntil(Func<bool> done, params Action[] polls) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Array.ForEach(polls, poll => poll());
            return done();
        },
        TimeSpan.FromSeconds(30)));

    private LanLobby Lobby() => new("127.0.0.1", port, Log);
}
