using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// Puts the player's bike on the start line when the scene starts, from one of two templates: the park's practice bike
/// in training, the player's own race bike everywhere else. Both carry the hired racer. It starts after the scene set-up,
/// which lays the track that the bike stands on.
/// </summary>
public sealed class BikesSpawner(RaceScene scene) : Component
{
    public bool isTraining { get; } = scene.IsTraining;

    public Node bikesParent => scene.Bikes;

    /// <summary>The player's race bike, painted from its record once it starts.</summary>
    public static void RaceBike(Node bike, RacingBikeView view)
    {
        bike.Attach(new DrawBike(view));
        bike.Attach(new DrawRacer(view));
    }

    /// <summary>The practice bike, the same for everyone.</summary>
    public static void TrainingBike(Node bike, RacingBikeView view)
    {
        view.Bike = RaceBikeLooks.Training();
        bike.Attach(new DrawRacer(view));
    }

    protected override void Start() => scene.SpawnPlayer(bikesParent, isTraining ? TrainingBike : RaceBike);
}
