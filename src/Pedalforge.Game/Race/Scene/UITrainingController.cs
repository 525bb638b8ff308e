using Pedalforge.Game.Race.Scene.Views;

namespace Pedalforge.Game.Race.Scene;

/// <summary>
/// Training: starts the lights itself, and at the checkpoints holds the game with a hint until the player uses the
/// control asked for, praising each task done; it ends with a panel that offers another go or a real race.
/// </summary>
public sealed class UITrainingController(RaceScene scene, TrainingLayout layout) : Singleton<UITrainingController>
{
    public const string TrainingFinishedKey = "TrainingFinished";

    public bool isTrainingFinished;
    public int _checkPointIndex;

    private bool isHintShown;

    // Set by the finish and the crash; the battery opens the end panel itself when it has been empty too long.
    private TrainingEnding ending = TrainingEnding.BatteryEmpty;

    public TrainingLayout Layout => layout;

    public bool IsHintShown => isHintShown;

    private static Engine.Storage.KeyValueStore Preferences => Runtime.Current.SaveFile.Preferences;

    public void CheckPointHit()
    {
        int n = _checkPointIndex++;
        if (isTrainingFinished)
            return;

        if (n is 1 or 3 or 5 or 7)
            HintsOn(n + 1);

        if (n + 1 is 1 or 3 or 5 or 7)
            TaskWellDoneOnOff();
    }

    public void CheckPointMessageOn(int checkPointIndex) => HintsOn(checkPointIndex);

    public void HintsOn(int k)
    {
        // A ride that is over takes no more hints: its end panel runs on the clock.
        if (!scene.Hold.Take(RaceHolder.Hint, HintsOff))
            return;

        SoundManager.PlaySound(Sound.LenguageBtn);
        var strip = layout.Hint;
        strip.KillTweens();
        strip.ScaleYTo(1, 0.3f, Ease.InOutCubic).Delay(0.2f).InRealTime();
        isHintShown = true;
        var (text, control) = k switch
        {
            0 => ("Localization_PressAndHoldGas", (Node?)scene.Hud.Gas),
            2 => ("Localization_ReleaseGasPressBrake", scene.Hud.Brake),
            4 => ("Localization_FrontWheelDown", scene.Hud.Gas),
            6 => ("Localization_PressBoost", scene.Hud.Boost),
            8 => ("Localization_JustReleaseGas", null),
            _ => (null, null),
        };
        if (text is not null)
            strip.Label.Phrase(text);

        if (control is not null)
            TutorialHand.Instance.InstantiateTutHand(control, isDarkBg: true);

        this.Wait(1, () =>
        {
            if (isHintShown)
                scene.Hold.StopClock(RaceHolder.Hint);
        });
    }

    public void HintsOff()
    {
        if (!isHintShown)
            return;

        isHintShown = false;
        layout.Hint.KillTweens();
        layout.Hint.ScaleYTo(0, 0.2f, Ease.InOutCubic).InRealTime();
        TutorialHand.Instance.DestroyTutHand();

        // A pause that the player opened meanwhile keeps the clock stopped; a hint opened meanwhile keeps its own hold.
        this.Wait(0.5f, () =>
        {
            if (!isHintShown)
                scene.Hold.Release(RaceHolder.Hint);
        });
    }

    public void TrainingFinished()
    {
        ending = TrainingEnding.Finished;
        this.Wait(0.3f, () =>
        {
            vfxController.InstanceOrNull?.FxCardsFirework(Node);
            layout.WellDone.ShowFor(6);
        });
        if (GameManager.instance is { } race)
            (race._isGameStart, race._isGameOver) = (false, true);

        Preferences.SetInt(TrainingFinishedKey, 1);
        this.Wait(3, FinishPanelOn);
    }

    public void TrainingCrashed()
    {
        ending = TrainingEnding.Crashed;
        if (GameManager.instance is { } race)
            (race._isGameStart, race._isGameOver) = (false, true);

        this.Wait(0.5f, FinishPanelOn);
    }

    public void FinishPanelOn()
    {
        SoundManager.PlaySound(Sound.PanelOn);
        layout.ShowEnding(ending);
        layout.Finish.PopIn(0.3f);
    }

    public void FinishPanelOff()
    {
        SoundManager.PlaySound(Sound.PanelOff);
        layout.Finish.PopOut(Ease.InBack);
    }

    protected override void OnEnable()
    {
        RaceActions.CheckPointChanged += CheckPointHit;
        layout.HintOk.Bind(HintsOff);
        layout.Restart.Bind(Restart);
        layout.Race.Bind(StartNpcRace);
    }

    protected override void OnDisable()
    {
        RaceActions.CheckPointChanged -= CheckPointHit;
        layout.HintOk.RemoveAllListeners();
        layout.Restart.RemoveAllListeners();
        layout.Race.RemoveAllListeners();
    }

    protected override void Start()
    {
        scene.Lights.StartRace();
        isTrainingFinished = Preferences.HasKey(TrainingFinishedKey);
        if (!isTrainingFinished)
            this.Wait(3, () => HintsOn(0));
    }

    private void TaskWellDoneOnOff()
    {
        layout.WellDone.ShowFor(2);
        SoundManager.PlaySound(Sound.MessageTextChange);
    }

    private void Restart()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        FinishPanelOff();
        scene.SceneSwitcher.SwitchSoon(() => Runtime.Current.Scenes.Load(scene.BuildIndex));
    }

    private void StartNpcRace()
    {
        SoundManager.PlaySound(Sound.ButtonClick2);
        FinishPanelOff();
        scene.SceneSwitcher.SwitchSoon(() =>
        {
            ItemStaticRaceValues.IsMultiplayer = false;
            Runtime.Current.Scenes.Load(SceneNames.NpcRace);
        });
    }
}
