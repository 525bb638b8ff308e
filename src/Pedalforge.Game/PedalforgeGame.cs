namespace Pedalforge.Game;

/// <summary>The way in for a host: the window or the headless driver.</summary>
public static class PedalforgeGame
{
    public const string Title = "Pedalforge";

    /// <summary>Opens the saved game; the first frame then runs the start-up chain.</summary>
    /// <exception cref="Engine.Storage.SaveRefusedException">The data folder is in use, or its save is of a newer version.</exception>
    public static Runtime Launch(RuntimeOptions options)
    {
        var runtime = new Runtime(options with { IsSaveValid = SaveValidator.IsValid });
        var scenes = runtime.Scenes;
        scenes.Register(SceneNames.Initial, () => new InitialScene());

        // Reloaded for a new game, the main scene is only a way back into start-up: its stores are gone.
        scenes.Register(SceneNames.Main, () => GameBootstrapper.InstanceOrNull is null ? new InitialScene() : new MainScene());
        scenes.Register(SceneNames.NpcRace, () => new Race.Scene.NpcRaceScene());
        scenes.Register(SceneNames.Training, () => new Race.Scene.TrainingScene());
        scenes.Register(SceneNames.PrivateRace, () => new PrivateRaceScene());
        scenes.Load(SceneNames.Initial);
        return runtime;
    }
}
