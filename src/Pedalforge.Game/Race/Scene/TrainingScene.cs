using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>A guided ride on the bike park's practice track, with no rivals and no reward.</summary>
public sealed class TrainingScene : RaceScene
{
    public TrainingScene() : base(isTraining: true)
    {
        var panels = Panels.Add(new RacePanelsLayout());
        UI = Attach(new UIController(this, panels));
        Attach(new BikesSpawner(this));
        Training = Attach(new UITrainingController(this, Dialogs.Add(new TrainingLayout())));
    }

    public UIController UI { get; }

    public UITrainingController Training { get; }
}
