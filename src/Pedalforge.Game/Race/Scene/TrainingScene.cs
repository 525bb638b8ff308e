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
        var layout = Dialogs.Add(new TrainingLayout());

        // The hint speaks over the hand's dark veil, which leaves only the control that it asks for uncovered.
        Effects.Add(layout.Hint);
        Training = Attach(new UITrainingController(this, layout));
    }

    public UIController UI { get; }

    public UITrainingController Training { get; }
}
