/*
 * Builds the race against computer riders by attaching its panels, bike spawner, reward, standings
 * and helpers to the shared race scene.
 */
using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A race against the five computer riders on the track chosen on the race page.</summary>
public sealed class NpcRaceScene : RaceScene
{
    public NpcRaceScene() : base(isTraining: false)
    {
        var panels = Panels.Add(new RacePanelsLayout());
        UI = Attach(new UIController(this, panels));
        Attach(new BikesSpawner(this));
        // The UI must exist by now, since its method is handed over here. The pause menu is looked
        // up only when the player leaves.
        Reward = Attach(new RaceReward(Panels, new GameManagerResult(), UI.CloseEndPanels, () => PauseMenu.Instance.BackToMainScene()));

        Attach(new RaceVideoRewards(UI, Reward));
        Standings = Attach(new PlayerScoreData(this));
        Attach(new SecretaryHintsController(panels));
        Info = Attach(new InfoData(this, panels));
        Attach(new CheckInternet());
        Attach(new Ads_Rewarded());
    }

    public UIController UI { get; }

    public RaceReward Reward { get; }

    public PlayerScoreData Standings { get; }

    public InfoData Info { get; }
}
