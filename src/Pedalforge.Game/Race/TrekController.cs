namespace Pedalforge.Game.Race;

/// <summary>The race button of the race page, and the opening and closing of the race start panel.</summary>
public sealed class TrekController(MainScene main) : GameComponent
{
    public static bool IsTrackSpeedingUp { get; set; }

    public RaceStartLayout StartPanel { get; } = main.Layers.Screens.Add(new RaceStartLayout().Hidden());

    public Node startRacePanel => StartPanel;

    public Button startRace_btn => Page.startRace_btn;

    public Node startRaceBtnCircleEffect => Page.startRaceBtnCircleEffect;

    /// <summary>The panel's own controller, which is enabled and disabled with the panel.</summary>
    public BeforeRaceStartController BeforeRaceStart { get; private set; } = null!;

    private RacePageLayout Page => main.Workshop.Layout;

    public void RaceBtnSetUp()
    {
        startRace_btn.RemoveAllListeners();
        Page.newBikeBtnPowerText_txt.Text = $"{RaceBikeData.Instance.raceBikePower.value}";
        StartButtonCanRace();
        this.Wait(1, () => Page.newBikeTotalScoreText_txt.Text = $"{RaceBikeData.Instance.raceTotalScore.value:#,0}");
    }

    public void StartButtonCanRace()
    {
        Page.raceBtn_CircuitCooldown_txt.Active = false;
        startRace_btn.Bind(OpenRaceStartPanel);
    }

    public void StartButtonCanNotRace()
    {
        Page.raceBtn_CircuitCooldown_txt.Active = true;
        startRace_btn.Bind(() => main.PopUps.SecretaryOn(SecretaryState.HireNewRaceMechanic));
    }

    public void OpenRaceStartPanel()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.Layers.ShowTopLine(false);
        StartPanel.Open();
        main.Home.Layout.setting_btn.Active = false;
        StartPanel.exitStartRace_btn.Bind(CloseRaceStartPanel);
        StartPanel.startPrivateRace_btn.Bind(OpenLobby);
        if (!Tutorials.isTutRace)
            TutorialHand.Instance.DestroyTutHand();

        StartPanel.startPrivateRace_btn.Active = false;
        StartPanel.startTraining_btn.Active = true;
        StartPanel.startNpcRace_btn.Active = Tutorials.isTutRaceStarted;
        if (Tutorials.isTutRaceStarted)
            return;

        // The first run is always a training. The hand belongs to the panel, and goes unplaced if it is shut before.
        TutorialHand.Instance.DestroyTutHand();
        StartPanel.Later(0.5f, () => TutorialHand.Instance.InstantiateTutHand(StartPanel.startTraining_btn, isDarkBg: true));
    }

    /// <summary>The track whose tile <see cref="GetTrackData"/> sets up.</summary>
    public int trekIndex { get; set; }

    /// <summary>
    /// Sets up one track's tile by the trophies alone: open, and leading to the start panel, for the first three tracks and any
    /// whose trophies are won; locked otherwise. Nothing calls it in play: the start panel sets its tiles up itself.
    /// </summary>
    public void GetTrackData()
    {
        if (trekIndex is < 0 or > 8)
            return;

        var tile = StartPanel.tracks[trekIndex];
        bool isOpen = trekIndex <= 2 || RaceBikeData.Instance.trophiesCurrent.value >= ItemStaticRaceValues.GetRequiredTrophiesForTrackIndex(trekIndex);
        (tile.TileButton.Active, tile.LockOverlay.Active) = (isOpen, !isOpen);
        if (isOpen)
            tile.TileButton.Bind(OpenRaceStartPanel);
        else
            tile.TileButton.RemoveAllListeners();
    }

    public void CloseRaceStartPanel()
    {
        if (!StartPanel.IsOpen)
            return;

        SoundManager.PlaySound(Sound.MenuOut);
        StartPanel.raceStartBtnCircleEffect.Active = false;
        StartPanel.Close(hideAfter: 0);
        main.Layers.ShowTopLine(true);
        main.Home.Layout.setting_btn.Active = true;
    }

    public void OpenNpcRace()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.PopUps.HideReminderAtOnce();
        if (!Tutorials.isTutRaceStarted)
            Tutorials.isTutRaceStarted = true;

        SaveProgress();
        main.SceneSwitcher.SwitchSoon(main.SceneSwitcher.StartNpcRaceSceneLoading);
    }

    public void OpenTraining()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        main.PopUps.HideReminderAtOnce();
        if (!Tutorials.isTutRaceStarted)
            (Tutorials.isTutRace, Tutorials.isTutRaceStarted) = (true, true);

        main.SceneSwitcher.SwitchSoon(main.SceneSwitcher.StartTrainingSceneLoading);
    }

    public void OpenLobby()
    {
        SoundManager.PlaySound(Sound.ButtonClick3, Sound.PanelOn);
        if (!Tutorials.isTutRaceStarted)
            return;

        main.PopUps.HideReminderAtOnce();
        SaveProgress();
        main.SceneSwitcher.SwitchSoon(main.SceneSwitcher.StartPrivateRaceSceneLoading);
    }

    protected override void Awake() => BeforeRaceStart = StartPanel.Attach(new BeforeRaceStartController(main, StartPanel));
}
