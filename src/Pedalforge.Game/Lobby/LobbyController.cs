using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Lobby;

/// <summary>
/// Holds the private race until the player hosts it or joins one, then lets it start. A port that is taken or a host that does
/// not answer is logged by the connection, and the race goes on.
/// </summary>
public sealed class LobbyController(LobbyLayout layout) : GameSingleton<LobbyController>(SecondCopy.TakesOver)
{
    /// <summary>The most riders in one race; the connection takes whoever comes.</summary>
    public const int MaxPlayer = 5;

    private ILobbyTransport? transport;
    private bool isStarted;

    /// <summary>Holds the race (true) or lets it go (false): the race scene's pause flag.</summary>
    public Action<bool> HoldRace { get; init; } = static _ => { };

    /// <summary>Starts the race's lights: the race scene's signal that its track is in place.</summary>
    public Action StartRace { get; init; } = static () => { };

    public Button hostButton => layout.hostButton;

    public Button clientButton => layout.clientButton;

    public Node lobbyBg => layout.lobbyBg;

    /// <summary>Starts the networked game as its host or as a client, and begins the race.</summary>
    public void LoadRaceScene(bool isHost)
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        isStarted = isHost ? transport!.StartHost() : transport!.StartClient();
        hostButton.RemoveAllListeners();
        clientButton.RemoveAllListeners();
        lobbyBg.Active = false;
        HoldRace(false);
        StartRace();
    }

    protected override void Awake()
    {
        transport = Runtime.Current.Platform.Lobby;
        lobbyBg.Active = true;
    }

    protected override void Start()
    {
        HoldRace(true);
        lobbyBg.Active = true;
        hostButton.Bind(() => LoadRaceScene(true));
        clientButton.Bind(() => LoadRaceScene(false));
    }

    protected override void Update()
    {
        if (isStarted)
            transport!.Poll();
    }

    protected override void OnDestroy() => transport?.Stop();
}
