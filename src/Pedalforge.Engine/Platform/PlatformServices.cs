namespace Pedalforge.Engine.Platform;

/// <summary>Everything that the game asks of the world outside its window.</summary>
public sealed record PlatformServices(
    AppSettings Settings,
    IConnectivity Connectivity,
    ICloudServices Cloud,
    INotifications Notifications,
    ILeaderboard Leaderboard,
    ILinks Links,
    ILobbyTransport Lobby,
    IPictureLibrary Pictures,
    IDisplay Display,
    IAdverts Adverts);
