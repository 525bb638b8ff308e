using Pedalforge.Engine.Platform;

namespace Pedalforge.Game.Ads;

/// <summary>
/// Finds out whether the network is there before a video is offered, and says so when it is not. The probe runs off the main
/// thread; its answer is taken up by a timed step, so no frame waits for it.
/// </summary>
public sealed class CheckInternet() : GameSingleton<CheckInternet>
{
    private const float ShownFor = 1.5f;

    private TimedStep? probe;
    private CancellationTokenSource? cancellation;

    /// <summary>What the last finished probe found. True until one has failed, so a video asked for before any probe can play.</summary>
    public static bool isConnected { get; set; } = true;

    public NoConnectionLayout internetErrorText { get; private set; } = null!;

    /// <summary>The address asked for; when empty, every probe succeeds.</summary>
    public static string url => Runtime.Current.Platform.Settings.ProbeAddress;

    /// <summary>Whether a probe is still waiting for its answer.</summary>
    public bool IsProbing => probe is { IsRunning: true };

    protected override bool OutlivesPanels => true;

    /// <summary>Stops a probe that is still running and starts a new one.</summary>
    public void CheckForInternet()
    {
        StopProbe();
        cancellation = new CancellationTokenSource();
        probe = StartStep(CheckInternetConnection(Runtime.Current.Platform.Connectivity, cancellation.Token));
    }

    public void CloseErrorMessage()
    {
        ButtonClick.Slide();
        internetErrorText.Later(0.3f, () => internetErrorText.Active = false);
    }

    protected override void Awake()
    {
        // In front of whatever the scene has built.
        internetErrorText = Node.Add(new NoConnectionLayout().At(0, 300));
        internetErrorText.Bind(CloseErrorMessage);
    }

    protected override void OnDestroy() => StopProbe();

    private IEnumerator<After?> CheckInternetConnection(IConnectivity connectivity, CancellationToken token)
    {
        var request = connectivity.ProbeAsync(token);
        while (!request.IsCompleted)
            yield return null;

        if (request.IsCanceled)
            yield break;

        isConnected = request is { IsCompletedSuccessfully: true, Result: true };
        if (!isConnected)
            ShowErrorMessage();
    }

    // Once put away, the message keeps its full size, so later ones appear at once.
    private void ShowErrorMessage()
    {
        SoundManager.PlaySound(Sound.LockedBtn);
        internetErrorText.KillTweens();
        internetErrorText.Active = true;
        internetErrorText.BringToFront();
        internetErrorText.ScaleTo(1, 0.5f, Ease.InOutExpo).Delay(0.3f).InRealTime();
        this.Wait(ShownFor, () =>
        {
            if (internetErrorText.Active)
                CloseErrorMessage();
        });
    }

    private void StopProbe()
    {
        probe?.Stop();
        cancellation?.Cancel();
        cancellation?.Dispose();
        cancellation = null;
    }
}
