namespace Pedalforge.Game.Ads;

/// <summary>Starts the online platform as soon as it is created. Nothing waits for it; a failure is only logged.</summary>
public sealed class InitializeCloudServices : Component
{
    public string environment { get; init; } = "production";

    protected override void Awake() => StartStep(Initialize());

    // Waited for as a timed step, so that what follows runs on the main thread.
    private IEnumerator<After?> Initialize()
    {
        Task start;
        try
        {
            start = Runtime.Current.Platform.Cloud.InitializeAsync(environment);
        }
        catch (Exception e)
        {
            start = Task.FromException(e);
        }

        while (!start.IsCompleted)
            yield return null;

        if (start.Exception is { } failure)
            Log.Warning($"The cloud services did not start: {failure.GetBaseException().Message}");
    }
}
