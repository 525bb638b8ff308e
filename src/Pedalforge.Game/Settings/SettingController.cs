namespace Pedalforge.Game.Settings;

/// <summary>The settings panel, and what every scene needs at its start: the frame rate and the sound mix.</summary>
public sealed class SettingController(MainScene main) : GameSingleton<SettingController>
{
    public const float NewGameDelay = 0.9f;

    public SettingsLayout Layout { get; } = main.Layers.Panels.Add(new SettingsLayout());

    public Slider soundSlider => Layout.soundSlider;

    public Slider musicSlider => Layout.musicSlider;

    public Node settingsMenu_go => Layout;

    public Button setting_btn => main.Home.Layout.setting_btn;

    /// <summary>The build position of the scene that is on, taken when the controller starts.</summary>
    public int currentSceneIndex { get; private set; }

    public void SettingOn()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        var body = Layout.Open();
        Layout.Language.Fold();
        if (currentSceneIndex > 0)
        {
            Layout.blackBg_btn.Bind(SettingOff);
            body.Scale = Vector2.Zero;
            body.ScaleTo(1, 0.2f, Ease.OutBack).InRealTime();
        }
        else
        {
            (Layout.blackBg_btn.Active, body.Scale) = (false, Vector2.One);
        }

        Layout.exit_btn.Bind(SettingOff);
    }

    public void SettingOff()
    {
        SoundManager.PlaySound(Sound.MessageOff);
        var body = Layout.Close();
        if (currentSceneIndex <= 0)
            return;

        Layout.blackBg_btn.RemoveAllListeners();
        Layout.exit_btn.RemoveAllListeners();
        body.ScaleTo(0, 0.2f, Ease.Linear).InRealTime();
    }

    public void SoundVolumeSlider(float sound) => SetVolume(Volume.Sound, sound);

    public void MusicVolumeSlider(float music) => SetVolume(Volume.Music, music);

    /// <summary>Forgets the whole game and starts it afresh, in the player's language.</summary>
    public void StartNewGame()
    {
        var file = Runtime.Current.SaveFile;

        // Deleting takes the backup too, and the seal keeps the old stores, counts and timers from writing anything back.
        file.DeleteAll();
        file.IsSealed = true;
        SettingOff();
        main.DailyOffer.GiftBoxStopShake();
        GameBootstrapper.InstanceOrNull?.Destroy();
        main.SceneSwitcher.SwitchSoon(() => Runtime.Current.Scenes.Load(SceneNames.Active), NewGameDelay);
    }

    public void PravicyPolicy()
    {
        ButtonClick.Click();
        var platform = Runtime.Current.Platform;
        platform.Links.Open(platform.Settings.PrivacyPolicyLink);
    }

    protected override void Awake()
    {
        var display = Runtime.Current.Platform.Display;
        (display.VSync, display.TargetFrameRate) = (false, 60);
        Node.Attach(new LanguageButtonsOnOff(Layout.Language));
        Layout.Switch.Attach(new SwichToggle(Layout.Switch, main.Home.FollowTutorialFlags));
    }

    protected override void Start()
    {
        SoundManager.Inatialize();
        GameSoundsData.Instance.Normal.TransitionTo(2.5f);
        currentSceneIndex = Runtime.Current.Scenes.Active?.BuildIndex ?? 0;
        setting_btn.Bind(SettingOn);
        Layout.startNewGame_btn.Bind(StartNewGame);
        Layout.pravicyPolicy_btn.Bind(PravicyPolicy);
        soundSlider.Changed += SoundVolumeSlider;
        musicSlider.Changed += MusicVolumeSlider;
        Restore(soundSlider, Volume.Sound, SoundVolumeSlider);
        Restore(musicSlider, Volume.Music, MusicVolumeSlider);
    }

    // As a slider does when its value is set, a stored value that differs from the slider's runs the handler.
    private static void Restore(Slider slider, Volume volume, Action<float> handler)
    {
        float stored = volume.Level;
        if (stored == slider.Value)
            return;

        slider.Value = stored;
        handler(stored);
    }

    private static void SetVolume(Volume volume, float level)
    {
        SoundManager.PlaySound(Sound.Slider);
        volume.Level = level;
    }
}
