namespace Pedalforge.Game.Scenes;

/// <summary>The private race's paddock, where the lobby holds the start until the player hosts a race or joins one.</summary>
public sealed class PrivateRaceScene : Scene
{
    // The paddock's start line, and the racer standing at it.
    private const float StartLine = -234;
    private const float RacerScale = 0.5f;

    public PrivateRaceScene()
    {
        Attach(new GameSoundsData());
        Add(new Backdrop("places/paddock"));
        var racer = Add(new Picture(RacerSkins.skinBigSprites[RacePilotData.InstanceOrNull?.RacerHiredIndex.value ?? 0], 400, 760)
            .Scaled(RacerScale).At(-560, StartLine + (760 / 2 - 6) * RacerScale)
            .With(new ClientNetworkTransform()));
        racer.Add(Theme.Heading(600, 64).At(0, 440).With(new MultiplayerNameToShow()));

        var layout = Add(new LobbyLayout());
        layout.Strip.Attach(new ScrollSpinner(layout.Strip));
        Lobby = Attach(new LobbyController(layout));
        Attach(new CheckInternet());
    }

    public LobbyController Lobby { get; }
}
