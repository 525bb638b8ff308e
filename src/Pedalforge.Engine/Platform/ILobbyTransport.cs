namespace Pedalforge.Engine.Platform;

/// <summary>The lobby's network connection. Nothing here blocks or throws: a failure is logged and the race goes on.</summary>
public interface ILobbyTransport
{
    /// <summary>How many other games this one is connected to.</summary>
    int ConnectedPeers { get; }

    /// <summary>Starts listening for clients. False if the port cannot be had.</summary>
    bool StartHost();

    /// <summary>Starts connecting to the host. False if the attempt could not begin.</summary>
    bool StartClient();

    /// <summary>Handles what has arrived. Call it every frame while started.</summary>
    void Poll();

    void Stop();
}
