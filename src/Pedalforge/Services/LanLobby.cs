/*
 * Runs at most one network manager at a time, as host or as client, both opened through Start.
 * Network events queue up until Poll is called, so requests are answered and connections logged on
 * the polling thread. Stop drops the manager, after which polling does nothing and the peer count
 * is zero.
 */
using System.Net;
using System.Net.Sockets;
using LiteNetLib;
using Microsoft.Extensions.Logging;
using Pedalforge.Engine.Platform;

namespace Pedalforge.Desktop.Services;

/// <summary>The lobby's host and client over UDP. A host listens on the configured address alone, and admits only this game.</summary>
public sealed class LanLobby(string address, int port, ILogger log) : ILobbyTransport, IDisposable
{
    private const string ConnectionKey = "pedalforge-lobby-1";

    private NetManager? network;

    /// <summary>How long a client keeps calling a host that does not answer.</summary>
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public int ConnectedPeers => network?.ConnectedPeersCount ?? 0;

    public static bool IsAddress(string text) =>
        IPAddress.TryParse(text, out var parsed) && parsed.AddressFamily == AddressFamily.InterNetwork && parsed.ToString() == text;

    public bool StartHost() => Start(IPAddress.Parse(address), port, request => request.AcceptIfKey(ConnectionKey)) is not null;

    /// <summary>
    /// True means only that the attempt has begun; whether the host answered shows in
    /// ConnectedPeers after later polls.
    /// </summary>
    public bool StartClient()
    {
        var host = IPAddress.Parse(address);
        // Local port 0 lets the system pick a free one, so a client can run beside a host on the
        // same machine.
        var client = Start(IPAddress.IsLoopback(host) ? IPAddress.Loopback : IPAddress.Any, 0, request => request.Reject());
        return client?.Connect(new IPEndPoint(host, port), ConnectionKey) is not null;
    }

    public void Poll() => network?.PollEvents();

    public void Stop()
    {
        network?.Stop();
        network = null;
    }

    public void Dispose() => Stop();

    private NetManager? Start(IPAddress localAddress, int localPort, Action<ConnectionRequest> answer)
    {
        Stop();
        NetDebug.Logger = new LibraryLog(log);

        var events = new EventBasedNetListener();
        events.ConnectionRequestEvent += request => answer(request);
        events.PeerConnectedEvent += peer => log.LogInformation("Lobby: connected to {Address}", peer.Address);
        events.PeerDisconnectedEvent += (peer, why) => log.LogWarning("Lobby: no connection to {Address}: {Why}", peer.Address, why.Reason);

        var started = new NetManager(events) { IPv6Enabled = false };
        // Spreads the library's attempts over the timeout: 5 seconds and 10 attempts would give
        // 500 ms between them.
        started.ReconnectDelay = (int)(ConnectTimeout.TotalMilliseconds / started.MaxConnectAttempts);
        if (started.Start(localAddress, IPAddress.IPv6Loopback, localPort))
            return network = started;

        log.LogWarning("Lobby: port {Port} of {Address} is taken or cannot be opened", localPort, localAddress);
        return null;
    }

    /// <summary>Keeps the library's own messages off the console.</summary>
    private sealed class LibraryLog(ILogger log) : INetLogger
    {
        public void WriteNet(NetLogLevel level, string text, params object[] args) =>
            log.LogDebug("Lobby: {Text}", args.Length == 0 ? text : string.Format(text, args));
    }
}
