namespace Pedalforge.Game.Infrastructure;

/// <summary>Loads the scenes of start-up, without a loading screen.</summary>
public sealed class SceneLoader(Component stepRunner)
{
    public void Load(string name, Action? onLoaded = null) => stepRunner.StartStep(LoadScene(name, onLoaded));

    private static IEnumerator<After?> LoadScene(string nextScene, Action? onLoaded)
    {
        if (SceneNames.Active != nextScene)
        {
            var load = Runtime.Current.Scenes.Load(nextScene);
            while (!load.IsDone)
                yield return null;
        }

        onLoaded?.Invoke();
    }
}
