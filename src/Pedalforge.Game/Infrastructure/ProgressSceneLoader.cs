namespace Pedalforge.Game.Infrastructure;

/// <summary>
/// A splash loader for the main scene that starts by itself: the bar first fills halfway over four seconds, then
/// follows the real load, and the scene comes on four seconds after it is ready.
/// </summary>
public sealed class ProgressSceneLoader(LoadingLayout loading) : Component
{
    private const float FakeFillPerSecond = 0.25f;
    private const float ReadyShare = 0.9f;

    public Node _loaderCanvas { get; } = loading;

    public Node progressBarContainer { get; } = loading.ProgressBarContainer;

    public FillBar _progressBar { get; } = loading.ProgressBar;

    public Label _progressText { get; } = loading.ProgressText;

    public float progress { get; private set; }

    public float _target { get; private set; }

    public bool _isProgressFinished { get; private set; } = true;

    protected override bool OutlivesPanels => true;

    protected override void Start()
    {
        (progress, _isProgressFinished, progressBarContainer.Active) = (0, false, true);
    }

    protected override void Update()
    {
        if (_isProgressFinished)
            return;

        progress += Clock.DeltaTime * FakeFillPerSecond;
        _progressText.Text = $"{(int)(progress * 0.5f * 100 - 1)}%";
        _progressBar.Fill = progress * 0.5f;
        if (progress < 1)
            return;

        (_isProgressFinished, progress) = (true, 0);
        StartStep(Load());
    }

    private IEnumerator<After?> Load()
    {
        (_target, _progressBar.Fill) = (0.5f, 0.5f);
        if (!Runtime.Current.Scenes.Has(SceneNames.Main))
            yield break;

        var load = Runtime.Current.Scenes.Load(SceneNames.Main);
        load.AllowActivation = false;
        while (true)
        {
            yield return After.RealSeconds(0.1f);
            _target = load.Progress;
            _progressText.Text = $"{(int)(load.Progress * 100 + 9)}%";
            _progressBar.Fill = _target + 0.09f;
            if (load.Progress >= ReadyShare)
                break;
        }

        yield return After.RealSeconds(4);
        load.AllowActivation = true;
    }
}
