using Pedalforge.Engine.Platform;

namespace Pedalforge.Workbench.Driving;

/// <summary>A lobby that opens no port and records how it was started.</summary>
public sealed class FakeLobby : ILobbyTransport
{
    /// <summary>Makes starting fail, as a taken port does.</summary>
    public bool Fails { get; set; }

    public bool IsHost { get; private set; }

    public bool IsClient { get; private set; }

    public int Polls { get; private set; }

    public int ConnectedPeers { get; set; }

    public bool StartHost() => IsHost = !Fails;

    public bool StartClient() => IsClient = !Fails;

    public void Poll() => Polls++;

    public void Stop() => IsHost = IsClient = false;
}
