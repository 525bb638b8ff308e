namespace Pedalforge.Game.Infrastructure;

/// <summary>Moves between the main scene and the races behind a loading screen. The data stores stay as they are.</summary>
public sealed class SceneSwitcher(Node layer) : Component
{
    /// <summary>The moment between a press that leaves the scene, with its sound, and the switch.</summary>
    public const float LeaveDelay = 0.3f;

    private const float LoadedShare = 0.9f;

    private static readonly string[] raceHints =
    [
        "Localization_SwitchSceneHint_1",
        "Localization_SwitchSceneHint_2",
        "Localization_SwitchSceneHint_3",
        "Localization_SwitchSceneHint_4",
    ];

    private static readonly string[] mainSceneHints =
    [
        "Localization_SwitchToMainSceneHint_LevelUpBikeParts",
        "Localization_SwitchToMainSceneHint_LevelUpMechanics",
        "Localization_SwitchToMainSceneHint_LevelUpBikeParts",
        "Localization_SwitchToMainSceneHint_LevelUpMechanics",
    ];

    private float _target;

    public LoadingLayout Layout { get; } = layer.Add(new LoadingLayout().Hidden());

    public bool IsSwitching => Layout.Active;

    protected override bool OutlivesPanels => true;

    public void StartNpcRaceSceneLoading() => Switch(SceneNames.NpcRace, isMultiplayer: false);

    public void StartTrainingSceneLoading() => Switch(SceneNames.Training, isMultiplayer: true);

    public void StartPrivateRaceSceneLoading() => Switch(SceneNames.PrivateRace, isMultiplayer: true);

    public void StartMainSceneLoading() => Switch(SceneNames.Main, ItemStaticRaceValues.IsMultiplayer);

    /// <summary>
    /// Leaves the scene a moment after the press that asks for it, however the panel that asked is closed meanwhile. From the
    /// press until the next scene's first frame, no control of this scene answers.
    /// </summary>
    public void SwitchSoon(Action switchScene, float seconds = LeaveDelay)
    {
        var scenes = Runtime.Current.Scenes;
        scenes.Announce();
        this.Wait(seconds, () =>
        {
            switchScene();
            if (!scenes.IsSwitching)
                scenes.Withdraw();
        });
    }

    protected override void Update() => Layout.ProgressBar.Fill = Maths.MoveTowards(Layout.ProgressBar.Fill, _target, 3 * Clock.DeltaTime);

    private void Switch(string sceneName, bool isMultiplayer)
    {
        // A build without the race scenes keeps the player where they are.
        if (IsSwitching || !Runtime.Current.Scenes.Has(sceneName))
            return;

        StartStep(LoadScene(sceneName));
        ItemStaticRaceValues.IsMultiplayer = isMultiplayer;
    }

    private IEnumerator<After?> LoadScene(string sceneName)
    {
        _target = 0;
        Layout.ProgressBar.Fill = 0.1f;
        var load = Runtime.Current.Scenes.Load(sceneName);
        load.AllowActivation = false;

        Layout.Active = true;
        SoundManager.PlaySound(Sound.MenuOut);
        Layout.HintText.Phrase((sceneName == SceneNames.Main ? mainSceneHints : raceHints)[Dice.Range(0, 4)]);
        do
        {
            yield return After.RealSeconds(0.7f);
            _target = load.Progress;
            Layout.ProgressText.Text = $"{(int)(load.Progress * 100)}%";
        }
        while (load.Progress < LoadedShare);

        yield return After.RealSeconds(2);
        load.AllowActivation = true;
    }
}
