using Pedalforge.Game.Race.Scene;
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Scenes;

/// <summary>
/// A race like any other, held at the start by the lobby over it until the player hosts a race or joins one. The paddock
/// behind the lobby's card shows the player's racer with the company's name.
/// </summary>
public sealed class PrivateRaceScene : RaceScene
{
    // The paddock's start line, and the racer standing at it.
    private const float StartLine = -234;
    private const float RacerScale = 0.5f;

    public PrivateRaceScene() : base(isTraining: false)
    {
        var paddock = Dialogs.Add(new Node(new Backdrop("places/paddock")));
        var racer = paddock.Add(new Picture(RacerSkins.skinBigSprites[RacePilotData.InstanceOrNull?.RacerHiredIndex.value ?? 0], 400, 760)
            .Scaled(RacerScale).At(-560, StartLine + (760 / 2 - 6) * RacerScale)
            .With(new ClientNetworkTransform()));
        racer.Add(Theme.Heading(600, 64).At(0, 440).With(new MultiplayerNameToShow()));

        var layout = paddock.Add(new LobbyLayout());
        layout.Strip.Attach(new ScrollSpinner(layout.Strip));
        Lobby = Attach(new LobbyController(layout)
        {
            HoldRace = held =>
            {
                if (held)
                    Hold.Take(RaceHolder.Lobby);
                else
                    Hold.Release(RaceHolder.Lobby);
            },
            StartRace = RaceActions.RaiseTrackInstantiated,
        });

        // The paddock goes with the lobby's card once a race is hosted or joined.
        paddock.EachFrame(() => paddock.Active = layout.lobbyBg.Active);

        // The race is laid after the lobby, so that the lobby has started, and holds it, before the track is in place.
        var panels = Panels.Add(new RacePanelsLayout());
        UI = Attach(new UIController(this, panels));
        Attach(new BikesSpawner(this));
        Reward = Attach(new RaceReward(Panels, new GameManagerResult(), UI.CloseEndPanels, () => PauseMenu.Instance.BackToMainScene()));
        Attach(new RaceVideoRewards(UI, Reward));
        Attach(new PlayerScoreData(this));

        // The standings leave a race that a host starts unranked; the computer bikes' places are kept apart.
        Attach(new NpcScoreData(this));
        Attach(new CheckInternet());
        Attach(new Ads_Rewarded());
    }

    public UIController UI { get; }

    public RaceReward Reward { get; }

    public LobbyController Lobby { get; }
}
